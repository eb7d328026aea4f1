/*
 * Gives the code that registers scenes and the code that loads them the same string keys.
 */
namespace WennasWay.Game;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Main = "Main";
    public const string Loading = "Loading";
    public const string Memory = "Memory1_2726";
    public const string StagePlayer = "StagePlayer";
    public const string SelectStage = "SelectStage";
    public const string MapTool = "MapTool";
    public const string MapList = "MapList";

    /// <summary>
    /// Chapter 2 gives "Chapter2_2726"; the number is not checked here.
    /// </summary>
    public static string Chapter(int chapter) => $"Chapter{chapter}_2726";
}

namespace WennasWay.Tools.Stages;

/// <summary>An act of a built-in stage, written "3-4_2", and the names of what belongs to it.</summary>
public readonly record struct ActId(StageId Stage, int Number)
{
    public static IEnumerable<ActId> All => StageId.All.SelectMany(stage => stage.Acts);

    public string MapFile => Path.Combine(Repository.ContentFolder, "StageSources", $"{this}.map");

    public string BakedFile => Path.Combine(
        Repository.ContentFolder,
        $"{StageLoader.ActsFolder}{StageLoader.ActName(Stage.Chapter, Stage.Number, Number)}.bytes");

    /// <summary>The text key of one of its story lines, which count from 1.</summary>
    public string StoryKey(int line) => $"{Stage.Chapter}-{Stage.Number:00}_{Number:00}_F{line:00}";

    /// <exception cref="InvalidDataException">The map is missing or has a mistake.</exception>
    public ActMap ReadMap() => File.Exists(MapFile)
        ? new ActMap(File.ReadAllText(MapFile), this)
        : throw new InvalidDataException($"There is no map {this}.map.");

    public override string ToString() => $"{Stage}_{Number}";
}

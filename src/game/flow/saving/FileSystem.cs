namespace WennasWay.Game;

/// <summary>The local save file.</summary>
public static class FileSystem
{
    public const string SaveFile = "SaveData";

    private static Files Files => Engine.Current.Files;

    /// <summary>The path of a file beside the application's data folder; on iOS, in "Documents" beside it.</summary>
    public static string pathForDocumentsFile(string filename)
    {
        var beside = Path.GetDirectoryName(Files.DataFolder)!;
        if (Engine.Current.Host.Platform != PlatformKind.Ios)
            return Path.Combine(beside, filename);

        var path = Path.Combine(beside, "Documents", filename);
        Engine.Current.Log.Info(path);
        return path;
    }

    /// <summary>False when the write failed; the old file is then as it was.</summary>
    public static bool WriteGameDataFromFile(GameData myGamedata, string filename)
    {
        if (!Files.Replace(pathForDocumentsFile(filename), myGamedata.ToBytes()))
            return false;
        Engine.Current.Log.Info("file Reading");
        return true;
    }

    /// <summary>Writes in the background, and tells on this thread a little later whether that succeeded.</summary>
    public static void WriteGameDataSoon(GameData myGamedata, string filename, Action<bool> then) =>
        Files.ReplaceSoon(pathForDocumentsFile(filename), myGamedata.ToBytes(), isSaved =>
        {
            if (isSaved)
                Engine.Current.Log.Info("file Reading");
            then(isSaved);
        });

    /// <summary>Null when there is no readable file. An unreadable one is moved out of the next write's way.</summary>
    public static GameData? ReadGameDataFromFile(string filename)
    {
        var path = pathForDocumentsFile(filename);
        if (!Files.Exists(path))
        {
            Engine.Current.Log.Info("Can't find SaveFile");
            return null;
        }

        var data = GameData.Read(Files.Read(path) ?? []);
        if (data is null)
            Files.SetAside(path);
        return data;
    }
}

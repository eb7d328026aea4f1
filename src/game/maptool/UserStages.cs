namespace WennasWay.Game;

/// <summary>The folder of the player's own stages.</summary>
public static class UserStages
{
    /// <summary>What some file system refuses. Refusing it everywhere keeps stages portable.</summary>
    private const string ForbiddenInNames = "/\\:*?\"<>|";

    public static string Folder => Path.Combine(Files.DataFolder, "Stages");

    private static Files Files => Engine.Current.Files;

    public static string ExtensionOf(SAVE_FORM form) => form == SAVE_FORM.TXT ? ".txt" : ".stg";

    public static string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>The file names: first the ".stg" files, then the ".txt" files.</summary>
    public static IReadOnlyList<string> List() =>
        [.. Enum.GetValues<SAVE_FORM>().SelectMany(form => Files.List(Folder, $"*{ExtensionOf(form)}"))];

    /// <summary>
    /// Whether a stage may be called so: its file stays in the folder, and the list can tell it from a new map.
    /// </summary>
    public static bool IsUsableName(string name) =>
        name != MapListMgr.CreateNew
        && !name.Contains("..")
        && !name.Any(character => char.IsControl(character) || ForbiddenInNames.Contains(character));

    /// <summary>The first character of a name that no stage's name may hold, and that can be shown; else null.</summary>
    public static char? RefusedCharacterIn(string name) =>
        name.Where(ForbiddenInNames.Contains).Cast<char?>().FirstOrDefault();

    /// <summary>Null when the file is missing or is no stage.</summary>
    public static Stage? Read(string fileName)
    {
        if (Files.Read(PathOf(fileName)) is { } bytes)
            return StageFile.Read(bytes);
        if (Directory.Exists(Folder))
            Engine.Current.Log.Info("Cant Find File");
        return null;
    }

    public static bool Write(string fileName, Stage stage) => Files.Replace(PathOf(fileName), StageFile.Write(stage));

    /// <summary>Deletes a stage, and its picture if it has one.</summary>
    public static bool Delete(string fileName) =>
        Files.Delete(PathOf(fileName))
        && Files.Delete(Path.Combine(Files.DataFolder, "StagesPng", Path.GetFileNameWithoutExtension(fileName)));
}

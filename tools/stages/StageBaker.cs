namespace WennasWay.Tools.Stages;

/// <summary>Turns maps into the files that the game loads.</summary>
public static class StageBaker
{
    /// <summary>The acts that have a map.</summary>
    public static IEnumerable<ActId> Drawn => ActId.All.Where(act => File.Exists(act.MapFile));

    public static bool IsUpToDate(ActMap map) =>
        File.Exists(map.Id.BakedFile)
        && File.ReadAllBytes(map.Id.BakedFile).SequenceEqual(StageFile.Write(map.Encode()));

    /// <summary>Writes those that are out of date, and returns how many.</summary>
    public static int Bake(IEnumerable<ActId> acts)
    {
        var stale = acts.Select(act => act.ReadMap()).Where(map => !IsUpToDate(map)).ToList();
        foreach (var map in stale)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(map.Id.BakedFile)!);
            File.WriteAllBytes(map.Id.BakedFile, StageFile.Write(map.Encode()));
        }
        return stale.Count;
    }
}

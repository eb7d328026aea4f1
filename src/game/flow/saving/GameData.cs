namespace WennasWay.Game;

/// <summary>The player's progress as it is stored: the opened stage and the collected photos.</summary>
public sealed record GameData(DateTime m_savedTime, int m_iChapter, int m_iStage, bool[] m_PhotoInfo)
{
    public const int PhotoCount = GameMgr.ChapterCount * GameMgr.StagesPerChapter;

    public int Progress => ProgressOf(m_iChapter, m_iStage);

    private bool IsPlausible =>
        m_iChapter is >= 1 and <= GameMgr.ChapterCount
        && m_iStage is >= 1 and <= GameMgr.StagesPerChapter
        && m_PhotoInfo.Length == PhotoCount;

    public static int ProgressOf(int chapter, int stage) => chapter * 10 + stage;

    /// <summary>A new game.</summary>
    public static GameData Initialize() => new(DateTime.Now, 1, 1, new bool[PhotoCount]);

    /// <summary>Null when the bytes are not a plausible record.</summary>
    public static GameData? Read(byte[] bytes) => NrbfReader.Read(bytes, nameof(GameData), members =>
    {
        var data = new GameData(
            members.Time(nameof(m_savedTime)),
            members.Int(nameof(m_iChapter)),
            members.Int(nameof(m_iStage)),
            members.Flags(nameof(m_PhotoInfo)));
        return data.IsPlausible ? data : null;
    });

    public byte[] ToBytes()
    {
        var writer = new NrbfWriter(StageFile.LibraryName, nameof(GameData));
        writer.Add(nameof(m_savedTime), m_savedTime);
        writer.Add(nameof(m_iChapter), m_iChapter);
        writer.Add(nameof(m_iStage), m_iStage);
        writer.Add(nameof(m_PhotoInfo), m_PhotoInfo);
        return writer.ToBytes();
    }

    /// <summary>Further on than the other, or as far and saved no earlier.</summary>
    public bool Supersedes(GameData other) =>
        Progress == other.Progress ? m_savedTime.Ticks >= other.m_savedTime.Ticks : Progress > other.Progress;

    public GameData WithPhotosOf(GameData other) =>
        this with { m_PhotoInfo = [.. m_PhotoInfo.Zip(other.m_PhotoInfo, (mine, theirs) => mine || theirs)] };
}

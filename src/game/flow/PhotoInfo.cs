namespace WennasWay.Game;

/// <summary>Which photos of one chapter have been collected, by stage - 1.</summary>
public sealed class PhotoInfo
{
    public bool[] m_bPhotoGet { get; } = new bool[GameMgr.StagesPerChapter];
}

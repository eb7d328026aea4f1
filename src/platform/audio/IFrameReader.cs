namespace WennasWay.Platform.Audio;

/// <summary>Reads a clip from start to end, as frames whose X is the left sample and whose Y is the right.</summary>
internal interface IFrameReader : IDisposable
{
    /// <summary>Returns how many frames it read: 0 only at the end.</summary>
    int Read(Span<Vector2> frames);

    void Rewind();
}

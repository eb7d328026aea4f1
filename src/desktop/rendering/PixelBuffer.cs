using System.Runtime.InteropServices;

namespace WennasWay.Desktop;

/// <summary>
/// Pixels on their way to the atlas. They lie outside the managed heap, where a collection would stop the game to move
/// megabytes of them.
/// </summary>
internal readonly unsafe struct PixelBuffer(int length) : IDisposable
{
    public nint Address { get; } = (nint)NativeMemory.Alloc((nuint)length, sizeof(uint));
    public Span<uint> Span => new((void*)Address, length);

    public void Dispose() => NativeMemory.Free((void*)Address);
}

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

    /// <summary>Gives freed pixels back to the system. Linux would keep a heap of them for each thread.</summary>
    public static void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    public void Dispose() => NativeMemory.Free((void*)Address);
}

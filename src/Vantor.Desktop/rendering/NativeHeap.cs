using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// A software renderer allocates and frees megabytes of triangle bins every frame. Left alone, the C library hands
/// that memory back to the system each time, and taking it again costs several times as much as the drawing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(TopPad, 16 * Megabyte);
        setOption(MapThreshold, 16 * Megabyte);
    }
}

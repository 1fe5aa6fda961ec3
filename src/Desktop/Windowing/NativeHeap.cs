using System.Runtime.InteropServices;

namespace BranchLine.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// A software driver takes megabytes for each frame and frees them after it. Left alone, the C library hands them back
    /// to the system every time, and faulting them in again can take longer than drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var tune = (delegate* unmanaged<int, int, int>)address;
        tune(TrimThreshold, 48 * Megabyte);
        tune(MapThreshold, Megabyte);
    }
}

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
        tune(TrimThreshold, 24 * Megabyte);
        tune(MapThreshold, Megabyte);
    }

    /// <summary>Hands back to the system all that is free just now, on this heap and on the managed one.</summary>
    public static void GiveBackFreedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address))
            ((delegate* unmanaged<nuint, int>)address)(0);
    }
}

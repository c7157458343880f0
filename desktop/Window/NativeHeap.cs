using System.Runtime.InteropServices;

namespace SportsGame.Desktop;

/// <summary>
/// A software renderer allocates a block for every draw call and frees them all after the frame. Left alone, the C library
/// hands that memory back to the system each time, and faulting it in again made 400 draw calls cost 40 ms instead of 6.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int KeptBytes = 48 << 20;

    /// <summary>Larger blocks, such as textures, still go back to the system at once.</summary>
    const int LargeBlockBytes = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export))
            return;

        var set = (delegate* unmanaged<int, int, int>)export;
        set(TrimThreshold, KeptBytes);
        set(MapThreshold, LargeBlockBytes);
    }
}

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
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is null)
            return;

        set(TrimThreshold, KeptBytes);
        set(MapThreshold, LargeBlockBytes);
    }

    /// <summary>Hands back the gaps that earlier scenes have left, which would otherwise add up.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    static nint Find(string name) => SystemLibrary.Find("libc.so.6", name);
}

using System.Runtime.InteropServices;

namespace SportsGame.Desktop;

/// <summary>Two calls that the graphics library lacks and that only spare a software renderer time. Elsewhere they do nothing.</summary>
static unsafe class Driver
{
    const uint DepthAndStencil = 0x100 | 0x400;
    const uint Colors = 0x4000;

    static readonly delegate* unmanaged<uint, void> ClearCall = (delegate* unmanaged<uint, void>)Find("glClear");
    static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)Find("glFlush");

    /// <summary>Clears the unused stencil along with the depth, which it is packed with: keeping it costs far more.</summary>
    public static bool TryClear(bool colors)
    {
        if (ClearCall is not null)
            ClearCall(colors ? DepthAndStencil | Colors : DepthAndStencil);
        return ClearCall is not null;
    }

    /// <summary>Has the pixels of what was drawn so far filled by other threads, while this one goes on with the rest.</summary>
    public static void StartFilling()
    {
        if (FlushCall is not null)
            FlushCall();
    }

    static nint Find(string name) =>
        NativeLibrary.TryLoad("libGL.so.1", out var library) && NativeLibrary.TryGetExport(library, name, out var call) ? call : 0;
}

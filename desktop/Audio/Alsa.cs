using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SportsGame.Desktop;

/// <summary>Linux's sound library, which prints dozens of lines when it finds no card.</summary>
internal static unsafe class Alsa
{
    /// <summary>Stops it from printing. Does nothing where it is not installed.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    // The caller cleans up the arguments, so the handler need not declare them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}

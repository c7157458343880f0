using System.Runtime.InteropServices;

namespace SportsGame.Desktop;

/// <summary>Finds native functions that not every system has.</summary>
static class SystemLibrary
{
    /// <summary>The function's address, or 0.</summary>
    public static nint Find(string library, string name) =>
        NativeLibrary.TryLoad(library, out var loaded) && NativeLibrary.TryGetExport(loaded, name, out var call) ? call : 0;
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace SportsGame.Desktop;

/// <summary>Keeps the window library's messages off standard output.</summary>
static unsafe class LibraryLog
{
    public const string NoWindow = "Cannot open a window: install a graphics driver with OpenGL 3.3 or later.";

    /// <summary>The two codes stand for no OpenGL and too old a version of it.</summary>
    static readonly string[] Fatal = ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543"];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    /// <summary>
    /// The library crashes right after it reports that it got no window, and no exception can pass through it,
    /// so this is the last chance to end with a message.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Fatal.Any(start => message.StartsWith(start, StringComparison.Ordinal)))
            return;

        Console.Error.WriteLine(NoWindow);
        Environment.Exit(1);
    }
}

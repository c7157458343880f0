using System.Runtime.InteropServices;

namespace SportsGame.Desktop;

/// <summary>The little that is asked of the X server directly.</summary>
static unsafe partial class X11
{
    const string Xlib = "libX11.so.6";
    const string Gl = "libGL.so.1";

    static nint display;

    /// <summary>Opening a window crashes the process when there is no display, so this looks first.</summary>
    public static void RequireDisplay()
    {
        if (!NativeLibrary.TryLoad(Xlib, out _))
            throw new WindowException("Cannot open a window: install the X11 client library (libX11).");

        // The connection stays open: a bare X server resets when its last client leaves, and would refuse the window.
        if (display == 0 && (display = XOpenDisplay(0)) == 0)
            throw new WindowException("Cannot open a window: there is no display. Run the game from a desktop, or set DISPLAY.");

        if (!NativeLibrary.TryLoad(Gl, out _) || glXQueryExtension(display, out _, out _) == 0)
            throw new WindowException("Cannot open a window: this display has no OpenGL. Install a graphics driver.");
    }

    [LibraryImport(Gl)]
    public static partial nint glXGetCurrentDisplay();

    /// <summary>Replaces the function that unpacks events of one type, and returns the former one.</summary>
    [LibraryImport(Xlib)]
    public static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, ButtonEvent*, nint, int> unpack);

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Gl)]
    private static partial int glXQueryExtension(nint display, out int firstError, out int firstEvent);

    [StructLayout(LayoutKind.Sequential)]
    public struct ButtonEvent
    {
        public int Type;
        public nuint Serial;
        public int Sent;
        public nint Display, Window, Root, Child, Time;
        public int X, Y, RootX, RootY;
        public uint State, Button;
    }
}

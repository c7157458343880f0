using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace SportsGame.Desktop;

/// <summary>
/// Hears every press and release of the left button as it comes from the X server. The window library only keeps the
/// button's latest state, and so loses a click that begins and ends within one frame, as a tap on a touchpad can.
/// </summary>
sealed unsafe class X11Clicks : IDisposable
{
    const int Press = 4;
    const int Release = 5;
    const int LeftButton = 1;

    static readonly ConcurrentQueue<(Vector2 Place, bool Down)> Heard = new();
    static delegate* unmanaged<nint, X11.ButtonEvent*, nint, int> unpack;

    readonly nint display;

    X11Clicks(nint display)
    {
        this.display = display;

        // One function unpacks all the core events.
        unpack = X11.XESetWireToEvent(display, Press, &Hear);
        X11.XESetWireToEvent(display, Release, &Hear);
    }

    /// <summary>Null if the window is not an X11 one.</summary>
    public static X11Clicks? TryListen() => X11.glXGetCurrentDisplay() is var display and not 0 ? new X11Clicks(display) : null;

    /// <summary>The oldest click not yet taken, placed from the window's top left.</summary>
    public static bool TryTake(out (Vector2 Place, bool Down) click) => Heard.TryDequeue(out click);

    public void Dispose()
    {
        X11.XESetWireToEvent(display, Press, unpack);
        X11.XESetWireToEvent(display, Release, unpack);
    }

    [UnmanagedCallersOnly]
    static int Hear(nint display, X11.ButtonEvent* heard, nint wire)
    {
        var kept = unpack(display, heard, wire);
        if (kept != 0 && heard->Button == LeftButton)
            Heard.Enqueue((new Vector2(heard->X, heard->Y), heard->Type == Press));
        return kept;
    }
}

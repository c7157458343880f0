/*
 * Turns the window library's polled state and queues into calls on the engine's devices. Feed runs
 * the mouse first, then keys, typed letters and dropped files. Left clicks come from X11Clicks
 * where it could be set up, and otherwise from polling. What the engine was last told is
 * remembered between calls, as held keys and the last pointer position, so that changes can be
 * worked out. Dispose ends the listening for clicks.
 */
using Raylib_cs;

namespace SportsGame.Desktop;

/// <summary>Passes what the real mouse and keyboard did on to the engine.</summary>
sealed class WindowInput : IDisposable
{
    /// <summary>
    /// Several real keys may share one engine key, as Zero + 3 and Kp0 + 3 both give D0 + 3. An
    /// entry's index also picks its slot in held.
    /// </summary>
    static readonly (KeyboardKey Real, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.D0 + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Kp0 + i, Key.D0 + i)),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftAlt, Key.Alt),
    ];

    /// <summary>
    /// True while the last thing sent for that entry was a press.
    /// </summary>
    readonly bool[] held = new bool[Keys.Length];
    /// <summary>
    /// Null off Linux or when the window is not an X11 one; FeedMouse then polls the button
    /// instead.
    /// </summary>
    readonly X11Clicks? clicks = OperatingSystem.IsLinux() ? X11Clicks.TryListen() : null;
    /// <summary>
    /// The last position sent, in the engine's units; null until the first, which is therefore sent
    /// whatever it is.
    /// </summary>
    Vector2? pointer;

    /// <summary>Call once after each poll of the window's events.</summary>
    public void Feed(Devices devices, PixelRect window)
    {
        // An empty window has no area to map the mouse onto. Keys are still fed, so a release is
        // not missed meanwhile.
        if (!window.IsEmpty)
            FeedMouse(devices, window);
        FeedKeys(devices);
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            devices.Type(Scalars.Letter(letter));

        if (Raylib.IsFileDropped())
        {
            foreach (var path in Raylib.GetDroppedFiles())
                Drop(devices, path);
        }
    }

    public void Dispose() => clicks?.Dispose();

    void FeedMouse(Devices devices, PixelRect window)
    {
        // Each click first moves the pointer to where it happened, so a press lands there even if
        // the mouse has since moved on. The current position follows after the queue is empty.
        while (clicks is not null && X11Clicks.TryTake(out var click))
        {
            Move(devices, window, click.Place);
            devices.SetPointer(click.Down);
        }

        // The position reads as zero until the mouse has first moved over the window.
        if (Raylib.GetMousePosition() is var place && place != Vector2.Zero)
            Move(devices, window, place);
        // Polling is only the fallback: with the listener active, it would report the same clicks
        // a second time.
        if (clicks is null && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left)))
            devices.SetPointer(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            devices.Scroll(notches);
    }

    void Move(Devices devices, PixelRect window, Vector2 place)
    {
        // Half a pixel is added to aim at the pixel's centre, and Y is flipped because the engine
        // counts upwards. In a window 720 high, the top row gives 0.5 / 720, or about 0.0007,
        // which becomes 0.9993. Shares are then scaled to the window's own size, and the fitted
        // screen's corner is taken off. Places beside that screen come out below 0 or above
        // Screen.Size, as nothing is clamped.
        var share = (place + new Vector2(0.5f)) / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var screen = window.Fit(Screen.Size);
        var logical = (new Vector2(share.X, 1 - share.Y) * window.Size - screen.Corner) / screen.Size * Screen.Size;
        if (logical != pointer)
            devices.MovePointer(logical);
        pointer = logical;
    }

    /// <summary>Presses come from the queue, which keeps a tap that began and ended between two polls.</summary>
    void FeedKeys(Devices devices)
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (pressed == KeyboardKey.F11)
                Raylib.ToggleBorderlessWindowed();
            for (var i = 0; i < Keys.Length; i++)
            {
                if (Keys[i].Real == pressed)
                    Press(devices, i);
            }
        }

        // Releases are found by polling after the queue is emptied, so a tap that is already over
        // gets its press above and its release here, within one call. Of the held keys, only
        // Backspace repeats.
        for (var i = 0; i < Keys.Length; i++)
        {
            if (!held[i])
                continue;
            if (!Raylib.IsKeyDown(Keys[i].Real))
                devices.SetKey(Keys[i].Key, held[i] = false);
            else if (Keys[i].Key == Key.Backspace && Raylib.IsKeyPressedRepeat(Keys[i].Real))
                Press(devices, i);
        }
    }

    void Press(Devices devices, int index)
    {
        // A key that already counts as held is released first, so that a repeat reaches the engine
        // as a new press.
        if (held[index])
            devices.SetKey(Keys[index].Key, false);
        devices.SetKey(Keys[index].Key, held[index] = true);
    }

    static void Drop(Devices devices, string path) => Log.Guard(() => devices.Drop(path));
}

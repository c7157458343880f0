/*
 * Turns the queued device events into the state that Input reads. BeginFrame runs once a frame,
 * ahead of the physics steps: it applies events in order until one must wait, then moves the
 * pointer and the tilt. Presses and releases are kept twice, for this frame and for the next
 * physics step, and Time.InStep picks the pair a reader gets.
 */
namespace SportsGame.Engine;

/// <summary>What the pointer and the keys did in this frame, and since the last physics step.</summary>
internal sealed class InputState
{
    /// <summary>Keys are bits of a word; the pointer's button takes the last.</summary>
    public const ulong PointerBit = 1UL << 63;

    const float TiltPerSecond = 4;

    ulong held;
    (ulong Pressed, ulong Released) frame;
    (ulong Pressed, ulong Released) step;

    /// <summary>
    /// A tap that ends before a step runs still counts as held in it: down in one frame, up in the
    /// next, then the step.
    /// </summary>
    public ulong Held => Time.InStep ? held | step.Pressed : held;
    public ulong Pressed => Time.InStep ? step.Pressed : frame.Pressed;
    public ulong Released => Time.InStep ? step.Released : frame.Released;
    public Vector2 Cursor { get; private set; } = new(-1, -1);
    public Vector2 Pointer { get; private set; }
    public Vector2 PressPoint { get; private set; }
    public Vector2 Delta { get; private set; }
    public Vector2 Travel { get; private set; }
    public bool Dragging { get; private set; }
    public string Typed { get; private set; } = "";
    public float Wheel { get; private set; }
    public float Tilt { get; private set; }
    public bool Cancelled { get; private set; }

    /// <summary>
    /// Key values must stay within 0 to 62: 63 is the pointer's bit, and the shift count wraps at
    /// 64.
    /// </summary>
    public static ulong Bit(Key key) => 1UL << (int)key;

    public void BeginFrame(Devices devices)
    {
        (frame, Delta, Travel, Typed, Wheel, Cancelled) = (default, default, default, "", 0, false);
        var before = Cursor;
        // A press made during a pause must not strike when play resumes.
        if (Time.Scale == 0 || Time.Frozen) step = default;
        while (devices.Events.TryPeek(out var next) && TryApply(next)) devices.Events.Dequeue();
        // Accumulates, because a frame may run no step and its presses must reach a later one.
        step = (step.Pressed | frame.Pressed, step.Released | frame.Released);
        FollowCursor(before);
        Tilt = Maths.MoveTowards(Tilt, Input.Horizontal, TiltPerSecond * Time.RealDelta);
    }

    /// <summary>
    /// Called after each step, so that a second step in the same frame does not see the press
    /// again.
    /// </summary>
    public void EndStep() => step = default;

    public void ForgetPress(ulong bit) => (frame.Pressed, step.Pressed) = (frame.Pressed & ~bit, step.Pressed & ~bit);

    /// <summary>False if the event must wait a frame: a press is seen where it happened, and apart from its release.</summary>
    bool TryApply(DeviceEvent next)
    {
        switch (next.Kind)
        {
            case DeviceEventKind.Button: return TrySwitchPointer(next);
            case DeviceEventKind.Key: return TrySwitch(Bit(next.Key), next.Down);
            case DeviceEventKind.Move when Changed(PointerBit): return false;
            case DeviceEventKind.Move: Cursor = next.Point; break;
            case DeviceEventKind.Text: Typed += next.Text; break;
            case DeviceEventKind.Wheel: Wheel += next.Point.Y; break;
        }

        return true;
    }

    bool Changed(ulong bit) => ((frame.Pressed | frame.Released) & bit) != 0;

    bool TrySwitchPointer(DeviceEvent next)
    {
        // Read before TrySwitch flips the bit, so that a cancel with no button down leaves
        // Cancelled unset.
        bool held = (this.held & PointerBit) != 0;
        if (!TrySwitch(PointerBit, next.Down)) return false;
        Cancelled |= held && next.Cancels;
        return true;
    }

    bool TrySwitch(ulong bit, bool down)
    {
        if (((held & bit) != 0) == down) return true;
        // Down, up, down queued together take three frames, and whatever is queued behind them
        // waits too.
        if (Changed(bit)) return false;
        held ^= bit;
        if (down) frame.Pressed |= bit;
        else frame.Released |= bit;
        return true;
    }

    void FollowCursor(Vector2 before)
    {
        if ((frame.Pressed & PointerBit) != 0)
        {
            (Pointer, PressPoint, Dragging) = (Cursor, Cursor, false);
        }
        else if (((held | frame.Released) & PointerBit) != 0)
        {
            Travel = Cursor - before;
            Dragging |= Vector2.Distance(Cursor, PressPoint) > Input.DeadZone;
            // Delta catches up on leaving the dead zone: pressed at x = 100, moves to 103 and then
            // 105 give Delta 0, then 5, but Travel 3, then 2.
            if (Dragging) (Delta, Pointer) = (Cursor - Pointer, Cursor);
        }
        else
        {
            Dragging = false;
        }
    }
}

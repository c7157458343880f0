namespace SportsGame.Engine;

/// <summary>The stage that the one finger, played by the left mouse button, is in.</summary>
public enum TouchPhase { None, Began, Stationary, Moved, Ended }

/// <summary>The pointer and the keys. Inside a physics step, presses and releases are those since the last step.</summary>
public static class Input
{
    /// <summary>A held pointer stands still until it has left this many logical pixels around the press.</summary>
    public const float DeadZone = 4;

    /// <summary>The pointer as a finger: it moves only while held, and stands still after release.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>Where the mouse is, held or not. For hovering; rules use <see cref="Pointer"/>.</summary>
    public static Vector2 Cursor => State.Cursor;

    /// <summary>Where the last press began.</summary>
    public static Vector2 PressPoint => State.PressPoint;

    /// <summary>How far the held pointer moved in this frame.</summary>
    public static Vector2 PointerDelta => State.Delta;

    /// <summary>How far the held pointer moved in this frame, inside the dead zone too. For fine control, not for clicks.</summary>
    public static Vector2 PointerTravel => State.Travel;

    /// <summary>The button is down.</summary>
    public static bool PointerHeld => (State.Held & InputState.PointerBit) != 0;

    /// <summary>The button has just gone down.</summary>
    public static bool PointerPressed => (State.Pressed & InputState.PointerBit) != 0;

    /// <summary>The button has just gone up; never in the frame of its press.</summary>
    public static bool PointerReleased => (State.Released & InputState.PointerBit) != 0;

    /// <summary>The release of this frame was made by the app going to the background, not by the player.</summary>
    public static bool PointerCancelled => State.Cancelled && PointerReleased;

    /// <summary>The pointer, seen as a touch.</summary>
    public static TouchPhase Touch =>
        PointerPressed ? TouchPhase.Began
        : PointerReleased ? TouchPhase.Ended
        : !PointerHeld ? TouchPhase.None
        : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    /// <summary>-1, 0 or 1, from the left and right arrows or A and D.</summary>
    public static float Horizontal => (Held(Key.Right) || Held(Key.D) ? 1 : 0) - (Held(Key.Left) || Held(Key.A) ? 1 : 0);

    /// <summary>The device's sideways tilt from -1 to 1: <see cref="Horizontal"/>, eased.</summary>
    public static float Tilt => State.Tilt;

    /// <summary>The text typed in this frame.</summary>
    public static string Typed => State.Typed;

    /// <summary>The wheel's notches in this frame; positive is away from the user.</summary>
    public static float Wheel => State.Wheel;

    static InputState State => Runtime.Current.Input;

    /// <summary>The key is down.</summary>
    public static bool Held(Key key) => (State.Held & InputState.Bit(key)) != 0;

    /// <summary>The key has just gone down.</summary>
    public static bool Pressed(Key key) => (State.Pressed & InputState.Bit(key)) != 0;

    /// <summary>Like <see cref="Pressed"/>, but nothing that asks later sees this press.</summary>
    public static bool Take(Key key)
    {
        bool pressed = Pressed(key);
        State.ForgetPress(InputState.Bit(key));
        return pressed;
    }

    /// <summary>The key has just gone up.</summary>
    public static bool Released(Key key) => (State.Released & InputState.Bit(key)) != 0;
}

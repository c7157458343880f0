/*
 * Copies the pointer's state into static fields in each frame, so that callers can read it without
 * a reference. OnFrame fills them, which takes a live instance of a subclass; the touch properties
 * then filter what callers see.
 */
namespace Velmor.Gaming.Engine;

/// <summary>A snapshot of the pointer in each frame, with y counted from the top of the screen.</summary>
internal abstract class TennisVelmorInput : Component
{
    /// <summary>Stands for no position.</summary>
    public static readonly Vector2 InvalidTouch = new(int.MinValue);

    public static bool IsTouchDown, IsTouchPressed, IsTouchUp;

    static Vector2 mousePosition, touchDown, touchPressed, touchUp;

    public static Vector2 MousePosition => mousePosition;

    public static Vector2 TouchDown => UnlessCovered(touchDown);

    public static Vector2 TouchPressed => UnlessCovered(touchPressed);

    public static Vector2 TouchUp => UnlessCovered(touchUp);

    protected override void OnFrame()
    {
        (IsTouchDown, IsTouchPressed, IsTouchUp) = (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased);
        bool isUsed = IsTouchDown || IsTouchPressed || IsTouchUp;
        // Flips y, which Input counts from the bottom: at a screen height of 1080, 200 becomes
        // 880.
        mousePosition = isUsed ? new(Input.Pointer.X, Screen.Height - Input.Pointer.Y) : InvalidTouch;
        touchDown = IsTouchDown ? mousePosition : InvalidTouch;
        touchPressed = IsTouchPressed ? mousePosition : InvalidTouch;
        touchUp = IsTouchUp ? mousePosition : InvalidTouch;
    }

    /// <summary>
    /// Tested on each read, so a message that opens mid-frame counts at once. MousePosition and the
    /// flags bypass it.
    /// </summary>
    static Vector2 UnlessCovered(Vector2 position) => TennisGameEngine.IsMessageOn ? InvalidTouch : position;
}

namespace SportsGame.Engine;

/// <summary>The pointer at one moment of a gesture, in logical pixels.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it has moved since the last frame.</param>
/// <param name="PressPosition">Where it was last pressed.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component that hears of the pointer on its element or collider, or on a child's that has no such handler.</summary>
public interface IPointerHandler;

/// <summary>Hears presses. The pressed object keeps the pointer until the release, wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Every frame from the press until the release, whether the pointer moves or not.</summary>
    void OnPointerHeld(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, if the release was on the pressed object.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Hears drags, which begin once the pressed pointer has left the dead zone.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>
    /// True for a surface on which a press means nothing but the start of a drag, such as an aim: its drags begin with
    /// the first pixel of movement and place the pointer where the mouse is, dead zone or not.
    /// </summary>
    bool SkipsDeadZone => false;

    void OnDragBegin(PointerEvent pointer) { }

    /// <summary>Once in every frame in which the pointer has moved.</summary>
    void OnDrag(PointerEvent pointer) { }

    /// <summary>After the release has been reported.</summary>
    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears the pointer come and go over an element.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/*
 * Update reads the input into one pointer snapshot, refreshes what lies under it, and then moves a
 * press through its stages: press, drag, held, release. The targets found at the press stay fixed
 * until the release, so a gesture keeps its objects even when the pointer leaves them. Targets are
 * found by climbing from the object hit to the nearest ancestor with an enabled handler, and every
 * event goes out through Send, which passes the current snapshot.
 */
namespace SportsGame.Engine;

/// <summary>Turns the pointer's state into events for the element, or else the collider, that it is on.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a click may slip, in logical pixels, before the list around its button takes it as a drag.</summary>
    const float ClickSlack = 20;

    /// <summary>Things move under a pointer that stands still, but looking every frame would not be worth it.</summary>
    const int FramesBetweenIdleLooks = 6;

    PointerEvent pointer;
    SceneObject? hovered, pressed, dragged;
    Element? under;
    /// <summary>
    /// The last three are settled in Press; pressedElement keeps IsOverElement true when a press
    /// that began on an element slides off it.
    /// </summary>
    bool isDown, isDragging, pressedElement, skipsDeadZone;

    public bool IsOverElement => under is not null || pressedElement;

    public static bool Handles<T>(SceneObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is T && item.Components[i].Enabled)
                return true;
        }
        return false;
    }

    public void Update()
    {
        var fine = isDown && skipsDeadZone;
        var position = Input.Touch == TouchPhase.None || fine ? Input.Cursor : Input.Pointer;
        // Compared before the snapshot is replaced, since the old position is needed to tell
        // whether the pointer moved.
        var acted = position != pointer.Position || Input.PointerPressed || Input.PointerReleased || Input.Wheel != 0;
        pointer = new PointerEvent(position, fine ? Input.PointerTravel : Input.PointerDelta, Input.PressPoint);
        // Cleared one update after the release, so IsOverElement still covers the frame in which
        // the gesture ends.
        pressedElement &= isDown;
        if (acted || Time.Frame % FramesBetweenIdleLooks == 0)
            Look();

        if (Input.PointerPressed)
            Press();
        else if (isDown && pointer.Delta != Vector2.Zero)
            Drag();

        // Follows Press in the same update, so a press and release within one frame still gives
        // down, up and click.
        if (isDown && Input.PointerHeld)
            Send<IPressHandler>(pressed, static (handler, e) => handler.OnPointerHeld(e));
        else if (isDown)
            Release();

        if (Input.Wheel != 0)
            Nearest<ScrollView>(under?.Owner)?.Get<ScrollView>()!.Roll(Input.Wheel);
    }

    /// <summary>The object itself or its nearest ancestor that has such a handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from)
    {
        while (from is not null && !Handles<T>(from))
            from = from.Parent;
        return from;
    }

    static bool SkipsDeadZone(SceneObject? item)
    {
        for (var i = 0; item is not null && i < item.Components.Count; i++)
        {
            if (item.Components[i] is IDragHandler { SkipsDeadZone: true } && item.Components[i].Enabled)
                return true;
        }
        return false;
    }

    void Look()
    {
        under = UiSystem.Current.Topmost(pointer.Position);
        var (before, now) = (hovered, Nearest<IHoverHandler>(under?.Owner));
        if (now == before)
            return;
        // Moving between two children of one hover handler never gets here, as both lead to the
        // same ancestor.
        hovered = now;
        Send<IHoverHandler>(before, static (handler, e) => handler.OnPointerExit(e));
        Send<IHoverHandler>(now, static (handler, e) => handler.OnPointerEnter(e));
    }

    /// <summary>
    /// An element hides colliders behind it, even when nothing on it handles the press.
    /// </summary>
    SceneObject? Hit() => under?.Owner ?? ColliderPicker.At(pointer.Position);

    void Press()
    {
        var hit = Hit();
        (isDown, isDragging, pressedElement) = (true, false, under is not null);
        (pressed, dragged) = (Nearest<IPressHandler>(hit), Nearest<IDragHandler>(hit));
        skipsDeadZone = SkipsDeadZone(dragged);
        // The old field ends its edit before the new target hears the press; pressing the field
        // itself keeps the edit.
        if (UiSystem.Current.Focus is { } field && field.Owner != pressed)
            Send<TextField>(field.Owner, static (left, _) => left.Unfocus());
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    void Drag()
    {
        if (!isDragging)
        {
            // A button inside a list keeps its press through 19 pixels of slip; at 20 the list
            // takes over, and the button gets OnPointerUp but no click.
            var takesOver = pressed is not null && pressed != dragged;
            if (dragged is null || (takesOver && Vector2.Distance(pointer.Position, pointer.PressPosition) < ClickSlack))
                return;
            isDragging = true;
            if (takesOver)
            {
                Send<IPressHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
                pressed = null;
            }
            Send<IDragHandler>(dragged, static (handler, e) => handler.OnDragBegin(e));
        }
        Send<IDragHandler>(dragged, static (handler, e) => handler.OnDrag(e));
    }

    void Release()
    {
        // A press that the background cut off is let go, but it was never finished on the element.
        var clicked = !Input.PointerCancelled && pressed is not null && Nearest<IPressHandler>(Hit()) == pressed;
        isDown = false;
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
        if (clicked)
            Send<IPressHandler>(pressed, static (handler, e) => handler.OnClick(e));
        if (isDragging)
            Send<IDragHandler>(dragged, static (handler, e) => handler.OnDragEnd(e));
        pressed = dragged = null;
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        // Life and count are checked again at each step, because a handler may destroy the target
        // or change its components.
        for (var i = 0; target is { IsAlive: true } && i < target.Components.Count; i++)
        {
            if (!target.Components[i].IsRunning || target.Components[i] is not T handler)
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                // Caught per handler, so one failure neither silences the others nor leaves
                // Release half done.
                Log.Exception(exception);
            }
        }
    }
}

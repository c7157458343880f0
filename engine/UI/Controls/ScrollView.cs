namespace SportsGame.Engine;

/// <summary>A window on a larger element, moved by dragging and by the wheel. The content never leaves a gap.</summary>
public sealed class ScrollView : Widget, IDragHandler
{
    /// <summary>How quickly a flung list slows down unless told otherwise, per second.</summary>
    const float DefaultFriction = 7;

    /// <summary>How far one notch of the wheel scrolls, as a share of the view.</summary>
    const float WheelStep = 0.22f;

    const float RestingSpeed = 2;

    float speed, friction = DefaultFriction;
    float draggedThisFrame;
    bool isDragged;

    /// <summary>The child that moves. Its anchored position may be written; it is brought back within bounds.</summary>
    public required Element Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>The share of a fling's speed that is left after a second; the wheel scrolls as far whatever it is.</summary>
    public float DecelerationRate
    {
        get => MathF.Exp(-friction);
        set => friction = -MathF.Log(Math.Clamp(value, 1e-6f, 0.999f));
    }

    /// <summary>How far the content can move; 0 if it all fits.</summary>
    public float Range => MathF.Max(0, Along(Content.Size - Element.Size));

    /// <summary>The distance scrolled from the top or the left, in canvas units.</summary>
    public float Offset
    {
        get => Forward(Content.AnchoredPosition);
        set
        {
            var offset = Math.Clamp(value, 0, Range);
            var at = Content.AnchoredPosition;
            Content.AnchoredPosition = Horizontal ? at with { X = -offset } : at with { Y = offset };
        }
    }

    /// <summary>The same as a share: 0 at the top or the left, 1 at the far end.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            UiSystem.Current.Settle();
            speed = 0;
            Offset = value * Range;
        }
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer) => (isDragged, speed) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        draggedThisFrame = Forward(Element.FromScreen(pointer.Position) - Element.FromScreen(pointer.Position - pointer.Delta));
        Offset += draggedThisFrame;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => isDragged = false;

    internal void Roll(float notches) => speed -= notches * WheelStep * Along(Element.Size) * friction;

    protected override void OnDisable() => (isDragged, speed) = (false, 0);

    protected override void OnLateFrame()
    {
        if (isDragged)
        {
            speed = float.Lerp(speed, draggedThisFrame / Time.RealDelta, 0.4f);
            draggedThisFrame = 0;
        }
        else if (MathF.Abs(speed) > RestingSpeed)
        {
            Offset += speed * Time.RealDelta;
            speed *= Offset > 0 && Offset < Range ? MathF.Exp(-friction * Time.RealDelta) : 0;
        }
        else if (Offset < 0 || Offset > Range)
        {
            // Content added in this frame may make room for the offset.
            UiSystem.Current.Settle();
            Offset = Math.Clamp(Offset, 0, Range);
        }
    }

    float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    float Forward(Vector2 movement) => Horizontal ? -movement.X : movement.Y;
}

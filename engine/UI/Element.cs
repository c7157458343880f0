namespace SportsGame.Engine;

/// <summary>
/// A rectangle in canvas units, anchored to its parent's. The transform's position is the pivot's, so either it or
/// <see cref="AnchoredPosition"/> may be written or tweened.
/// </summary>
public sealed partial class Element : Widget
{
    Vector2 pivot = Anchor.Centre;

    // How much larger the rectangle is than the span between its anchors.
    Vector2 growth = new(100, 100);
    Vector2 span;

    // Where the anchors last put the pivot, in the parent's space.
    Vector2 anchorPoint;

    public Vector2 AnchorMin { get; private set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; private set; } = Anchor.Centre;

    /// <summary>The point that the rectangle is placed by, and turns and scales around.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Refit(changed: true);
        }
    }

    /// <summary>Width and height. A stretched element keeps following its parent from the size it is given.</summary>
    public Vector2 Size
    {
        get => span + growth;
        set
        {
            if (value == Size)
                return;
            growth = value - span;
            Refit(changed: true);
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The pivot's offset from the anchor. Writing it keeps the local z.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition - anchorPoint;
        set => LocalPosition = anchorPoint + value;
    }

    /// <summary>The rectangle in the element's own space, around its pivot.</summary>
    public Rect Rect => new(-pivot.X * Width, -pivot.Y * Height, Width, Height);

    /// <summary>Fades the element with everything under it. At 0 it is hidden.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Cuts what is under it to the rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Stops the pointer although nothing on it handles the pointer, as a panel or a dimmer must.</summary>
    public bool Blocks { get; set; }

    /// <summary>Lets the pointer through the element and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    internal Vector2 LocalPosition
    {
        get => Transform.LocalPosition.XY;
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>Ties the element to a point of its parent, or to a span if the two differ. The offset is kept.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        var size = Size;
        (AnchorMin, AnchorMax) = (min, max);
        growth = new Vector2(min.X == max.X ? size.X : 0, min.Y == max.Y ? size.Y : 0);
        Refit(changed: true);
    }

    /// <summary>The point at a share of the rectangle, in the element's own space.</summary>
    public Vector2 PointAt(Vector2 share) => (share - pivot) * Size;

    /// <summary>Follows the parent's rectangle, and passes any change of size on to the children.</summary>
    internal void Refit(bool changed, bool move = true)
    {
        var parent = Owner.Parent?.Get<Element>();
        var newSpan = parent is null ? Vector2.Zero : parent.Size * (AnchorMax - AnchorMin);
        var newPoint = parent?.PointAt(AnchorMin + (AnchorMax - AnchorMin) * pivot) ?? Vector2.Zero;
        if (move && newPoint != anchorPoint)
            LocalPosition += newPoint - anchorPoint;
        changed |= newSpan != span;
        (span, anchorPoint) = (newSpan, newPoint);
        if (!changed)
            return;

        Owner.Get<Layout>()?.Invalidate();
        InvalidateParentLayout();
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<Element>()?.Refit(changed: false);
    }

    void InvalidateParentLayout() => Owner.Parent?.Get<Layout>()?.Invalidate();

    protected override void OnEnable() => InvalidateParentLayout();

    protected override void OnDisable() => InvalidateParentLayout();
}

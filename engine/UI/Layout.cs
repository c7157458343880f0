namespace SportsGame.Engine;

/// <summary>
/// Places the active children in sibling order, in lines of <see cref="Columns"/>. It acts when children come, go, change
/// places or change size, so they may be tweened in between.
/// </summary>
public sealed class Layout : Widget
{
    readonly List<Element> items = [];
    bool queued;

    /// <summary>How many children make a line: 1 for a column, <see cref="int.MaxValue"/> for a row.</summary>
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = int.MaxValue;

    /// <summary>The size that every child is given; null leaves each its own.</summary>
    public Vector2? CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The room kept free along the edges.</summary>
    public float Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather in the rectangle, and how those of unequal size line up.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>
    /// Places the children from the last to the first, so that those placed first are painted over the rest, as a heading
    /// over a card whose confetti flies up into it.
    /// </summary>
    public bool Reversed { get; set => Change(ref field, value); }

    /// <summary>Sizes the element to its children along each axis on which it is not stretched.</summary>
    public bool FitsContent { get; set => Change(ref field, value); }

    /// <summary>Places the children now, for a caller that must read their positions within the frame.</summary>
    public void Arrange()
    {
        // Marked as queued throughout, so that the sizes set here do not ask for another round.
        queued = true;
        Gather();
        var block = Measure();
        if (FitsContent)
            FitTo(block + new Vector2(2 * Padding));

        var room = Element.Size - new Vector2(2 * Padding);
        var corner = Element.PointAt(Anchor.BottomLeft) + new Vector2(Padding) + (room - block) * Align;
        var top = corner.Y + block.Y;
        for (var first = 0; first < items.Count; first = LineEnd(first))
        {
            var line = MeasureLine(first);
            var left = corner.X + (CellSize is null ? (block.X - line.X) * Align.X : 0);
            for (var i = first; i < LineEnd(first); i++)
            {
                var item = items[i];
                var bottom = top - line.Y + (line.Y - item.Height) * Align.Y;
                item.LocalPosition = new Vector2(left, bottom) + item.Pivot * item.Size;
                left += item.Width + Spacing.X;
            }
            top -= line.Y + Spacing.Y;
        }
        items.Clear();
        queued = false;
    }

    internal void Invalidate()
    {
        if (queued)
            return;
        queued = true;
        UiSystem.Current.StaleLayouts.Enqueue(this);
    }

    protected override void OnEnable() => Arrange();

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    void Gather()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { Active: true } child || child.Get<Element>() is not { } item)
                continue;
            if (CellSize is { } cell)
                item.Size = cell;
            items.Add(item);
        }
        if (Reversed)
            items.Reverse();
    }

    void FitTo(Vector2 size)
    {
        var stretch = Element.AnchorMax - Element.AnchorMin;
        Element.Size = new Vector2(stretch.X == 0 ? size.X : Element.Width, stretch.Y == 0 ? size.Y : Element.Height);
    }

    int LineEnd(int first) => first + Math.Min(Columns, items.Count - first);

    Vector2 Measure()
    {
        var block = Vector2.Zero;
        for (var first = 0; first < items.Count; first = LineEnd(first))
        {
            var line = MeasureLine(first);
            block = new Vector2(MathF.Max(block.X, line.X), block.Y + line.Y + (first > 0 ? Spacing.Y : 0));
        }
        return block;
    }

    Vector2 MeasureLine(int first)
    {
        var line = new Vector2(-Spacing.X, 0);
        for (var i = first; i < LineEnd(first); i++)
            line = new Vector2(line.X + Spacing.X + items[i].Width, MathF.Max(line.Y, items[i].Height));
        return line;
    }
}

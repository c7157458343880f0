namespace SportsGame.Engine;

/// <summary>Places and shapes any widget, and returns it so that calls chain.</summary>
public static class UiPlacing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Sets the offset from the anchor, which is the parent's middle unless it was changed.</summary>
        public T At(float x, float y)
        {
            widget.Element.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Puts the pivot at an offset from a point of the parent; see <see cref="Anchor"/>.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Spanning(anchor, anchor).At(x, y);

        /// <summary>Gives a fixed size, which ends any stretching.</summary>
        public T Sized(float width, float height)
        {
            var middle = (widget.Element.AnchorMin + widget.Element.AnchorMax) / 2;
            widget.Spanning(middle, middle).Element.Size = new Vector2(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Pivoted(Vector2 pivot)
        {
            widget.Element.Pivot = pivot;
            return widget;
        }

        /// <summary>Stretches between two points of the parent, along each axis on which they differ.</summary>
        public T Spanning(Vector2 min, Vector2 max)
        {
            widget.Element.SetAnchors(min, max);
            return widget;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public T Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var element = widget.Spanning(Anchor.BottomLeft, Anchor.TopRight).Element;
            var margins = new Vector2(left + right, top + bottom);
            element.Size -= margins;
            element.AnchoredPosition = new Vector2(left, bottom) - margins * element.Pivot;
            return widget;
        }

        /// <summary>Scale 0 hides the widget and leaves it active.</summary>
        public T Scaled(float scale)
        {
            widget.Transform.LocalScale = new Vector3(scale);
            return widget;
        }

        /// <summary>Turns it counter-clockwise.</summary>
        public T Turned(float degrees)
        {
            widget.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return widget;
        }

        /// <summary>Makes its object inactive.</summary>
        public T Hidden()
        {
            widget.Owner.Active = false;
            return widget;
        }

        /// <summary>Keeps the pointer from what lies beneath.</summary>
        public T Blocking()
        {
            widget.Element.Blocks = true;
            return widget;
        }

        /// <summary>Cuts the children to the rectangle.</summary>
        public T Clipped()
        {
            widget.Element.Clips = true;
            return widget;
        }

        /// <summary>Lines the children up from left to right. With <paramref name="fit"/> it takes their size.</summary>
        public T Row(float spacing = 0, Vector2? align = null, float padding = 0, bool fit = false) =>
            widget.LaidOut(int.MaxValue, null, new Vector2(spacing), align, padding, fit);

        /// <summary>Stacks the children from the top down.</summary>
        public T Column(float spacing = 0, Vector2? align = null, float padding = 0, bool fit = false) =>
            widget.LaidOut(1, null, new Vector2(spacing), align, padding, fit);

        /// <summary>Gives the children one size and sets them in lines, from the top left.</summary>
        public T Grid(
            int columns, Vector2 cell, Vector2 spacing = default, Vector2? align = null, float padding = 0, bool fit = false) =>
            widget.LaidOut(columns, cell, spacing, align, padding, fit);

        T LaidOut(int columns, Vector2? cell, Vector2 spacing, Vector2? align, float padding, bool fit)
        {
            var layout = widget.Owner.Get<Layout>() ?? widget.Element.Add(new Layout());
            (layout.Columns, layout.CellSize, layout.Spacing) = (columns, cell, spacing);
            (layout.Align, layout.Padding, layout.FitsContent) = (align ?? Anchor.Centre, padding, fit);
            return widget;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Covers the rectangle and rounds the corners; the default radius makes a disc.</summary>
    public static Image Cropped(this Image image, float radius = Plate.Round)
    {
        image.CropRadius = radius;
        return image;
    }

    public static Image Filled(this Image image, Fill fill, float amount = 1)
    {
        (image.Fill, image.FillAmount) = (fill, amount);
        return image;
    }

    public static Plate Rimmed(this Plate plate, Color color, float thickness)
    {
        (plate.RimColor, plate.Rim) = (color, thickness);
        return plate;
    }
}

namespace SportsGame.Engine;

/// <summary>Which part of a picture shows while it fills up. The round ones start at twelve o'clock.</summary>
public enum Fill { FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>A corner of a triangle. <paramref name="Uv"/> is (0, 0) at the picture's top left.</summary>
public readonly record struct PaintVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>What canvases, sprites and effects draw into. Rectangles lie in the local x-y plane, y up.</summary>
public abstract class Painter
{
    /// <summary>Local to world. An overlay's world is the logical screen. Each paintable starts with the identity.</summary>
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>Multiplies every colour, as when a group fades. Each paintable starts with white.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The camera being drawn; null for an overlay.</summary>
    public Camera? Camera { get; protected set; }

    /// <summary>Stretches a picture over a rectangle.</summary>
    public abstract void Picture(Picture picture, Rect rect, Color tint);

    /// <summary>Stretches only a picture's middle. A pixel of its border is <paramref name="borderScale"/> units.</summary>
    public abstract void Sliced(Picture picture, Rect rect, Color tint, float borderScale = 1);

    /// <summary>Shows a share of a picture, from 0 to 1.</summary>
    public abstract void Filled(Picture picture, Rect rect, Color tint, Fill fill, float amount);

    /// <summary>Covers the rectangle without distortion and rounds the corners; a huge radius gives a circle.</summary>
    public abstract void Cropped(Picture picture, Rect rect, Color tint, float radius);

    /// <summary>A rounded rectangle that shades from top to bottom.</summary>
    public abstract void Box(Rect rect, Color top, Color bottom, float radius);

    /// <summary>A rounded rectangle in one colour.</summary>
    public void Box(Rect rect, Color color, float radius = 0) => Box(rect, color, color, radius);

    /// <summary>The rim of a rounded rectangle, inside its edge.</summary>
    public abstract void Frame(Rect rect, Color color, float radius, float thickness);

    /// <summary>A stroke with round ends along a circle. Degrees run clockwise from twelve o'clock; 360 is a ring.</summary>
    public abstract void Arc(Vector2 centre, float radius, float thickness, float from, float sweep, Color color);

    public abstract void Text(string text, Rect rect, in TextStyle style);

    /// <summary>Three vertices to a triangle, seen from both sides. Additive ones only brighten what is behind.</summary>
    public abstract void Triangles(Picture? picture, ReadOnlySpan<PaintVertex> vertices, bool additive = false);

    /// <summary>A see-through mesh, in its own pose and colours. A painter that has no 3D pass leaves it out.</summary>
    public virtual void Mesh(MeshSource source) { }

    /// <summary>Limits painting to the rectangle's bounds on the screen, within any limit already set.</summary>
    public abstract void PushClip(Rect rect);

    public abstract void PopClip();
}

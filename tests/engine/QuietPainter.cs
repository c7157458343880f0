/*
 * Gives Painter's drawing calls empty bodies, so a test's subclass overrides only those that it
 * wants to record. Being abstract, it cannot be used without such a subclass.
 */
namespace SportsGame;

/// <summary>A painter that draws nothing, for a test to note the calls that it cares about.</summary>
internal abstract class QuietPainter : Painter
{
    public override void Picture(Picture picture, Rect rect, Color tint) { }

    public override void Sliced(Picture picture, Rect rect, Color tint, float borderScale = 1) { }

    public override void Filled(Picture picture, Rect rect, Color tint, Fill fill, float amount) { }

    public override void Cropped(Picture picture, Rect rect, Color tint, float radius) { }

    public override void Box(Rect rect, Color top, Color bottom, float radius) { }

    public override void Frame(Rect rect, Color color, float radius, float thickness) { }

    public override void Arc(Vector2 centre, float radius, float thickness, float from, float sweep, Color color) { }

    public override void Text(string text, Rect rect, in TextStyle style) { }

    public override void Triangles(Picture? picture, ReadOnlySpan<PaintVertex> vertices, bool additive = false) { }

    /// <summary>
    /// Clips are not tracked, so a push without its pop goes unnoticed unless the subclass counts
    /// them.
    /// </summary>
    public override void PushClip(Rect rect) { }

    public override void PopClip() { }
}

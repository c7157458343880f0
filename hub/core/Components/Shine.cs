namespace SportsGame.Hub;

/// <summary>Sweeps a slanted gleam over its rectangle once a second.</summary>
public sealed class Shine : Graphic
{
    const float Speed = 2, Restart = 2;
    const float HalfWidth = 0.12f, Slant = 0.15f, Brightness = 0.45f;

    /// <summary>Where the gleam will be in the next frame.</summary>
    public float av;

    /// <summary>Where the gleam is: 0 at the left edge, 1 at the right, and out of sight beyond that.</summary>
    public float ShineLocation { get; private set; }

    public override void Paint(Painter painter, Rect rect)
    {
        painter.PushClip(rect);
        PaintFlank(painter, rect, -HalfWidth);
        PaintFlank(painter, rect, HalfWidth);
        painter.PopClip();
    }

    protected override void OnFrame()
    {
        ShineLocation = av;
        av += Speed * Time.Delta;
        if (av > Restart) av = 0;
    }

    // One side of the gleam, fading away from its bright middle.
    void PaintFlank(Painter painter, Rect rect, float reach)
    {
        PaintVertex foot = Corner(-Slant, 0, Brightness), head = Corner(Slant, 1, Brightness);
        PaintVertex outerFoot = Corner(reach - Slant, 0, 0), outerHead = Corner(reach + Slant, 1, 0);
        painter.Triangles(null, [foot, head, outerHead, foot, outerHead, outerFoot]);

        PaintVertex Corner(float across, float up, float alpha) =>
            new(new Vector3(rect.Min + rect.Size * new Vector2(ShineLocation + across, up), 0), default, Color.WithAlpha(alpha));
    }
}

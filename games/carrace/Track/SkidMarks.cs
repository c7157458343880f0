namespace SportsGame.CarRace;

/// <summary>The rubber and the ruts that the cars leave. The oldest marks make room for new ones.</summary>
internal sealed class SkidMarks : Flat
{
    const int MostMarks = 500;
    const float HalfWidth = 0.1f;

    readonly PaintVertex[] vertices = new PaintVertex[MostMarks * 6];
    int laid;

    public void Lay(Vector2 from, Vector2 to, Color color)
    {
        var side = (to - from).Normalized.Rotated(90) * HalfWidth;
        ReadOnlySpan<Vector2> corners = [from - side, from + side, to + side, from - side, to + side, to - side];
        int next = laid++ % MostMarks * corners.Length;
        foreach (var corner in corners) vertices[next++] = new(corner.WithZ(0), Vector2.Zero, color);
    }

    protected override void Paint(Painter painter) => painter.Triangles(null, vertices.AsSpan(0, Math.Min(laid, MostMarks) * 6));
}

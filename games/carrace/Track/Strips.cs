namespace SportsGame.CarRace;

/// <summary>Bands of one repeating picture that follow the course, such as the road, the kerbs or the tyre walls.</summary>
internal sealed class Strips(Picture? picture) : Flat
{
    const float QuadLength = 0.6f;
    const int QuadsInAPiece = 10;
    const float PieceReach = 7;

    readonly List<(Vector2 Centre, PaintVertex[] Vertices)> pieces = [];

    /// <summary>Lays a band between two distances and two offsets. The picture is repeated a whole number of times.</summary>
    /// <param name="taper">The length over which each end narrows to a point on the inner edge.</param>
    public void Lay(float from, float to, float inner, float outer, float taper = 0)
    {
        int quads = (int)MathF.Ceiling((to - from) / QuadLength);
        float middle = (inner + outer) / 2;
        float Distance(int edge) => from + (to - from) * edge / quads;

        // Measured along the band itself, which is shorter on the inside of a bend.
        var run = new float[quads + 1];
        for (int i = 1; i <= quads; i++)
            run[i] = run[i - 1] + Vector2.Distance(Circuit.Point(Distance(i - 1), middle), Circuit.Point(Distance(i), middle));
        float tile = MathF.Abs(outer - inner) * (picture is null ? 1 : picture.Width / picture.Height);
        float repeats = MathF.Max(1, MathF.Round(run[quads] / tile));

        PaintVertex Corner(int edge, float across)
        {
            float distance = Distance(edge);
            if (taper > 0) across *= Maths.SmoothStep(0, 1, MathF.Min(distance - from, to - distance) / taper);
            var point = Circuit.Point(distance, Maths.Lerp(inner, outer, across));
            return new(point.WithZ(0), new(run[edge] / run[quads] * repeats, across), Color.White);
        }

        foreach (int[] piece in Enumerable.Range(0, quads).Chunk(QuadsInAPiece))
        {
            var vertices = piece.SelectMany(i => new[]
            {
                Corner(i, 0), Corner(i, 1), Corner(i + 1, 1), Corner(i, 0), Corner(i + 1, 1), Corner(i + 1, 0),
            });
            pieces.Add((Circuit.Point(Distance(piece[piece.Length / 2]), middle), [.. vertices]));
        }
    }

    protected override void Paint(Painter painter)
    {
        var view = ChaseCamera.ViewOf(painter.Camera!).Inset(-PieceReach);
        foreach (var (centre, vertices) in pieces)
        {
            if (view.Contains(centre)) painter.Triangles(picture, vertices);
        }
    }
}

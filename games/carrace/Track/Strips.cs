namespace SportsGame.CarRace;

/// <summary>Bands of one repeating picture that follow the course, such as the road, the kerbs or the tyre walls.</summary>
internal sealed class Strips(Picture? picture) : Flat
{
    const float QuadLength = 1;
    const int QuadsInAPiece = 6;
    const float PieceReach = 7;

    readonly List<(Vector2 Centre, PaintVertex[] Vertices)> pieces = [];

    /// <summary>Lays a band between two distances and two offsets. The picture keeps its shape, and ends on a whole repeat.</summary>
    public void Lay(float from, float to, float inner, float outer)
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

        PaintVertex Corner(int edge, int v) =>
            new(Circuit.Point(Distance(edge), v == 0 ? inner : outer).WithZ(0), new(run[edge] / run[quads] * repeats, v), Color.White);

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

namespace SportsGame.HeadSoccer;

/// <summary>Fits the crowd strip to the shape of the screen.</summary>
internal sealed class ChearAnimation : Component
{
    const float Any = float.PositiveInfinity, StripX = -5;

    // The first row whose bounds lie strictly around the canvas's size applies.
    static readonly (Vector2 Above, Vector2 Below, float Height, float Y)[] Layouts =
    [
        (new(923, 515), new(925, 521), 150, -140),
        (new(925, 0), new(980, Any), 142, -153),
        (new(0, 510), new(923, 520), 148, -162),
        (new(950, 465), new(1020, 472), 135, -147.8f),
        (new(991, 480), new(995, 485), 137, -152.7f),
        (new(800, 532), new(899, 538), 156, -167),
    ];

    public required Element StadiumCanvas, ChearPublic;

    protected override void OnEnable()
    {
        var size = StadiumCanvas.Size;
        foreach (var (above, below, height, y) in Layouts)
        {
            if (!Vector2.GreaterThanAll(size, above) || !Vector2.LessThanAll(size, below)) continue;

            ChearPublic.Sized(size.X, height).At(StripX, y);
            return;
        }
    }
}

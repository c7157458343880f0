namespace SportsGame.FreeKick;

/// <summary>How far to the side and how high a swipe sends the ball.</summary>
internal static class LaunchTable
{
    const float RiseFactor = 1.3f;
    const float HighRise = 0.3f, MiddleRise = 0.1f, LowRise = 0.02f;
    const float MostSideways = 0.25f, MostLoft = 0.45f;

    // The least and the most loft for each duration of Column, quickest first.
    static readonly (float Least, float Most)[]
        HighDrag = [(0.4f, 0.45f), (0.4f, 0.4f), (0.28f, 0.35f), (0.32f, 0.37f), (0.28f, 0.35f), (0, 0)],
        MiddleDrag = [(0.25f, 0.3f), (0.29f, 0.29f), (0.25f, 0.3f), (0.22f, 0.27f), (0.18f, 0.25f), (0, 0)],
        LowLift = [(0.1f, 0.28f), (0.1f, 0.25f), (0.1f, 0.2f), (0.1f, 0.18f), (0.1f, 0.15f), (0, 0)];

    /// <summary>The sideways value and the loft; null for a swipe that rises too little to kick.</summary>
    /// <param name="swipe">In shares of the screen.</param>
    /// <param name="seconds">How long it took.</param>
    /// <param name="midDrag">Whether it kicked by its length, with the pointer still down.</param>
    public static Vector2? Choose(Vector2 swipe, float seconds, bool midDrag)
    {
        float rise = swipe.Y * RiseFactor;
        if (rise < LowRise) return null;

        var (loft, sideways) = (rise, midDrag) switch
        {
            ( >= HighRise, true) => (Draw(HighDrag), 2),
            ( >= HighRise, false) => (0.38f, 1),
            ( >= MiddleRise, true) => (Draw(MiddleDrag), 2),
            ( >= MiddleRise, false) => (0.3f, 1),
            (_, true) => (0.2f, 1),
            (_, false) => (Draw(LowLift), 2),
        };
        return new(Maths.Clamp(sideways * swipe.X, -MostSideways, MostSideways), Math.Min(loft, MostLoft));

        float Draw((float Least, float Most)[] row) => Rng.Range(row[Column(seconds)].Least, row[Column(seconds)].Most);
    }

    static int Column(float seconds) => seconds switch
    {
        < 0.05f => 0,
        < 0.15f => 1,
        < 0.35f => 2,
        <= 0.5f => 3,
        <= 0.8f => 4,
        _ => 5,
    };
}

namespace SportsGame.HeadSoccer;

/// <summary>The two ends of a tuning value that is drawn anew at each use.</summary>
internal readonly record struct Interval(float From, float To)
{
    public float Draw() => Rng.Range(From, To);

    /// <summary>A whole number; both ends can come up.</summary>
    public int DrawWhole() => Rng.Range((int)From, (int)To + 1);
}

namespace SportsGame.PoolVariant;

/// <summary>The tags by which the rules tell things apart. A pocket's and an object ball's end in its number.</summary>
internal static class Tags
{
    public const string Ball = "Ball", WhiteBall = "WhiteBall", Black = "Ball8";
    public const string Pot = "Pot", Bumper = "bumper", Limit = "WhiteBallLimit", CallPocket = "callPocket";
}

/// <summary>The physics layers.</summary>
internal static class Layers
{
    public const int Cushions = 0, WhiteBall = 8, Pots = 9, Balls = 10, WhiteBallBeforeCollision = 11;

    /// <summary>The bed and the return track, which no sweep sees.</summary>
    public const int Floors = 12;

    /// <summary>Meets nothing: a ball on its way down a pocket, and the handle by which the cue ball is dragged.</summary>
    public const int Loose = 13;
}

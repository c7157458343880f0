namespace SportsGame.Tennis;

/// <summary>The launch angle of a stroke, and its sideways scatter.</summary>
internal static class TennisBallHitSelection
{
    const float ServeAngle = 4;

    /// <summary>The nearer to the sideline a stroke is aimed, the more it may be pulled back towards the middle.</summary>
    static readonly (float Band, float Pull)[] Scatter = [(3, 0.1f), (3.5f, 0.2f), (4, 0.3f), (4.5f, 0.4f)];

    /// <summary>The side of the last scatter.</summary>
    public static TennisTouchDirection swipetouch;

    /// <summary>The level direction from <paramref name="obj"/> to the target.</summary>
    public static Vector3 GetNewDirection(Vector3 targetobj, Vector3 obj) => (targetobj - obj).With(y: 0);

    public static Vector3 GetBallVelocity(Vector3 Direction) =>
        TennisBasicStuff.GetDirectionVector(Direction, GetBallThrowAngle());

    /// <summary>In degrees. An easy computer lobs, and lets the user hit flat.</summary>
    public static float GetBallThrowAngle()
    {
        if (!First_Hit && TennisGS.Inst.OppInfo.smartness == TennisSmartLevel.easy_level)
            return Turn ? Rng.Range(20f, 25f) : Rng.Range(4f, 10f);

        if (!TennisBall.Inst.Exists()) return ServeAngle;
        if (TennisBall.Inst.Transform.Position.Y < ball_y_lowest_pos) return Rng.Range(30f, 32f);
        if (First_Hit) return ServeAngle;
        return _shotType switch
        {
            TennisShotType.Great => Rng.Range(13f, 15f),
            TennisShotType.Good => Rng.Range(15f, 16f),
            TennisShotType.Early => Rng.Range(14f, 15f),
            _ => Rng.Range(15f, 17f),
        };
    }

    /// <summary>Scatters a stroke that is aimed at the x <paramref name="target"/>.</summary>
    public static Vector3 re_Changedirectionvector(Vector3 pos, Vector3 dir, float target)
    {
        bool left = dir.X == 0 ? pos.X <= 0 : dir.X < 0;
        return UpdatedVelocity(dir, target, left ? TennisTouchDirection.LEFT : TennisTouchDirection.RIGHT);
    }

    public static Vector3 UpdatedVelocity(Vector3 re_vel, float target, TennisTouchDirection dirType)
    {
        swipetouch = dirType;
        float side = dirType == TennisTouchDirection.LEFT ? -1 : 1;
        foreach (var (band, pull) in Scatter)
        {
            if (side * target < band) return re_vel.With(x: re_vel.X - side * Rng.Range(0, pull));
        }

        return re_vel.With(x: side * Rng.Range(x_RightDoublesideline, x_RightDoublesideline + 1));
    }
}

namespace SportsGame.Tennis;

/// <summary>The small calculations that the game shares. Here: the flight of a shot, and how the receiver meets it.</summary>
internal static partial class TennisBasicStuff
{
    public const string Forehand = "Forehand", Backhand = "Backhand";

    const float LongestShot = 13;
    const int MostPredictionSteps = 2000;

    /// <summary>Carries the tag of the camera that is to show the match.</summary>
    public static event Action<string>? OnSetCamera;

    public static void SetCamera(string str) => OnSetCamera?.Invoke(str);

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public static int GiveRandomNumber(int from, int to) => Rng.Range(from, to);

    /// <summary>The launch velocity for a range and an elevation: the textbook one, with an allowance for drag.</summary>
    public static Vector3 GetDirectionVector(Vector3 Direction, float angle)
    {
        var level = Direction.With(y: 0);
        if (level.Length() > LongestShot) level.Z = MathF.Sign(level.Z) * Rng.Range(LongestShot, LongestShot + 1);

        float range = level.Length(), slope = MathF.Tan(angle * Maths.ToRadians);
        float allowance = angle > 20 ? Rng.Range(4f, 4.2f) : Rng.Range(2.5f, 2.8f);
        float speed = MathF.Sqrt((range + Direction.Y / slope) * Physics3D.Gravity.Length() / Maths.Sin(allowance * angle));
        return level.With(y: range * slope).Normalized * speed;
    }

    /// <summary>Where a straight flight passes the depth <paramref name="limit"/>.</summary>
    /// <param name="check">True for a ball that goes to the opponent.</param>
    public static Vector3 get_updated_ballTarget(Vector3 pos, Vector3 startVelocity, float limit, bool check)
    {
        float ahead = check ? 1 : -1;
        if (ahead * startVelocity.Z <= 0) return pos;

        // Long strides as far as the service line, short ones from there.
        for (int step = 0; step < MostPredictionSteps && ahead * pos.Z < ahead * limit; step++)
            pos += startVelocity * Time.Step * (ahead * pos.Z < z_OppServiceline ? 8 : 0.25f);
        return pos;
    }

    /// <summary>Where the receiver must stand to have the ball at arm's length. Chooses the stroke.</summary>
    public static Vector3 target_Positionchanged(Vector3 _target, Vector3 Init)
    {
        float gap = FindDifference(_target.X, Init.X);
        float reach = First_Hit ? 0.54f : gap switch
        {
            >= 3.5f => 0.42f,
            >= 3 => 0.44f,
            >= 2.5f => 0.48f,
            >= 2 => 0.5f,
            >= 1.5f => 0.52f,
            _ => 0.54f,
        };
        float offset = gap >= 0.5f
            ? (_target.X <= Init.X ? reach : -reach)
            : (_target.X >= Init.X ? 1 : -1) * (0.54f - gap / 10);
        anim_clip_name = (Turn ? offset < 0 : offset > 0) ? Forehand : Backhand;
        return _target.With(x: _target.X + offset);
    }

    /// <summary>How far away the ball is when the stroke begins, for a receiver who has that far to run.</summary>
    public static float find_Animation_Trigger_time(float value)
    {
        var (near, middle, far) = (Turn ? TennisShotType.Good : _shotType) switch
        {
            TennisShotType.Good => (2.65f, 2.6f, 2.55f),
            TennisShotType.Early or TennisShotType.Late => (2.7f, 2.65f, 2.6f),
            TennisShotType.Great => (2.75f, 2.7f, 2.65f),
            _ => (0, 0, 0),
        };
        return value < 1.5f ? near : value < 3 ? middle : far;
    }

    /// <summary>Whether a striker at <paramref name="x_pos"/> cannot reach a ball at <paramref name="x_point"/>.</summary>
    public static bool InValid_Shot(float x_point, float x_pos, float limit) => FindDifference(x_pos, x_point) >= limit;

    /// <summary>Whether the ball is near enough for the stroke to begin.</summary>
    public static bool findRightDistance(Vector3 pos1, Vector3 pos2) => z_dist >= FindDifference(pos1.Z, pos2.Z);

    public static float FindDifference(float number1, float number2) => MathF.Abs(number1 - number2);
}

namespace SportsGame.Badminton;

/// <summary>How the game plays, in metres and seconds. The net stands at x = 0 on a floor at y = 0.</summary>
internal static class Tuning
{
    public const float HalfCourt = 6.7f, HalfWidth = 3.05f, NetHeight = 1.55f, ServiceLine = 2;

    /// <summary>How near to the net and how far from it a character may stand.</summary>
    public const float Nearest = 1.2f, Farthest = 6.5f;

    /// <summary>These make a match of about five minutes.</summary>
    public const int PointsInASet = 5, SetsToWin = 3;

    public const float SetBreak = 4;

    public const float PlayerStep = 0.085f, ComputerSpeed = 3.7f, ComputerServeWait = 1;
    public const float HitDelay = 0.25f, SmashWindow = 0.8f;

    /// <summary>Lifts a character a little over a metre.</summary>
    public const float JumpForce = 4.7f * UnitPush;

    public const float ShuttleDrag = 0.5f;

    /// <summary>The dotted arc is scaled by this too, and follows the real flight only at about a half.</summary>
    public const float ShuttleScale = 0.5f;

    /// <summary>The force that changes the speed of a body of mass 1, as all are here, by 1 in a physics step.</summary>
    const float UnitPush = 1 / Time.DefaultStep;

    /// <summary>The touches of a rally after which the computer may jump, and may miss. The upper bound is never drawn.</summary>
    public static readonly (int Min, int Max) JumpsAfter = (1, 4), MissesAfter = (2, 5);

    /// <summary>Both rows clear the net, and come down near where the computer expects them.</summary>
    public static readonly Serve_Force[] Forces =
    [
        Row("Long", x: 5.5f, xAMetre: 0.62f, y: 5.5f, yAMetre: 0.61f),
        Row("Short", x: 3.1f, xAMetre: 0.77f, y: 4.7f, yAMetre: 0.56f),
    ];

    /// <summary>Where a smash may land, by distance from the net, deepest first.</summary>
    public static readonly float[] DeepTargets = [6.2f, 5.3f], NearTargets = [3.5f, 2.8f, 2.1f, 1.4f];

    public const float MiddleTarget = 4.4f;

    /// <summary>Zones round a character's feet, with x towards the net. None reaches a shuttle that lies on the floor.</summary>
    public static readonly Rect PlayerReach = Zone(-0.6f, 1.15f, 0.25f, 2.7f), PlayerSmash = Zone(-0.3f, 1.1f, 2.2f, 2.9f);

    /// <inheritdoc cref="PlayerReach"/>
    public static readonly Rect ComputerReach = Zone(-0.5f, 0.85f, 0.55f, 2.45f), ComputerSmash = Zone(-0.4f, 1.1f, 1.7f, 2.9f);

    static Rect Zone(float behind, float ahead, float bottom, float top) => new(behind, bottom, ahead - behind, top - bottom);

    /// <summary>A row from the speeds that it gives.</summary>
    static Serve_Force Row(string name, float x, float xAMetre, float y, float yAMetre)
    {
        const float Least = 0.9f * UnitPush, Most = 1.1f * UnitPush;
        return new(name, x * UnitPush, xAMetre * Least, xAMetre * Most, y * UnitPush, yAMetre * Least, yAMetre * Most);
    }
}

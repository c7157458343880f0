namespace SportsGame.Tennis;

// Where a player runs, for how long and in which pose.
internal static partial class TennisBasicStuff
{
    /// <summary>The tags of the two players' roots.</summary>
    public const string UserTag = "User", OppTag = "Opp";

    const float NearestToNet = 3;

    static readonly (float Below, float Seconds)[] RunTimes =
    [
        (0.5f, 0.25f), (0.8f, 0.28f), (1, 0.3f), (1.5f, 0.35f), (2, 0.45f), (2.5f, 0.65f),
        (3, 0.75f), (3.5f, 0.8f), (4, 0.85f), (4.5f, 0.95f), (5, 1.05f),
    ];

    /// <summary>Where a run towards a tapped point may end. A server only walks along its line.</summary>
    public static Vector3 ReTargetTapPoint(Vector3 source, Vector3 target, bool isServing)
    {
        float x = Maths.Clamp(target.X, x_LeftSinglesideline, x_RightSinglesideline);
        float side = Serviceside ? 1 : -1;
        if (isServing) x = side * Maths.Clamp(side * x, x_LimitMinServe, x_LimitMaxServe);

        float z = isServing ? source.Z : target.Z;
        return new(x, source.Y, source.Z < 0 ? Math.Min(z, -NearestToNet) : Math.Max(z, NearestToNet));
    }

    /// <summary>The heading from one point to another: 0 is +z and 90 is +x.</summary>
    public static float get_re_Angle(Vector3 source, Vector3 target) =>
        Get_angle(Maths.Atan2(target.Z - source.Z, target.X - source.X));

    /// <summary>Turns an angle from +x towards +z into a heading.</summary>
    public static float Get_angle(float angle) => (450 - angle) % 360;

    /// <summary>The seconds that a tapped run of this length takes.</summary>
    public static float get_lerp_time(float dist)
    {
        foreach (var (below, seconds) in RunTimes)
        {
            if (dist < below) return seconds;
        }

        return 1.15f;
    }

    /// <summary>How a run on this heading leans.</summary>
    public static float RunBlend(bool isUser, float heading) => heading switch
    {
        >= 50 and <= 90 => isUser ? 0.5f : 1,
        >= 270 and <= 310 => isUser ? 1 : 0.5f,
        _ => 0,
    };

    /// <summary>Poses the player with that tag for a move: turned and running, or stepping with its face to the net.</summary>
    public static void movementAnimation(string objname, Vector3 startPos, Vector3 endPos, bool running)
    {
        if (objname is not (UserTag or OppTag)) return;

        bool isUser = objname == UserTag;
        var anim = TennisPlayingscript.Inst.Shown(isUser)._animator;
        float heading = get_re_Angle(startPos, endPos), run = RunBlend(isUser, heading);
        if (isPointInCircle(startPos.X, startPos.Z, 0.3, endPos.X, endPos.Z))
        {
            StopRunning(anim);
        }
        else if (running && !(isUser && heading is > 170 and < 190))
        {
            RunOnHeading(TennisPlayingscript.Inst.Root(isUser), anim, heading, run);
        }
        else
        {
            var (speed, direction) = SideStep(isUser, endPos - startPos);
            PlayerMoveAnimation(anim, speed, direction, run);
        }
    }

    public static void RunOnHeading(Transform root, Animator anim, float heading, float run) =>
        runnigwithangle(root, anim, heading, speed: 0.01f, direction: 1.5f, run);

    public static void runnigwithangle(Transform trans, Animator anim, float y_angle, float speed, float direction, float run)
    {
        trans.LocalEulerAngles = trans.LocalEulerAngles.With(y: y_angle);
        PlayerMoveAnimation(anim, speed, direction, run);
    }

    public static void StopRunning(Animator anim) => PlayerMoveAnimation(anim, -1, -1, -1);

    /// <param name="direction">From the player's own left, at 0, through straight ahead to its right, at 3.</param>
    public static void PlayerMoveAnimation(Animator anim, float speed, float direction, float run)
    {
        anim.SetNumber("Speed", speed);
        anim.SetNumber("Direction", direction);
        anim.SetNumber("Run", run);
    }

    static (float Speed, float Direction) SideStep(bool isUser, Vector3 way)
    {
        bool toItsRight = isUser ? way.X > 0 : way.X < 0, toTheNet = isUser ? way.Z > 0 : way.Z < 0;
        if (MathF.Abs(way.Z) <= 0.2f) return (1, toItsRight ? 3 : 0.1f);
        if (!toTheNet) return toItsRight ? (1, 2.8f) : (isUser ? 1 : 0.9f, 0.1f);
        if (isUser) return toItsRight ? (0.4f, 2.7f) : (0.2f, 0.3f);
        return (0.1f, toItsRight ? 2.8f : 0.1f);
    }
}

namespace SportsGame.Pool;

/// <summary>A ball with a clear line to the pocket of that tracker.</summary>
internal readonly record struct TrackedBall(string Ball, string Tracker);

/// <summary>Turns in a pocket during the bot's ball in hand, and lists the balls that could be potted into it.</summary>
internal sealed class ViduBallTracker : Component
{
    const float ScanSeconds = 10;

    /// <summary>Degrees a second.</summary>
    const float AcrossBalls = 23, AcrossCushions = 50;

    /// <summary>Less than a ball's radius, so that all three rays can fall on one ball.</summary>
    const float HalfWidth = 0.22f;

    static WhiteBall Table => WhiteBall.Inst;

    /// <summary>True if the list does not hold that ball yet.</summary>
    public static bool isSameObject(string ballName, List<TrackedBall> Balllist)
    {
        foreach (var entry in Balllist)
        {
            if (entry.Ball == ballName) return false;
        }

        return true;
    }

    protected override void OnFrame()
    {
        if (!Table.isBallMoveable || Table.current_Turn != WhiteBall.PlayerTwo || !Table.IsAtRest) return;
        if (!Casts.Sweep(Transform, out var ahead, Casts.ShortReach, Casts.TrackerLayers)) return;

        var (centre, left, right) = BallPath.From(Transform.Position, Transform.Forward, HalfWidth, Casts.TrackerLayers);
        bool clear = centre.IsBall && left.Collider == centre.Collider && right.Collider == centre.Collider;
        if (clear && Table.IsTarget(centre.Number) && isSameObject(centre.Name, Table.ViduTrack_Balls))
            Table.ViduTrack_Balls.Add(new(centre.Name, Owner.Name));

        Transform.Rotate(0, (ahead.IsCushion || ahead.IsPocket ? AcrossCushions : AcrossBalls) * Time.Delta, 0);
        if (!HasTimer(nameof(TakeBall))) After(ScanSeconds, TakeBall);
    }

    static void TakeBall() => Table.isTakeBall = true;
}

// Markers for the other five pockets' trackers. They do nothing themselves.
internal sealed class ViduBallTracker1 : Component;

internal sealed class ViduBallTracker2 : Component;

internal sealed class ViduBallTracker3 : Component;

internal sealed class ViduBallTracker4 : Component;

internal sealed class ViduBallTracker5 : Component;

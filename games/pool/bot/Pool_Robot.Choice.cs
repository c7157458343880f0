namespace SportsGame.Pool;

// What to play once the search has stopped: the sure pot, if it still goes in; else one of the best aims passed.
internal sealed partial class Pool_Robot
{
    /// <summary>Runs every frame of the decision until a stroke is due.</summary>
    void Choose()
    {
        if (sureShot is { } kind)
        {
            // The aim is checked again as it now stands; a pot that no longer goes in is checked again next frame.
            if (!Confirms(kind)) return;
        }
        else if (Array.Find(Fallbacks, static list => list.Count > 0) is { } best)
        {
            Table.Aim(Rng.Pick(best).Direction);
        }
        else
        {
            Log.Debug($"No Ball found and hit the shot");
        }

        Playing = sureShot;
        After(Tuning.BotStrokeDelay, ViduAddForce);
    }

    /// <summary>Sweeps and casts along the aim afresh, as the guideline does, and asks whether the pot still goes in.</summary>
    static bool Confirms(ShotKind kind)
    {
        if (!Casts.Sweep(Table.dummyCueBall, out Table.DummyCueBallHit)) return false;

        var first = Table.DummyCueBallHit;
        switch (kind)
        {
            case ShotKind.Direct:
                if (!first.IsBall) return false;
                Table.DummyOtherBall = BallPath.From(first.Collider.Transform.Position, Table.UpOthreBallDir);
                return Table.DummyOtherBall is { AllHit: true, Pot: not PotKind.None };

            case ShotKind.Combination:
                if (!Casts.Sweep(first.Collider.Transform, out Table.OtherBallHitPoint) || !Table.OtherBallHitPoint.IsBall)
                    return false;
                Table.finalDummyObject = BallPath.From(Table.OtherBallHitPoint.Collider.Transform.Position, Table.OtherBallNormalPoint);
                return Table.finalDummyObject is { AllHit: true, Pot: not PotKind.None };

            default:
                if (!Casts.Sweep(Table.DummyTargetPointer, out Table.AfterBorderHitPoint, Casts.ShortReach)
                    || !Table.AfterBorderHitPoint.IsBall || !first.IsCushion)
                    return false;
                Table.AfterBorderDummmyObject =
                    BallPath.From(Table.AfterBorderHitPoint.Collider.Transform.Position, Table.AfterBorderNormalPoint);
                return Table.AfterBorderDummmyObject is { AllHit: true, Pot: not PotKind.None };
        }
    }
}

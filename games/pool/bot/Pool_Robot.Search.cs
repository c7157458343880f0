namespace SportsGame.Pool;

// One step a frame: judge the shot that the guideline shows, and turn the aim a little further.
internal sealed partial class Pool_Robot
{
    const float FullTurn = 360;

    /// <summary>Degrees a second: the aim crosses cushions and pockets twice as fast as balls.</summary>
    const float AcrossBalls = 15, AcrossCushions = 30;

    /// <summary>A sure pot is struck with the length of its path as its force, and this much more.</summary>
    const float DirectExtra = 5, CombinationExtra = 10, BankExtra = 12;

    /// <summary>How much of the full turn is left.</summary>
    public float rotationleft = FullTurn;

    /// <summary>Pots that nearly go in, directly and in a combination.</summary>
    readonly List<Candidate> SingleShotList2 = [], DoubleShotList2 = [];

    /// <summary>Aims that at least reach a ball of its own, directly and off a cushion.</summary>
    readonly List<Candidate> singleMyBallList = [], AfterBorderMyBallList = [];

    ShotKind? sureShot;

    /// <summary>Best first.</summary>
    List<Candidate>[] Fallbacks => field ??= [SingleShotList2, DoubleShotList2, singleMyBallList, AfterBorderMyBallList];

    static Situation Situation =>
        !Table.isBallDecide ? Situation.Open
        : Table.solid == WhiteBall.PlayerTwo ? Table.can8BallStrike_solid ? Situation.SolidsCleared : Situation.Solids
        : Table.can8BallStrike_stripes ? Situation.StripesCleared : Situation.Stripes;

    void Search()
    {
        var first = Table.DummyCueBallHit;
        if (first.Collider is null) return;

        if (first.IsBall && Table.IsTarget(first.Number))
        {
            JudgeDirect(first);
            if (isStickDirDecide) JudgeCombination(first);
        }
        else if (first.IsCushion)
        {
            JudgeBank(first);
        }

        if (!isStickDirDecide) return;
        if (first.IsBall && Table.Owns(WhiteBall.PlayerTwo, first.Number))
            ViduStick.Inst.SwingTowards(first.Collider.Transform.Position);
        Turn((first.IsCushion || first.IsPocket ? AcrossCushions : AcrossBalls) * Time.Delta);
    }

    void JudgeDirect(in Hit3D first)
    {
        var path = Table.DummyOtherBall;
        if (!path.AllHit || Stops(ShotKind.Direct, path, first.Distance + DirectExtra)) return;

        if (path.IsEdgePot && (Situation != Situation.StripesCleared || Match.BotShouldWin)) Note(SingleShotList2, first);
        if (Situation != Situation.Open) NoteOnce(singleMyBallList, first);
    }

    void JudgeCombination(in Hit3D first)
    {
        var (second, path) = (Table.OtherBallHitPoint, Table.finalDummyObject);
        if (!second.IsBall || first.Number == Ball.Eight || !Table.IsTarget(second.Number) || !path.AllHit) return;

        bool stops = Stops(ShotKind.Combination, path, first.Distance + second.Distance + CombinationExtra);
        if (!stops && path.IsEdgePot) Note(DoubleShotList2, first);
    }

    void JudgeBank(in Hit3D cushion)
    {
        var (ball, path) = (Table.AfterBorderHitPoint, Table.AfterBorderDummmyObject);
        if (!ball.IsBall || !Table.IsTarget(ball.Number) || !path.AllHit) return;

        bool stops = Stops(ShotKind.Bank, path, cushion.Distance + ball.Distance + BankExtra);
        if (!stops && ShotTables.NotesBankContact(Situation, AfterBorderMyBallList.Count == 0, Match.BotShouldWin))
            NoteOnce(AfterBorderMyBallList, ball);
    }

    /// <summary>Any pot ends the search, even one that the schedule makes the bot pass over.</summary>
    bool Stops(ShotKind kind, in BallPath path, float forceToLastBall)
    {
        if (path.Pot == PotKind.None) return false;

        isStickDirDecide = false;
        if (ShotTables.Takes(kind, Situation, path.Pot, Match.BotShouldWin)) sureShot = kind;
        if (sureShot is not null || kind == ShotKind.Bank) force = forceToLastBall + path.Centre.Distance;
        return true;
    }

    void Turn(float degrees)
    {
        if (rotationleft > degrees)
        {
            rotationleft -= degrees;
            Table.Aim(Quaternion.Euler(0, degrees, 0) * Table.dummyCueBall.Forward);
        }
        else
        {
            (rotationleft, isStickDirDecide) = (0, false);
        }
    }

    static void Note(List<Candidate> list, in Hit3D ball) => list.Add(new(ball.Name, Table.dummyCueBall.Forward));

    /// <summary>Notes a ball only as the aim first comes onto it.</summary>
    static void NoteOnce(List<Candidate> list, in Hit3D ball)
    {
        if (list.Count == 0 || !ball.Name.Contains(list[^1].Ball)) Note(list, ball);
    }

    readonly record struct Candidate(string Ball, Vector3 Direction);
}

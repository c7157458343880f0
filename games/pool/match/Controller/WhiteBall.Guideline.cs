namespace SportsGame.Pool;

// Where the aimed shot will go. The contacts impose these directions, and the bot judges its shots by them.
internal sealed partial class WhiteBall
{
    /// <summary>Where the cue ball will be at its first contact, and at the ball that it reaches off a cushion.</summary>
    public Transform targetPoint = null!, targetPoint2 = null!;

    /// <summary>Stands where the aim meets a cushion, and faces the rebound.</summary>
    public Transform DummyTargetPointer = null!;

    public AimLine LRDummyBall = null!, LRTargetPoint = null!;

    /// <summary>Whether the first contact is allowed, or a foul.</summary>
    public Sprite WhiteRing = null!, RedRing = null!;

    /// <summary>The ghost ball inside the rings, and its two looks: the plain one, and the stripes' once they aim at a solid.</summary>
    public Sprite Target = null!;
    public Picture?[] material = [];

    /// <summary>The first thing on the aim, on the rebound, and (on the bot's turn) on the struck ball's path.</summary>
    public Hit3D DummyCueBallHit, AfterBorderHitPoint, OtherBallHitPoint;

    /// <summary>The paths of the struck ball, of the one reached off a cushion, and of a combination's second.</summary>
    public BallPath DummyOtherBall, AfterBorderDummmyObject, finalDummyObject;

    /// <summary>The directions of the struck ball and of the cue ball after the first contact.</summary>
    public Vector3 UpOthreBallDir, ball2CueballDir;

    /// <summary>The same two directions for the ball reached off a cushion.</summary>
    public Vector3 AfterBorderNormalPoint, AfterBorderball2CueballDir;

    /// <summary>The direction of the second ball of a combination.</summary>
    public Vector3 OtherBallNormalPoint;

    /// <summary>The ball that the rebound reaches; empty if there is none.</summary>
    public string AfterBorderColliderName = "";

    public void DrawLine()
    {
        if (!Casts.Sweep(dummyCueBall, out DummyCueBallHit)) return;

        var cut = new Cut(dummyCueBall.Forward, DummyCueBallHit);
        UpOthreBallDir = cut.Path;
        targetPoint.Position = cut.Ghost;
        bool allowed = !DummyCueBallHit.IsBall || MayHit(DummyCueBallHit.Number);
        if (RingOf(DummyCueBallHit) is { } white) (WhiteRing.Owner.Active, RedRing.Owner.Active) = (white, !white);

        DummyTargetPointer.Owner.Active = DummyCueBallHit.IsCushion;
        if (DummyCueBallHit.IsCushion) FollowRebound(cut);
        else (AfterBorderColliderName, targetPoint2.Owner.Active) = ("", false);
        if (DummyCueBallHit.IsBall) FollowStruckBall(cut);

        bool full = DummyCueBallHit.IsBall && allowed;
        cut.Draw(dummyCueBall.Position, LRDummyBall, LRTargetPoint, full, Tuning.ObjectLine);
        if (full && cut.Tangent != Vector3.Zero) ball2CueballDir = cut.Tangent;
    }

    void FollowRebound(in Cut cut)
    {
        DummyTargetPointer.Position = cut.Ghost;
        DummyTargetPointer.Forward = Vector3.Reflect(cut.Aim, DummyCueBallHit.Normal);

        // A rebound that reaches nothing keeps what the last one foresaw, its ghost ball included.
        if (!Casts.Sweep(DummyTargetPointer, out AfterBorderHitPoint, Casts.ShortReach)) return;
        if (!AfterBorderHitPoint.IsBall)
        {
            (AfterBorderColliderName, targetPoint2.Owner.Active) = ("", false);
            return;
        }

        var bank = new Cut(DummyTargetPointer.Forward, AfterBorderHitPoint);
        AfterBorderColliderName = AfterBorderHitPoint.Name;
        AfterBorderNormalPoint = -AfterBorderHitPoint.Normal.Normalized;
        if (bank.Tangent != Vector3.Zero) AfterBorderball2CueballDir = bank.Tangent;
        AfterBorderDummmyObject = BallPath.From(bank.Struck, AfterBorderNormalPoint);
        targetPoint2.Position = bank.Ghost;
        targetPoint2.Owner.Active = true;
    }

    /// <summary>On an open table only the eight is red; then the group at the table decides. Null leaves the rings.</summary>
    bool? RingOf(in Hit3D hit)
    {
        int number = hit.Number;
        if (ballDecide_list.Count == 0) return number != Ball.Eight;
        if (!hit.IsBall) return true;
        if (current_Turn == stripes && number < Ball.Eight) Target.Picture = material[1];
        return current_Turn == solid || current_Turn == stripes ? MayHit(number) : null;
    }

    void FollowStruckBall(in Cut cut)
    {
        DummyOtherBall = BallPath.From(cut.Struck, cut.Path);

        // The ball's look rolls on its own, so the ball itself can face its path, along which the bot sweeps it.
        var struck = DummyCueBallHit.Collider.Transform;
        struck.Forward = cut.Path;
        if (!isRobotTurn || !Casts.Sweep(struck, out OtherBallHitPoint) || !OtherBallHitPoint.IsBall) return;

        var second = new Cut(cut.Path, OtherBallHitPoint);
        OtherBallNormalPoint = second.Path;
        finalDummyObject = BallPath.From(second.Struck, second.Path);
    }
}

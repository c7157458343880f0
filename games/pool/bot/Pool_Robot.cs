namespace SportsGame.Pool;

/// <summary>The computer opponent: it swings the aim round the table looking for a pot, chooses, and strikes.</summary>
internal sealed partial class Pool_Robot : Component
{
    /// <summary>For the break, and for any shot that is not a sure pot.</summary>
    const float PlainForce = 40;

    public static Pool_Robot Inst = null!;

    /// <summary>The regular cue and guideline, which stay hidden while the bot searches.</summary>
    public required SceneObject StickToHide;
    public required AimLine CueBallToHide, TargetPointToHide;

    public required Vector3[] First_ViduHitDirectionList;

    /// <summary>True while it is still looking for a direction.</summary>
    public bool isStickDirDecide = true;

    /// <summary>The first two things that the aim would set in motion; null once they have met.</summary>
    public string? whiteBallCollider = "", OtherBallCollider = "";

    /// <summary>The direction that the second of them is meant to take.</summary>
    public Vector3 otherballnormalpoint;

    bool isStickDirDecide_first = true;
    float force = PlainForce;

    /// <summary>The sure pot that the coming or the last stroke plays; null for any other stroke.</summary>
    public ShotKind? Playing { get; private set; }

    public bool IsSearching => Table.isRobotTurn && isStickDirDecide;

    public bool IsStrokePending => HasTimer(nameof(ViduAddForce)) || Table.IsStrokePending;

    static WhiteBall Table => WhiteBall.Inst;

    /// <summary>Calls off any stroke, and starts the search afresh.</summary>
    public void ResetSearch()
    {
        CancelTimer(nameof(ViduAddForce));
        (isStickDirDecide, rotationleft, force, sureShot) = (true, FullTurn, PlainForce, null);
        foreach (var list in Fallbacks) list.Clear();
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => Match.DrawSchedule();

    protected override void OnFrame()
    {
        if (!GC.IsOne2One) return;

        StickToHide.Active = CueBallToHide.Enabled = TargetPointToHide.Enabled = !IsSearching;
        if (IsSearching) Table.WhiteRing.Owner.Active = Table.RedRing.Owner.Active = false;

        // In its turn's first frame the guideline has not yet looked ahead for the bot.
        // The bar is locked on its turn. On the user's turn the controller's own lock holds, which keeps the bar shut
        // while balls roll: opening it here would let a press during the user's shot hold the aim where the cue ball was.
        bool hadTurn = Table.isRobotTurn;
        Table.isRobotTurn = Table.current_Turn != WhiteBall.PlayerOne;
        if (Table.isRobotTurn) Table.mySlider.Interactable = false;
        if (!Table.isRobotTurn) return;

        PredictContact();
        if (hadTurn && Table.IsAiming && !Table.isHitCue && !IsStrokePending) Act();
    }

    void Act()
    {
        if (!Table.isFirstStroke)
        {
            if (isStickDirDecide_first) AimBreak();
        }
        else if (!Table.isBallMoveable)
        {
            if (isStickDirDecide) Search();
            if (!isStickDirDecide) Choose();
        }
    }

    /// <summary>Names the first two balls that the aim would set in motion, whether the table is still or not.</summary>
    void PredictContact()
    {
        if (!Casts.Sweep(Table.dummyCueBall, out Table.DummyCueBallHit)) return;

        var first = Table.DummyCueBallHit.Collider.Owner;
        if (first.Get<Body3D>() is null)
        {
            Log.Debug($"Exception::{first.Name} has no body to sweep");
            return;
        }

        if (!Casts.Sweep(first.Transform, out Table.OtherBallHitPoint)) return;

        (whiteBallCollider, OtherBallCollider) = (Table.DummyCueBallHit.Name, Table.OtherBallHitPoint.Name);
        otherballnormalpoint = Table.OtherBallNormalPoint;
    }

    void AimBreak()
    {
        isStickDirDecide_first = false;
        var direction = Rng.Pick(First_ViduHitDirectionList).With(y: 0);
        ViduStick.Inst.Aim(direction);
        Table.Aim(direction);
        After(Tuning.BotStrokeDelay, ViduAddForce);
    }

    void ViduAddForce()
    {
        float stroke = force;
        ResetSearch();
        Table.AddForceInDirection(stroke);
        Table.mySlider.Value = 0;
    }
}

namespace SportsGame.Pool;

/// <summary>The cue ball, which also runs the match: aiming, the shot, and the change of turn.</summary>
internal sealed partial class WhiteBall : Component
{
    public const string ObjectName = "WhiteBall";

    /// <summary>The turn values of the two seats. The user always breaks.</summary>
    public const int PlayerOne = 0, PlayerTwo = 1;

    public static WhiteBall Inst = null!;

    public Body3D body = null!;
    public Collider3D sphere = null!;
    public PoolBallLook look = null!;

    /// <summary>The aim is the dummy's forward axis, and the stroke goes along the stick's.</summary>
    public Transform dummyCueBall = null!, stickTrans = null!;

    /// <summary>What follows the cue ball: the marks of ball in hand, and the large collider by which it is picked up.</summary>
    public SceneObject Hand_Indicator = null!, BoundObj = null!;
    public Sprite BallMovementSprite = null!;

    /// <summary>A glow around the cue ball, shown while the table is at rest.</summary>
    public SceneObject RestMark = null!;

    /// <summary>The object balls that have not yet landed in a pocket.</summary>
    public readonly List<Ball> Balllist = [];

    public bool isHitCue, isRobotTurn, isFirstStroke, isBallMoveable, IsAnyBallOnGrill;
    public bool isFirstTurn = true, isFirstHit = true;
    public int PotedBallCounter;

    /// <summary>Every object ball is still, and the cue ball too.</summary>
    public bool IsAtRest => body.Speed < Tuning.StillSpeed && IsAllBallStable();

    /// <summary>The cue ball is neither in a pocket nor on the return rail.</summary>
    public bool IsOnTable => !PotedBall.Inst.isWhiteBallOnGrill && !isWhiteBallInGoal && !IsWhiteBallOnBotttom;

    /// <summary>The table waits for a stroke.</summary>
    public bool IsAiming => IsAtRest && IsOnTable && !IsDecided;

    static Playing_Ui Display => Playing_Ui.Inst;

    /// <summary>A ball that is dropping into a pocket counts as moving, whatever its speed.</summary>
    public bool IsAllBallStable()
    {
        foreach (var ball in Balllist)
        {
            if (ball.IsCaptured || ball.body.Speed > Tuning.StopSpeed) return false;
        }

        return true;
    }

    /// <summary>Shows the cue and its guideline, or puts them away while the cue ball is being placed.</summary>
    public void EnableObj(bool isTrue)
    {
        if (isTrue && PotedBall.Inst.isWhiteBallOnGrill) return;

        ShowCue(isTrue);
        BallMovementSprite.Enabled = !isTrue;
        if (!isTrue) Transform.Position = BallMovementSprite.Transform.Position;
    }

    public void OnclickNewGame() => Scenes.Load(PoolModule.MatchScene);

    public IEnumerator<Wait> NewGame()
    {
        yield return Wait.Seconds(2);
        OnclickNewGame();
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => StartTimer(current_Turn);

    protected override void OnFrame()
    {
        bool atRest = IsAtRest;
        if (atRest && PotedBall.Inst.CanCreateNewBall)
        {
            PotedBall.Inst.CanCreateNewBall = false;
            StartRoutine(newBall());
        }

        RunBotPlacement(atRest && !IsDecided);
        ShowState(atRest);
        if (IsAiming) RunAimPhase();
        else RunShotPhase();

        if (!isStickRotate) FollowCueBall();
        if (!isRobotTurn && !IsDecided) ReadPointer();
        if (CueBallColliderName.Count > 0) isFirstHit = false;
    }

    protected override void OnLateFrame()
    {
        look.Sunk = Tuning.SunkAt(Transform.Position.Y);
        look.Lift = Maths.MoveTowards(look.Lift, IsOnTable && IsLifted ? 1 : 0, 8 * Time.RealDelta);
    }

    void RunAimPhase()
    {
        if (!IsOverBall) EnableObj(true);
        isStopTimer = false;
        DrawLine();
        if (!isFirstStroke) isBallMoveable = true;
        if (isFirstTurn)
        {
            isFirstTurn = false;
            Pool_SoundManager.Inst.PlayingSound(Pool_SoundManager.MatchStart);
            showtext1(GC.IsOffline ? "Player One is Breaking" : GameData.Inst.UserName + "  is Breaking");
        }

        if (isHitCue || isTimeOut)
        {
            isHitCue = false;
            PassTurn(KeepsTable() ? current_Turn : Next_Turn(current_Turn));
        }

        IsAnyBallOnGrill = false;
        PotedBallCounter = 0;
        LastCollectedBalls.Clear();
        PoteBalls.Clear();
        CueBallColliderName.Clear();
        CueBallColliderName_Ball.Clear();
        cueBall_List.Clear();
    }

    void RunShotPhase()
    {
        isHitCue = true;
        BallColliderName = "";
        if (!isStopTimer)
        {
            isStopTimer = true;
            Display.StopTimer1();
            Display.StopTimer2();
        }

        ShowCue(false);
        DummyTargetPointer.Owner.Active = false;
        ApplyRules();
    }

    void ShowCue(bool shown) => stickTrans.Owner.Active = dummyCueBall.Owner.Active = targetPoint.Owner.Active =
        mySlider.Interactable = shown;

    void FollowCueBall()
    {
        MoveAimObjects();
        BoundObj.Transform.Position = StickStartPos = Transform.Position;
        StickEndPos = StickStartPos - Tuning.DrawBack * stickTrans.Forward;
    }

    void MoveAimObjects() => dummyCueBall.Position = stickTrans.Position = BallMovementSprite.Transform.Position =
        Hand_Indicator.Transform.Position = Transform.Position;
}

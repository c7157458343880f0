namespace SportsGame.HeadSoccer;

/// <summary>The area behind a goal line. It counts the goal, shows the banner and restarts play.</summary>
internal sealed class Goal : Component
{
    /// <summary>The names of the two areas, after who scores there.</summary>
    public const string UserScores = "UserGoal", OpponentScores = "OpponentGoal";

    const float HideDelay = 0.3f, RestartDelay = 3, BannerStartX = 1000, BannerExit = 10;
    const float RestartX = 5.5f;

    /// <summary>The goal that was created last.</summary>
    public static Goal inst = null!;

    public required Element GoalImage;

    /// <summary>False from a goal here until the restart.</summary>
    public bool IsCanGoal = true;

    /// <summary>The user has scored here, so the banner leaves to the right.</summary>
    public bool isRight;

    static BonceGamePlayManager Manager => BonceGamePlayManager.inst;

    /// <summary>Draws any row of the opponent's variation table.</summary>
    public static void ChnageAISpeedCounter() => GLOBALS.aiCounter = Rng.Range(0, AiTuning.Variations.Count);

    /// <summary>Takes the ball out of the net, and sends the banner off in time for the restart.</summary>
    public void BallDisable()
    {
        Effects.inst.Puff();
        FootBall.inst.Owner.Active = false;
        GoalImage.Owner.MoveTo(new Vector3(isRight ? BannerExit : -BannerExit)).Over(0.8f, Ease.InOutSine).Delayed(2);
        After(RestartDelay, ResetPlaying);
    }

    /// <summary>Puts the ball and the players back, and lets the clock run.</summary>
    public void ResetPlaying()
    {
        var (ball, user, opponent) = (FootBall.inst, PlayerMovment.inst, Ai.inst);
        Manager.StartClock();
        Manager.Cheer(user: false, opponent: false);

        ball.MoveToCentre();
        if (Manager.GameTimerCount >= 0) ball.Owner.Active = true;
        user.Position = new(RestartX, 0);
        if (!PowerUpManager.inst.isFreezeAIPowerRunning) opponent.Position = new(-RestartX, 0);

        opponent.RangerDefender = AiTuning.RestartHoldZone;
        opponent.isCanjump_AI = opponent.isCanShoot_AI = user.isCanShoot = false;
        AiVariationsScript.Inst.ChangeAiSpeed();
        IsCanGoal = true;
    }

    protected override void OnCreate() => inst = this;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Tag != Tags.Ball || !IsCanGoal) return;

        bool byUser = Owner.Name == UserScores;
        IsCanGoal = false;
        BonceSoundManager.inst.PlayClick(BonceSoundManager.GoalCrowd);
        Manager.Score(byUser);
        Manager.StopClock();
        Manager.Cheer(byUser, !byUser);
        Effects.inst.Celebrate(byUser);
        if (byUser) CountUserGoal();
        else CalmOpponent();

        FootBall.inst.Body.Velocity /= 2;
        After(HideDelay, BallDisable);
        GoalImage.At(byUser ? BannerStartX : -BannerStartX, 0).Owner.MoveTo(Vector3.Zero).Over(0.5f, Ease.InOutSine);
    }

    static void CalmOpponent()
    {
        if (Manager.OpoGoalCheck <= 0) return;

        Manager.OpoGoalCheck = 0;
        Ai.inst.AiSmoothSpeed = AiVariationsScript.Inst.aiVariationDataObjects[GLOBALS.aiCounter].aiSmoothSpeed;
    }

    // Every second goal makes the opponent quicker on its feet.
    void CountUserGoal()
    {
        Stored.AddInt(Statistics.TotalGoals);
        isRight = true;
        if (++Manager.OpoGoalCheck <= 1) return;

        Manager.OpoGoalCheck = 0;
        Ai.inst.AiSmoothSpeed += Ai.inst.AiSmoothSpeed < 11 ? Rng.Range(2.1f, 2.7f) : Rng.Range(0.7f, 1.3f);
    }
}

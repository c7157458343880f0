namespace SportsGame.HeadSoccer;

/// <summary>Runs one match: what the kick-off, the final whistle and a continue mean on this pitch.</summary>
internal sealed class BonceGamePlayManager : TimedMatch
{
    /// <summary>The crowd animator's parameters: whom it cheers for.</summary>
    public const string CheerUser = "IsUser", CheerOpponent = "IsAI";

    public static BonceGamePlayManager inst = null!;

    public required Animator ChearingPublic;

    /// <summary>Tells a newcomer what to do, until the kick-off.</summary>
    public required SceneObject Advice;

    /// <summary>A readout of the opponent's speed, for tuning.</summary>
    public required Label aiSpeedText;

    /// <summary>The user's goals since the opponent last sped up or scored.</summary>
    public int OpoGoalCheck;

    protected override float CountdownDelay => 1;

    protected override float PreviewDelay => 1;

    /// <summary>Says who has something to celebrate, in the stand and on the pitch.</summary>
    public void Cheer(bool user, bool opponent)
    {
        ChearingPublic.SetBool(CheerUser, user);
        ChearingPublic.SetBool(CheerOpponent, opponent);
        PlayerMovment.inst.Expressions.Show(scored: user, conceded: opponent);
        Ai.inst.Expressions.Show(scored: opponent, conceded: user);
    }

    protected override void OnCreate() => inst = this;

    protected override void OnKickOff()
    {
        Advice.Active = false;
        FootBall.inst.Release();
        Ai.inst.isMove = true;
        Ai.inst.RangerDefender = AiTuning.KickOffHoldZone;
    }

    protected override void OnFinalWhistle()
    {
        StartRoutine(ShareImage.instance.CaptureScreenShotBonce(1));
        Goal.inst.IsCanGoal = false;
        FootBall.inst.Hold();

        bool won = UserGoal > OpponentGoal, lost = UserGoal < OpponentGoal;
        Streaks.Record(won, lost);
        if (won || lost) Cheer(won, lost);
    }

    protected override void OnResult()
    {
        Goal.ChnageAISpeedCounter();
        PlayerMovment.inst.rd_Player.Velocity = Ai.inst.rd_Ai.Velocity = Vector2.Zero;
        BonceSoundManager.inst.asBGSoundSource.Stop();
        BonceSoundManager.inst.PlayDashboardBG();
    }

    protected override void OnContinue()
    {
        PowerUpManager.inst.ClearFlags();
        Goal.inst.ResetPlaying();
        FootBall.inst.Release();
        Ai.inst.isMove = true;
    }
}

namespace SportsGame.Archery;

// The computer archer draws its ring from the hub's tables, and then shoots a real arrow at a marker in that ring.
internal sealed partial class Archery_GameController
{
    const float ComputerAimSeconds = 4, ComputerTimerSeconds = 4.2f;

    /// <summary>The markers for 0 to 10 points.</summary>
    public Transform[][] shootMarkers = [];

    public Transform Aim = null!;

    /// <summary>The bow holder, put back at rest once the computer has shot.</summary>
    public Transform Bow_Set = null!;

    /// <summary>The computer's bow. It runs only while the computer draws.</summary>
    public Animator BowAnimation = null!;
    public SceneObject oppCam = null!;

    /// <summary>The ring chosen for the computer's arrow.</summary>
    int shoot;

    void RobortPlay()
    {
        oppCam.Active = true;
        OkTimeOut();
        UserTurnAnim.Active = false;
        Dist = 0;
        BowAnimation.Enabled = true;
        BowAnimation.SetBool("SimpleTurn", true);
        StartRoutine(timer());
        After(ComputerTimerSeconds, StopTimerForRobot);
    }

    IEnumerator<Wait> timer()
    {
        var hub = BonceGameManager.Inst;
        if (hub is { BotProbability_Main: 0 or 1, BotProbability_Sec: 0 or 1 })
            shoot = Rng.Pick(Match.BotShouldWin ? hub.Archery_Firebase_Score_win : hub.Archery_Firebase_Score_lose);

        yield return Wait.Seconds(ComputerAimSeconds);
        Target_anim_Stop();
        if (shoot is >= 0 and <= Rings.Best) Aim.Position = Rng.Pick(shootMarkers[shoot]).Position;
        Bow.Inst.Shoot(Aim.Position);
        Sound.PlaySFX(Sfx.Flight);
        Bow_Set.LocalPosition = BowP;
        BowAnimation.Enabled = false;
        BowAnimation.SetBool("SimpleTurn", false);
        Dist = Vector3.Distance(targetRing.Transform.Position, Aim.Position);
        state = ControlState.Active;
    }

    void StopTimerForRobot()
    {
        Pops.Red_Line_blink_stop();
        StopTimer();
    }
}

namespace SportsGame.FreeKick;

/// <summary>The ball, and the course of one kick. It lies in the same place for every kick: the pitch moves around it.</summary>
internal sealed partial class BallMovement : Component
{
    // A kick lasts three seconds, whatever happens. The figures are stood up a moment before its end.
    const float FlightSeconds = 2.99f, SettleSeconds = 0.01f;

    const float OpponentAnswersMissAfter = 1;

    public static BallMovement inst = null!;

    Vector3 startposition, startPosCamera;
    Quaternion cameraRot;

    /// <summary>The colours that its pattern comes in; one is drawn for the match.</summary>
    public required Color[] BallImage { get; init; }

    /// <summary>The sheets of the goal's net.</summary>
    public required Net[] NETCLoth { get; init; }

    public required Trail Trail { get; init; }

    public Body3D rb { get; private set; } = null!;

    /// <summary>The ball has been launched.</summary>
    public bool movenow { get; private set; }

    /// <summary>This kick has scored, so further hits count for nothing.</summary>
    public bool Goal { get; private set; }

    static UIMANAGER MatchScreen => UIMANAGER.inst;

    static Transform View => CameraScale.inst.Transform;

    /// <summary>Puts the ball, the camera and the state of the kick back.</summary>
    public void ResetONStart()
    {
        movenow = isdragging = isswinging = SwingDown = false;
        rb.Stop();
        Transform.Position = startposition;
        (View.Position, View.LocalRotation) = (startPosCamera, cameraRot);
        CameraScale.inst.greetingText = false;
        GoalText.Owner.Active = false;
        ForgetGesture();
        BonusOffer.Calm();
        ShowTargets(false);
    }

    protected override void OnCreate()
    {
        inst = this;
        OfferTutorialOnce();
    }

    protected override void OnStart()
    {
        rb = Owner.Require<Body3D>();
        var leather = Owner.Require<Model>();
        leather.Material = leather.Material with { Texture = Football.Map(Rng.Pick(BallImage)) };
        SimulateNet(true);
        (startposition, startPosCamera, cameraRot) = (Transform.Position, View.Position, View.LocalRotation);
    }

    protected override void OnStep()
    {
        if (StartPOINTanim) StartRoutine(POINTANIM());
        if (MatchScreen.IsPlaying) BonusOffer.Sweep();
        Fly();
    }

    IEnumerator<Wait> resetPos()
    {
        BonusOffer.Arm();
        Trail.Enabled = true;
        yield return Wait.Seconds(FlightSeconds);

        Trail.Enabled = false;
        GoalKeeper.inst.setIdle();
        DefenderManager.inst.Setidle();
        BonusOffer.ReturnToStart();
        yield return Wait.Seconds(SettleSeconds);

        if (MatchScreen is { isTimerStart: true, TimeLeft: >= 1 }) Effects.Play(Effect.Whistle);
        if (MatchScreen.IsPlaying) GoToNextKick();
        Goal = false;
        SimulateNet(false);
        DefenderManager.inst.roTatetoball();
        ResetONStart();
        rb.Frozen = Freeze.All;
    }

    void GoToNextKick()
    {
        if (!Goal)
        {
            Log.Debug("YOu FOUL");
            PointManager.inst.ScheduleOpponent(OpponentAnswersMissAfter);
        }

        levelManager.inst.IncreaseLevel();
        GoalKeeper.inst.roTatetoball();
        if (Stored.GetInt(Keys.Lives) == 0) MatchScreen.Continue();
    }

    void SimulateNet(bool simulated)
    {
        foreach (var sheet in NETCLoth) sheet.IsSimulated = simulated;
    }
}

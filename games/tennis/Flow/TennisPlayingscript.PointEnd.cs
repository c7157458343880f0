namespace SportsGame.Tennis;

// The end of a point.
internal sealed partial class TennisPlayingscript
{
    public const float ScoringDelay = 0.2f;

    const float MarkLifetime = 0.5f, NetCordWait = 0.5f, ClearingDelay = 0.2f;

    readonly List<SceneObject> pitch_ball_list = [], tennis_ball_list = [];

    /// <summary>The call for the point that has just ended.</summary>
    public string centertxt = "";

    /// <summary>Marks a bounce for a moment.</summary>
    public IEnumerator<Wait> Add_Remove_Pitch_Mark(Vector3 pitch_position)
    {
        pitch_ball_list.Add(PitchmarkPrefeb.Spawn(pitch_position));
        BounceDust.Emit(pitch_position);
        yield return Wait.RealSeconds(MarkLifetime);
        Destroy_list_objects(pitch_ball_list);
    }

    /// <summary>Ends the point with this call: at once, or after a net touch when the ball has landed.</summary>
    public void BeforeDestroyBall(string str)
    {
        Movement.follow_ball = false;
        if (TennisBall.Inst is { net_touch: true } ball) StartRoutine(CheckNetApproachWin(ball, str));
        else EndPoint(str);
    }

    /// <summary>Takes the ball out of play, and scores the point after <paramref name="time"/> seconds.</summary>
    public void DestroyBall_Delay(string str, float time)
    {
        if (str != TennisCalls.Fault)
        {
            TennisSoundManager.Inst.PlayBG(State._Gamepoint ? TennisSounds.Cheer : TennisSounds.Applause);
            Crowd.Cheer(who_out ? 1 : 2.5f);
        }

        TennisSwipeDetect.Inst.StopBothRuns();
        Shown(isUser: true)._ball.Active = Shown(isUser: false)._ball.Active = false;
        centertxt = str;
        ballRenderdir.Enabled = false;
        _destroyball = true;
        user_translate_duration = latehit = _able_to_hit = false;
        firstcollide = 0;
        _shotType = TennisShotType.None;
        After(time, DestroyBall);
    }

    static void Destroy_list_objects(List<SceneObject> list)
    {
        foreach (var item in list) item.Destroy();
        list.Clear();
    }

    /// <summary>A ball off the net loses the point for the half it lands on, or for the other if it lands outside.</summary>
    IEnumerator<Wait> CheckNetApproachWin(TennisBall ball, string str)
    {
        for (float waited = 0; waited < NetCordWait;)
        {
            yield return Wait.Frame;
            if (!ball.net_touch)
            {
                // It has been returned, and the rally goes on.
                Movement.follow_ball = true;
                yield break;
            }

            if (ball.ball_pitch_list.Count > 0 && !IsPaused) waited += Time.RealDelta;
        }

        var landing = ball.ball_pitch_list[0];
        bool inside = landing.X is >= x_LeftSinglesideline and <= x_RightSinglesideline;
        if (landing.Z != z_NetPostline) who_out = inside == (landing.Z < z_NetPostline);
        EndPoint(TennisCalls.IsOut(str) ? TennisCalls.Out(who_out) : str);
    }

    void EndPoint(string call)
    {
        // The ball stays live while a net touch is pending, so there may be other verdicts waiting. The first holds.
        StopRoutine(nameof(CheckNetApproachWin));
        PlayerReset();
        PlayGestureAnimation();

        if (ServiceCount == 1) call = TennisCalls.Fault;
        else if (Ace_Check) call = TennisCalls.Ace;
        else if (call == TennisCalls.Fault) call = TennisCalls.DoubleFault;
        DestroyBall_Delay(call, ScoringDelay);
    }

    void DestroyBall()
    {
        After(ClearingDelay, destroyall_object);
        TennisSwipeDetect.Inst.dragging = false;
        if (ServiceCount == 1)
        {
            TennisSoundManager.Inst.PlaySFX(TennisSounds.FirstFault + Rng.Range(0, 2));
        }
        else
        {
            Serviceside = !Serviceside;
            TennisScorecard.Inst.ScoreCalculation();
            ServiceCount = 0;
        }

        State._Gamepoint = false;
        TennisScorecard.Inst.scoreDisplay(centertxt);
    }

    void destroyall_object()
    {
        Destroy_list_objects(pitch_ball_list);
        Destroy_list_objects(tennis_ball_list);
        Movement._movetransform = null;
    }
}

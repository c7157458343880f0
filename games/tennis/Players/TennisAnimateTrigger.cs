namespace SportsGame.Tennis;

/// <summary>Hears the events of a player model's clips. The serve swing releases the ball through it.</summary>
internal sealed class TennisAnimateTrigger : Component
{
    const float StepIn = 0.5f, StepSeconds = 0.25f;

    /// <summary>This swing has released a ball.</summary>
    public bool InitBall;

    Animator anim = null!;
    Routine? enable_diable_Touch;

    static TennisPlayingscript Flow => TennisPlayingscript.Inst;

    /// <summary>The events of the serve swing: "start", "falldown", "serve" and "serviceover".</summary>
    public void FirstService(string anim_clip)
    {
        if (TennisSwipeDetect.Inst.Exists()) OnFirstService(anim_clip);
    }

    /// <summary>The end of a gesture: both players stand and wait.</summary>
    public void ChangeObjectRotation()
    {
        Flow.ResetPlayerAnimator(isBoth: true, isUser: true);
        anim.Enabled = false;
    }

    /// <summary>The server bounces the ball, and the crowd falls silent.</summary>
    public void Serve_warming(int x)
    {
        TennisSoundManager.Inst.PlaySFX(x);
        TennisSoundManager.Inst.StopBG();
    }

    protected override void OnStart() => anim = Owner.Require<Animator>();

    void OnFirstService(string anim_clip)
    {
        TennisSoundManager.Inst.StopBG();
        Ace_Check = true;
        switch (anim_clip)
        {
            case "start":
                InitBall = false;
                TennisScorecard.Inst.TextAnimate(false);
                break;
            case "serve":
                Release();
                break;
            case "serviceover":
                EndSwing();
                break;
        }
    }

    // The ball begins at the server's depth and the server steps past it, so the next physics step strikes it.
    void Release()
    {
        Flow.Shown(First_Service)._ball.Active = false;
        if (First_Service && (FirstServe < 1 || !Swipe_detect)) return;

        InitBall = true;
        TennisSoundManager.Inst.PlaySFX(TennisSounds.Serve);
        var gender = First_Service ? TennisGS.Inst.userInfo.Gender : TennisGS.Inst.OppInfo.Gender;
        var (aside, height) = gender == TennisMyGender.Male ? (0.4f, 0.9f) : (0.2f, 0.8f);
        float ahead = First_Service ? 1 : -1, hand = anim.GetBool("Flip") ? -1 : 1;

        var server = Flow.Root(First_Service);
        Flow.instantiateTennisBallAtPosition(server.Position + new Vector3(ahead * hand * aside, height, 0));
        StartRoutine(moveObject(server, server.Position + Vector3.UnitZ * ahead * StepIn, StepSeconds));
    }

    void EndSwing()
    {
        is_userServeRun = false;
        if (InitBall)
        {
            enable_diable_Touch?.Stop();
            enable_diable_Touch = StartRoutine(Enable_Touch());
        }
        else
        {
            Turn = !Turn;
            who_out = !Turn;
            ServiceCount++;
            Ace_Check = false;
            Flow.DestroyBall_Delay(TennisCalls.Fault, TennisPlayingscript.ScoringDelay);
        }

        InitBall = false;
    }

    static IEnumerator<Wait> moveObject(Transform source, Vector3 target, float overTime)
    {
        var (from, began) = (source.Position, Time.Game);
        while (Time.Game < began + overTime)
        {
            source.Position = Vector3.Blend(from, target, (Time.Game - began) / overTime);
            yield return Wait.Frame;
        }
    }

    /// <summary>Arms the input once the serve has crossed the net.</summary>
    static IEnumerator<Wait> Enable_Touch()
    {
        while (_destroyball || TennisBall.Inst is not { } ball || ball.Transform.Position.Z * (First_Service ? 1 : -1) < 0)
            yield return Wait.Frame;
        time_start_stop = true;
    }
}

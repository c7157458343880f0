namespace SportsGame.Tennis;

/// <summary>Runs the receiver to the ball and starts its stroke, whichever side it is on.</summary>
internal sealed partial class TennisPlayerMovement : Component
{
    const float ReactionTime = 0.1f, Eagerness = 1.06f;
    const int StepsBetweenGlances = 5;

    public static TennisPlayerMovement Inst = null!;

    /// <summary>The pivot of the circling camera.</summary>
    public Transform CenterReferencePoint = null!;

    /// <summary>Where the umpire and the two ball kids look.</summary>
    public Transform RefreeNeck = null!, BallPicker1 = null!, BallPicker2 = null!;

    /// <summary>The root of the player who is running to the ball, if any.</summary>
    public Transform? _movetransform;

    /// <summary>The receiver has yet to begin its stroke.</summary>
    public bool HitShot;

    /// <summary>The umpire and the ball kids follow the play.</summary>
    public bool follow_ball = true;

    int steps;

    static TennisPlayingscript Flow => TennisPlayingscript.Inst;

    /// <summary>The ball, while it is in play.</summary>
    static Transform? LiveBall => _destroyball ? null : TennisBall.Inst?.Transform;

    /// <summary>Which of its six forms a stroke takes: the nearer the bounce, the lower it is played.</summary>
    public static int StrokeVariant(bool forehand, float bounceDistance) => (valid_pitch ? bounceDistance : 0) switch
    {
        >= 5 => forehand ? 6 : 5,
        >= 3.5f => (forehand ? 4 : 3) + Rng.Range(0, 2),
        >= 2 => forehand ? 3 : 2,
        _ => forehand ? Rng.Range(1, 3) : 1,
    };

    /// <summary>1 if the target lies to the right of the forward direction, -1 to its left, and 0 in line with it.</summary>
    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        MathF.Sign(Vector3.Dot(Vector3.Cross(fwd, targetDir), up));

    /// <summary>Lets the meeting point drift towards the net while the ball is on the receiver's half.</summary>
    public void Movement()
    {
        if (LiveBall is not { } ball || _movetransform is null) return;
        _targetPos.Z += (ball.Position.Z > z_NetPostline ? -1 : 1) * Time.Delta * _speed / 1.5f;
    }

    /// <summary>Walks a player back into position after its stroke.</summary>
    public IEnumerator<Wait> MoveObject(Transform obj, Vector3 startPos, Vector3 endPos, float custom_wait)
    {
        yield return Wait.RealSeconds(custom_wait);
        float seconds = Vector3.Distance(startPos, endPos) switch
        {
            <= 1.2f => 0.4f,
            <= 1.4f => 0.5f,
            <= 1.8f => 0.6f,
            <= 2.2f => 0.85f,
            _ => 1,
        };
        TennisBasicStuff.movementAnimation(obj.Owner.Tag, startPos, endPos, running: false);
        for (float done = 0; done < 1;)
        {
            yield return Wait.Step;
            done += Time.Step / seconds;
            obj.Position = Vector3.Blend(startPos, endPos, done);
        }

        ResetUserState(obj.Owner.Tag);
    }

    /// <summary>Stops the player with that tag, facing the net.</summary>
    public void ResetUserState(string name)
    {
        bool isUser = name == TennisBasicStuff.UserTag;
        Flow.FaceNet(isUser);
        TennisBasicStuff.StopRunning(Flow.Shown(isUser)._animator);
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStep()
    {
        if (follow_ball) Follow_Ball();
        if (LiveBall is not { } ball) return;

        var receiver = Flow.Root(Turn);
        if (HitShot && TennisBasicStuff.findRightDistance(ball.Position, receiver.Position))
        {
            pitchdistance = TennisBasicStuff.FindDifference(pitchpos.Z, receiver.Position.Z);
            HitShot = false;
            Flow.FaceNet(Turn);
            ballHitatHeightTrriger(Flow.Shown(Turn)._animator);
        }

        if (_movetransform is { } runner && !runner.Position.Approximately(_targetPos)) RunToBall(runner);
    }

    void Follow_Ball()
    {
        if (steps++ % StepsBetweenGlances == 0) LookAT(LiveBall ?? Flow.Root(First_Service));
    }

    void LookAT(Transform target)
    {
        RefreeNeck.LookAt(target.Position);
        BallPicker1.LookAt(target.Position);
        BallPicker2.LookAt(target.Position);
    }

    void ballHitatHeightTrriger(Animator anim)
    {
        if (user_routine_running)
        {
            ResetUserState(TennisBasicStuff.UserTag);
            TennisSwipeDetect.Inst.StopTranslateAnimate(isuser: true);
        }

        anim_clip_name += StrokeVariant(anim_clip_name == TennisBasicStuff.Forehand, pitchdistance);
        Flow.Anim_ClipTrigger(anim);
    }

    // Each step covers a share of what is left, so the runner starts fast and settles.
    void RunToBall(Transform runner)
    {
        float travel = Time.Delta * _speed * Eagerness;
        _startPos = runner.Position;
        _targetPos.Z = Maths.Clamp(_targetPos.Z, z_UserBaseline, z_OppBaseline);
        if (HitShot) TennisBasicStuff.movementAnimation(Flow.Root(Turn).Owner.Tag, _startPos, _targetPos, hit_inside_outside);

        if (wait < ReactionTime) wait += Time.Delta;
        else runner.Position = Vector3.Blend(_startPos, _targetPos, travel);
    }
}

namespace SportsGame.Tennis;

/// <summary>Where the pointer meets the court, if it does.</summary>
internal readonly record struct TennisHitData(bool isHit, Hit3D hitInfo);

/// <summary>The pointer on the court. A tap moves the user's player; a swipe serves, or aims and times the next stroke.</summary>
internal sealed partial class TennisSwipeDetect : Component, IPressHandler
{
    /// <summary>The shortest drag that is a swipe, measured on the court.</summary>
    const float minSwipe = 0.05f;

    const float GreatWithin = 1.3f, GoodWithin = 3;

    public static TennisSwipeDetect Inst = null!;

    public Camera _mainCam = null!;

    /// <summary>A press on the court is in progress.</summary>
    public bool dragging;

    /// <summary>The next press will be accepted.</summary>
    public bool turn;

    /// <summary>The press began with no ball in play, so it may serve.</summary>
    bool FT;

    Vector3 initialPosition;
    Vector2 TapVector;

    static TennisPlayingscript Flow => TennisPlayingscript.Inst;

    static Vector3 User => Flow._CurrentUser.Position;

    /// <summary>Grades a press by how far away the ball is.</summary>
    public static TennisShotType GetBallHitType(float distance) =>
        latehit ? TennisShotType.Late
        : distance < GreatWithin ? TennisShotType.Great
        : distance < GoodWithin ? TennisShotType.Good
        : TennisShotType.Early;

    /// <summary>A swipe points over the net, whichever way it was drawn.</summary>
    public static Vector3 ReCheckDirection(Vector3 dir) => dir.Z > 0 ? dir : -dir;

    public void OnPointerDown(PointerEvent pointer) => On_MouseDown(pointer.Position);

    public void OnPointerHeld(PointerEvent pointer) => On_MouseDrag(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => On_MouseUp(pointer.Position);

    protected override void OnCreate() => Inst = this;

    /// <summary>Leaving the window ends the press silently: the release on return neither serves nor moves the player.</summary>
    protected override void OnBackground(bool background) => dragging &= !background;

    protected override void OnStep()
    {
        if (time_start_stop && user_translate_duration) turn = true;
        else if (!time_start_stop || _destroyball || !Turn) turn = false;
        else if (TennisBall.Inst?.Transform.Position.Z is <= z_NetPostline and >= z_UserBaseline) turn = true;
    }

    void On_MouseDown(Vector2 pixel)
    {
        dragging = turn && !IsPaused;
        if (!dragging) return;

        turn = false;
        initialPosition = Vector3.Zero;
        if (CourtPoint(pixel) is not { } point) return;

        initialPosition = point;
        FT = _destroyball;
        if (!FT && TennisBall.Inst is { } ball) _shotType = GetBallHitType(Vector3.Distance(ball.Transform.Position, User));
    }

    void On_MouseDrag(Vector2 pixel)
    {
        if (!dragging || CourtPoint(pixel) is not { } point) return;

        if (Vector3.Distance(point, initialPosition) >= minSwipe)
        {
            SwipeDirection = ReCheckDirection(point - initialPosition);
            Swipe_detect = true;
        }

        if (latehit) _shotType = TennisShotType.Late;
    }

    void On_MouseUp(Vector2 pixel)
    {
        if (!dragging) return;
        dragging = false;
        if (CourtPoint(pixel) is not { } point) return;

        if (Swipe_detect)
        {
            var lastPosition = point - Flow.Transform.Position;
            SwipeDirection = ReCheckDirection(lastPosition - initialPosition);
            if (FT && !user_routine_running && _destroyball && TennisBall.Inst is null) Serve();
        }

        if (user_translate_duration && !IsValidSplitServeorRun(initialPosition))
            User_Animated_translate(TennisBasicStuff.ReTargetTapPoint(User, initialPosition, is_userServeRun), user_type: true);
    }

    void Serve()
    {
        FT = false;
        DrawFirst();
        FirstServe++;
        _shotType = Rng.Chance(0.5f) ? TennisShotType.Great : TennisShotType.Good;
    }

    /// <summary>Aims the serve.</summary>
    static void DrawFirst()
    {
        if (Turn)
        {
            user_translate_duration = false;
            TennisScorecard.Inst.Centertext.Clear();
        }

        TennisScorecard.Inst.HideSwipeHints();
        var aim = TennisBallHitSelection.GetNewDirection(new(0, 0, z_OppBaseline), User).With(x: SwipeDirection.X);
        aim = TennisBallHitSelection.re_Changedirectionvector(User, aim, User.X + aim.X);
        ballVelocity = TennisBallHitSelection.GetBallVelocity(aim);
        TennisPlayerMovement.Inst.Hit_shot_line(User.X, User.X + 13 * ballVelocity.Normalized.X);
    }

    Vector3? CourtPoint(Vector2 pixel)
    {
        TapVector = pixel;
        return !IsPaused && isHitRayCourt() is { isHit: true } ray ? ray.hitInfo.Point : null;
    }

    TennisHitData isHitRayCourt()
    {
        bool hitSomething = Physics3D.Raycast(_mainCam.ScreenToRay(TapVector), out var hit);
        return new(hitSomething && hit.Collider.Owner.Tag == TennisBall.CourtTag, hit);
    }
}

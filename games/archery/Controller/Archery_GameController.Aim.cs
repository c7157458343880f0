namespace SportsGame.Archery;

// The drag that moves the bow, and the release.
internal sealed partial class Archery_GameController : IPressHandler, IDragHandler
{
    public enum ControlState { Ideal, Active, Focus, Aim, Shoot }

    /// <summary>Where the bow rests.</summary>
    public static readonly Vector3 BowP = new(-0.273f, -0.382f, -0.009f);

    // The box that the bow can move in. At the farthest distance its floor is higher.
    const float BoxLeft = -0.55f, BoxRight = -0.05f, BoxTop = -0.15f, BoxFloor = -0.44f, FarBoxFloor = -0.42f;
    const float BowSpeed = 20, AimReach = 1000;

    public ControlState state;
    public bool canTouch;

    /// <summary>How far from the board's centre the arrow in the air will land.</summary>
    public float Dist;

    public Transform aimCross = null!, mainCam = null!, BowMove = null!, aimTargetPoint = null!;
    public TargetManager targetRing = null!;
    public Animator cameraAnimControler = null!, Rivals = null!;
    public SceneObject UserTurnAnim = null!;
    public Element touch_blink = null!, Revals_turn = null!;

    // The last movement of the drag, in whole pixels. The bow keeps to it while the pointer rests.
    float dirX, dirY;
    bool canAnimate;

    /// <summary>A drag has aimed the bow at least once.</summary>
    bool onDrag;

    /// <summary>Whether a drag would aim an arrow now.</summary>
    public bool CanShoot => Listens && canTouch && turn == UserTurn && !IsDecided && (InMatch ? IsTimerRunning : State.StopShoot);

    /// <summary>False from a release until the main camera is back.</summary>
    static bool Listens => Bow.Inst.EventSystem.Active;

    static bool WantsReleaseHints => State.userinfo.Tutorial == 0 && !Stored.Has("RELEASE");

    public void TouchTrue() => canTouch = true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Listens) return;

        UserTurnAnim.Active = false;
        if (WantsReleaseHints)
        {
            GS.All_Pop_Motion_Close(Pops.training_msg);
            GS.All_Pop_Motion_Close(Pops.HoldPlay);
            GS.All_Pop_Motion(Pops.Realese);
        }

        if (canTouch) state = ControlState.Focus;
        if (CanShoot) Sound.PlayOver(Sounds.BowDraw);

        var marker = turn == ComputerTurn ? Revals_turn : touch_blink;
        marker.AnchoredPosition = MouseController.Inst.Locate(pointer.Position);
        StartRoutine(turn == ComputerTurn ? _Revals_turn() : touch_blink_func());
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Any movement starts the aim, so that a drag begun a moment before the turn opens is not lost.
        if (!CanShoot) return;

        state = ControlState.Aim;
        onDrag = true;
        UserTurnAnim.Active = false;
        (dirX, dirY) = (MathF.Round(pointer.Delta.X), MathF.Round(pointer.Delta.Y));
        aimTargetPoint.Position = targetRing.Transform.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!Listens || !canTouch) return;

        GS.All_Pop_Motion_Close(Pops.Realese);
        if (state != ControlState.Aim) state = ControlState.Active;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!Listens || !onDrag || turn != UserTurn) return;

        // Any drag of one's own turn teaches the release, even one that the clock ended before it let go.
        if (WantsReleaseHints)
        {
            GS.All_Pop_Motion_Close(Pops.Realese);
            Stored.SetString("RELEASE", "TRUE");
        }

        if (state == ControlState.Aim && CanShoot) Arrow_Shoot_When_touch();
    }

    /// <summary>Leaving the window lets go of a draw silently: the bow goes back to rest, and the release on return shoots nothing.</summary>
    protected override void OnBackground(bool background)
    {
        if (background && state is ControlState.Focus or ControlState.Aim)
            (state, onDrag, dirX, dirY) = (ControlState.Active, false, 0, 0);
    }

    /// <summary>Puts the bow and the camera at rest.</summary>
    public void BowPosition()
    {
        BowMove.Position = BowP;
        BowMove.Rotation = mainCam.Rotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        ShowTurnHint();
        switch (state)
        {
            case ControlState.Active:
                BowPosition();
                cameraAnimControler.SetBool("isAim", false);
                break;
            case ControlState.Focus:
                LookThroughSight();
                break;
            case ControlState.Aim:
                MoveBow();
                SetTargetOnBoard();
                break;
            case ControlState.Shoot:
                SendArrow();
                break;
        }
    }

    /// <summary>The hint comes once a turn, as the player's ring lights.</summary>
    void ShowTurnHint()
    {
        if (turn == ComputerTurn) canAnimate = UserTurnAnim.Active = false;
        else if (!canAnimate && URingBip.Active) canAnimate = UserTurnAnim.Active = true;
    }

    void LookThroughSight()
    {
        cameraAnimControler.SetBool("isAim", true);
        mainCam.LookAt(aimCross.Position);
    }

    void MoveBow()
    {
        var moved = BowMove.Position + new Vector3(dirX, dirY, 0) * (Time.Delta * Sensitivity) * (BowSpeed * Time.Delta);
        float floor = !State.GameMode && DistTxt.Text == "110" ? FarBoxFloor : BoxFloor;
        BowMove.Position = new(Math.Clamp(moved.X, BoxLeft, BoxRight), Math.Clamp(moved.Y, floor, BoxTop), BowP.Z);
        LookThroughSight();
        BowMove.Forward = mainCam.Forward;
    }

    void SetTargetOnBoard()
    {
        if (Physics3D.Raycast(new Ray(aimCross.Position, aimCross.Position - mainCam.Position), out var hit, AimReach))
            aimTargetPoint.Position = hit.Point.With(z: aimTargetPoint.Position.Z);
    }

    void Arrow_Shoot_When_touch()
    {
        dirX = dirY = 0;
        SetTargetOnBoard();
        Wind_move(wind);
        Dist = Vector3.Distance(targetRing.Transform.Position, aimTargetPoint.Position);
        state = ControlState.Shoot;
        Target_anim_Stop();
        Pops.Red_Line_blink_stop();
        StopTimer();
        if (InMatch) robotTurn = true;
    }

    void SendArrow()
    {
        Sound.PlaySFX(Sfx.Release);
        After(0.1f, Move_Sound);
        State.StopShoot = false;
        Bow.Inst.Shoot(aimTargetPoint.Position);
        state = ControlState.Active;
    }

    static void Move_Sound() => Sound.PlaySFX(Sfx.Flight);

    IEnumerator<Wait> touch_blink_func()
    {
        yield return Wait.Seconds(0.2f);
        GS.All_Pop_Motion(touch_blink.Owner);
        yield return Wait.Seconds(0.5f);
        GS.All_Pop_Motion_Close(touch_blink.Owner);
    }

    IEnumerator<Wait> _Revals_turn()
    {
        // The turn's banner says it already.
        if (TurnerPop.Transform.LocalScale.X > 0) yield break;

        Revals_turn.Scaled(1);
        Rivals.SetBool("Rival", true);
        yield return Wait.Seconds(0.7f);
        Rivals.SetBool("Rival", false);
        Revals_turn.Scaled(0);
    }
}

namespace SportsGame.Pool;

// A person's ball in hand: the cue ball is lifted, carried and put down with the pointer.
internal sealed partial class WhiteBall
{
    public Camera cam = null!;

    public bool isDragBall, isClickedMoveOff = true;

    /// <summary>The tag of what lies under the lifted cue ball.</summary>
    public string BallColliderName = "";

    Hit3D mouseHit;

    public bool IsLifted => Transform.Position.Y >= Tuning.LiftedAbove;

    /// <summary>The lifted cue ball hovers over another, and may not be put down.</summary>
    public bool IsOverBall => BallColliderName.Contains(Names.Balls);

    /// <summary>Where the cue ball may be carried: behind the head string until it has touched something.</summary>
    public Rect PlacementArea => isFirstHit ? Tuning.BreakArea : Tuning.HandArea;

    bool IsHeld => isBallMoveable && isDragBall;

    /// <summary>Ends a drag.</summary>
    public void OnClickUp() => (isClickedMoveOff, BallMovementSprite.Enabled, isDragBall) = (true, false, false);

    /// <summary>The player is content with the spot: ball in hand is over.</summary>
    public void OnClickMoveOff() => (isBallMoveable, isClickedMoveOff, BallMovementSprite.Enabled) = (false, true, false);

    void ReadPointer()
    {
        // Under the pause pop-up the table stands still: a press there picks nothing up, and a ball carried into the
        // pause stays where it was, however the pointer moves over the pop-up.
        bool paused = Time.Scale == 0;
        if (Input.PointerPressed && !paused) MouseDown();
        if (Input.PointerHeld && !paused) MouseDrag();
        if (!Input.PointerReleased) return;
        OnClickUp();
        MouseUp();
    }

    void MouseDown()
    {
        if (isStickRotate || !IsAiming || !Casts.Pointer(cam, out var hit) || !hit.Name.Contains(ObjectName)) return;

        if (isBallMoveable) OnBallMove();
        EnableObj(!isBallMoveable);
    }

    void OnBallMove()
    {
        isDragBall = true;
        SetHeight(Tuning.LiftHeight);
    }

    void MouseDrag()
    {
        if (!isStickRotate && IsAtRest && Casts.Pointer(cam, out mouseHit))
        {
            if (!mouseHit.Tag.Contains(Names.Grab))
            {
                if (IsOnTable && isBallMoveable && !IsOverBall) PutDown();
            }
            else if (IsHeld)
            {
                Carry(mouseHit.Point);
            }
        }

        if (mouseHit.Collider is not null || IsOverBall || !IsAiming || isStickRotate) return;
        PutDown();
        OnClickUp();
    }

    void Carry(Vector3 point)
    {
        OnBallMove();
        body.Stop();
        if (PlacementArea.Contains(point.XZ))
        {
            Transform.Position = BoundObj.Transform.Position = point.With(y: Tuning.LiftHeight);
            MoveAimObjects();
        }

        EnableObj(false);
        if (Casts.Down(Transform.Position, out var below)) BallColliderName = below.Tag;
    }

    void MouseUp()
    {
        if (isStickRotate || !IsAiming) return;

        if (!isBallMoveable) EnableObj(true);
        else if (IsOverBall && IsLifted) EnableObj(false);
        else PutDown();
        if (isBallMoveable) body.Stop();
    }

    void PutDown()
    {
        SetHeight(0);
        EnableObj(true);
    }

    void SetHeight(float height)
    {
        Transform.Position = Transform.Position.With(y: height);
        MoveAimObjects();
    }
}

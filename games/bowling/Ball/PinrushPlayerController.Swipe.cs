namespace SportsGame.Bowling;

// A drag places the ball along the start line, and launches it once it has gone far enough up the screen.
internal sealed partial class PinrushPlayerController
{
    /// <summary>How far from the middle of the lane the ball may start.</summary>
    public const float Reach = 2.5f;

    /// <summary>The values of <see cref="InitialPosDirId"/>.</summary>
    const int LevelWithBall = 0, AboveBall = 1, BelowBall = 2;

    /// <summary>The rise that launches: pixels from below the ball, per cent of the first point's height from above.</summary>
    const float LaunchPixels = 100, LaunchPercent = 10;

    const float PullBackPercent = -5, PullBackSeconds = 0.15f;

    // On the screen, with the ball's distance from the camera as z.
    Vector3 gameObjectSreenPoint, mousePreviousLocation, mouseCurLocation;

    /// <summary>Where the touch began.</summary>
    public int InitialPosDirId { get; private set; }

    bool CanBeHandled => myTurnId == Manager.CurrentTurn && !Fired;

    Vector3 TouchPoint =>
        new(Manager.MyControl == PinrushControlsType.Mobile ? Manager.MyTouch : Input.Pointer, gameObjectSreenPoint.Z);

    public void HandleOnMouseDownEvent()
    {
        if (!CanBeHandled) return;

        Manager.CameraScriptRef.CatchUp();
        CurrentRigidBodyRef.UseGravity = Manager.CameraScriptRef.Enabled = false;
        gameObjectSreenPoint = Camera.Main!.WorldToScreen(Transform.Position);
        mousePreviousLocation = TouchPoint;
        float above = mousePreviousLocation.Y - gameObjectSreenPoint.Y;
        InitialPosDirId = above > 0 ? AboveBall : above < 0 ? BelowBall : LevelWithBall;
    }

    public void HandleOnMouseDragEvent()
    {
        if (!CanBeHandled) return;

        mouseCurLocation = TouchPoint;
        float x = Camera.Main!.ScreenToWorld(mouseCurLocation.XY, mouseCurLocation.Z).X;
        Transform.LocalPosition = Transform.LocalPosition.With(x: Maths.Clamp(x, -Reach, Reach));

        float rise = mouseCurLocation.Y - mousePreviousLocation.Y;
        if (InitialPosDirId == BelowBall)
        {
            if (rise > LaunchPixels) Fire();
            else if (mouseCurLocation.Y < gameObjectSreenPoint.Y) MeasureFrom(gameObjectSreenPoint.Y);
        }
        else if (InitialPosDirId == AboveBall && rise != 0)
        {
            MeasureFrom(mousePreviousLocation.Y);
            if (Manager.SwipeInPercentage > LaunchPercent) Fire();
        }
    }

    public void HandleOnMouseUpEvent() => Manager.CameraScriptRef.Enabled = true;

    void MeasureFrom(float height)
    {
        Manager.SwipeInPercentage = (mouseCurLocation.Y - height) / MathF.Abs(height) * 100;
        if (Manager.SwipeInPercentage < PullBackPercent && !Owner.IsTweening())
            Owner.MoveLocalTo(y: 0, z: 0).Over(PullBackSeconds);
    }

    void Fire()
    {
        Transform.LocalPosition = Transform.LocalPosition.With(y: 0, z: 0);
        LaunchTheBall();
        Fired = true;
    }
}

namespace SportsGame.Bowling;

/// <summary>Slides down the lane behind a person's ball, and turns on the spot to watch the computer's.</summary>
internal sealed class PinrushCamera_Follow : Component
{
    public const float Pitch = 15, BesideLaneYaw = -18.434f;

    public static readonly Vector3 BehindBall = new(0, 4, -6), BesideLane = new(2, 4, -6);

    public float smoothSpeed { get; init; } = 0.125f;
    public float damping { get; init; } = 0.75f;

    /// <summary>From the ball to the camera; zero until it is measured.</summary>
    public Vector3 offset { get; private set; }

    /// <summary>How far the last physics step moved it, so that the picture can be drawn between two steps.</summary>
    public Vector3 LastSlide { get; private set; }

    static PinrushGameManager Manager => PinrushGameManager.Instance;

    public void Place(Vector3 position, float yaw) =>
        (Transform.Position, Transform.EulerAngles, LastSlide) = (position, new(Pitch, yaw, 0), Vector3.Zero);

    /// <summary>Ends the slide back to the ball at once, for a press that would otherwise stop it far down the lane.</summary>
    public void CatchUp()
    {
        if (Manager.Target is not { } ball || offset == Vector3.Zero) return;

        Place(SpotBehind(ball), yaw: 0);
        Camera.Main!.Transform.LocalPosition = Vector3.Zero;
    }

    public void FindOffset()
    {
        if (Manager.Target is { } ball) offset = Transform.Position - ball.Position;
    }

    protected override void OnDisable() => LastSlide = Vector3.Zero;

    protected override void OnLateFrame()
    {
        if (!Manager.CameraStopper && Manager.CurrentTurn != PinrushGameManager.NoTurn && offset == Vector3.Zero) FindOffset();
    }

    protected override void OnStep()
    {
        LastSlide = Vector3.Zero;
        if (Manager.Target is not { } ball || Manager.CameraStopper || offset == Vector3.Zero) return;

        var position = Transform.Position;
        if (Manager.IsAgainstComputer && Manager.CurrentTurn == PinrushGameManager.OpponentTurn)
        {
            var wanted = Quaternion.LookRotation((ball.Position - position).With(y: 0));
            Place(position, Quaternion.Blend(Transform.Rotation, wanted, Time.Step * damping).EulerAngles.Y);
        }
        else
        {
            LastSlide = (SpotBehind(ball) - position) * smoothSpeed;
            Transform.Position += LastSlide;
        }
    }

    Vector3 SpotBehind(Transform ball) => new(0, Transform.Position.Y, ball.Position.Z + offset.Z);
}

namespace SportsGame.FreeKick;

// The launch, and the forces in the air.
internal sealed partial class BallMovement
{
    // Each of these is multiplied by the length of the physics step.
    const float LaunchSpeed = 4000;
    const float BendForce = 8000, DipForce = 5000, TopspinForce = 500;
    const float DownwardPull = 2000, ForwardPush = 500;

    const float DegreesOfSpinAStep = -8;
    const float FollowThroughSeconds = 0.11f;
    const float CameraStopsAfter = 0.5f;

    /// <summary>The ball has been launched.</summary>
    public event Action? Kicked;

    /// <summary>The ball has been bent in this kick.</summary>
    public bool isdragging { get; private set; }

    /// <summary>Bending is over for this kick, and the camera follows no longer.</summary>
    public bool isswinging { get; private set; }

    /// <summary>The ball is no longer pushed on, but pulled down.</summary>
    public bool SwingDown { get; private set; }

    /// <summary>Ends the bending, and with it the camera's chase, half a second from now.</summary>
    public IEnumerator<Wait> StopCamera()
    {
        yield return Wait.Seconds(CameraStopsAfter);
        if (movenow) isswinging = true;
    }

    void Launch()
    {
        movenow = true;
        rb.Frozen = Freeze.None;
        rb.Velocity = (Launchvelocity.WithZ(levelManager.inst.SpeedZ) + View.Forward.With(y: 0)) * LaunchSpeed * Time.Step;
        DefenderManager.inst.StartDefenceanim();
        if (isTutorials) StartRoutine(TutorialSwipe());
        StartRoutine(resetPos());
        Kicked?.Invoke();
    }

    void Fly()
    {
        if (movenow) Transform.Rotate(DegreesOfSpinAStep, DegreesOfSpinAStep, DegreesOfSpinAStep);
        else Transform.Rotation = Quaternion.Identity;

        if (movenow && Dragended && !isswinging) Bend();
        if (SwingDown) Push(0, -DownwardPull, 1);
        else if (movenow) Push(0, 0, ForwardPush);
    }

    void Bend()
    {
        WatchTutorialBend();
        if (rlsbDrag)
        {
            StartRoutine(startSwing());
            return;
        }

        (endpos, isdragging) = (Pointer, true);
        var offset = endpos - dragStart;
        Push(Maths.Clamp(offset.X, -1, 1) * BendForce, offset.Y <= 0 ? offset.Y * DipForce : -TopspinForce, 1);
    }

    IEnumerator<Wait> startSwing()
    {
        yield return Wait.Seconds(FollowThroughSeconds);
        rlsbDrag = false;
    }

    void Push(float x, float y, float z) => rb.AddForce(new Vector3(x, y, z) * Time.Step);
}

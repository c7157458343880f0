namespace SportsGame.Bowling;

/// <summary>A ball. It always leaves straight ahead at one speed: the aim is where it starts, and the tilt.</summary>
internal sealed partial class PinrushPlayerController : Component
{
    /// <summary>Below this speed the ball stops dead.</summary>
    const float SlowestRoll = 1;

    /// <summary>A ball this far under its start spot has left the alley.</summary>
    const float LostBelow = -5;

    public enum PlayerType { Player1, Player2, AI }

    public required PlayerType MyTeam { get; init; }
    public required Model MyRenderer { get; init; }
    public required Trail Trail { get; init; }

    /// <summary>The speed of every launch.</summary>
    public required float ForwardPowerMultiplier { get; init; }

    /// <summary>The sideways speed at full tilt.</summary>
    public required float TiltForceMultiplier { get; init; }

    public ForceMode forceTypeToApply { get; init; } = ForceMode.VelocityChange;
    public Vector3 forceVector { get; init; } = Vector3.UnitZ;
    public Body3D CurrentRigidBodyRef { get; private set; } = null!;

    /// <summary>A swipe has launched it in this throw.</summary>
    public bool Fired { get; private set; }

    /// <summary>It has been launched, by anyone, and has not yet ended the throw.</summary>
    public bool IsRolling { get; private set; }

    public bool IsInGutter { get; private set; }

    /// <summary>The turn on which it is bowled.</summary>
    public int myTurnId => MyTeam == PlayerType.Player1 ? PinrushGameManager.UserTurn : PinrushGameManager.OpponentTurn;

    static PinrushGameManager Manager => PinrushGameManager.Instance;

    public void LaunchTheBall()
    {
        // A pull-back that is still running would hold the ball on the line.
        Owner.StopTweens();
        if (Manager.CurrentTurn == PinrushGameManager.UserTurn) Manager.TileMobile.Active = true;
        Manager.IsTouchable = Manager.StartTimer = false;
        IsRolling = CurrentRigidBodyRef.UseGravity = Manager.CameraScriptRef.Enabled = true;
        CurrentRigidBodyRef.AddForce(forceVector * ForwardPowerMultiplier, forceTypeToApply);
    }

    /// <summary>Forgets the last throw.</summary>
    public void Rearm() => Fired = IsRolling = IsInGutter = false;

    protected override void OnCreate()
    {
        CurrentRigidBodyRef = Owner.Require<Body3D>();
        CurrentRigidBodyRef.Sleep();
    }

    protected override void OnStart() =>
        Owner.Tag = MyTeam == PlayerType.Player1 ? PinrushGameManager.Player1Tag : PinrushGameManager.Player2Tag;

    protected override void OnLateFrame()
    {
        MyRenderer.Material = MyTeam == PlayerType.Player1 ? Manager.Player1Mat : Manager.Player2Mat;
        if (!IsRolling) Trail.Clear();
    }

    protected override void OnStep()
    {
        var body = CurrentRigidBodyRef;
        bool hasStopped = body.Speed < SlowestRoll;
        if (hasStopped) body.Stop();

        // Such a ball would never reach the pit, and the match would wait for it for ever.
        if (hasStopped || Transform.LocalPosition.Y < LostBelow) EndThrow();

        if (!hasStopped && !Manager.CameraStopper && Manager.CurrentTurn == PinrushGameManager.UserTurn)
            body.Velocity = body.Velocity.With(x: Input.Tilt * TiltForceMultiplier);
    }

    protected override void OnTriggerBegin(Collider3D other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.CameraStopper:
                (Manager.CameraStopper, other.Enabled) = (true, false);
                Manager.HideHints();
                break;
            case Tags.Gutter:
                IsInGutter |= !Manager.CameraStopper;
                Manager.CameraStopper = true;
                Manager.HideHints();
                break;
            case Tags.CheckForScore:
                EndThrow();
                other.Enabled = Owner.Active = false;
                break;
        }
    }

    /// <summary>Once a throw: a ball that had stopped may yet be nudged into the pit.</summary>
    void EndThrow()
    {
        if (!IsRolling) return;

        IsRolling = false;
        Manager.EndThrow();
    }
}

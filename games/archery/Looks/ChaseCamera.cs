namespace SportsGame.Archery;

/// <summary>Rides behind the arrow while its target hangs on it, and then settles in front of the board.</summary>
internal sealed class ChaseCamera : Component
{
    const float ChaseView = 52, CloseView = 42, SettleSeconds = 0.28f, LookAhead = 2.5f, DriftReach = 0.5f;

    static readonly Vector3 Behind = new(0.12f, 0.3f, -3.2f), Beside = new(0.5f, 0.55f, -4.3f), AtBoard = new(2.3f, 0.5f, -8.7f);

    /// <summary>Below the centre, which leaves room for the score under the board.</summary>
    static readonly Vector3 OnBoard = new(0, -0.35f, 0);

    public required Camera Camera;
    public required SceneObject Target;
    public required Transform Board;

    Vector3 focus, velocity, focusVelocity;

    /// <summary>From 0 to 1: how far the camera has swung out, and zoomed in.</summary>
    public float Swing { get; set; }

    /// <inheritdoc cref="Swing"/>
    public float Zoom { get; set; }

    /// <summary>From -1 to 1: a slow sideways movement in front of the board.</summary>
    public float Drift { get; set; }

    protected override void OnLateFrame()
    {
        if (!Camera.Enabled) return;

        if (Target.Parent is not null)
        {
            Transform.Position = Target.Transform.Position + Vector3.Lerp(Behind, Beside, Swing);
            focus = Target.Transform.Position + new Vector3(0, 0, LookAhead);
            (velocity, focusVelocity) = (new(0, 0, GS.Inst.ArrowSpeed), Vector3.Zero);
        }
        else
        {
            var place = Board.Position + AtBoard + new Vector3(Drift * DriftReach, 0, 0);
            Transform.Position = Vector3.SmoothDamp(Transform.Position, place, ref velocity, SettleSeconds);
            focus = Vector3.SmoothDamp(focus, Board.Position + OnBoard, ref focusVelocity, SettleSeconds);
        }

        Transform.LookAt(focus);
        Camera.FieldOfView = float.Lerp(ChaseView, CloseView, Zoom);
    }
}

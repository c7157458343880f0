namespace SportsGame.Engine;

/// <summary>
/// Moves its object in the x-y plane, with the colliders on it and below it as its shape. Writing the transform moves the body
/// and keeps its velocity; hiding the object stops it.
/// </summary>
public sealed partial class Body2D : Component
{
    Vector2 velocity;
    float spin;
    Vector2 queuedAcceleration;
    float queuedTorque;

    /// <summary>In units a second. A kinematic body ignores writes.</summary>
    public Vector2 Velocity { get => velocity; set => velocity = IsKinematic ? Vector2.Zero : value; }

    /// <summary>In degrees a second, anticlockwise. A kinematic body ignores writes.</summary>
    public float Spin { get => spin; set => spin = IsKinematic ? 0 : value; }

    /// <summary>Spread evenly over its solid colliders.</summary>
    public float Mass { get; set => (field, massIsStale) = (MathF.Max(value, 1e-4f), true); } = 1;

    /// <summary>How many times the world's gravity it feels.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>Roughly the share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Roughly the share of its spin that it loses in a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>What it cannot do. Only <c>X</c>, <c>Y</c> and <c>TurnZ</c> count.</summary>
    public Freeze Frozen { get; set => (field, massIsStale) = (value, true); }

    /// <summary>Moved only through its transform. It still pushes others and gets reports.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            (field, massIsStale) = (value, true);
            if (value) Halt();
        }
    }

    /// <summary>While false the body stands still, keeping its velocity, and its colliders meet nothing.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>The world x and y. Writing it keeps z.</summary>
    public Vector2 Position { get => Transform.Position.XY; set => Transform.Position = value.WithZ(Transform.Position.Z); }

    internal bool IsInPlay => IsRunning && Simulated;

    /// <summary>Pushes through the centre of mass. An impulse acts at once, a force in the coming step.</summary>
    public void AddForce(Vector2 push, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic || !Simulated) return;
        if (mode is ForceMode.Force or ForceMode.Impulse) push /= Mass;
        if (mode is ForceMode.Force or ForceMode.Acceleration) queuedAcceleration += push;
        else velocity += push;
    }

    /// <summary>Twists it anticlockwise during the coming step.</summary>
    public void AddTorque(float torque)
    {
        if (!IsKinematic && Simulated) queuedTorque += torque;
    }

    protected override void OnEnable() => Runtime.System<World2D>().Add(this);

    protected override void OnDisable() => Halt();

    void Halt() => (velocity, spin, queuedAcceleration, queuedTorque) = (Vector2.Zero, 0, Vector2.Zero, 0);
}

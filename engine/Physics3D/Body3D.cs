namespace SportsGame.Engine;

/// <summary>
/// Lets physics move its object. Its shape is the colliders on the object and on its children. To put it somewhere,
/// write the transform: it keeps its velocity.
/// </summary>
public sealed partial class Body3D : Component
{
    /// <summary>Shared among its solid colliders by volume.</summary>
    public float Mass { get; set => Rebalance(ref field, MathF.Max(value, 1e-6f)); } = 1;

    /// <summary>The share of its speed that it loses in a second, taken a step at a time.</summary>
    public float Drag { get; set; }

    /// <summary>The same for its spin.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The fastest that it may spin, in radians a second.</summary>
    public float MaxSpin { get; set; } = 150;

    /// <summary>Whether <see cref="Physics3D.Gravity"/> pulls at it.</summary>
    public bool UseGravity { get; set => Rebalance(ref field, value); } = true;

    /// <summary>The axes along and about which nothing but its transform moves it.</summary>
    public Freeze Frozen { get; set => Rebalance(ref field, value); }

    /// <summary>In local space, unscaled. Null, the default, puts it where the colliders' volume has it.</summary>
    public Vector3? CentreOfMass { get; set => Rebalance(ref field, value); }

    /// <summary>
    /// A kinematic body is moved by its transform alone, and still gets reports. Becoming one drops all motion.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            Rebalance(ref field, value);
            if (value)
                Halt();
        }
    }

    /// <summary>In units a second. A kinematic body ignores writes.</summary>
    public Vector3 Velocity { get => State.Velocity; set => SetMotion(ref State.Velocity, value); }

    /// <summary>About each world axis, in radians a second. A kinematic body ignores writes.</summary>
    public Vector3 Spin { get => State.Spin; set => SetMotion(ref State.Spin, value); }

    /// <summary>The length of <see cref="Velocity"/>.</summary>
    public float Speed => State.Velocity.Length();

    /// <summary>Still, and free of gravity, until something pushes, strikes or moves it.</summary>
    public bool IsAsleep { get; private set; }

    /// <summary>Pushes its centre of mass in the coming step. Writing the velocity meanwhile does not undo that.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Queue(force, Vector3.Zero, mode);

    /// <summary>Pushes at a point in the world, which also spins it.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        World3D.Current.Sync();
        Queue(force, Vector3.Cross(point - (IsRunning ? State.Position : Transform.Position), force), mode);
    }

    /// <summary>Twists it about a world axis in the coming step.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => QueueTorque(torque, mode);

    /// <summary>Sets its velocity and spin to zero. Pushes that wait for the coming step stay.</summary>
    public void Stop() => State.Velocity = State.Spin = Vector3.Zero;

    /// <summary>Stops it dead where it is, even in the air.</summary>
    public void Sleep()
    {
        Pull();
        Halt();
        (IsAsleep, slowFor) = (true, Tolerances.SleepDelay);
    }

    /// <summary>Ends its sleep.</summary>
    public void Wake() => (IsAsleep, slowFor) = (false, 0);

    /// <summary>What its shape would meet first, moved in a straight line. A body with no solid sweeps its triggers.</summary>
    public bool Sweep(Vector3 direction, out Hit3D hit, float reach = float.PositiveInfinity, LayerMask? layers = null)
    {
        var world = World3D.Current;
        world.Sync();
        hit = default;
        foreach (var collider in colliders)
        {
            if (Counts(collider) && world.Cast(collider.Shape, direction.Normalized, reach, layers, this, out var met))
                (hit, reach) = (met, met.Distance);
        }
        return hit.Collider is not null;
    }

    protected override void OnEnable() => World3D.Current.Add(this);

    protected override void OnDisable()
    {
        World3D.Current.Remove(this);
        sudden = steady = default;
        Transform.DrawLag = null;
    }

    void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || !IsFinite(value))
            return;
        motion = value;
        if (value != Vector3.Zero)
            Wake();
    }

    void Rebalance<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Reweigh();
        Wake();
    }

    /// <summary>One bad number would spread to every body that this one touches.</summary>
    static bool IsFinite(Vector3 value) => float.IsFinite(value.LengthSquared());
}

namespace SportsGame.Engine;

// What the simulation keeps of a collider: its shape in the world, and its seat on a body.
public abstract partial class Collider3D
{
    /// <summary>How far a scale or a seat may drift through rounding before the shape is worked out anew.</summary>
    const float Drift = 1e-4f;

    static readonly RigidState Scenery = new();

    bool stale, resized = true;
    int seenVersion;
    Vector3 fittedScale;
    MassShare? share;
    Vector3 seat;
    Quaternion seatTurn;
    Vector3 claimMin, claimMax;

    internal ConvexShape Shape { get; } = new();

    /// <summary>New each time the collider is switched on; 0 while it is off.</summary>
    internal int Id { get; private set; }

    /// <summary>Changes whenever the shape does, in place or size.</summary>
    internal int Placement { get; private set; }

    /// <summary>Scaled to nothing.</summary>
    internal bool IsVoid { get; private set; }

    /// <summary>The running <see cref="Body"/> as of the last synchronisation.</summary>
    internal Body3D? Carrier { get; private set; }

    internal RigidState State => Carrier?.State ?? Scenery;
    internal bool IsDynamic => Carrier is { IsKinematic: false };
    internal bool IsAwake => Carrier is { IsKinematic: false, IsAsleep: false };
    internal float MovingThickness => IsDynamic ? Shape.Thickness : float.MaxValue;

    /// <summary>Its part in its body's mass, in the body's space.</summary>
    internal MassShare Share => (share ??= MassShare.Of(Shape)).Placed(seat, seatTurn);

    /// <summary>How far from a point in its body's space turning moves its outline.</summary>
    internal float SwingAbout(Vector3 point)
    {
        float away = Vector3.Distance(seat, point);
        return Shape.Kind == ShapeKind.Sphere ? (away < Drift ? 0 : away) : away + Shape.HalfSize.Length();
    }

    /// <summary>Catches up with the transform.</summary>
    internal void Pull(bool bodiesChanged)
    {
        if (!stale && !bodiesChanged && Transform.Version == seenVersion)
            return;
        (stale, seenVersion) = (false, Transform.Version);
        Attach(Body is { IsRunning: true } body ? body : null);
        Refit();
        Shape.Position = Transform.ToWorld(Centre);
        Shape.Rotation = Transform.Rotation;
        Placement++;
        if (Carrier is null)
            return;

        var back = Quaternion.Conjugate(Carrier.Transform.Rotation);
        var (offset, turn) = (back * (Shape.Position - Carrier.Transform.Position), back * Shape.Rotation);
        if (Vector3.Distance(offset, seat) > Drift || (turn - seatTurn).Length() > Drift)
        {
            (seat, seatTurn) = (offset, turn);
            Carrier.Reweigh();
        }
    }

    /// <summary>Moves with its body, within a step.</summary>
    internal void Follow(Vector3 origin, Quaternion rotation)
    {
        Shape.Position = origin + rotation * seat;
        Shape.Rotation = rotation * seatTurn;
        Placement++;
    }

    /// <summary>The transform has only caught up with the simulation, so there is nothing to pull.</summary>
    internal void AcceptTransform() => seenVersion = Transform.Version;

    /// <summary>Marks out the space that it may reach in that time.</summary>
    internal void Claim(float time) =>
        (claimMin, claimMax) = Path(time, Tolerances.Release + Tolerances.ApproachShare * (IsDynamic ? Shape.Thickness : 0));

    /// <summary>Claims anew, and says so, if its path now leads out of what it had claimed.</summary>
    internal bool Reclaim(float time)
    {
        var (min, max) = Path(time, Tolerances.Release);
        if (Vector3.GreaterThanOrEqualAll(min, claimMin) && Vector3.LessThanOrEqualAll(max, claimMax))
            return false;
        Claim(time);
        return true;
    }

    internal bool ClaimMeets(Collider3D other) =>
        Vector3.LessThanOrEqualAll(claimMin, other.claimMax) && Vector3.LessThanOrEqualAll(other.claimMin, claimMax);

    (Vector3 Min, Vector3 Max) Path(float time, float margin)
    {
        var half = Shape.WorldHalfSize + new Vector3(margin + State.SwingSpeed * time);
        var end = Shape.Position + State.Velocity * time;
        return (Vector3.Min(Shape.Position, end) - half, Vector3.Max(Shape.Position, end) + half);
    }

    void Refit()
    {
        var scale = Transform.WorldScale;
        if (!resized && Vector3.Distance(scale, fittedScale) <= Drift * scale.Length())
            return;
        (resized, fittedScale, share) = (false, scale, null);
        Fit(Shape, scale);

        // Flat in one direction it is still a sheet.
        IsVoid = Vector3.Count(Vector3.Abs(scale), 0) > 1;
        Carrier?.Reweigh();
    }

    void Attach(Body3D? body)
    {
        if (body == Carrier)
            return;
        Carrier?.Release(this);
        Carrier = body;
        Carrier?.Hold(this);
    }
}

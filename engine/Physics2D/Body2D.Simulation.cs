using nkast.Aether.Physics2D.Dynamics;

namespace SportsGame.Engine;

// Keeps the component, its transform and the solver's body in step.
public sealed partial class Body2D
{
    const float ImmovableMass = 1e6f;

    bool massIsStale = true;
    PlanePose previous;
    PlanePose solved;
    PlanePose shown;

    /// <summary>The solver's body, while this one is in play.</summary>
    internal Body? Rigid { get; private set; }

    /// <summary>Half the width of its thinnest collider.</summary>
    internal float Thinness { get; set; }

    /// <summary>What gravity and forces added to the velocity in this step.</summary>
    internal Vector2 Gain { get; private set; }

    Vector2 FreeAxes => new((Frozen & Freeze.X) == 0 ? 1 : 0, (Frozen & Freeze.Y) == 0 ? 1 : 0);

    internal void ShapeChanged() => massIsStale = true;

    /// <summary>Takes over whatever has been written to the transform.</summary>
    internal void Sync(World world)
    {
        Thinness = float.MaxValue;
        if (!IsInPlay) return;

        var pose = PlanePose.Of(Transform);
        if (Rigid != null && pose.IsNear(shown)) return;
        if (Rigid == null) (Rigid, massIsStale) = (world.CreateBody(), true);
        Rigid.SleepingAllowed = false;
        Rigid.SetTransform(pose.Position.ForSolver(), pose.Radians);
        previous = solved = shown = pose;
    }

    internal void Leave(World world)
    {
        if (Rigid == null) return;
        world.Remove(Rigid);
        (Rigid, Transform.DrawLag) = (null, null);
    }

    /// <summary>Done once a step, so that a flight is the same however finely the step is sliced.</summary>
    internal void Accelerate(Vector2 gravity, float step)
    {
        if (Rigid is not { } rigid) return;
        if (massIsStale) Weigh(rigid);
        previous = solved;
        Gain = IsKinematic ? Vector2.Zero : (gravity * GravityScale + queuedAcceleration) * step * FreeAxes;

        var radians = spin * Maths.ToRadians + (rigid.Inertia > 0 ? queuedTorque / rigid.Inertia * step : 0);
        rigid.LinearVelocity = ((velocity * FreeAxes + Gain) / (1 + Drag * step)).ForSolver();
        rigid.AngularVelocity = rigid.FixedRotation ? 0 : radians / (1 + AngularDrag * step);
        (queuedAcceleration, queuedTorque) = (Vector2.Zero, 0);
    }

    /// <summary>The solver knows no frozen axes, so what it did along them is undone.</summary>
    internal void HoldFrozenAxes()
    {
        if (Rigid is not { } rigid || FreeAxes == Vector2.One) return;
        var held = Vector2.Lerp(previous.Position, rigid.Position.ForEngine(), FreeAxes);
        if (held != rigid.Position.ForEngine()) rigid.Position = held.ForSolver();
        rigid.LinearVelocity = (rigid.LinearVelocity.ForEngine() * FreeAxes).ForSolver();
    }

    internal void WriteBack()
    {
        if (Rigid is not { } rigid || IsKinematic) return;
        (velocity, spin) = (rigid.LinearVelocity.ForEngine(), rigid.AngularVelocity * Maths.ToDegrees);
        solved = new PlanePose(rigid.Position.ForEngine(), rigid.Rotation);
        Position = solved.Position;

        // Turned by the difference, which keeps a figure that is flipped about y flipped.
        if (solved.Radians != previous.Radians)
        {
            var turn = Turn(solved.Radians - PlanePose.Of(Transform).Radians);
            Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        }
        shown = PlanePose.Of(Transform);
    }

    internal void Interpolate(float behind)
    {
        var trails = Rigid != null && previous != solved && PlanePose.Of(Transform).IsNear(shown);
        Transform.DrawLag = trails
            ? (((previous.Position - solved.Position) * behind).WithZ(0), Turn((previous.Radians - solved.Radians) * behind))
            : null;
    }

    static Quaternion Turn(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);

    void Weigh(Body rigid)
    {
        massIsStale = false;
        rigid.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        rigid.FixedRotation = (Frozen & Freeze.TurnZ) != 0;

        var area = 0f;
        foreach (var fixture in rigid.FixtureList) area += fixture.Shape.MassData.Area;
        foreach (var fixture in rigid.FixtureList) fixture.Shape.Density = area > 0 ? Mass / area : 0;
        rigid.ResetMassData();
        rigid.Mass = FreeAxes == Vector2.Zero ? ImmovableMass : Mass;
    }
}

/*
 * Moves the body through a step and keeps it in agreement with its transform. Pull takes in
 * outside writes, Accelerate notes the starting pose and updates the velocity, and Advance and
 * Nudge move the body and its colliders. Finish writes the pose back and decides on sleep. Finish
 * and Trail measure from the pose noted by Accelerate, which must run first.
 */
namespace SportsGame.Engine;

// The body's part in a physics step, and its exchange with the transform.
public sealed partial class Body3D
{
    Vector3 origin, earlierOrigin, writtenOrigin;
    Quaternion earlierRotation = Quaternion.Identity, writtenRotation;
    int? seenVersion;
    float slowFor;
    bool moved;

    internal RigidState State { get; } = new();

    /// <summary>Catches up with a transform that someone else has written.</summary>
    internal void Pull()
    {
        if (Owner is null || Transform.Version == seenVersion)
            return;
        bool first = seenVersion is null;
        seenVersion = Transform.Version;
        bool shifted = first || Transform.Position != writtenOrigin;
        bool turned = first || Transform.Rotation != writtenRotation;
        (writtenOrigin, writtenRotation) = (Transform.Position, Transform.Rotation);
        // The earlier pose jumps along, so that Trail does not draw the placement as a glide.
        if (shifted)
            origin = earlierOrigin = writtenOrigin;
        if (turned)
        {
            State.Rotation = earlierRotation = Quaternion.Normalize(writtenRotation);
            Reweigh();
        }
        State.Position = origin + State.Rotation * localCentre;
        if (!first && (shifted || turned))
            Wake();
    }

    /// <summary>
    /// Wakes it without restarting its count to sleep, so that bodies that lean on each other doze off together.
    /// </summary>
    internal void Stir() => IsAsleep = false;

    internal void Accelerate(Vector3 gravity, float step)
    {
        (earlierOrigin, earlierRotation) = (origin, State.Rotation);
        State.Fall = State.HeldWeight = Vector3.Zero;
        if (IsKinematic || IsAsleep)
            return;

        if (UseGravity)
        {
            State.Fall = gravity * step * freeAxes;
            // What frozen axes hold back: gravity -10, step 0.02 and mass 2 with Y frozen give a
            // fall of 0 and a held weight of -0.4.
            State.HeldWeight = (gravity * step - State.Fall) * Mass;
        }
        TakeImpulses();
        Take(ref steady, step);
        // The floor of 0 lets heavy drag stop the body, not reverse it: a drag of 60 at a step of
        // 0.02 would give -0.2.
        State.Velocity = (State.Velocity + State.Fall) * freeAxes * MathF.Max(0, 1 - Drag * step);
        State.Spin = (State.Spin * freeTurns * MathF.Max(0, 1 - AngularDrag * step)).Limited(MaxSpin);
    }

    internal void Advance(float time)
    {
        if (State.Velocity == Vector3.Zero && State.Spin == Vector3.Zero)
            return;
        State.Advance(time);
        if (State.Swing > 0)
            TurnInertia();
        CarryColliders();
    }

    internal void Nudge(Vector3 offset)
    {
        if (offset == Vector3.Zero)
            return;
        State.Position += offset;
        Stir();
        CarryColliders();
    }

    internal void Finish(float sleepSpeed, float step)
    {
        if (moved)
            WriteTransform();
        if (IsKinematic || IsAsleep)
            return;

        // Spin times size estimates the speed of the outline. The first collider's thickness is
        // the least size, so a swing of 0 does not hide spin.
        float size = colliders.Count > 0 ? MathF.Max(State.Swing, colliders[0].Shape.Thickness) : 1;
        // The distance catches nudges, which leave the velocity alone.
        bool slow = Vector3.Distance(origin, earlierOrigin) < sleepSpeed * step
            && Speed < sleepSpeed && State.Spin.Length() * size < sleepSpeed;
        slowFor = slow ? slowFor + step : 0;
        if (slowFor >= Tolerances.SleepDelay)
        {
            Stop();
            IsAsleep = true;
        }
    }

    /// <summary>Has it drawn between its last two poses.</summary>
    internal void Trail(float share)
    {
        bool still = IsKinematic || (earlierOrigin == origin && earlierRotation == State.Rotation);
        // The turn from the present rotation back to the earlier one. A share of 0 draws the
        // present pose and 1 the earlier.
        var back = earlierRotation * Quaternion.Conjugate(State.Rotation);
        Transform.DrawLag = still ? null : ((earlierOrigin - origin) * share, Quaternion.Lerp(Quaternion.Identity, back, share));
    }

    void CarryColliders()
    {
        moved = true;
        origin = State.Position - State.Rotation * localCentre;
        foreach (var collider in colliders)
            collider.Follow(origin, State.Rotation);
    }

    /// <summary>
    /// Reads back what the transform now holds, so that the next Pull does not take this write for
    /// someone else's.
    /// </summary>
    void WriteTransform()
    {
        moved = false;
        Transform.Position = origin;
        if (State.Rotation != earlierRotation)
            Transform.Rotation = State.Rotation;
        (seenVersion, writtenOrigin, writtenRotation) = (Transform.Version, Transform.Position, Transform.Rotation);
        foreach (var collider in colliders)
            collider.AcceptTransform();
    }
}

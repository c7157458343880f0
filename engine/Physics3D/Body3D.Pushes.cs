/*
 * Collects pushes until a step turns them into velocity and spin. Queue adds each to sudden or
 * steady by its mode. Take converts a sum and empties it, so that a push acts once.
 */
namespace SportsGame.Engine;

public sealed partial class Body3D
{
    /// <summary>Impulses, which take effect before the components' step calls, and forces, which act over the step.</summary>
    Push sudden, steady;

    /// <summary>Turns the waiting impulses into velocity.</summary>
    internal void TakeImpulses() => Take(ref sudden, 1);

    void Take(ref Push push, float time)
    {
        if (push == default)
            return;
        State.Velocity += push.Linear * State.InverseMass * time;
        // SpinChange is already a change of spin, so it skips SpinFrom and needs its own mask of
        // free turns.
        State.Spin += (State.SpinFrom(push.Angular) + push.SpinChange * freeTurns) * time;
        push = default;
    }

    void Queue(Vector3 force, Vector3 torque, ForceMode mode)
    {
        // Take multiplies by the inverse mass, so the mass cancels: a velocity change of 3 on mass
        // 2 waits as 6.
        float weight = IgnoresMass(mode) ? Mass : 1;
        Queue(new Push(force * weight, torque * weight, Vector3.Zero), mode);
    }

    void QueueTorque(Vector3 torque, ForceMode mode) =>
        Queue(IgnoresMass(mode) ? new Push(default, default, torque) : new Push(default, torque, default), mode);

    void Queue(Push push, ForceMode mode)
    {
        // A NaN or infinity in one part carries through the sum, so one test covers all three.
        if (IsKinematic || push == default || !IsFinite(push.Linear + push.Angular + push.SpinChange))
            return;
        ref var queued = ref mode is ForceMode.Impulse or ForceMode.VelocityChange ? ref sudden : ref steady;
        queued = new Push(queued.Linear + push.Linear, queued.Angular + push.Angular, queued.SpinChange + push.SpinChange);
        Wake();
    }

    void Halt()
    {
        Stop();
        sudden = steady = default;
    }

    static bool IgnoresMass(ForceMode mode) => mode is ForceMode.VelocityChange or ForceMode.Acceleration;

    readonly record struct Push(Vector3 Linear, Vector3 Angular, Vector3 SpinChange);
}

namespace SportsGame.Pool;

/// <summary>What all balls do alike: stop dead when slow, and come off a cushion as off a mirror.</summary>
internal struct Rolling
{
    /// <summary>The direction of travel at the start of the step; zero at rest.</summary>
    public Vector3 prevVelocity;

    bool IsMoving;

    /// <summary>Gives two balls that have met the rest of a lively bounce.</summary>
    public static void BounceApart(Body3D own, Body3D other, in Contact3D contact)
    {
        own.Velocity += MissingBounce(contact);
        other.Velocity -= MissingBounce(contact);
    }

    /// <summary>The receiver's half of <see cref="BounceApart"/>.</summary>
    public static Vector3 MissingBounce(in Contact3D contact) =>
        contact.Normal * MathF.Max(0, Vector3.Dot(contact.RelativeVelocity, contact.Normal))
            * ((Tuning.UnshapedBounce - Tuning.BallBounce) / 2);

    public void Step(Body3D body, float stopSpeed = Tuning.StopSpeed)
    {
        prevVelocity = body.Velocity.Normalized;
        if (IsMoving && body.Speed < stopSpeed) body.Stop();
        IsMoving = body.Speed > Tuning.StillSpeed;
    }

    /// <summary>Mirrors the way it arrived: a ball struck within this very step has no earlier direction to go by.</summary>
    public static Vector3 Rebound(in Contact3D contact) => Vector3.Reflect(-contact.RelativeVelocity, contact.Normal).With(y: 0);

    public static void LeaveCushion(Body3D body, in Contact3D contact)
    {
        body.Velocity = Rebound(contact);
        Pool_SoundManager.Inst.PlayCushionSound(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
    }
}

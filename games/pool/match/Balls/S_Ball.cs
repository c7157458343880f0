/*
 * Rolling notes the direction of travel at each step, and the contact callbacks use it to scale
 * the extra push that a touched ball receives. A fast meeting pushes at the first touch, a slow
 * one for as long as the contact lasts. Cushions and pockets are told by name, balls by tag.
 */
namespace SportsGame.Pool;

/// <summary>A silent practice ball, outside the rules: a pocket sends it back to its spot. The match has none.</summary>
internal sealed class S_Ball : Component
{
    const float StopSpeed = 0.3f, Push = 0.5f;

    public required Body3D body;

    Vector3 defPos;
    Rolling rolling;
    bool IsInContact;

    protected override void OnCreate() => defPos = Transform.Position;

    protected override void OnStep() => rolling.Step(body, StopSpeed);

    protected override void OnContactBegin(Contact3D contact)
    {
        if (contact.Other.Owner.Name.Contains(Names.Border)) body.Velocity = Rolling.Rebound(contact);
        if (!IsBall(contact)) return;

        IsInContact = true;
        if (contact.RelativeVelocity.Length() > Tuning.KnockSpeed) PushAway(contact);
    }

    protected override void OnContactStay(Contact3D contact)
    {
        if (IsInContact && IsBall(contact) && contact.RelativeVelocity.Length() < Tuning.KnockSpeed) PushAway(contact);
    }

    protected override void OnContactEnd(Contact3D contact) => IsInContact = false;

    protected override void OnTriggerBegin(Collider3D other)
    {
        if (!other.Owner.Name.Contains(Names.Goal)) return;

        (Transform.Position, IsInContact, rolling) = (defPos, false, default);
        // Moving the ball leaves its speed as it was, so without this it would roll off its spot.
        body.Stop();
    }

    static bool IsBall(in Contact3D contact) => contact.Other.Owner.Tag.Contains(Names.Balls);

    /// <summary>The fuller the hit, the harder.</summary>
    void PushAway(in Contact3D contact)
    {
        // Head on, the angle is 0 and fullness 1; at 45 degrees it is 0.5, and a graze at 90 gives
        // no push.
        float fullness = 1 - Vector3.Angle(rolling.prevVelocity, -contact.Normal) / 90;
        contact.Other.Body!.AddForce(-contact.Normal * (Push * contact.RelativeVelocity.Length() * fullness), ForceMode.Impulse);
    }
}

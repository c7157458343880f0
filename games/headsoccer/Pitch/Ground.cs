/*
 * Turns contacts with the turf into dust and into the two grounded flags that are consulted before
 * a jump. A contact that begins raises the character's flag and calls Land, one that lasts renews
 * the flag and records the touching point, and one that ends lowers the flag. The recorded point
 * gives the dust its height at the next landing, while the character's own position gives its x.
 */
namespace SportsGame.HeadSoccer;

/// <summary>The turf. It knows who stands on it, and raises dust where they land.</summary>
internal sealed class Ground : Component
{
    public static Ground inst = null!;

    public required Particles UserDust, OpponentDust;

    /// <summary>The user, or the opponent, stands on the ground.</summary>
    public bool isGrounded, isAIGrounded;

    /// <summary>Where each last touched it.</summary>
    public Vector3 PlayerEffectPos, AIEffectPos;

    protected override void OnCreate() => (inst, PlayerEffectPos) = (this, UserDust.Transform.Position);

    protected override void OnContactBegin(Contact2D contact)
    {
        if (contact.Other.Tag == Tags.User)
        {
            isGrounded = true;
            Land(ref PlayerMovment.inst.IsJumping, UserDust, PlayerEffectPos.With(x: PlayerMovment.inst.Position.X));
        }
        else if (contact.Other.Tag == Tags.Opponent)
        {
            isAIGrounded = true;
            Land(ref Ai.inst.IsJump, OpponentDust, AIEffectPos.With(x: Ai.inst.Position.X));
        }
    }

    protected override void OnContactStay(Contact2D contact)
    {
        if (contact.Other.Tag == Tags.User) (isGrounded, PlayerEffectPos) = (true, contact.Point.WithZ(0));
        else if (contact.Other.Tag == Tags.Opponent) (isAIGrounded, AIEffectPos) = (true, contact.Point.WithZ(0));
    }

    protected override void OnContactEnd(Contact2D contact)
    {
        if (contact.Other.Tag == Tags.User) isGrounded = false;
        else if (contact.Other.Tag == Tags.Opponent) isAIGrounded = false;
        else return;

        BonceSoundManager.inst.PlayClick(BonceSoundManager.JumpLanding);
    }

    /// <summary>
    /// Dust rises only if the jumping flag was up; clearing it through the reference keeps further
    /// touches quiet until it is raised again.
    /// </summary>
    static void Land(ref bool jumping, Particles dust, Vector3 at)
    {
        if (!jumping) return;

        jumping = false;
        dust.Transform.Position = at;
        dust.Play();
    }
}

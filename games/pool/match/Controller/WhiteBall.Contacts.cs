/*
 * Sorts the cue ball's new contacts by the other object's name and tag. Ball contacts go to
 * TouchBall, where AfterBorderColliderName picks the outcome: Strike if no ball is foreseen off a
 * cushion, the banked directions if the foreseen ball is met, a plain bounce for another. DrawLine
 * must have set those directions beforehand. The names logged here also let JudgeFirstContact find
 * the ball that was hit first.
 */
namespace SportsGame.Pool;

// The cue ball overrides the outcome of its contacts, so that play follows what the guideline showed.
internal sealed partial class WhiteBall
{
    /// <summary>What the cue ball has touched in this shot, in order: everything, and the balls alone.</summary>
    public readonly List<string> CueBallColliderName = [], CueBallColliderName_Ball = [];

    /// <summary>
    /// Progress along the rail after a scratch; newBall clears both once the cue ball is back.
    /// </summary>
    public bool isWhiteBallTouch_Turn, isWhiteBallTouch_End;

    /// <summary>While set, a slow contact eases both balls apart. The match leaves it clear.</summary>
    public bool IsInContact;

    Rolling rolling;

    /// <summary>Pins the object balls and stops the cue ball turning, or frees them all again.</summary>
    public void FreezzConstrain(bool IsFreez)
    {
        foreach (var ball in Balllist) ball.body.IsKinematic = IsFreez;
        Transform.Position = Transform.Position.With(y: 0);
        body.Frozen = IsFreez ? Freeze.Rotation : Freeze.Y;
    }

    /// <summary>
    /// The new body has to be stored in the ball, since FreezzConstrain and DestroyRigidBody reach
    /// it from there.
    /// </summary>
    public static void AddRigidBody(Ball ball) =>
        ball.body = ball.Owner.Add(new Body3D { Mass = Tuning.Mass, Drag = 0.5f, AngularDrag = 0.5f, Frozen = Freeze.Y });

    public static void DestroyRigidBody(Ball ball) => ball.body.Remove();

    protected override void OnStep() => rolling.Step(body);

    protected override void OnContactBegin(Contact3D contact)
    {
        var other = contact.Other.Owner;
        // Logged ahead of the cases below, because Strike expects this very contact to be in the
        // list.
        CueBallColliderName.Add(other.Name);
        if (other.Name.Contains(Names.Border)) Rolling.LeaveCushion(body, contact);
        if (other.Tag.Contains(Names.Balls)) TouchBall(contact, contact.Other.Body!);
        if (other.Name.Contains(Names.Bottom)) LandInPocket();
        if (other.Name == Names.RailTurn) isWhiteBallTouch_Turn = true;
        if (other.Name == Names.RailEnd) isWhiteBallTouch_End = body.IsKinematic = true;
        if (other.Name.Contains(Names.Jaw) && PocketNamed(other.Tag, Names.Jaw) is { } pocket) DropInto(pocket);
    }

    protected override void OnContactStay(Contact3D contact)
    {
        float speed = contact.RelativeVelocity.Length();
        if (!IsInContact || speed >= Tuning.KnockSpeed || !contact.Other.Owner.Tag.Contains(Names.Balls)) return;

        // Both balls get the same change of speed in opposite directions, in proportion to how
        // fast they meet.
        var push = -contact.Normal * (Tuning.EaseShare * speed);
        contact.Other.Body!.AddForce(push, ForceMode.VelocityChange);
        body.AddForce(-push, ForceMode.VelocityChange);
    }

    protected override void OnContactEnd(Contact3D contact) => IsInContact = false;

    void TouchBall(in Contact3D contact, Body3D other)
    {
        if (PotedBall.Inst.isWhiteBallOnGrill)
        {
            // On the rail, the cue ball stops against a ball that is already pinned; otherwise the
            // other ball is pinned.
            isWhiteBallTouch_End = true;
            (other.IsKinematic ? body : other).IsKinematic = true;
        }

        CueBallColliderName_Ball.Add(other.Owner.Name);
        float impact = contact.RelativeVelocity.Length();
        if (AfterBorderColliderName == "")
        {
            Pool_SoundManager.Inst.PlayBallsSound(0, impact);
            Strike(contact, other, impact);
        }
        else if (AfterBorderColliderName == other.Owner.Name)
        {
            Pool_SoundManager.Inst.PlayBallsSound(0, impact);
            other.Velocity = AfterBorderNormalPoint * (impact * Tuning.BankShare);
            body.Velocity = AfterBorderball2CueballDir * (impact * Tuning.BankShare);
        }
        else
        {
            Rolling.BounceApart(body, other, contact);
        }
    }

    void Strike(in Contact3D contact, Body3D other, float impact)
    {
        // The guideline holds if this is the first contact, or a second one with the same ball.
        // After a cushion and then a ball, the two names differ and the contact normal decides.
        bool asAimed = CueBallColliderName is [_] || (CueBallColliderName is [var first, var second] && first == second);
        var path = (asAimed ? UpOthreBallDir : -contact.Normal).With(y: 0);
        var tangent = Cut.TangentOf(body.Velocity.Normalized, path);
        if (tangent == Vector3.Zero)
        {
            // Without a tangent there is no direction to impose on the cue ball.
            Rolling.BounceApart(body, other, contact);
            return;
        }

        // A full hit leaves the tangent almost square to the travel, a thin cut nearly along it.
        // This must be read before the cue ball's velocity is replaced.
        bool full = Vector3.Angle(body.Velocity, tangent) >= Tuning.FullHitAngle;
        other.Velocity = path * (impact * Tuning.StruckShare);
        // A cut, or a hard full hit, sends the cue ball along the tangent; a soft full hit lets it
        // follow the struck ball.
        body.Velocity = body.Speed * (!full ? tangent * Tuning.CutShare
            : impact > Tuning.SoftImpact ? tangent * Tuning.StunShare
            : path * Tuning.FollowShare);
    }
}

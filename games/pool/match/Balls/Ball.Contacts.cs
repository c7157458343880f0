/*
 * Decides what an object ball does when it touches a cushion, another ball, a pocket's floor, or
 * the return rail's bend or end. Ball contacts go through Touch, which plays out the bot's
 * predicted collision, adds a knock, or only adds the missing bounce. IsInContact then lets
 * OnContactStay push slow balls apart until a contact ends.
 */
namespace SportsGame.Pool;

// Both balls of a contact run these, the struck one first, and each shapes the other. The cue ball sees to its own contacts.
internal sealed partial class Ball
{
    const float Push = 0.5f, Recoil = 0.2f;
    const float GrazeAngle = 82;

    protected override void OnContactBegin(Contact3D contact)
    {
        var other = contact.Other.Owner;
        if (other.Name.Contains(Names.Border)) Rolling.LeaveCushion(body, contact);
        if (other.Get<Ball>() is { } ball) Touch(ball, contact);
        // Touching the floor again does nothing, since the ball has by then left Balllist.
        if (other.Name.Contains(Names.Bottom)) HideBallToGrill();
        if (other.Name == Names.RailTurn) body.Velocity = PotedBall.Inst.VelocityFromTurn;
        if (other.Name == Names.RailEnd) Park(body);
    }

    protected override void OnContactStay(Contact3D contact)
    {
        float speed = contact.RelativeVelocity.Length();
        if (IsInContact && speed < Tuning.KnockSpeed && contact.Other.Get<Ball>() is { } other)
            other.body.AddForce(-contact.Normal * (Tuning.EaseShare * speed), ForceMode.VelocityChange);
    }

    protected override void OnContactEnd(Contact3D contact) => IsInContact = false;

    void Touch(Ball other, in Contact3D contact)
    {
        IsInContact = true;
        // A parked ball is kinematic and parks whichever ball reaches it, so the queue grows back
        // from the rail's end.
        if (body.IsKinematic) Park(other.body);

        var robot = Pool_Robot.Inst;
        float impact = contact.RelativeVelocity.Length();
        // While both names are set on the bot's turn, a contact between any other pair gets no
        // knock.
        bool planned = Controller.isRobotTurn && robot is { whiteBallCollider: not null, OtherBallCollider: not null };
        if (planned && robot.whiteBallCollider == Owner.Name && robot.OtherBallCollider == other.Owner.Name)
        {
            Pool_SoundManager.Inst.PlayBallsSound(0, impact);
            other.body.Velocity = robot.otherballnormalpoint * (Push * impact);
            body.Velocity = robot.otherballnormalpoint * (-Recoil * impact);
            // Ends the plan, so later contacts are knocked normally until PredictContact names a
            // pair again.
            robot.whiteBallCollider = robot.OtherBallCollider = null;
        }
        else if (!planned && impact > Tuning.KnockSpeed)
        {
            Pool_SoundManager.Inst.PlayBallsSound(0, impact);
            Knock(other.body, -contact.Normal, impact);
        }
        else
        {
            body.Velocity += Rolling.MissingBounce(contact);
        }
    }

    void Knock(Body3D other, Vector3 away, float impact)
    {
        float angle = Vector3.Angle(rolling.prevVelocity, away);
        bool grazes = (angle > 90 ? angle - 90 : angle) > GrazeAngle;
        // At impact 4 a solid hit adds 2 along away; a graze instead halves the other ball's
        // present velocity.
        other.AddForce(grazes ? -Push * other.Velocity : Push * impact * away, ForceMode.VelocityChange);
    }
}

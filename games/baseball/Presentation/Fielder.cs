namespace SportsGame.Baseball;

/// <summary>Runs after a ball that comes this way, and jogs back. It never touches the ball.</summary>
internal sealed class Fielder : Component
{
    const float RunSpeed = 6.5f, WalkSpeed = 4.5f, TurnSpeed = 540;

    /// <summary>It gives chase once the ball has passed it by, as long as that is within this distance.</summary>
    const float Range = 22;

    public required BaseBall_Ball_Controller Core;
    public required Animator Anim;

    Vector3 post;

    protected override void OnStart() => post = Transform.Position;

    protected override void OnFrame()
    {
        var here = Transform.Position;
        var goal = Core.Body.UseGravity ? Pursuit() : post;
        bool moving = Vector3.Distance(here, goal) > 0.2f;
        if (moving) Transform.Position = Vector3.MoveTowards(here, goal, (goal == post ? WalkSpeed : RunSpeed) * Time.Delta);

        var watched = moving ? goal : Core.Body.UseGravity ? Core.Transform.Position : Field.Plate;
        var facing = Quaternion.LookRotation((watched - here).With(y: 0));
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, TurnSpeed * Time.Delta);
        Anim.Play(moving ? "Run" : Core.crowdanim.GetBool("homerun") ? "Idle" : "Ready", fade: 0.2f);
    }

    Vector3 Pursuit()
    {
        var ball = Core.Transform.Position.With(y: post.Y);
        bool mine = ball.Z > post.Z - 2 && Vector3.Distance(ball, post) < Range && !Core.perfect.Active;
        return mine ? ball + (post - ball).Limited(1.5f) : Transform.Position;
    }
}

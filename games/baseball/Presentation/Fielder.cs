namespace SportsGame.Baseball;

/// <summary>Runs after a ball that comes this way, and walks back. A fielder never touches it: the runs are already given.</summary>
internal sealed class Fielder : Component
{
    const float RunSpeed = 6.5f, WalkSpeed = 4.5f, TurnSpeed = 540;

    /// <summary>It gives chase if the ball's line passes within this distance of its post.</summary>
    const float Range = 9;

    public required BaseBall_Ball_Controller Core;
    public required Animator Anim;

    Vector3 post;

    protected override void OnStart() => post = Transform.Position;

    protected override void OnFrame()
    {
        var here = Transform.Position;
        var goal = Core.Body.UseGravity ? Interception() : post;
        bool moving = Vector3.Distance(here, goal) > 0.2f;
        if (moving) Transform.Position = Vector3.MoveTowards(here, goal, (goal == post ? WalkSpeed : RunSpeed) * Time.Delta);

        var watched = moving ? goal : Core.Body.UseGravity ? Core.Transform.Position : Field.Plate;
        var facing = Quaternion.LookRotation((watched - here).With(y: 0));
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, facing, TurnSpeed * Time.Delta);
        Anim.Play(moving ? "Run" : Core.crowdanim.GetBool("homerun") ? "Idle" : "Ready", fade: 0.2f);
    }

    Vector3 Interception()
    {
        var ball = Core.Transform.Position.With(y: post.Y);
        var onLine = Field.Plate + (post - Field.Plate).Along(Core.Body.Velocity.With(y: 0));
        if (Vector3.Distance(onLine, post) > Range || Core.perfect.Active) return post;

        return ball.Z > onLine.Z ? ball : onLine;
    }
}

namespace SportsGame.Basketball;

/// <summary>Works out the arc from the ball to the aim point, and sends the ball along it.</summary>
internal sealed class BallLauncher : Component
{
    const float JumpApex = 10, JumpHaste = 1.7f;
    const int PathSegments = 30;

    public static BallLauncher Inst = null!;

    /// <summary>How far the arc rises above where the ball starts.</summary>
    public float h = 25;

    /// <summary>The world's gravity from the first throw on.</summary>
    public float gravity = -18;

    /// <summary>Draws the predicted arc, for tuning.</summary>
    public bool debugPath = false;

    public required Body2D ball2d;
    public required Transform target2d;

    Line? path;

    /// <summary>The ordinary arc.</summary>
    public LaunchData2D CalculateLaunchData2D()
    {
        var way = target2d.Position.XY - ball2d.Position;
        float seconds = MathF.Sqrt(-2 * h / gravity) + MathF.Sqrt(2 * (way.Y - h) / gravity);
        return new(new(way.X / seconds, SpeedToRise(h)), seconds);
    }

    /// <summary>The lower, faster arc of a jump shot, which only comes near the aim point.</summary>
    public LaunchData2D JumpCalculateLaunchData2D()
    {
        var (velocity, seconds) = CalculateLaunchData2D();
        return new(new(velocity.X * JumpHaste, SpeedToRise(JumpApex)), seconds);
    }

    public void Launch2d(Body2D Ball) => Launch(Ball, CalculateLaunchData2D);

    public void JumpLaunch2d(Body2D Ball) => Launch(Ball, JumpCalculateLaunchData2D);

    /// <summary>Draws the ordinary arc in green.</summary>
    public void DrawPath2D()
    {
        path ??= Owner.Add(new Line { StartWidth = 0.1f, EndWidth = 0.1f, StartColor = Theme.Green, EndColor = Theme.Green });
        path.Order = Depth.Effects;
        path.Count = PathSegments + 1;
        var (velocity, seconds) = CalculateLaunchData2D();
        for (int i = 0; i <= PathSegments; i++)
        {
            float t = seconds * i / PathSegments;
            path[i] = (ball2d.Position + velocity * t + new Vector2(0, gravity * t * t / 2)).WithZ(Court.Z);
        }
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnFrame()
    {
        path?.Enabled = debugPath;
        if (debugPath) DrawPath2D();
    }

    float SpeedToRise(float height) => MathF.Sqrt(-2 * gravity * height);

    // A throw that cannot be worked out is abandoned, and the match goes on.
    void Launch(Body2D ball, Func<LaunchData2D> arc)
    {
        try
        {
            var velocity = arc().initialVelocity;
            Physics2D.Gravity = new(0, gravity);
            ball.Simulated = true;
            ball.Velocity = velocity;
        }
        catch (Exception failure)
        {
            Log.Exception(failure, "Lunch error>>>>");
        }
    }

    /// <summary>A launch, and how long the ordinary arc takes to the aim point.</summary>
    public readonly record struct LaunchData2D(Vector2 initialVelocity, float timeToTarget);
}

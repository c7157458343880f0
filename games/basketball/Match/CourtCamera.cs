namespace SportsGame.Basketball;

/// <summary>
/// Frames the court, and rises with a high throw so that the ball never leaves the screen. The hall behind, which is
/// painted on the camera's canvas, rises with it, and a roof shows above.
/// </summary>
internal sealed class CourtCamera(BasketBall ball, Element hall) : Component
{
    /// <summary>The logical pixels of one world unit, at which the hall is painted.</summary>
    public const float PixelsPerUnit = 40;

    /// <summary>The room that the ball keeps below the top of the screen, where the scoreboard stands.</summary>
    public const float Headroom = 3.4f;

    /// <summary>The seconds in which the camera makes up most of the way to where it wants to be.</summary>
    const float Ease = 0.2f;

    float courtY, lift, liftVelocity;

    /// <summary>How far above its place over the court the camera stands.</summary>
    public float Lift => lift;

    protected override void OnStart() => courtY = Transform.Position.Y;

    protected override void OnLateFrame()
    {
        float needed = 0, wanted = 0;
        if (ball.Picture.Enabled)
        {
            // It makes for the top of the ball's arc as soon as the ball is thrown, and never lets it go out of sight.
            float height = ball.Transform.DrawPosition.Y, rising = MathF.Max(0, ball.Body.Velocity.Y);
            float gravity = -Physics2D.Gravity.Y;
            needed = LiftFor(height);
            wanted = LiftFor(gravity > 0 ? height + rising * rising / (2 * gravity) : height);
        }

        lift = MathF.Max(needed, Maths.SmoothDamp(lift, wanted, ref liftVelocity, Ease));
        Transform.Position = Transform.Position.With(y: courtY + lift);
        hall.AnchoredPosition = new(0, -lift * PixelsPerUnit);
    }

    static float LiftFor(float height) => MathF.Max(0, height + Court.BallRadius + Headroom - Court.Top);
}

namespace SportsGame.Basketball;

/// <summary>
/// Frames the court and the ball together. The floor keeps its place above the buttons, and for a high throw the view
/// widens until the ball's arc fits under the scoreboard, so that both players and both baskets stay in sight while the
/// ball flies. The hall stands in the world behind, wide and high enough for the widest view.
/// </summary>
internal sealed class CourtCamera(BasketBall ball) : Component
{
    /// <summary>The logical pixels of one world unit while the camera is close in, as it is in open play.</summary>
    public const float PixelsPerUnit = 40;

    /// <summary>The room that the ball and the players keep below the top of the screen, where the scoreboard stands,
    /// in world units while the camera is close in: it keeps its size on the screen.</summary>
    public const float Headroom = 4.5f;

    /// <summary>The most that the frame rises above the court's own top: more than a throw at the top of a jump needs.</summary>
    public const float MostLift = 24;

    /// <summary>The height of the floor line above the bottom of the screen, in logical pixels: clear of the buttons.</summary>
    const float FloorPixels = (Court.Floor - (Court.Top - 2 * Court.HalfHeight)) * PixelsPerUnit;

    /// <summary>How far the top of a character's head is above its origin.</summary>
    const float HeadTop = 4.6f;

    /// <summary>The seconds in which the camera makes up most of the way to where it wants to be.</summary>
    const float Ease = 0.2f;

    float lift, liftVelocity;

    /// <summary>How far the top of the frame stands above the court's own top.</summary>
    public float Lift => lift;

    /// <summary>How many times wider than in open play the view is.</summary>
    public float Zoom => Camera.HalfHeight / Court.HalfHeight;

    Camera Camera => field ??= Owner.Require<Camera>();

    protected override void OnLateFrame()
    {
        float needed = 0, wanted = 0;
        foreach (var who in (Baller?[])[Player.Inst, Robot.Inst])
        {
            if (who is { IsAlive: true }) needed = MathF.Max(needed, LiftFor(who.Transform.DrawPosition.Y + HeadTop));
        }

        if (ball.Picture.Enabled)
        {
            // It makes for the top of the ball's arc as soon as the ball is thrown, and never lets it out of the frame.
            float height = ball.Transform.DrawPosition.Y + Court.BallRadius, rising = MathF.Max(0, ball.Body.Velocity.Y);
            float gravity = -Physics2D.Gravity.Y;
            needed = MathF.Max(needed, LiftFor(height));
            wanted = LiftFor(gravity > 0 ? height + rising * rising / (2 * gravity) : height);
        }

        lift = MathF.Min(MostLift, MathF.Max(needed, Maths.SmoothDamp(lift, wanted, ref liftVelocity, Ease)));
        Frame(lift);
    }

    /// <summary>Widens the view so that the floor keeps its place and the frame's top stands so far above the court's.</summary>
    void Frame(float above)
    {
        float unitsPerPixel = 1 / PixelsPerUnit * (1 + above / (Court.Top - Headroom - Court.Floor));
        Camera.HalfHeight = Court.HalfHeight * unitsPerPixel * PixelsPerUnit;
        float bottom = Court.Floor - FloorPixels * unitsPerPixel;
        Transform.Position = Transform.Position.With(y: bottom + Camera.HalfHeight);
    }

    static float LiftFor(float top) => MathF.Max(0, top + Headroom - Court.Top);
}

namespace SportsGame.Pool;

/// <summary>One pocket: where a captured cue ball is put, and the point down the chute towards which a ball is pushed.</summary>
internal sealed record Pocket(Vector3 StartPoint, Vector3 Target)
{
    const float Pull = 1.5f;

    /// <summary>Stops the ball and lets it fall in.</summary>
    public void Swallow(Body3D ball)
    {
        ball.Stop();
        (ball.Frozen, ball.UseGravity) = (Freeze.None, true);
        ball.AddForce(Pull * (Target - ball.Transform.Position), ForceMode.VelocityChange);
    }
}

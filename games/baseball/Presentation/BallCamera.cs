namespace SportsGame.Baseball;

/// <summary>Turns the camera after a ball that has been hit, and flies out behind a home run.</summary>
internal sealed class BallCamera : Component
{
    /// <summary>The degrees by which the camera looks down at the batter.</summary>
    public const float Tilt = 9.5f;

    const float WatchSeconds = 2.7f;
    const float TurnSeconds = 0.28f;
    const float JoltSeconds = 0.3f;

    /// <summary>The share of the way to the ball that a chase covers, and how far out it goes at most.</summary>
    const float ChaseShare = 0.72f, ChaseReach = 44;

    public required BaseBall_Ball_Controller Core;

    /// <summary>From 0 to 1: how far the camera is given over to the chase. Its animator drives this.</summary>
    public float Chase;

    Vector3 angles = new(Tilt, 0, 0), turning, chased;
    float sinceHit = float.PositiveInfinity;
    float jolt;

    protected override void OnCreate() => Core.Struck += runs => (sinceHit, jolt) = (0, 0.25f + runs * 0.12f);

    protected override void OnLateFrame()
    {
        if (float.IsInfinity(sinceHit) || Time.Delta == 0) return;

        sinceHit += Time.Delta;
        var home = BaseBall_GamePlayManager.temp2;
        var ball = Core.Transform.DrawPosition;
        bool watching = sinceHit < WatchSeconds && Core.Body.UseGravity;
        if (watching) chased = ((ball - home) * ChaseShare).Limited(ChaseReach) * new Vector3(1, 0.5f, 1);
        Transform.Position = home + chased * Chase;

        angles = Vector3.SmoothDamp(angles, watching ? Towards(ball) : new Vector3(Tilt, 0, 0), ref turning, TurnSeconds);
        float shake = jolt * Maths.Clamp01(1 - sinceHit / JoltSeconds);
        Transform.EulerAngles = angles + shake * new Vector3(MathF.Sin(sinceHit * 70), MathF.Sin(sinceHit * 53), 0);
    }

    // It never looks further down than at rest, and keeps the ball a little above the middle.
    Vector3 Towards(Vector3 point)
    {
        var line = point - Transform.Position;
        return new Vector3(MathF.Min(Tilt, 5 - Maths.Atan2(line.Y, line.XZ.Length())), Maths.Atan2(line.X, line.Z), 0);
    }
}

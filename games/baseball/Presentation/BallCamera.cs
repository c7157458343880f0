namespace SportsGame.Baseball;

/// <summary>Turns the camera after a ball that has been hit, and flies out behind a home run.</summary>
internal sealed class BallCamera : Component
{
    /// <summary>The degrees by which the camera looks down at the batter.</summary>
    public const float Tilt = 11.5f;

    public const float WideView = 57;

    /// <summary>The field of view while it follows a ball that stays in the park.</summary>
    const float CloseView = 24;
    const float ZoomSeconds = 0.5f;
    const float WatchSeconds = 2.7f;
    const float TurnSeconds = 0.22f;
    const float JoltSeconds = 0.3f;

    /// <summary>The share of the way to the ball that a chase covers, and how far out it goes at most.</summary>
    const float ChaseShare = 0.78f, ChaseReach = 46;

    /// <summary>A chase keeps this far to the side, from where the ball's arc can be seen.</summary>
    const float ChaseAside = 5;

    public required BaseBall_Ball_Controller Core;
    public required Camera Camera;

    /// <summary>From 0 to 1: how far the camera is given over to the chase. Its animator drives this.</summary>
    public float Chase;

    Vector3 angles = new(Tilt, 0, 0), turning, chased;
    float sinceHit = float.PositiveInfinity;
    float jolt, zooming;

    protected override void OnCreate() => Core.Struck += runs => (sinceHit, jolt) = (0, 0.25f + runs * 0.12f);

    protected override void OnLateFrame()
    {
        if (float.IsInfinity(sinceHit) || Time.Delta == 0) return;

        sinceHit += Time.Delta;
        var home = BaseBall_GamePlayManager.temp2;
        var ball = Core.Transform.DrawPosition;
        bool watching = sinceHit < WatchSeconds && Core.Body.UseGravity;
        if (watching) chased = ((ball - home) * ChaseShare).Limited(ChaseReach) * new Vector3(1, 0.8f, 1);
        Transform.Position = home + (chased + Vector3.UnitX * ChaseAside) * Chase;

        float view = watching && !Core.perfect.Active ? CloseView : WideView;
        Camera.FieldOfView = Maths.SmoothDamp(Camera.FieldOfView, view, ref zooming, ZoomSeconds);
        angles = Vector3.SmoothDamp(angles, watching ? Towards(ball) : new Vector3(Tilt, 0, 0), ref turning, TurnSeconds);
        float shake = jolt * Maths.Clamp01(1 - sinceHit / JoltSeconds);
        Transform.EulerAngles = angles + shake * new Vector3(MathF.Sin(sinceHit * 70), MathF.Sin(sinceHit * 53), 0);
    }

    // It never looks further down than at rest, and keeps the ball a little above the middle.
    Vector3 Towards(Vector3 point)
    {
        var line = point - Transform.Position;
        float down = Camera.FieldOfView / 12 - Maths.Atan2(line.Y, line.XZ.Length());
        return new Vector3(MathF.Min(Tilt, down), Maths.Atan2(line.X, line.Z), 0);
    }
}

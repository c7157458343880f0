namespace SportsGame.Bowling;

/// <summary>Rides on the lane camera. It smooths its steps, and zooms in on the pins as the ball arrives.</summary>
internal sealed class Lens : Component
{
    /// <summary>Wide enough to show the whole start line.</summary>
    public const float FieldOfView = 67;

    /// <summary>Half the height of what a full zoom shows at the pins.</summary>
    const float CloseUp = 6.8f;

    /// <summary>The zoom takes longer from a camera that has stayed behind, as for the computer or a gutter ball.</summary>
    const float NearSeconds = 0.9f, FarSeconds = 1.6f;

    /// <summary>Where a ball that is followed sets the zoom going.</summary>
    const float Approach = Lane.HeadPin - 11;

    static readonly Vector3 Focus = new(0, Lane.Level + 2.85f, Lane.HeadPin + 1.5f);

    float progress;

    public required PinrushCamera_Follow Mount { get; init; }
    public required Camera Camera { get; init; }

    protected override void OnLateFrame()
    {
        var manager = PinrushGameManager.Instance;
        var ball = manager.CurrentBall;
        bool isLeftBehind = ball == manager.COMPlayer ? !manager.StartTimer : ball.IsInGutter;
        bool zooms = isLeftBehind || ball.Transform.Position.Z > Approach;
        progress = zooms ? Maths.Clamp01(progress + Time.Delta / (isLeftBehind ? FarSeconds : NearSeconds)) : 0;

        var mount = Mount.Transform;
        var toPins = Focus - mount.Position;
        float zoom = Ease.InOutSine.At(progress);
        Transform.Position = mount.Position - Mount.LastSlide * (1 - Time.StepBlend);
        Transform.Rotation = Quaternion.Blend(mount.Rotation, Quaternion.LookRotation(toPins), zoom);
        Camera.FieldOfView = Maths.Lerp(FieldOfView, 2 * Maths.Atan2(CloseUp, toPins.Length()), zoom);
    }
}

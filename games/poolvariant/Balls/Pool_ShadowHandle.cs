namespace SportsGame.PoolVariant;

/// <summary>A ball's shadow, which falls away from the lamp over the table's middle.</summary>
internal sealed class Pool_ShadowHandle : Component
{
    const float Offset = 0.04f;

    public required SceneObject _shadow;
    public required Pool_PositionHandle _lockedposition;

    protected override void OnLateFrame()
    {
        _shadow.Active = _lockedposition.ballActive;
        var ball = Transform.DrawPosition;
        var away = (ball - Tuning.TableCentre.WithZ(0)).Normalized;
        _shadow.Transform.Position = ball + away.With(z: 1) * Offset;
    }
}

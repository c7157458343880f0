namespace SportsGame.Engine;

/// <summary>Hands the eased share of the way to a callback.</summary>
sealed class ValueTween(SceneObject target, float distance, Action<float> apply) : Tween(target)
{
    private protected override float Begin() => distance;

    private protected override void Apply(float share) => apply(share);
}

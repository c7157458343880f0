namespace SportsGame.Tennis;

/// <summary>Keeps the ball easy to follow: it is drawn larger far away, and its trail has a bright thread.</summary>
internal sealed class BallEmphasis(SceneObject felt, Trail trail, Trail thread) : Component
{
    const float FarScale = 1.5f;

    protected override void OnFrame()
    {
        felt.Scaled(Maths.Lerp(1, FarScale, Maths.InverseLerp(z_UserBaseline, z_OppBaseline, Transform.Position.Z)));
        (thread.Tint, thread.Lifetime) = (trail.Tint.Lighter(0.3f).WithAlpha(0.95f), trail.Lifetime);
    }
}

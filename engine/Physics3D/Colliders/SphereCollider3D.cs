namespace SportsGame.Engine;

/// <summary>A ball. It stays round, and takes the largest of the object's three scales.</summary>
public sealed class SphereCollider3D : Collider3D
{
    /// <summary>Before scaling.</summary>
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override void Fit(ConvexShape shape, Vector3 scale) =>
        shape.SetSphere(Radius * MathF.Max(Across(scale), MathF.Abs(scale.Y)));
}

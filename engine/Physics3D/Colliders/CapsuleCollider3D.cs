namespace SportsGame.Engine;

/// <summary>A rod with round ends, along the object's y axis.</summary>
public sealed class CapsuleCollider3D : Collider3D
{
    /// <summary>Before scaling.</summary>
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip, before scaling.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2;

    private protected override void Fit(ConvexShape shape, Vector3 scale) =>
        shape.SetCapsule(Radius * Across(scale), Height * MathF.Abs(scale.Y));
}

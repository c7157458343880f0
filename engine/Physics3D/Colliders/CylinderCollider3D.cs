namespace SportsGame.Engine;

/// <summary>A smooth disc or post with flat ends, along the object's y axis.</summary>
public sealed class CylinderCollider3D : Collider3D
{
    /// <summary>Before scaling.</summary>
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From end to end, before scaling.</summary>
    public float Height { get; set => Resize(ref field, value); } = 1;

    private protected override void Fit(ConvexShape shape, Vector3 scale) =>
        shape.SetCylinder(Radius * Across(scale), Height * MathF.Abs(scale.Y));
}

namespace SportsGame.Engine;

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider3D : Collider3D
{
    /// <summary>Its full width, height and depth, before scaling.</summary>
    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    private protected override void Fit(ConvexShape shape, Vector3 scale) => shape.SetBox(Vector3.Abs(Size * scale));
}

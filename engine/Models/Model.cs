namespace SportsGame.Engine;

/// <summary>Draws a mesh where its object is. Disable it to hide the mesh alone.</summary>
public sealed class Model() : MeshSource(Material.Matte)
{
    public Mesh? Mesh { get; set; }

    public override Mesh? CurrentMesh() => Mesh;
}

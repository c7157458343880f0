namespace SportsGame.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>As <see cref="Build"/>, with the normals tipped skywards, so that chins and undersides do not go grey.</summary>
    public Mesh BuildSoft(float amount = 0.6f)
    {
        const float TipOfAllNormals = 0.3f;
        var (built, soft) = (Build(), new Mesh());
        foreach (var corner in built.Vertices)
        {
            var tip = amount * (TipOfAllNormals + MathF.Max(0, -corner.Normal.Y));
            soft.Add(corner with { Normal = (corner.Normal + Vector3.UnitY * tip).Normalized });
        }

        var indices = built.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            soft.AddTriangle(indices[i], indices[i + 1], indices[i + 2]);
        return soft;
    }
}

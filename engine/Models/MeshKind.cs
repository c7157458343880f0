namespace SportsGame.Engine;

/// <summary>How the vertices of a mesh are turned into a shape on the screen.</summary>
public enum MeshKind
{
    /// <summary>Plain triangles.</summary>
    Surface,

    /// <summary>
    /// Smooth-edged strips lying level. A vertex is on the centre line, its normal runs along it,
    /// and its uv holds the side (±1) and the half width.
    /// </summary>
    Marking,

    /// <summary>Strips like <see cref="Marking"/> that turn to face the camera.</summary>
    Ribbon,

    /// <summary>Quads that face the camera. A vertex is the centre, and its normal the corner's offset in the view.</summary>
    Billboard,

    /// <summary>Soft capsules. The uv is the place along and across one, the normal its half length, radius and blur.</summary>
    Shadow,
}

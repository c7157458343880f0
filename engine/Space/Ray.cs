namespace SportsGame.Engine;

/// <summary>A half-line.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    /// <summary>Where it starts.</summary>
    public Vector3 Origin { get; } = origin;

    /// <summary>Of length 1.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    /// <summary>The point at that distance.</summary>
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets the plane through a point, if it does.</summary>
    public Vector3? HitPlane(Vector3 point, Vector3 normal)
    {
        float distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}

namespace SportsGame.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Own">The receiver's collider.</param>
/// <param name="Other">The collider that it touched.</param>
/// <param name="Point">Where they met, in the world.</param>
/// <param name="Normal">The unit direction from the other collider towards the receiver.</param>
/// <param name="RelativeVelocity">The other's velocity less the receiver's, just before the impact.</param>
public readonly record struct Contact3D(Collider3D Own, Collider3D Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>How hard the two met: their relative speed along the normal.</summary>
    public float ImpactSpeed => MathF.Abs(Vector3.Dot(RelativeVelocity, Normal));

    internal Contact3D Reversed() => new(Other, Own, Point, -Normal, -RelativeVelocity);
}

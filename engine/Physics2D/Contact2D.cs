namespace SportsGame.Engine;

/// <summary>A touch between two solid colliders in the plane, as one of them sees it.</summary>
/// <param name="Own">The receiver's collider.</param>
/// <param name="Other">The collider that it touched.</param>
/// <param name="Point">Where they met, in the world.</param>
/// <param name="Normal">The unit direction from the other collider towards the receiver.</param>
/// <param name="RelativeVelocity">The other's velocity less the receiver's, just before the impact.</param>
public readonly record struct Contact2D(Collider2D Own, Collider2D Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    /// <summary>How hard the two met: their relative speed along the normal.</summary>
    public float ImpactSpeed => MathF.Abs(Vector2.Dot(RelativeVelocity, Normal));

    internal Contact2D Reversed() => new(Other, Own, Point, -Normal, -RelativeVelocity);
}

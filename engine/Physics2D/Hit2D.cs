namespace SportsGame.Engine;

/// <summary>What a ray in the plane met.</summary>
/// <param name="Collider">The collider that was met.</param>
/// <param name="Point">The point on its outline.</param>
/// <param name="Normal">The unit direction out of that outline.</param>
/// <param name="Distance">How far the ray travelled.</param>
public readonly record struct Hit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);

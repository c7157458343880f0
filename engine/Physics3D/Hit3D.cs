namespace SportsGame.Engine;

/// <summary>What a ray or a sweep met. After a miss it is all zero, and its collider is null.</summary>
/// <param name="Collider">The collider that was met.</param>
/// <param name="Point">The point on its surface.</param>
/// <param name="Normal">The unit direction out of that surface.</param>
/// <param name="Distance">How far the ray or the swept shape travelled.</param>
public readonly record struct Hit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);

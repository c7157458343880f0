namespace SportsGame.Engine;

/// <summary>Chains of points.</summary>
internal static class Paths
{
    /// <summary>The way a path runs at one of its points: between the two stretches that meet there.</summary>
    public static Vector3 Direction(ReadOnlySpan<Vector3> path, int index)
    {
        bool loops = path.Length > 3 && Vector3.DistanceSquared(path[0], path[^1]) < 1e-10f;
        var before = index > 0 ? path[index - 1] : path[loops ? ^2 : 0];
        var after = index < path.Length - 1 ? path[index + 1] : path[loops ? 1 : ^1];
        var arriving = (path[index] - before).Normalized;
        var between = (arriving + (after - path[index]).Normalized).Normalized;
        return between == Vector3.Zero ? arriving : between;
    }
}

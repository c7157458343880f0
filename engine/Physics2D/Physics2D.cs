namespace SportsGame.Engine;

/// <summary>The world of the plane as a whole. Its queries see triggers, and transforms written in the same frame.</summary>
public static class Physics2D
{
    /// <summary>In units a second squared. It outlasts scene loads.</summary>
    public static Vector2 Gravity { get => World.Gravity; set => World.Gravity = value; }

    static World2D World => Runtime.System<World2D>();

    /// <summary>Lets two colliders pass through each other without reports, or meet again.</summary>
    public static void Ignore(Collider2D a, Collider2D b, bool ignore = true) => World.Ignore(a, b, ignore);

    /// <summary>Lets two layers pass through each other without reports until the next scene load, or meet again.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => World.IgnoreLayers(a, b, ignore);

    /// <summary>Finds the first collider along a ray, skipping any that it starts inside.</summary>
    public static bool Raycast(
        Vector2 origin, Vector2 direction, out Hit2D hit, float distance = float.PositiveInfinity, LayerMask? layers = null)
    {
        var found = World.Raycast(origin, direction, distance, layers ?? LayerMask.All);
        hit = found.GetValueOrDefault();
        return found != null;
    }

    /// <summary>A collider that covers the point, if any.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, LayerMask? layers = null) => OverlapCircle(point, 0, layers);

    /// <summary>A collider that reaches into the circle, if any. <paramref name="all"/> is filled with every such one.</summary>
    public static Collider2D? OverlapCircle(
        Vector2 centre, float radius, LayerMask? layers = null, List<Collider2D>? all = null) =>
        World.OverlapCircle(centre, radius, layers ?? LayerMask.All, all);
}

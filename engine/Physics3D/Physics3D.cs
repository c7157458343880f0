namespace SportsGame.Engine;

/// <summary>
/// The 3D world's settings, which every scene starts afresh, and the questions that can be put to it. A query sees
/// triggers and this frame's transforms, and skips what it starts inside.
/// </summary>
public static class Physics3D
{
    public const float DefaultBounceThreshold = 1;
    public const float DefaultSleepSpeed = 0.05f;

    public static Vector3 DefaultGravity => new(0, -9.81f, 0);

    /// <summary>In units a second squared.</summary>
    public static Vector3 Gravity { get => World.Gravity; set => World.Gravity = value; }

    /// <summary>An impact at this speed or less does not bounce.</summary>
    public static float BounceThreshold { get => World.Solver.BounceThreshold; set => World.Solver.BounceThreshold = value; }

    /// <summary>A body that stays slower than this for half a second falls asleep. At 0 none does.</summary>
    public static float SleepSpeed { get => World.SleepSpeed; set => World.SleepSpeed = value; }

    /// <summary>The same limit as a kinetic energy per unit of mass: half the square of <see cref="SleepSpeed"/>.</summary>
    public static float SleepThreshold { get => SleepSpeed * SleepSpeed / 2; set => SleepSpeed = MathF.Sqrt(2 * value); }

    static World3D World => World3D.Current;

    /// <summary>Lets two layers pass through each other, triggers included, or meet again.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => World.Pairs.IgnoreLayers(a, b, ignore);

    /// <summary>Whether colliders on these two layers meet.</summary>
    public static bool LayersMeet(int a, int b) => World.Pairs.LayersMeet(a, b);

    /// <summary>Lets two colliders pass through each other, or meet again.</summary>
    public static void Ignore(Collider3D a, Collider3D b, bool ignore = true)
    {
        a.Ignore(b, ignore);
        b.Ignore(a, ignore);
    }

    /// <summary>The first collider along a ray.</summary>
    public static bool Raycast(Ray ray, out Hit3D hit, float reach = float.PositiveInfinity, LayerMask? layers = null) =>
        SweepSphere(ray, 0, out hit, reach, layers);

    /// <summary>Fills a list with every collider along a ray, nearest first.</summary>
    public static void RaycastAll(Ray ray, List<Hit3D> hits, float reach = float.PositiveInfinity, LayerMask? layers = null) =>
        World.CastAll(World.Probe(ray.Origin, 0), ray.Direction, reach, layers, hits);

    /// <summary>The first collider on the way from one point to another.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, out Hit3D hit, LayerMask? layers = null) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), layers);

    /// <summary>The first collider that a ball meets when its centre moves along a ray.</summary>
    public static bool SweepSphere(
        Ray ray, float radius, out Hit3D hit, float reach = float.PositiveInfinity, LayerMask? layers = null) =>
        World.Cast(World.Probe(ray.Origin, radius), ray.Direction, reach, layers, null, out hit);

    /// <summary>Fills a list with the colliders that a ball overlaps.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, List<Collider3D> found, LayerMask? layers = null) =>
        World.Overlap(World.Probe(centre, radius), layers, found);
}

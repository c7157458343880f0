/*
 * Builds two flat broken rings as child meshes of a given object, then gives that object the
 * SpotkickRing component and returns it.
 */
namespace SportsGame.FreeKick;

/// <summary>Two broken rings that turn on the grass.</summary>
internal static class Rings
{
    public static SceneObject Add(SceneObject centre, float radius, Color color)
    {
        AddRing(centre, radius * 0.72f, radius * 0.05f, arcs: 2, color);
        AddRing(centre, radius, radius * 0.1f, arcs: 4, color);
        return centre.With<SpotkickRing>();
    }

    static void AddRing(SceneObject centre, float radius, float width, int arcs, Color color)
    {
        var mesh = new MeshBuilder().Color(color);
        float share = 360f / arcs;
        // Each arc fills 70% of its share: four arcs cover 63 of every 90 degrees, leaving gaps of
        // 27.
        for (int arc = 0; arc < arcs; arc++) mesh.MarkArc(width, radius, arc * share, (arc + 0.7f) * share);
        centre.Child("Ring").Model(mesh.Build(), Material.Unlit);
    }
}

namespace SportsGame.Engine;

/// <summary>Finds the nearest collider with a pointer handler that the cameras show at a point of the screen.</summary>
internal static class ColliderPicker
{
    public static SceneObject? At(Vector2 point)
    {
        for (var i = Camera.All.Count - 1; i >= 0; i--)
        {
            var camera = Camera.All[i];
            if (!camera.PixelRect.Contains(point))
                continue;
            var ray = camera.ScreenToRay(point);
            var listening = Solid(ray, camera).Concat(Flat(ray, camera))
                .Where(hit => PointerRouter.Nearest<IPointerHandler>(hit.Owner) is not null);
            var nearest = listening.OrderBy(hit => hit.Distance).FirstOrDefault().Owner;

            // A camera that clears its view hides whatever the earlier ones drew.
            if (nearest is not null || camera.Background is not null)
                return nearest;
        }
        return null;
    }

    // Both look for a collider first, so that a click in a menu does not start a physics world.
    static IEnumerable<(SceneObject Owner, float Distance)> Solid(Ray ray, Camera camera)
    {
        List<Hit3D> hits = [];
        if (SceneObject.FindWith<Collider3D>() is not null)
            Physics3D.RaycastAll(ray, hits, camera.Far, camera.Layers);
        return hits.Select(hit => (hit.Collider.Owner, hit.Distance));
    }

    static IEnumerable<(SceneObject Owner, float Distance)> Flat(Ray ray, Camera camera)
    {
        List<Collider2D> hits = [];
        if (SceneObject.FindWith<Collider2D>() is not null && ray.Direction.Z != 0)
            Physics2D.OverlapCircle(ray.At(DistanceTo(0)).XY, 0, camera.Layers, hits);
        return hits.Select(hit => (hit.Owner, DistanceTo(hit.Transform.Position.Z)));

        float DistanceTo(float depth) => (depth - ray.Origin.Z) / ray.Direction.Z;
    }
}

namespace SportsGame.Engine;

public sealed partial class Element
{
    const float SmallestScale = 1e-4f;

    /// <summary>The canvas that the element is on, if any.</summary>
    public Canvas? Canvas => Owner.GetInParents<Canvas>();

    /// <summary>Active, on an enabled canvas, and neither it nor a parent at scale 0 or faded out.</summary>
    public bool IsShown
    {
        get
        {
            for (var at = Owner; at is not null; at = at.Parent)
            {
                if (!Shows(at))
                    return false;
            }
            return Canvas is { IsRunning: true };
        }
    }

    /// <summary>The middle of the rectangle in logical pixels.</summary>
    public Vector2 ScreenCentre => ToScreen(PointAt(Anchor.Centre));

    /// <summary>The smallest upright rectangle of logical pixels that holds the element.</summary>
    public Rect ScreenRect
    {
        get
        {
            Vector2 a = ToScreen(PointAt(Anchor.BottomLeft)), b = ToScreen(PointAt(Anchor.TopRight));
            Vector2 c = ToScreen(PointAt(Anchor.TopLeft)), d = ToScreen(PointAt(Anchor.BottomRight));
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            return new Rect(min, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - min);
        }
    }

    /// <summary>A point of the element's own space in logical pixels.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        var world = Transform.ToWorld(local.WithZ(0));
        return (Canvas?.Viewer?.WorldToScreen(world) ?? world).XY;
    }

    /// <summary>A point of the screen in the element's own space; zero while the element has no area.</summary>
    public Vector2 FromScreen(Vector2 screen) => Meet(Canvas.RayThrough(Canvas?.Viewer, screen)) ?? Vector2.Zero;

    /// <summary>Whether the object by itself lets it and its children be seen.</summary>
    internal static bool Shows(SceneObject item)
    {
        var scale = item.Transform.LocalScale;
        return item.Active && MathF.Abs(scale.X) > SmallestScale && MathF.Abs(scale.Y) > SmallestScale
            && item.Get<Element>() is not { Opacity: <= 0 };
    }

    internal bool IsHitBy(Ray ray) => Meet(ray) is { } point && Rect.Contains(point);

    // Solved on the x and y axes alone, since a z scale of 0 leaves the matrix without an inverse.
    Vector2? Meet(Ray ray)
    {
        var matrix = Transform.Matrix;
        Vector3 right = new(matrix.M11, matrix.M12, matrix.M13), up = new(matrix.M21, matrix.M22, matrix.M23);
        var determinant = Vector3.Dot(Vector3.Cross(right, up), ray.Direction);
        if (determinant == 0)
            return null;
        var offset = ray.Origin - matrix.Translation;
        var x = Vector3.Dot(Vector3.Cross(offset, up), ray.Direction);
        var y = Vector3.Dot(Vector3.Cross(right, offset), ray.Direction);
        return new Vector2(x, y) / determinant;
    }
}

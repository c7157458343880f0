namespace SportsGame.Engine;

// Shapes that are turned about an axis or swept along a path.
public sealed partial class MeshBuilder
{
    /// <summary>A profile that bends by more than this (as a cosine, about 50°) gets a sharp edge.</summary>
    const float CreaseCosine = 0.64f;

    /// <summary>A sphere. Its texture wraps like a map of the world, with the middle facing -z.</summary>
    public MeshBuilder Sphere(float radius) => Dome(radius, 180);

    /// <summary>The top of a sphere, open below, down to so many degrees from its pole: a cap, a helmet, hair.</summary>
    public MeshBuilder Dome(float radius, float degrees = 90)
    {
        var profile = new List<ProfilePoint>();
        AddBend(profile, 0, radius, 90 - degrees, 90);
        return Revolve(profile);
    }

    /// <summary>An upright capsule, whose height includes its round ends.</summary>
    public MeshBuilder Capsule(float radius, float height)
    {
        var end = Vector3.UnitY * Math.Max(0, height / 2 - radius);
        return Limb(-end, end, radius, radius);
    }

    /// <summary>A tapering capsule between the centres of its two round ends.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        float length = Vector3.Distance(from, to);
        float slope = float.RadiansToDegrees(MathF.Asin(Math.Clamp((fromRadius - toRadius) / Math.Max(length, 1e-6f), -1, 1)));
        var profile = new List<ProfilePoint>();
        AddBend(profile, 0, fromRadius, -90, slope);
        AddBend(profile, length, toRadius, slope, 90);
        return Push().At(from).Turned(Upright(to - from)).Revolve(profile).Pop();
    }

    /// <summary>An upright cylinder with flat ends; with another radius at the top, a cone.</summary>
    public MeshBuilder Cylinder(float radius, float height, float? topRadius = null) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius ?? radius, height / 2), new(0, height / 2)]);

    /// <summary>A cylinder with flat ends between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float? toRadius = null) =>
        Push().At((from + to) / 2).Turned(Upright(to - from)).Cylinder(radius, Vector3.Distance(from, to), toRadius).Pop();

    /// <summary>A level hoop.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius)
    {
        var profile = new List<ProfilePoint>();
        AddBend(profile, 0, tubeRadius, -180, 180, Math.Max(6, sides / 3));
        return Revolve(profile.ConvertAll(point => point with { Point = point.Point + new Vector2(radius, 0) }));
    }

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile)
    {
        var points = new List<ProfilePoint>();
        for (int i = 1; i < profile.Length; i++)
        {
            var along = profile[i] - profile[i - 1];
            if (along == Vector2.Zero)
                continue;

            var normal = Vector2.Normalize(new Vector2(along.Y, -along.X));
            if (points.Count > 0 && Vector2.Dot(points[^1].Normal, normal) > CreaseCosine)
                points[^1] = points[^1] with { Normal = Vector2.Normalize(points[^1].Normal + normal) };
            else
                points.Add(new ProfilePoint(profile[i - 1], normal));
            points.Add(new ProfilePoint(profile[i], normal));
        }

        return Revolve(points);
    }

    /// <summary>A tube with open ends along a path. A path that ends where it starts makes a loop.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius)
    {
        var points = path.ToArray();
        var frames = new Quaternion[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            // Each ring is the one before it turned as little as possible, so that the tube does not twist.
            var before = i == 0 ? Quaternion.Identity : frames[i - 1];
            frames[i] = before * Upright(Vector3.Transform(Paths.Direction(points, i), Quaternion.Conjugate(before)));
        }

        return PlaceSheet(sides, points.Length - 1, (column, row) =>
        {
            float u = (float)column / sides;
            var normal = Vector3.Transform(Bearing(-360 * u), frames[row]);
            return Corner(points[row] + normal * radius, normal, u, 1 - (float)row / (points.Length - 1));
        });
    }

    void AddBend(List<ProfilePoint> profile, float height, float radius, float from, float to, int? steps = null)
    {
        int count = steps ?? Math.Max(2, (int)MathF.Round(sides * (to - from) / 360));
        for (int i = 0; i <= count; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / count) / 180);
            profile.Add(new ProfilePoint(new Vector2(cos * radius, height + sin * radius), new Vector2(cos, sin)));
        }
    }

    MeshBuilder Revolve(List<ProfilePoint> profile)
    {
        var lengths = new float[profile.Count];
        for (int i = 1; i < profile.Count; i++)
            lengths[i] = lengths[i - 1] + Vector2.Distance(profile[i - 1].Point, profile[i].Point);

        return PlaceSheet(sides, profile.Count - 1, (column, row) =>
        {
            float u = (float)column / sides;
            var outward = Bearing(-360 * u);
            var (point, normal) = profile[row];
            return Corner(
                outward * point.X + Vector3.UnitY * point.Y,
                outward * normal.X + Vector3.UnitY * normal.Y,
                u,
                1 - lengths[row] / lengths[^1]);
        });
    }

    /// <summary>The shortest turn that takes +y to a direction.</summary>
    static Quaternion Upright(Vector3 direction) => Quaternion.FromTo(Vector3.UnitY, direction);

    readonly record struct ProfilePoint(Vector2 Point, Vector2 Normal);
}

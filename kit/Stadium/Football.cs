using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace SportsGame.Kit;

/// <summary>The classic ball of twelve dark pentagons and twenty white hexagons.</summary>
public static class Football
{
    const int MapWidth = 512;
    const int MapHeight = 256;
    const float Golden = 1.618034f;

    // How far from the centre of a truncated icosahedron its two kinds of face lie.
    const float PentagonDistance = 2.32744f;
    const float HexagonDistance = 2.26728f;

    const int Pentagons = 12;

    static readonly Color Seam = Color.Hex(0x56618C);
    static readonly ConcurrentDictionary<Color, Picture> Maps = new();
    static readonly Lazy<Material> Leather = new(() => new Material { Gloss = 0.45f, Texture = Map(Theme.Ink) });

    /// <summary>For any sphere.</summary>
    public static Material Material => Leather.Value;

    /// <summary>Draws the object as a football with a shadow under it.</summary>
    public static SceneObject Dress(SceneObject ball, float radius) =>
        ball.Model(new MeshBuilder().Sides(28).Sphere(radius).Build(), Material).Shadow();

    /// <summary>The ball's texture with pentagons of another colour.</summary>
    public static Picture Map(Color pentagons) => Maps.GetOrAdd(pentagons, PaintMap);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Picture PaintMap(Color pentagons)
    {
        var faces = Faces();
        var pixels = new byte[MapWidth * MapHeight * 4];

        // The pattern is its own mirror image along every axis, so an eighth of it is worked out and copied.
        for (int row = 0; row < MapHeight / 2; row++)
        {
            var (reach, rise) = float.SinCosPi((row + 0.5f) / MapHeight);
            for (int column = 0; column < MapWidth / 4; column++)
            {
                var (across, ahead) = float.SinCosPi((column + 0.5f) * 2 / MapWidth);
                var color = ColorTowards(new Vector3(across * reach, rise, ahead * reach), faces, pentagons);
                ReadOnlySpan<byte> pixel = [Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), byte.MaxValue];
                ReadOnlySpan<int> columns = [column, MapWidth / 2 - 1 - column, MapWidth / 2 + column, MapWidth - 1 - column];
                foreach (int x in columns)
                {
                    pixel.CopyTo(pixels.AsSpan(4 * (row * MapWidth + x)));
                    pixel.CopyTo(pixels.AsSpan(4 * ((MapHeight - 1 - row) * MapWidth + x)));
                }
            }
        }

        return Picture.FromPixels("Football", MapWidth, MapHeight, pixels);
    }

    /// <summary>The face that a ray from the centre leaves by; where another is nearly as close, there is a seam.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Color ColorTowards(Vector3 direction, Vector3[] faces, Color pentagons)
    {
        float best = 0, second = 0;
        int face = 0;
        for (int i = 0; i < faces.Length; i++)
        {
            float closeness = Vector3.Dot(direction, faces[i]);
            second = Math.Max(second, Math.Min(best, closeness));
            if (closeness > best)
                (best, face) = (closeness, i);
        }

        return Color.Lerp(Seam, face < Pentagons ? pentagons : Color.White, Maths.InverseLerp(0.002f, 0.007f, best - second));
    }

    /// <summary>The normal of each face over its distance, pentagons first.</summary>
    static Vector3[] Faces()
    {
        Vector2[] signs = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];
        var pentagons = signs.SelectMany(sign => Cycled(sign.X, sign.Y * Golden));
        var hexagons = signs.SelectMany(sign =>
            Cycled(sign.X * Golden, sign.Y / Golden).Append(sign.WithZ(1)).Append(sign.WithZ(-1)));
        return
        [
            .. pentagons.Select(normal => normal.Normalized / PentagonDistance),
            .. hexagons.Select(normal => normal.Normalized / HexagonDistance),
        ];

        static Vector3[] Cycled(float a, float b) => [new(0, a, b), new(a, b, 0), new(b, 0, a)];
    }
}

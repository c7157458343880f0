namespace SportsGame.Kit;

/// <summary>Level playing surfaces around their object. Each catches shadows.</summary>
public static class Grounds
{
    /// <summary>One repeat of the wood is this many boards wide.</summary>
    const int BoardsOfATile = 8;

    const float TileLengthInBoards = 32;

    /// <summary>The metres across one repeat of the grass.</summary>
    const float GrassTile = 2.5f;

    public static readonly Color Grass = Color.Hex(0x46C855);
    public static readonly Color Maple = Color.Hex(0xF0B873);

    static readonly Material Blades = Material.Matte with { Texture = PaintBlades() };
    static readonly Material Boards = Material.Matte with { Texture = Picture.FromSvg("Boards", 512, 512, ComposeBoards) };

    /// <summary>Grass mown in stripes across z; chequered, it is mown along z as well.</summary>
    public static SceneObject Turf(
        SceneObject parent, float sizeX, float sizeZ, float stripe = 4, bool chequered = true, Color? color = null)
    {
        int columns = Math.Max(1, (int)MathF.Round(sizeX / stripe)), rows = Math.Max(1, (int)MathF.Round(sizeZ / stripe));
        float width = sizeX / columns, depth = sizeZ / rows;
        var mesh = new MeshBuilder().Uv(0, 0, MathF.Ceiling(width / GrassTile), MathF.Ceiling(depth / GrassTile));
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var mown = (color ?? Grass).Darker(row % 2 * 0.11f + (chequered ? column % 2 * 0.04f : 0));
                mesh.Color(point => Pooled(mown, point, sizeX, sizeZ))
                    .Quad(Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row));
            }
        }

        return parent.Child("Turf").Model(mesh.Build(), Blades).CatchesShadows();

        Vector3 Corner(int column, int row) => new(column * width - sizeX / 2, 0, row * depth - sizeZ / 2);
    }

    /// <summary>Varnished boards that run along z.</summary>
    public static SceneObject Wood(SceneObject parent, float sizeX, float sizeZ, float boardWidth = 0.2f, Color? color = null)
    {
        var mesh = new MeshBuilder().Color(point => Pooled(color ?? Maple, point, sizeX, sizeZ))
            .Uv(0, 0, sizeX / boardWidth / BoardsOfATile, sizeZ / boardWidth / TileLengthInBoards).Floor(sizeX, sizeZ, 8, 8);
        return parent.Child("Floor").Model(mesh.Build(), Boards).CatchesShadows();
    }

    /// <summary>One colour: a hard court, clay, a mat. One with a higher level, up to 4, lies on those below.</summary>
    public static SceneObject Plain(SceneObject parent, float sizeX, float sizeZ, Color color, int level = 0)
    {
        var mesh = new MeshBuilder().Color(point => Pooled(color, point, sizeX, sizeZ)).Floor(sizeX, sizeZ, 8, 8);
        var ground = parent.Child("Ground").Model(mesh.Build(), Material.Matte with { Decal = level });
        return level == 0 ? ground.CatchesShadows() : ground;
    }

    /// <summary>The light pools in the middle and falls off, a little bluer, towards the edges.</summary>
    static Color Pooled(Color color, Vector3 point, float sizeX, float sizeZ)
    {
        float outward = new Vector2(point.X / sizeX, point.Z / sizeZ).LengthSquared() * 2;
        return Color.Lerp(color.Lighter(0.05f), color * new Color(0.62f, 0.72f, 0.8f), outward);
    }

    /// <summary>A fine grain, drawn out along z so that it still shows when it is foreshortened.</summary>
    static Picture PaintBlades()
    {
        const int Width = 256, Height = 64;
        var random = new RandomStream(2);
        var pixels = new byte[Width * Height * 4];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            float shade = random.Value;
            (pixels[i], pixels[i + 1]) = (Color.ToByte(1 - shade * 0.24f), Color.ToByte(1 - shade * 0.13f));
            (pixels[i + 2], pixels[i + 3]) = (Color.ToByte(1 - shade * 0.1f), byte.MaxValue);
        }

        return Picture.FromPixels("Blades", Width, Height, pixels);
    }

    static string ComposeBoards()
    {
        var random = new RandomStream(3);
        var boards = Enumerable.Range(0, BoardsOfATile).Select(board =>
        {
            int x = board * 64, joint = board * 3 % BoardsOfATile * 28 + 20;
            return $"""
                <rect x="{x}" width="64" height="512" fill="#9A4E12" opacity="{random.Range(0, 0.14f)}"/>
                <rect x="{x}" y="{joint}" width="64" height="256" fill="#9A4E12" opacity="{random.Range(0.02f, 0.1f)}"/>
                <path d="M{x + random.Range(10, 26)} 0q9 128 0 256t0 256M{x + random.Range(36, 54)} 0q-7 128 0 256t0 256"
                      fill="none" stroke="#9A4E12" stroke-width="3" opacity=".07"/>
                <path d="M{x + 1} 0v512M{x} {joint}h64m0 256h-64" fill="none" stroke="#7A3A0C" stroke-width="2" opacity=".3"/>
                """;
        });
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="512" height="512">
              <rect width="512" height="512" fill="#fff"/>{string.Concat(boards)}
            </svg>
            """;
    }
}

/*
 * Draws the infield's meshes in the park's space, where the plate is the origin and the mound lies
 * straight ahead on Z. Build passes the mound's distance to Skin, because the clay's outer edge is
 * an arc around the mound; the grass square is simply what the clay leaves uncovered. First and
 * third base lie on the 45-degree diagonals, which the paths and the foul lines follow too.
 */
namespace SportsGame.Baseball;

/// <summary>The infield, around the plate: clay, the grass square, the mound, the bases and the chalk.</summary>
internal static class Diamond
{
    /// <summary>First base is this far to the right of the plate, and as far ahead.</summary>
    const float Base = 15.5f;

    const float HomeCircle = 3.1f, MoundRadius = 2.3f, ClayTile = 2.2f, Chalk = 0.07f;

    static readonly Color Clay = Color.Hex(0xE39A5B);

    public static void Build(SceneObject park)
    {
        float mound = Field.Mound.Z - Field.Plate.Z;
        // The skin, the home circle and the chalk lie in one plane; their Decal numbers, 1, 2 and
        // 3, follow the order in which they cover each other.
        park.Child("Clay").Model(Skin(mound), Material.Matte with { Decal = 1 });

        var grain = Material.Matte with { Texture = Catalogue.Picture("Baseball/clay"), Decal = 2 };
        // 6.2 units across at 2.2 a tile makes about 2.8 repeats.
        const float Tiles = 2 * HomeCircle / ClayTile;
        var circle = new MeshBuilder().Sides(48).Color(Clay).Uv(0, 0, Tiles, Tiles).Disc(HomeCircle);
        park.Child("HomeCircle").Model(circle.Build(), grain);

        var hill = new MeshBuilder().Sides(24).Color(Clay)
            .Lathe([new(MoundRadius, 0), new(1.5f, Field.MoundHeight), new(0, Field.MoundHeight)])
            .Color(Color.White).At(0, Field.MoundHeight, 0.15f).Box(0.8f, 0.04f, 0.18f);
        park.Child("Mound").At(0, 0, mound).Model(hill.Build())
            .Child("Top").At(0, Field.MoundHeight).CatchesShadows(2.8f, 2.8f);

        park.Child("Chalk").Model(Lines(), Material.Overlay with { Decal = 3 });
        park.Child("Bases").Model(Bases());
    }

    // The paths along the foul lines, the arc behind the bases, and the warning track.
    static Mesh Skin(float mound)
    {
        const float Path = 0.75f, Arc = 22;
        const int Steps = 16;
        var mesh = new MeshBuilder().Color(Clay.Darker(0.05f));
        // Each path is 31 long and centred on 15.5, so it starts at the plate and runs on past the
        // base, which is about 21.9 along the diagonal.
        foreach (int side in (int[])[-1, 1])
            mesh.Turned(0, side * 45, 0).Push().At(0, 0, Base).Floor(2 * Path, 2 * Base).Pop();

        for (int i = 0; i < Steps; i++) mesh.Quad(Inner(i), Outer(i), Outer(i + 1), Inner(i + 1));
        // The track reaches 60 degrees to either side, past the wall's 52, so its ends lie beyond
        // those of the wall.
        return mesh.Sides(64).Ring(Field.WallDistance - 4, Field.WallDistance + 2, -60, 60).Build();

        static Vector3 Inner(int i)
        {
            // Follows the far two sides of the grass square, just inside the bases: i = 0 gives X
            // -14.5 and Z 14.5, i = 8 gives 0 and 29, and i = 16 gives 14.5 and 14.5.
            float x = (Base - 1) * (2f * i / Steps - 1);
            return new Vector3(x, 0, 2 * Base - 2 - MathF.Abs(x));
        }

        Vector3 Outer(int i)
        {
            float bearing = 75 * (2f * i / Steps - 1);
            return new Vector3(Arc * Maths.Sin(bearing), 0, mound + Arc * Maths.Cos(bearing));
        }
    }

    static Mesh Lines()
    {
        // The root of a half is both sine and cosine of 45 degrees, so the foul lines end at the
        // wall's radius, by Ballpark's poles.
        float pole = Field.WallDistance * MathF.Sqrt(0.5f);
        var mesh = new MeshBuilder().Color(Color.White.WithAlpha(0.92f));
        foreach (int side in (int[])[-1, 1])
        {
            mesh.At(side * 1.1f, 0, 0.1f).MarkRectangle(Chalk, 1.2f, 1.7f)
                .MarkLine(Chalk * 1.4f, new Vector2(side, 1), new Vector2(side * pole, pole));
        }

        return mesh.Build();
    }

    static Mesh Bases()
    {
        Vector2[] plate = [new(-0.3f, 0.3f), new(0.3f, 0.3f), new(0.3f, 0), new(0, -0.3f), new(-0.3f, 0)];
        // The dark copy is 1.12 times as large but lower, 0.02 against 0.05, so it shows as a rim
        // around the white plate.
        var mesh = new MeshBuilder()
            .Color(Theme.Ink).Turned(90, 0, 0).Scaled(1.12f).Extrude(plate, 0.02f)
            .Color(Color.White).Turned(90, 0, 0).Extrude(plate, 0.05f);
        // The bags turn 45 degrees to lie square with the paths.
        foreach (var place in (Vector3[])[new(Base, 0.06f, Base), new(0, 0.06f, 2 * Base), new(-Base, 0.06f, Base)])
            mesh.At(place).Turned(0, 45, 0).Box(0.7f, 0.14f, 0.7f);
        return mesh.Build();
    }
}

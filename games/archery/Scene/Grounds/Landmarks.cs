/*
 * Builds the large set pieces of the grounds from simple shapes. Castle, Cabin, Snowman and Pagoda
 * draw into a mesh builder that the caller has already moved into place, so their coordinates
 * start at their own foot, and their fronts look towards -z, where the archer stands. AddLanterns
 * differs: it hangs its own children on the ground, because paper and glow need other materials
 * than the posts.
 */
namespace SportsGame.Archery;

/// <summary>What each ground is known by, in metres.</summary>
internal static class Landmarks
{
    static readonly Color Stone = Color.Hex(0xE2D8C8), Lamplight = Color.Hex(0xFFD87A), Lacquer = Color.Hex(0xE0403A);

    static readonly (float X, float Z, float Height)[] Towers =
        [(-8, -1, 8), (8, -1, 8), (-3.6f, 1, 11), (3.6f, 1, 11), (0, 4, 15)];

    public static void Castle(MeshBuilder mesh)
    {
        mesh.Color(Stone.Darker(0.28f)).At(0, 3).Box(19, 6, 2).Color(Stone).At(0, 6, 4).Box(7, 12, 4);
        // The merlons run from x -8.4 to 8.4 on a wall that ends at 9.5. Their feet at 5.95 sink 5
        // cm into the wall's top at 6, so no gap shows.
        for (int merlon = -6; merlon <= 6; merlon++) mesh.At(1.4f * merlon, 6.3f, -0.7f).Box(0.8f, 0.7f, 0.6f);
        AddMasonry(mesh);
        // A box with a cylinder laid across its top makes the arched gate. The cylinder is 0.19
        // deep against the box's 0.2, which keeps their faces apart where they overlap.
        mesh.Color(Color.Hex(0x5A3A28)).At(0, 1.3f, -1).Box(2.8f, 2.6f, 0.2f).Sides(12).At(0, 2.6f, -1).Turned(90, 0, 0)
            .Cylinder(1.4f, 0.19f);
        foreach (var (x, z, height) in Towers)
        {
            // Cylinders are centred on their place, so each part is set by its middle. On the
            // tower of height 8 the collar spans 7.65 to 8.35, the roof 8.35 to 11.65, and the
            // flag starts at the roof's tip.
            mesh.Sides(10).Color(Stone).At(x, height / 2, z).Cylinder(1.35f, height).At(x, height, z).Cylinder(1.6f, 0.7f)
                .Color(Theme.Blue).At(x, height + 2, z).Cylinder(1.85f, 3.3f, 0)
                .Color(Theme.Ink).At(x, height - 1.7f, z - 1.3f).Box(0.45f, 1.1f, 0.2f)
                .Color(Theme.Red).At(x + 0.5f, height + 3.9f, z).Box(1, 0.5f, 0.05f);
        }
    }

    /// <summary>Stones and banners on the castle's wall, which fills the sight at the long distances.</summary>
    static void AddMasonry(MeshBuilder mesh)
    {
        // The fixed seed gives the stones their shades.
        var luck = new RandomStream(6);
        for (int i = 0; i < 12 * 12; i++)
        {
            // Twelve stones make a course, and every other course is shifted by 0.55, half the 1.1
            // between stones. Stone 13 is in course 1, column 1: x = 1.1 - 6.3 + 0.55 = -4.65, y =
            // 0.75. The quads lie 3 cm before the wall's face at z -1, or they would flicker
            // against it.
            int course = i / 12;
            mesh.Color(Stone.Darker(luck.Range(0, 0.2f)))
                .At(i % 12 * 1.1f - 6.3f + course % 2 * 0.55f, 0.25f + 0.5f * course, -1.03f)
                .Quad(1.02f, 0.43f);
        }

        foreach (float x in (float[])[-5.2f, -2.6f, 2.6f, 5.2f])
        {
            // The last point of the outline, half a metre up the middle, cuts the notch in the
            // banner's foot. The diamond is set further forward, at -1.2, to stay visible.
            mesh.Color(Theme.Red).At(x, 3.2f, -1.15f)
                .Extrude([new(-0.5f, 0), new(-0.5f, 2.4f), new(0.5f, 2.4f), new(0.5f, 0), new(0, 0.5f)], 0.05f)
                .Color(Theme.Yellow).At(x, 4.7f, -1.2f).Turned(0, 0, 45).Quad(0.45f, 0.45f);
        }
    }

    /// <summary>
    /// The walls are 4 deep, and the door and windows sit at z -2, half of that, so a change of
    /// depth has to move them too. The roof, 4.8 deep, juts out beyond both gables.
    /// </summary>
    public static void Cabin(MeshBuilder mesh) => mesh
        .Color(Color.Hex(0xA8582F)).Extrude([new(-2.6f, 0), new(-2.6f, 2.6f), new(0, 4.5f), new(2.6f, 2.6f), new(2.6f, 0)], 4)
        .Color(Color.White)
        .Extrude([new(-3.2f, 2.1f), new(-3.2f, 2.7f), new(0, 5.1f), new(3.2f, 2.7f), new(3.2f, 2.1f), new(0, 4.45f)], 4.8f)
        .Color(Lamplight).At(-1.5f, 1.6f, -2).Box(0.9f, 0.9f, 0.1f).At(1.5f, 1.6f, -2).Box(0.9f, 0.9f, 0.1f).At(0, 3.2f, -2)
        .Box(0.7f, 0.7f, 0.1f)
        .Color(Color.Hex(0x5A2D1A)).At(0, 1, -2).Box(1, 2, 0.1f).At(1.6f, 4.5f).Box(0.6f, 1.6f, 0.6f);

    /// <summary>
    /// The balls overlap, and the lowest sinks 8 cm into the ground. The nose is a rod that narrows
    /// to 0 towards -z.
    /// </summary>
    public static void Snowman(MeshBuilder mesh) => mesh.Sides(10)
        .Color(Color.White).At(0, 0.3f).Sphere(0.38f).At(0, 0.8f).Sphere(0.28f).At(0, 1.19f).Sphere(0.2f)
        .Color(Theme.Red).At(0, 1.02f).Torus(0.17f, 0.05f)
        .Color(Theme.Gold).Rod(new(0, 1.18f, -0.15f), new(-0.14f, 1.16f, -0.42f), 0.04f, 0)
        .Color(Theme.Ink).At(0, 1.35f).Cylinder(0.23f, 0.03f).At(0, 1.46f).Cylinder(0.14f, 0.22f)
        .At(-0.11f, 1.25f, -0.15f).Sphere(0.025f).At(0.03f, 1.25f, -0.18f).Sphere(0.025f);

    public static void Pagoda(MeshBuilder mesh)
    {
        for (int floor = 0; floor < 5; floor++)
        {
            // Floors shrink by 0.9 and rise by 2.9: floor 0 is 6.4 wide at height 0, floor 4 is
            // 2.8 wide at 11.6.
            float width = 6.4f - 0.9f * floor, foot = 2.9f * floor;
            mesh.Color(Lacquer).At(0, foot + 1.2f).Box(width, 2.4f, width).Color(Lamplight);
            for (int window = -1; window <= 1; window++)
                mesh.At(window * width * 0.28f, foot + 1.2f, -width / 2).Box(width * 0.18f, 1.2f, 0.1f);
            // With four sides the lathe makes a square roof, and the turn of 45 degrees lines its
            // corners up with the walls. Only the top roof closes to a point, at 11.6 + 2 + 1.5 =
            // 15.1; the spire starts below that, at 14.5.
            mesh.Sides(4).Color(Color.Hex(0x2B8F9E)).At(0, foot + 2).Turned(0, 45, 0)
                .Lathe([new(0, 0), new(width + 0.9f, 0.3f), new(width * 0.7f, 0.6f), new(floor == 4 ? 0 : width * 0.4f, 1.5f)]);
        }

        mesh.Color(Theme.Yellow).Rod(new(0, 14.5f, 0), new(0, 17.5f, 0), 0.16f, 0.03f);
    }

    /// <summary>Lit paper lanterns along the lane, and more of them adrift in the sky.</summary>
    public static void AddLanterns(SceneObject ground)
    {
        MeshBuilder posts = new(), paper = new();
        var luck = new RandomStream(9);
        for (int i = 0; i < 12; i++)
        {
            // The integer division pairs the lanterns: 4 and 5 both stand at z = 11 + 5 * 2 = 21,
            // one on each side. The pairs go from z 11 to 36.
            var place = new Vector3(i % 2 == 0 ? 2.9f : -2.9f, 2.1f, 11 + 5 * (i / 2));
            posts.Sides(5).Color(Lacquer).Rod(place with { Y = 0 }, place, 0.04f).Color(Theme.Ink)
                .At(place + new Vector3(0, 0.27f, 0)).Cylinder(0.2f, 0.1f, 0.03f);
            paper.Sides(10).Color(Color.Hex(0xFFB84A)).At(place).Scaled(1, 1.2f, 1).Sphere(0.21f);
            ground.Child("Glow").At(place).Model(Mesh.Billboard(1.5f), Material.Glow with { Color = Theme.Gold.WithAlpha(0.6f) });
        }

        for (int i = 0; i < 46; i++)
        {
            paper.Sides(5).Color(Color.Lerp(Theme.Gold, Lamplight, luck.Value))
                .At(luck.Range(-26f, 20f), luck.Range(8f, 27f), luck.Range(45f, 80f)).Cylinder(0.14f, 0.42f, 0.2f);
        }

        // Posts and paper were gathered apart because a model takes one material, and the paper is
        // unlit to look bright at night.
        ground.Child("LanternPosts").Model(posts.Build());
        ground.Child("Lanterns").Model(paper.Build(), Material.Unlit);
    }
}

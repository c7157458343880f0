/*
 * Builds four walls and a ceiling from unlit meshes, so the light on them is painted into the
 * vertex colours. Add places each wall by turning it about the centre, and AddWall works in that
 * wall's own frame, where x runs along it and negative z points into the room. Details sit at
 * small negative depths, to stay in front of the panels.
 */
namespace SportsGame.Kit;

/// <summary>The walls and ceiling of a sports hall, seen from inside; a camera outside looks through the near wall.</summary>
public static class Hall
{
    const float PanelWidth = 4;

    static readonly Color Wall = Color.Hex(0x2B43A8);
    static readonly Color Lamp = Color.Hex(0xFFFBE0);
    static readonly Color[] Banners = [Theme.Red, Theme.Gold, Theme.Green, Theme.Sky];

    /// <summary>
    /// Hangs from y = 0 and is one unit wide; AddWall scales the unit to 0.14 of the hall's height.
    /// </summary>
    static readonly Vector2[] Pennant = [new(-0.5f, 0), new(0.5f, 0), new(0.5f, -1.5f), new(0, -1.85f), new(-0.5f, -1.5f)];

    /// <summary>
    /// Ten points 36 degrees apart, from the top, alternating between radius 0.3 and 0.13, which
    /// makes five tips.
    /// </summary>
    static readonly Vector2[] Star =
        [.. Enumerable.Range(0, 10).Select(tip => Vector2.FromAngle(90 + 36 * tip) * (tip % 2 == 0 ? 0.3f : 0.13f))];

    /// <summary>Adds a hall with stripes in an accent colour. Its floor is one of the <see cref="Grounds"/>.</summary>
    public static SceneObject Add(SceneObject parent, float sizeX, float sizeZ, float height, Color accent)
    {
        var hall = parent.Child("Hall");
        for (int side = 0; side < 4; side++)
        {
            // Even sides span x and stand at half of sizeZ; odd ones the reverse.
            var (length, distance) = side % 2 == 0 ? (sizeX, sizeZ / 2) : (sizeZ, sizeX / 2);
            var place = Quaternion.Euler(0, side * 90, 0) * new Vector3(0, 0, distance);
            AddWall(hall.Child("Wall").At(place).Turned(0, side * 90, 0), length, height, accent);
        }

        // Turned over so that the floor shape faces down. The lamps share this frame, so their 0.1
        // puts them below the ceiling.
        var ceiling = new MeshBuilder().At(0, height).Turned(180, 0, 0).Push()
            .Color(Theme.DeepNight).Floor(sizeX, sizeZ).Color(Lamp);
        // Four columns by five rows. With sizeZ at 30, the strips are centred at -12, -6, 0, 6 and
        // 12, each 3 m long.
        for (int lamp = 0; lamp < 20; lamp++)
            ceiling.At((lamp % 4 - 1.5f) * sizeX / 4, 0.1f, (lamp / 4 - 2) * sizeZ / 5).Floor(0.5f, sizeZ / 10);
        hall.Child("Ceiling").Model(ceiling.Build(), Material.Unlit);
        return hall;
    }

    static void AddWall(SceneObject wall, float length, float height, Color accent)
    {
        // A whole number of panels fills the wall exactly: 18 m gives 4.5, which rounds to the
        // even 4, each 4.5 m wide. The minimum of one keeps a short wall from dividing by zero.
        int panels = Math.Max(1, (int)MathF.Round(length / PanelWidth));
        float width = length / panels, padding = height * 0.22f, lampHeight = height * 0.86f;
        var mesh = new MeshBuilder()
            .Color(Wall.Darker(0.45f)).At(0, padding / 2).Quad(length, padding)
            .Color(accent).At(0, padding, -0.04f).Quad(length, height * 0.035f)
            .Color(accent.Lighter(0.6f)).At(0, padding + height * 0.035f, -0.04f).Quad(length, height * 0.008f);
        for (int panel = 0; panel < panels; panel++)
        {
            // The panel's middle, from which its wash, lamp and banner are placed. Only its left
            // edge gets a dark strip, as the next panel, or the next wall at a corner, supplies
            // the other. Pop must undo the banner's scaled frame before the next panel.
            float x = (panel + 0.5f) * width - length / 2;

            // Each panel is washed by the lamp above it.
            mesh.Color(point => Color.Lerp(Color.Lerp(Wall, accent, 0.2f).Lighter(0.1f), Color.Lerp(Wall, Theme.DeepNight, 0.55f),
                    new Vector2((point.X - x) / width * 1.3f, (point.Y - height * 0.72f) / height * 1.7f).Length()))
                .Surface(4, 6, (u, v) => new Vector3(x + (u - 0.5f) * width, float.Lerp(padding, height, v), 0))
                .Color(Theme.DeepNight.Lighter(0.04f)).At(x - width / 2, height / 2, -0.08f).Quad(0.3f, height)
                .Color(Lamp).At(x, lampHeight, -0.08f).Quad(width * 0.35f, height * 0.014f)
                .At(x, height * 0.76f, -0.1f).Scaled(height * 0.14f).Push()
                .Color(Banners[panel % Banners.Length].Darker(0.12f)).Extrude(Pennant, 0.01f)
                .Color(Lamp).At(0, -0.8f, -0.02f).Extrude(Star, 0.01f).Pop();
        }

        wall.Model(mesh.Build(), Material.Unlit);
    }
}

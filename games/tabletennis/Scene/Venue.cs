namespace SportsGame.TableTennis;

/// <summary>The hall: a red mat inside barriers, and stands all round.</summary>
internal static class Venue
{
    public const string FloorName = "TennisCourt";
    public const float Floor = -1.1f;

    /// <summary>Less than at the table, so that the hall looks larger than it is.</summary>
    const float UnitsInAMetre = 2;

    static readonly Color Mat = Color.Hex(0xD9434F), Accent = Color.Hex(0xA77BFF);

    /// <summary>Builds the floor, and returns the hidden surroundings.</summary>
    public static SceneObject Build(Scene scene)
    {
        scene.Light(Skies.Floodlit with { SunDirection = new(-0.5f, -0.82f, 0.25f) });
        scene.Add(FloorName).At(0, Floor - 1).Box3D(1000, 2, 1000);

        var venue = scene.Add("Stadium").At(0, Floor).Scaled(UnitsInAMetre).Hidden();
        Grounds.Plain(venue, 34, 24, Mat);
        AdvertBoards.Add(venue, Perimeter.Around(17, 13, 1.5f), height: 0.7f);
        Stands.Add(venue, Perimeter.Around(21, 16, 3), StandStyle.Bleachers with { Rows = 4, FanSize = 0.8f, WallHeight = 0.5f });
        Hall.Add(venue, 30, 24, 4.8f, Accent);

        var shade = new MeshBuilder().Color(Theme.Ink.WithAlpha(0.3f)).At(-0.3f, 0).Floor(Table.Length + 0.4f, Table.Width + 0.5f);
        scene.Add("TableShade").At(0, Floor).Model(shade.Build(), Material.Overlay with { Decal = 3 });
        return venue;
    }
}

/*
 * Builds the surroundings in the park's own space, with the plate as origin and Z toward the
 * outfield, so a bearing of 0 points straight ahead. Build also fills in the controller's crowd
 * animator, win confetti and two spare helmets, so the controller must exist first. The adverts,
 * wall and stands follow arcs around the plate at slightly growing radii, so that they nest.
 */
namespace SportsGame.Baseball;

/// <summary>The park under floodlights: the outfield, its wall, the stands and the helmet rack.</summary>
internal static class Ballpark
{
    /// <summary>The degrees to either side that are built: more than the camera ever turns to.</summary>
    const float Sweep = 52;

    const float WallHeight = 2.6f;

    static readonly StandStyle Seating = StandStyle.Bleachers with { Rows = 7, FanSize = 1.45f, WallHeight = 3.2f };

    public static void Build(Scene scene, BaseBall_Ball_Controller core)
    {
        Skies.Night(scene);
        var park = scene.Add("Ballpark").At(Field.Plate);
        Grounds.Turf(park.Child("Outfield").At(0, 0, 30), 120, 80, stripe: 5);
        // Two units thick and centred at -1, so the top face lies at 0, level with the turf.
        park.Child("Ground").At(0, -1, 60).Box3D(300, 2, 300);
        Diamond.Build(park);
        AddWall(park);

        var stands = Stands.Add(park, Perimeter.Arc(Field.WallDistance + 1.5f, -Sweep, Sweep), Seating);
        // The clip loops each half second while "homerun" is set, so the cheer repeats until the
        // flag falls. Fielder reads the same flag.
        core.crowdanim = stands.Animated().While("homerun", new Clip(0.5f).Looping().Event(0.01f, () => Crowd.Cheer(0.7f)));
        foreach (float bearing in (float[])[-36, -10, 10, 36])
            Floodlight.Add(park, 76 * Maths.Sin(bearing), 76 * Maths.Cos(bearing), height: 17);

        core.WinPartical = park.Child("WinConfetti").At(0, 1, 2).Add(new Particles(ParticleStyle.Confetti));
        var rack = park.Child("HelmetRack").At(-7, 0, -1).Model(new MeshBuilder()
            .Color(Theme.Night).At(0, 0.45f).RoundedBox(1.3f, 0.9f, 0.3f, 0.05f).Build());
        core.Helmet1 = AddHelmet(rack, "hel1", -0.3f);
        core.Helmet2 = AddHelmet(rack, "hel2", 0.3f);
    }

    static void AddWall(SceneObject park)
    {
        const float Radius = Field.WallDistance;
        const int Panels = 26;
        var wall = new MeshBuilder();
        // 104 degrees over 26 panels is 4 degrees a panel. The width is the arc's length plus
        // 0.03, so that neighbours overlap and show no gap.
        float step = 2 * Sweep / Panels, width = Radius * step * Maths.ToRadians + 0.03f;
        for (int i = 0; i < Panels; i++)
        {
            // The added half centres the panel in its step: the first stands at -50 and the last
            // at 50.
            float bearing = -Sweep + (i + 0.5f) * step;
            wall.Turned(0, bearing, 0).Push()
                .Color(Color.Hex(i % 2 == 0 ? 0x12603F : 0x0F5638)).At(0, WallHeight / 2, Radius).Quad(width, WallHeight)
                .Color(Theme.Yellow).At(0, WallHeight, Radius).Box(width, 0.22f, 0.3f).Pop();
        }

        // Foul poles, on the bearings where Diamond's foul lines end.
        foreach (float bearing in (float[])[-45, 45])
            wall.Turned(0, bearing, 0).Push().At(0, 8, Radius).Box(0.35f, 16, 0.35f).Pop();
        park.Child("Wall").Model(wall.Build());
        AdvertBoards.Add(park, Perimeter.Arc(Radius - 0.5f, -Sweep, Sweep), height: 1.5f);

        // Only the two stretches that a drive can reach have to stop it.
        foreach (float bearing in (float[])[-24, 24])
            park.Child("Padding").Turned(0, bearing, 0).Child("Pad").At(0, 3, Radius - 0.5f).Box3D(14, 6, 0.5f);
    }

    static SpareHelmet AddHelmet(SceneObject rack, string flag, float x)
    {
        var helmet = rack.Child("Helmet").At(x, 1.08f).Sphere3D(0.17f);
        var shell = helmet.Child("Shell").At(0, -0.17f).Model(
            new MeshBuilder().Sides(10).Color(Theme.Blue).Dome(0.22f).At(0, 0.01f, -0.22f).Box(0.26f, 0.02f, 0.16f).Build(),
            Material.Glossy);
        var marker = new MeshBuilder().Color(Theme.Red).Quad(0.3f, 0.3f).Build();
        // The marker hangs on the rack, not on the helmet, so it stays behind when the helmet
        // moves. RestPosition is read here, while the helmet is still in its place.
        return helmet.Add(new SpareHelmet
        {
            Body = helmet.Add(new Body3D { UseGravity = false }),
            Anim = shell.Animated().While(flag, new Clip().TurnX((0, 0), (0.4f, -140))),
            Flag = flag,
            Marker = rack.Child("Lost").At(x, 0.6f, -0.16f).Model(marker).Hidden(),
            RestPosition = helmet.Transform.Position,
        });
    }
}

/*
 * Builds the court under one object at ground height: three surface models, the painted lines, the
 * net and a ground collider. The models go to the scorecard, whose current surface gives them mesh
 * and material, and the net's collider goes to the flow. Build returns the swipe detector, which
 * sits on the ground collider.
 */
namespace SportsGame.Tennis;

/// <summary>The ground that the ball bounces on and the pointer presses on, its lines and the net.</summary>
internal static class CourtParts
{
    const float Bounce = 0.8f, NetHeight = 0.5f, NetHalfWidth = 4.85f, LineWidth = 0.07f;

    /// <summary>So large that a press anywhere below the horizon meets it.</summary>
    const float GroundSize = 4000;

    /// <summary>
    /// Shared by the ball and the ground. Taking the minimum keeps friction at zero, whatever the
    /// ball touches.
    /// </summary>
    public static readonly PhysicsMaterial Lively = new(Bounce, Friction: 0, FrictionCombine: Combine.Minimum);

    /// <summary>
    /// With the minimum taken for bounce as well, the net's 0.08 wins over the ball's 0.8, so a
    /// ball that hits the net drops instead of springing back.
    /// </summary>
    static readonly PhysicsMaterial Slack = new(Bounce: 0.08f, Friction: 0, Combine.Minimum, Combine.Minimum);

    public static TennisSwipeDetect Build(Scene scene, TennisPlayingscript flow, TennisScorecard scorecard)
    {
        var court = scene.Add("Court").At(0, y_ground).CatchesShadows();
        scorecard.Court = court.Child("Surface").Add<Model>();
        scorecard.Ground = court.Child("Surround").Add<Model>();
        scorecard.Ground2 = court.Child("Apron").Add<Model>();
        // Lay writes to all three models, so they must exist by now.
        scorecard.Surface.Lay(scorecard.Court, scorecard.Ground, scorecard.Ground2);
        court.Child("Lines").Model(Lines(), Material.Overlay with { Decal = 2 });
        flow.NetCollider = AddNet(court);

        // The box is 2 high and centred 1 below the court, so its top lies level with the playing
        // surface.
        return court.Child("Ground").At(0, -1).Tagged(TennisBall.CourtTag).Box3D(GroundSize, 2, GroundSize, Lively)
            .Add<TennisSwipeDetect>();
    }

    static Mesh Lines()
    {
        var lines = new MeshBuilder().Color(Color.White).MarkRectangle(LineWidth, 2 * x_RightDoublesideline, 2 * z_OppBaseline)
            .MarkLine(LineWidth, new(x_Centerline, z_UserServiceline), new(x_Centerline, z_OppServiceline));
        // Each pass draws one of each pair: a singles sideline, a service line and a centre mark.
        // Subtracting side * 0.25 makes the mark point into the court at both ends.
        foreach (int side in (int[])[-1, 1])
        {
            float x = side * x_RightSinglesideline, z = side * z_OppServiceline, baseline = side * z_OppBaseline;
            lines.MarkLine(LineWidth, new(x, z_UserBaseline), new(x, z_OppBaseline))
                .MarkLine(LineWidth, new(-x, z), new(x, z))
                .MarkLine(LineWidth, new(x_Centerline, baseline), new(x_Centerline, baseline - side * 0.25f));
        }

        return lines.Build();
    }

    static Collider3D AddNet(SceneObject court)
    {
        const float Width = 2 * NetHalfWidth;
        // The centre is raised by half the height, so the net stands on the court from 0 to 0.5.
        var net = court.Child("Net").Tagged(TennisBall.NetTag)
            .Box3D(Width, NetHeight, 0.04f, Slack, centre: new(0, NetHeight / 2, 0));

        // The tape is centred at 0.48 and 0.07 high, so it reaches slightly above the collider.
        // The strap and the bottom cord follow, and Sides(10) then applies to the posts and their
        // knobs.
        var frame = new MeshBuilder().Color(Color.White).At(0, NetHeight - 0.02f).Box(Width, 0.07f, 0.04f)
            .At(0, NetHeight / 2).Box(0.06f, NetHeight, 0.03f)
            .Color(Theme.Ink).At(0, 0.02f).Box(Width, 0.04f, 0.03f).Sides(10);
        foreach (float x in (float[])[-NetHalfWidth, NetHalfWidth])
        {
            frame.Color(Theme.Ink).Rod(new(x, 0, 0), new(x, NetHeight + 0.1f, 0), 0.07f)
                .Color(Theme.Gold).At(x, NetHeight + 0.12f).Sphere(0.085f);
        }

        net.Model(frame.Build());
        var mesh = new MeshBuilder().Color(Theme.Ink).Uv(0, 0, 96, 5).At(0, NetHeight / 2).Quad(Width, NetHeight).Build();
        net.Child("Mesh").Model(mesh, Material.Netting with { StringWidth = 0.26f });
        // Centred 0.16 from the net and 0.32 deep, the shade starts right at its foot. Decal 3
        // places it between the court lines at 2 and the bounce marks at 4.
        var shade = new MeshBuilder().Color(Theme.Ink.WithAlpha(0.16f)).At(0.1f, 0, 0.16f).Floor(Width, 0.32f).Build();
        net.Child("Shade").Model(shade, Material.Overlay with { Decal = 3 });

        // A swipe that ends on the net must still find the court behind it.
        var collider = net.Require<Collider3D>();
        collider.SeenByQueries = false;
        return collider;
    }
}

/*
 * Makes the balls and the marbled pictures they can wear. BowlingScene calls Add once for each
 * player type and gives the controllers and Textures to the manager. The meshes are static, so the
 * balls share them.
 */
namespace SportsGame.Bowling;

/// <summary>The three balls. They share one start spot, and only the one in play is shown.</summary>
internal static class Balls
{
    public const float Radius = 0.52f;

    /// <summary>
    /// A pin weighs 1.5, so the ball is almost five times as heavy.
    /// </summary>
    const float Mass = 7, LaunchSpeed = 19, SteeringSpeed = 2.6f;

    public static readonly Material Resin = Material.Glossy with { Gloss = 0.95f };

    static readonly PhysicsMaterial Shell = new(Bounce: 0.3f, Friction: 0.15f);
    static readonly Mesh Sphere = new MeshBuilder().Color(Color.White).Sides(36).Sphere(Radius).Build();
    static readonly Mesh Image = Reflection.Of(new MeshBuilder().Color(Color.White).Sides(20).Sphere(Radius).Build());

    /// <summary>The ground colour and the swirl of each marbling.</summary>
    static readonly (string Ground, string Swirl)[] Marblings =
    [
        ("#1650D8", "#5CD6FF"), ("#D81C3C", "#FF9F6B"), ("#6A24D0", "#FF7BE0"), ("#0B9150", "#A4F56A"), ("#1A1F3C", "#8792C8"),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Marblings.
    /// </summary>
    public static readonly Picture[] Textures = [.. Marblings.Select(Marbled)];

    public static PinrushPlayerController Add(Scene scene, PinrushPlayerController.PlayerType team)
    {
        // The ball is a child of its spot, so local position zero is the start, with the ball just
        // touching the boards.
        var ball = scene.Add("StartSpot").At(0, Lane.Level + Radius).Child($"{team}Ball").OnLayer(Layers.Ball)
            .Model(Sphere, Resin).Shadow().Sphere3D(Radius, Shell).Dynamic3D(Mass);
        ball.Active = team == PinrushPlayerController.PlayerType.Player1;
        var trail = ball.Child("Trail").Trail(Radius * 1.3f, Color.White.WithAlpha(0.35f), lifetime: 0.22f).Require<Trail>();
        var model = ball.Require<Model>();
        Reflection.Add(scene, model, Image);
        return ball.Add(new PinrushPlayerController
        {
            MyTeam = team,
            MyRenderer = model,
            Trail = trail,
            ForwardPowerMultiplier = LaunchSpeed,
            TiltForceMultiplier = SteeringSpeed,
        });
    }

    /// <summary>
    /// Recolours one drawing by swapping the first pair of colours for another. The drawing must
    /// contain that pair literally, and no ground may equal the first swirl, or the second swap
    /// would change it too.
    /// </summary>
    static Picture Marbled((string Ground, string Swirl) dye) => Picture.FromSvg($"Bowling/ball{dye.Ground}", 512, 256, () =>
        Catalogue.Picture("Bowling/ball")!.Svg!.Replace(Marblings[0].Ground, dye.Ground).Replace(Marblings[0].Swirl, dye.Swirl));
}

/*
 * Assembles the match in an order set by what each part needs. The court and venue come first,
 * then the characters, then the game manager with the shuttle's transform. The Hud needs the
 * finished player for its buttons, and the spectacle needs the Hud's labels and the transforms
 * that the venue returned, so both come last.
 */
namespace SportsGame.Badminton;

/// <summary>Builds the match: one court in a hall, seen from the side.</summary>
internal static class BadmintonScene
{
    public static void Build(Scene scene)
    {
        (Time.Scale, Time.Step) = (1, Time.DefaultStep);
        // The shuttle flies through the bodies without a bump. The characters' zones are on layer
        // 0 instead, so this does not stop them from noticing it.
        Physics3D.IgnoreLayers(Layers.Shuttle, Layers.Characters);

        // A little behind the player, because from straight across the net would be a mere line.
        scene.Add("Camera").Tagged(Camera.MainTag).At(-3, 6.2f, -17.6f).Turned(13.1f, 8.9f, 0)
            .Add(new Camera { FieldOfView = 31, Near = 2, Far = 80, Background = Theme.DeepNight });

        var sound = scene.Add("AudioManager");
        sound.Add(new AudioManager { Effect_AS = sound.Add<AudioSource>() });

        CourtBuilder.Build(scene);
        var gazes = Venue.Build(scene);
        var player = CharacterBuilder.AddPlayer(scene);
        CharacterBuilder.AddComputer(scene);
        scene.Add("GameManager").Add(new GameManager { Coke = ShuttleBuilder.Build(scene).Transform });
        // The Hud is built as an argument here, and hands over its labels for the spectacle to
        // write on.
        AddSpectacle(scene, new Hud(scene, player), gazes);
    }

    static void AddSpectacle(Scene scene, Hud hud, Transform[] gazes)
    {
        var mark = new MeshBuilder().Color(Color.White).MarkArc(0.07f, 0.55f).MarkArc(0.04f, 0.32f).Build();
        var shower = ParticleStyle.Confetti with { Area = new(14, 0, 1), Burst = 130 };
        scene.Add("Spectacle").Add(new Spectacle
        {
            Sparks = scene.Add("Sparks").Add(new Particles(ParticleStyle.Sparks) { Scale = 0.7f }),
            Dust = scene.Add("Dust").Add(new Particles(ParticleStyle.Dust) { Scale = 0.7f }),
            Confetti = scene.Add("Confetti").At(1, 1.2f, 5).Add(new Particles(shower)),
            LandingMark = scene.Add("LandingMark").Scaled(0).Model(mark, Material.Overlay with { Decal = 4 }),
            Gazes = gazes,
            Call = hud.Call,
            SetTitle = hud.SetBreak.Title,
            SetPoints = hud.SetBreak.Points,
        });
    }
}

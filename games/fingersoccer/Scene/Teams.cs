using static SportsGame.FingerSoccer.FlickgoalPlayerController;

namespace SportsGame.FingerSoccer;

/// <summary>The two sets of five pieces: blue for the user on the left, red for the computer.</summary>
internal static class Teams
{
    public const float Radius = 1;

    const float Mass = 2, Drag = 1.35f;

    /// <summary>A press this near a piece's centre takes hold of it.</summary>
    const float Grip = 1.25f;

    /// <summary>The aim display's units in one of the pitch's.</summary>
    const float AimUnits = 250;

    /// <summary>The computer's kick-off spots; the user's mirror them.</summary>
    static readonly Vector2[] Formation = [new(14.6f, 0), new(9.8f, 4.8f), new(9.8f, -4.8f), new(4.6f, 1.9f), new(4.6f, -1.9f)];

    static readonly Mesh Face = new MeshBuilder().At(0, 0.09f, 0).Floor(1.78f, 1.78f).Build();

    /// <summary>The colour of the side whose goal is at that end of the x axis.</summary>
    public static Color ColorAt(float x) => x < 0 ? Theme.Blue : Theme.Red;

    /// <summary>The enamel on top of a side's pieces.</summary>
    public static Material Paint(string picture) => Material.Overlay with { Texture = Catalogue.Picture(picture) };

    /// <summary>Adds a side, and returns the parent of its pieces.</summary>
    public static SceneObject Add(Scene scene, PlayerType team, Spectacle spectacle)
    {
        var parent = scene.Add($"{team}_Strikers");
        foreach (var spot in Formation)
        {
            var piece = parent.Child("Striker").At(team == PlayerType.Player1 ? -spot.X : spot.X, Pitch.BallRadius, spot.Y);
            Equip(piece, team).Shot += power => spectacle.Flick(piece.Transform.Position, power);
            piece.Add(new Knocks(spectacle));
        }

        return parent;
    }

    /// <summary>Lays a soft shadow on the pitch under a piece or the ball.</summary>
    public static void AddShadow(SceneObject thing, float radius) =>
        thing.Child("Shadow").At(0.18f, 0.02f - Pitch.BallRadius, -0.1f).Turned(90, 0, 0)
            .Sprite("FingerSoccer/shadow", width: 2.8f * radius, order: -3);

    static FlickgoalPlayerController Equip(SceneObject piece, PlayerType team)
    {
        bool isUsers = team == PlayerType.Player1;

        // In the one plane where everything moves, a sphere is a disc, and its rebounds are exact.
        piece.Sphere3D(Radius, Pitch.Plastic).Dynamic3D(Mass, Drag, gravity: false, Pitch.Sliding);
        piece.Child("Grip").OnLayer(Names.TableLayer).Cylinder3D(Grip, 0.3f, trigger: true)
            .Tagged(isUsers ? FlickgoalGameManager.Player1Tag : FlickgoalGameManager.Player2Tag);

        var color = ColorAt(isUsers ? -1 : 1);
        var look = piece.Child("Look").With<Upright>();
        look.Child("Rim").At(0, -Pitch.BallRadius, 0).Model(Rim(color), Material.Glossy);
        var face = look.Child("Face").Add(new Model { Mesh = Face, Order = -1 });
        AddShadow(look, Radius);
        piece.Child("Trail").At(0, -0.4f, 0).Trail(Radius * 1.7f, color.Lighter(0.5f).WithAlpha(0.55f), lifetime: 0.22f)
            .Require<Trail>().Order = -2;

        var ground = Flat(piece, "Ground", height: 0.06f, order: -2);
        var target = Part(ground, "Target", "marker", 860, 860).Tinted(isUsers ? Theme.Yellow : Color.White.WithAlpha(0.75f));
        target.Add(new FlickgoalTargetArrowAnimationScript());
        var aim = Flat(piece, "Aim", height: Pitch.BallRadius, order: -2);
        var circle = Part(aim, "Circle", "reach", 500, 500);
        var band = Part(aim, "RevPower", "band", 150, 500);
        var shaft = Part(aim, "Power", "shaft", 150, 500);
        return piece.Add(new FlickgoalPlayerController
        {
            MyTeam = team,
            MyRenderer = face,
            MyCollider = piece.Require<Collider3D>(),
            snapDirection = SnapDir.toward,
            Target = target,
            CircleImageRef = circle,
            RevPowerImageRef = band,
            PowerImageRef = shaft,
            ArrowImageRef = Part(shaft, "Arrow", "arrow", 380, 1140).Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 50),
        });
    }

    static Mesh Rim(Color team) => new MeshBuilder().Sides(36)
        .Color(team.Darker(0.3f)).Lathe([new(0.95f, 0), new(Radius, 0.08f), new(Radius, 0.36f)])
        .Color(Color.Hex(0xF4F7FF)).Lathe([new(Radius, 0.36f), new(0.99f, 0.5f), new(0.93f, 0.57f), new(0.8f, 0.58f)])
        .Build();

    /// <summary>A canvas that lies level at that height over the pitch and turns with the piece.</summary>
    static Canvas Flat(SceneObject piece, string name, float height, int order) =>
        piece.Child(name).At(0, height - Pitch.BallRadius, 0).Turned(90, 0, 0).Scaled(1 / AimUnits).WorldCanvas(500, 500, order);

    static Image Part(Widget parent, string name, string picture, float width, float height)
    {
        var image = parent.Image(name, "FingerSoccer/" + picture).Sized(width, height);
        (image.KeepsShape, image.Enabled) = (false, false);
        return image;
    }
}

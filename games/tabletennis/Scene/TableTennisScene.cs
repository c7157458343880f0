/*
 * Assembles the whole match scene, with the player at positive x and the opponent at negative x.
 * Build is the entry point, and its order follows what each step needs: shared state comes first,
 * then the camera for the swipe surface, then the hud and bats for the director. The clock, the
 * spectacle and the opponent's figure come later because they take objects made by those steps.
 * The helpers mostly create objects and hand references over through required fields, so a part
 * that is moved earlier may find its input missing.
 */
namespace SportsGame.TableTennis;

/// <summary>Builds the match, seen from behind the player's bat.</summary>
internal static class TableTennisScene
{
    /// <summary>Light enough for a bowed stroke to curve it past the hard opponent.</summary>
    const float BallMass = 0.1f;

    const float BallBounce = 0.85f;

    /// <summary>The ball is drawn a little larger than it is, so that it can be followed at the far end.</summary>
    static readonly Mesh BallMesh =
        new MeshBuilder().Color(Color.Hex(0xFFFDF2)).Sides(16).Sphere(TableTennis_Ball.Radius * 1.3f).Build();

    /// <summary>
    /// Recipe for a ball, handed to the director as its prefab. Physics uses the true radius,
    /// although the mesh is 1.3 times as large, so a ball may seem to touch things slightly early.
    /// The trail starts switched off.
    /// </summary>
    static readonly Template Ball = new("Ball", ball =>
    {
        var body = ball.Sphere3D(TableTennis_Ball.Radius, PhysicsMaterial.Slick(BallBounce)).Add(new Body3D { Mass = BallMass });
        ball.Model(BallMesh, Material.Glossy).With(new Shadow { Spread = 1.25f, Strength = 1.9f });
        ball.Add(new Trail { StartWidth = 0.2f, Lifetime = 0.22f, IsEmitting = false });
        ball.Add(new TableTennis_Ball { BallBody = body, lineRenderer = ball.Child("Circle").Add<Line>() });
    });

    public static void Build(Scene scene)
    {
        (Time.Scale, Time.Step) = (1, Time.DefaultStep);
        // Other components reach this state through TableTennis_GS.Inst, so it is added before
        // them.
        scene.Add("GS").With(new TableTennis_GS { racketMesh = BatPattern.All }).With<TableTennis_BasicStuff>();
        AddSound(scene);
        // The camera is created first, as an argument, because the swipe detector keeps a
        // reference to it.
        AddSwipeSurface(scene, AddCamera(scene));

        var hud = new Hud(scene);
        var user = AddBat(scene, "User", TableTennis_CourtBoundary.UserRest);
        var opponent = AddBat(scene, "Opponent", TableTennis_CourtBoundary.OpponentRest);
        // The table and the hall are built while these fields are being filled. Their tops and
        // surroundings arrive hidden.
        var director = scene.Add("PlayingScript").Add(new TableTennis_PlayingScript
        {
            Current_user = user.Bat,
            Opp_user = opponent.Bat,
            racket1 = user,
            racket2 = opponent,
            Tennisballprefab = Ball,
            TABLE = Table.Build(scene),
            stadium = [Venue.Build(scene)],
            GameText = hud.Caption,
            shottype = hud.GradeLabels,
            settext = hud.Header.Centre,
        });
        hud.AddTimer(director);
        user.Owner.Add(new SeeThrough(user));
        AddSpectacle(scene, hud);
        People.AddOpponent(scene, opponent);
        People.AddUmpire(scene);
        Furniture.AddSpareBalls(scene);
    }

    /// <summary>
    /// Looking down 20 degrees from 6.6, the line of sight drops the 5.3 to the table top in about
    /// 14.6, so the view centres on the net.
    /// </summary>
    static Camera AddCamera(Scene scene) => scene.Add("Camera").Tagged(Camera.MainTag).At(14.6f, 6.6f).Turned(20, -90, 0)
        .With<TableTennis_CameraMovement>()
        .Add(new Camera { FieldOfView = 39, Near = 1, Far = 400, Background = Theme.DeepNight });

    /// <summary>
    /// An undrawn box whose upper face lies exactly at bat height, so a point found on that face is
    /// already at the height of the bat. Changing the thickness keeps this true, because the box is
    /// lowered by half of it.
    /// </summary>
    static void AddSwipeSurface(Scene scene, Camera camera)
    {
        const float Thickness = 0.02f, Side = 600;
        scene.Add("SwipeArea").Tagged(TableTennis_SwipeDetection.CourtTag)
            .At(0, TableTennis_CourtBoundary.BatHeight - Thickness / 2)
            .Box3D(Side, Thickness, Side).Add(new TableTennis_SwipeDetection { _maincam = camera });
    }

    /// <summary>
    /// Makes two separate objects: a bare transform at the rest position, which is the bat, and the
    /// racket that is drawn. The name "User" gives "UserBat" and "UserRacket".
    /// </summary>
    static Racket AddBat(Scene scene, string name, Vector3 rest)
    {
        var seen = scene.Add($"{name}Racket");
        return seen.Add(new Racket
        {
            Bat = scene.Add($"{name}Bat").At(rest).Transform,
            Rubber = seen.Child("Rubber").With(new Shadow { Strength = 0.5f }).Add<Model>(),
            Frame = seen.Add<Model>(),
        });
    }

    static void AddSound(Scene scene)
    {
        var sound = scene.Add("SoundManager");
        // Music and effects have a source each, so only the music loops. The effects are keyed by
        // the manager's constants, and a repeated key would silently replace the earlier sound.
        sound.Add(new TableTennis_SoundManager
        {
            BG = [Sounds.MatchMusic],
            SFX = new Dictionary<int, Sound>
            {
                [TableTennis_SoundManager.Click] = Sounds.Click,
                [TableTennis_SoundManager.BatHit] = Sounds.Paddle,
                [TableTennis_SoundManager.Bounce] = Sounds.TableTap,
            },
            BGAudio = sound.Add(new AudioSource { Loop = true }),
            SFXAudio = sound.Add<AudioSource>(),
        });
    }

    static void AddSpectacle(Scene scene, Hud hud)
    {
        var (userCard, opponentCard) = Furniture.AddScoreCards(scene);
        // The shower is 16 wide in z but only 2 deep in x, which stretches it across the camera's
        // view.
        var shower = ParticleStyle.Confetti with { Area = new(2, 0, 16), Speed = 7 };
        scene.Add("Spectacle").Add(new Spectacle
        {
            Sparks = scene.Add("Sparks").Add(new Particles(ParticleStyle.Sparks) { Scale = 0.8f }),
            Ripple = scene.Add("Ripple").Add(new Particles(ParticleStyle.Shockwave) { Scale = 0.4f }),
            Confetti = scene.Add("Confetti").At(-1, 3).Add(new Particles(shower)),
            Grades = hud.Grades,
            Verdict = hud.Verdict,
            UserCard = userCard,
            OpponentCard = opponentCard,
        });
    }
}

namespace SportsGame.Basketball;

/// <summary>The hall with its crowd and its flourishes, and the floor and walls that keep play inside.</summary>
internal static class ArenaBuilder
{
    const float Thickness = 6, WallHeight = 120;

    /// <summary>The widths of the stands and of the end wall beyond each, and the heights of the floor's front edge and
    /// the roof's top, in world units: together they fill the widest view of the camera.</summary>
    const float Stands = 96, EndWall = 12, Bottom = -20, Top = 48;

    /// <summary>The heights of the middles of the crowd and of the boards in front of it.</summary>
    const float CrowdHeight = 4.5f, BoardsHeight = 0.05f;

    const float Pixels = CourtCamera.PixelsPerUnit;

    /// <summary>Builds the hall, which stands in the world behind the court.</summary>
    public static void Build(Scene scene, Canvas hud)
    {
        const float Wide = Stands * Pixels, Whole = Wide + 2 * EndWall * Pixels;
        var hall = scene.Add("Arena").At(0, (Bottom + Top) / 2, Court.Z + 10).Scaled(1 / Pixels)
            .WorldCanvas(Whole, (Top - Bottom) * Pixels, Depth.Arena);
        float high = Above(Court.Top), roof = (Top - Court.Top) * Pixels;
        hall.Image("Picture", "Basketball/hall").Sized(Wide, high).At(Anchor.Bottom, 0, high / 2).KeepsShape = false;
        foreach (int side in (int[])[-1, 1])
        {
            hall.Image("End", "Basketball/hall-end").Sized(EndWall * Pixels, high)
                .At(Anchor.Bottom, side * (Wide + EndWall * Pixels) / 2, high / 2).KeepsShape = false;
        }

        hall.Image("Roof", "Basketball/roof").Sized(Whole, roof).At(Anchor.Top, 0, -roof / 2).KeepsShape = false;
        var crowd = hall.Child("Crowd").Sized(Wide, 310).At(Anchor.Bottom, 0, Above(CrowdHeight)).Add(new FlatCrowd());
        hall.Image("Boards", "Basketball/boards").Sized(Wide, 66).At(Anchor.Bottom, 0, Above(BoardsHeight));

        var effects = scene.Place("Effects");
        effects.Add(new Effects
        {
            Crowd = crowd,
            Sparks = effects.Child("Sparks").Emitter(ParticleStyle.Sparks, scale: 4),
            Ring = effects.Child("Ring").Emitter(ParticleStyle.Shockwave, scale: 3.5f),
            Dust = effects.Child("Dust").Emitter(ParticleStyle.Dust, scale: 3),
            UserConfetti = hud.Confetti("UserConfetti").At(-560, 60),
            OpponentConfetti = hud.Confetti("OpponentConfetti").At(560, 60),
            PowerName = hud.Title("PowerName", "", 76).Sized(900, 110).At(Anchor.Top, 0, -236).Scaled(0),
        });
        AddBounds(scene);
    }

    /// <summary>How far a height in the world is above the hall's front edge, in the hall's pixels.</summary>
    static float Above(float height) => (height - Bottom) * Pixels;

    static void AddBounds(Scene scene)
    {
        Physics2D.IgnoreLayers(Court.BodyLayer, Court.BodyLayer);
        Physics2D.IgnoreLayers(Court.BodyLayer, Court.BallLayer);
        foreach (int layer in (int[])[Court.SolidLayer, Court.BodyLayer, Court.BallOnlyLayer])
            Physics2D.IgnoreLayers(Court.BallOnlyLayer, layer);

        var wood = new PhysicsMaterial(Bounce: 0.55f);
        scene.Place(Court.Ground, 0, Court.Floor - Thickness / 2).Box2D(2 * (Court.Wall + Thickness), Thickness, wood);
        foreach (int side in (int[])[-1, 1])
            scene.Place("Wall", side * (Court.Wall + Thickness / 2), 0).Box2D(Thickness, WallHeight, wood);

        // One just below the nets, and one on the floor for a shot that never got that high.
        foreach (float y in (float[])[3.6f, Court.Floor])
        {
            scene.Place("MissedArea", 0, y).OnLayer(Court.BallOnlyLayer)
                .Box2D(2 * Court.Wall, 0.2f, trigger: true).Add<BasketMissedTrigger>();
        }
    }
}

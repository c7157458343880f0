namespace SportsGame.Basketball;

/// <summary>The hall with its crowd and its flourishes, and the floor and walls that keep play inside.</summary>
internal static class ArenaBuilder
{
    const float Thickness = 6, WallHeight = 120;

    /// <summary>The height of the roof above the hall, in logical pixels: more than the highest throw lifts the camera.</summary>
    const float RoofHeight = 1000;

    /// <summary>Builds the hall and hands back the part that moves with the camera.</summary>
    public static Element Build(Scene scene, Camera camera, Canvas hud)
    {
        var canvas = scene.Add("Arena").Canvas(camera, Depth.Arena);
        var hall = canvas.Group("Hall");
        hall.Image("Picture", "Basketball/hall").Stretched().KeepsShape = false;
        hall.Image("Roof", "Basketball/roof").Sized(1920, RoofHeight).At(Anchor.Top, 0, RoofHeight / 2).KeepsShape = false;
        var crowd = hall.Child("Crowd").Sized(1920, 310).At(0, 50).Add(new FlatCrowd());
        hall.Image("Boards", "Basketball/boards").Sized(1920, 66).At(0, -128);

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
        return hall;
    }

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

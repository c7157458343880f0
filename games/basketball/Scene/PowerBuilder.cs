/*
 * Prepares the props of the powers: a template for the burning ball, the stone that lies over a
 * basket and the rubble. The stone and the rubble are placed once and kept hidden until a power
 * shows them.
 */
namespace SportsGame.Basketball;

/// <summary>What the powers put on the court.</summary>
internal static class PowerBuilder
{
    static readonly ParticleStyle Rubble = ParticleStyle.Confetti with
    {
        Burst = 30,
        Lifetime = 0.6f,
        Speed = 4,
        Spread = 120,
        Area = new(1, 0.4f, 0),
        Gravity = new(0, -12, 0),
        Colors = [Color.Hex(0xC9CFDF), Color.Hex(0x8C95B2), Color.Hex(0x5F6888)],
    };

    // It slopes towards the court, so that the ball rolls back into play.
    static readonly Vector2[] Lid = [new(-1.9f, -0.9f), new(-1.9f, -0.5f), new(2, 1.2f), new(2, -0.9f)];

    /// <summary>The burning ball of the dunk.</summary>
    public static Template FireBall { get; } = new("FireBall", fire =>
    {
        fire.Sprite("Basketball/ball", BallBuilder.PictureWidth, order: Depth.Ball);
        // Glow, flames and trail share a depth of 5, behind the figures as well as the ball.
        fire.Child("Glow").Sprite("Effects/fire-glow", width: 6, order: Depth.Trails);
        fire.Child("Flames").Emitter(ParticleStyle.Fire with { Rate = 160 }, scale: 4, playsWhenShown: true).Order = Depth.Trails;
        fire.Trail(width: 1.9f, Theme.Gold, lifetime: 0.4f).Require<Trail>().Order = Depth.Trails;
    });

    /// <summary>
    /// The lid's flat underside is 0.9 below its middle, which puts it level with the rim, and it
    /// spans -1.9 to 2 against a rim of 1.47 either way. Scaling by the side keeps the low end
    /// towards the court.
    /// </summary>
    public static SceneObject AddStone(Scene scene, string name, int side) => scene
        .Place(name, side * Court.BasketX, Court.RimY + 0.9f).Scaled(side, 1)
        .OnLayer(Court.BallOnlyLayer).Polygon2D(Lid, new PhysicsMaterial(Bounce: 0.4f))
        .Sprite("Basketball/stone", width: 4.4f, order: Depth.Effects).Hidden();

    public static SceneObject AddRubble(Scene scene) => scene.Place("Rubble", Court.BasketX, Court.RimY + 1)
        .With<killStoneAnim>().Emitter(Rubble, scale: 3, playsWhenShown: true).Owner.Hidden();
}

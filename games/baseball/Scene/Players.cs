/*
 * Places the pitcher, four fielders and the batter in the scene and sets up their animation. Build
 * adds the opponents first, passing the ball controller to each fielder and storing the pitcher's
 * animator, sway and fire in it, and returns the batter's component to the caller. Visitor dresses
 * the whole opposing team alike. The state and switch names, such as "shot" and "throw", are the
 * link to the code that sets them, so they must change together.
 */
namespace SportsGame.Baseball;

/// <summary>The batter in the player's likeness, and the opponent's team in the field.</summary>
internal static class Players
{
    /// <summary>
    /// Glove's initializer reads this, so it has to stay above it: static fields are set in written
    /// order.
    /// </summary>
    static readonly Color Leather = Color.Hex(0x9A5524);

    /// <summary>The fielders' posts, from the plate.</summary>
    static readonly Vector3[] Posts = [new(-4.8f, 0, 28), new(5f, 0, 29), new(-13.5f, 0, 47), new(13.5f, 0, 47)];

    /// <summary>
    /// Each lathe point is a radius and a height, with the origin in the grip. The bat runs from
    /// -0.19 to 0.86, so it is 1.05 long. The wood begins at the very point where the handle ends,
    /// which leaves no gap.
    /// </summary>
    static readonly Mesh Bat = new MeshBuilder().Sides(12)
        .Color(Theme.Ink).Lathe([new(0, -0.19f), new(0.036f, -0.18f), new(0.02f, -0.15f), new(0.023f, 0.14f)])
        .Color(Color.Hex(0xF7CE8C))
        .Lathe([new(0.023f, 0.14f), new(0.032f, 0.32f), new(0.054f, 0.56f), new(0.058f, 0.8f), new(0.04f, 0.85f), new(0, 0.86f)])
        .Color(Theme.Red).At(0, 0.45f).Cylinder(0.044f, 0.04f, 0.048f).Build();

    static readonly Mesh Glove = new MeshBuilder().Sides(8).Color(Leather).Scaled(0.8f, 1.1f, 1.1f).Sphere(0.125f).Build();

    public static BaseBall_Batsman Build(Scene scene, BaseBall_Ball_Controller core)
    {
        AddPitcher(scene, core);
        foreach (var (i, post) in Posts.Index())
        {
            // Posts are offsets from the plate, so the nearest fielder stands at z = -15.45 + 28 =
            // 12.55. The half turn faces him back towards the plate.
            var spot = scene.Add("Fielder").At(Field.Plate + post).Turned(0, 180, 0);
            // Shirts come out as 3, 8, 13 and 18, clear of the pitcher's 21. The animator speeds
            // below rise from 0.9 to 1.11, so the four do not move in step.
            var fielder = Visitor(spot, AthleteLook.Anyone(11 + 7 * i), number: 3 + 5 * i);
            fielder.Animator.Speed = 0.9f + 0.07f * i;
            spot.Add(new Fielder { Core = core, Anim = fielder.Animator });
        }

        var look = (AthleteLook.Of(Match.User.Looks) with
        {
            Shirt = Theme.Blue,
            Legwear = Legwear.Trousers,
            Shoes = Theme.Ink,
            Number = 7,
        }).Topped(Headgear.Helmet, Theme.Night);
        var box = scene.Add("Batter").At(Field.Plate + new Vector3(-1.02f, 0, -0.1f)).Turned(0, 90, 0);
        var batter = box.Athlete(look, Field.PlayerHeight);
        batter.RightHand.Child("Bat").Model(Bat, Material.Glossy);
        // The swing cuts in within 0.04 seconds, because it answers a timed click, and eases out
        // over 0.55. The way back applies only from "shot", so clearing the switch does not break
        // off a cheer.
        batter.Animator.State("Idle", BatterMoves.Waiting).State("Cheer", BatterMoves.Triumph).State("shot", BatterMoves.Swing)
            .OnBool("shot", true, to: "shot", fade: 0.04f)
            .OnBool("shot", false, to: "Idle", from: "shot", fade: 0.55f);
        return box.Add(new BaseBall_Batsman { anim = batter.Animator });
    }

    static void AddPitcher(Scene scene, BaseBall_Ball_Controller core)
    {
        var rubber = scene.Add("Pitcher").At(Field.Mound + Vector3.UnitY * Field.MoundHeight).Turned(0, 180, 0);
        // A node of its own between the rubber and the figure. The slow turn of three degrees
        // either way thus adds to the half turn above it and to the figure's own animation.
        var sway = rubber.Child("Sway");
        core.pitcheridal = sway.Animated(new Clip().Looping().TurnY((0, -3), (1.6f, 3), (3.2f, -3)));

        var pitcher = Visitor(sway.Child("Figure"), AthleteLook.Of(Match.Opponent.Looks), number: 21);
        var held = pitcher.RightHand.Child("HeldBall").At(0, 0.06f, 0.04f).Scaled(1.1f).Model(Ball.Mesh).Hidden();
        core.anim = pitcher.Animator.State("Idle", PitcherMoves.Waiting).While("throw", PitcherMoves.Throw, fade: 0.35f);
        // Any event but TakesBall hides the ball, so a new event in the pitcher's clips would hide
        // it too.
        core.anim.EventRaised += name => held.Active = name == PitcherMoves.TakesBall;
        // Hung on the rubber, so it does not sway. PlayOnEnable starts the flames when the object
        // is made active.
        core.BowlerGoldenFire = rubber.Child("GoldenFire").At(0, 0.6f).Hidden()
            .With(new Particles(ParticleStyle.Fire) { Scale = 2.5f, PlayOnEnable = true });
    }

    static Athlete Visitor(SceneObject spot, AthleteLook person, int number)
    {
        var look = (person with
        {
            Shirt = Theme.Red,
            Legwear = Legwear.Trousers,
            Shoes = Theme.Ink,
            Number = number,
        }).Topped(Headgear.Cap);
        var athlete = spot.Athlete(look, Field.PlayerHeight);
        athlete.LeftHand.Child("Glove").Model(Glove);
        return athlete;
    }
}

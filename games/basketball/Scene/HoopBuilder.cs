/*
 * Builds the baskets out of colliders, pictures and two animated net halves. AddBanner comes
 * first, because Build hands the banner to the trigger inside each basket. The scoring trigger
 * sits on the basket itself, while the solid parts and the pictures sit on a child frame that is
 * scaled by the side, 1 or -1, so one set of right-hand measurements serves both ends.
 */
namespace SportsGame.Basketball;

/// <summary>A basket, at the middle of its rim, and the two halves of its net.</summary>
internal sealed record Hoop(Transform Basket, Animator FrontNet, Animator BackNet);

/// <summary>The baskets, measured from the middle of the rim. The left one is the right one mirrored.</summary>
internal static class HoopBuilder
{
    /// <summary>The names of the colliders that ring, and that make no sound.</summary>
    public const string Rim = "Rim", Netting = "Netting";

    const float RimRadius = 1.47f, BoardX = 2.1f, NetDepth = 2.2f, NetMouth = 1, NetWidth = 3.2f;

    static readonly PhysicsMaterial Steel = new(Bounce: 0.55f, Friction: 0.2f);
    static readonly PhysicsMaterial Cord = new(Bounce: 0, Friction: 0.3f, Combine.Minimum, Combine.Minimum);

    public static Hoop Build(Scene scene, string name, int side, SceneObject banner)
    {
        var basket = scene.Place(name, side * Court.BasketX, Court.RimY).OnLayer(Court.BallOnlyLayer);
        // One unit below the rim is inside the net, which spans -0.2 to -2.2, and the trigger is
        // only 0.6 wide in a mouth of 2.94.
        basket.Child("Trigger").At(0, -1).Box2D(0.6f, 0.2f, trigger: true).Add(new BasketTrigger { GoalImage = banner });

        var frame = basket.Child("Frame").Scaled(side, 1);
        frame.Child("Board").At(BoardX, 1.8f).Capsule2D(0.3f, 5.4f, Steel);
        // Bridges the 0.63 between the rim and the board with a slope that falls towards the rim.
        frame.Child("Bracket").Edge2D([new(RimRadius, 0), new(BoardX, 0.3f)], Steel);
        // Seen from the side, only the two ends of the rim are solid, which leaves the way through
        // open.
        foreach (int end in (int[])[-1, 1])
        {
            frame.Child(Rim).At(end * RimRadius, 0).Circle2D(0.12f, Steel);
            frame.Child(Netting).Edge2D([new(end * RimRadius, -0.2f), new(end * NetMouth, -NetDepth)], Cord);
        }

        frame.Child("Stand").At(2, -3).Sprite("Basketball/stand", width: 6, order: Depth.Stands);
        // The ball, at 30, is drawn between the halves: the back rim and net are at 4, the front
        // net at 31 and the front rim at 32.
        frame.Child("RimBack").Sprite("Basketball/rim-back", width: 3.4f, order: Depth.BackNets);
        var back = AddNet(frame, "net-back", Depth.BackNets, States.BackNetRest, States.BackNetSwish, sway: -6);
        var front = AddNet(frame, "net-front", Depth.FrontNets, States.FrontNetRest, States.FrontNetSwish, sway: 8);
        frame.Child("RimFront").Sprite("Basketball/rim-front", width: 3.4f, order: Depth.Stone);
        return new(basket.Transform, front, back);
    }

    /// <summary>The word that flies in for a basket.</summary>
    public static SceneObject AddBanner(Scene scene)
    {
        var banner = scene.Add("Goal Imgae").At(BasketTrigger.BannerParked);
        banner.Child("Picture").At(0, 8.5f).Sprite("Basketball/banner", width: 24, order: Depth.Banner);
        return banner;
    }

    static Animator AddNet(SceneObject frame, string picture, int order, string rest, string swish, float sway)
    {
        var net = frame.Child(picture).Sprite("Basketball/" + picture, NetWidth, order: order);
        // Pivoting near the top keeps the net at the rim while it stretches and swings below.
        net.Require<Sprite>().Pivot = new(0.5f, 0.9f);
        // Each swing is smaller than the last: a sway of 8 turns 8, -5.6, 3.2 and then 0. Both
        // tracks end where they began, so the return to rest does not jump.
        return net.Animated(rest).State(swish, new Clip()
            .ScaleY((0, 1), (0.12f, 1.45f), (0.3f, 0.72f), (0.48f, 1.16f), (0.68f, 0.93f), (0.95f, 1))
            .TurnZ((0, 0), (0.2f, sway), (0.42f, -sway * 0.7f), (0.66f, sway * 0.4f), (0.95f, 0)));
    }
}

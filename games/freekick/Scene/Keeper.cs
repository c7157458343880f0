namespace SportsGame.FreeKick;

/// <summary>The goalkeeper, and the zones in which he reads the ball's flight.</summary>
internal static class Keeper
{
    public const float Height = 9.4f;

    /// <summary>How far from the goal he makes up his mind. A ball that bends later beats him.</summary>
    const float ReadsFrom = 42;

    // The borders of the zones: from the middle outwards, and from the ground up. The ball is still to drop from here.
    const float Centre = 1.8f, Inner = 5, Outer = 17;
    const float Low = 8.6f, High = 11.6f, Top = 19;

    /// <summary>Left, right, bottom and top of each zone, in the order of their numbers.</summary>
    static readonly (float Left, float Right, float Bottom, float Top)[] Zones =
    [
        (-Inner, -Centre, 0, Low), (-Outer, -Inner, 0, Low), (-Outer, -Inner, Low, High), (-Outer, -Inner, High, Top),
        (-Centre, Centre, Low, Top),
        (Centre, Inner, 0, Low), (Inner, Outer, 0, Low), (Inner, Outer, Low, High), (Inner, Outer, High, Top),
        (-Inner, -Centre, Low, Top), (Centre, Inner, Low, Top), (-Centre, Centre, 0, Low),
    ];

    static readonly AthleteLook Look = AthleteLook.Anyone(5) with
    {
        Hair = HairStyle.Quiff,
        Shirt = Theme.Yellow,
        LongSleeves = true,
        Trim = Theme.Ink,
        Shorts = Theme.Ink,
        Shoes = Color.White,
        Gloves = Color.White,
        Number = 1,
    };

    public static SceneObject Build(SceneObject pitch, SceneObject goal)
    {
        var keeper = pitch.Child("GoalKeeper").At(0, 0, GoalKeeper.OnTheLine);
        var halo = Rings.Add(keeper.Child("Halo").Hidden(), radius: 4, Theme.Yellow);
        var athlete = keeper.Athlete(Look, Height);
        athlete.Animator.State("Idle", KeeperMoves.OnHisToes);
        foreach (string dive in GoalKeeper.Dives) athlete.Animator.While(dive, KeeperMoves.Dive(dive), value: false, fade: 0.05f);
        athlete.Solid(Names.Keeper);
        AddZones(goal);
        return keeper.With(new GoalKeeper { GoalKeeperAnim = athlete.Animator, Halo = halo });
    }

    static void AddZones(SceneObject goal)
    {
        var zones = goal.Child("Detectors").With<SquareToBall>();
        foreach (var (zone, (left, right, bottom, top)) in KeeperZone.All.Zip(Zones))
        {
            // Shrunk by the ball's radius, so that a ball is in just one zone.
            const float Gap = 1.9f * MatchBall.Radius;
            zones.Child(zone.Name).At((left + right) / 2, (bottom + top) / 2, -ReadsFrom)
                .Box3D(right - left - Gap, top - bottom - Gap, 6, trigger: true);
        }
    }
}

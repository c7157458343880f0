namespace SportsGame.FreeKick;

/// <summary>The six walls. The goal is always straight ahead, so they stay put while the pitch turns.</summary>
internal static class Walls
{
    /// <summary>Ten yards from the ball.</summary>
    const float Distance = 46;

    const float Height = 8.2f, Shoulders = 2.25f;

    static readonly Pose Braced = new()
    {
        Chest = new(5, 0, 0),
        Hands = new(0.04f, -0.5f, 0.2f),
        Feet = new(0.13f, 0, 0),
        Mood = Mood.Keen,
    };

    static readonly Pose Sunk = Braced with { Hips = new(0, -0.17f, -0.08f), Chest = new(18, 0, 0) };

    static readonly Pose Aloft = Braced with
    {
        Travel = new(0, 0.36f, 0),
        Head = new(12, 22, 0),
        Feet = new(0.12f, 0.14f, -0.12f),
        Mood = Mood.Straining,
    };

    static readonly Clip Waiting = Moves.Gait(2.6f, Braced with { Hips = new(0.015f, -0.02f, 0), Head = new(0, 5, 0) });

    /// <summary>Up as the ball arrives, down, and a look over the shoulder to see where it went.</summary>
    static readonly Clip Jump = Moves.From(
        (0, Braced), (0.1f, Sunk), (0.38f, Aloft, Ease.OutQuad), (0.66f, Sunk, Ease.InQuad),
        (1.1f, Poses.Stand with { Twist = 25, Chest = new(0, 35, 0), Head = new(0, 115, 0) }));

    static readonly AthleteLook[] Team =
    [
        .. ((int[])[2, 9, 14, 27, 33]).Select((person, index) =>
            AthleteLook.Anyone(person) with { Shirt = Theme.Red, Number = index + 2 }),
    ];

    /// <summary>
    /// Each wall guards the near post, and reaches further across the goal the more men it has, but never so far that it
    /// hides the keeper.
    /// </summary>
    public static void Build(Scene scene)
    {
        var walls = scene.Add("Walls").At(0, 0, Distance);
        walls.Add(new DefenderManager
        {
            OneDefender = Add(walls, men: 1, from: 5, side: 1),
            Threedefender = Add(walls, men: 3, from: 3.8f, side: 1),
            fiveDefender = Add(walls, men: 5, from: 2.5f, side: 1),
            onedefenderLeft = Add(walls, men: 1, from: 5, side: -1),
            Threedefenderleft = Add(walls, men: 3, from: 3.8f, side: -1),
            fivedefenderLeft = Add(walls, men: 5, from: 2.5f, side: -1),
            Avatar = walls.Transform,
        });
    }

    static SceneObject Add(SceneObject walls, int men, float from, int side)
    {
        var wall = walls.Child($"Wall of {men}");
        for (int i = 0; i < men; i++)
        {
            var man = wall.Child("Defender").At(side * (from + i * Shoulders), 0).Turned(0, 180, 0);
            var athlete = man.Child("Man").Athlete(Team[i], Height + i * 3 % 4 * 0.12f);
            athlete.Animator.State("Idle", Waiting).While(Defender.Jump, Jump, value: false).Speed = 1 + i * 2 % 3 * 0.04f;
            athlete.Mirrored = side > 0;
            athlete.Solid(Names.Defender);
            man.Add(new Defender { OneDefender = athlete.Animator });
        }

        return wall;
    }
}

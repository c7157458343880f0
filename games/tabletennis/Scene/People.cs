namespace SportsGame.TableTennis;

/// <summary>The opponent and the umpire. Neither has any part in the rules.</summary>
internal static class People
{
    const float Height = 5.5f;

    static readonly Pose Watching = Poses.Stand with { Hands = new(0.1f, -0.44f, -0.2f), Elbows = 15 };
    static readonly Pose Awarding = Watching with { RightHand = new(0.52f, 0.3f, 0.08f), Head = new(0, 30, 0) };

    static readonly Keyframe<Pose>[] Award = [(0, Watching), (0.3f, Awarding), (1.5f, Awarding), (1.9f, Watching)];

    static readonly Pose Pleased = Poses.Ready with { Chest = new(12, 0, 0), Mood = Mood.Joyful, RightGrip = Vector3.Zero };

    /// <summary>He pumps his arms without leaving his crouch: a jump would take his head behind the score.</summary>
    static readonly Clip Celebration = Moves.Gait(
        0.8f,
        Pleased with { Hips = new(0, -0.22f, -0.07f), Hands = new(0.36f, -0.14f, 0.26f) },
        Pleased with { Head = new(-8, 0, 8), RightHand = new(0.55f, 0.1f, 0.15f), LeftHand = new(-0.45f, 0.24f, 0.15f) });

    public static void AddOpponent(Scene scene, Racket racket)
    {
        var person = AthleteLook.Of(Match.Opponent.Looks);

        // Green stands out from the crowd, and both the ball and a red bat stand out from green.
        var look = person with { Shirt = Theme.Green, Trim = Theme.Ink, Shorts = Theme.Ink, LongSocks = false };
        var figure = scene.Add("Opponent").At(-7.2f, Venue.Floor, 0.6f).Turned(0, 90, 0);
        var body = figure.Athlete(look, Height);
        body.Animator.State(nameof(Moves.Cheer), Celebration);
        figure.Add(new OpponentFigure { Body = body, Racket = racket });
    }

    public static void AddUmpire(Scene scene)
    {
        var look = AthleteLook.Anyone(11) with
        {
            Shirt = Theme.Night,
            LongSleeves = true,
            Legwear = Legwear.Trousers,
            Shorts = Color.Hex(0xD9CDB0),
            Shoes = Theme.Ink,
            LongSocks = false,
        };
        var figure = scene.Add("Umpire").At(-2.5f, Venue.Floor, -8).Turned(0, 52, 0);
        var animator = figure.Athlete(look, Height * 0.9f).Animator
            .State("Idle", Moves.Gait(5, Watching with { Hips = new(0.02f, 0, 0), Head = new(6, 14, 0) }))
            .Once(Umpire.ToPlayer, Moves.From(Award), fade: 0.1f)
            .Once(Umpire.ToOpponent, Moves.Mirrored(Award), fade: 0.1f);
        figure.Add(new Umpire { Animator = animator });
    }
}

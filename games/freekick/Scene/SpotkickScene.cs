namespace SportsGame.FreeKick;

/// <summary>
/// The whole scene. The ball lies at the origin and is kicked along z; the pitch is moved and turned around it, so that
/// the goal is always straight ahead.
/// </summary>
internal static class SpotkickScene
{
    /// <summary>The units in a metre.</summary>
    public const float Metre = 5;

    /// <summary>How far the pitch is turned for each kick, in degrees. Spots 11 and 12 are the tight angles.</summary>
    static readonly float[] Angles = [0, 8, -10, 15, -17, 4, 21, -22, 12, -7, 18, -44, 44, -14, 6];

    public static void Build(Scene scene)
    {
        (Screen.Orientation, Time.Scale, Time.Step) = (Orientation.Portrait, 1, Time.DefaultStep);

        var pitch = scene.Add("Playing");
        Stadium.Build(scene, pitch);
        var ball = MatchBall.Add(scene);
        var goal = GoalMouth.Build(pitch, ball.Transform);
        var targets = Targets.Build(goal.Root);
        MatchBall.Wire(scene, ball, goal, targets);
        Cameras.AddMain(scene, ball.Transform, targets.GoalText.Transform);

        var keeper = Keeper.Build(pitch, goal.Root);
        Walls.Build(scene);
        pitch.Add(new SortingLayerManager { points = targets.Fixed, GoalKeeper = keeper });

        var hud = Hud.Build(scene);
        scene.Add("LevelManager").Add(new levelManager
        {
            Playing = pitch.Transform,
            Playingpos = [.. Angles.Select(Spot)],
            bonusOffer = targets.Bonus,
            Avatar = Stadium.AddReferee(pitch),
            Level = hud.Header.Caption,
        });
        Awards.Build(scene, hud.Playing, targets.Bonus);
        Screens.Build(scene, hud, Lobby.Build(scene, hud, pitch), Cameras.AddIntro(scene));
    }

    /// <summary>Turns the pitch, and slides it sideways until the goal is in front of the ball again.</summary>
    static Vector3 Spot(float angle) => new(-GoalMouth.Line * Maths.Sin(angle), angle, 0);
}

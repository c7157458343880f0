/*
 * Creates the manager, rank board, play manager and web components and hands them the objects they
 * refer to. Those objects are hidden children made by Unseen, so the components have something to
 * work on while the picture of the race stays as it is.
 */
namespace SportsGame.CarRace;

/// <summary>The objects that the race brought along from its own app. They run, but nothing of them is shown.</summary>
internal static class FrameBuilder
{
    public static void Build(Scene scene)
    {
        var manager = scene.Add("CarRaceGameManagerNew");
        manager.Add(new CarRaceGameManagerNew
        {
            TransFormContent = Unseen(manager, "Opponents"),
            ExitGamePanel = Unseen(manager, "ExitGamePanel"),
            RowTemplate = Data.Row,
        });
        AddRankBoard(scene.Add("LeaderData"));
        AddPlayManager(scene.Add("CarRaceGamePlayManager"));
        scene.Add("CarRaceWebAPI").Add<CarRaceWebAPI>();
    }

    /// <summary>
    /// Spawns one row for each of LeaderData.Entries, so the Leader list matches the entries in
    /// number and order. The rows have a parent of their own, apart from the Content object.
    /// </summary>
    static void AddRankBoard(SceneObject board)
    {
        static Picture? Face(int number) => Catalogue.Picture($"UserImages/{number}");

        var rows = Unseen(board, "Rows");
        board.Add(new LeaderData
        {
            LeaderDataPref = Data.Row,
            TransFormContent = Unseen(board, "Content"),
            Leader = [.. LeaderData.Entries.Select(_ => Data.Row.Spawn(rows).Require<Data>())],
            UserI = Face(0),
            RoyI = Face(1),
            RajI = Face(2),
            JayI = Face(3),
            MikeI = Face(4),
        });
    }

    /// <summary>
    /// The banner is needed twice, as an object and as the carrier of its animation, so it is made
    /// first. Its clip grows it from nothing to full size in 0.3 seconds.
    /// </summary>
    static void AddPlayManager(SceneObject frame)
    {
        var banner = Unseen(frame, "Banner");
        frame.Add(new CarRaceGamePlayManager
        {
            Pause_Panle = Unseen(frame, "Pause_Panle"),
            BallScript = Unseen(frame, "BallScript"),
            RoundImg = Unseen(frame, "RoundImg"),
            LevelImg = Unseen(frame, "LevelImg"),
            Wintext = Unseen(frame, "Wintext"),
            Banner = banner,
            BannerAnim = banner.Animated("Idle").While("Banner", new Clip().Scale((0, 0), (0.3f, 1))),

            // The manager moves its camera whatever the race needs, so it gets one that draws nothing.
            maincam = Unseen(frame, "SpareCamera").Add<Camera>(),
        });
    }

    /// <summary>
    /// Hiding happens here and nowhere else in the class, so a child added without this helper
    /// could show up over the race.
    /// </summary>
    static SceneObject Unseen(SceneObject parent, string name) => parent.Child(name).Hidden();
}

/*
 * Tests what surrounds the race: the leader board, the requests to the points server, the stored
 * opponents and the opening camera flight. Racing opens the game, and Serve replaces the shared
 * board with a fake that records each post and gives one fixed reply. Requests run as routines, so
 * a test starts one and waits before it looks at the posts. Ranks live in storage under keys that
 * differ from the names on the board.
 */
namespace SportsGame.CarRace.Tests;

public sealed class FrameTests
{
    /// <summary>
    /// game_data is a string that holds JSON of its own, hence the escaped quotes. Eliza and Ruby
    /// tie at 5 to test the sort.
    /// </summary>
    const string Ranks =
        """{"en":"getUserdata","data":{"game_data":"{\"Adam\":3,\"Eliza\":5,\"Ruby\":5,\"Mike\":0,\"Smith\":1}"}}""";

    static CarRaceWebAPI Client => CarRaceWebAPI.inst;

    static string Board => string.Join(", ", LeaderData.Inst.Leader.Select(row => $"{row.Name.Text} {row.NoofRank.Text}"));

    static string[] Opponents =>
    [
        .. CarRaceGameManagerNew.inst.TransFormContent.Children
            .Select(row => row.Require<Data>()).Select(row => $"{row.Name.Text} {row.NoofRank.Text}"),
    ];

    [Fact]
    public void A_race_fetches_the_board_drops_the_powers_and_keeps_the_ranks()
    {
        using var app = TestApp.AtDashboard();
        app.Stored.SetInt("IsDust", 1);
        app.Stored.SetInt("RoyRank", 7);

        app.Launch(Game.CarRace).Wait(0.2);

        Assert.Contains(new PostRecord("/getpointbord", "game_id=bonce&user_id=Vidu_1"), app.Journal.Posts);
        Assert.Equal(3, app.Stored.GetInt("PlayerCount"));
        Assert.False(UI_Manager.Inst.DustPower.Interactable || UI_Manager.Inst.Road4.Active);
        // MikeRank is read with a default of -1, so 0 proves that the key was really written.
        Assert.Equal((7, 0), (app.Stored.GetInt("RoyRank"), app.Stored.GetInt("MikeRank", -1)));
        Assert.Empty(Opponents);
    }

    [Fact]
    public void The_board_is_sorted_survives_a_bad_payload_and_keeps_five_copies()
    {
        using var app = Racing();
        app.Stored.SetInt("JayRank", 2);

        Client.OnResponse("not JSON");
        // The unreadable reply leaves the board on the stored ranks, where JayRank appears as
        // Mike.
        Assert.Equal("Mike 2, Adam 0, Eliza 0, Ruby 0, Smith 0", Board);
        Client.OnResponse(Ranks);
        // A rank of 1.5 spoils the whole reply. Adam's 9 in the same reply must not show, so he
        // stays at 3 below.
        Client.OnResponse(Ranks.Replace(":1}", ":1.5}").Replace(":3", ":9"));
        Client.OnResponse("""{"en":"getUserdata","data":{}}""");
        app.Frames(1);

        Assert.Equal("Eliza 5, Ruby 5, Adam 3, Smith 1, Mike 0", Board);
        Assert.Equal([Kit.Theme.Yellow, Color.Clear], ((int[])[0, 3]).Select(row => LeaderData.Inst.Leader[row].Outline.Color));
        Assert.Equal(5, LeaderData.Inst.TransFormContent.Children.Count);
    }

    [Fact]
    public void A_server_that_always_answers_addpoint_is_not_asked_for_ever()
    {
        using var app = Racing();
        var server = Serve("""{"en":"addpoint","data":{}}""");

        Client.StartRoutine(Client.GetUSPoint());
        app.Wait(2);

        // Each addpoint reply makes the client ask again, so the posts are the first request plus
        // the permitted follow-ups.
        Assert.Equal(1 + CarRaceWebAPI.MostFollowUps, server.Posts.Count);
    }

    [Fact]
    public void A_login_is_taken_only_in_answer_to_one()
    {
        using var app = Racing();
        var server = Serve("""{"en":"login","data":{"user_id":"abc"}}""");

        Client.StartRoutine(Client.GetUSPoint());
        app.Wait(1);
        // The fake answers with a login whatever was asked. After a points request that answer
        // must not store a user.
        Assert.False(app.Stored.Has("user_id"));

        Client.StartRoutine(Client.Login());
        app.Wait(1);
        // The id is stored as JSON text, so the quotes are part of the value.
        Assert.Equal("\"abc\"", app.Stored.GetString("user_id"));
        Assert.Equal(["/getpointbord", "/login", "/leaderboard"], server.Posts.Select(post => post.Path));
        Assert.Matches(
            "^username=&game_id=roadracing&user_id=.+&game_data=%7B%7D&user_pic=1&fcm_token=token$", server.Posts[1].Body);
    }

    [Fact]
    public void An_update_sends_the_saved_ranks_and_a_point_goes_to_the_frames_candidate()
    {
        using var app = Racing();
        var server = Serve("""{"en":"updateData","data":{}}""");
        app.Stored.SetInt("RoyRank", 7);
        // The update sends saved ranks, so SaveLeader has to come first. RoyRank 7 then goes out
        // as Eliza's 7.
        LeaderData.Inst.SaveLeader();

        Client.StartRoutine(Client.UpdateData());
        Client.StartRoutine(Client.AddPoint());
        app.Wait(1);

        Assert.Equal(2, server.Posts.Count);
        Assert.Contains("""game_data={"Adam":0,"Eliza":7,""", Uri.UnescapeDataString(server.Posts[0].Body));
        Assert.Equal(new PostRecord("/addpoint", "game_id=bonce&uid=Vidu_1"), server.Posts[1]);
    }

    [Fact]
    public void Opponents_stored_from_the_server_are_listed_when_offline()
    {
        using var app = Racing();
        // The huge name and score check that stored text is cut: 16 characters for the name,
        // counting its opening quote, and 12 for the score.
        var (name, digits) = (new string('z', 300_000), new string('9', 300_000));
        var payload = Json.Parse(
            $$"""{"over_1":[{"name":"Ann","score":4},{"name":"Bo","score":2},{"name":"{{name}}","score":{{digits}}}]}""");
        CarRaceGameManagerNew.inst.OnlineDataStore(payload);

        // The app goes offline before the scene loads, so the list can come only from storage.
        AppServices.IsOnline = false;
        Scenes.Load("Car");
        app.Frames(3);

        Assert.Equal(["\"Ann\" 4", "\"Bo\" 2", $"\"{name[..15]} {digits[..12]}"], Opponents);
        Assert.Equal(16, app.Stored.GetString(CarRaceGameManagerNew.NameKey + 2).Length);
        CarRaceGameManagerNew.inst.OnDestroyer();
        app.Frames(1);
        Assert.Empty(Opponents);
    }

    [Fact]
    public void The_intro_flies_the_spare_camera_and_ends_in_the_banner()
    {
        using var app = Racing();
        var frame = CarRaceGamePlayManager.inst;
        var view = Camera.Main!.Transform.Position;

        // Clearing StopCamera starts the flight. The banner comes between 2 and 2.5 seconds, and
        // by 4.5 the view is back where it began.
        frame.StopCamera = false;
        app.Wait(2);
        Assert.False(frame.Banner.Active);
        app.Wait(0.5);
        Assert.Equal((true, false), (frame.Banner.Active, frame.BallScript.Active));
        app.Wait(2);

        Assert.True(frame.BallScript.Active);
        Assert.InRange(Vector3.Distance(view, Camera.Main.Transform.Position), 0, 0.01f);
    }

    static TestApp Racing() => TestApp.Playing(Game.CarRace).Wait(0.2);

    /// <summary>
    /// The assignment has the type of the Board property, so the cast is needed to get the Server
    /// back.
    /// </summary>
    static Server Serve(string reply) => (Server)(AppServices.Board = new Server(reply));

    sealed class Server(string reply) : IPointsBoard
    {
        public List<PostRecord> Posts { get; } = [];

        public WebCall Post(string path, WebForm form)
        {
            Posts.Add(new(path, form.Body));
            return WebCall.Answered(reply);
        }
    }
}

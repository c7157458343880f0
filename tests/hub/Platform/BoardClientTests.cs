/*
 * Checks the client of the points board: what it posts, when it tries again and which replies it
 * hands on. Routines are started on WebAPI, time is advanced through the app, and boards that are
 * accepted arrive through the BoardArrived event into a list. The first test uses the app's own
 * board, and the others put in a fixed reply that records each post with its time.
 */
using System.Text.Json.Nodes;
using SportsGame.Hub;
using SportsGame.Playtest;
using SportsGame.Services;

namespace SportsGame.Tests;

public sealed class BoardClientTests : IDisposable
{
    const string Fetch = "/getpointbord";

    readonly TestApp app = TestApp.AtDashboard();
    readonly List<JsonNode> boards = [];

    public BoardClientTests() => WebAPI.inst.BoardArrived += boards.Add;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Points_carry_a_mode_except_in_head_soccer_and_show_up_on_the_board()
    {
        var (client, state) = (WebAPI.inst, BonceGameManager.Inst);
        (state.issoccer, state.userid) = (true, "Vidu_2");
        client.StartRoutine(client.AddPoint());
        state.issoccer = false;
        client.StartRoutine(client.AddPoint());
        // The first post was made by the app on its way to the dashboard. Then come the point
        // without a mode for head soccer and the point with one.
        Assert.Equal(
            [new(Fetch, "game_id=bonce&mode=basketball"), new("/addpoint", "game_id=bonce&uid=Vidu_2"),
                new("/addpoint", "game_id=bonce&uid=Vidu_2&mode=basketball")],
            app.Journal.Posts);

        client.StartRoutine(client.GetUSPoint());
        app.Frames(2);
        // Both points went to Vidu_2, the second entry of the total, which therefore stands at 2.
        Assert.Equal(2, Assert.Single(boards).Field("total_score").Item(1).Field("score").Int());
    }

    [Fact]
    public void A_failed_point_is_never_posted_again_and_leads_to_three_fetches_five_seconds_apart()
    {
        var board = new FixedBoard("<html>");
        AppServices.Board = board;
        // With game time stopped, the five seconds between fetches can only be measured in real
        // time.
        Time.Scale = 0;
        var started = Time.Real;
        WebAPI.inst.StartRoutine(WebAPI.inst.AddPoint());
        app.Wait(60);
        // The point is posted once and only the fetch is repeated. The cast cuts off fractions, so
        // a post at 5.02 seconds counts as 5.
        Assert.Equal(
            [("/addpoint", 0), (Fetch, 5), (Fetch, 10), (Fetch, 15)],
            board.Posts.Select(post => (post.Path, (int)(post.Time - started))));
        Assert.Equal(4, WebAPI.inst.r);
    }

    /// <summary>
    /// The order of the two candidates doesn't matter. The same one twice, an unknown id or a score
    /// that isn't a number makes the board unusable.
    /// </summary>
    [Theory]
    [InlineData("Vidu_2", "Vidu_1", "1", true)]
    [InlineData("Vidu_1", "Vidu_1", "1", false)]
    [InlineData("Vidu_1", "COINS", "1", false)]
    [InlineData("Vidu_1", "Vidu_2", "{}", false)]
    public void Only_a_whole_board_of_the_two_candidates_is_handed_on(string first, string second, string score, bool isTaken)
    {
        var records = $$"""[{"u_name":"A","score":1,"uid":"{{first}}"},{"u_name":"B","score":{{score}},"uid":"{{second}}"}]""";
        // With two dollar signs only double braces insert a value. The spaces before the closing
        // braces keep them from running into the insertion's own.
        var board = new FixedBoard(
            $$"""{"en":"getpointbord","data":{"bonce":{{records}},"total_score":{{records}},"basketball":{{records}} } }""");
        AppServices.Board = board;
        WebAPI.inst.StartRoutine(WebAPI.inst.GetUSPoint());
        app.Wait(10);
        Assert.Equal(isTaken ? 1 : 0, boards.Count);
        // A reply that is refused for its content is not fetched again within the ten seconds.
        Assert.Single(board.Posts);
    }

    sealed class FixedBoard(string reply) : IPointsBoard
    {
        public List<(string Path, float Time)> Posts { get; } = [];

        public WebCall Post(string path, WebForm form)
        {
            Posts.Add((path, Time.Real));
            return WebCall.Answered(reply);
        }
    }
}

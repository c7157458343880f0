/*
 * Drives the app's web services over real HTTP against a LoopbackServer, or against the points
 * board that runs in process when no address is set. Calls go through the static AppServices, so
 * each test makes its ServiceBench before it touches a service. A call only starts when made;
 * Finish, Until or Frames then move the bench on until there is a result to assert. Settings
 * changed on a live bench are followed by Restart before the next call.
 */
using SportsGame.Services;
using static SportsGame.Tests.LoopbackServer;

namespace SportsGame.Tests;

public sealed class WebTests
{
    /// <summary>
    /// The order of the With calls is the order of the fields in the body, which the first test
    /// compares as one string.
    /// </summary>
    static WebForm Point(string id) => new WebForm().With("game_id", "bonce").With("uid", id);

    [Fact]
    public void A_post_reaches_the_server_as_an_ordered_form_with_its_header()
    {
        using var server = new LoopbackServer(Response("""{"en":"addpoint"}"""));
        // The address ends in a slash and the path begins with one, yet the request line must hold
        // just one.
        using var bench = new ServiceBench(settings => settings with { PointsBoard = server.Address + "/" });
        var call = bench.Finish(AppServices.Board.Post("/addpoint", Point("a b&é=").With("n", -1)));

        // A space becomes +, & becomes %26, é becomes its two UTF-8 bytes %C3%A9 and = becomes
        // %3D, while -1 stays as it is.
        const string Body = "game_id=bonce&uid=a+b%26%C3%A9%3D&n=-1";
        var request = Assert.Single(server.Requests).Split('\n');
        Assert.Equal(("POST /addpoint HTTP/1.1", Body), (request[0], request[^1]));
        Assert.Contains("header-name: json", request);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", request);
        Assert.Equal(("""{"en":"addpoint"}""", null), (call.Text, call.Error));
        Assert.Equal([new PostRecord("/addpoint", Body)], bench.Journal.Posts);
    }

    /// <summary>
    /// The number is the most requests the server may see. With an unknown certificate or offline
    /// none may arrive. Elsewhere a second one would mean a retry, or that the redirect, whose
    /// relative Location leads back to this server, was followed.
    /// </summary>
    [Theory]
    [InlineData("error", 1)]
    [InlineData("redirect", 1)]
    [InlineData("flood", 1)]
    [InlineData("not http", 1)]
    [InlineData("silence", 1)]
    [InlineData("unknown certificate", 0)]
    [InlineData("offline", 0)]
    public void A_request_ends_with_an_error_and_no_text_on(string trouble, int mostRequests)
    {
        // The flood is 2 << 20, or 2,097,152, characters. The last arm gives a good answer to the
        // certificate and offline cases, so their error can't come from the answer itself.
        var answer = trouble switch
        {
            "error" => Response("{}", "500 Oops"),
            "redirect" => Response("", "307 Moved", "Location: /elsewhere\r\n"),
            "flood" => Response(new string('x', 2 << 20)),
            "not http" => "hello",
            "silence" => null,
            _ => Response("{}"),
        };
        using var server = new LoopbackServer(answer, selfSigned: trouble == "unknown certificate");
        using var bench = new ServiceBench(settings =>
            settings with { PointsBoard = server.Address, Offline = trouble == "offline" });
        // Set before Post, so that the silent server costs the test a fifth of a second.
        if (trouble == "silence")
            AppServices.Current.Http.Timeout = TimeSpan.FromSeconds(0.2);

        var call = bench.Finish(AppServices.Board.Post("/addpoint", Point("Vidu_1")));
        Assert.NotNull(call.Error);
        Assert.Empty(call.Text);
        Assert.InRange(server.Requests.Count, 0, mostRequests);
    }

    [Fact]
    public void The_board_in_process_totals_both_modes_and_remembers_them()
    {
        // With no address set the board answers in process. A point without a mode counts under
        // "bonce", so Vidu_2 ends with 1 there, 2 in basketball and 3 in total.
        using var bench = new ServiceBench();
        AppServices.Board.Post("/addpoint", Point("Vidu_2"));
        AppServices.Board.Post("/addpoint", Point("Vidu_2").With("mode", "basketball"));
        AppServices.Board.Post("/addpoint", Point("Vidu_2").With("mode", "basketball"));
        Assert.NotNull(bench.Finish(AppServices.Board.Post("/addpoint", Point("Nobody"))).Error);
        var added = bench.Finish(AppServices.Board.Post("/addpoint", Point("Vidu_1")));
        Assert.Equal("addpoint", Json.Parse(added.Text).Field("en").Text());
        // The points must already be stored by now, as a killed app gets no orderly end.
        bench.Restart(kill: true);

        var call = AppServices.Board.Post("/getpointbord", new WebForm());
        bench.Engine.Frames(1);
        var data = Json.Parse(call.Text).Field("data");
        Assert.Equal(3, data.Size());
        Assert.Equal("""{"u_name":"Quelm","score":1,"uid":"Vidu_2"}""", data.Field("bonce").Item(1).Print());
        // Item 0 is Vidu_1, with 0 in basketball and 1 in total; item 1 is Vidu_2, with 2 and 3.
        // The lower score comes first, so rows aren't sorted from best to worst.
        Assert.Equal([(0, 2), (1, 3)], new[] { "basketball", "total_score" }.Select(column =>
            (data.Field(column).Item(0).Field("score").Int(), data.Field(column).Item(1).Field("score").Int())));
    }

    [Theory]
    [InlineData("address")]
    [InlineData("file, offline")]
    public void A_configuration_is_laid_over_the_built_in_one_once_activated(string source)
    {
        const string Document = """{"latest_version": "3.1", "force_update": 1, "game_win_trigger": [[1, 2]]}""";
        using var server = new LoopbackServer(Response(Document));
        using var bench = new ServiceBench();
        File.WriteAllText(bench.PathOf("tuning.json"), Document);
        // A file must still be readable offline, where a server would not be reached.
        bench.Settings = source == "address"
            ? bench.Settings with { Config = server.Address }
            : bench.Settings with { Config = bench.PathOf("tuning.json"), Offline = true };
        bench.Restart();

        Assert.Equal(FetchStatus.Success, Fetch(bench));
        // Fetched values stay hidden until Activate, so a finished fetch alone changes nothing.
        Assert.Empty(AppServices.Config.GetText("latest_version"));
        AppServices.Config.Activate();
        string[] keys = ["latest_version", "force_update", "game_win_trigger", "statistics_button", "unknown"];
        // Numbers and arrays come back as compact JSON text. "statistics_button" is not in the
        // document, so its "1" is the built-in value, and an unknown key gives an empty text.
        Assert.Equal(["3.1", "1", "[[1,2]]", "1", ""], keys.Select(AppServices.Config.GetText));
    }

    [Fact]
    public void A_configuration_that_is_no_object_fails_the_fetch()
    {
        // The request itself succeeds here; the fetch has to fail on the content.
        using var server = new LoopbackServer(Response("<html>"));
        using var bench = new ServiceBench(settings => settings with { Config = server.Address });
        Assert.Equal(FetchStatus.Failure, Fetch(bench));
        Assert.Contains("JSON", AppServices.Config.FailureReason);
    }

    [Fact]
    public void Pictures_come_from_this_machine_only_until_a_server_is_named()
    {
        using var server = new LoopbackServer(Response("pixels"));
        using var bench = new ServiceBench();
        Assert.Equal("pixels", bench.Finish(AppServices.Downloads.GetPicture(server.Address + "/me.png")).Text);
        var refused = bench.Finish(AppServices.Downloads.GetPicture("https://example.invalid/me.png"));
        Assert.Contains("No server is set", refused.Error);

        // Naming a server changes the rule for other hosts from a flat refusal to https only, so
        // plain http, a file and an empty address are each turned down for their scheme.
        bench.Settings = bench.Settings with { PointsBoard = server.Address };
        bench.Restart();
        foreach (var address in new[] { "http://example.invalid/me.png", "file:///etc/passwd", "" })
            Assert.Contains("Only https", bench.Finish(AppServices.Downloads.GetPicture(address)).Error);
    }

    /// <summary>
    /// Pending doubles as the mark for "not ended yet": the callback overwrites it while Until
    /// moves the bench on.
    /// </summary>
    static FetchStatus Fetch(ServiceBench bench)
    {
        var status = FetchStatus.Pending;
        AppServices.Config.Fetch(ended => status = ended);
        bench.Until(() => status != FetchStatus.Pending);
        return status;
    }
}

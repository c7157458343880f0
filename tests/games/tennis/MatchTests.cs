/*
 * Plays tennis matches in the running app and checks the score, banners, stored counters and court
 * surface that come out. A test opens the app on a court, or sets stored values at the dashboard
 * and launches tennis from there, then awards points, swipes or lets a play style run. It waits
 * for a text, call or scene and reads the match through Info and the app's store. Stored values
 * must be set before the launch, and results are read after the wait that ends the step.
 */
using static SportsGame.Tennis.Tests.Court;

namespace SportsGame.Tennis.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// Walks one game point by point. The user goes 15, 30, 40, the opponent draws level, each side
    /// has the advantage once, and the user then takes the game with two points in a row.
    /// </summary>
    [Fact]
    public void A_game_goes_through_deuce_and_the_service_changes()
    {
        using var app = Open();
        Assert.Contains("15 : 0", app.Award(toUser: true));
        Assert.Contains("30 : 0", app.Award(toUser: true));
        Assert.Equal(["WIDE", "40 : 0", "GAME POINT YOU", "YOUR SERVICE"], app.Award(toUser: true));
        // These two points bring the opponent to 30. The third, in the assertion below, makes it
        // 40 all, which is announced as deuce.
        app.Award(toUser: false);
        app.Award(toUser: false);
        Assert.Contains("DEUCE", app.Award(toUser: false));
        // Compares the whole list, so an extra, missing or reordered text fails too, while the
        // neighbouring checks only look for one text among others.
        Assert.Equal(["WIDE", "40 : AD", "GAME POINT OPP", "YOUR SERVICE"], app.Award(toUser: false));
        Assert.Contains("DEUCE", app.Award(toUser: true));
        Assert.Contains("AD : 40", app.Award(toUser: true));
        Assert.Contains("SERVICE CHANGE", app.Award(toUser: true));
        app.UntilText("OPPONENT SERVICE", 2);
        // Winning the game adds one to the user's games and puts both point scores back to 0.
        Assert.Equal((1, 0, 0), (Info.UserFinalPoint, Info.UserScore, Info.OppScore));
    }

    /// <summary>
    /// The user is one game up in each case. At 40 to 15 or 50 to 40 one more point wins the match,
    /// with 50 standing for the advantage. At 40 to 50 the opponent is ahead but has no game yet,
    /// so the banner is only a game point.
    /// </summary>
    [Theory]
    [InlineData(40, 15, "MATCH POINT YOU")]
    [InlineData(50, 40, "MATCH POINT YOU")]
    [InlineData(40, 50, "GAME POINT OPP")]
    public void Only_the_side_that_is_a_game_up_has_match_points(int user, int opponent, string banner)
    {
        using var app = Open();
        (Info.UserFinalPoint, Info.UserScore, Info.OppScore) = (1, user, opponent);
        // Shows the score that was just written without awarding a point, so the banner depends on
        // those three values alone.
        TennisScorecard.Inst.Show_Score_Point(TennisCalls.Wide);
        Assert.Contains(banner, app.Wait(0.5).Texts);
    }

    [Fact]
    public void Two_games_win_the_match_and_home_records_it()
    {
        using var app = Open();
        // Four straight points win a game, so eight make two games to none.
        for (int point = 0; point < 8; point++) app.Award(toUser: true);
        Assert.Contains("YOU WON", app.Wait(1).Texts);
        Assert.Contains("2  -  0", app.Texts);
        Assert.False(app.Stored.Has("ground"));

        app.Click("Home").UntilDashboard();
        Assert.Equal((1, 1, 0), (app.Stored.GetInt("TATTGW"), app.Stored.GetInt("TTTGW"), app.Stored.GetInt("TATTGL")));
        Assert.Contains("Tennis_Game_User_Won", app.Journal.Events);
    }

    /// <summary>
    /// Collects the pair of figures three times, in the first match, after a continue and after a
    /// rematch, and expects the same pair each time.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_player_keeps_one_figure_through_a_match_its_continue_and_its_rematch(bool feminine)
    {
        using var app = TestApp.AtDashboard(new() { Schedule = 1 });
        // Takes the lowest avatar number from 1 to NumberedCount - 1 whose figure has the wanted
        // gender. First throws if there is none, so the test can't pass on an empty choice.
        string avatar = Enumerable.Range(1, Avatars.NumberedCount - 1).Select(n => $"{n}").First(n => Avatars.Find(n)!.Feminine == feminine);
        app.Stored.SetString("UserImagenm", avatar);
        app.Launch(Game.Tennis).Serve();
        var figures = new List<string> { Figures() };

        for (int point = 0; point < 8; point++) app.Award(toUser: true);
        ShareImage.instance.ContinueGame();
        app.UntilScene("Tennis", 5).Wait(1).Serve();
        figures.Add(Figures());

        Match.Rematch();
        app.UntilDashboard().UntilScene("Tennis", 30).Serve();
        figures.Add(Figures());

        // The opponent plays with the user's figure: a woman against a woman.
        string gender = feminine ? "Female" : "Male";
        Assert.Equal(Enumerable.Repeat($"{gender}/{gender}", 3), figures);

        // The casts turn the stored numbers into enum names, giving text such as "Female/Female".
        static string Figures() =>
            $"{(TennisMyGender)TennisConstant._usergender}/{(TennisMyGender)TennisConstant._oppgender}";
    }

    [Fact]
    public void A_lost_match_is_recorded_by_new_game_which_starts_another()
    {
        using var app = Open();
        // Passive play loses the match within the limit. Play is then switched off so that nothing
        // acts on the result screen.
        Assert.Contains("YOU LOSE", app.Play(Style.Passive).UntilResult(600).Play(Style.Off).Wait(1).Texts);
        app.Click("New game").UntilDashboard().UntilScene("Tennis", 30).Serve();
        Assert.Equal((1, 0), (app.Stored.GetInt("TATTGL"), Info.OppFinalPoint));
    }

    [Fact]
    public void A_match_left_after_a_fault_leaves_the_next_its_surface_and_both_serves()
    {
        using var app = Open();
        app.Serve(across: -2).UntilCall();
        app.Press(Key.Back).Click("Yes").UntilDashboard();
        // Picks a surface from 1 to 3 that differs from the stored one: 0 gives 1, 1 gives 2, 2
        // gives 3 and 3 gives 1.
        int surface = app.Stored.GetInt("ground") % 3 + 1;
        app.Stored.SetInt("ground", surface);

        // The same bad serve is called a plain fault again. Had the earlier fault carried over,
        // this would be a double fault.
        Assert.Equal("FAULT", app.Wait(1).Launch(Game.Tennis).Serve(across: -2).UntilCall());
        // Launching keeps the surface set above, and the abandoned match counts as one loss.
        Assert.Equal((surface, 1), (app.Stored.GetInt("ground"), app.Stored.GetInt("TATTGL")));
    }

    /// <summary>
    /// The values 7 and -1 leave the scene's own mesh in place, while 2 replaces it. In all three
    /// cases the stored number itself stays unchanged.
    /// </summary>
    [Theory]
    [InlineData(7, true), InlineData(-1, true), InlineData(2, false)]
    public void A_stored_surface_that_names_none_leaves_the_court_as_the_scene_laid_it(int stored, bool kept)
    {
        using var app = TestApp.AtDashboard();
        app.Stored.SetInt("ground", stored);
        Mesh? laid = null;
        // Notes the mesh at the moment a scene has loaded, before the match runs on, so that it
        // can be compared by reference with the mesh in use once serving starts.
        Action<Scene> note = _ => laid = TennisScorecard.Inst?.Court.Mesh;
        Scenes.Loaded += note;
        app.Launch(Game.Tennis).UntilServing();
        // The event belongs to no single app, so the handler is taken off again once the launch is
        // over.
        Scenes.Loaded -= note;

        var court = TennisScorecard.Inst.Court.Mesh!;
        Assert.Equal((kept, stored), (ReferenceEquals(laid, court), app.Stored.GetInt("ground")));
        // Adds up the colours of all vertices. The untouched court has more of the third component
        // than of the first, and the replaced one does not.
        var tint = court.Vertices.ToArray().Aggregate(Vector4.Zero, (sum, vertex) => sum + vertex.Color);
        Assert.Equal(kept, tint.Z > tint.X);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Wild_swipes_and_pauses_never_stall_a_match(int schedule)
    {
        using var app = Open(seed: 7, schedule);
        // A fixed seed makes the swipes repeat from run to run, so a stall can be reproduced.
        var luck = new RandomStream(schedule);
        while (!Match.Running!.IsDecided)
        {
            // Turns a stalled match into a failure instead of an endless loop.
            Assert.True(Time.Real < 900);
            var from = new Vector2(luck.Range(300, 1620), luck.Range(50, 800));
            app.Swipe(from, from + luck.InCircle * 250, luck.Value * 0.3).Wait(luck.Value * 0.4);
            // Now and then opens the pause and, if the question appears, answers No so that play
            // goes on.
            if (luck.Chance(0.05f) && app.Press(Key.Back).Wait(0.7).Offers("No")) app.Click("No");
        }

        app.UntilResult(10);
    }

    [Fact]
    public void Damaged_settings_do_not_stop_a_match()
    {
        using var app = TestApp.AtDashboard();
        app.Stored.SetString("ground", "clay");
        app.Stored.SetInt("SFX", 7);
        app.Stored.SetString("RImgPath", "../nothing");
        app.Stored.SetString("UserName", new string('x', 5000));
        // Only the end of the call is checked, because the name is 5000 letters long and may be
        // shortened before it is shown.
        Assert.EndsWith("x OUT", app.Launch(Game.Tennis).Serve().UntilCall());
        app.UntilServing();
        Assert.NotNull(TennisScorecard.Inst._oppProfile.Picture);
    }

    [Fact]
    public void The_hard_computer_returns_far_more_balls_than_the_easy_one()
    {
        Assert.True(ReturnsInAPoint(schedule: 1) > 1.5f * ReturnsInAPoint(schedule: 0));

        static float ReturnsInAPoint(int schedule)
        {
            using var app = Open(schedule: schedule);
            // Gathers the distinct balls seen on the ticks. A ball seen on many ticks counts once,
            // and its hits are read after the match, when they are final.
            HashSet<TennisBall> balls = [];
            app.Ticked += () => _ = TennisBall.Inst is { } ball && balls.Add(ball);
            app.Play(Style.Skilled).UntilResult(1500);
            return (float)balls.Average(ball => ball.HitCount);
        }
    }
}

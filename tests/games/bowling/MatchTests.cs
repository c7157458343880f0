/*
 * Plays whole bowling matches and checks the score card, the result screen, the stored win and
 * loss counters and the points posted for candidates. Tests either play the throws or use Finish
 * to set both totals and jump to the result. Manager always reads the current instance, so a test
 * that starts another match keeps the old one in a local and waits until the two differ.
 */
using SportsGame.Bowling;
using static SportsGame.Tests.Bowling.BowlingSteps;

namespace SportsGame.Tests.Bowling;

public sealed class MatchTests
{
    [Fact]
    public void Nine_then_one_totals_ten_and_earns_no_bonus()
    {
        using var app = Open();
        // Only pin 0 stays up, so the pass records 9 and the straight ball can take the last one.
        Topple(Enumerable.Range(1, 9));
        app.Pass().Wait(1).Bowl(0).UntilNextThrow().Until(() => Manager.CurrentTurn == 1, 60).Wait(1);
        Topple(0, 1, 2);
        app.Pass().Pass();
        // Ten-pin rules would add the next throw to the first frame and make it 13. Here it stays
        // 10, and the header shows 10 + 3 = 13.
        Assert.Equal(["9|1|10", "3|0|3"], Manager.Player1ScoreFrames.Take(2).Select(Written));
        Assert.Equal("13", Manager.Header.User.Score.Text);
    }

    [Fact]
    public void An_untouched_match_scores_nothing_and_Home_records_the_loss()
    {
        using var app = Open().Wait(19);
        // Open has already waited 1 second, so the first throw is still open at 20 seconds and has
        // ended by 22.1.
        Assert.Equal("||", Written(Manager.Player1ScoreFrames[0]));
        app.Wait(2.1);
        Assert.Equal("0||0", Written(Manager.Player1ScoreFrames[0]));

        app.UntilResult(400);
        // A match has five frames unless the menu changes it, and the other five rows of the card
        // stay blank.
        string[] card = [.. Enumerable.Repeat("0|0|0", 5), .. Enumerable.Repeat("||", 5)];
        Assert.Equal(card, Manager.Player1ScoreFrames.Select(Written));
        Assert.True(app.Shows("Player 2 Wins"));
        // The loss is stored when Home is clicked, not when the result appears.
        Assert.Equal(0, app.Stored.GetInt("BoATTGL"));

        app.Click("Home").UntilDashboard();
        Assert.Equal((1, 1), (app.Stored.GetInt("BoATTGL"), app.Stored.GetInt("BoTTGL")));
        Assert.Contains("Bowling_Game_User_Lost", app.Journal.Events);
    }

    /// <summary>
    /// Each click moves to the next length: from 5 frames to 7, then to 10.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(2, 10)]
    public void The_menu_starts_longer_matches(int clicks, int frames)
    {
        using var app = Open();
        (Manager.CurrentTurn, Manager.MainMenuCanvasRef.Enabled) = (0, true);
        for (int i = 0; i < clicks; i++) app.Click("Frames");
        app.Click("MatchType").Click("Play");
        Assert.Equal(frames, Manager.Player2ScoreFrames.Count(frame => frame.FrameParentRef.Owner.Active));

        Topple(Enumerable.Range(0, 10));
        app.Pass().Wait(1).Bowl(2).Wait(0.3);
        // The second player's ball answers the swipe, which shows that the MatchType click gave
        // the turn to a person and not the computer.
        Assert.True(Manager.Player2Ball.Fired);

        app.UntilNextThrow();
        while (!app.IsResultShown) app.Pass();
        Assert.Equal((frames, frames), (Manager.Player1CurrentFrame, Manager.Player2CurrentFrame));
    }

    /// <summary>
    /// The opponent has 8, so 9 is a win and 8 a draw. The draw must raise neither counter.
    /// </summary>
    [Theory]
    [InlineData(9, "Player 1 Wins", 1)]
    [InlineData(8, "Game is Draw", 0)]
    public void New_game_records_a_win_but_not_a_draw_and_starts_afresh(int user, string status, int wins)
    {
        using var app = Open().Finish(user, 8);
        Assert.True(app.Shows(status));
        app.Click("New game").UntilDashboard().UntilScene("Pin-Rush", 30).Wait(1);
        Assert.Equal((wins, 0), (app.Stored.GetInt("BoATTGW"), app.Stored.GetInt("BoATTGL")));
        Assert.True(app.Bowl(0).Shows("Tilt to steer"));
    }

    [Fact]
    public void Continue_records_the_lost_match_and_leaving_the_new_one_counts_another_loss()
    {
        using var app = Open().Finish(1, 8);
        var ended = Manager;
        app.Click("Continue").Until(() => Manager != ended, 20).Wait(1).Press(Key.Back).Click("Yes").UntilDashboard();
        // Continue stores the first loss, and leaving the second match through the pop-up stores
        // another.
        Assert.Equal((2, 2), (app.Stored.GetInt("BoATTGP"), app.Stored.GetInt("BoATTGL")));
    }

    [Theory]
    [InlineData("NO", false)]
    [InlineData("YES", true)]
    [InlineData(null, true)]
    [InlineData("Yes", true)]
    public void Every_stored_mode_but_NO_plays_for_a_candidate(string? mode, bool election)
    {
        using var app = Open(new() { Election = mode == "YES" });
        // The options can only give YES or NO. For null and "Yes" the game is entered again with
        // that exact stored text.
        if (app.Stored.GetString(Game.Bowling.Facts.ElectionKey!) != mode)
        {
            var first = Manager;
            app.EnterAgain(mode).Until(() => Manager != first, 5).Wait(1);
        }

        app.Finish(1, 8);
        Assert.Equal(election ? "ZARVO" : app.Stored.GetString("UserName"), Manager.Result.User.Name.Text);
        app.Click("Home").UntilDashboard();
        // The user lost 1 to 8, so the point goes to the other candidate, Vidu_2.
        Assert.Equal(election ? ["Vidu_2"] : [], app.PointsPosted);
    }

    [Fact]
    public void New_game_after_an_election_match_plays_a_normal_one()
    {
        using var app = Open(new() { Election = true }).Finish(1, 8);
        var ended = Manager;
        app.Click("New game").Until(() => Manager != ended && Manager.CurrentTurn == 1, 30).Wait(1);
        Assert.Equal(["Vidu_2"], app.PointsPosted);
        Assert.Equal("NO", app.Stored.GetString(Game.Bowling.Facts.ElectionKey!));
        Assert.Equal(app.Stored.GetString("UserName"), Manager.Header.User.Name.Text);
    }

    [Fact]
    public void An_election_result_shows_both_candidates()
    {
        using var app = Open(new() { Election = true }).Finish(1, 8);
        var (user, opponent) = (Manager.Result.User, Manager.Result.Opponent);
        // The names are sorted first, so the check does not depend on which side each candidate is
        // on.
        Assert.Equal(["QUELM", "ZARVO"], new[] { user.Name.Text, opponent.Name.Text }.Order());
        Assert.All([user, opponent], side => Assert.Contains(side.Name.Text, side.Image.Picture!.Name.ToUpperInvariant()));
    }
}

/*
 * Checks what leaving a match does to the counts, whether by the back key and Yes, by the pause
 * dialog or by sending the app to the background. Each test builds a Home app, enters a game, sets
 * how the StandIn match says it stands, and then compares app.Counts() with the expected keys,
 * where an empty string means nothing was counted. The search test enters no match and sets the
 * running flags itself.
 */
using SportsGame.Hub;
using static SportsGame.Tests.HubRig;

namespace SportsGame.Tests;

public sealed class LeavingTests
{
    /// <summary>
    /// The expected keys end in L although the match stands as won, so leaving overrides the
    /// standing. Badminton writes no count but still leaves, and two games reach the dashboard half
    /// a second after Yes.
    /// </summary>
    [Theory]
    [InlineData(Game.Tennis, "TATTGL=1 TTTGL=1", 0)]
    [InlineData(Game.Pool, "PATTGL=1 PTTGL=1", 0)]
    [InlineData(Game.Archery, "AATTGL=1 ATTGL=1", 0.5)]
    [InlineData(Game.FreeKick, "GATTGL=1 GTTGL=1", 0.5)]
    [InlineData(Game.Badminton, "", 0)]
    public void Back_then_yes_counts_a_loss_and_nothing_else(Game game, string counts, double delay)
    {
        using var app = Home().Enter(game, election: true);
        // StandIn can become another match when a scene loads, so this one is held to read its
        // Left afterwards.
        var match = StandIn;
        match.Standing = Tally.Won;
        State.Pinrush = State.TennisUSE = true;

        app.Press(Key.Back).Click("Yes");
        float clicked = Time.Real;
        app.UntilScene("DashBoard", 2);

        Assert.Equal(delay, Time.Real - clicked, 0.05);
        Assert.Equal((counts, 1), (app.Counts(), match.Left));
        Assert.Equal((1, Orientation.Landscape), (Time.Scale, Screen.Orientation));
        Assert.True(State.CanShowAd);
        Assert.False(State.Running[game] || State.isuselectionmod || State.Pinrush || State.TennisUSE || app.Offers("Yes"));
        Assert.Empty(app.Journal.Events);
    }

    [Fact]
    public void Pause_holds_the_clock_until_no_and_does_nothing_once_the_match_is_decided()
    {
        using var app = Home().Enter(Game.Tennis).Click("Pause");
        Assert.Equal(0, Time.Scale);
        app.Click("No");
        Assert.Equal(1, Time.Scale);

        StandIn.IsDecided = true;
        // The pause button and the back key are both tried, since either could stop the clock.
        app.Click("Pause").Press(Key.Back).Wait(1);

        Assert.Equal(1, Time.Scale);
        Assert.False(app.Offers("Yes"));
    }

    [Fact]
    public void A_match_that_is_being_left_is_not_counted_again()
    {
        using var app = Home().Enter(Game.Bowling).Press(Key.Back).Click("Yes");

        Assert.Empty(app.Buttons);
        // No button is left to press, so the handler is called directly to prove that a second
        // call adds no loss.
        ManageProfileGloble.Inst.ExitScreenYesBtnClick();
        app.Press(Key.Back).Background();

        Assert.Equal("BoATTGL=1 BoTTGL=1", app.Counts());
        app.Foreground().UntilScene("DashBoard", 1);
    }

    [Fact]
    public void A_scene_that_holds_no_match_counts_nothing()
    {
        using var app = Home().Enter(Game.Archery);
        StandIn.IsCounted = false;

        Assert.Equal("", app.Background().Counts());
        Assert.Equal("", app.Foreground().Press(Key.Back).Click("Yes").UntilScene("DashBoard", 1).Counts());
    }

    [Theory]
    [InlineData(Game.HeadSoccer, Tally.Lost, "HATTGL=1 HTTGL=1")]
    [InlineData(Game.FreeKick, Tally.Won, "GATTGW=1 GTTGW=1")]
    [InlineData(Game.Badminton, Tally.Lost, "")]
    public void The_background_counts_a_result_that_only_a_return_takes_back(Game game, Tally standing, string counts)
    {
        using var app = Home().Enter(game);
        StandIn.Standing = standing;

        Assert.Equal(counts, app.Background().Counts());
        // The standing changes before the return, so the count has to be taken back as it was
        // written, not as the match stands now.
        StandIn.Standing = Tally.Played;
        Assert.Equal("", app.Foreground().Counts());

        StandIn.Standing = standing;
        // Killing the app skips the return, so the count survives the restart.
        Assert.Equal(counts, app.Background().Kill().Restart().Counts());
    }

    [Fact]
    public void A_match_that_cannot_tell_how_it_stands_counts_nothing_yet_everything_is_saved()
    {
        using var app = Home().Enter(Game.Tennis);
        StandIn.CannotTell = true;
        // This value is found again after the kill only if the background saved in spite of the
        // failed standing.
        app.Stored.SetInt("TOTALGAMES", 7);

        app.Background();
        Assert.Contains("No standing", Assert.Single(app.Errors));
        app.Errors.Clear();
        Assert.True(State.DecreaseLoseCount);

        Assert.Equal(("", 7), (app.Kill().Restart().Counts(), app.Stored.GetInt("TOTALGAMES")));
    }

    [Fact]
    public void The_background_counts_nothing_behind_a_result_or_an_interstitial()
    {
        using var app = Home().Enter(Game.Basketball);

        State.isIntersialRunning = true;
        Assert.Equal("", app.Background().Counts());
        State.isIntersialRunning = false;
        Assert.Equal("", app.Foreground().Counts());

        StandIn.End(2, 0);
        Assert.Equal("", app.Background().Counts());
    }

    [Theory]
    [InlineData("MatchMaking", 1, Game.Badminton, "BadmintonATTGL=1 BadmintonTTGL=1")]
    [InlineData("MatchMaking", 1, Game.Basketball, "BATTGL=1 BTTGL=1")]
    [InlineData("NCarRaceMatchMaking", 1, Game.CarRace, "CaATTGL=1 CaTTGL=1")]
    [InlineData("MatchMaking", 0, Game.Tennis, "")]
    public void The_background_during_a_search_counts_against_the_launched_game(string panel, int scale, Game game, string counts)
    {
        // A panel at scale 0 is closed, so the Tennis row counts nothing even with its flag set.
        using var app = Home(dashboard: scene => scene.Add(panel).Scaled(scale));
        State.ResetRunningGameBools();
        // Basketball gets no flag at all: a search with none set is expected to count under the
        // basketball keys.
        State.Running[game] = game != Game.Basketball;

        Assert.Equal(counts, app.Background().Counts());
        Assert.Equal("", app.Foreground().Counts());
    }
}

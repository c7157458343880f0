/*
 * Follows a match from the click on its tile through the search for an opponent to the loading of
 * the game's scene. A launch counts the match as played for today and for all time, turns the
 * screen and loads the scene after a delay that depends on the game and the mode. Back and Cancel
 * interrupt this: No searches again without counting twice, and Yes takes the count back. The game
 * scenes are empty here, so orientation, gravity and counts seen after loading come from the hub.
 */
using SportsGame.Playtest;

namespace SportsGame.Hub.Tests;

public sealed class SearchTests
{
    /// <summary>
    /// Game, election mode, and the seconds from the tap to the loaded scene. The values differ by
    /// mode as well as by game: head soccer takes 5.75 plain and 6 in an election.
    /// </summary>
    public static TheoryData<Game, bool, float> Launches => new()
    {
        { Game.HeadSoccer, false, 5.75f },
        { Game.Basketball, false, 6 },
        { Game.Tennis, false, 5 },
        { Game.Pool, false, 5 },
        { Game.Baseball, false, 5 },
        { Game.Badminton, false, 5 },
        { Game.CarRace, false, 5 },
        { Game.HeadSoccer, true, 6 },
        { Game.Archery, true, 3 },
        { Game.FreeKick, true, 3 },
        { Game.CarRace, true, 3 },
    };

    [Theory]
    [MemberData(nameof(Launches))]
    public void A_search_loads_its_scene_on_time_and_the_right_way_up(Game game, bool election, float seconds)
    {
        using var app = BareGames.AtDashboard();
        app.TapTile(game, election);
        float began = Time.Real;
        app.UntilScene(game.Facts.EntryScene, 7);
        Assert.Equal(seconds, Time.Real - began, 0.1f);
        Assert.Equal(game.Facts.Orientation, Screen.Orientation);
        Assert.Equal((1, 1), (app.Stored.GetInt(game.Facts.AllTime.Played), app.Stored.GetInt(game.Facts.Today.Played)));
    }

    [Theory]
    [MemberData(nameof(Launches))]
    public void Back_stops_even_the_last_stage_and_No_searches_for_the_same_game_again(Game game, bool election, float seconds)
    {
        using var app = BareGames.AtDashboard();
        // Back comes 0.3 seconds before the scene would load. The following ten seconds are longer
        // than a whole search, so a load that was still pending would show itself.
        app.TapTile(game, election).Wait(seconds - 0.3).Press(Key.Back).Wait(10);
        Assert.Equal(TestApp.Dashboard, app.Scene);
        app.Click("No").UntilText(game.Facts.Title, 1);
        Assert.False(MatchMaking.Inst.PortraitGameLoding.Active);
        app.UntilScene(game.Facts.EntryScene, 7);
        Assert.Equal((election, 1), (BonceGameManager.Inst.isuselectionmod, app.Stored.GetInt(game.Facts.AllTime.Played)));
    }

    [Theory]
    [InlineData(Game.Tennis, false, 3)]
    [InlineData(Game.FreeKick, false, 1)]
    [InlineData(Game.FreeKick, false, 4)]
    [InlineData(Game.CarRace, true, 1)]
    public void Cancel_then_Yes_takes_back_exactly_what_was_counted(Game game, bool election, float after)
    {
        using var app = BareGames.AtDashboard();
        app.TapTile(game, election).Wait(after).Click("Cancel").Click("Yes").Wait(10);
        Assert.Equal((TestApp.Dashboard, Orientation.Landscape), (app.Scene, Screen.Orientation));
        // Both the keys for today, such as TTTGP, and those for all time, such as TATTGP, contain
        // TTG.
        Assert.All(app.Stored.Entries.Where(entry => entry.Key.Contains("TTG")), entry => Assert.Equal(0, entry.Value));
        Assert.True(app.Offers("Tennis"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_launcher_counts_marks_and_loads_its_own_game_once_for_a_double_click(bool election)
    {
        using var app = BareGames.AtDashboard();
        // Stored beforehand, so that the election launches are not stopped for want of a
        // candidate.
        app.Stored.SetString(ElectionPollHandle.PickedKey, "YES");
        foreach (var game in GameTable.All.Where(game => !election || game.Game != Game.Badminton))
        {
            app.Reload();
            Action<Game> click = election ? BonceDashBoard.inst.PlayFromCard : BonceDashBoard.inst.PlayFromTile;
            // The two clicks come with no frame between them, so the first must already block the
            // second for the count to stay at 1.
            click(game.Game);
            click(game.Game);
            app.UntilScene(game.EntryScene, 9);
            Assert.Equal((1, election), (app.Stored.GetInt(game.AllTime.Played), BonceGameManager.Inst.isuselectionmod));
            if (game.ElectionKey is { } key) Assert.Equal(election ? "YES" : "NO", app.Stored.GetString(key));
        }

        // Badminton is left out of the election round, which makes 13 launches instead of 14.
        Assert.Equal(election ? 13 : 14, app.Stored.GetInt("TOTALGAMES"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_plain_header_shows_the_opponent_that_the_search_drew(bool election)
    {
        using var app = BareGames.AtDashboard();
        app.TapTile(Game.HeadSoccer, election).UntilScene("Playing");
        var canvas = Scenes.Current.Canvas("Header");
        var header = canvas.Add(new BonceProfileManager
        {
            UserName = canvas.Label("UserName", ""),
            OpponentName = canvas.Label("OpponentName", ""),
            UserPic = canvas.Image("UserPic"),
            OpponentPic = canvas.Image("OpponentPic"),
        });
        app.Frames(2);

        var state = BonceGameManager.Inst;
        Assert.Equal(("Guest", state.OpponentName), (header.UserName.Text, header.OpponentName.Text));
        // Outside an election UserAvtar holds the number of the opponent's look, in spite of its
        // name. In an election both portraits are fixed by the sides.
        Assert.Same(Catalogue.Picture(election ? "UserImage/Quelm" : $"AISprite/{state.UserAvtar}"), header.OpponentPic.Picture);
        Assert.Same(election ? Catalogue.Picture("OpponentImage/Zarvo") : null, header.UserPic.Picture);
    }

    [Fact]
    public void The_free_kick_waits_upright_before_its_search()
    {
        using var app = BareGames.AtDashboard();
        app.TapTile(Game.FreeKick).Wait(1.9);
        // The screen has turned at 1.9 seconds, but the match is not counted until the search
        // itself begins.
        Assert.Equal((Orientation.Portrait, 0), (Screen.Orientation, app.Stored.GetInt("GATTGP")));
        app.UntilText("Opponent Found", 5.5f).UntilScene("Spotkick", 1.1f);
        Assert.NotNull(Catalogue.Find<Picture>("UserImages/" + app.Stored.GetString("OppoImagenm")));
    }

    [Fact]
    public void Basketball_draws_another_look_than_the_players_and_sets_its_gravity()
    {
        using var app = BareGames.AtDashboard();
        // The look is drawn at random, so the launch is repeated 25 times to make a forbidden
        // number likely to appear.
        for (int match = 0; match < 25; match++)
        {
            app.Reload().TapTile(Game.Basketball).UntilScene("BasketBallPlaying");
            Assert.True(BonceGameManager.Inst.UserAvtar is >= 1 and <= 11 and not 10);
        }

        Assert.Equal(-50, Physics2D.Gravity.Y);
        // Gravity is shared by all scenes, so returning to the dashboard has to restore it before
        // another game loads.
        app.Reload();
        Assert.Equal(-10, Physics2D.Gravity.Y);
    }
}

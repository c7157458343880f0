/*
 * Exercises baseball's own menus and managers by calling them directly, as well as through clicks:
 * name and avatar, exits, the opponent list and the restart. Each test begins in a running match,
 * because that is where the static instances come from. Results are mostly read from the stored
 * settings, where the game's own totals and the hub's totals use different keys.
 */
using System.Text.Json.Nodes;
using static SportsGame.Baseball.Tests.Innings;

namespace SportsGame.Baseball.Tests;

public sealed class FormerAppTests
{
    [Fact]
    public void A_blank_name_is_refused()
    {
        using var app = Begin();
        var board = BaseBall_DashBoard.Inst;
        // The cases build on each other on one board. An empty name or one space is refused and
        // the box returns to Ada, yet two spaces are accepted.
        foreach (var (typed, kept) in new[] { ("Ada", "Ada"), ("", "Ada"), (" ", "Ada"), ("  ", "  ") })
        {
            board.EditUser(board.EditName.Text = typed);
            board.SaveUserName();
            Assert.Equal((kept, kept), (Stored.GetString("username"), board.EditName.Text));
        }
    }

    [Fact]
    public void Two_quick_clicks_pick_the_second_avatar_and_close_the_picker()
    {
        using var app = Begin();
        BaseBall_UIManager.Inst.OpenAvatarMng();
        app.Wait(0.5).Click("Avatar2").Wait(1);
        // One click on its own leaves the picker open; a second one 0.2 seconds after another
        // closes it, and the later choice is stored.
        Assert.True(app.Offers("Avatar5"));

        app.Click("Avatar3").Wait(0.2).Click("Avatar5").Wait(0.5);
        Assert.False(app.Offers("Avatar5"));
        Assert.Equal(5, Stored.GetInt("useravatarnumber"));
    }

    [Fact]
    public void Leaving_by_the_former_exit_counts_in_the_games_own_totals_only()
    {
        using var app = Begin().SwingAt(-15.45f);
        // The hit pays 7 runs, more than this stored 5. The exit adds to TotalWin and leaves both
        // hub totals at 0.
        Stored.SetInt("userhighscore", 5);
        BaseBall_UIManager.Inst.GoHome();
        app.UntilDashboard();
        Assert.Equal((1, 0, 0), (Stored.GetInt("TotalWin"), Stored.GetInt("BaATTGW"), Stored.GetInt("BaATTGL")));
    }

    [Fact]
    public void The_former_close_button_records_the_result_and_leaves_the_hubs_running_flags()
    {
        using var app = Begin().SwingAt(-15.45f).RunOut();
        Assert.True(BonceGameManager.Inst.isBaseBall);
        BaseBall_UIManager.Inst.ClosePopWinning();
        app.UntilDashboard();
        // Closing records one win and clears the runs, but the running flag stays set even at the
        // dashboard.
        Assert.Equal((1, 0, true), (Stored.GetInt("BaATTGW"), Runs, BonceGameManager.Inst.isBaseBall));
    }

    [Fact]
    public void A_servers_opponents_are_listed_and_stored_for_playing_offline()
    {
        using var app = Begin();
        var manager = BaseBall_GameManager.inst;
        manager.OnDestroyer();
        // One score is a string and the other a number, and Bo has no picture; both entries must
        // still be read.
        const string Reply = """{"over_1":[{"name":"Ada","score":"12","u_pic":"3"},{"name":"Bo","score":40}]}""";
        manager.OnlineDataStore(JsonNode.Parse(Reply));
        app.Frames(2);
        Assert.Equal(["0", "1"], manager.TransFormContent.Children.Select(slot => slot.Name));
        // The name is stored as JSON text, with its quotes.
        Assert.Equal((2, "\"Ada\""), (Stored.GetInt("InventoryCount"), Stored.GetString("OppName0")));
        Assert.Equal((12, "Bo", 40), (manager.OppList_1[0].Score, manager.OppenetName, manager.OppenetScore));
    }

    [Fact]
    public void A_refresh_starts_the_app_over_and_the_next_match_plays()
    {
        using var app = Begin();
        BaseBall_GamePlayManager.inst.refresh();
        app.UntilScene("Start", 1).UntilDashboard().Launch(Game.Baseball).UntilPitch();
        // Starting over must leave one hub manager, not add a second beside the old one.
        Assert.Single(SceneObject.FindAllWith<BonceGameManager>());
    }
}

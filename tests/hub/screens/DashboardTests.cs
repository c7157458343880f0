/*
 * Drives the dashboard as a player would, by visible words and the Back key, with empty scenes in
 * place of the games. Most checks read the persistent store or the open panels through the static
 * Inst fields. AllPanel holds the open panels with the newest last, and Back and the close buttons
 * take from that end. Restart keeps the store and begins a new run, whereas Reload only loads the
 * dashboard scene again, as after a match. Waits after a click leave time for panels to move and
 * for searches to finish.
 */
using SportsGame.Kit;
using SportsGame.Playtest;
using SportsGame.Services;

namespace SportsGame.Hub.Tests;

public sealed class DashboardTests
{
    [Fact]
    public void The_first_arrival_grants_coins_once_and_offers_twelve_tiles()
    {
        using var app = BareGames.AtDashboard();
        Assert.InRange(Time.Real, 2.9f, 3.3f);
        Assert.Equal(12, GameTable.All.Count(game => app.Offers(game.TileWord)));
        Assert.True(app.Shows("10,000"));
        // Emptying the balance before the restart tells a single grant from a repeated one: a
        // second grant would bring back 10,000. The default of -1 would expose a missing key.
        app.Stored.SetInt("COINS", 0);
        app.Restart().UntilDashboard();
        Assert.Equal(0, app.Stored.GetInt("COINS", -1));
    }

    [Fact]
    public void A_launch_moves_its_tile_to_the_front()
    {
        using var app = BareGames.AtDashboard();
        app.Click("Tennis").Reload().Click("Archery").Reload();
        // A launch gives its own tile place 0 and adds one to the other places, without closing
        // gaps. From 0 to 7, Tennis gives 1, 0, 3, 4, 5, 6, 7, 8, and Archery then gives 2, 1, 4,
        // 0, 6, 7, 8, 9.
        Assert.Equal([2, 1, 4, 0, 6, 7, 8, 9], BonceGameManager.Inst.Game_Order.Select(word => app.Stored.GetInt(word)));
        Assert.Equal("Archery", BonceDashBoard.inst.Tiles.Children[0].Name);
    }

    [Theory]
    [InlineData("""[["Tennis","Tennis","Bowling","Bowling"]]""")]
    [InlineData("""[["Flickgoal","COINS","Bonce","Bonce","Tennis","Spotkick","x","BaseBall"]]""")]
    [InlineData("""[["Flickgoal","Bowling","CarRace"]]""")]
    [InlineData("""[["Checkers","Flickgoal","Tennis","Tennis","Nope"]]""")]
    public void A_remote_order_that_repeats_a_tile_or_names_another_leaves_each_of_the_eight_a_place(string order)
    {
        using var app = BareGames.AtDashboard(new() { Config = new() { ["game_order"] = order } });
        string[] eight = ["Bonce", "Tennis", "Rackora", "Archery", "TableTennis", "BasketBall", "Spotkick", "Badminton"];
        Assert.Equal(eight.Order(), BonceGameManager.Inst.Game_Order.Order());
        // The first pass checks the order as it came from the configuration, the second the order
        // as read back after a restart.
        for (var run = 0; run < 2; run++)
        {
            var places = eight.ToDictionary(word => word, word => app.Stored.GetInt(word, -1));
            // Sorted places must be exactly 0 to 7, which rules out both a shared place and a gap.
            Assert.Equal(Enumerable.Range(0, 8), places.Values.Order());
            Assert.Equal(eight.OrderBy(word => places[word]), BonceDashBoard.inst.Tiles.Children.Take(8).Select(tile => tile.Name));
            Assert.DoesNotContain(GameTable.All, game => !eight.Contains(game.TileWord) && app.Stored.Has(game.TileWord));
            app.Restart().UntilDashboard();
        }
    }

    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(0, 24, true)]
    [InlineData(1, 0, true)]
    public void A_new_day_clears_today_and_asks_for_a_rating(int months, int hours, bool newDay)
    {
        using var app = BareGames.AtDashboard();
        Statistics.Count(Game.Pool, Tally.Won);
        app.Restart(app.Options.Now.AddMonths(months).AddHours(hours)).UntilDashboard();
        Assert.Equal((newDay ? 0 : 1, 1), (app.Stored.GetInt("PTTGW"), app.Stored.GetInt("PATTGW")));
        Assert.Equal(newDay, ManageProfileGloble.Inst.RateUsScreen.Active);
    }

    [Theory]
    [InlineData(Game.HeadSoccer, false, 99, false)]
    [InlineData(Game.HeadSoccer, false, 100, true)]
    [InlineData(Game.Pool, false, 0, true)]
    [InlineData(Game.Tennis, true, 0, true)]
    [InlineData(Game.FingerSoccer, true, 0, false)]
    public void Some_launchers_need_a_hundred_coins(Game game, bool election, int coins, bool launches)
    {
        using var app = BareGames.AtDashboard();
        app.Stored.SetInt("COINS", coins);
        // Seven seconds is longer than the slowest search, so a scene that is still the dashboard
        // means the launch was refused. A refused launch must not be counted in TOTALGAMES.
        app.TapTile(game, election).Wait(7);
        Assert.Equal(launches ? game.Facts.EntryScene : TestApp.Dashboard, app.Scene);
        Assert.Equal(launches ? 1 : 0, app.Stored.GetInt("TOTALGAMES"));
    }

    [Fact]
    public void An_election_game_needs_a_candidate()
    {
        using var app = BareGames.AtDashboard();
        // The clicks are made one by one without choosing a candidate. OK dismisses the notice,
        // and the wait shows that no search goes on behind it.
        app.Click("Election").Click("ElectionTennis").Click("OK").Wait(7);
        Assert.Equal((TestApp.Dashboard, 0), (app.Scene, app.Stored.GetInt("TATTGP")));
    }

    [Fact]
    public void The_arrows_bring_the_last_election_card_into_view_and_go_back()
    {
        using var app = BareGames.AtDashboard().Click("Election").Wait(1);
        var dashboard = BonceDashBoard.inst;
        Assert.Equal((false, false), (app.Offers("Left"), app.Offers("ElectionCarRace")));
        Assert.Same(dashboard.Disable, dashboard.Left.Look.Icon.Picture);
        for (int step = 0; step < 5; step++) app.Click("Right");
        Assert.True(app.Wait(1).Offers("ElectionCarRace"));
        Assert.Same(dashboard.LeftEnable, dashboard.Left.Look.Icon.Picture);
        // Guards the two picture checks above, which would prove nothing if the enabled and
        // disabled arrows shared one picture.
        Assert.NotSame(dashboard.Disable, dashboard.LeftEnable);
        Assert.False(app.Click("Left").Click("Left").Wait(1).Offers("ElectionCarRace"));
    }

    [Fact]
    public void A_rematch_uses_up_its_flag_and_restores_the_players_side()
    {
        using var app = BareGames.AtDashboard();
        app.TapTile(Game.Bowling, election: true).UntilScene("Pin-Rush");
        Match.Record(won: false);
        Match.Rematch();
        app.UntilDashboard().UntilScene("Pin-Rush", 7);
        Assert.Equal(("Vidu_1", true), (BonceGameManager.Inst.userid, Match.IsElection));
        // The flag is what makes the dashboard start the rematch. If it stayed set, the next visit
        // to the dashboard would launch the game again.
        Assert.False(BonceGameManager.Inst.PinrushUSE);

        Match.GoHome();
        app.UntilDashboard().TapTile(Game.Tennis).UntilScene("Tennis");
        Match.Rematch();
        app.UntilDashboard().UntilScene("Tennis", 7);
        // Each game was played once from its tile and once as a rematch; going home between them
        // adds nothing.
        Assert.Equal((2, 2), (app.Stored.GetInt("BoATTGP"), app.Stored.GetInt("TATTGP")));
    }

    [Fact]
    public void Back_closes_the_top_panel_and_then_offers_to_quit()
    {
        using var app = BareGames.AtDashboard();
        app.Click("Election").Wait(1).Press(Key.Back).Wait(1);
        Assert.False(BonceGameManager.Inst.isuselectionmod);
        // With no panel left open, Back asks about quitting. No returns to the dashboard, and only
        // Yes ends the run.
        app.Press(Key.Back).Click("No").Press(Key.Back).Click("Yes");
        Assert.False(app.IsRunning);
    }

    [Fact]
    public void Back_ends_typing_or_closes_a_notice_and_does_nothing_beneath()
    {
        using var app = BareGames.AtDashboard(new() { Offline = true });
        app.Click("UserName").Type("o").Press(Key.Back);
        Assert.Equal(("Guesto", true), (app.Stored.GetString("TempNM"), app.Offers("Tennis")));
        // Back must take away the notice alone: the Close click that follows needs the statistics
        // panel to be still open.
        app.Click("Statistics").Click("Leaderboards").Press(Key.Back).Wait(1).Click("Close");
        app.Click("Election").Click("OK").Click("ElectionTennis").Press(Key.Back).Wait(1);
        Assert.True(app.Offers("ElectionTennis"));
    }

    [Fact]
    public void Back_leaves_the_statistics_and_the_avatar_store_as_their_arrows_do()
    {
        using var app = BareGames.AtDashboard();
        var panels = BonceUiManager.Inst;
        app.Click("Statistics").Press(Key.Back).Wait(1);
        // The quit prompt is hidden by a scale of zero, so this shows that the same key press did
        // not also open it.
        Assert.Equal((false, 0f), (panels.StatisticsPanel.Active, panels.ExitGamePopUp.Transform.LocalScale.X));

        app.Click("Picture").Click("Avatars").Press(Key.Back).Wait(1);
        Assert.Equal((false, true), (panels.AvatarStorePanel.Active, app.Offers("Gallery")));
        app.Press(Key.Back).Wait(1);
        Assert.True(app.Offers("Tennis"));
        app.Press(Key.Back).Click("No");
        Assert.True(app.IsRunning);
    }

    [Fact]
    public void The_coin_panel_shows_the_balance_and_pops_itself()
    {
        using var app = BareGames.AtDashboard();
        BonceUiManager.Inst.AddintoList(ChipStore.Inst.Owner);
        // Close must remove the panel from the list as well as from view, or the next Back would
        // act on a panel that is no longer there.
        app.UntilText("You have 10,000 coins.", 1).Click("Close");
        Assert.Empty(BonceUiManager.Inst.AllPanel);
    }

    [Fact]
    public void Closing_twice_pops_only_the_panel_that_was_closed()
    {
        using var app = BareGames.AtDashboard();
        var panels = BonceUiManager.Inst;
        panels.AddintoList(panels.SettingPanel);
        panels.AddintoList(panels.ProfilePanel);
        Profile.Inst.Close();
        // The second call finds the settings panel on top. Removing the top entry without checking
        // whose it is would drop that one.
        Profile.Inst.Close();
        Assert.Equal([panels.SettingPanel], panels.AllPanel);
    }

    [Fact]
    public void Statistics_show_today_and_all_time_with_a_truncated_percentage()
    {
        using var app = BareGames.AtDashboard(new()
        {
            Prepare = () => Stored.SetString("userid", "Vidu_1"),
        });
        // Two of three is 66.67 percent and seven of eight is 87.5, so rounding would show 67 and
        // 88.
        foreach (var (key, count) in new[] { ("TTTGP", 3), ("TTTGW", 2), ("TATTGP", 8), ("TATTGW", 7) })
            app.Stored.SetInt(key, count);
        Assert.Contains("66%", app.Click("Statistics").Texts);
        Assert.Contains("87%", app.Click("All time").Texts);
        Assert.DoesNotContain("66%", app.Texts);
    }

    [Fact]
    public void Offline_the_poll_the_leaderboards_and_the_video_say_so_and_can_be_left()
    {
        using var app = BareGames.AtDashboard(new() { Offline = true });
        app.Click("Statistics").Click("Leaderboards").Click("OK").Click("Close");
        app.Click("Election").Wait(1);
        // Expects the error panel to be listed exactly once; a second entry would need a second
        // OK.
        Assert.Single(BonceUiManager.Inst.AllPanel, BonceUiManager.Inst.InternetErrorPanel);
        app.Click("OK").Click("Close");
        app.Click("Picture").Click("Avatars").Click("Avatar 3").Click("OK").Click("Close").Click("Close");
        app.Click("Tennis").UntilScene("Tennis", 6);
    }

    [Theory]
    [InlineData("2", "1", false, true)]
    [InlineData("1", "0", true, false)]
    public void The_configuration_switches_the_two_buttons(
        string statistics, string election, bool hasStatistics, bool hasElection)
    {
        using var app = BareGames.AtDashboard(new()
        {
            Config = { ["statistics_button"] = statistics, ["us_mode_hide"] = election },
        });
        Assert.Equal((hasStatistics, hasElection), (app.Offers("Statistics"), app.Offers("Election")));
    }
}

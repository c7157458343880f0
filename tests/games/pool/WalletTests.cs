/*
 * Follows coins and match records from the menu through a match and back. Matches are opened with
 * AgainstBot or from the menu with InMenu, decided quickly by potting chosen balls, and left by
 * the buttons of the result screen. The results are read from the stored settings, which outlast a
 * change of scene. Potting the 8 early is the short way to a loss.
 */
using static SportsGame.Pool.Tests.Rig;

namespace SportsGame.Pool.Tests;

public sealed class WalletTests
{
    [Fact]
    public void The_tile_bets_800_a_win_pays_the_pot_and_Home_records_it()
    {
        using var app = AgainstBot();
        // A wallet of 10000 less the bet of 800 leaves 9200. Both stakes make the pot of 1600, so
        // a win ends at 10800.
        Assert.Equal(("9200", "1", 0.01f), (app.Stored.GetString("UserCoin"), app.Stored.GetString("TotalMatch"), Time.Step));
        Assert.Contains("1600", app.Texts);

        for (int number = 1; number <= 8; number++) app.Pot(number);
        Assert.True(app.Shows("YOU WON") && app.Shows("You Poted All Balls"));
        Assert.Equal(("10800", "1"), (app.Stored.GetString("UserCoin"), app.Stored.GetString("MatchWon")));
        // Home is held back at first and can be clicked only after the wait below, while Continue
        // is there at once.
        Assert.False(app.Offers("Home"));
        Assert.True(app.Offers("Continue"));

        app.Wait(3).Click("Home").UntilDashboard();
        Assert.Equal((1, 1, 0.02f), (app.Stored.GetInt("PATTGW"), app.Stored.GetInt("PTTGW"), Time.Step));
    }

    [Theory]
    [InlineData("New game", "Pool", "9200")]
    [InlineData("Pool menu", "Menu", "10000")]
    public void A_loss_is_recorded_on_the_way_to_a_fresh_wallet(string button, string scene, string coins)
    {
        using var app = AgainstBot().Pot(8).Wait(3);
        Assert.True(app.Shows("OPP WON") && app.Shows("You Poted 8 Ball Before"));

        app.Click(button).Frames(3).UntilScene(scene, 30).Wait(1);
        // Both buttons start from 10000 again: a new game takes 800 and leaves 9200, where
        // carrying on from the old balance would leave 8400.
        Assert.Equal((scene, coins, 1), (app.Scene, app.Stored.GetString("UserCoin"), app.Stored.GetInt("PATTGL")));
    }

    [Fact]
    public void Continue_records_the_loss_and_replays_for_the_same_stake_and_leaving_then_counts_another()
    {
        // IsDecided turns false once the replay is set up. The balance stays at 9200, so no second
        // stake is taken, yet leaving this match adds a second loss.
        using var app = AgainstBot().Pot(8).Click("Continue").Until(() => !Table.IsDecided, 8).Frames(2);
        Assert.Equal(("9200", 15, 0.01f), (app.Stored.GetString("UserCoin"), Table.Balllist.Count, Time.Step));

        app.Press(Key.Back).Click("Yes").UntilDashboard();
        Assert.Equal((2, 0.02f), (app.Stored.GetInt("PATTGL"), Time.Step));
    }

    /// <summary>
    /// The upper end of a tier belongs to it: 1000 gives 100 and 1001 gives 200. A negative balance
    /// gets the same 1000 as the highest case.
    /// </summary>
    [Theory]
    [InlineData(1000, 100)]
    [InlineData(1001, 200)]
    [InlineData(5000, 500)]
    [InlineData(10001, 1000)]
    [InlineData(-1, 1000)]
    public void The_smallest_bet_follows_the_balance(long coins, long bet) =>
        Assert.Equal(bet, GameData.GenerateCoinList(GameData.TierOf(coins))[0]);

    [Fact]
    public void A_video_pays_500_once_however_often_the_menu_was_loaded()
    {
        using var app = InMenu();
        // Loads the menu a second time. If each load added its own payment, one video would pay
        // 1000; the wait of 3 after the first change leaves room for such an extra payment to
        // show.
        Pool_DashBoard.Visit();
        app.Frames(3).Click("watchvideo").Until(() => Wallet.Coins != 10000, 20).Wait(3);
        Assert.Equal("10500", app.Stored.GetString("UserCoin"));
        Assert.True(app.Shows("10,500"));

        app.Click("one2one").UntilScene("Pool", 2).Frames(2).Pot(8);
        // Read after the loss and before Continue, so any further stake taken by the replay would
        // show as a difference.
        string before = app.Stored.GetString("UserCoin");
        app.Click("Continue").Until(() => !Table.IsDecided, 8);
        Assert.Equal(before, app.Stored.GetString("UserCoin"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"index\":99,\"data\":{\"list\":[[7,{}],3]}}")]
    [InlineData("{\"index\":-4,\"data\":{\"list\":[[{\"code\":\"0\"}]]}}")]
    [InlineData("Useravtar/99999999999")]
    [InlineData("Sounds/Click")]
    [InlineData("9223372036854775807")]
    [InlineData(null)]
    public void Damaged_settings_stop_neither_the_menu_nor_a_match(string? value)
    {
        using var app = InMenu(() =>
        {
            string[] keys =
            [
                Keys.Catalogue, Keys.Table, Keys.Stick, Keys.Avatar, Keys.UsesPhoto, Keys.Played, Keys.Won, Keys.Sound,
                Keys.Notifications, Keys.Coins, "OppoImagenm",
            ];
            foreach (string key in keys)
            {
                // Null stands for a value of the wrong kind: a number under keys that otherwise
                // receive text here.
                if (value is null) Stored.SetInt(key, -3);
                else Stored.SetString(key, value);
            }
        });
        app.Click("customization").Click("Cues");
        Assert.True(app.Offers("PStick_01") && app.Shows(CueDesign.All[0].Name));

        app.Click("Close");
        // Only this key is set right before the profile is edited and saved; the loop's values are
        // not cleared by the test for the others.
        Stored.SetString(Keys.UsesPhoto, "false");
        app.Click("profile").Click("Edit").Click("Save").Click("Close").Click("setting").Click("Close");
        app.Click("one2one").UntilScene("Pool", 2).Frames(2).Pot(3);
        // A ball that goes down and is counted shows that the match can be played, not merely
        // opened.
        Assert.Single(Table.CollectedBall);
    }
}

/*
 * Checks how values from the remote configuration reach the static tables in State when the app
 * starts. Each test hands Home a set of keys and raw strings, then reads the tables once Home
 * returns. Together they cover lists that fit, are too long or are partly unusable, a bad value
 * among good ones, and the tile order, which a restart must not apply again.
 */
using SportsGame.Hub;
using static SportsGame.Tests.HubRig;

namespace SportsGame.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void Lists_overwrite_their_tables_in_place()
    {
        using var app = Home(new()
        {
            Config = new()
            {
                ["winning_probability_new"] = $"[[{string.Join(',', Enumerable.Repeat(1, 40))}]]",
                ["carrace_game"] = "[[[5000,900],[800,100]]]",
                ["archery_game"] = """[[[1,1],"no list"]]""",
                ["baseball_game"] = "[[[11],[12],[13],[14]]]",
                ["spotkick_game"] = "[[[21],[22],[23],[24]]]",
                ["game_win_trigger"] = """[[9,8,7,6,"surplus"]]""",
            },
        });

        Assert.Equal(Enumerable.Repeat(1, 30), State.BotProbability);
        Assert.Equal([5000, 900, 800, 100], [.. State.CarRcae_Firebase_Score_win, .. State.CarRcae_Firebase_Score_lose]);
        Assert.Equal([1, 1, 4, 3, 1, 3, 2, 4, 4, 2], State.Archery_Firebase_Score_lose);
        Assert.Equal(9, State.Archery_Firebase_Score_win[0]);
        Assert.Equal((11, 12, 13, 14), (State.BaseBall_Firebase_Score_challose[0], State.BaseBall_Firebase_Score_oneslose[0],
            State.BaseBall_Firebase_Score_chalwin[0], State.BaseBall_Firebase_Score_oneswin[0]));
        Assert.Equal((21, 22, 23, 24), (State.Spotkick_Firebase_Score_challose[0], State.Spotkick_Firebase_Score_oneslose[0],
            State.Spotkick_Firebase_Score_chalwin[0], State.Spotkick_Firebase_Score_oneswin[0]));
        Assert.Equal([9, 8, 7, 6], State.Bonce_Firebase_game_win_trigger);
    }

    // Five values stand along the order of applying; "applied" is how many of them come before the bad one.
    [Theory]
    [InlineData("app_launch_ad", "often", 0)]
    [InlineData("local_notification_time", "", 0)]
    [InlineData("latest_version", "", 1)]
    [InlineData("latest_version", "NaN", 1)]
    [InlineData("force_update", "4294967297", 1)]
    [InlineData("archery_game", "[[[7,7]]]", 2)]
    [InlineData("archery_game", "[[[7,7],[1.5]]]", 2)]
    [InlineData("baseball_game", "{not json", 3)]
    [InlineData("spotkick_game", "[]", 3)]
    [InlineData("winning_probability_new", """[["1"]]""", 4)]
    [InlineData("game_order", "7", 4)]
    [InlineData("game_loss_trigger", "[[10000000]]", 4)]
    [InlineData("unknown_key", "?", 5)]
    public void A_bad_value_ends_the_applying_but_not_the_start(string key, string value, int applied)
    {
        using var app = Home(new()
        {
            Config = new()
            {
                ["statistics_button"] = "7",
                ["interstital_ad"] = "7",
                ["archery_game"] = "[[[7],[7]]]",
                ["carrace_game"] = "[[[7],[7]]]",
                ["game_win_trigger"] = "[[7]]",
                [key] = value,
            },
        });

        // Listed in the order of applying, since the check below relies on position. The archery
        // rows that begin with 7 also show that a table stays untouched when its value turns out
        // bad further on.
        long[] values =
        [
            BonceGameManager.Statistic_Button_Flag, State.Interstital_ad_Probability_NewGame,
            State.Archery_Firebase_Score_lose[0], State.CarRcae_Firebase_Score_win[0], State.Bonce_Firebase_game_win_trigger[0],
        ];
        // With applied at 2 this expects true, true, false, false, false.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < applied), values.Select(number => number == 7));
    }

    [Fact]
    public void The_tile_order_takes_only_its_own_words_and_only_on_the_first_run()
    {
        const string Order = """[["Bowling","COINS",5,"CarRace","Tennis","Bonce","Rackora","Archery","Reversi"]]""";
        using var app = Home(new() { Config = new() { ["game_order"] = Order } });

        // Tennis, Bonce, Rackora and Archery keep places 4 to 7 of the list. The entries before
        // them are not accepted, so the tiles not named fill places 0 to 3, and the ninth entry
        // has no place.
        Assert.Equal(["TableTennis", "BasketBall", "Spotkick", "Badminton", "Tennis", "Bonce", "Rackora", "Archery"], State.Game_Order);

        // Waiting for the flag matters: a check made before the configuration is done would pass
        // without proving anything.
        app.Restart().Until(() => State.isRemoteConfigDone, 10);
        Assert.Equal("Bonce", State.Game_Order[0]);
    }
}

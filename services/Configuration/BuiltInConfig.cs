namespace SportsGame.Services;

/// <summary>The remote configuration as it is out of the box: both dashboard buttons on, and no interstitials.</summary>
static class BuiltInConfig
{
    public static Dictionary<string, string> Create() => new()
    {
        ["statistics_button"] = "1",
        // Despite its name, anything but 0 shows the election button.
        ["us_mode_hide"] = "1",
        ["latest_version"] = "3.0",
        ["force_update"] = "0",
        ["local_notification_time"] = "21",
        ["interstital_ad"] = "0",
        ["back_to_lobby_ad"] = "0",
        ["app_launch_ad"] = "0",
        ["game_order"] = """[["Bonce","Tennis","Rackora","Archery","TableTennis","BasketBall","Spotkick","Badminton"]]""",
        ["winning_probability_new"] = "[[0,1,0,1,1,0,1,0,0,0,1,1,0,0,0,1,0,1,0,1,0,0,0,0,1,1,0,1,1,1]]",
        ["game_loss_trigger"] = "[[3,4,5,6,7,8,9]]",
        ["game_win_trigger"] = "[[2,3,4,5]]",
        ["archery_game"] = "[[[5,3,4,3,1,3,2,4,4,2],[9,9,10,10,9,10,10,9,9,9]]]",
        ["baseball_game"] = "[[[1,0,1,3,0,1,1],[1,1,0,1,1,0,1],[1,3,7,7,3,3,7],[7,3,7,7,7,3,7]]]",
        ["spotkick_game"] = "[[[15,15,25,25,15,15,25,15,25,15],[15,15,15,0,0,0,15,15,0,0],"
            + "[70,90,70,40,70,40,80,40,90,90],[90,90,80,90,90,90,80,90,90,90]]]",
        ["carrace_game"] = "[[[3500,1400],[1200,200]]]",
    };
}

/*
 * Runs the application from its start scene to the dashboard under different stored values, remote
 * settings and connections. Options given to the rig take effect before the start, and Prepare is
 * the hook for replacing services or writing to the store at that point. The tests then check the
 * time of arrival, what was stored, which dialogs appeared and that the lasting objects exist
 * once. Time.Real counts from the start, so arrival times can be compared directly.
 */
using SportsGame.Hub;
using SportsGame.Playtest;
using SportsGame.Services;
using static SportsGame.Tests.HubRig;

namespace SportsGame.Tests;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_makes_the_player_and_reaches_the_dashboard_after_three_seconds()
    {
        using var app = Starting().UntilScene("DashBoard", 10);

        Assert.InRange(Time.Real, 3, 3.1);
        Assert.Equal(("Vidu_1", "Guest", "Zarvo"), (Stored.GetString("userid"), State.username, State.ususername));
        // The pattern matches only an integer zero, so a missing counter, or one stored as text or
        // as a float, would lower the count.
        Assert.Equal(42, app.Stored.Entries.Count(entry => entry.Key.Contains("ATTG") && entry.Value is 0));
        Assert.Equal("Yes", Stored.GetString("GameOrderFromFirebase"));
        Assert.True(FirebaseSendEvents.Inst.firebaseInitialized);
    }

    [Fact]
    public void No_overlay_bears_the_name_by_which_a_result_screen_or_a_search_is_recognised()
    {
        using var app = Starting().UntilScene("DashBoard", 10);
        string[] recognised =
        [
            "WinScreen", "WinningScreen", "WinnerPanel", "Canvas_GameOver", "Winner", "GameOverScreen", "GameOver_Canvas",
            "Panel", "MatchMaking", "NCarRaceMatchMaking",
        ];

        var names = Below(ManageProfileGloble.Inst.Owner).Select(item => item.Name).ToList();
        // Finding one known overlay proves that the walk reached the tree. Without it, an empty
        // list of names would pass the next check.
        Assert.Contains("PreLoader", names);
        Assert.Empty(names.Intersect(recognised));

        // Walks depth first, giving each child before its own descendants. The starting object
        // itself is not included.
        static IEnumerable<SceneObject> Below(SceneObject item) => item.Children.SelectMany(child => Below(child).Prepend(child));
    }

    [Theory]
    [InlineData("Vidu_2", "Vidu_2", "Quelm")]
    [InlineData("nobody", "Vidu_1", "Zarvo")]
    public void A_later_start_keeps_the_statistics_and_reads_the_side(string stored, string id, string name)
    {
        using var app = Home();
        Stored.SetString("userid", stored);
        Stored.SetInt("TATTGW", 4);

        app.Restart();

        Assert.Equal((id, name), (State.userid, State.ususername));
        Assert.Equal(4, Stored.GetInt("TATTGW"));
        Assert.StartsWith("03/05/2026 18:00", Stored.GetString("DateQuit"));
    }

    [Theory]
    [InlineData(true, false, 9)]
    [InlineData(false, false, 3)]
    [InlineData(true, true, 3)]
    public void Only_a_first_start_online_waits_for_a_slow_fetch(bool first, bool offline, int leavesAt)
    {
        var config = new SlowConfig();
        using var app = Starting(new()
        {
            Offline = offline,
            Prepare = () =>
            {
                AppServices.Config = config;
                if (!first) Stored.SetString("GameOrderFromFirebase", "Yes");
            },
        });

        // The first online start is still waiting after 7 seconds, so the fetch is made to fail
        // and the dashboard follows about 2 seconds later, at 9. The other cases have left at 3,
        // so Fail is not called for them.
        if (!app.Within(7, () => app.Scene == "DashBoard")) config.Fail();
        app.UntilScene("DashBoard", 10);

        Assert.InRange(Time.Real, leavesAt, leavesAt + 0.2);
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    public void A_newer_version_is_offered_or_insisted_on(string force, bool canCancel)
    {
        using var app = Starting(new() { Config = new() { ["latest_version"] = "3.1", ["force_update"] = force } });

        // The first wait goes past the usual three seconds, so the start scene is being held by
        // the offer. The second shows that pressing Download does not let the player through
        // either.
        app.Wait(5).Click("Download").Wait(5);

        Assert.Equal(HubModule.StartScene, app.Scene);
        Assert.Equal(canCancel, app.Offers("Cancel"));
        // With two buttons Download stands right of the middle to leave room for Cancel; when the
        // update is forced it stands alone and is not shifted.
        Assert.Equal(canCancel, SceneObject.Find("Download")!.Element().ScreenCentre.X > Screen.Width / 2 + 1);
        if (canCancel) app.Click("Cancel").UntilScene("DashBoard", 1);
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("100", true)]
    public void The_app_open_interstitial_follows_its_percentage(string percent, bool shown)
    {
        using var app = Home(new() { Config = new() { ["app_launch_ad"] = percent } });

        Assert.Equal(shown, State.isIntersialRunning);
    }

    [Fact]
    public void Loading_the_start_scene_again_leaves_the_first_objects_in_charge()
    {
        using var app = Home();
        // The instances are captured before the reload, because comparing the static fields
        // afterwards would not reveal that a newer object had taken them over.
        var (state, overlays, sound) = (State, ManageProfileGloble.Inst, BonceSoundManager.inst);

        Scenes.Load(HubModule.StartScene);
        app.Frames(3).UntilScene("DashBoard", 10);

        Assert.Same(state, Assert.Single(SceneObject.FindAllWith<BonceGameManager>()));
        Assert.Same(overlays, Assert.Single(SceneObject.FindAllWith<ManageProfileGloble>()));
        Assert.Same(sound, Assert.Single(SceneObject.FindAllWith<BonceSoundManager>()));
    }

    [Fact]
    public void An_entry_runs_once_on_the_dashboard_with_an_opponent_drawn()
    {
        List<string> ranIn = [];
        // The extra second on the dashboard gives a second run the chance to show up in the list.
        using var app = Home(new() { Prepare = () => HubModule.Start(() => ranIn.Add(Scenes.Current.Name)) }).Wait(1);

        Assert.Equal(["DashBoard"], ranIn);
        Assert.NotNull(Match.Opponent.Picture);
    }

    /// <summary>
    /// A configuration service whose fetch stays pending until the test calls Fail. Fetch must have
    /// been called first, since it supplies the callback. Activate fails the test, because there
    /// are no fetched values to put in use.
    /// </summary>
    sealed class SlowConfig : IRemoteConfig
    {
        Action<FetchStatus>? done;

        public FetchStatus Status { get; private set; }
        public string FailureReason => "too slow";

        public void Fail() => done!(Status = FetchStatus.Failure);
        public void Fetch(Action<FetchStatus> done) => this.done = done;
        public void Activate() => Assert.Fail("Nothing was fetched.");
        public string GetText(string key) => "";
    }
}

/*
 * Checks when adverts are shown and when their rewards are paid out, with the app's own advert
 * service and a match that only counts its continues. The constructor loads a scene holding that
 * match, and the tests then ask the advert manager for a video or an interstitial and let time
 * pass or click Close. An avatar is paid through a callback, a continue through the match in the
 * scene.
 */
using SportsGame.Hub;
using SportsGame.Playtest;
using SportsGame.Services;

namespace SportsGame.Tests;

public sealed class AdvertManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the app, the match and the avatar count start
    /// fresh every time.
    /// </summary>
    readonly TestApp app = TestApp.AtDashboard();
    readonly ContinuedMatch match = new();
    int avatars;

    public AdvertManagerTests()
    {
        // Replaces the game's scene with one that holds just the counting match. This must come
        // before the load, which builds whatever is registered.
        Scenes.Register(Game.HeadSoccer.Facts.Scene, scene => scene.Add("Match").Add(match));
        Scenes.Load(Game.HeadSoccer.Facts.Scene);
        app.Frames(2);
    }

    static GoogleMobileAdsSpotkickScript Adverts => GoogleMobileAdsSpotkickScript.Inst;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_trial_manager_shows_only_an_interstitial_that_it_has_loaded()
    {
        var trial = Scenes.Current.Add("Trial").Add<AdManager>();
        trial.ShowInterstitial();
        // Nothing has been requested yet, so the call shows nothing. The same call works below
        // once a request has had a second to load.
        Assert.False(AppServices.Adverts.IsShowing);

        trial.RequestInterstitial();
        app.Wait(1);
        trial.ShowInterstitial();
        Assert.True(AppServices.Adverts.IsShowing);
    }

    [Fact]
    public void An_avatar_is_granted_before_the_close_and_a_continue_only_after_it()
    {
        Adverts.ShowAvatarVideo(() => avatars++);
        app.Wait(5.2);
        // After 5.2 seconds the avatar is already granted although the video is still on screen.
        Assert.Equal((1, true), (avatars, AppServices.Adverts.IsShowing));
        app.Wait(1);

        Adverts.ShowRewardBasedVideo();
        app.Wait(5.2);
        // The reward time has passed here too, but the continue is held back until the video
        // closes.
        Assert.Equal(0, match.Continues);
        app.Click("Close").Frames(2);
        Assert.Equal((1, 1), (avatars, match.Continues));
    }

    [Fact]
    public void Skipped_videos_grant_nothing_and_do_not_claim_the_next_reward()
    {
        Adverts.ShowRewardBasedVideo();
        app.Click("Close").Frames(2);
        // The skipped continue before this and the skipped avatar here must both be forgotten. If
        // the avatar callback survived, the full video below would pay out an avatar as well.
        Adverts.ShowAvatarVideo(() => avatars++);
        app.Click("Close").Frames(2);
        Assert.Equal((0, 0), (avatars, match.Continues));

        Adverts.ShowRewardBasedVideo();
        // Long enough for the video to reach its reward and close without a click.
        app.Wait(7);
        Assert.Equal((0, 1), (avatars, match.Continues));
    }

    [Fact]
    public void A_video_that_a_game_shows_itself_does_not_continue_the_match()
    {
        // Shown with a listener of its own and not through the manager, so its reward must not
        // reach the match.
        AppServices.Adverts.Video.Show(new AdvertListener());
        app.Wait(7);
        Assert.Equal(0, match.Continues);
    }

    [Fact]
    public void A_video_that_is_not_loaded_gives_the_pop_up_and_is_loaded_for_the_next_try()
    {
        // Throws the loaded video away. The next request then has only the pop-up to show, but it
        // also starts a load that is ready a frame later.
        AppServices.Adverts.Video.Destroy();
        Adverts.ShowRewardBasedVideo();
        Assert.True(ManageProfileGloble.Inst.VideoNotLoadedPop.Active);
        app.Frames(1);
        Assert.True(AppServices.Adverts.Video.IsLoaded);
    }

    [Fact]
    public void Offline_nothing_shows_but_the_pop_up_which_is_the_dashboards_own_while_that_exists()
    {
        AppServices.IsOnline = false;
        var own = Adverts.IntenetNotAvailable = Scenes.Current.Add("Own").Hidden();
        Adverts.ShowInterstitial();
        Adverts.ShowRewardBasedVideo();
        Assert.Equal((true, false), (own.Active, ManageProfileGloble.Inst.InternetNotAvailable.Active));

        // Once the dashboard's pop-up has been destroyed, the manager has to fall back on the
        // shared one instead of using the dead object. The frame lets the removal take effect.
        own.Destroy();
        app.Frames(1);
        Adverts.ShowRewardBasedVideo();
        Assert.True(ManageProfileGloble.Inst.InternetNotAvailable.Active);
        Assert.False(AppServices.Adverts.IsShowing);
    }

    [Fact]
    public void An_interstitial_is_flagged_while_it_shows_and_another_follows_it()
    {
        // The second round passes only if a new interstitial is ready after the first was closed.
        for (var round = 0; round < 2; round++)
        {
            Adverts.ShowInterstitial();
            Assert.True(BonceGameManager.Inst.isIntersialRunning);
            app.Click("Close").Frames(1);
            Assert.False(BonceGameManager.Inst.isIntersialRunning);
        }
    }

    /// <summary>
    /// Poses as a match that is over with its result on screen, and counts how often it is
    /// continued.
    /// </summary>
    sealed class ContinuedMatch : Component, IMatch
    {
        public int Continues { get; private set; }

        public bool IsDecided => true;

        public bool IsResultShown => true;

        public void Continue() => Continues++;
    }
}

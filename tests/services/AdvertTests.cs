/*
 * Plays videos, interstitials and banners on a ServiceBench and records what their listeners hear.
 * Listener prefixes each callback with a name and adds it to the shared list, so one comparison
 * shows who was told, what and in which order. An advert is loaded, given a frame to arrive, then
 * shown, and the bench's clock carries it to its end.
 */
using SportsGame.Services;

namespace SportsGame.Tests;

public sealed class AdvertTests : IDisposable
{
    readonly ServiceBench bench = new();
    readonly List<string> heard = [];

    static IAdvert Video => AppServices.Adverts.Video;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_video_pays_after_five_seconds_and_only_whoever_showed_it_hears()
    {
        Video.Load(Listener("hub"));
        // No frame has passed since Load, so nothing is ready and this listener must hear nothing
        // at all, not even a closing.
        Video.Show(Listener("too early"));
        bench.Engine.Frames(1);
        Video.Show(Listener("game"));
        // At 4.9 s the reward is still due; the further second passes the five-second mark and
        // brings reward and closing in that order.
        bench.Engine.Seconds(4.9);
        Assert.Equal(["hub loaded", "game opening"], heard);

        bench.Engine.Seconds(1);
        Assert.Equal(["hub loaded", "game opening", "game rewarded", "game closed"], heard);
        Assert.False(Video.IsLoaded);
        Assert.Empty(Ui.VisibleTexts());
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_even_after_a_minute_minimised()
    {
        Video.Load();
        bench.Engine.Frames(1);
        Video.Show(Listener("game"));
        bench.Engine.Runtime.SetBackground(true);
        // The minute in the background must not count towards the five seconds, so Close still
        // ends the video unpaid. The last 6 s show that no reward follows late.
        bench.Engine.Seconds(60).Runtime.SetBackground(false);
        bench.Click("Close");
        bench.Engine.Seconds(6);
        Assert.Equal(["game opening", "game closed"], heard);
    }

    [Fact]
    public void An_interstitial_outlives_a_scene_load_holds_game_time_and_keeps_Back_to_itself()
    {
        var interstitial = AppServices.Adverts.NewInterstitial();
        interstitial.Load();
        Video.Load();
        bench.Engine.Frames(1);
        interstitial.Show(Listener("hub"));
        // The interstitial is already open, so this second advert must be refused silently even
        // though it is loaded.
        Video.Show(Listener("second"));
        var (started, behind) = (Time.Game, new BackCounter());
        bench.Engine.Load(scene => scene.Add("Behind").Add(behind)).Seconds(2);
        Assert.Equal(started, Time.Game);

        bench.Press(Key.Back);
        Assert.Equal(["hub opening", "hub closed"], heard);
        // The first Back closes the advert and must not reach the scene behind it; the second one
        // does, which shows that the counter works.
        Assert.Equal(0, behind.Presses);
        Assert.True(Time.Game > started);
        bench.Press(Key.Back);
        Assert.Equal(1, behind.Presses);
    }

    [Fact]
    public void A_banner_shows_from_its_load_until_it_is_destroyed()
    {
        var (kept, dropped) = (AppServices.Adverts.NewBanner(), AppServices.Adverts.NewBanner());
        kept.Load();
        dropped.Load(Listener("dropped"));
        // Destroying the banner before the frame in which it would arrive must also silence its
        // Loaded callback.
        dropped.Destroy();
        bench.Engine.Frames(1);
        Assert.Contains("Head Soccer", Ui.VisibleTexts());
        kept.Destroy();
        bench.Engine.Frames(1);
        Assert.Empty(Ui.VisibleTexts());
        Assert.Empty(heard);
    }

    AdvertListener Listener(string who) => new()
    {
        Loaded = () => heard.Add($"{who} loaded"),
        Opening = () => heard.Add($"{who} opening"),
        Rewarded = _ => heard.Add($"{who} rewarded"),
        Closed = () => heard.Add($"{who} closed"),
    };

    /// <summary>
    /// Stands for a game that polls the Back key each frame, and so would notice a press that the
    /// advert let through.
    /// </summary>
    sealed class BackCounter : Component
    {
        public int Presses { get; private set; }

        protected override void OnFrame() => Presses += Input.Pressed(Key.Back) ? 1 : 0;
    }
}

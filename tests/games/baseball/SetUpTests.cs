using static SportsGame.Baseball.Tests.Innings;

namespace SportsGame.Baseball.Tests;

public sealed class SetUpTests
{
    [Theory]
    [InlineData(true, 0, "", 1, 26)]
    [InlineData(false, 0, "", 1, 26)]
    [InlineData(false, 1, "\"40\"", 2, 41)]
    [InlineData(false, int.MaxValue, "many", 1, 26)]
    public void A_match_starts_whatever_opponents_are_stored(bool online, int count, string score, int slots, int toWin)
    {
        using var app = TestApp.AtDashboard();
        Stored.SetInt("InventoryCount", count);
        Stored.SetString("OppScore0", score);
        Stored.SetString("Score", "damaged");
        Stored.SetInt("useravatarnumber", -5);
        app.TapTile(Game.Baseball).Wait(2);
        AppServices.IsOnline = online;
        app.UntilScene("BaseBall", 10).UntilPitch();
        Assert.Equal((slots, toWin, 0), (Stored.GetInt("TotalPlay"), Core.opptotal, Runs));
    }

    [Fact]
    public void Damaged_settings_do_not_stop_a_match()
    {
        string[] keys = ["Score", "userhighscore", "TotalPlay", "TotalWin", "TotalLost", "useravatarnumber", "username"];
        foreach (var damage in (Action<string>[])[key => Stored.SetString(key, "?"), key => Stored.SetInt(key, int.MaxValue)])
        {
            using var app = TestApp.AtDashboard(new AppOptions { Schedule = 0 });
            Array.ForEach(keys, damage);
            app.Launch(Game.Baseball).UntilPitch().SwingAt(-15.45f).RunOut().Click("Home").UntilDashboard();
            Assert.Equal(1, Stored.GetInt("BaATTGW"));
        }
    }

    [Fact]
    public void In_election_mode_the_versus_panel_names_the_candidates()
    {
        using var app = TestApp.Playing(Game.Baseball, new AppOptions { Election = true }).Frames(2);
        var panel = BaseBall_MatchMaking.inst;
        Assert.Equal(("Zarvo", "Quelm"), (panel.UserName.Text, panel.Oppent_Name.Text));
    }

    [Fact]
    public void A_failed_advert_is_loaded_again_only_when_it_is_asked_for()
    {
        using var app = Begin();
        var adverts = new FailingAdverts();
        AppServices.Adverts = adverts;
        var glue = BaseBall_GoogleMobileAdsDemoScript.Inst;
        glue.RequestInterstitial();
        app.Wait(2);
        Assert.Equal(1, adverts.Loads);

        glue.ShowInterstitial();
        glue.ShowVideo();
        app.Wait(2);
        Assert.Equal(3, adverts.Loads);
        Assert.True(app.Shows("No video"));
    }

    [Fact]
    public void Feedback_names_the_version_of_the_app()
    {
        using var app = Begin();
        var links = new NotedLinks();
        AppServices.Links = links;
        BaseBall_Setting.inst.FeedBack();
        app.Wait(0.6);
        Assert.Equal("Batterup Feedback Android V" + SplashScreen.Version, links.Subject);
    }

    sealed class FailingAdverts : IAdverts, IAdvert
    {
        public int Loads { get; private set; }
        public IAdvert Video => this;
        public bool IsShowing => false;
        public bool IsLoaded => false;

        public IAdvert NewInterstitial() => this;

        public IAdvert NewBanner() => this;

        public void Load(AdvertListener? listener = null, AdvertRequest? request = null)
        {
            if (++Loads < 10) listener?.FailedToLoad?.Invoke("No fill");
        }

        public void Show(AdvertListener listener) => Assert.Fail("Nothing is loaded.");

        public void Destroy()
        {
        }
    }

    sealed class NotedLinks : ILinks
    {
        public string? Subject { get; private set; }
        public string StoreLink => "";
        public string MailAddress => "";

        public void OpenWebPage(string path) => Open(path);

        public void OpenMail(string subject, string body = "") => Subject = subject;

        public void OpenStorePage() => Assert.Fail("Only a mail was expected.");

        public void Open(string link) => Assert.Fail("Only a mail was expected.");
    }
}

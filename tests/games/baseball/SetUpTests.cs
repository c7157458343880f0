/*
 * Checks that a baseball match starts, and keeps its panels right, when stored values are damaged,
 * odd or changed during play. Some tests write to Stored at the dashboard, start a match and read
 * the match core, the panel or the counters. Others take a running match and change its state
 * directly, or replace a service in AppServices with one of the nested stubs, which record what
 * the match asks of adverts and mail.
 */
using static SportsGame.Baseball.Tests.Innings;

namespace SportsGame.Baseball.Tests;

public sealed class SetUpTests
{
    /// <summary>
    /// One stored score of 40, quotes included, gives a count of 2 and a target of 41, one more
    /// than the score. With nothing stored, or a huge count over a score that is no number, the
    /// match still starts, with 1 and 26.
    /// </summary>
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
        // Each key is damaged in two ways: with a text that is no number, and with the largest
        // int, to which nothing can be added without overflow. Each pass disposes of its app
        // before the next begins.
        foreach (var damage in (Action<string>[])[key => Stored.SetString(key, "?"), key => Stored.SetInt(key, int.MaxValue)])
        {
            using var app = TestApp.AtDashboard(new AppOptions { Schedule = 0 });
            Array.ForEach(keys, damage);
            app.Launch(Game.Baseball).UntilPitch().SwingAt(-15.45f).RunOut().Click("Home").UntilDashboard();
            // BaATTGW is not among the damaged keys, so one win must read as exactly 1.
            Assert.Equal(1, Stored.GetInt("BaATTGW"));
        }
    }

    [Fact]
    public void In_election_mode_the_versus_panel_names_the_player_and_the_other_candidate()
    {
        using var app = TestApp.AtDashboard(new AppOptions { Election = true });
        Stored.SetString("username", "Batter");
        app.Launch(Game.Baseball).Frames(2);
        var panel = BaseBall_MatchMaking.inst;
        // The stored user name is kept in election mode; only the other side takes a candidate's
        // name.
        Assert.Equal(("Batter", "Quelm"), (panel.UserName.Text, panel.Oppent_Name.Text));
    }

    [Fact]
    public void The_header_shows_a_name_or_photo_that_changes_during_the_match()
    {
        using var app = Begin();
        var header = BaseBall_ProfileManager.Inst.Header;
        var opponent = header.Opponent.Image.Picture;
        // The rival must differ from the name already shown, or the header would pass without
        // having changed.
        string rival = Avatars.Names.First(name => name != header.Opponent.Name.Text);
        var photo = Picture.FromPixels("Photo", 2, 2, new byte[16]);
        Stored.SetString("UserName", "Mira");
        Stored.SetString("OppoImagenm", rival);
        ManageProfileGloble.Inst.DummyProfile.Picture = photo;
        app.Frames(1);

        // The opponent's picture is the avatar stored when the match began.
        Assert.Equal(("Mira", rival), (header.User.Name.Text, header.Opponent.Name.Text));
        Assert.Same(opponent, header.Opponent.Image.Picture);
        Assert.NotSame(photo, header.User.Image.Picture);

        // The photo alone changes nothing; the header takes it once a file path is stored as well.
        Stored.SetString("filepath", "me.png");
        app.Frames(1);
        Assert.Same(photo, header.User.Image.Picture);
    }

    [Fact]
    public void An_election_header_follows_the_side_and_ignores_an_unknown_one()
    {
        using var app = Begin(new AppOptions { Schedule = 0, Election = true });
        var (header, state) = (BaseBall_ProfileManager.Inst.Header, BonceGameManager.Inst);
        state.userid = BonceGameManager.QuelmId;
        app.Frames(1);
        Assert.Equal(("QUELM", "ZARVO"), (header.User.Name.Text, header.Opponent.Name.Text));
        Assert.Same(state.Quelm, header.User.Image.Picture);

        // This id belongs to neither candidate, so the header must keep the last pair it showed.
        state.userid = "Vidu_3";
        app.Frames(1);
        Assert.Equal(("QUELM", "ZARVO"), (header.User.Name.Text, header.Opponent.Name.Text));
    }

    [Fact]
    public void A_slot_without_a_whole_score_counts_the_match_logs_the_failure_and_starts_nothing()
    {
        using var app = Begin();
        List<string> lines = [];
        Action<LogLevel, string> note = (_, line) => lines.Add(line);
        var slot = BaseBall_GameManager.inst.TransFormContent.GetInChildren<BaseBall_OpDataReference>()!;
        slot.HighScoreValue.Text = "many";
        int played = Stored.GetInt("TotalPlay");
        // Set beforehand so that the last assertion can tell whether the failed call went on to
        // reset it.
        BaseBall_GamePlayManager.inst.StopCamera = true;

        // The finally block takes the handler off even if the assertion fails; otherwise it would
        // go on collecting lines after this test.
        Log.Written += note;
        try
        {
            Assert.Throws<FormatException>(slot.OpenMatchMaking);
        }
        finally
        {
            Log.Written -= note;
        }

        // The match in play reads the announced score on, so it is put back.
        BaseBall_MatchMaking.inst.HighScore.Text = $"{Tuning.Target}";
        app.Wait(1);
        Assert.Equal(played + 1, Stored.GetInt("TotalPlay"));
        Assert.Equal("ERROR", Assert.Single(lines).Split(' ')[0]);
        Assert.True(BaseBall_GamePlayManager.inst.StopCamera);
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
        // The stub reports failure inside Load, so a caller that retried by itself would have
        // pushed the count past 1 within these two seconds.
        Assert.Equal(1, adverts.Loads);

        glue.ShowInterstitial();
        glue.ShowVideo();
        app.Wait(2);
        // The two show calls add one load each time round to the first request: 1 + 2 = 3.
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

    /// <summary>
    /// One object is both the service and every advert it hands out, so Loads counts banners,
    /// interstitials and videos together. As IsLoaded stays false, a call to Show fails the test.
    /// </summary>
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
            // Loads 1 to 9 fail at once and from the tenth on the stub is silent, so a caller that
            // reloads on failure ends with a wrong count instead of recursing without end.
            if (++Loads < 10) listener?.FailedToLoad?.Invoke("No fill");
        }

        public void Show(AdvertListener listener) => Assert.Fail("Nothing is loaded.");

        public void Destroy()
        {
        }
    }

    /// <summary>
    /// Keeps the subject of a mail and fails the test on any other link; OpenWebPage does so by way
    /// of Open.
    /// </summary>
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

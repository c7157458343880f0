/*
 * Checks how a match or its result is captured as a picture and handed on for sharing, through
 * ShareImage and two older scripts. InMatch enters a match, replaces the screen by a function that
 * returns a picture or null, and routes shares into a recorder. Capturing and sharing are separate
 * steps that may come in either order, so several tests press share first and then look at what
 * was recorded.
 */
using SportsGame.Hub;
using SportsGame.Playtest;
using SportsGame.Services;
using static SportsGame.Tests.HubRig;

namespace SportsGame.Tests;

public sealed class SharingTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the list starts empty.
    /// </summary>
    readonly Recorder shared = new();

    [Theory]
    [InlineData(1080, 1920, 840, 1080, 1080)]
    [InlineData(720, 1280, 530, 720, 680)]
    [InlineData(480, 800, 410, 480, 390)]
    [InlineData(1920, 1080, 0, 1050, 1080)]
    public void The_shared_region_stays_on_the_screen(int width, int height, int bottom, int regionWidth, int regionHeight)
    {
        var orientation = height > width ? Orientation.Portrait : Orientation.Landscape;

        Assert.Equal(new Rect(0, bottom, regionWidth, regionHeight), ShareImage.Region(width, height, orientation));
    }

    [Fact]
    public void A_capture_is_previewed_and_shared_even_if_the_share_comes_first()
    {
        using var app = InMatch(_ => Shot(6));

        // This share comes before the file has been written, so it has to wait for the capture
        // started next.
        ShareImage.instance.Share();
        ShareImage.instance.StartRoutine(ShareImage.instance.CaptureAndPreview(WinnerLoser.inst.SSPreview));
        app.Wait(1.1);

        Assert.Equal(6, WinnerLoser.inst.SSPreview.Picture!.Width);
        Assert.Equal("screenshot.png", Path.GetFileName(Assert.Single(shared.Items)));
    }

    [Fact]
    public void Without_a_screenshot_the_preview_stays_the_routine_goes_on_and_the_share_gives_up()
    {
        using var app = InMatch(_ => null);
        var old = WinnerLoser.inst.SSPreview.Picture = Shot(2);
        BonceGameManager.WinCounter = 2;

        ShareImage.instance.Share();
        WinnerLoser.inst.StartRoutine(WinnerLoser.inst.TakeScreenShot());
        app.Wait(4);
        // The screen gives pictures again only now, after the first share has run out of time.
        // Nothing may be sent late, nor by the press that follows.
        Screenshot.Source = _ => Shot(6);
        ShareImage.instance.ShareScreenshotBtn();
        app.Wait(1);

        Assert.Same(old, WinnerLoser.inst.SSPreview.Picture);
        // The drop from 2 to 0 shows that the routine went on past the failed capture.
        Assert.Equal(0, BonceGameManager.WinCounter);
        Assert.Empty(shared.Items);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(10, true)]
    public void Controls_are_left_out_of_the_picture_and_come_back(int argument, bool panelInPicture)
    {
        using var app = InMatch(_ => null);
        var (pause, panel) = (Scenes.Current.Add("A"), Scenes.Current.Add("B"));
        Scenes.Current.Add("Shoot").Add(new ScreenShoot { PauseButton = pause, ButtonPanel = panel });
        (bool, bool)? inPicture = null;
        // The state is noted at the moment of capture, as it is restored afterwards. Returning
        // null also proves that the controls come back when the capture fails.
        Screenshot.Source = _ =>
        {
            inPicture = (pause.Active, panel.Active);
            return null;
        };

        StandIn.StartRoutine(ShareImage.instance.CaptureScreenShotBonce(argument));
        app.Frames(1);

        Assert.Equal((false, panelInPicture), inPicture);
        Assert.True(pause.Active && panel.Active);
    }

    [Fact]
    public void The_older_share_saves_one_dated_file_for_a_double_press()
    {
        using var app = InMatch(_ => Shot(2));
        var script = Scenes.Current.Add("Old").Add(new ShareScreenScript { appName = "App", message = "Look" });

        script.ButtonShare();
        // The second press comes while the first is still being processed, so it must not add a
        // file.
        script.ButtonShare();
        app.Frames(2);

        Assert.EndsWith("2026-03-05-180003.pngApp:-Look", Assert.Single(shared.Items));
        Assert.False(script.isProcessing);
    }

    [Fact]
    public void The_older_two_step_share_has_nothing_to_send_before_its_capture()
    {
        using var app = InMatch(_ => Shot(2));
        var handler = Scenes.Current.Add("Old").Add<ScreenshotHandler>();

        // Nothing has been captured yet, so this call must record nothing; the single item below
        // comes from the last one.
        handler.Share();
        handler.TakeandSave();
        handler.Share();

        Assert.True(File.Exists(handler.destination));
        Assert.Equal([handler.destination + "Game Name:-Test Text"], shared.Items);
    }

    [Fact]
    public void The_result_screen_shares_its_picture_and_the_invitation()
    {
        using var app = InMatch(_ => Shot(2));
        // Pressed during the match with no capture made, this adds nothing to the two items
        // expected below.
        ShareImage.instance.ShareScreenshotBtn();
        StandIn.End(1, 0);

        app.Click("Share").Click("Invite");

        Assert.Collection(shared.Items,
            picture => Assert.EndsWith("screenshot.png", picture), text => Assert.StartsWith("Hey, I am enjoying", text));
    }

    /// <summary>
    /// One row at four bytes a pixel; the width tells one picture from another.
    /// </summary>
    static Picture Shot(int width) => Picture.FromPixels("", width, 1, new byte[4 * width]);

    TestApp InMatch(Func<Rect, Picture?> screen)
    {
        var app = Home().Enter(Game.HeadSoccer);
        // Set after entering, so the match is already loaded when the replacements take over. The
        // caller disposes the returned app.
        Screenshot.Source = screen;
        AppServices.Sharing = shared;
        return app;
    }

    sealed class Recorder : ISharing
    {
        public List<string> Items { get; } = [];

        /// <summary>
        /// Path and text are joined without a separator, and a null text adds nothing, so one
        /// string shows both.
        /// </summary>
        public void SharePicture(string path, string? text = null) => Items.Add(path + text);
        public void ShareText(string text) => Items.Add(text);
    }
}

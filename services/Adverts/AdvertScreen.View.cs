/*
 * Build creates the widgets once and hands their places to a callback that runs again whenever the
 * screen turns. OnFrame then calls ShowProgress every frame, which works out slide, colours, clock
 * and countdown afresh from Elapsed, and so from the frame count. The fields slide and
 * secondsShown remember what is on display, so that art and texts change only when a new one is
 * due. ShowPaid comes once, when a video has paid.
 */
namespace SportsGame.Services;

// What a promotion looks like: a game's art on its accent, with the time left above and the other games below.
sealed partial class AdvertScreen
{
    /// <summary>How many games a video goes through.</summary>
    public const int Slides = 3;

    const int Thumbnails = 6;

    Plate ground = null!;
    Element stage = null!, words = null!;
    Image art = null!;
    Label title = null!, slogan = null!, status = null!, countdown = null!;
    Ring clock = null!;
    /// <summary>
    /// No slide has this index, so the first ShowProgress is sure to fill in the art and texts.
    /// </summary>
    int slide = -1;
    int secondsShown = -1;

    protected override void Build(Canvas canvas)
    {
        ground = canvas.Plate("Ground", Theme.Night).Blocking();
        stage = canvas.Child("Stage");
        stage.Sunburst(1300).Tinted(Color.White.WithAlpha(0.3f));
        art = stage.Image("Art").Sized(900, 540);
        words = canvas.Child("Words");
        title = words.Title("Title", "", 124).Sized(820, 190).At(0, -10);
        slogan = words.Label("Slogan", "", Fonts.Outlined(48)).Sized(820, 80).At(0, -140);
        var logo = words.Image("Logo", "Brand/logo").Sized(470, 80);
        BuildStatus(canvas);
        var band = canvas.Plate("MoreGames", Theme.DeepNight.WithAlpha(0.72f));
        var strip = BuildStrip(band.Spanning(Anchor.BottomLeft, Anchor.BottomRight).Pivoted(Anchor.Bottom));

        // The callback also runs at once, so the logo, strip and band must exist by now. Upright,
        // the six thumbnails make two rows of three, hence the taller band.
        canvas.Adapting(upright =>
        {
            stage.At(upright ? 0 : -430, upright ? 210 : 70);
            words.At(upright ? 0 : 470, upright ? -220 : 100);
            logo.At(0, upright ? 850 : 130);
            strip.Grid(upright ? 3 : Thumbnails, cell: new(220, 132), spacing: new(24));
            band.At(0, 0).Element.Height = upright ? 430 : 260;
        });
        ShowProgress();
    }

    void BuildStatus(Canvas canvas)
    {
        var pill = canvas.Well("Status", Plate.Round).Sized(isRewarded ? 560 : 400, 96);
        pill.Pivoted(Anchor.Left).At(Anchor.TopLeft, 40, -84);
        var dial = pill.Child("Clock").Sized(76).At(Anchor.Left, 50);
        clock = dial.Add(new Ring { Thickness = 9, Color = Theme.Yellow, TrackColor = Theme.Track });
        countdown = dial.Label("Seconds", "", Fonts.Bold(36)).Stretched();
        status = pill.Label("Text", isRewarded ? "Watch for your reward" : "Advertisement", Fonts.Bold(36));
        status.Stretched(96, 0, 24, 0);
        canvas.Button("Close", "Close", Tone.Red, Close, "close", 240, 96).At(Anchor.TopRight, -160, -84);
    }

    Element BuildStrip(Plate band)
    {
        band.Label("Heading", $"{Promotion.Count} sports in one game", Fonts.Heading(40)).At(Anchor.Top, 0, -46);
        var strip = band.Group("Games").Stretched(0, 76, 0, 16);
        // Starts behind the slides of a video: with turn 0 it shows games 3 to 8, none of which
        // the video features.
        for (var index = 0; index < Thumbnails; index++)
            strip.Thumbnail(Promotion.At(turn + Slides + index).Picture, 220, 132);
        return strip;
    }

    void ShowProgress()
    {
        // At 2 of 5 seconds, 2 / 5 * 3 = 1.2 gives slide 1. The cap holds slide 2 during the
        // afterglow, when the sum reaches 3. An interstitial stays on slide 0.
        var due = isRewarded ? Math.Min((int)(Elapsed / Length * Slides), Slides - 1) : 0;
        if (due != slide)
            ShowSlide(due);

        var tone = Tone.Of(Promotion.At(turn + slide).Accent);
        // Before the first frame the colours are taken whole; later each frame covers 18% of what
        // is left, so a new slide's accent flows in.
        var blend = frames == 0 ? 1 : 0.18f;
        ground.Color = Color.Lerp(ground.Color, tone.Top, blend);
        ground.BottomColor = Color.Lerp(ground.BottomColor ?? tone.Lip, tone.Lip, blend);
        art.At(0, 14 * MathF.Sin(Elapsed * 3.5f));
        clock.FillAmount = 1 - Elapsed / Length;

        // Rounded up, so 4.2 seconds left reads 5, and the text goes blank only when the time is
        // up.
        var seconds = Math.Max(0, (int)MathF.Ceiling(Length - Elapsed));
        if (seconds != secondsShown)
            countdown.Text = (secondsShown = seconds) > 0 ? seconds.ToString() : "";
    }

    void ShowSlide(int index)
    {
        slide = index;
        var game = Promotion.At(turn + index);
        (art.Picture, title.Text, slogan.Text) = (Catalogue.Picture(game.Picture), game.Title, game.Slogan);
        // Game time is frozen behind the advert, so these tweens must run in real time.
        art.Scaled(0.5f).Owner.ScaleTo(1).Over(0.45f, Ease.OutBack).RealTime();
        title.Scaled(0.7f).Owner.ScaleTo(1).Over(0.35f, Ease.OutBack).RealTime();
    }

    /// <summary>
    /// Adds a new tick at each call, so it must run once only; OnFrame sees to that with isPaid.
    /// </summary>
    void ShowPaid()
    {
        (status.Text, status.Style) = ("Reward earned!", Fonts.Bold(40).In(Theme.Mint));
        clock.TrackColor = Theme.Mint;
        clock.Image("Tick", "Icons/check").Sized(50);
    }
}

/*
 * Checks the extra life offered after a miss in baseball, when the video is watched, skipped,
 * declined or cannot be loaded. Offered misses a pitch, then shows the panel and stops time by
 * hand, so each test starts from the same frozen match.
 */
using static SportsGame.Baseball.Tests.Innings;

namespace SportsGame.Baseball.Tests;

public sealed class ExtraLifeTests
{
    /// <summary>
    /// Deeper than -15.60, the deepest point that the batting tests find to pay, so a swing here
    /// misses.
    /// </summary>
    const float BehindTheBat = -15.8f;

    [Fact]
    public void A_watched_video_brings_one_pitch_and_a_miss_of_it_costs_a_helmet_but_not_the_pitching()
    {
        using var app = Offered();
        int pitches = 0;
        Core.Pitched += () => pitches++;
        app.Click("Watch").Wait(6);
        if (AppServices.Adverts.IsShowing) app.Press(Key.Back);

        app.UntilPitch().Wait(0.8);
        Assert.Equal((1, 1, false), (pitches, Core.MissCount, app.IsResultShown));

        // The second miss lights a helmet, and a further pitch must still follow.
        app.SwingAt(BehindTheBat);
        Assert.True(Core.Helmet2.Marker.Active);
        app.UntilPitch();
        Assert.Equal(2, pitches);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declining_or_skipping_the_video_ends_the_match(bool skipped)
    {
        using var app = Offered();
        if (skipped) app.Click("Watch").Click("Close");
        else app.Click("No thanks");

        app.UntilResult(1);
        // Time has to run again, since the offer had set its scale to 0.
        Assert.Equal((1, 0, false), (Time.Scale, Core.MissCount, app.Shows("Extra life?")));
    }

    [Fact]
    public void Offline_the_offer_only_says_so()
    {
        using var app = Offered();
        // The connection drops only once the offer is up, so Watch itself has to notice it; after
        // OK the offer can still be declined.
        AppServices.IsOnline = false;
        app.Click("Watch").Wait(1);
        Assert.True(app.Shows("No internet"));
        Assert.True(app.Click("OK").Wait(1).Offers("No thanks"));
    }

    // A match that stands still after a miss, with the offer on the screen.
    static TestApp Offered()
    {
        var app = Begin().SwingAt(BehindTheBat).Wait(1);
        Core.ContinuePanel.Scaled(1);
        Time.Scale = 0;
        return app;
    }
}

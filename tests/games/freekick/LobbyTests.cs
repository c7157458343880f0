/*
 * Checks what surrounds the kicks in the free-kick game: reward videos, the profile, feedback
 * mail, and how leaving or finishing a match is recorded. The tests call the game's own managers
 * where a screen would take long to reach, and click through the app where the buttons matter. The
 * game's stored results, such as LOSTGAME and HIGHSCORE, are separate from the hub's GATTGW and
 * GATTGL, and the ways out differ in which they change.
 */
using SportsGame.FreeKick;
using static SportsGame.Tests.FreeKick.Kicking;

namespace SportsGame.Tests.FreeKick;

public class LobbyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_games_own_video_earns_a_life_or_ends_the_match(bool watched)
    {
        using var app = Kickoff();
        Admanager.inst.ShowRewardedAD();
        if (!watched) app.Click("Close");
        app.Wait(7);
        // Watching to the end sets LIFE to 1 instead of adding to the three held; closing early
        // leaves the three but shows the result.
        Assert.Equal((watched ? 1 : 3, !watched), (app.Stored.GetInt("LIFE"), Manager.IsResultShown));
    }

    [Fact]
    public void The_hubs_video_closed_early_does_not_end_the_match()
    {
        using var app = Kickoff();
        // Running out of lives opens the offer; Yes starts the hub's video, and closing that must
        // leave the match playable.
        Manager.LifeFinished();
        app.Click("Yes").Click("Close").Wait(1);
        Assert.True(Manager.IsPlaying);
        app.Stroke(0);
        Assert.True(Ball.movenow);
    }

    [Fact]
    public void A_broken_photo_keeps_the_picture_and_an_avatar_replaces_the_photo()
    {
        using var app = Kickoff();
        string path = Path.Combine(app.DataFolder, "broken.png");
        // The file exists and has a picture's extension, so it is the decoding that fails.
        File.WriteAllText(path, "not a picture");
        AndroidNativeAccessor.Inst.OnPhotoPick(path);
        Assert.Same(Catalogue.Picture("AvatarImage/1"), Manager.profileimage.Picture);

        Manager.OpenAvtrpl();
        app.Click("AVTAR (3)");
        Assert.Same(Catalogue.Picture("AvatarImage/3"), Manager.profileimage.Picture);
        // Choosing an avatar also clears the stored photo path, so the two choices cannot compete.
        Assert.Equal(("", 3), (app.Stored.GetString("filepath"), app.Stored.GetInt("profileimage")));
        Assert.Equal("AVTAR (3)", Assert.Single(SceneObject.FindAllTagged("AvtarCheck")).Parent!.Name);
    }

    [Fact]
    public void Feedback_mails_the_support_address_escaped_as_the_hub_does()
    {
        var data = Directory.CreateTempSubdirectory("sports-game-");
        try
        {
            // The folder is filled before the app starts with it. The address holds characters
            // that would add mail headers if they went into the link unescaped.
            File.WriteAllText(Path.Combine(data.FullName, "settings.json"), """{"mailAddress": "a?cc=x&bcc=y@example.org"}""");
            using var app = Kickoff(new() { Data = data.FullName });
            Manager.OpenSetting();
            app.Click("Feedback");
            Assert.Equal(
                $"mailto:a%3Fcc%3Dx%26bcc%3Dy@example.org?subject=Spotkick%20Android%20Feedback%20V{GameManager.VersionName}&body=",
                app.Journal.Programs[^1][^1]);
        }
        finally
        {
            // The app is disposed as the try block ends, before this runs, so its folder is no
            // longer in use.
            data.Delete(recursive: true);
        }
    }

    [Fact]
    public void An_edited_name_is_stored_by_the_next_press()
    {
        using var app = Kickoff();
        Manager.openProfile();
        // Typing alone does not store the name; the press near the bottom edge of the screen does.
        app.Click("Edit").Type("7").Click(At(0, -0.15f));
        Assert.Equal(("Guest7", "Guest7"), (app.Stored.GetString("username"), GameManager.inst.UserName));
    }

    [Fact]
    public void A_kick_that_ends_with_no_life_left_ends_the_match()
    {
        using var app = Kickoff();
        // Setting the count to zero does not end the match by itself; the check comes when the
        // kick is over, and its 90 points still show.
        app.Stored.SetInt("LIFE", 0);
        app.Flick(0.1f).Up().UntilResult(4);
        Assert.True(app.Shows("90"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_games_own_ways_out_leave_the_hubs_statistics_alone(bool asked)
    {
        using var app = Kickoff().Flick(0.1f).Up().UntilNextKick();
        // Both calls lead to the dashboard, but the first records a loss and the high score, while
        // the second records neither and takes longer.
        if (asked) SceneObject.FindWith<AlertManager>()!.OnclickYesPlaying();
        else GameManager.inst.LoadSceneAfterWait();

        app.Wait(2.9);
        // At 2.9 s the confirmed exit has arrived and the other has not; it gets one more second.
        Assert.Equal(asked, app.Scene == "DashBoard");
        app.UntilScene("DashBoard", 1);
        Assert.Equal(asked ? (1, 90) : (0, 0), (app.Stored.GetInt("LOSTGAME"), app.Stored.GetInt("HIGHSCORE")));
        Assert.Equal((0, 0), (app.Stored.GetInt("GATTGW"), app.Stored.GetInt("GATTGL")));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Quitting_counts_as_giving_up_only_during_play(bool finished, int givenUp)
    {
        using var app = Kickoff();
        if (finished) Manager.Continue();
        // The value is read after a restart, so the loss must have been written while quitting.
        Assert.Equal(givenUp, app.Quit().Restart().Stored.GetInt("LOSTGAME"));
    }
}

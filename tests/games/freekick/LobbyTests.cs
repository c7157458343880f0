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
        Assert.Equal((watched ? 1 : 3, !watched), (app.Stored.GetInt("LIFE"), Manager.IsResultShown));
    }

    [Fact]
    public void The_hubs_video_closed_early_does_not_end_the_match()
    {
        using var app = Kickoff();
        Manager.ShowAdForLife();
        app.Click("Close").Wait(1);
        Assert.True(Manager.IsPlaying);
    }

    [Fact]
    public void A_broken_photo_keeps_the_picture_and_an_avatar_replaces_the_photo()
    {
        using var app = Kickoff();
        string path = Path.Combine(app.DataFolder, "broken.png");
        File.WriteAllText(path, "not a picture");
        AndroidNativeAccessor.Inst.OnPhotoPick(path);
        Assert.Same(Catalogue.Picture("AvatarImage/1"), Manager.profileimage.Picture);

        Manager.OpenAvtrpl();
        app.Click("AVTAR (3)");
        Assert.Same(Catalogue.Picture("AvatarImage/3"), Manager.profileimage.Picture);
        Assert.Equal(("", 3), (app.Stored.GetString("filepath"), app.Stored.GetInt("profileimage")));
        Assert.Equal("AVTAR (3)", Assert.Single(SceneObject.FindAllTagged("AvtarCheck")).Parent!.Name);
    }

    [Fact]
    public void An_edited_name_is_stored_by_the_next_press()
    {
        using var app = Kickoff();
        Manager.openProfile();
        app.Click("Edit").Type("7").Click(At(0, -0.15f));
        Assert.Equal(("Guest7", "Guest7"), (app.Stored.GetString("username"), GameManager.inst.UserName));
    }
}

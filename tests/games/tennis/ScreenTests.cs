/*
 * Checks the screens around a tennis match: the statistics overview, profile pictures, the loading
 * indicator, the help and a list row. The tests open a court, call the component directly, let
 * frames or seconds pass, and then look at what the app shows or offers. Two small helpers at the
 * end record a row's action and serve a picture.
 */
using static SportsGame.Tennis.Tests.Court;

namespace SportsGame.Tennis.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void The_overview_stays_closed_until_it_is_shown_and_then_fades_in_its_figures()
    {
        using var app = Open().Wait(1);
        var overview = TennisOverView.Inst;
        // Fills in the figures while the overview is closed. The fourth and fifth values are the
        // aces and double faults read back below.
        TennisOverView.SetData(overview.OppInfo, new("55", "21", "11", "7", "3", "9"));
        Assert.False(app.Shows("55%"));

        overview.isShow(true);
        overview.SetHUD(0, 1);
        // Samples the fade midway. If the text isn't shown, 0 is used, which lies outside the
        // range and fails.
        Assert.InRange(app.Wait(0.2).Shows("55%") ? overview.Element.Opacity : 0, 0.1f, 0.9f);
        Assert.Equal(("7", "3"), (overview.OppInfo.AcesTxt.Text, overview.OppInfo.DoublefaultsTxt.Text));
    }

    [Fact]
    public void A_fetched_profile_picture_becomes_the_users_and_a_failed_one_ends_the_wait_only_offline()
    {
        using var app = Open();
        var slot = TennisOverView.Inst.PlayerIcon;
        slot.Owner.Tagged("ProfilePic");
        // Neither download succeeds here. The preloader keeps running when online and is switched
        // off when offline.
        foreach (bool offline in (bool[])[false, true])
        {
            slot.LoadIMG("https://example.org/face.png", offline);
            app.Frames(3);
            Assert.Equal((!offline, false), (slot.preloader.Enabled, slot.isLoaded));
        }

        AppServices.Downloads = new PictureServer();
        slot.LoadIMG("https://example.org/face.png", offline: false);
        app.Until(() => slot.isLoaded, 1);
        Assert.Same(slot.icon.Picture!, TennisGS.Inst.userInfo.PP);
    }

    [Fact]
    public void The_loading_indicator_blocks_the_screen_for_twenty_seconds_from_its_first_showing()
    {
        using var app = Open();
        TennisLoading.Inst.ShowLodingIndicator();
        app.Wait(19);
        // Shown again at 19 seconds, the indicator must not start afresh. The block still ends by
        // 20.2 seconds instead of lasting until 39.
        TennisLoading.Inst.ShowLodingIndicator();
        Assert.False(app.Offers("Pause"));
        Assert.True(app.Wait(1.2).Offers("Pause"));
    }

    [Fact]
    public void The_help_opens_by_its_name_and_a_list_row_shows_and_passes_on_what_it_is_given()
    {
        using var app = Open();
        var help = SceneObject.Find("Help")!.Require<TennisHelp>();
        help.OnOpenScreen("Help");
        Assert.False(app.Wait(0.5).Click("OK").Shows("How to play"));

        var (list, owner) = (Scenes.Current.Canvas("List"), new ListOwner());
        var row = list.Add(new TennisTableViewCell { IndexTxt = list.Label("Index", ""), NameTxt = list.Label("Name", "") });
        (row.rowNumber, row.Name, row.cellAction) = (2, "Robin", owner);
        row.OnButtonClick("invite");
        // Row numbers count from 0, so row 2 is shown as "3.". The button's word reaches the owner
        // through cellAction.
        Assert.True(app.Frames(2).Shows("3.") && app.Shows("Robin") && owner.Heard == "invite");
    }

    sealed class ListOwner : ICellAction
    {
        public string? Heard { get; private set; }

        public void BtnAction(string action) => Heard = action;
    }

    sealed class PictureServer : IDownloads
    {
        public WebCall GetPicture(string address) => WebCall.Answered(Picture.White.ToPng()!);
    }
}

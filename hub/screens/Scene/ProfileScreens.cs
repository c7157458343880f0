/*
 * Builds four dashboard panels and wires their buttons to the components that act on them. Build
 * runs once per canvas and hands the roots of three panels to BonceUiManager, while the coin popup
 * is tied only to its ChipStore. The popups start at scale zero and the avatar store starts
 * hidden, so nothing shows until it is opened. Each helper creates its component first and then
 * fills the component's fields with the widgets it adds.
 */
namespace SportsGame.Hub;

/// <summary>The profile panel, the choice of a picture, the avatar store and the coin panel.</summary>
internal static class ProfileScreens
{
    public static void Build(Canvas canvas, BonceUiManager panels, MainDashBoard_EditName editor)
    {
        panels.ProfilePanel = AddProfile(canvas);
        panels.SelectAvtarScreen = AddPictureChoice(canvas, panels, editor);
        // The avatar store keeps the image it is given here, so editor.MainProfilePic has to be
        // set before Build runs.
        panels.AvatarStorePanel = AddAvatarStore(canvas, panels, editor.MainProfilePic);

        var coins = canvas.Popup("ChipStore", "Coins", "").Scaled(0);
        // The popup's own text label, created empty, becomes the ChipStore's Balance; the
        // component is added first because the close button needs its Close method.
        coins.AddClose(coins.Add(new ChipStore { Balance = coins.Text }).Close);
    }

    static SceneObject AddProfile(Canvas canvas)
    {
        var popup = canvas.Popup("Profile", "Profile", null).Scaled(0);
        var profile = popup.Add(new Profile());
        popup.AddClose(profile.Close);
        profile.DashboardUserName = popup.AddSection("Name", 70).Label("DashboardUserName", "", Fonts.Heading(52)).Stretched();

        var counters = popup.AddSection("Counters", 170).Row(20);
        profile.GamePlayedTxt = Counter("Games played");
        profile.GameWonTxt = Counter("Games won");
        profile.TotalGoaltxt = Counter("Goals");

        var editing = popup.AddSection("Editing", 110).Row(20);
        profile.EditName = editing.TextField("EditName", "Profile name", maxLength: 14, width: 500);
        // The changed text is ignored here, since EditUserName takes no argument.
        profile.EditName.Changed += _ => profile.EditUserName();
        profile.SaveBtn = editing.Button("SaveBtn", "Save", Tone.Green, profile.SaveUserName, width: 220, height: 100).Owner;
        return popup.Owner;

        Label Counter(string caption)
        {
            // Positive y points up, so the caption sits below the number: it spans -68 to -28 and
            // the value -20 to 64, inside a well that reaches from -85 to 85.
            var well = counters.Well(caption).Sized(240, 170);
            well.Label("Caption", caption, Fonts.Caption()).Sized(220, 40).At(0, -48);
            return well.Label("Value", "", Fonts.Score().In(Theme.Yellow)).Sized(220, 84).At(0, 22);
        }
    }

    static SceneObject AddPictureChoice(Canvas canvas, BonceUiManager panels, MainDashBoard_EditName editor)
    {
        var popup = canvas.Popup("SelectAvtarScreen", "Your picture", null).Scaled(0);
        popup.AddClose(Close);
        var choices = popup.AddSection("Choices", 372).Column(22);
        // This button only adds Panels.Click to its action, while Gallery and Camera add Close,
        // which makes that same call and also closes the popup.
        choices.Button("AvatarStoreBtn", "Avatars", Tone.Gold, panels.AvatarStoreBtnClick, "user", 520).OnClick(Panels.Click);
        choices.Button("Gallery", "Gallery", Tone.Blue, editor.OnClickGallary, "photo", 520).OnClick(Close);
        choices.Button("Camera", "Camera", Tone.Blue, editor.OnClickCamera, "camera", 520).OnClick(Close);
        return popup.Owner;

        void Close()
        {
            Panels.Click();
            panels.ClosePanel(popup.Owner);
        }
    }

    static SceneObject AddAvatarStore(Canvas canvas, BonceUiManager panels, Image mainProfile)
    {
        var page = canvas.Page("AvatarStorePanel", "Avatars", panels.CloseAvatarStoreBtnClick).Hidden();
        page.Add(new AvatarStoreHandler { MainProfile = mainProfile });
        page.Label("Hint", "Watch a short video to get any of them", Fonts.Caption(32)).Sized(1200, 50).At(Anchor.Top, 0, -172);
        var list = page.ScrollView("Avatars").Stretched(56, 214, 56, 24).WithScrollBar();
        // Eight cells and seven gaps take 8 * 196 + 7 * 22 = 1722 units, or 1746 with the padding
        // on both sides.
        list.Content.Grid(columns: 8, cell: new(196), spacing: new(22), align: Anchor.Top, padding: 12, fit: true);
        // The index picks both the picture's file and the cell's ProfileIndex, so the numbered
        // files must run from 0 without gaps.
        for (int index = 0; index < Avatars.NumberedCount; index++)
        {
            var cell = list.Content.Child($"Avatar {index}");
            var portrait = cell.Portrait("Portrait", 190, Catalogue.Picture($"UserImages/{index}"));
            // The plate's centre is 66 from the portrait's, so its edge lies at 66 + 29 = 95,
            // flush with the side of the 190-wide portrait.
            portrait.Plate("Price", Tone.Gold.Top, Plate.Round, Tone.Gold.Bottom).Sized(58).At(66, -66).Rimmed(Theme.Ink, 4)
                .Image("Video", "Icons/video").Sized(36).Tinted(Theme.Ink);
            cell.Clickable(cell.Add(new AvatrStoreCell { ProfileIndex = index }).ProfileBtnClick).Springy(portrait, 1.07f);
        }

        return page.Owner;
    }
}

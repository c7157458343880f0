/*
 * Assembles the lobby's page and its popups, which are built hidden. Clicks that open or close a
 * panel go to UIMANAGER, while ProfileManager, Setting and AvtarManager handle what lies inside
 * the panels. The HUD must be built first, since the page needs its playing group to start the
 * match and the profile writes names into its header.
 */
namespace SportsGame.FreeKick;

/// <summary>
/// The game's own front page, profile and settings. The hub has found the opponent already, so the page is kept at scale 0
/// and nothing opens the panels; but it is the page's one row that starts the match.
/// </summary>
internal sealed record Lobby(
    Image Picture, SceneObject Settings, SceneObject Profile, SceneObject PictureSource, SceneObject Avatars)
{
    const int AvatarCount = 8;

    /// <summary>
    /// Read anew on each click. The handlers are lambdas for this reason: a bare
    /// Manager.OpenSetting would fetch the instance while the lobby is being built.
    /// </summary>
    static UIMANAGER Manager => UIMANAGER.inst;

    public static Lobby Build(Scene scene, Hud hud, SceneObject pitch)
    {
        scene.Add("GameManager").Add<GameManager>();
        var canvas = scene.Canvas("Lobby", order: 1);
        var page = FrontPage.Build(canvas, hud, pitch);
        var picture = page.Portrait("Picture", 140).At(Anchor.TopLeft, 110, -100).Image;
        picture.Clickable(OpenProfile);
        page.IconButton("Settings", "gear", click: () => Manager.OpenSetting()).At(Anchor.TopRight, -100, -100);

        var profile = Panel(canvas, "ProfileScreen", "Profile");
        // Sits on an object of its own, not on the hidden panel, because its OnFrame also keeps
        // the names in the match header current.
        scene.Add("ProfileManager").Add(Fill(profile, page, picture, hud.Header));
        // Four of the five values are SceneObjects, so the compiler won't notice a swap; keep them
        // in the record's order.
        return new(picture, AddSettings(canvas), profile.Owner, AddPictureSource(canvas), AddAvatars(canvas));
    }

    static void OpenProfile()
    {
        // The field is filled before the panel opens, so that it shows the edited name, or the
        // header's if there is none.
        ProfileManager.Inst.SetUsername();
        Manager.openProfile();
    }

    static ProfileManager Fill(Popup profile, Element page, Image picture, MatchHeader header)
    {
        var copy = profile.AddSection("Picture", 200).Portrait("Portrait", 200).Image;
        copy.Clickable(() => Manager.OpenAvtrpu());
        var name = profile.AddSection("Greeting", 70).Label("Name", "", Fonts.Heading(56)).Sized(760, 70);
        var field = profile.AddSection("Name", 110).TextField("Field", "Your name");
        // Locked to match ProfileManager's flag, which starts false. The name is stored only when
        // an edit ends with the flag set, so text typed without it would not be kept.
        field.Interactable = false;
        profile.AddButton("Edit", click: () => ProfileManager.Inst.OnClickEditBtnName(), icon: "edit");
        return new ProfileManager
        {
            Header = header,
            uname = field,
            unametext = name,
            profilename = page.Label("Name", "", Fonts.Heading(60)).Sized(640, 90).At(Anchor.Top, 0, -100),
            TotalGames = FrontPage.AddFigure(profile.AddSection("Games", 150), "Matches", 0),
            ProfileImageDB = picture,
            ImagePopup = copy,
        };
    }

    static SceneObject AddSettings(Canvas canvas)
    {
        var panel = Panel(canvas, "SettingPopup", "Settings");
        var setting = panel.Add(new Setting());
        panel.AddButton("Rate", Tone.Gold, setting.RateUs, icon: "star");
        panel.AddButton("Feedback", click: setting.FeedBack, icon: "mail");
        return panel.Owner;
    }

    static SceneObject AddPictureSource(Canvas canvas)
    {
        var panel = Panel(canvas, "SelectAvtarPopup", "Your picture");
        panel.AddButton("Avatar", click: () => Manager.OpenAvtrpl(), icon: "user");
        panel.AddButton("Gallery", click: () => Manager.OnTakeFromGallery(), icon: "photo");
        return panel.Owner;
    }

    static SceneObject AddAvatars(Canvas canvas)
    {
        var panel = Panel(canvas, "AvtarPanel", "Avatars");
        // Eight avatars in four columns make two rows: 2 x 180 + 20 = 380, the section's height. A
        // ninth would need a third row and 580.
        var grid = panel.AddSection("Grid", 380).Grid(columns: 4, cell: new(180), spacing: new(20));
        foreach (int number in Enumerable.Range(1, AvatarCount))
        {
            var avatar = grid.Image(AvtarManager.NameOf(number), AvtarManager.PictureOf(number));
            var tick = avatar.Plate("Tick", Theme.Green, Plate.Round).Sized(64).At(Anchor.BottomRight, -26, 26).Hidden();
            tick.Image("Icon", "Icons/check").Sized(46);
            var manager = avatar.Add(new AvtarManager { check = tick.Owner.Tagged(AvtarManager.TickTag) });
            avatar.Clickable(() => manager.onClickRing(number));
        }

        return panel.Owner;
    }

    static Popup Panel(Canvas canvas, string name, string title)
    {
        var panel = canvas.Popup(name, title).Hidden();
        panel.AddClose(() => Manager.Close());
        return panel;
    }
}

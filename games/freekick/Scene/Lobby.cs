namespace SportsGame.FreeKick;

/// <summary>
/// The game's own front page, profile and settings. The hub has found the opponent already, so the page is kept at scale 0
/// and nothing opens the panels; but it is the page's one row that starts the match.
/// </summary>
internal sealed record Lobby(
    Image Picture, SceneObject Settings, SceneObject Profile, SceneObject PictureSource, SceneObject Avatars)
{
    const int AvatarCount = 8;

    static readonly Template Row = new("Opponent", row => row.Add(new OpntManager
    {
        Op_ProPic = row.Element().Image("Picture").Sized(80).At(Anchor.Left, 60),
        Op_Name = row.Element().Label("Name", "", Fonts.Bold()),
        HighScoreValue = row.Element().Label("HighScore", "", Fonts.Bold().Right()).At(Anchor.Right, -30),
    }));

    static UIMANAGER Manager => UIMANAGER.inst;

    public static Lobby Build(Scene scene, Hud hud, SceneObject pitch)
    {
        scene.Add("GameManager").Add<GameManager>();
        var canvas = scene.Canvas("Lobby", order: 1);
        var page = AddFrontPage(canvas, hud, pitch);
        var picture = page.Portrait("Picture").At(Anchor.TopLeft, 100, -100).Image;
        picture.Clickable(() => Manager.openProfile());
        page.IconButton("Settings", "gear", click: () => Manager.OpenSetting()).At(Anchor.TopRight, -100, -100);

        var profile = Panel(canvas, "ProfileScreen", "Profile");
        scene.Add("ProfileManager").Add(Fill(profile, page, picture, hud.Header));
        return new(picture, AddSettings(canvas), profile.Owner, AddPictureSource(canvas), AddAvatars(canvas));
    }

    static Element AddFrontPage(Canvas canvas, Hud hud, SceneObject pitch)
    {
        var page = canvas.Group("DashBoard").Scaled(0);
        var list = page.ScrollView("Opponents").Stretched(40, 400, 40, 40);
        list.Content.Column(10, fit: true);
        page.Add(new GamePlayManager
        {
            OppList = [new("Noah", 640)],
            Op_Detail_prefab = Row,
            TransFormContent = list.Content.Owner,
        });

        var versus = page.Group("VSPanel").Hidden();
        versus.Add(new VSpanel { PlayingCanvas = hud.Playing.Owner, Playing = pitch, VS = versus.Title("VS", "VS").Owner });
        page.Add(new DashBoard
        {
            VSPanel = versus.Owner,
            Splashscreen = page.Backdrop("Splashscreen").Owner,
            Op_DataScrollView = list,
            WONGAME = page.Label("Won", "", Fonts.Bold()).At(Anchor.Top, -300, -300),
            LOSTGAME = page.Label("Lost", "", Fonts.Bold()).At(Anchor.Top, 0, -300),
            USRHighScore = page.Label("HighScore", "", Fonts.Bold()).At(Anchor.Top, 300, -300),
        });
        return page;
    }

    static ProfileManager Fill(Popup profile, Element page, Image picture, MatchHeader header)
    {
        var copy = profile.AddSection("Picture", 200).Portrait("Portrait", 200).Image;
        copy.Clickable(() => Manager.OpenAvtrpu());
        var field = profile.AddSection("Name", 110).TextField("Field", "Your name");
        field.Interactable = false;
        profile.AddButton("Edit", click: () => ProfileManager.Inst.OnClickEditBtnName(), icon: "edit");
        return new ProfileManager
        {
            Header = header,
            uname = field,
            unametext = profile.AddSection("Greeting", 60).Label("Name", "", Fonts.Bold(44)),
            profilename = page.Label("Name", "", Fonts.Bold(44)).At(Anchor.Top, 0, -100),
            TotalGames = profile.AddSection("Games", 60).Label("TotalGames", "", Fonts.Bold(44)),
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
        var grid = panel.AddSection("Grid", 380).Grid(columns: 4, cell: new(180), spacing: new(20));
        foreach (int number in Enumerable.Range(1, AvatarCount))
        {
            var avatar = grid.Image(AvtarManager.NameOf(number), AvtarManager.PictureOf(number));
            var tick = avatar.Image("Tick", "Icons/check").At(Anchor.BottomRight, -30, 30).Hidden();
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

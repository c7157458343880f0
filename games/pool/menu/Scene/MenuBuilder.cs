/*
 * Assembles the menu scene: sound and data objects first, then the canvas with its layers, and
 * last the header and dashboard components that receive the finished widgets. Widgets added later
 * lie above earlier ones, so the order of the calls in Build is the order of the layers. Buttons
 * reach their component through a static Inst that is read at the click. Sheet and Closing are the
 * frame that the other builders share.
 */
namespace SportsGame.Pool;

/// <summary>The menu scene: its main panel and header, and the layers that the other screens open on.</summary>
internal static class MenuBuilder
{
    public static void Build(Scene scene)
    {
        Pool_SoundManager.AddTo(scene);
        scene.Add("PoolData").With(new GameData { BetIcons_Sprite = CoinStacks.All }).With<GC>();
        scene.Add("RewardedVideo").Add<Pool_RewardedVideoAds>();

        var canvas = scene.Canvas("PoolMenu");
        canvas.Backdrop();
        var menu = canvas.Group("Menu");
        var panel = MainPanelBuilder.Add(menu);
        CustomisationBuilder.Add(canvas);
        var screens = canvas.Group("Screens");
        // Added after the screens and before the header, so versus covers the former and lies
        // beneath the latter.
        BetBuilder.AddVersus(canvas);

        var bar = canvas.Well("Header", 44).Sized(1800, 140).At(Anchor.Top, 0, -100);
        var portrait = bar.Portrait("profile", 116).At(Anchor.Left, 76, 0);
        portrait.Clickable(() => Press("profile")).Springy();
        var name = bar.Label("Name", "", Fonts.Bold(44).Left()).Sized(480, 64).At(Anchor.Left, 156, 0);
        var coins = bar.CoinChip("Coins", width: 280).At(-20, 0);
        bar.IconButton("store", "plus", Tone.Green, () => Press("store"), 76).At(170, 0);
        bar.Button("watchvideo", "+500", Tone.Gold, () => Press("watchvideo"), "video", 250, 88).At(Anchor.Right, -510, 0);
        bar.IconButton("share", "share", Tone.Blue, () => Press("share")).At(Anchor.Right, -300, 0);
        bar.IconButton("rate", "star", Tone.Blue, () => Press("rate")).At(Anchor.Right, -190, 0);
        bar.IconButton("setting", "gear", Tone.Blue, () => Press("setting")).At(Anchor.Right, -80, 0);

        // The Messages group is made inside this initialiser, after the header, so message boxes
        // can cover the header.
        bar.Add(new UI_Header
        {
            BetCoin_PreFabe = BetBuilder.Screen,
            Settings_PreFabe = SettingsBuilder.Screen,
            HelpPrebf = SettingsBuilder.HelpScreen,
            ProfileScreen_prefab = ProfileBuilder.Screen,
            Avtar_prefab = ProfileBuilder.Editor,
            Store_prefab = StoreBuilder.Screen,
            BusyFrndAlertPrefb = StoreBuilder.MessageBox,
            _rectCanvas = screens,
            _rectMenu = menu,
            _rectUI = canvas.Group("Messages"),
        });
        // The quit box is made here, as the last layer, and so lies above the messages too.
        panel.Add(new Pool_DashBoard
        {
            Header_profile = Pool_IMGLoader.On(portrait.Image),
            Header_CoinTxt = coins.Amount,
            Header_UserNameTxt = name,
            AlertBox = AddQuitBox(canvas),
        });
    }

    /// <summary>A screen that covers the menu: a card with a title and a cross, which Back presses too.</summary>
    public static Card Sheet(SceneObject screen, string title, float width, float height, Action close, float y = 0)
    {
        var root = screen.Element().Stretched();
        root.Backdrop();
        var card = root.Card("Card").Sized(width, height).At(0, y);
        card.Title("Title", title, 76).At(Anchor.Top, 0, -80);
        card.IconButton("Close", "close", Tone.Red, close).At(Anchor.TopRight, -76, -76).Closing();
        return card;
    }

    /// <summary>Lets Back press the button, and keeps that press from the main panel that it uncovers.</summary>
    public static Button Closing(this Button button) => button.WithKeys(Key.Back).OnClick(() => Input.Take(Key.Back));

    /// <summary>
    /// The name is passed on as the command, so it must be one that UI_Header.OnClickButton knows.
    /// </summary>
    static void Press(string name) => UI_Header.Inst.OnClickButton(name);

    static SceneObject AddQuitBox(Widget canvas)
    {
        // Scale 0 hides the box; Pool_DashBoard.ShowAlertBox grows and shrinks it.
        var box = canvas.Popup("AlertBox", "Quit?", "Do you want to close the game?").Scaled(0);
        box.AddButton("Yes", Tone.Red, Pool_DashBoard.OnClickExit);
        // The main panel keeps its full size under the box, so Pool_DashBoard.OnFrame still
        // watches for Back. Closing takes the press, which could otherwise open the box again as
        // it closes.
        box.AddButton("No", Tone.Green, () => Pool_DashBoard.Inst.OnClickCancel()).Closing();
        return box.Owner;
    }
}

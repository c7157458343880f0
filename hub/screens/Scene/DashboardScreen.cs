/*
 * Assembles the whole dashboard scene in code and wires its buttons to BonceDashBoard and
 * BonceUiManager. Build adds those two components first, because each later step either stores
 * widgets in their fields or binds clicks to their methods. The home canvas holds the header and
 * the tiles, the panels lie on a second canvas, and the notices on a third with a far higher
 * order. Widgets that show stored values are built with placeholders, which BonceDashBoard fills
 * when it starts.
 */
namespace SportsGame.Hub;

/// <summary>The dashboard: a header over twelve tiles, and every panel that opens over them.</summary>
internal static class DashboardScreen
{
    const float HeaderY = -94;

    static readonly Vector2 TileSize = new(428, 270);

    public static void Build(Scene scene)
    {
        var panels = scene.Add("BonceUiManager").Add<BonceUiManager>();
        var dashboard = scene.Add("BonceDashBoard").Add<BonceDashBoard>();

        var home = scene.Canvas("Home");
        home.Backdrop();
        // Kept for ProfileScreens, which is given the same editor that serves the header's name
        // and picture.
        var editor = AddIdentity(home, dashboard, panels);
        AddHeaderButtons(home, dashboard, panels);
        AddTiles(home, dashboard);
        dashboard.BotProbability_Main_Text = home.Label("BotProbability", "").Hidden();

        var screens = scene.Canvas("Panels", order: 10);
        panels.StatisticsPanel = StatisticsScreen.Build(screens, panels);
        panels.LeaderBoard = ElectionScreen.Build(screens, dashboard);
        panels.SettingPanel = BonceSetting.Build(screens, panels.Pop);
        ProfileScreens.Build(screens, panels, editor);
        SearchScreens.Build(scene, dashboard, panels);
        DashboardNotices.Build(scene.Canvas("Notices", order: 700), dashboard, panels);
    }

    static MainDashBoard_EditName AddIdentity(Canvas home, BonceDashBoard dashboard, BonceUiManager panels)
    {
        var chip = home.Well("Identity", Plate.Round).Sized(450, 104).At(Anchor.TopLeft, 345, HeaderY);
        var field = dashboard.UserName = NameField(chip).At(Anchor.Left, 196, 21);
        chip.Image("Coin", "Icons/coin").Sized(34).At(Anchor.Left, 92, -24);
        // Empty until BonceDashBoard.OnStart writes the balance.
        dashboard.CoinScoreTxt = chip.Label("CoinScoreTxt", "", Fonts.Bold(28).Left().In(Theme.Yellow))
            .Sized(220, 40).At(Anchor.Left, 116, -24);
        chip.IconButton("ProfileBtn", "user", Tone.Purple, () => panels.AddintoList(panels.ProfilePanel), 76)
            .At(Anchor.Right, -66, 2);

        var portrait = home.Portrait("Picture", 124, Identity.Avatar).At(Anchor.TopLeft, 114, HeaderY);
        portrait.Image.Owner.Name = "MainImage";
        portrait.Clickable(() => panels.AddintoList(panels.SelectAvtarScreen)).Springy(growth: 1.08f);
        dashboard.UserProfile = portrait.Image;

        // Shares its image with dashboard.UserProfile, so a photo set by the editor is also what
        // the dashboard sees as the profile picture.
        var editor = chip.Add(new MainDashBoard_EditName { UserName = field, MainProfilePic = portrait.Image });
        // Stores the name at every change except an empty one; leaving the field empty brings the
        // earlier name back through Finished.
        field.Changed += _ => editor.OnValueChangeEditName();
        field.Finished += _ => editor.OnExitEditName();
        return editor;
    }

    /// <summary>Reads as a plain name with a pencil, and shows its box only when it is pointed at or typed in.</summary>
    static TextField NameField(Widget chip)
    {
        var box = chip.Plate("UserName", Color.Clear, 14).Sized(260, 46);
        var label = box.Label("Text", "", Fonts.Bold(32).Left()).Stretched(10, 0, 40, 0);
        box.Image("Pencil", "Icons/edit").Sized(26).At(Anchor.Right, -22).Tinted(Theme.Mist);
        // "Guest" stands until BonceDashBoard.OnStart puts in the stored name, and is itself
        // stored if there is none.
        var field = box.Add(new TextField { Label = label, MaxLength = 14, Text = "Guest" });
        // Focus wins over hovering: 0.22 while typing, 0.1 under the pointer, and fully
        // transparent otherwise.
        field.StateChanged += () => box.Color = Color.White.WithAlpha(field.IsFocused ? 0.22f : field.IsHovered ? 0.1f : 0);
        return field;
    }

    static void AddHeaderButtons(Canvas home, BonceDashBoard dashboard, BonceUiManager panels)
    {
        home.Image("Logo", "Brand/logo").Sized(570, 97).At(Anchor.Top, -10, HeaderY);
        // The two buttons sit at -120 and 120; being 220 wide, they leave a gap of 20.
        // BonceDashBoard.SetUsButton centres the second when the first is hidden.
        var pair = home.Child("Buttons").At(Anchor.TopRight, -390, HeaderY);
        dashboard.USModeBtn = pair.Button("USModeBtn", "Election", Tone.Gold, OpenElection, width: 220, height: 86)
            .At(-120, 0).Owner;
        // The click sound is bound separately, because StatisticsBtnClick makes none, unlike
        // AddintoList.
        dashboard.StatisticsBtn = pair.Button("StatisticsBtn", "Statistics", Tone.Blue, Panels.Click, width: 220, height: 86)
            .OnClick(panels.StatisticsBtnClick).At(120, 0).Owner;
        home.IconButton("Settings", "gear", Tone.Blue, () => panels.AddintoList(panels.SettingPanel), 86)
            .At(Anchor.TopRight, -98, HeaderY);

        void OpenElection()
        {
            dashboard.USElection(panels.LeaderBoard);
            // Turns election mode on as well, because AddintoList recognises this panel.
            panels.AddintoList(panels.LeaderBoard);
        }
    }

    static void AddTiles(Canvas home, BonceDashBoard dashboard)
    {
        // Four columns need 4 × 428 + 3 × 32 = 1808 of the 1810, and three rows need 3 × 270 + 2 ×
        // 22 = 854 of the 860. A larger tile or a fourth row would not fit.
        var tiles = home.Child("Tiles").Sized(1810, 860).At(0, -72).Grid(columns: 4, TileSize, spacing: new(32, 22));
        dashboard.Tiles = tiles.Owner;
        foreach (var game in GameArt.Shown)
        {
            // BonceDashBoard.OrderTiles looks the tile up by this name, so it must equal the
            // game's word in Game_Order.
            var tile = tiles.Child(game.Facts.TileWord);
            var face = tile.Image("Face", GameArt.Ground(game)).Sized(TileSize.X, TileSize.Y);
            var art = face.Image("Art", GameArt.Illustration(game)).Sized(320, 192).At(0, 32);
            face.Label("Title", game.Facts.Title, Fonts.Bold(34)).Sized(400, 56).At(0, -92);
            var rim = face.Plate("Rim", Color.Clear, 37).Sized(434, 264).At(0, 6).Rimmed(Color.White, 7).Hidden();

            var button = tile.Clickable(() => dashboard.PlayFromTile(game)).Springy(face, 1.03f);
            // The art rises from 32 to 38 under the pointer. Both targets are absolute, so a
            // repeated event does not push it further.
            button.StateChanged += () =>
            {
                rim.Owner.Active = button.IsHovered;
                art.Owner.MoveLocalTo(y: button.IsHovered ? 38 : 32).Over(0.25f, Ease.OutBack);
            };
        }
    }
}

/*
 * Builds the dashboard, opponent list, profile, avatar, settings, exit and pause panels on the
 * canvas and hands each one's scene object to the manager that works with it. Build looks up the
 * three managers on the play object's owner, so they have to be attached there first; the helpers
 * then join buttons and text fields to their methods. Panels start either at scale zero, which
 * leaves them active but unseen, or hidden, which makes them inactive. Handlers that close a panel
 * capture it, because the managers' closing methods take the scene object to close.
 */
namespace SportsGame.Baseball;

/// <summary>The stand-alone game's panels. The hub has taken over their work, so nothing in a match opens them.</summary>
internal static class FormerPanels
{
    /// <summary>
    /// Eight cells in four columns make two rows, 2 * 180 + 20 = 380, just the size given to the
    /// section that holds the grid. A ninth would start a third row and need 580. The count also
    /// fixes the pictures asked for, Avatar1 to Avatar8.
    /// </summary>
    const int AvatarCells = 8;

    /// <summary>
    /// One row of the opponent list. The portrait and labels start blank and are kept in the row's
    /// BaseBall_OpDataReference, whose Show fills them after spawning.
    /// </summary>
    static readonly Template Slot = new("Slot", item =>
    {
        var row = item.Element().Sized(800, 110);
        item.Add(new BaseBall_OpDataReference
        {
            Op_ProPic = row.Portrait("Portrait", 96).At(Anchor.Left, 60).Image,
            Op_Name = row.Label("Name", "", Fonts.Bold(42).Left()).At(Anchor.Left, 140),
            HighScoreValue = row.Label("Score", "0", Fonts.Score().Right()).At(Anchor.Right, -20),
        });
    });

    public static void Build(Canvas canvas, BaseBall_GamePlayManager play)
    {
        var (manager, menus) = (play.Owner.Require<BaseBall_GameManager>(), play.Owner.Require<BaseBall_UIManager>());
        var profile = play.Owner.Require<BaseBall_ProfileManager>();
        AddDashboard(canvas, play, menus, profile);
        AddOpponentList(canvas, manager);
        AddProfile(canvas, menus, profile);
        AddAvatarPanels(canvas, menus);
        AddSettings(canvas, menus);
        manager.SplashScreen = canvas.Backdrop("SplashScreen").Scaled(0).Owner;

        var exit = canvas.Popup("ExitGamePanel", "Leave the game?").Scaled(0);
        exit.AddButton("Yes", Tone.Red, manager.Yesbtn);
        exit.AddButton("No", Tone.Green, manager.NoBtn);
        manager.ExitGamePanel = exit.Owner;

        var home = canvas.Popup("HomeBtnPop", "Paused").Scaled(0);
        // The lambda reads home.Owner when clicked, so the pop-up passes itself to the handler.
        home.AddButton("Resume", Tone.Green, () => menus.EPNoClick(home.Owner));
        menus.HomeBtnPop = home.Owner;
    }

    static void AddDashboard(
        Canvas canvas, BaseBall_GamePlayManager play, BaseBall_UIManager menus, BaseBall_ProfileManager profile)
    {
        // Added before the panel is built, because the field, label and buttons below are stored
        // in it or call its methods.
        var board = play.Owner.Add<BaseBall_DashBoard>();
        // Inactive, not shrunk to zero like the profile and settings panels, so a change of scale
        // alone would not bring it up.
        var panel = canvas.Popup("Dashboard", "Batterup").Hidden();
        var player = panel.AddSection("Player", 260);
        profile.UserMainImage = player.Portrait("Portrait", 200, Match.User.Picture).At(-300, 0).Image;
        board.EditName = player.TextField("EditName", "Your name").At(120, 60);
        board.EditName.Changed += board.EditUser;
        player.Label("Caption", "Your best", Fonts.Caption(36).Left()).Sized(200, 60).At(-40, -70);
        board.UserHighScoreValue = player.Label("HighScore", "0", Fonts.Score().Left()).Sized(200, 100).At(160, -70);
        board.SaveBtn = player.IconButton("Save", "check", Tone.Green, board.SaveUserName).At(340, -70).Owner;
        panel.AddButton("Profile", click: profile.OpenProfilePanle, icon: "user");
        panel.AddButton("Settings", click: menus.SettingBtn, icon: "gear");
        play.Dashboard = panel.Owner;
    }

    // Its one slot starts the match, so the list is out of sight but active.
    static void AddOpponentList(Canvas canvas, BaseBall_GameManager manager)
    {
        // The manager keeps the template as well as the parent for its rows, so further rows can
        // be spawned from the same pair.
        manager.Slot = Slot;
        manager.TransFormContent = canvas.Child("Opponents").Column(8).Scaled(0).Owner;
        // The figure in the row's score place is the target to beat, taken from Tuning, and not a
        // stored record.
        Slot.Spawn(manager.TransFormContent).Require<BaseBall_OpDataReference>()
            .Show(Match.Opponent.Name, Match.Opponent.Picture, Tuning.Target);
    }

    static void AddProfile(Canvas canvas, BaseBall_UIManager menus, BaseBall_ProfileManager profile)
    {
        var panel = canvas.Popup("ProfilePanel", "Profile").Scaled(0);
        panel.AddClose(() => menus.ClosePop(panel.Owner));
        var player = panel.AddSection("Player", 220);
        profile.UserImgMain = player.Portrait("Portrait", 200).At(-300, 0).Image;
        profile.EditUserProfile = player.TextField("EditName", "Your name").At(120, 0);
        // Subscribed only once the field has been created and stored on the line above; in the
        // other order there would be nothing to subscribe to.
        profile.EditUserProfile.Changed += profile.EditUserNamePro;

        // Total captures this section, so it must exist before the three calls. Their places, 260
        // apart, leave a gap of 20 between figures 240 wide.
        var totals = panel.AddSection("Totals", 140);
        (profile.TotalPlayed, profile.TotalWin, profile.TotalLost) = (Total("Played", -260), Total("Won", 0), Total("Lost", 260));
        panel.AddButton("Picture", click: menus.OnClickEditAvatar, icon: "photo");
        profile.SaveBtnPro = panel.AddButton("Save", Tone.Green, profile.SaveUserNameProfile).Owner;
        profile.ProfilePanel = panel.Owner;

        // Puts the caption above the figure and returns only the figure, which is what the profile
        // manager updates. The figure's element is named after its caption, such as "Played".
        Label Total(string caption, float x)
        {
            totals.Label("Caption", caption, Fonts.Caption(34)).Sized(240, 50).At(x, 45);
            return totals.Label(caption, "0", Fonts.Score()).Sized(240, 90).At(x, -25);
        }
    }

    static void AddAvatarPanels(Canvas canvas, BaseBall_UIManager menus)
    {
        var source = canvas.Popup("SelectAvatarPanel", "Your picture").Scaled(0);
        source.AddClose(() => menus.CLOSEPOPPLAYING(source.Owner));
        source.AddButton("Avatar", click: menus.OpenAvatarMng, icon: "user");
        source.AddButton("Gallery", click: menus.OpenGallery, icon: "photo");
        menus.SelectAvatarPanel = source.Owner;

        var panel = canvas.Popup("AvatarManagerPanel", "Avatars").Hidden();
        panel.AddClose(() => menus.CloseAvatar(panel.Owner));
        menus.AvatarManagerPanel = panel.Owner;
        var chosen = panel.AddSection("Chosen", 200).Portrait("Portrait", 200);
        // Made before the grid, since the cells' click handlers call it and the loop fills its
        // AllAvatar.
        var picker = menus.Owner.Add(new BaseBallAvatarManager { UserProFilePic = chosen.Image });
        var grid = panel.AddSection("Cells", 380).Grid(columns: 4, cell: new(180), spacing: new(20));
        // A foreach variable is new on each pass, so each click handler keeps its own n. The
        // counter of a for loop would be shared, and every cell would then pass 8. Numbers run
        // from 0 while picture names run from 1: the first cell shows Avatar1 and selects 0.
        foreach (int n in Enumerable.Range(0, AvatarCells))
        {
            var cell = grid.Image($"Avatar{n + 1}");
            cell.Clickable(() => picker.SelectedAvatar(n));
            var mark = cell.Plate("Mark", Theme.Green, Plate.Round).Sized(64).At(Anchor.BottomRight, -26, 26).Hidden();
            mark.Image("Icon", "Icons/check").Sized(46);
            // Added in step with n, so the order of the list matches the numbers the cells pass to
            // SelectedAvatar. The tick goes in as its scene object, ready to be switched on and
            // off.
            picker.AllAvatar.Add((cell, mark.Owner));
        }
    }

    static void AddSettings(Canvas canvas, BaseBall_UIManager menus)
    {
        var panel = canvas.Popup("SettingPanel", "Settings").Scaled(0);
        var setting = menus.Owner.Add(new BaseBall_Setting { MSGPOPInter = Screens.OfflineNotice(canvas, "MSGPOPInter") });
        panel.AddClose(() => menus.ClosePop(panel.Owner));
        var sound = panel.AddSection("Sound", 100);
        sound.Label("Caption", "Sound", Fonts.Bold(44)).Sized(200, 70).At(-110, 0);
        // The switch takes its first position from SoundIsOn, but its new value is dropped on a
        // change and SoundOnOffBtn is called without it. That starting value is therefore what
        // brings the two into step. The sound manager is looked up at the click, not while the
        // panel is built.
        sound.Switch("Switch", BonceSoundManager.SoundIsOn, _ => BaseBall_SoundManager.inst.SoundOnOffBtn()).At(100, 0);
        panel.AddButton("Invite", click: menus.Share);
        panel.AddButton("Rate", click: setting.RateUs);
        panel.AddButton("Feedback", click: setting.FeedBack);
        menus.SettingPanel = panel.Owner;
    }
}

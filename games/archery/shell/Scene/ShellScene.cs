/*
 * Builds the shell's canvas in code and hands its parts to Level, which receives most of the
 * clicks. Build first makes the layout and avatar components that several builders share, then
 * calls the builders one after another on the same canvas. Each stores the elements that Level
 * must reach later in Level's fields. Those fields also carry parts from one builder to the next,
 * so the order of the calls matters.
 */
namespace SportsGame.Archery;

/// <summary>The shell, which stands in front of the range: its front page, and everything that opens over it.</summary>
internal static class ShellScene
{
    public static void Build(Scene scene, Level level)
    {
        var canvas = scene.Canvas("Shell", order: 10);
        var layout = canvas.Add(new SetUIINDashboard());
        var avatars = canvas.Add(new AvatarScreen());
        canvas.Add(new RewardedVideoAds());

        AddFront(canvas, level);
        // AddFront has to run before this, because AddHeader binds level.btn_Add to the layout and
        // only AddFront fills that field.
        AddHeader(canvas, level, layout, avatars);
        AddInvitation(canvas, level);
        MapScreen.Build(canvas, level, layout);
        ShellPanels.Build(canvas, level, avatars);
        ShellNotices.Build(canvas, level);
        AddCovers(canvas, level);
    }

    static void AddFront(Canvas canvas, Level level)
    {
        var logo = canvas.Child("Logo").At(0, 470).Closed();
        var emblem = logo.Emblem();
        level.Logo_obj = logo.Owner;
        // The emblem rises 18 units by 5 s and is back at 0 by 10 s, so the loop joins without a
        // jump. The clip sits on the emblem and not on the logo around it, which keeps its own
        // place at 470.
        level.Logo_anim = emblem.Owner.Animated().While("logo", new Clip().Looping().MoveY((0, 0), (5, 18), (10, 0)));

        var play = canvas.Child("PlayPlace").At(Anchor.Bottom, 0, 470).Closed();
        play.Button("Play", "Play", Tone.Green, level.OpenLevel, "play", 560, 170).WithKeys(Key.Enter)
            .Look.Label.Style = Fonts.Heading(84);
        (level.Play_btn, level._Ar_Dact, level._Ar_act) = (play.Owner, AddPointers(play, 0.8f), AddPointers(play, 1).Hidden());

        var home = canvas.Button("Home", "Home", Tone.Red, Leave, "home", 300, 116).At(Anchor.Bottom, 0, 110);
        home.WithKeys(Key.Back);

        var coins = AddSmall("Coins", "cart", Tone.Purple, level.OpenCoinStore, -300, out level.btn_Add);
        var video = AddSmall("Video", "video", Tone.Gold, level.onClickVideobtn, 0, out level.btn_video);
        AddSmall("Share", "share", Tone.Blue, level.SherLink, 300, out level.btn_Shere);
        level.btn_add_dec = coins.Look.Label.Owner;
        level.btn_video_dec = video.Badge("Reward", $"+{Purse.VideoReward}", Tone.Red, 120, 50).At(84, 56).Owner;
        level.MMNTimerBox = canvas.Badge("MaintenanceSoon", "Maintenance begins soon", Tone.Red, 640, 72)
            .At(Anchor.Bottom, 0, 640).Hidden().Owner;

        // Gives back two things: the button, for further decoration, and through holder the Place
        // around it, which is what Level keeps. With centres 300 apart and a width of 280,
        // neighbours are 20 units apart.
        Button AddSmall(string text, string icon, Tone tone, Action click, float x, out SceneObject holder)
        {
            var place = canvas.Child("Place").At(Anchor.Bottom, x, 270).Closed();
            holder = place.Owner;
            return place.Button(text, text, tone, click, icon, 280, 116);
        }

        // PlayTimPop.Inst is read when the button is pressed, not while the canvas is built, so
        // the instance need not exist yet at that point.
        static void Leave() => PlayTimPop.Inst.PauseYes_Offline();
    }

    /// <summary>
    /// AddFront calls this twice at the same spot: the set at 0.8 opacity starts visible and the
    /// set at full opacity starts hidden, so Level can exchange one for the other.
    /// </summary>
    static SceneObject AddPointers(Element play, float opacity)
    {
        var pointers = play.Child("Pointers").At(-390, 0);
        pointers.Opacity = opacity;
        // Three arrows make a fan with the middle one foremost: i = -1 gives (-26, -52) turned 7,
        // i = 0 gives (0, 0) unturned, and i = 1 gives (-26, 52) turned -7.
        for (int i = -1; i <= 1; i++)
            pointers.Image("Arrow", "Archery/arrow").Sized(176, 44).At(-26 * Math.Abs(i), 52 * i).Turned(-7 * i);
        // The whole fan slides 22 units and back each second. Its first and last keys are both
        // -400, so the loop has no jump.
        pointers.Owner.Animated(new Clip().Looping().MoveX((0, -400), (0.5f, -378), (1, -400)));
        return pointers.Owner;
    }

    static void AddHeader(Canvas canvas, Level level, LayoutByResolution layout, AvatarScreen avatars)
    {
        var top = canvas.Child("Top").At(Anchor.Top, 0, -485);
        var header = top.Slot(layout, "Header", 0, 89.5f).Closed();
        level.Header = header.Owner;
        var bar = header.Plate("Bar", Theme.DeepNight.WithAlpha(0.94f), Plate.Round).Sized(800, 116).At(-10, 63);
        var portrait = header.Slot(layout, "Ring", -112, 17.5f).Portrait("Profile", 150, Match.User.Picture);
        portrait.Clickable(level.OpenProfile).Springy();
        portrait.Plate("Badge", Theme.Blue, Plate.Round).Sized(56).At(54, -50).Rimmed(Color.White, 4)
            .Image("Icon", "Icons/edit").Sized(32);
        // The same image also goes to the layout as "Dp" below, so a change to how the portrait is
        // made must keep both uses working.
        avatars.Link(portrait.Image);
        header.Add(new UIheader
        {
            TxtName = header.Slot(layout, "Uname", -38, 17.5f).Label("Name", "", Fonts.Bold(44)).Sized(320, 64),
            TxtCoin = bar.CoinChip("Coins").At(Anchor.Right, -175, 0).Scaled(1.2f).Amount,
        });

        var settings = top.Slot(layout, "Setting", 130, 107);
        // The pivot is at the top edge, so the opening scale unrolls the list downwards from the
        // gear instead of swelling from its middle.
        var list = settings.Pill("DropDown", 128, 400, 36).Pivoted(Anchor.Top).At(0, 64).Closed();
        // Two flags steer the list: it opens when "Archery_Setting" is true and "Setting2" is
        // false, and a true "Setting2" sends it back to rest. Because the opening condition also
        // tests "Setting2", the list can't reopen until that flag is cleared, even if
        // "Archery_Setting" is still set.
        level.Setting_Anim = list.Owner.Animated().State("Open", new Clip().Scale((0, 0), (0.25f, 1, Ease.OutBack)))
            .When(drop => drop.GetBool("Archery_Setting") && !drop.GetBool("Setting2"), to: "Open")
            .OnBool("Setting2", true, to: "Rest", fade: 0.15f);
        // Each pair shares one spot, so only one of the two should show at a time. The green
        // button stands for sound that is on and calls the OFF handler; the grey one does the
        // reverse. Neither is hidden here, and Level gets both.
        level.Esound = list.IconButton("SoundOff", "sound", Tone.Green, level.BtnClick_Sound_OFF, 100).At(0, 0).Owner;
        level.Dsound = list.IconButton("SoundOn", "sound", Tone.Grey, level.BtnClick_Sound_ON, 100).At(0, 0).Owner;
        level.Emusic = list.IconButton("MusicOff", "music", Tone.Green, level.BtnClick_Music_OFF, 100).At(0, -124).Owner;
        level.Dmusic = list.IconButton("MusicOn", "music", Tone.Grey, level.BtnClick_Music_ON, 100).At(0, -124).Owner;
        layout.Bind("Dp", portrait.Image, -109.5f, 18).Bind("BuyCoin", level.btn_Add.Element(), 126, 75)
            .Bind("On", level.Esound.Element(), 66.5f, 88).Bind("Off", level.Dsound.Element(), 66.5f, 88);
        var gear = settings.IconButton("Settings", "gear", Tone.Blue, level.OpenSetting, 108);
        level.Dami_Setting_Logo = gear.Plate("Busy", Color.White.WithAlpha(0.2f), 28).Hidden().Owner;
    }

    static void AddInvitation(Canvas canvas, Level level)
    {
        // The popup starts at scale 0, not hidden, so whatever opens it has to scale training_scr
        // up.
        var popup = canvas.Popup("Training", "New to the bow?", "Three practice arrows will show you how to aim.").Scaled(0);
        popup.AddButton("Later", Tone.Blue, popup.Hide).WithKeys(Key.Back);
        popup.AddButton("Train", Tone.Green, level.Train_start, "play");
        level.training_scr = popup.Owner;
    }

    static void AddCovers(Canvas canvas, Level level)
    {
        // The two covers are put out of sight in different ways: this one is scaled to 0, while
        // "Loading" below is hidden. Code that shows them must undo the matching one.
        var wait = canvas.Group("WaitScreen").Scaled(0);
        wait.Backdrop();
        wait.Spinner(size: 160);
        wait.Emblem().At(0, 400).Scaled(0.85f);
        wait.Label("Tip", "The wind carries your arrow the way that the dial points. Aim against it.", Fonts.Body(46))
            .Sized(860, 200).At(0, -280);
        level.WaitScreen_D = wait.Owner;

        var loading = canvas.Group("Loading").Hidden();
        loading.Backdrop();
        var ring = loading.Child("Fill").Sized(260).Add(new Ring
        {
            Thickness = 26,
            Color = Theme.Yellow,
            TrackColor = Theme.Track,
        });
        // LodingScreen's OnStart starts the ring and the messages together. At 13 percent a second
        // the ring takes about 7.7 s to fill, but the last message comes after 3 s, at about 39
        // percent, and Level's Deshboard_Anim is started then without waiting for the ring.
        loading.Add(new LodingScreen
        {
            Filledimg1 = ring,
            WaitTime = ring.Label("Percent", "", Fonts.Bold(60)),
            LodingMessage = loading.Label("Message", "", Fonts.Bold(46)).Sized(900, 70).At(0, -230),
        });
        level.Loding_obj = loading.Owner;
    }
}

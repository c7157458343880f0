/*
 * Drives the running app through its shell, opening screens and maintenance countdown, checking
 * texts, stored values and positions on screen. Each test starts its own app with Shell or
 * MatchAgainst and disposes of it at the end. Clicks go to elements by name, and Wait, Frames and
 * the Until calls advance the app so that animations, timers and layout take effect before a
 * check. Server replies are handed straight to the receiving methods as parsed JSON, and downloads
 * come from a substitute that fails once.
 */
using SportsGame.Tests;
using static SportsGame.Archery.Tests.Shooting;

namespace SportsGame.Archery.Tests;

public sealed class ShellTests
{
    [Fact]
    public void The_profile_keeps_a_name_and_an_avatar_and_refuses_an_empty_name()
    {
        // The stored name has two letters, so the two backspaces below leave the field empty.
        using var app = Shell(() => Stored.SetString("c_name", "Al")).Click("Profile").Click("EditName");
        app.Press(Key.Backspace).Press(Key.Backspace).Click("Done");
        Assert.True(app.Wait(1).Shows("Please enter a name") && app.Stored.GetString("c_name") == "Al");

        // An edit that starts from an empty field counts as begun only at the next click.
        app.Click("OK").Click("ChangeAvatar").Click("Avatar4").Click("EditName").Type("Robin").Click("Done").Wait(1);
        // The first "Done" therefore leaves the editor open, and only the second one saves the
        // name and the avatar.
        Assert.True(Level.Inst.EditProfile.IsOpen);
        app.Click("Done").Wait(1);
        Assert.Equal(("Robin", 4), (UIheader.Inst.TxtName.Text, app.Stored.GetInt("c_avatar")));
        // The chosen avatar must also reach the first level's cell on the map. Same compares
        // references, so the catalogue has to hand out one shared picture for each name.
        Assert.Same(Catalogue.Picture("UserImages/4"), LevelScreen.Inst.LevelInfo[0].Off_DP.Picture);

        app.Click("Home").UntilDashboard().Launch(Game.Archery).Wait(5);
        Assert.Equal("Robin", PlayHeaderLoder.Inst.Name3.Text);
    }

    [Fact]
    public void The_switches_are_stored_and_hold_in_a_level()
    {
        using var app = Shell().Click("Settings").Click("SoundOff").Click("MusicOff").Click("SoundOn")
            .Click("Settings").Wait(1.2);
        // With the music off, an open panel would offer "MusicOn", just as it offered "SoundOn"
        // after "SoundOff". Its absence shows that the second click on "Settings" closed the
        // panel.
        Assert.False(app.Offers("MusicOn"));
        app.OpenLevel(1).Wait(1);
        Assert.Equal((false, true), (Archery_SoundManager.Inst.SFXAudio.Mute, Archery_SoundManager.Inst.BGAudio.Mute));
    }

    [Fact]
    public void A_video_pays_when_watched_and_is_asked_for_again_when_there_is_none()
    {
        using var app = Shell();
        // With the loaded video gone, the first try can only report that there is none. The next
        // click on "Watch" succeeds because another was asked for in the meantime.
        AppServices.Adverts.Video.Destroy();
        app.Click("Video").Click("Watch").UntilText("No video yet", 2).Click("OK");

        // Going back after one second leaves the video unfinished, so the balance must stay at
        // 10000.
        app.Click("Video").Click("Watch").Wait(1).Press(Key.Back).Wait(1);
        Assert.Equal(10000, app.Stored.GetInt("Coin_value"));

        // Kept to prove that the reward of 100 reaches the header without the scene being opened
        // again.
        var scene = Scenes.Current;
        app.Click("Video").Click("Watch").Wait(6).Click("OK").Wait(1);
        Assert.Equal("10,100", UIheader.Inst.TxtCoin.Text);
        Assert.Same(scene, Scenes.Current);
    }

    [Fact]
    public void The_daily_bonus_leads_to_the_rating_and_a_poor_rating_to_feedback()
    {
        using var app = Shell();
        var user = GS.Inst.userinfo;
        (user.DailyBonus, user.DAB, user.DBC, user.DBcoin, user.Coins, user.rateUS, GS.Inst.winCounter) =
            ("true", "50", "3", 150, "900", true, 2);
        // The shell is opened again after the user's data is set, so that it starts from these
        // values.
        ArcheryScene.Open(Opening.Shell);
        app.Wait(1);
        Level.Inst.DailyBonus.Open();
        // DBC is "3", so the first three of the six cells are unlocked and the rest keep their
        // locks.
        Assert.Equal([false, false, false, true, true, true], DailyBonus.Inst._cells.Select(cell => cell.Lock.Active));

        // The bonus in DBcoin is added to the coins, which are kept as text: 900 + 150 = 1050.
        app.Click("Get").Wait(2.5);
        Assert.Equal(("1050", false), (DailyBonus.Inst.DCointext.Text, Level.Inst.DailyBonus.IsOpen));

        // Four stars end the matter, while two stars open the feedback form.
        app.UntilText("Rate us", 4).Click("Rate4").Click("Submit").Wait(1);
        Assert.False(app.Shows("Feedback"));
        // Typing adds to what a field holds, so "me@example" becomes valid once ".org" follows.
        // The description " x " is refused in spite of its three characters, and the added "y"
        // makes it acceptable.
        app.Click("Rate2").Click("Submit").Click("Email").Type("me@example").Click("Description").Type(" x ").Click("Send");
        Assert.True(app.Shows("Invalid Email Id !!"));
        app.Click("Email").Type(".org").Click("Send");
        Assert.True(app.Shows("Enter some description !!"));
        app.Click("Description").Type("y").Click("Send");
        Assert.Equal("", FeedbackScreen.Inst.DescriptionTxt.Text);

        // The reply is delivered by hand, and its flag is the text "true", not a JSON boolean.
        FeedbackScreen.Inst.OnReceiveSuccess(Json.Parse("""{"data":{"flag":"true"}}"""));
        Assert.True(app.Wait(1).Shows("Thank you") && user.isFeedBackSent);
    }

    [Fact]
    public void A_kept_address_of_any_length_fills_the_feedback_field_cut_to_what_it_takes()
    {
        var address = new string('a', 300_000) + "@example.org";
        using var app = Shell(() => Stored.SetString("Email", address));
        FeedbackScreen.Inst.OpenFeedbackBox();
        app.Wait(1);

        // The field takes 64 characters, all of them the letter a here, so the domain is lost in
        // the cut. A kept address also locks the field against editing.
        Assert.Equal(address[..64], FeedbackScreen.Inst.EmailIDTxt.Text);
        Assert.False(FeedbackScreen.Inst.EmailIDTxt.Interactable);
    }

    [Fact]
    public void Maintenance_counts_down_and_ends_a_match()
    {
        using var app = MatchAgainst(5).Wait(1);
        var timers = TimerController.Inst;
        // A delay that is not a number must start no countdown.
        timers.OnReceiveMMN(Json.Parse("""{"StartAfter":"soon"}"""));
        Assert.False(timers.isRunningMMN);

        timers.Invoke_UpdateTutorialTimer();
        timers.OnReceiveMMN(Json.Parse("""{"StartAfter":"65"}"""));
        Assert.Equal("01:05", timers.MMNTimer);
        // After 6.5 of the 65 seconds less than a minute remains, so the notice is up and
        // tutorialStart is off. It must be on again by 64.5 seconds, with the match still running.
        Assert.True(app.Wait(6.5).Shows("Maintenance") && !Constant.tutorialStart);
        Assert.True(app.Wait(58).Scene == "Archery" && Constant.tutorialStart);
        // The countdown runs out within these two seconds and takes the player to the dashboard.
        // The broken-off match is booked as played and lost.
        app.UntilScene("DashBoard", 2);
        Assert.Equal((1, 1), (app.Stored.GetInt("lose_count"), app.Stored.GetInt("total_count")));
    }

    [Fact]
    public void The_map_keeps_its_ends_clear_of_the_edges_and_a_levels_card_glows_without_confetti()
    {
        using var app = Shell().Click("Play").Wait(1.1);
        var view = Find<Level>().LevelScroll;
        var first = LevelScreen.Inst.LevelInfo[0].Owner.Element();
        var sign = LevelScreen.Inst.gb!.Element();
        // The least margin is 10 parts in 300 of the view's width, so a view 900 pixels wide needs
        // 30 pixels at each end.
        float room = view.Element.ScreenRect.Size.X * 10 / 300;

        view.Progress = 0;
        // A new scroll position shows in the rectangles only after a frame has laid the content
        // out.
        app.Frames(1);
        Assert.InRange(first.ScreenRect.Min.X - view.Element.ScreenRect.Min.X, room, 1000);
        view.Progress = 1;
        app.Frames(1);
        Assert.InRange(view.Element.ScreenRect.Max.X - sign.ScreenRect.Max.X, room, 1000);

        view.Progress = 0;
        app.Frames(1).Click("Level1").Wait(1.5);
        Assert.True(Find<Level>().Stage.Glow.Element.IsShown);
        Assert.DoesNotContain(SceneObject.FindAllWith<Confetti>(), confetti => confetti.Element.IsShown);
    }

    [Fact]
    public void The_map_covers_its_whole_view_at_either_end_and_across_every_seam()
    {
        using var app = Shell().Click("Play").Wait(1.1);
        var view = Find<Level>().LevelScroll;
        // Only direct children of the content that carry an image themselves count as background
        // pieces. The count is pinned so that a missing piece is noticed before the scan.
        var pieces = view.Content.Owner.Children.Select(child => child.Get<Image>()).OfType<Image>().ToList();
        Assert.Equal(5, pieces.Count);

        List<string> bare = [];
        // Sixty-one scroll positions from one end to the other let each seam pass through the
        // view.
        for (int step = 0; step <= 60; step++)
        {
            view.Progress = step / 60f;
            app.Frames(1);
            // The middles of pixels, every second one across, at the top, the middle and the bottom.
            var seen = view.Element.ScreenRect.Intersect(new Rect(Vector2.Zero, Screen.Size)).Inset(0.5f);
            for (float x = seen.X; x <= seen.Max.X; x += 2)
            {
                foreach (float y in (float[])[seen.Y, seen.Centre.Y, seen.Max.Y])
                {
                    // Gaps are gathered instead of failing at the first, so the message can give
                    // their number and a few places.
                    if (!pieces.Exists(piece => Drawn(piece).Contains(new(x, y)))) bare.Add($"{x:0},{y:0} at {step}/60");
                }
            }
        }

        Assert.True(bare.Count == 0, $"{bare.Count} bare points, such as {string.Join("; ", bare.Take(5))}");

        // Where a picture keeps its shape inside a rectangle of another shape, it is drawn smaller than the rectangle.
        static Rect Drawn(Image image)
        {
            // The smaller of the two ratios decides the scale: a picture of 200 by 100 in a box of
            // 100 by 100 has ratios 0.5 and 1, and is drawn 100 by 50 around the centre.
            var box = image.Element.ScreenRect;
            var size = image.Picture!.Size * MathF.Min(box.Width / image.Picture.Width, box.Height / image.Picture.Height);
            return image.KeepsShape ? Rect.Around(box.Centre, size) : box;
        }
    }

    [Fact]
    public void The_map_opens_with_the_level_to_play_next_and_the_players_pin_wholly_in_view()
    {
        using var app = Shell();
        List<string> cut = [];
        for (int current = 1; current <= LevelTable.Count; current++)
        {
            // Levels up to the current one are marked active and later ones are not, which makes
            // the current one the next to play. The map is written before the shell opens, since
            // the shell reads it then.
            LevelMap.Write([.. LevelMap.Read().Select(record => record with { active = record.level <= current })]);
            ArcheryScene.Open(Opening.Shell);
            app.Wait(2).Click("Play").Wait(1.1);
            var seen = Level.Inst.LevelScroll.Element.ScreenRect.Intersect(new Rect(Vector2.Zero, Screen.Size));
            // Levels count from one and the cells from zero.
            var cell = LevelScreen.Inst.LevelInfo[current - 1];
            Assert.True(cell.pic.Active, $"The pin is not on level {current}");
            foreach (var (what, rect) in new[] { ("level", cell.Owner.Element().ScreenRect), ("pin", cell.pic.Element().ScreenRect) })
            {
                // A rectangle lies wholly in view exactly when cutting it to the view leaves its
                // size unchanged.
                if (rect.Intersect(seen).Size != rect.Size) cut.Add($"the {what} of level {current}");
            }
        }

        Assert.True(cut.Count == 0, $"Cut by the edges: {string.Join(", ", cut)}");
    }

    [Fact]
    public void A_servers_notices_and_lists_are_shown()
    {
        using var app = Shell();
        Find<VersionCheck>().SetversionData(Json.Parse("""{"title":"News","description":"Longer bows"}"""));
        app.UntilText("Longer bows", 1).Click("OK");
        Find<VersionUpdate>().Show(optional: true);
        app.Click("Later").Wait(1);
        Find<CoinScreen>().ReceivedAvatarDataFromServer(Json.Parse("""{"data":[{"coins":"5000","Price":"1.99"}]}"""));
        app.Click("Coins").UntilText("1.99", 1).Press(Key.Back);

        // The avatar costs 50 and is not yet bought, so selecting it leads to the coin check
        // instead of putting it on.
        AvatarScreen.Inst.ReceivedAvatarDataFromServer(
            Json.Parse("""{"data":[{"_id":"a","AvatarPrice":"50","IsPurchase":"0"}]}"""));
        AvatarScreen.Inst.SelectAvatar(0);
        app.UntilText("Not enough coins", 1).Click("Close");

        ArcheryEventManager.OpenScreen("Maintenance");
        Assert.True(app.Frames(1).Shows("back shortly"));
        // With nothing left to count, the maintenance screen must go away after about a second.
        TimerController.Inst.StartMMRTimer(0);
        Assert.False(app.Wait(1.1).Shows("back shortly"));
    }

    /// <summary>
    /// The length is judged before the filter runs: "a!?" has three characters, passes and shrinks
    /// to "a", while "Ab" is too short with two. Ten characters are too many, and a refused name
    /// leaves the stored one empty.
    /// </summary>
    [Theory]
    [InlineData("Ab!c", "Abc"), InlineData("a!?", "a"), InlineData("Ab", ""), InlineData("Abcdefghij", "")]
    public void A_signed_in_name_is_filtered(string typed, string kept)
    {
        using var app = Shell();
        Find<AvtarScreen>().OpenScreen();
        app.Click("NewName").Type(typed).Press(Key.Enter);
        Assert.Equal(kept, GS.Inst.userinfo.Name);
    }

    [Fact]
    public void A_signed_in_picture_can_be_chosen_once_it_is_listed_and_a_new_list_clears_the_cells()
    {
        using var app = Shell();
        var screen = Find<AvtarScreen>();
        screen.OpenScreen();
        screen.AvatarInfo.AddRange(new("a", "first.png"), new("b", "second.png"));
        // The choices count from zero, so "Choice1" picks the second entry. "Choice3" has no entry
        // behind it and must leave that choice as it was.
        app.Click("Choice1").Click("Choice3");
        Assert.Equal(("second.png", Catalogue.Picture("UserImages/1")), (screen.newPicUrl, screen.userpp.Picture));

        screen.ReceivedAvatarDataFromServer(Json.Parse("""{"data":[]}"""));
        // An empty list has to remove the cells of the previous one, which takes effect within two
        // frames.
        Assert.False(app.Frames(2).Offers("Choice1"));
    }

    [Fact]
    public void A_picture_is_asked_for_until_it_arrives_and_a_copy_is_kept()
    {
        using var app = Shell();
        var server = new FlakyServer(Picture.White.ToPng()!);
        AppServices.Downloads = server;
        var holder = Find<AvtarCall>();
        holder.ShowPreLoader(true);
        holder.StartRoutine(holder.LoadOFFIMG("https://example.org/face.png", offline: false));
        // The extra five seconds would reveal further requests after success. Exactly two are
        // expected, one that failed and one that was answered.
        app.Until(() => holder.isLoaded, 10).Wait(5);
        Assert.Equal((2, false), (server.Requests, holder.preloader.Enabled));

        holder.icon.Picture = null;
        // No frame passes between this start and the check, so the kept copy must be shown in the
        // routine's first run, without waiting for a download.
        holder.StartRoutine(holder.LoadOFFIMG("https://example.org/face.png", offline: true));
        Assert.NotNull(holder.icon.Picture);
    }

    /// <summary>
    /// The first request fails here as well, so the retry and the attempt to keep the picture both
    /// run with the obstacle in place. Loading still has to finish within ten seconds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Obstacle.KeptPicture), MemberType = typeof(Obstacle))]
    public void Whatever_stands_where_the_fetched_picture_is_kept_it_hangs_nothing_and_touches_nothing_outside(string file, string kind) =>
        Obstacle.Try(file, kind, options => Shell(data: options.Data), (app, _) =>
        {
            var holder = Find<AvtarCall>();
            AppServices.Downloads = new FlakyServer(Picture.White.ToPng()!);
            holder.StartRoutine(holder.LoadOFFIMG("https://example.org/face.png", offline: false));
            app.Until(() => holder.isLoaded, 10).Wait(1);
        });

    [Fact]
    public void The_loading_cover_hands_over_to_the_front_page()
    {
        using var app = Shell(offline: true);
        Level.Inst.StartRoutine(Level.Inst.Dash_load_offline());
        app.UntilText("Good Things Takes Time....", 4);
        // The front page must not take clicks while the cover is over it.
        Assert.False(app.Offers("Play"));
        Assert.True(app.Wait(6).Offers("Play") && app.Shows("Offline"));
        Assert.Equal("YES", app.Stored.GetString("LD"));
    }

    [Fact]
    public void The_slogans_come_two_seconds_apart_and_after_the_third_the_list_is_full_again()
    {
        using var app = Shell();
        var canvas = Scenes.Current.Canvas("Loading");
        // Built by hand with its own label, spinner and network panel, so the test controls when
        // the slogans begin.
        var loader = canvas.Add(new AssetLoader
        {
            preloader = canvas.Image("Spinner"),
            sloganTxt = canvas.Label("Slogan", ""),
            Network = canvas.Add(new NetworkPreeLoaded(canvas.Owner)),
        });
        List<string> shown = [];
        // These waits sample at 1, 3 and 5 seconds, midway between changes, so small timing
        // differences cannot catch a slogan on the turn.
        foreach (double wait in (double[])[1, 2, 2])
        {
            app.Wait(wait);
            shown.Add(loader.sloganTxt.Text);
        }

        Assert.Equal(3, shown.Distinct().Count());
        // At 8 seconds the third slogan must still stand, as no fourth one follows.
        app.Wait(3);
        Assert.Equal(shown[2], loader.sloganTxt.Text);
        // Both sides are sorted because the slogans may come in any order. Equality also shows
        // that the list holds just these three.
        Assert.Equal(shown.Order(), loader.slogans.Order());
    }

    /// <summary>
    /// An optional update shows the later button and puts the update button 100 units to the side.
    /// A required one hides it and keeps the update button in the middle.
    /// </summary>
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void The_update_prompt_moves_its_button_aside_for_the_later_one_and_hides_in_two_steps(bool optional, float across)
    {
        using var app = Shell();
        var update = Find<VersionUpdate>();
        update.Show(optional);
        app.Wait(1);
        Assert.Equal((optional, new Vector2(across, 40)), (update.laterBtn.Active, update.UpdateBtn.Element.AnchoredPosition));
        Assert.True(app.Offers("Update"));

        update.Hide();
        app.Wait(1);
        // Hide shrinks the card alone, and the popup around it stays at full scale until
        // HideParent drops it to zero at once.
        Assert.Equal((0f, 1f), (update.Popup.Card.Transform.LocalScale.X, update.Popup.Transform.LocalScale.X));
        update.HideParent();
        Assert.Equal(0f, update.Popup.Transform.LocalScale.X);
    }

    [Fact]
    public void The_opening_screens_lead_to_the_shell()
    {
        using var app = Shell(offline: true);
        Level.Inst.ReConnect_Load();
        // Two frames let the loader put up its first slogan, which is remembered so that its
        // disappearance can be checked.
        app.UntilScene(OpeningScene.Name, 1.6f).Frames(2);
        string slogan = Find<AssetLoader>().sloganTxt.Text;
        Find<Start_config>().Check_Internet();
        Assert.True(app.Wait(2.1).Shows("No connection") && !app.Shows(slogan));
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, app.UntilScene("Archery", 0.4f).Stored.GetInt("HELP", -1));

        var shell = Scenes.Current;
        shell.Add("Still").Add<Splace>();
        // The change is due at about three seconds: not within 2.9, but before 3.2. Scenes are
        // compared by reference, since the new one may carry the same name.
        Assert.False(app.Within(2.9f, () => Scenes.Current != shell));
        app.Until(() => Scenes.Current != shell, 0.3f);
        Assert.Equal(Opening.Shell, GS.Inst.Opening);
    }

    /// <summary>
    /// A height of 2160 has its own layout rows, while 2170, only ten pixels more, leaves both
    /// panels at 0. Positions are divided by the layout unit so that the expected numbers do not
    /// depend on its scale.
    /// </summary>
    [Theory]
    [InlineData(2160, -24.1f, 60.8f), InlineData(2170, 0, 0)]
    public void Only_an_exact_screen_size_moves_the_panels(int height, float betY, float boardY)
    {
        using var app = MatchAgainst(5, new() { Screen = (1080, height) }).Wait(1);
        Assert.Equal(betY, Find<SetUIINDashboard>().Elements["SHeader"].AnchoredPosition.Y / LayoutByResolution.Unit, 0.01);
        Assert.Equal(boardY, Find<SetUIINPlayingScreen>()
            .Elements["OnlineScore"].AnchoredPosition.Y / LayoutByResolution.Unit, 0.01);
    }

    [Fact]
    public void Every_row_of_the_tall_layouts_has_its_element()
    {
        using var app = MatchAgainst(5, new() { Screen = (1080, 2160) }).Wait(1);
        var (playing, bet) = (Find<SetUIINPlayingScreen>(), Find<SetUIINDashboard>());
        // Comparing sorted names works in both directions: a row without an element fails, and so
        // does an element without a row.
        Assert.Equal(playing.Elements.Keys.Order(), Rows(playing));

        ArcheryScene.Open(Opening.Shell);
        app.Wait(1);
        // The bet layout's rows are spread over two scenes, so the elements found during the match
        // are joined with those of the shell before comparing.
        Assert.Equal(bet.Elements.Keys.Union(Find<SetUIINDashboard>().Elements.Keys).Order(), Rows(bet));

        static IEnumerable<string> Rows(LayoutByResolution layout) => layout.RowsFor(1080, 2160).Select(row => row.Name).Order();
    }

    /// <summary>Fails the first request.</summary>
    sealed class FlakyServer(byte[] picture) : IDownloads
    {
        public int Requests { get; private set; }

        /// <summary>
        /// The count rises before it is compared, so the failed request is included in Requests.
        /// </summary>
        public WebCall GetPicture(string address) => ++Requests == 1 ? WebCall.Failed("Busy") : WebCall.Answered(picture);
    }
}

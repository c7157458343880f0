/*
 * Walks through the pool menu by clicking what a player would click, and checks what is shown,
 * stored and carried into a match. InMenu opens the menu, and its optional action writes stored
 * values beforehand, for tests of a state the menu must find on opening. Purchases, avatars, names
 * and sound switches are then compared both on the screen and in app.Stored. Some tests go on into
 * the Pool scene to see that the choice arrives there.
 */
using static SportsGame.Pool.Tests.Rig;

namespace SportsGame.Pool.Tests;

public sealed class MenuTests
{
    [Fact]
    public void A_bought_and_saved_cloth_and_cue_show_in_the_match()
    {
        // Picking a cloth that is not yet owned offers no Save; it has to be bought first.
        using var app = InMenu().Click("customization").Click("RTable_03");
        Assert.False(app.Offers("Save"));

        app.Click("Buy").Click("Save").Click("Cues").Click("PStick_02").Click("Buy").Click("Save");
        // Coming back to the cloth from the cues shows that it is still owned.
        Assert.False(app.Click("Tables").Click("RTable_03").Offers("Buy"));
        // The cue costs 200, so 9,000 coins were left after the cloth.
        Assert.True(app.Click("Close").Shows("8,800"));
        // The index counts from 0 while the id counts from 1, so RTable_03 is stored with index 2.
        Assert.Equal("""{"index":2,"_id":"RTable_03"}""", app.Stored.GetString("CurrentSaveTable"));
        Assert.Contains("""{"_id":"PStick_02","type":"1","code":"1","isPurchase":true,"price":"200"}""",
            app.Stored.GetString("Customization"));

        app.Click("offline").UntilScene("Pool", 2).Frames(2);
        Assert.Same(TableBuilder.PictureOf(Cloth.All[2]), Playing_Ui.Inst.Table.Picture);
        Assert.Same(CueDesign.All[1], Playing_Ui.Inst.Sticks.Shown);
        Assert.Equal((30, 21), (Wardrobe.Items(Wardrobe.Read(), 0).Count, Wardrobe.Items(Wardrobe.Read(), 1).Count));
    }

    /// <summary>
    /// A row gives the hub's stored avatar and the picture the pool menu must show. Numbers are
    /// kept, and the two names lead to pictures 0 and 2.
    /// </summary>
    [Theory]
    [InlineData("Guest", "Useravtar/0")]
    [InlineData("7", "Useravtar/7")]
    [InlineData("Kaito", "Useravtar/2")]
    public void Until_the_player_picks_a_pool_avatar_the_menu_shows_the_hubs(string hubAvatar, string shown)
    {
        using var app = InMenu(() => Stored.SetString("UserImagenm", hubAvatar));

        Assert.Equal(shown, app.Stored.GetString(Keys.Avatar));
        Assert.Equal(Catalogue.Picture(shown)!.Svg, Pool_DashBoard.Inst.Header_profile.icon.Picture?.Svg);
        // Kaito is left out of the comparison with the hub's own picture.
        if (hubAvatar != "Kaito") Assert.Equal(Match.UserPicture!.Svg, Pool_DashBoard.Inst.Header_profile.icon.Picture?.Svg);
    }

    /// <summary>
    /// The rows stand at the borders of the groups: 0 to 9, 10 to 14, 15 and 16, 17 to 19, and 20.
    /// There are 21 cues, so position 21 is the first one beyond the end.
    /// </summary>
    [Theory]
    [InlineData(0, CueModel.Points)]
    [InlineData(9, CueModel.Points)]
    [InlineData(10, CueModel.Bands)]
    [InlineData(14, CueModel.Bands)]
    [InlineData(15, CueModel.Spiral)]
    [InlineData(16, CueModel.Spiral)]
    [InlineData(17, CueModel.Flames)]
    [InlineData(19, CueModel.Flames)]
    [InlineData(20, CueModel.Jewels)]
    [InlineData(21, null)]
    public void A_cue_shows_in_the_build_of_its_group_and_a_position_beyond_changes_nothing(int position, CueModel? model)
    {
        // Ids count from 1 with two digits, so position 9 is stored as PStick_10.
        using var app = InMenu(() => Stored.SetString(Keys.Stick, Wardrobe.Choice(position, $"PStick_{position + 1:00}")));
        app.Click("customization");
        var screen = PlayerCustomization.Inst;
        Assert.True(screen.Table_Mat.Owner.Active && screen.Grill_Mat.Owner.Active);
        app.Click("Cues");
        Assert.False(screen.Table_Mat.Owner.Active || screen.Grill_Mat.Owner.Active);
        // The previews stand in the order of CueModel's values, so the index of the active one can
        // be compared with the model.
        Image[] previews = [screen.Stick1_Mat, screen.Stick2_Mat, screen.Stick3_Mat, screen.Stick4_Mat, screen.Stick5_Mat];
        // Just one preview may be active. A position beyond the end falls back to the first build.
        Assert.Equal([(int)(model ?? CueModel.Points)], previews.Index().Where(pair => pair.Item.Owner.Active).Select(pair => pair.Index));

        app.Click("Close").Click("offline").UntilScene("Pool", 2).Frames(2);
        var cue = Playing_Ui.Inst.Sticks;
        // The match must agree with the preview: position 21 gives cue 0.
        Assert.Equal((model ?? CueModel.Points, CueDesign.All[model is null ? 0 : position]), (cue.ShownModel, cue.Shown));
    }

    [Fact]
    public void Too_few_coins_buy_nothing_and_lead_to_the_store()
    {
        using var app = InMenu();
        // One coin short of the price of 500, to test the border from below.
        Stored.SetString(Keys.Coins, "499");
        app.Click("customization").Click("RTable_01").Click("Buy").UntilText("Out of Coins", 1).Click("Buy now").Wait(1);
        Assert.True(app.Shows("3,000,000 Coins"));

        app.Click("0").Click("Close").Click("customization");
        Assert.Equal(499, Wallet.Coins);
        Stored.SetString(Keys.Coins, "500");
        app.Click("RTable_01").Click("Buy");
        // A balance equal to the price is enough and leaves nothing.
        Assert.Equal(0, Wallet.Coins);
    }

    /// <summary>
    /// Two letters are too few, so the name stays Guest, yet the avatar picked in the same visit is
    /// saved.
    /// </summary>
    [Theory]
    [InlineData("Al", "Guest")]
    [InlineData("Ada", "Ada")]
    public void The_editor_saves_an_avatar_and_a_name_of_three_letters_or_more(string typed, string name)
    {
        using var app = InMenu().Click("profile").Click("Edit").Click("Avatar7").Click("NameField").Type(typed).Click("Save");
        Assert.Equal((name, "Useravtar/7"), (app.Stored.GetString("UserName"), app.Stored.GetString("UserProfile")));
    }

    [Fact]
    public void Hand_edited_counts_and_name_of_any_length_are_shown_cut_on_the_profile()
    {
        var huge = new string('9', 300_000);
        // The values are stored before the menu opens, so that its first reading already meets
        // them.
        using var app = InMenu(() => Array.ForEach(["TotalMatch", "MatchWon", "UserName"], key => Stored.SetString(key, huge)));
        app.Click("profile").Wait(1);

        // The number is cut to ScoreLength and still shown, not dropped.
        Assert.Contains(huge[..TextForms.ScoreLength], app.Texts);
        // Holds for every text on the screen, so a field that forgot to cut would fail here.
        Assert.All(app.Texts, text => Assert.InRange(text.Length, 0, 200));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_photo_is_kept_only_if_it_decodes(bool sound)
    {
        using var app = InMenu().Click("profile").Click("Edit").Frames(2);
        string file = Path.Combine(app.DataFolder, "picked.png");
        // Either a real picture or three bytes that no decoder accepts.
        File.WriteAllBytes(file, sound ? Picture.White.ToPng()! : [1, 2, 3]);
        // Hands the file over as the phone's photo picker would on its return.
        AndroidNativeAccessor.Inst.OnPhotoPick(file);
        app.Click("Save");
        // After a failed decode the player has no photo and none is left on the disk.
        Assert.Equal((sound, sound), (PlayerPicture.IsPhoto, File.Exists(PlayerPicture.PhotoPath)));
    }

    [Fact]
    public void The_menu_s_music_takes_the_place_of_the_hub_s_and_gives_it_back()
    {
        using var app = InMenu();
        Assert.Equal((true, false), (Audio.IsPlaying(Sounds.LoungeMusic), Audio.IsPlaying(Sounds.MenuMusic)));

        app.Click("Home").UntilDashboard();
        Assert.Equal((false, true), (Audio.IsPlaying(Sounds.LoungeMusic), Audio.IsPlaying(Sounds.MenuMusic)));
    }

    [Fact]
    public void The_sound_switch_silences_the_match()
    {
        using var app = InMenu().Click("setting").Click("Sound").Click("Close").Click("offline").UntilScene("Pool", 2).Frames(2);
        // Strike returns in the frame in which the cue ball sets off, when the cue's sound would
        // be heard.
        app.Strike(new(4, 0), 1);
        Assert.Equal("OFF", app.Stored.GetString("SFX"));
        Assert.False(Audio.IsPlaying(Sounds.Cue));
    }

    [Fact]
    public void Pool_s_own_switch_alone_decides_its_sound_and_leaves_the_hub_s_alone()
    {
        // The hub's key is set before the start, and pool's sound must be on all the same.
        using var app = InMenu(() => Stored.SetInt("SoundKey", 1));
        Assert.True(Pool_SoundManager.Inst.isON);

        // Two clicks switch the sound off and on again, so the second click is heard and the hub's
        // key keeps its 1.
        app.Click("setting").Click("Sound").Click("Sound");
        Assert.Equal(("ON", 1, true), (app.Stored.GetString("SFX"), app.Stored.GetInt("SoundKey"), Audio.IsPlaying(Sounds.Click)));
    }

    [Fact]
    public void Back_closes_one_screen_at_a_time_and_Home_leaves_for_the_hub()
    {
        // Two screens are open. The first Back leaves the one that offers Feedback, and the second
        // closes that too without asking to quit.
        using var app = InMenu().Click("setting").Click("Help").Frames(2).Press(Key.Back);
        Assert.True(app.Offers("Feedback"));
        Assert.False(app.Press(Key.Back).Wait(1).Shows("Quit?"));

        app.Press(Key.Back).Click("No").Wait(1).Click("Home").UntilDashboard();
        // Leaving from the menu records no lost match, and the hub's time step of 0.02 is back.
        Assert.Equal((0, 0.02f), (app.Stored.GetInt("PATTGL"), Time.Step));
    }

    [Fact]
    public void The_splash_leads_through_the_menu_into_a_match()
    {
        using var app = InMenu();
        Scenes.Load(PoolModule.SplashScene);
        // The splash must still be up after two seconds and give way to the match within the
        // third.
        app.Wait(2);
        Assert.Equal(PoolModule.SplashScene, app.Scene);
        app.UntilScene("Pool", 1);
    }
}

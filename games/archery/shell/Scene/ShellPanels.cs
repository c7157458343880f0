/*
 * Builds the larger panels and hands their parts to the components that run them. Level keeps each
 * main panel, so that it can open and close it, while UiProfile, AvatarScreen, CoinScreen and
 * DailyBonus receive the labels, pictures and parents that they fill. Coin packs and bonus days
 * are not made here: their components get a named build function and a parent instead. The
 * signed-in profile stands apart from Level and is shown and hidden by its scale.
 */
namespace SportsGame.Archery;

/// <summary>The profile, the avatar store, the coin store and the daily bonus.</summary>
internal static class ShellPanels
{
    /// <summary>
    /// Both count from picture 0 of UserImages, so the four profile choices are also the first four
    /// avatars of the store.
    /// </summary>
    const int AvatarCount = 20, ProfileChoices = 4;

    public static void Build(Canvas canvas, Level level, AvatarScreen avatars)
    {
        AddProfile(canvas, level, avatars);
        AddAvatarStore(canvas, level, avatars);
        AddCoinStore(canvas, level);
        AddDailyBonus(canvas, level);
        AddSignedInProfile(canvas);
    }

    /// <summary>
    /// Gives a panel its close button and binds the Back key to the same action, so both ways of
    /// leaving run the caller's method.
    /// </summary>
    static Notice AddPanel(Canvas canvas, string name, string title, Action close)
    {
        var panel = new Notice(canvas.Popup(name, title));
        panel.Popup.AddClose(close).WithKeys(Key.Back);
        return panel;
    }

    static void AddProfile(Canvas canvas, Level level, AvatarScreen avatars)
    {
        var popup = (level.EditProfile = AddPanel(canvas, "ProfilePanel", "Profile", level.CloseProfile)).Popup;
        var portrait = popup.AddSection("Picture", 270).Portrait("Portrait", 260, Match.User.Picture);
        portrait.IconButton("ChangeAvatar", "photo", Tone.Purple, level.OpenAvtarStore, 100).At(130, -85);
        // No cells exist yet, so Link only remembers the picture and the portrait keeps
        // Match.User.Picture. AvatarScreen repaints it when it starts, if a valid choice is
        // stored, and again after each choice.
        avatars.Link(portrait.Image);

        var name = popup.AddSection("Name", 110);
        // Level and UiProfile share this one field, so text or state set through either is seen by
        // both.
        level.Btn_Name = name.TextField("NameField", "Your name", Archer.LongestName).At(-64, 0);
        var coins = popup.AddSection("Coins", 96).CoinChip("Coins", width: 280).Scaled(1.35f);
        var counts = popup.AddSection("Counts", 180);
        // AddCount runs while this initializer is evaluated and adds the three wells as it goes.
        // They are 260 wide and 280 apart, which leaves gaps of 20.
        var profile = popup.Add(new UiProfile
        {
            u_name = level.Btn_Name,
            ETxtCoin = coins.Amount,
            ETxtWon = AddCount("WON", -280, Theme.Mint),
            ETxtLose = AddCount("LOST", 0, Tone.Red.Top),
            ETxtPlayed = AddCount("PLAYED", 280, Color.White),
        });
        // Edit and Done lie on the same spot and call the same method, which tells them apart by
        // isEditing. Done starts hidden, and Level.ShowNameButton is what UiProfile calls to swap
        // them, so only one should be visible at a time.
        level.BtnName = name.IconButton("EditName", "edit", Tone.Blue, profile.BtnEditAndSendToServer, 104).At(292, 0).Owner;
        level.btn_nm_done = name.IconButton("Done", "check", Tone.Green, profile.BtnEditAndSendToServer, 104).At(292, 0)
            .Hidden().Owner;

        // Returns the number's label and not the caption's, since UiProfile rewrites only the
        // number.
        Label AddCount(string caption, float x, Color color)
        {
            var well = counts.Well(caption).Sized(260, 180).At(x, 0);
            well.Label("Caption", caption, Fonts.Caption(36)).At(0, 52);
            return well.Label("Count", "0", Fonts.Score(76).In(color)).Sized(230, 100).At(0, -26);
        }
    }

    static void AddSignedInProfile(Canvas canvas)
    {
        // Built at scale 0 and therefore unseen until AvtarScreen.OpenScreen sets the scale to 1.
        var popup = canvas.Popup("SignedInProfile", "Your profile").Scaled(0);
        popup.AddClose(popup.Hide);
        var portrait = popup.AddSection("Picture", 270).Portrait("Portrait", 260, Match.User.Picture);
        // Disabled at first, so no spinner shows before a picture is awaited.
        var spinner = portrait.Child("Spinner").Add(new Ring { FillAmount = 0.3f, Enabled = false });
        portrait.Add(new AvtarCall { icon = portrait.Image, preloader = spinner });
        var screen = popup.Add(new AvtarScreen
        {
            userpp = portrait.Image,
            Name = popup.AddSection("Name", 70).Label("Name", "", Fonts.Bold(50)),
            TxtFieldUserName = popup.AddSection("Field", 100).TextField("NewName", "3 to 9 letters"),
        });
        // Each change is copied to the label at once; the length check, the filter and the save
        // wait until the entry is finished.
        screen.TxtFieldUserName.Changed += _ => screen.OnUpdateUserName();
        screen.TxtFieldUserName.Finished += _ => screen.SubmitTextFromInputField();

        var row = popup.AddSection("Choices", 200).Row(32);
        for (int id = 0; id < ProfileChoices; id++)
        {
            // The id picks the picture here and later the entry of AvtarScreen.AvatarInfo, so the
            // server's list has to follow the order of these pictures.
            var choice = row.Portrait($"Choice{id}", 170, Catalogue.Picture($"UserImages/{id}"));
            // Three quarters of a circle, because a closed ring would look the same however far it
            // turned.
            var ring = choice.Group("Ring").Stretched(-4).Add(new Ring { Thickness = 13, Color = Theme.Sky, FillAmount = 0.75f });
            choice.Clickable(choice.Add(new AvtarCell(screen, id, choice.Image, ring.Owner)).OnSelect).Springy();
        }
    }

    static void AddAvatarStore(Canvas canvas, Level level, AvatarScreen avatars)
    {
        level.AvtarStore = AddPanel(canvas, "AvatarStore", "Avatars", level.CloseAvtarStore);
        level.Avtar_content = level.AvtarStore.Popup.AddSection("List", 1040).ScrollView("Avatars");
        // Twenty avatars in four columns make five rows: 5 * 186 + 4 * 20 = 1010, which the list's
        // 1040 can hold. A twenty-first would begin a sixth row and need scrolling.
        var grid = level.Avtar_content.Content.Grid(columns: 4, cell: new(186), spacing: new(20), align: Anchor.Top,
            padding: 10, fit: true);
        for (int i = 0; i < AvatarCount; i++)
        {
            var portrait = grid.Portrait($"Avatar{i}", 186, Catalogue.Picture($"UserImages/{i}"));
            // Hidden for every cell at first; AvatarScreen shows the mark of the chosen one and
            // hides the rest.
            var mark = portrait.Group("Chosen").Stretched(-6).Add(new Ring { Thickness = 16, Color = Theme.Yellow }).Hidden();
            var cell = portrait.Add(new AvatarCell { Avatar = portrait.Image, SelectedImage = mark.Owner });
            portrait.Clickable(cell.OnSelect).Springy();
            // A choice is stored as an index into Cells, so this order must stay stable. Putting a
            // new avatar in front of others would give players who had saved a later one a
            // different picture.
            avatars.Cells.Add(cell);
        }

        // SelectAvatar opens this notice when an avatar that is not owned costs more than the
        // player has. Its button leads on to the coins, while closing goes back through
        // AvatarScreen.
        avatars.CoinsBuypopup =
            canvas.Notice("AvatarTooDear", "Not enough coins", "This avatar costs more.", level.BuyCoinAvatar, "Coins");
        avatars.CoinsBuypopup.Popup.AddClose(avatars.OnClosenotenoughBuy);
        level.Avtar_msg = canvas.Badge("Purchase", "", Tone.Gold, 800, 96).Closed();
    }

    static void AddCoinStore(Canvas canvas, Level level)
    {
        var popup = (level.CoinStore = AddPanel(canvas, "CoinStore", "Coins", level.CloseCoinStore)).Popup;
        // Handed to CoinScreen as the parent of its packs, so the column has to take more rows
        // than the two added here.
        var list = popup.AddSection("Packs", 0).Column(16, fit: true);
        var video = list.Well("VideoPack").Sized(820, 150);
        video.CoinChip("Reward", $"+{Purse.VideoReward}").At(-210, 0).Scaled(1.3f);
        video.Button("Watch", "Watch", Tone.Gold, level.onClickVideobtn, "video", 320, 112).At(225, 0);
        // The text is put together once, so GS.Inst must be set before Build, and a later change
        // of the price would not show here.
        list.Label("Note", $"A match costs {GS.Inst.Price} coins, and its winner takes {Purse.Format(Purse.Prize)}.",
            Fonts.Body(40)).Sized(800, 130);
        popup.Add(new CoinScreen { CellPrefeb = new("CoinPack", BuildPack), parent = list });

        // Run for an item of the store, and must leave a CoinCell on it with both labels set.
        // Being static, it can use nothing of this panel, so each row depends on its item alone.
        static void BuildPack(SceneObject item)
        {
            var row = item.Element().Sized(820, 120).Well("Row");
            item.Add(new CoinCell
            {
                Coins = row.CoinChip("Coins").At(-230, 0).Amount,
                Price = row.Badge("Price", "", Tone.Green).At(250, 0),
            });
        }
    }

    static void AddDailyBonus(Canvas canvas, Level level)
    {
        var popup = (level.DailyBonus = AddPanel(canvas, "DailyBonus", "Daily bonus", level.CloseDailyBonusScreen)).Popup;
        var balance = popup.AddSection("Balance", 80).CoinChip("Coins");
        // The grid is 3 * 256 + 2 * 20 = 808 wide, and the section's 700 is two rows of 340 with a
        // gap of 20. That makes room for six days; a seventh would start a third row.
        popup.Add(new DailyBonus
        {
            CellPrefeb = new("Day", BuildDay),
            parent = popup.AddSection("Days", 700).Grid(columns: 3, cell: new(256, 340), spacing: new(20)),
            MainCoin = balance.Icon.Element,
            DCointext = balance.Amount,
            coinCutAnimParent = popup.Group("FlyingCoins"),
        });

        static void BuildDay(SceneObject item)
        {
            var well = item.Element().Well("Well");
            var coin = well.Image("Coin", "Icons/coin").Sized(96).At(0, 50);
            // The lock, the "Collected" text and the button are all placed at (0, -112), so no
            // more than one of them should be active at once.
            var cell = item.Add(new bonuCell
            {
                DayTxt = well.Label("Day", "", Fonts.Caption(36)).At(0, 132),
                Coin = well.Label("Amount", "", Fonts.Bold(44).In(Theme.Yellow)).At(0, -30),
                Coinsanimate = coin.Owner.Animated()
                    .While("DailBonus", new Clip().Looping().Scale((0, 1), (0.4f, 1.2f), (0.8f, 1))),
                RightMark = well.Image("Tick", "Icons/check").Sized(56).At(70, 50).Tinted(Theme.Mint).Owner,
                Lock = well.Image("Lock", "Icons/lock").Sized(64).At(0, -112).Owner,
                CollectedText = well.Label("Collected", "Collected", Fonts.Bold(34)).At(0, -112).Owner,
                GreenBtn = well.Button("Get", "Get", Tone.Green, width: 200, height: 84).At(0, -112),
            });
            // Connected only now, because the button is made inside the cell's own initializer,
            // where the cell cannot be referred to yet.
            cell.GreenBtn.OnClick(cell.OnSelect);
        }
    }
}

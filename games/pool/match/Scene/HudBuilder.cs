/*
 * Builds the canvas over the table and wires its widgets to the components that drive them. Add
 * makes the header, power bar and text lines first, because Playing_Ui and TableHints take
 * references to them, and it adds the pause and result panels last. The controller receives the
 * seats' rims, the templates for the ball icons and the places of the group tag. InSlot and
 * SeatMiddle set the positions of slots and icons alike, so the two stay aligned. AimBuilder must
 * have run before, since its marks are looked up here.
 */
namespace SportsGame.Pool;

/// <summary>Everything that lies over the table.</summary>
internal static class HudBuilder
{
    /// <summary>
    /// Icons of 46 at a pitch of 52 leave 6 between them, and seven pitches, 364, are also the
    /// width of a seat's name.
    /// </summary>
    const float BarWidth = 1180, IconSize = 46, IconPitch = 52;
    const int GroupSize = 7;

    /// <summary>How far the seats' rings stand out from the pictures.</summary>
    const float SeatRingGap = 12;

    /// <summary>The group tag hangs just below the header, over the rail; on the result screen it stands above the title,
    /// clear of the menu button.</summary>
    const float TagUnderHeader = -196, TagOverResult = -62, TagOverResultX = 300;

    public static void Add(Scene scene, WhiteBall controller, Sprite table, CueRack cue)
    {
        var hud = scene.Canvas("Hud");
        // It comes first among the canvas's children, with the controls after it.
        hud.Group("AimSurface").Add(new Playing_Controller());
        var header = AddHeader(hud, controller);
        var power = PowerBarBuilder.Add(hud, controller);
        var hintPanel = hud.Plate("HintPanel", Theme.DeepNight, Plate.Round).Sized(1300, 54).At(Anchor.Bottom, 0, 27).Hidden();
        var hint = hud.Label("Hint", "", Fonts.Caption(27)).Sized(1260, 44).At(Anchor.Bottom, 0, 30);
        // The plate is made before its label, so that the text comes after its backing. It starts
        // both hidden and at scale 0, so showing it takes undoing both.
        controller.BottomText_Bg = hud.Plate("BottomText_Bg", Theme.Ink, Plate.Round).Rimmed(Theme.Gold, 3)
            .Sized(860, 62).At(Anchor.Bottom, 0, 40).Scaled(0).Hidden().Owner;
        var bottom = hud.Label("BottomText", "", Fonts.Bold(34).In(Theme.Yellow)).Sized(800, 56).At(Anchor.Bottom, 0, 40);
        bottom.Add(new LineBacking(bottom, controller.BottomText_Bg));
        var centre = hud.Title("GameText", "", 110).Sized(1400, 190).At(0, -40);
        AddBallDecideText(hud, controller);

        var (whiteRing, redRing, robotRing) = AddSeatRings(header);
        var display = hud.Add(new Playing_Ui
        {
            PlayerWhiteRing = whiteRing,
            PlayerRedRing = redRing,
            RobotRing = robotRing,
            UserProfile = Pool_IMGLoader.On(header.User.Image),
            OppProfile = Pool_IMGLoader.On(header.Opponent.Image),
            UserName_txt = header.User.Name,
            OppName_txt = header.Opponent.Name,
            BatPrize_txt = header.Centre,
            Table = table,
            Sticks = cue,
            Filledimg1 = header.User.Timer,
            Filledimg2 = header.Opponent.Timer,
            GameText = centre.Add(new TypedLine(centre)),
            BottomText = bottom.Add(new TypedLine(bottom)),
            BottomText_bg = controller.BottomText_Bg,
        });
        // The button is read from the display, so Playing_Ui has to be added first.
        hud.PauseControl(display.HomeButton);
        // ReboundMarks needs a Flat beneath each of the two pointers, and the search runs now, so
        // a mark added to them later would not be found.
        hud.Add(new TableHints
        {
            Line = hint,
            LinePanel = hintPanel.Owner,
            Header = header,
            PowerBar = power,
            Done = hud.Button("Placed", "Placed", Tone.Green, controller.OnClickMoveOff, width: 170, height: 84)
                .At(Anchor.TopLeft, 104, -84).Hidden().Owner,
            BreakArea = AddBreakArea(scene),
            ReboundMarks = [.. new[] { controller.targetPoint2, controller.DummyTargetPointer }
                .Select(mark => mark.Owner.GetInChildren<Flat>()!)],
        });

        PanelsBuilder.AddPause(hud);
        PanelsBuilder.AddResult(hud, controller.cam);
    }

    /// <summary>
    /// Adapts the shared header to pool: scores give way to rows of ball icons, and the controller
    /// gets the rims and icon templates with which it shows the turn and the groups.
    /// </summary>
    static MatchHeader AddHeader(Widget hud, WhiteBall controller)
    {
        var header = hud.MatchHeader().At(0, -78);
        header.Element.Width = BarWidth;

        // The bar lets a little of what lies beneath show through; its backing keeps the cue out of sight.
        header.Plate("Backing", Theme.DeepNight).Owner.SiblingIndex = 0;
        header.Clock.TrackColor = Theme.Gold;
        header.Centre.At(0, -24).Sized(104, 44).Style = Fonts.Bold(34).In(Theme.Yellow);
        header.Centre.Image("Prize", "Icons/coin").Sized(54).At(0, 46);
        foreach (var side in (HeaderSide[])[header.User, header.Opponent])
        {
            side.Score.Hidden();
            side.Name.At(side.Name.Element.AnchoredPosition.X, 27).Style = side.Name.Style with { Size = 30 };
            side.Name.Element.Width = GroupSize * IconPitch;
        }

        (controller.Player1, controller.Player2) = (header.User.Portrait.Rim, header.Opponent.Portrait.Rim);
        // The first seat's rim starts in the colour of the player to move.
        controller.Player1.Color = Tuning.ToMove;
        // The quotient is the seat and the remainder the place, so slot 9 is seat 1, place 2.
        // SeatMiddle puts any seat but PlayerOne on the right, so this fills both rows only while
        // PlayerOne is 0 or 1.
        for (int slot = 0; slot < 2 * GroupSize; slot++)
            InSlot(header.Plate("Slot", Theme.Track.WithAlpha(0.6f), Plate.Round), slot / GroupSize, slot % GroupSize);

        controller.IconParent = header.Owner;
        // There is one template for each way the groups can fall, and the icons are made only when
        // a template is copied.
        controller.player1_solid__player2_stripes = Groups(solidsSeat: WhiteBall.PlayerOne);
        controller.player2_solid__player1_stripes = Groups(solidsSeat: WhiteBall.PlayerTwo);
        // The eights take the outer ends of the rows: slot 0 lies at -488 for the first seat, and
        // slot 6 at 488 for the second.
        controller.User8Ball = new("User8Ball", item => AddIcon(item.Element(), Ball.Eight, WhiteBall.PlayerOne, 0));
        controller.Opp8Ball = new("Opp8Ball", item => AddIcon(item.Element(), Ball.Eight, WhiteBall.PlayerTwo, GroupSize - 1));
        return header;
    }

    /// <summary>A ring in each seat's colour round its picture, and the bot's thinking ring, which comes with its clock.</summary>
    static (Ring White, Ring Red, SceneObject Robot) AddSeatRings(MatchHeader header)
    {
        // Its gap of 14 against the seat ring's 12 sets the thinking ring slightly further out, so
        // the two do not coincide.
        var robot = header.Opponent.Timer.Owner.Element().Child("RobotRing").Stretched(-SeatRingGap - 2);
        robot.Add(new Ring { Thickness = 7, Color = Theme.Gold, TrackColor = Theme.Gold.WithAlpha(0.25f), FillAmount = 0.3f });
        robot.Add(new Spin(240));
        if (GC.IsOffline) robot.Hidden();
        return (SeatRing(header.User, "PlayerWhiteRing", Color.White), SeatRing(header.Opponent, "PlayerRedRing", Theme.Red), robot.Owner);
    }

    static Ring SeatRing(HeaderSide side, string name, Color color)
    {
        var ring = side.Portrait.Element.Child(name).Stretched(-SeatRingGap);
        return ring.Add(new Ring { Thickness = 6, Color = color });
    }

    /// <summary>
    /// Fills both rows in one pass and skips the eight: slot 2 gives solid 3 to the solids' seat
    /// and stripe 8 + 1 + 2 = 11 to the other.
    /// </summary>
    static Template Groups(int solidsSeat) => new("Groups", item =>
    {
        for (int slot = 0; slot < GroupSize; slot++)
        {
            AddIcon(item.Element(), 1 + slot, solidsSeat, slot);
            AddIcon(item.Element(), Ball.Eight + 1 + slot, WhiteBall.Next_Turn(solidsSeat), slot);
        }
    });

    /// <summary>
    /// The icon starts at scale 0 and pops up in 0.3 seconds, each slot 0.05 after the one before,
    /// so slot 6 starts at 0.3 and a full row is done after 0.6.
    /// </summary>
    static void AddIcon(Widget parent, int number, int seat, int slot) =>
        InSlot(parent.Image($"{number}b", PoolBalls.Icon(number)), seat, slot).Scaled(0).Owner
            .ScaleTo(1).Over(0.3f, Ease.OutBack).Delayed(0.05f * slot);

    /// <summary>
    /// Slot 3 is the middle of the row. The first seat's middle is -(590 - 102 - 156) = -332, so
    /// its slots run from -488 to -176.
    /// </summary>
    static T InSlot<T>(T icon, int seat, int slot) where T : Widget
    {
        return icon.Sized(IconSize).At(SeatMiddle(seat) + (slot - 3) * IconPitch, -19);
    }

    /// <summary>The middle of a seat's row of ball icons, across from the header's centre.</summary>
    static float SeatMiddle(int seat) => (BarWidth / 2 - 102 - 3 * IconPitch) * (seat == WhiteBall.PlayerOne ? -1 : 1);

    /// <summary>A tag beside the seat that a group or the end of the match names. Taking the stripes leaves its text as built.</summary>
    static void AddBallDecideText(Widget hud, WhiteBall controller)
    {
        (float user, float opponent) = (SeatMiddle(WhiteBall.PlayerOne), SeatMiddle(WhiteBall.PlayerTwo));
        // Both lists hold the first seat's place before the second's, so one index serves for
        // either.
        controller.BallDecidePlaces = [new(user, TagUnderHeader), new(opponent, TagUnderHeader)];
        controller.BallDecidePlacesOverResult = [new(-TagOverResultX, TagOverResult), new(TagOverResultX, TagOverResult)];
        controller.BallDecideText = hud.Badge("BallDecideText", "You are Stripes", Tone.Gold, 480, 60)
            .At(Anchor.Top, user, TagUnderHeader).Hidden();
    }

    /// <summary>
    /// Covers the table from its left end to the break line, at -6. With a half length of, say, 9,
    /// the middle is (-6 - 9) / 2 = -7.5 and the width 9 - 6 = 3. Height -1 puts it above the
    /// table's picture and below the balls.
    /// </summary>
    static SceneObject AddBreakArea(Scene scene)
    {
        var (half, line) = (TableBuilder.Shape.Half, Tuning.BreakArea.Max.X);
        return scene.Add("BreakArea").At((line - half.X) / 2, -1).Turned(90, 0, 0)
            .Sprite("Pool/break-area", half.X + line, 2 * half.Y, order: -8);
    }
}

namespace SportsGame.Archery;

/// <summary>The level map, laid out in units of which the screen is 300 wide.</summary>
internal static class MapScreen
{
    const float ViewWidth = 300, Height = 620;

    /// <summary>
    /// How far the map reaches to either side of its middle, from which the levels' places are measured. The pages that
    /// the map opens on show every level of their page whole, with the first level and the sign after the last clear of
    /// the ends, only for a reach close to this one.
    /// </summary>
    const float Reach = 939;

    const float Width = 2 * Reach;

    /// <summary>Neighbouring pictures lie this much over each other, so that no seam opens between two.</summary>
    const float Overlap = 1;

    static readonly string[] Regions = ["meadow", "forest", "canyon", "snow", "night"];

    public static void Build(Canvas canvas, Level level, LayoutByResolution layout)
    {
        var root = canvas.Group("LevelScreen").Blocking().Closed();
        var scroll = root.Child("View").Sized(ViewWidth, Height).Scaled(LayoutByResolution.Unit)
            .ScrollView("Map", horizontal: true);
        scroll.Content.Width = Width;

        // The pictures are pieces of one drawing, each at its own size, side by side from the map's left end to its right.
        float left = 0;
        foreach (string region in Regions)
        {
            var piece = scroll.Content.Image(region, $"Archery/Map/{region}");
            float width = piece.Element.Size.X;
            piece.At(Anchor.Left, left + width / 2, 0);
            left += width - Overlap;
        }

        root.Add(new LevelScreen
        {
            LevelPrefab = new("Level", BuildCell),
            ComingSoonPrefab = new("ComingSoon", BuildComingSoon),
            parent = scroll.Content.Group("Levels"),
            Swap_Level_Scren = scroll.Content,
        });
        (level.Leve_scr, level.LevelScroll) = (root.Owner, scroll);

        var bar = root.Pill("Bar", 1000, 140, 44).At(Anchor.Top, 0, -100);
        bar.Title("Title", "LEVELS").Sized(400, 130);
        bar.Image("Star", "Icons/star").Sized(76).At(Anchor.Left, 72, 0);
        bar.Label("Stars", $"{LevelMap.Read().Sum(record => record.star)}/{3 * LevelTable.Count}", Fonts.Bold(48).Left())
            .At(Anchor.Left, 122, 0);
        bar.Child("Corner").At(30, -61).Slot(layout, "LevelClose", 108, 17)
            .IconButton("CloseLevels", "close", Tone.Red, level.CloseLevel, 100).WithKeys(Key.Back);
        var pager = root.Add(new ScrollButton(scroll));
        root.IconButton("Left", "left", Tone.Blue, pager.Left, 130).At(Anchor.BottomLeft, 110, 110).WithKeyCap(Key.Left);
        root.IconButton("Right", "right", Tone.Blue, pager.Right, 130).At(Anchor.BottomRight, -110, 110).WithKeyCap(Key.Right);

        var stage = canvas.Popup("StageScreen", "LEVEL").Closed();
        level.Stage = LevelScreens.AddStageCard(stage, level.Game_Play_Start, level.close_stage_screen);
        layout.Bind("LevelStageClose", stage.Title.Owner.Children[0].Element(), 121, 191.5f);
        (level.Stage_screen, level.stage_partical) = (stage.Owner, level.Stage.Glow);
    }

    static void BuildCell(SceneObject item)
    {
        var cell = item.Element().Sized(48);
        cell.Plate("Shadow", Theme.Shadow, Plate.Round).Sized(46).At(0, -3.5f);
        var open = cell.Plate("Open", UiParts.Accent.Top, Plate.Round, UiParts.Accent.Bottom).Sized(46).Rimmed(Color.White, 3.5f);
        var locked = cell.Plate("Locked", Tone.Grey.Top, Plate.Round, Tone.Grey.Bottom).Sized(42).Rimmed(Theme.Mist, 3);
        locked.Plate("Badge", Theme.Ink, Plate.Round).Sized(18).At(14, -14).Image("Lock", "Icons/lock").Sized(12);
        var number = cell.Label("Number", "", Fonts.Heading(20)).Sized(40, 30).At(0, 1);
        var stars = Enumerable.Range(-1, 3).Select(i =>
            open.Image("Place", "Archery/star-place").Sized(17).At(15 * i, -23 + 4 * Math.Abs(i))
                .Image("Star", "Icons/star").Sized(18).Owner);

        var marker = cell.Child("Player").Sized(36).At(0, 46);
        marker.Plate("Point", Color.White, 2).Sized(14).At(0, -15).Turned(45);
        var picture = marker.Plate("Rim", Color.White, Plate.Round).Image("Picture").Stretched(2.5f).Cropped();
        marker.Owner.Animated(new Clip().Looping().MoveY((0, 45), (0.6f, 51), (1.2f, 45)));
        var level = cell.Add(new LevelCell
        {
            leveltxt = number,
            star = [.. stars],
            active = open.Owner,
            deactive = locked.Owner,
            pic = marker.Owner,
            Off_DP = picture,
        });
        cell.Clickable(level.OnClick).Springy(growth: 1.1f);
    }

    static void BuildComingSoon(SceneObject item) => item.Element().Sized(84, 48)
        .Plate("Sign", Tone.Purple.Top, 10, Tone.Purple.Bottom).Rimmed(Color.White, 3)
        .Label("Text", "Coming soon", Fonts.Body(16)).Stretched(5);
}

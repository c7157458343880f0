/*
 * Builds the cloth and cue screen straight on the canvas, at scale 0, so that it exists unseen
 * until the dashboard asks PlayerCustomization to open it. The left card holds a stage with the
 * stand, one picture per cue model and the table; the right card holds two tabs over a scrolling
 * grid. PlayerCustomization receives these widgets together with the template that AddCell fills
 * in for a list entry. Clicks go back to it through Screen.
 */
namespace SportsGame.Pool;

/// <summary>The screen of cloths and cues: a preview on the left, and the list on the right.</summary>
internal static class CustomisationBuilder
{
    /// <summary>
    /// Read anew at each click, since the buttons are made before the component they call has been
    /// added.
    /// </summary>
    static PlayerCustomization Screen => PlayerCustomization.Inst;

    public static void Add(Widget canvas)
    {
        var root = canvas.Group("Customization").Scaled(0);
        root.Backdrop();
        root.Title("Title", "Tables & cues").At(Anchor.Top, 0, -90);

        var preview = root.Card("Preview").Sized(880, 850).At(-480, -70);
        var stage = Showcase(preview, "Stage", 24).Sized(820, 520).At(0, 135);
        var list = root.Card("List").Sized(900, 850).At(470, -70);
        var scroll = list.ScrollView("Items").Stretched(20, 140, 14, 22).WithScrollBar();
        // Three cells of 268 and two gaps of 14 take 832 of the card's 900, which leaves room for
        // the insets and the scroll bar.
        scroll.Content.Grid(columns: 3, cell: new(268, 226), spacing: new(14), align: Anchor.Top, fit: true);

        // The stand goes in first, so that it lies beneath the table.
        var grill = stage.Image("Grill", "Pool/table-grill").Sized(740, 458).At(0, -22);
        // The array follows the order of CueModel, and the fields below take indexes 0 to 4, so an
        // enum with fewer than five values would throw here. Being made before the table, the cues
        // lie beneath it.
        var cues = Enum.GetValues<CueModel>().Select(model => StickModel(stage, model)).ToArray();
        root.Add(new PlayerCustomization
        {
            scroll_rect = scroll,
            _patternCell = new("Cell", AddCell),
            Table_Mat = stage.Image("Table").Sized(700, 412).At(0, 16),
            Grill_Mat = grill,
            Stick1_Mat = cues[0],
            Stick2_Mat = cues[1],
            Stick3_Mat = cues[2],
            Stick4_Mat = cues[3],
            Stick5_Mat = cues[4],
            ItemName = preview.Label("Name", "", Fonts.Heading(64)).At(0, -195),
            BuyBtn = preview.Button("Buy", "Buy", Tone.Gold, () => Screen.OnBuy(), "cart", 380).At(-205, -330),
            SaveBtn = preview.Button("Save", "Save", Tone.Green, () => Screen.OnSave(), "check", 380).At(205, -330),
            tableBtn = Tab(list, "Tables", Wardrobe.Tables, -215),
            stickBtn = Tab(list, "Cues", Wardrobe.Sticks, 215),
            coinsTxt = root.CoinChip("Coins", width: 280).At(Anchor.TopLeft, 182, -90).Amount,
            CloseBtn = root.IconButton("Close", "close", Tone.Red, () => Screen.CloseScreen()).At(Anchor.TopRight, -86, -90)
                .Closing(),
        });
    }

    /// <summary>A preview for one build of cue, finished as its first cue until another is chosen.</summary>
    static Image StickModel(Widget stage, CueModel model)
    {
        // First throws if a model has no design, so a new CueModel needs at least one entry in
        // CueDesign.All.
        var cue = stage.Image($"Cue{model}", CueDesign.All.First(design => design.Model == model).Picture).Sized(900, 38).Turned(29);
        cue.KeepsShape = false;
        return cue;
    }

    /// <summary>
    /// At x of -215 and 215, two tabs 410 wide stand 20 apart.
    /// </summary>
    static Button Tab(Widget list, string name, int category, float x) =>
        list.Button(name, name, Tone.Blue, () => Screen.OnBtnClick(category), width: 410, height: 92).At(Anchor.Top, x, -74);

    /// <summary>A ground light enough for the darkest cue.</summary>
    static Plate Showcase(Widget parent, string name, float radius) =>
        parent.Plate(name, Color.Hex(0x8FA6E8), radius, Color.Hex(0x4A62B8));

    /// <summary>
    /// One cell serves both categories: the cue window and the table picture share the same spot,
    /// and PattenCell gets both. The cue is 420 wide and centred 98 to the right in a window of
    /// 244, so it runs from -112 to 308 and is cut off at 122.
    /// </summary>
    static void AddCell(SceneObject item)
    {
        var root = item.Element();
        root.Well("Ground", 20);

        // A cue is told by its butt, so the cell shows that end alone.
        var cue = Showcase(root, "Window", 14).Sized(244, 140).At(0, 32).Clipped().Image("Cue").Sized(420, 40).At(98, 0);
        cue.KeepsShape = false;
        var table = root.Image("Table").Sized(244, 142).At(0, 32);
        var price = root.CoinChip("Price", width: 200).At(26, -76).Scaled(0.85f);
        var tick = root.Plate("InUse", Theme.Green, Plate.Round).Rimmed(Color.White, 4).Sized(54).At(Anchor.TopRight, -30, -30);
        tick.Image("Tick", "Icons/check").Sized(34);
        var cell = item.Add(new PattenCell
        {
            table_racketImage = table,
            StickImage = cue,
            idSmall = root.Label("Small", "", Fonts.Caption()).Sized(60, 40).At(-98, -76),
            id = root.Label("Large", "", Fonts.Score(44)).Sized(200, 60).At(0, -76),
            priseTxt = price.Amount,
            PriseObj = price.Owner,
            InUse = tick.Owner,
        });
        root.Clickable(cell.OnClick);
    }
}

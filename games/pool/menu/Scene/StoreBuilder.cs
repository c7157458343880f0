/*
 * Holds the templates for the coin store and the message box. Store receives the row for its packs
 * and two pack templates that differ only in tone; BusyAlertBox receives the texts and buttons of
 * its popup.
 */
namespace SportsGame.Pool;

/// <summary>The coin store and the message box.</summary>
internal static class StoreBuilder
{
    /// <summary>
    /// The sheet is built while Store is still being initialised, so its close button reads Inst at
    /// the click.
    /// </summary>
    public static Template Screen { get; } = new("Store", screen => screen.Add(new Store
    {
        contentRect = MenuBuilder.Sheet(screen, "Coin store", 1680, 760, () => Store.Inst.OnCloseScreen())
            .Child("Packs").Row(28).At(0, -66).Owner,
        StoreCellLower = new("Pack", item => AddPack(item, Tone.Blue)),
        StoreCellUpper = new("Pack", item => AddPack(item, Tone.Purple)),
    }));

    public static Template MessageBox { get; } = new("MessageBox", item =>
    {
        // OK, the cross and Back all answer "OK", so closing the box counts as accepting it; only
        // Buy now answers "Buy".
        void Answer(string answer) => item.Require<BusyAlertBox>().OnButtonClick(answer);
        var box = item.Element().Stretched().Popup("Box", "Alert", "Please wait");
        item.Add(new BusyAlertBox
        {
            Title = box.Title,
            Msg = box.Text,
            OkBtn = box.AddButton("OK", Tone.Green, () => Answer("OK")).Owner,
            BuyNow = box.AddButton("Buy now", Tone.Gold, () => Answer("Buy")).Owner,
            CloseBtn = box.AddClose(() => Answer("OK")).Closing().Owner,
        });
    });

    static void AddPack(SceneObject item, Tone tone)
    {
        var root = item.Element().Sized(370, 520);
        var card = root.Card("Card", tone);
        var cell = item.Add(new StoreCell
        {
            Icon = card.Image("Icon").Sized(280).At(0, 96),
            ValTxt = card.Label("Amount", "", Fonts.Outlined(38)).Sized(340, 60).At(0, -84),
            PriseTxt = card.Badge("Price", "", Tone.Green, 260, 88).At(0, -184),
        });
        // The argument is the same for all packs, so only the captured cell tells them apart.
        root.Clickable(() => cell.BtnAction("0")).Springy();
    }
}

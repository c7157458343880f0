/*
 * Lists the coin packs from the game data and handles clicks on them. OnStart reads the packs and
 * then spawns a cell for each; the cell keeps its index and hands it back to OnPurchaseItem. The
 * cells share isCanClick through Store.Inst, so a click on one holds off the others too.
 */
namespace SportsGame.Pool;

/// <summary>The list of coin packs. Nothing is sold: purchases belong to a phone's store.</summary>
internal sealed class Store : Component
{
    public static Store Inst = null!;

    public required SceneObject contentRect;
    public required Template StoreCellLower, StoreCellUpper;

    /// <summary>The coins of the pack that was asked for last.</summary>
    public string PurchasedBatAmount = "";

    public bool isCanClick = true;

    IReadOnlyList<StoreContent> StoreInfo = [];

    public void OnCloseScreen()
    {
        Pool_SoundManager.Click();
        Pool_DashBoard.Inst.LoadScreen();
        Owner.Destroy();
    }

    /// <summary>
    /// The index must be a position in StoreInfo. On a phone the pack's coins are only noted as
    /// text, and the wallet is not touched.
    /// </summary>
    public void OnPurchaseItem(int cellIndex)
    {
        if (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS())
            PurchasedBatAmount = $"{StoreInfo[cellIndex].Coins}";
        else AppServices.Toast("This copy of the game sells no coins.");
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        // Has to come first: StoreInfo starts empty, and an empty list would give no cells.
        TakeDataFromGameData();
        GenerateList();
    }

    void TakeDataFromGameData() => StoreInfo = GameData.Inst.PurchaseCoinData;

    void GenerateList()
    {
        foreach (var (i, pack) in StoreInfo.Index())
        {
            // Packs 0, 2 and 4 take the lower template, 1 and 3 the upper. The same index picks
            // the icon, so BetIcons_Sprite needs at least as many entries as there are packs.
            var cell = (i % 2 == 0 ? StoreCellLower : StoreCellUpper).Spawn(contentRect).Require<StoreCell>();
            (cell.Index, cell.Owner.Name, cell.Icon.Picture) = (i, $"{i}", GameData.Inst.BetIcons_Sprite[i]);
            (cell.PriseTxt.Text, cell.ValTxt.Text) = (pack.Price, GC.FormateCoins(pack.Coins) + " Coins");
        }
    }
}

/// <summary>One coin pack. A click blocks the whole store for a while.</summary>
internal sealed class StoreCell : Component
{
    const float BlockedSeconds = 5;

    public required Image Icon;
    public required Label ValTxt, PriseTxt;
    public int Index;

    public void BtnAction(string BtnID)
    {
        var store = Store.Inst;
        if (!store.isCanClick) return;

        store.isCanClick = false;
        Pool_SoundManager.Click();
        if (BtnID != "0") return;

        store.OnPurchaseItem(Index);
        After(BlockedSeconds, () => store.isCanClick = true);
    }
}

namespace SportsGame.Pool;

/// <summary>The screen on which cloths and cues are previewed, bought and chosen. Buying does not choose: Save does.</summary>
internal sealed partial class PlayerCustomization : PoolListener
{
    public static PlayerCustomization Inst = null!;

    public required ScrollView scroll_rect;
    public required Template _patternCell;
    public required Button SaveBtn, BuyBtn, CloseBtn, tableBtn, stickBtn;
    public required Label coinsTxt, ItemName;

    /// <summary>The two previews.</summary>
    public required Image Table_Mat, Stick_Mat;

    /// <summary>True while the out-of-coins message is up.</summary>
    public bool isScrollOff;

    /// <summary>The category that is showing; it is kept from one opening to the next.</summary>
    public int curselection;

    PattenCell? CurCell;

    /// <summary>The looks of the catalogue's items, by position.</summary>
    public static IReadOnlyList<Cloth> TableMaterial => Cloth.All;

    public static IReadOnlyList<CueDesign> StickMaterial => CueDesign.All;

    bool ShowsTables => curselection == Wardrobe.Tables;

    /// <summary>The first cloth stands in for a position outside the catalogue.</summary>
    public static Cloth ClothAt(int index) => TableMaterial.ElementAtOrDefault(index) ?? TableMaterial[0];

    public static bool checkCoin(long coins) => Wallet.Coins >= coins;

    public void OpenScreen()
    {
        UpdateCoins(Wallet.Coins);
        GC.ScaleObj(this, true);
        CreateData(Wardrobe.Read());
    }

    public void CloseScreen()
    {
        Pool_SoundManager.Click();
        Pool_DashBoard.Inst.LoadScreen();
        GC.ScaleObj(this, false);
    }

    public void OnBtnClick(int arg)
    {
        Pool_SoundManager.Click();
        curselection = arg;
        LoadList(arg);
    }

    public void Select(PattenCell cell)
    {
        CurCell = cell;
        Offer(cell.Item.isPurchased);
        OnSelectColor(cell.Item.colorCode);
    }

    public void OnBuy()
    {
        if (CurCell is not { Item: var item }) return;
        if (!checkCoin(item.coin))
        {
            SaveBtn.Interactable = BuyBtn.Interactable = false;
            Lock(true);
            UI_Header.Inst.ShowConformationMessage(AlertType.EnoughCoin);
            return;
        }

        Pool_SoundManager.Click();
        CurCell.MarkBought();
        colorInfo[curselection][list.IndexOf(CurCell.Owner)] = CurCell.Item;
        Offer(bought: true);
        Wardrobe.MarkBought(curselection, item.id);
        Wallet.Add(-item.coin);
    }

    public void OnSave()
    {
        if (CurCell is not { Item: var item }) return;

        Pool_SoundManager.Click();
        SaveBtn.Interactable = false;
        Stored.SetString(ShowsTables ? Keys.Table : Keys.Stick, Wardrobe.Choice(item.colorCode, item.id));
        MarkChosen();
    }

    /// <summary>Takes the screen's controls away while a message is up, or gives them back.</summary>
    public void Lock(bool locked)
    {
        isScrollOff = locked;
        scroll_rect.Enabled = CloseBtn.Interactable = tableBtn.Interactable = stickBtn.Interactable = !locked;
    }

    protected override void OnCreate() => Inst = this;

    protected override void UpdateCoins(long coins) => coinsTxt.Text = GC.FormateCoins(coins);

    void Offer(bool bought) => (BuyBtn.Interactable, SaveBtn.Interactable) = (!bought, bought);

    void OnSelectColor(int index)
    {
        if (ShowsTables) SelectTable(index);
        else SelectStick(index);
    }

    // For a position outside the catalogue, both show the first item, as the match does.
    void SelectTable(int index) =>
        (Table_Mat.Picture, ItemName.Text) = (PoolTable.Alone(TableBuilder.Shape, ClothAt(index)), ClothAt(index).Name);

    void SelectStick(int index)
    {
        var cue = StickMaterial.ElementAtOrDefault(index) ?? StickMaterial[0];
        (Stick_Mat.Picture, ItemName.Text) = (cue.Picture, cue.Name);
    }
}

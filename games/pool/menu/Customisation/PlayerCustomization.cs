namespace SportsGame.Pool;

/// <summary>The screen on which cloths and cues are previewed, bought and chosen. Buying does not choose: Save does.</summary>
internal sealed partial class PlayerCustomization : PoolListener
{
    public static PlayerCustomization Inst = null!;

    public required ScrollView scroll_rect;
    public required Template _patternCell;
    public required Button SaveBtn, BuyBtn, CloseBtn, tableBtn, stickBtn;
    public required Label coinsTxt, ItemName;

    /// <summary>The table's preview, and one preview for each of the five builds of cue.</summary>
    public required Image Table_Mat, Grill_Mat, Stick1_Mat, Stick2_Mat, Stick3_Mat, Stick4_Mat, Stick5_Mat;

    /// <summary>True while the out-of-coins message is up.</summary>
    public bool isScrollOff;

    /// <summary>The category that is showing; it is kept from one opening to the next.</summary>
    public int curselection;

    PattenCell? CurCell;

    /// <summary>The looks of the catalogue's items, by position.</summary>
    public static IReadOnlyList<Cloth> TableMaterial => Cloth.All;

    public static IReadOnlyList<CueDesign> StickMaterial => CueDesign.All;

    bool ShowsTables => curselection == Wardrobe.Tables;

    Image[] StickModels => field ??= [Stick1_Mat, Stick2_Mat, Stick3_Mat, Stick4_Mat, Stick5_Mat];

    /// <summary>
    /// Which of the five builds a cue of that catalogue position is: ten with points, five with bands, two spirals,
    /// three with flames and one jewelled. Null outside the catalogue.
    /// </summary>
    public static CueModel? CueModelAt(int position) => position switch
    {
        >= 0 and <= 9 => CueModel.Points,
        >= 10 and <= 14 => CueModel.Bands,
        >= 15 and <= 16 => CueModel.Spiral,
        >= 17 and <= 19 => CueModel.Flames,
        20 => CueModel.Jewels,
        _ => null,
    };

    /// <summary>The first cloth stands in for a position outside the catalogue.</summary>
    public static Cloth ClothAt(int index) => TableMaterial.ElementAtOrDefault(index) ?? TableMaterial[0];

    public static bool checkCoin(long coins) => Wallet.Coins >= coins;

    /// <summary>The stored choice of a category; the first item stands in for a damaged one.</summary>
    static int Chosen(string key, int count) => Wardrobe.IndexIn(Stored.GetString(key)) is var index && index >= 0 && index < count ? index : 0;

    public void OpenScreen()
    {
        UpdateCoins(Wallet.Coins);
        GC.ScaleObj(this, true);
        SelectTable(Chosen(Keys.Table, TableMaterial.Count));
        SelectStick(Chosen(Keys.Stick, StickMaterial.Count));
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

    // A position outside the catalogue changes nothing, as in the match.
    void SelectTable(int index)
    {
        if (index < 0 || index >= TableMaterial.Count) return;
        (Table_Mat.Picture, ItemName.Text) = (PoolTable.Alone(TableBuilder.Shape, TableMaterial[index]), TableMaterial[index].Name);
    }

    void SelectStick(int index)
    {
        if (index >= StickMaterial.Count || CueModelAt(index) is not { } model) return;

        ShowStickModel(model);
        (StickModels[(int)model].Picture, ItemName.Text) = (StickMaterial[index].Picture, StickMaterial[index].Name);
    }

    void ShowStickModel(CueModel model)
    {
        for (int i = 0; i < StickModels.Length; i++) StickModels[i].Owner.Active = i == (int)model;
    }
}

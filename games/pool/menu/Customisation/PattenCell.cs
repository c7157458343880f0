/*
 * Shows one catalogue item and lets a click preview it. PlayerCustomization fills the cell through
 * Show; a click hands the cell to Select, then broadcasts its name through PoolEventManager.
 * Enabled cells hear that name and settle, and the one it matches starts to pulse.
 */
namespace SportsGame.Pool;

/// <summary>One cloth or cue in the list, named by its id. The one clicked last pulses.</summary>
internal sealed class PattenCell : Component
{
    public required Image table_racketImage, StickImage;

    /// <summary>The item's number: small beside a price, and large once it is owned.</summary>
    public required Label idSmall, id;

    public required Label priseTxt;
    public required SceneObject PriseObj, InUse;

    public ColorInfo Item { get; private set; }

    public void Show(ColorInfo item, bool isTable)
    {
        (Item, Owner.Name) = (item, item.id);
        // ClothAt falls back to the first cloth, but StickMaterial is indexed directly, so
        // LoadList checks the code before it calls Show.
        if (isTable) table_racketImage.Picture = PoolTable.Alone(TableBuilder.Shape, PlayerCustomization.ClothAt(item.colorCode));
        else StickImage.Picture = PlayerCustomization.StickMaterial[item.colorCode].Picture;
        (item.isPurchased ? id : idSmall).Text = $"{item.colorCode}";
        PriseObj.Active = !item.isPurchased;
        priseTxt.Text = item.coin > 0 ? GC.FormateCoins(item.coin) : "";
    }

    /// <summary>
    /// Item is a value, so this changes only the cell's copy; OnBuy writes it back to colorInfo.
    /// </summary>
    public void MarkBought() => (Item, PriseObj.Active) = (Item with { isPurchased = true }, false);

    public void OnClick()
    {
        if (PlayerCustomization.Inst.isScrollOff) return;

        Pool_SoundManager.Click();
        PlayerCustomization.Inst.Select(this);
        PoolEventManager.DeselectCellPC(Owner.Name);
    }

    protected override void OnEnable() => PoolEventManager.OnDeSelectCellsPC += OnDeselect;

    protected override void OnDisable() => PoolEventManager.OnDeSelectCellsPC -= OnDeselect;

    void OnDeselect(string val)
    {
        // The tween must stop before the scale is reset, or it would go on changing it.
        Owner.StopTweens();
        Transform.LocalScale = Vector3.One;
        if (val == Owner.Name) OnSelect();
    }

    void OnSelect() => Owner.ScaleTo(x: 0.8f, y: 0.8f).Over(0.3f, Ease.Linear).PingPong();
}

/*
 * Rebuilds the cells of the category that is showing. OpenScreen enters through CreateData with a
 * newly read catalogue, and a tab click enters through LoadList once curselection is set. LoadList
 * replaces the cells, then MarkChosen ticks the stored choice and its position goes to the
 * preview.
 */
using System.Text.Json.Nodes;

namespace SportsGame.Pool;

// Filling the list, at every opening and every change of tab.
internal sealed partial class PlayerCustomization
{
    const float IdleTabScale = 0.88f;

    readonly List<SceneObject> list = [];

    /// <summary>The catalogue's items, a list for each category.</summary>
    List<ColorInfo>[] colorInfo = [];

    void CreateData(JsonNode catalogue)
    {
        // Categories index this array, so tables (0) come before sticks (1).
        colorInfo = [Wardrobe.Items(catalogue, Wardrobe.Tables), Wardrobe.Items(catalogue, Wardrobe.Sticks)];
        LoadList(curselection);
    }

    void LoadList(int id)
    {
        // CurCell still holds the last cell clicked before the reload, so both buttons stay off
        // until Select offers a new one.
        SaveBtn.Interactable = BuyBtn.Interactable = false;
        ClearList();
        HiglightOptions(id);
        Table_Mat.Owner.Active = Grill_Mat.Owner.Active = ShowsTables;
        if (ShowsTables) foreach (var model in StickModels) model.Owner.Active = false;
        else ShowStickModel(CueModel.Points);
        foreach (var item in colorInfo[id])
        {
            // A code that is no number arrives as -1. Stopping here, not skipping, keeps each cell
            // at its item's position in colorInfo, which OnBuy relies on to record a purchase.
            if (item.colorCode < 0 || item.colorCode >= (ShowsTables ? TableMaterial.Count : StickMaterial.Count))
            {
                Log.Warning($"Load List->{item.id} has no look");
                break;
            }

            list.Add(_patternCell.Spawn(scroll_rect.Content.Owner));
            list[^1].Require<PattenCell>().Show(item, ShowsTables);
        }

        OnSelectColor(MarkChosen());
    }

    void ClearList()
    {
        foreach (var cell in list) cell.Hidden().Destroy();
        list.Clear();
        scroll_rect.Offset = 0;
    }

    void HiglightOptions(int id)
    {
        var (selected, normal) = id == Wardrobe.Tables ? (tableBtn, stickBtn) : (stickBtn, tableBtn);
        selected.Scaled(1).Look.Tone = Tone.Blue;
        normal.Scaled(IdleTabScale).Look.Tone = Tone.Gold;
    }

    /// <summary>Ticks the item that is in use, and returns its position.</summary>
    int MarkChosen()
    {
        int chosen = ShowsTables ? Chosen(Keys.Table, TableMaterial.Count) : Chosen(Keys.Stick, StickMaterial.Count);
        foreach (var cell in list.Select(item => item.Require<PattenCell>())) cell.InUse.Active = cell.Item.colorCode == chosen;
        return chosen;
    }
}

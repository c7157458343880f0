namespace SportsGame.Tennis;

/// <summary>Hears the buttons of a list's rows.</summary>
internal interface ICellAction
{
    void BtnAction(string action);
}

/// <summary>A numbered row of a list.</summary>
internal sealed class TennisTableViewCell : Component
{
    public required Label IndexTxt, NameTxt;
    public ICellAction? cellAction;

    /// <summary>Counted from 0, and shown from 1.</summary>
    public int rowNumber;

    public string Name = "", Detail = "";
    public float height;

    int shownNumber = -1;

    public float cellHeight => height;

    /// <summary>Rows with the same one can stand in for one another.</summary>
    public string reuseIdentifier => Owner.Name;

    public void OnButtonClick(string action)
    {
        TennisSoundManager.Inst.PlaySFX(TennisSounds.Plain);
        cellAction?.BtnAction(action);
    }

    protected override void OnFrame()
    {
        if (shownNumber != rowNumber) IndexTxt.Text = $"{(shownNumber = rowNumber) + 1}.";
        NameTxt.Text = Name;
    }
}

namespace SportsGame.Hub;

/// <summary>The profile panel: a name that is kept apart from the dashboard's, and three counters.</summary>
public sealed class Profile : Component
{
    public static Profile Inst = null!;

    internal Label GamePlayedTxt = null!, GameWonTxt = null!, TotalGoaltxt = null!, DashboardUserName = null!;
    internal TextField EditName = null!;

    /// <summary>Shown only while an edit is pending.</summary>
    internal SceneObject SaveBtn = null!;

    public void SetGameCount()
    {
        GamePlayedTxt.Text = $"{Stored.GetInt(Statistics.TotalGames)}";
        GameWonTxt.Text = $"{Stored.GetInt(Statistics.WonGames)}";
        TotalGoaltxt.Text = $"{Stored.GetInt(Statistics.TotalGoals)}";
    }

    public void EditUserName() => SaveBtn.Active = true;

    /// <summary>Saves the edited name, or refuses a blank one.</summary>
    public void SaveUserName()
    {
        if (EditName.Text is "" or " ") StartRoutine(BonceUiManager.Inst.Error_Popup());
        else Stored.SetString("username", EditName.Text);
        ShowStoredName();
    }

    /// <summary>Closes the panel, and keeps whatever the field holds.</summary>
    public void Close()
    {
        Panels.Click();
        Stored.SetString("username", EditName.Text);
        ShowStoredName();
        BonceUiManager.Inst.ClosePanel(Owner);
    }

    protected override void OnStart()
    {
        Inst = this;
        ShowStoredName();
        SetGameCount();
    }

    void ShowStoredName()
    {
        EditName.Text = DashboardUserName.Text = Stored.GetString("username");
        SaveBtn.Active = false;
    }
}

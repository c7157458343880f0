namespace SportsGame.Hub;

/// <summary>The statistics screen: each game's played, won and lost counts, for today or for all time.</summary>
public sealed class StatisticsHandler : Component
{
    public static StatisticsHandler Inst = null!;

    /// <summary>Each tab in its selected and its unselected look.</summary>
    internal SceneObject TodayActive = null!, TodayDeactive = null!, AllTimeActive = null!, AllTimeDeactive = null!;

    internal ScrollView CenterToday = null!, CenterAllTime = null!;
    internal StatisticsRow[] TodayGames = [], AllTimeGames = [];

    /// <summary>Shows today's counts, scrolled as they were left.</summary>
    public void SetStart() => Select(today: true);

    public void TodayDeactiveClick()
    {
        Select(today: true);
        CenterToday.Offset = 0;
    }

    public void AllTimeDeactiveClick()
    {
        Select(today: false);
        CenterAllTime.Offset = 0;
    }

    public void LeaderBoardBtnClick()
    {
        if (AppServices.IsOnline) GoogleServices.Inst.ShowLeaderBoardUI();
        else BonceUiManager.Inst.InternetErrorPanel.Scaled(1);
    }

    protected override void OnCreate() => Inst = this;

    void Select(bool today)
    {
        TodayActive.Active = AllTimeDeactive.Active = CenterToday.Owner.Active = today;
        AllTimeActive.Active = TodayDeactive.Active = CenterAllTime.Owner.Active = !today;
        foreach (var row in today ? TodayGames : AllTimeGames) row.Fill();
    }
}

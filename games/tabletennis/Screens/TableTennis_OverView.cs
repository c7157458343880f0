namespace SportsGame.TableTennis;

/// <summary>The texts of one side of the overview.</summary>
internal sealed record TableTennis_UIOverviewInfo(Label Name, Label WinProbTxt, Label TotalmatchTxt, Label TotalwinTxt);

/// <summary>A panel that compares the two players before a match. Against the computer it stays closed.</summary>
internal sealed class TableTennis_OverView : Widget
{
    const float FadeTime = 0.5f;

    public static TableTennis_OverView Inst = null!;

    public static void SetData(TableTennis_UIOverviewInfo uiInfo, TableTennis_OverViewInfo info)
    {
        uiInfo.TotalmatchTxt.Text = info.Totalmatch;
        uiInfo.TotalwinTxt.Text = info.Totalwin;
        uiInfo.WinProbTxt.Text = $"{info.WinProb}%";
    }

    public void isShow(bool val) => Owner.Scaled(val ? 1 : 0);

    /// <summary>Fades the panel from one opacity to another.</summary>
    public void SetHUD(float a, float b) => Owner.TweenValue(a, b, FadeInUI).Over(FadeTime).RealTime();

    protected override void OnCreate()
    {
        Inst = this;
        isShow(false);
    }

    protected override void OnStart()
    {
        isShow(false);
        if (!TableTennis_GS.Inst._isHelp) TableTennis_GS.Inst.isResultDeclare = false;
    }

    void FadeInUI(float val) => Element.Opacity = val;
}

namespace SportsGame.Baseball;

// The golden pitch and the extra life. Nothing sets GoldenBall or opens ContinuePanel, so a match offers neither.
internal sealed partial class BaseBall_Ball_Controller
{
    const int VideoRuns = 20;
    const float GoldenPower = 50;

    public void Golden7_1() => AwardGolden(target_Gold1);

    public void Golden7_2() => AwardGolden(target_Gold2);

    /// <summary>Offers the choice between seven runs and a video, or gives the seven if there is no video.</summary>
    public IEnumerator<Wait> PlayGolden()
    {
        yield return Wait.RealSeconds(2);
        try
        {
            OfferGoldenChoice();
        }
        catch (Exception exception)
        {
            Report("<color=red>Error::</color>", exception);
        }
    }

    /// <summary>Takes the seven runs of a golden hit.</summary>
    public void Get_7()
    {
        BaseBall_SoundManager.Click();
        TakeBonus(HomeRunRuns, _7Get);
    }

    /// <summary>Takes twenty runs instead, for a video.</summary>
    public void ExtraRun() => TakeBonus(VideoRuns, _20Get);

    /// <summary>Bats on, for a video.</summary>
    public void ExtraLife()
    {
        GameOver = false;
        lifegiven = true;
        MissCount = 1;
        ScoreText.Text = "";
        Time.Scale = 1;
        Helmet1.PutBack();
        StartRoutine(wait());
    }

    /// <summary>Declines the extra life, which ends the match.</summary>
    public void nothankclick()
    {
        BaseBall_SoundManager.Click();
        Time.Scale = 1;
        ContinuePanel.Scaled(0);
        ShowWinningScreen();
    }

    void JudgeGoldenSwing(double z)
    {
        if (z is <= HitWindows.GoldenFirst and >= HitWindows.GoldenLast)
        {
            Log.Debug("<color=red>Golden Ball Hit</color>");
            if (z >= HitWindows.GoldenMiddle) Golden7_1();
            else Golden7_2();
            get7click = ismissed = lifegiven = trya = false;
            GoldenHit = true;
        }
        else if (z <= HitWindows.Missed)
        {
            ismissed = true;
            missed();
        }
    }

    void OfferGoldenChoice()
    {
        if (!BaseBall_GoogleMobileAdsDemoScript.Inst.HasVideo)
        {
            Get_7();
            return;
        }

        GoldenHomeRun.Scaled(50, 53, 50);
        GameUIPanel.Active = false;
        GoldenHomeRunAnim.SetBool("GoldenHom", true);
    }

    void AwardGolden(SceneObject launchPoint)
    {
        if (!Launch(amazing, launchPoint.Transform.Position * GoldenPower * Time.Delta)) return;

        StartRoutine(PlayGolden());
        Struck?.Invoke(HomeRunRuns);
    }

    void TakeBonus(int runs, SceneObject label)
    {
        get7click = label.Active = GameUIPanel.Active = true;
        Time.Scale = 1;
        WinText.Active = false;
        CloseGoldenPanel();
        AddRuns(runs);
        StartRoutine(wait());
    }

    void CloseGoldenPanel()
    {
        GoldenHomeRunAnim.SetBool("GoldenHom", false);
        GoldenHomeRunAnim.Speed = 1;
        BaseBall_GameManager.inst.Get20.Active = BaseBall_GameManager.inst.Get7.Active = false;
        GoldenHomeRun.Scaled(0);
    }
}

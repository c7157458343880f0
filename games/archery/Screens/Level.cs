namespace SportsGame.Archery;

/// <summary>The way into the scene: the bet screen of a match, or the shell around the campaign.</summary>
internal sealed partial class Level : Component
{
    public static Level Inst = null!;

    /// <summary>A staked match is being played.</summary>
    public bool openmultiplay;

    public SceneObject bet = null!, betBG = null!;

    static GS State => GS.Inst;

    static Archery_SoundManager Sound => Archery_SoundManager.Inst;

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        BonceSoundManager.inst.StopDashboardBG();
        Sound.ObeySwitches();
        Sound.PlayBG(0);
        if (State.Opening == Opening.Match) OpenMulti();

        // The marks that the ways out leave behind are good for one visit.
        if (Stored.GetString("PB") == "YP") Stored.SetString("PB", "");
        if (Stored.GetString("PP") == "PY") Stored.SetString("PP", "");
        if (State.Opening == Opening.Shell) OpenShell();
    }

    void OpenMulti()
    {
        State.IsCanTouch = State.GameMode = openmultiplay = true;
        Archery_SoundManager.Click();
        Purse.Open();
        StartRoutine(betScreen());
    }

    IEnumerator<Wait> betScreen()
    {
        BetScript.Inst.Set_Oponent_Data();
        PlayHeaderLoder.Inst.SetData3();
        bet.Scaled(1);
        betBG.ScaleTo(x: 1, y: 1).Over(1, Ease.OutExpo);
        yield return Wait.Seconds(1);
        BetScript.Inst.UserCoinCollectAnimation();
        yield return Wait.Seconds(1);
        BetScript.Inst.BTxtCoinTot.Text = Purse.Format(Purse.Prize);
        yield return Wait.Seconds(2);
        bet.Scaled(0);
        betBG.ScaleTo(x: 0, y: 0).Over(1, Ease.OutExpo);
    }
}

namespace SportsGame.CarRace;

/// <summary>The race's screens: the exit pop-up, the ways off the result screen, and the row of power buttons.</summary>
internal sealed class UI_Manager : Component
{
    const string DustKey = "IsDust", SpeedKey = "IsDSpeed", StoneKey = "IsStone", RoadKey = "Road4";
    const float SunTurnAFrame = -2;

    public required SceneObject Winner_SCR, InfoText, Road4;
    public required Transform SunRotation, ExitPopup;
    public required Button DustPower, DSpeedpower, StonePower;

    public static UI_Manager Inst { get; private set; } = null!;

    /// <summary>Lets the screen follow the device. A window has no sensor, so the race stays in landscape.</summary>
    public void ChangeSA() => Screen.Orientation = Orientation.Landscape;

    /// <summary>Shows or hides the power buttons.</summary>
    public void DisplayAllPower()
    {
        bool show = !DustPower.Owner.Active;
        if (show)
        {
            RefreshPowers();
            if (Stored.Has(SpeedKey)) Log.Debug("interactable ::");
        }

        DustPower.Owner.Active = DSpeedpower.Owner.Active = StonePower.Owner.Active = show;
    }

    // No power has an effect, and nothing hands one out.
    public void ClickOnDustPower() => Log.Debug("ClickOnDustPower0000");

    public void ClickOnDSpeedPower()
    {
    }

    public void ClickOnStonePower()
    {
    }

    public void InfoTextED(bool shown) => InfoText.Active = shown;

    public void CupAnim() => SunRotation.LocalScale = Vector3.One;

    /// <summary>Opens the exit pop-up and stops the clock, or closes it and goes on.</summary>
    public void BackToDashPop()
    {
        bool open = ExitPopup.LocalScale.X == 0;
        Time.Scale = open ? 0 : 1;
        ExitPopup.LocalScale = open ? Vector3.One : Vector3.Zero;
    }

    /// <summary>Leaves the race, which then counts neither way.</summary>
    public void Btn_Home_YES() => Match.GoHome();

    public void Home()
    {
        RecordResult();
        Match.GoHome();
    }

    public void RestartGame()
    {
        RecordResult();
        Match.Rematch();
    }

    protected override void OnCreate()
    {
        foreach (string key in (string[])[SpeedKey, DustKey, StoneKey]) Stored.Delete(key);
    }

    protected override void OnStart()
    {
        Road4.Active = Stored.GetString(RoadKey) == RoadKey;
        Inst = this;
        After(1, ChangeSA);
        foreach (var (_, key) in LeaderData.Entries)
        {
            if (!Stored.Has(key)) Stored.SetInt(key, 0);
        }
    }

    protected override void OnStep() => RefreshPowers();

    protected override void OnFrame()
    {
        if (Winner_SCR.Transform.LocalScale.X == 1) SunRotation.Rotate(0, 0, SunTurnAFrame);
    }

    /// <summary>The race itself is an election race only after "YES", but its point goes to the board unless the launcher
    /// said "NO".</summary>
    static void RecordResult()
    {
        var line = winnerDetector.Inst;
        bool posts = Stored.GetString(Game.CarRace.Facts.ElectionKey!) != "NO";
        if (line.userwin || line.oppowin) Match.Record(line.userwin, election: posts);
    }

    void RefreshPowers()
    {
        DustPower.Interactable = Stored.Has(DustKey);
        DSpeedpower.Interactable = Stored.Has(SpeedKey);
        StonePower.Interactable = Stored.Has(StoneKey);
    }
}

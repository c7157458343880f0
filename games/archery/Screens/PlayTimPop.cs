namespace SportsGame.Archery;

/// <summary>The pop-ups and hints of play, the pause, and the ways out of the scene.</summary>
internal sealed partial class PlayTimPop : Component
{
    public static PlayTimPop Inst = null!;

    public SceneObject Set = null!, Btn_pause = null!, btn_Dash_On = null!, btn_Dash_off = null!, MMNTimerBox = null!;

    /// <summary>The red lines along the four edges, which warn that the turn is running out.</summary>
    public SceneObject Time_Go = null!;

    public SceneObject training_msg = null!, HoldPlay = null!, Realese = null!, press_hold = null!;
    public SceneObject Wind_pop_perent = null!, hit_target_pop = null!, wind_main_logo = null!, wind_text = null!;

    static GS State => GS.Inst;

    static Archery_GameController Controller => Archery_GameController.Inst;

    public void PaseOpen()
    {
        Archery_SoundManager.Click();
        (btn_Dash_On.Active, btn_Dash_off.Active) = (State.GameMode, !State.GameMode);
        if (Match.Pause()) Archery_SoundManager.Inst.BGAudio.Mute = true;
    }

    /// <summary>Starts the clock again. The music that the pause stilled stays silent.</summary>
    public void PauseNo()
    {
        Archery_SoundManager.Click();
        Time.Scale = 1;
        ManageProfileGloble.Inst.PauseScreen.Active = false;
    }

    public void SetPop() => GS.All_Pop_Motion(Set);

    public void SetPopClos() => GS.All_Pop_Motion_Close(Set);

    public void Red_Line_blink_start() => Time_Go.Active = true;

    public void Red_Line_blink_stop() => Time_Go.Active = false;

    public void press_holdBTN() => press_hold.Active = false;

    public void WindScreen_off()
    {
        GS.All_Pop_Motion_Close(Wind_pop_perent);
        Controller.ShowWind(true);
        GS.All_Pop_Motion(hit_target_pop);
        GS.All_Pop_Motion(wind_main_logo);
        GS.All_Pop_Motion(wind_text);
    }

    public void ShowMaintanenceAlert(bool shown)
    {
        if (TimerController.Inst.isRunningMMN) MMNTimerBox.Scaled(shown ? 1 : 0);
    }

    /// <summary>New game, on the result screen.</summary>
    public void RePlaying()
    {
        WindUp();
        Match.Record(Controller.UserHasWon);
        Match.Rematch();
    }

    /// <summary>Leaves without recording anything.</summary>
    public void PauseYes()
    {
        WindUp();
        Match.GoHome();
    }

    /// <summary>Leaves because maintenance begins. A match that is cut short is lost, in archery's own counts.</summary>
    public void PauseYes_Online()
    {
        Stored.SetString("PLAY", "NO");
        Stored.SetString("PP", "PY");
        if (Controller is { IsCounted: true, IsResultShown: false })
            Stored.SetInt("total_count", Stored.AddInt("lose_count") + Stored.GetInt("win_count"));
        PauseYes();
    }

    protected override void OnCreate() => Inst = this;

    // The range's entry, which starts after this, brings the music in as the switches say.
    protected override void OnStart()
    {
        Archery_SoundManager.Inst.BGAudio.Mute = true;
        Stored.SetString("PLAY", "YES");
        Controller.Target_null();
        Controller.All_Target_Set(1);
        ManageProfileGloble.Inst.ResumeBtn.Clicked += PauseNo;
    }

    protected override void OnDestroy() => ManageProfileGloble.Inst.ResumeBtn.Clicked -= PauseNo;

    static void WindUp()
    {
        Archery_SoundManager.Click();
        State.Ar_Anim = State.StopShoot = State.check_Off = State.Loding_scr = false;
    }
}

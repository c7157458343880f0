namespace SportsGame.Archery;

// The shell's front page: how it appears, and its sound switches.
internal sealed partial class Level
{
    const string Invitation =
        "Quiverlyn! Let's play Quiverlyn! Show me your solid hitting skills. Dare to hit target, let's join me.";

    public SceneObject Loding_obj = null!, Logo_obj = null!, Header = null!, training_scr = null!, MMNTimerBox = null!;
    public SceneObject btn_Add = null!, btn_Shere = null!, btn_video = null!, Play_btn = null!;
    public SceneObject btn_add_dec = null!, btn_video_dec = null!;
    public SceneObject Esound = null!, Dsound = null!, Emusic = null!, Dmusic = null!, Dami_Setting_Logo = null!;
    public Animator Logo_anim = null!, Setting_Anim = null!;

    /// <summary>The three arrows that point at Play, lit and dimmed.</summary>
    public SceneObject _Ar_act = null!, _Ar_Dact = null!;

    /// <summary>The settings drop-down is open.</summary>
    bool flag;

    // These write the range's own keys only; the hub's switches stay as the player left them.
    public void BtnClick_Sound_OFF() => Switch("SOUND", "SOFF", Sound.SFXAudio, Esound, Dsound, mute: true);

    public void BtnClick_Sound_ON() => Switch("SOUND", "SON", Sound.SFXAudio, Esound, Dsound, mute: false);

    public void BtnClick_Music_OFF() => Switch("MUSIC", "MOFF", Sound.BGAudio, Emusic, Dmusic, mute: true);

    public void BtnClick_Music_ON() => Switch("MUSIC", "MON", Sound.BGAudio, Emusic, Dmusic, mute: false);

    public void OpenSetting()
    {
        Touch();
        Dami_Setting_Logo.Active = true;
        Setting_Anim.SetBool(flag ? "Setting2" : "Archery_Setting", true);
        After(1, Setting_Anim_Stop);
        flag = !flag;
    }

    public void SherLink()
    {
        Touch();
        OnShareClick();
    }

    public void ShowMaintanenceAlert(bool shown)
    {
        if (TimerController.Inst.isRunningMMN) MMNTimerBox.Active = shown;
    }

    /// <summary>Brings the front page in at once.</summary>
    public IEnumerator<Wait> DeshBoard_load()
    {
        Train_user();
        Logo_anim.Speed = 3;
        Logo_anim.SetBool("logo", true);
        yield return Wait.Seconds(0.2f);
        foreach (var item in (SceneObject[])[Logo_obj, Header, btn_Add, btn_Shere, btn_video, Play_btn]) GS.All_Pop_Motion(item);
    }

    /// <summary>Brings it in piece by piece, after the loading cover.</summary>
    public IEnumerator<Wait> Deshboard_Anim()
    {
        yield return Wait.Seconds(4);
        GS.All_Pop_Motion_Close(Loding_obj);
        Train_user();
        yield return Wait.Seconds(0.7f);
        Logo_anim.SetBool("logo", true);
        (float Wait, SceneObject Item)[] entrances =
            [(0.01f, Logo_obj), (0.6f, Header), (0.1f, btn_Add), (0.1f, btn_Shere), (0.1f, btn_video), (0.2f, Play_btn)];
        foreach (var (wait, item) in entrances)
        {
            yield return Wait.Seconds(wait);
            GS.All_Pop_Motion(item);
        }

        State.Loding_scr = false;
        Stored.SetString("LD", "YES");
    }

    /// <summary>Opens the shell anew behind its loading cover, with the offline look if there is no connection.</summary>
    public IEnumerator<Wait> Dash_load_online()
    {
        WaitScreen_D.Scaled(1);
        yield return Wait.Seconds(2);
        (State.Ar_Anim, State.Loding_scr) = (false, true);
        ArcheryScene.Open(Opening.Shell);
    }

    /// <summary>The same, but only once in a run.</summary>
    public IEnumerator<Wait> Dash_load_offline()
    {
        if (State.IsCallFun) yield break;

        State.IsCallFun = true;
        yield return Wait.For(StartRoutine(Dash_load_online()));
    }

    public void ReConnect_Load() => After(1.5f, () => Scenes.Load(OpeningScene.Name));

    void OpenShell()
    {
        ShowSwitches();
        if (!State.Ar_Anim) Arrow_anim_DeActive();
        bool offline = State.Loding_scr && !NetworkCheck.IsInternetConnection();
        if (offline) Offline_config();

        Loding_obj.Active = State.Loding_scr && (Stored.GetString("LD") != "YES" || State.First_offline || offline);
        if (Loding_obj.Active) State.Ar_Anim = State.First_offline = false;
        else State.Loding_scr = false;
        StartRoutine(Loding_obj.Active ? Deshboard_Anim() : DeshBoard_load());

        if (State.NL || State.nextL) After(0, OpenLevel);
        State.NL = State.nextL = false;
    }

    void Arrow_anim_DeActive() => (_Ar_Dact.Active, _Ar_act.Active) = (false, true);

    void Offline_config()
    {
        ShowNameButton(editing: false);
        Btn_Name.Interactable = btn_add_dec.Active = true;
        btn_video_dec.Active = false;
        if (State.Level_scr_open) After(0, OpenLevel);
    }

    // The key first, then the click, then the icons and the source: a click that turns a source on is not heard.
    static void Switch(string key, string position, AudioSource source, SceneObject on, SceneObject off, bool mute)
    {
        Stored.SetString(key, position);
        Archery_SoundManager.Click();
        (on.Active, off.Active) = (!mute, mute);
        source.Mute = mute;
    }

    /// <summary>Each switch shows what it stores.</summary>
    void ShowSwitches()
    {
        bool sound = Archery_SoundManager.WantsSound, music = Archery_SoundManager.WantsMusic;
        (Esound.Active, Dsound.Active) = (sound, !sound);
        (Emusic.Active, Dmusic.Active) = (music, !music);
    }

    void Setting_Anim_Stop()
    {
        Dami_Setting_Logo.Active = false;
        Setting_Anim.SetBool("Setting2", false);
        Setting_Anim.SetBool("Archery_Setting", flag);
    }

    static void OnShareClick() => AndroidNativeAccessor.Inst.ShowSharingPopups($"{Invitation}\n{State.ShareURL}", 1);

    /// <summary>Notes that the player is there, which keeps the idle notice away.</summary>
    static void sethomepopup() => State.IsCanTouch = true;

    static void Touch()
    {
        sethomepopup();
        Archery_SoundManager.Click();
    }
}

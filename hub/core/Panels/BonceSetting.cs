namespace SportsGame.Hub;

/// <summary>The dashboard's settings panel: three switches, the store page and a feedback mail.</summary>
/// <param name="popIfOnTop">Takes the panel off the dashboard's panel stack.</param>
public sealed class BonceSetting(Action<SceneObject> popIfOnTop) : Component
{
    /// <summary>The two faces of each switch.</summary>
    public Picture? SoundOn, SoundOff, MusicOn, MusicOff, NotificationOn, NotificationOff;

    public SceneObject SoundBtn = null!, MusicBtn = null!, NotificationBtn = null!;

    /// <summary>The stored settings as they were last read; 0 is on.</summary>
    public int SoundOnOffCheck, MusicOnOffCheck, NotificationOnOffCheck;

    /// <summary>Builds the panel, closed by its scale, and returns its object.</summary>
    public static SceneObject Build(Widget parent, Action<SceneObject> popIfOnTop)
    {
        var popup = parent.Popup("Setting", "Settings").Scaled(0);
        var panel = popup.Add(new BonceSetting(popIfOnTop));
        panel.SoundOn = panel.MusicOn = panel.NotificationOn = Catalogue.Picture("Hub/switch-on");
        panel.SoundOff = panel.MusicOff = panel.NotificationOff = Catalogue.Picture("Hub/switch-off");
        panel.SoundBtn = AddSwitch(popup, "Sound", "sound", panel.SoundOnOffBtn);
        panel.MusicBtn = AddSwitch(popup, "Music", "music", panel.MusicOnOffBtn);
        panel.NotificationBtn = AddSwitch(popup, "Notification", "bell", panel.NotificationOnOffBtn);
        popup.AddButton("Rate us", Tone.Purple, panel.Rateus, "star");
        popup.AddButton("Feedback", Tone.Blue, panel.Feedback, "mail");
        popup.AddClose(panel.Close);
        return popup.Owner;
    }

    /// <summary>Switches the effects.</summary>
    public void SoundOnOffBtn() => Flip("SoundKey", SoundOnOffCheck);

    /// <summary>Switches the music, which starts or stops at once.</summary>
    public void MusicOnOffBtn()
    {
        Flip("MusicKey", MusicOnOffCheck);
        if (MusicOnOffCheck == 0) BonceSoundManager.inst.PlayDashboardBG();
        else BonceSoundManager.inst.asBGSoundSource.Stop();
    }

    /// <summary>Switches the reminder, from the next start of the app on.</summary>
    public void NotificationOnOffBtn() => Flip("NotificationKey", NotificationOnOffCheck);

    /// <summary>Opens the store page.</summary>
    public void Rateus()
    {
        Click();
        AppServices.Links.OpenStorePage();
    }

    /// <summary>Starts a feedback mail.</summary>
    public void Feedback()
    {
        Click();
        AppServices.Links.OpenMail("Lanebash Feedback Android");
    }

    /// <summary>Shrinks the panel away.</summary>
    public void Close()
    {
        Click();
        Owner.ScaleTo(x: 0, y: 0).Over(0.5f, Ease.OutExpo);
        popIfOnTop(Owner);
    }

    protected override void OnStart() => Refresh();

    static SceneObject AddSwitch(Popup popup, string name, string icon, Action click)
    {
        var row = popup.AddSection(name + "Row", 120).Well("Well");
        row.Image("Icon", "Icons/" + icon).Sized(76).At(Anchor.Left, 70, 0);
        row.Label("Name", name, Fonts.Bold(44).Left()).Sized(440, 70).At(Anchor.Left, 136, 0);
        return row.Image(name).Sized(150, 80).At(Anchor.Right, -105, 0).Clickable(click).Springy().Owner;
    }

    static void Click() => BonceSoundManager.inst.PlayClick(BonceSoundManager.Click);

    static int Show(SceneObject button, string key, Picture? on, Picture? off)
    {
        int setting = Stored.GetInt(key);
        button.Require<Image>().Picture = setting == 0 ? on : off;
        return setting;
    }

    void Flip(string key, int before)
    {
        Click();
        Stored.SetInt(key, before == 0 ? 1 : 0);
        Refresh();
    }

    void Refresh()
    {
        SoundOnOffCheck = Show(SoundBtn, "SoundKey", SoundOn, SoundOff);
        MusicOnOffCheck = Show(MusicBtn, "MusicKey", MusicOn, MusicOff);
        NotificationOnOffCheck = Show(NotificationBtn, "NotificationKey", NotificationOn, NotificationOff);
    }
}

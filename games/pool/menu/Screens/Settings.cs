/*
 * Shows the sound and notification switches and leads on to help, mail and the legal pages. Both
 * switch handlers go through Flip, which changes a stored key and then redraws the panel from the
 * keys, so no copy of the state is kept here. Inst has to be set while Help is open, because Help
 * scales this panel back up through it.
 */
namespace SportsGame.Pool;

/// <summary>The settings panel: two switches, help, feedback and the legal pages.</summary>
internal sealed class Settings : Component
{
    public static Settings Inst = null!;

    static readonly Color ONColor = new(1, 0.8f, 0), OFFColor = new(0, 0.586f, 1);

    public required Label btnSoundTxt, btnNotiTxt;
    public required Image SoundIcon, NotificIcon;

    public static Picture? SoundSprite(bool on) => Catalogue.Picture(on ? "Icons/sound" : "Pool/sound-off");

    public void OnButtonClick(string name)
    {
        if (name != "close") return;

        Pool_SoundManager.Click();
        Pool_DashBoard.Inst.LoadScreen();
        Owner.Destroy();
    }

    public void OnSoundButtonClick()
    {
        Flip(Keys.FlipSound);

        // Heard only when the sound has just come on.
        Pool_SoundManager.Click();
    }

    public void OnNotificationButtonClick() => Flip(() => Keys.Flip(Keys.Notifications));

    public void OnFeedbackButtonClick()
    {
        UI_Header.Inst.SetHeader(-1);
        Leave(UI_Header.Feedback);
    }

    public void OnClickPrivacy_Policy() => Leave(() => AppServices.Links.OpenWebPage("/home/GetConfiguration/3"));

    public void OnClickTerm_Condition() => Leave(() => AppServices.Links.OpenWebPage("/home/GetConfiguration/2"));

    public void OnClickHelp()
    {
        Pool_SoundManager.Click();
        UI_Header.Inst.SetHeader(-1);
        // The panel is only scaled away, not destroyed, since closing Help brings this same object
        // back.
        GC.ScaleObj(this, false);
        UI_Header.Inst.LoadScreen("Help", UI_Header.Inst.HelpPrebf);
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => ShowSwitches();

    static void ShowSwitch(Label label, bool on) => (label.Text, label.Color) = on ? (Keys.On, ONColor) : (Keys.Off, OFFColor);

    void Flip(Action flip)
    {
        // The click comes before the change, so it plays under the old setting; the sound handler
        // adds a second one under the new setting.
        Pool_SoundManager.Click();
        flip();
        ShowSwitches();
    }

    void ShowSwitches()
    {
        bool sound = Keys.SoundIsOn, notifications = Keys.IsOn(Keys.Notifications);
        ShowSwitch(btnSoundTxt, sound);
        ShowSwitch(btnNotiTxt, notifications);
        SoundIcon.Picture = SoundSprite(sound);
        NotificIcon.Picture = Catalogue.Picture(notifications ? "Icons/bell" : "Pool/bell-off");
        Pool_SoundManager.Inst.FollowSwitch();
    }

    void Leave(Action open)
    {
        Pool_SoundManager.Click();
        // The click sounds at once, while the mail or page opens 1.5 seconds later.
        After(UI_Header.LeaveDelay, open);
    }
}

/*
 * Slides the panel in and out, and turns option strings into resuming, leaving for the dashboard
 * or flipping the sound. Opening leaves Time.Scale as it is, while closing and leaving both set it
 * to 1. The icon is redrawn from Keys.SoundIsOn, so the switch has to be flipped before
 * setSoundBtn runs.
 */
namespace SportsGame.Pool;

/// <summary>The pool game's own pause panel. The match uses the hub's exit pop-up instead, so nothing opens it.</summary>
internal sealed class PauseScreen : Component
{
    const float StripTravel = 800;

    public static PauseScreen Inst = null!;

    public required SceneObject PauseOptionsObj;
    public required Image SoundIcon;
    public required Button ResumeBtn, BackBtn;

    public void MovePauseScreen(bool isIn)
    {
        setSoundBtn();
        if (!isIn) Time.Scale = 1;
        Pool_UITransition.Inst.MoveStrips(isIn ? StripTravel : 0, isIn ? 0 : StripTravel);
        // Runs in real time, so the panel still scales while Time.Scale is 0.
        PauseOptionsObj.ScaleTo(isIn ? 1 : 0).Over(isIn ? 1 : 0.2f, Ease.OutExpo).RealTime();
    }

    public void setSoundBtn()
    {
        SoundIcon.Picture = Settings.SoundSprite(Keys.SoundIsOn);
        Pool_SoundManager.Inst.FollowSwitch();
    }

    public void OnPauseOptionSelect(string option)
    {
        Pool_SoundManager.Click();
        // Matched exactly, case included: "sound" toggles, while "Sound" would only click.
        switch (option)
        {
            case "Resume":
                MovePauseScreen(false);
                Owner.Active = false;
                break;
            case "Menu":
                Time.Scale = 1;
                GameData.Inst.DashBoardFromGamePlay = true;
                GC.RestoreClock();
                Scenes.Load(HubModule.DashboardScene);
                break;
            case "sound":
                ToggleSound();
                break;
        }
    }

    public void ToggleSound()
    {
        Keys.FlipSound();
        setSoundBtn();
    }

    protected override void OnCreate()
    {
        Inst = this;
        (ResumeBtn.Owner.Active, BackBtn.Owner.Active) = (false, true);
    }

    protected override void OnStart() => setSoundBtn();
}

/*
 * Moves the campaign on when a level or the training is over. State.Leveld holds the chosen level:
 * next_Level raises it as the stage card opens, stageScreenClose lowers it again, and ReTryLevel
 * takes it from Controller.Curr_level. Training_win_scr ends the training with a pop-up, and
 * Training_done leaves for the hub.
 */
namespace SportsGame.Archery;

// The buttons after a level, and the end of the training.
internal sealed partial class PlayTimPop
{
    public Notice level_stage_screen = null!;
    public StageCard Stage = null!;
    public SceneObject Demo_win_scr = null!;

    bool isFinishing;

    public void next_Level()
    {
        Archery_SoundManager.Click();
        if (State.Leveld == LevelTable.Count)
        {
            // The flag lets only the first press after the last level start the final screen.
            if (!isFinishing) Controller.StartRoutine(Controller.Final_screen_pop());
            isFinishing = true;
            return;
        }

        level_stage_screen.Open(seconds: 1);
        // The level rises before the player confirms it: from level 4 the card shows 5 and Leveld
        // is already 5, so closing the card has to take one off.
        Stage.Stage_set(++State.Leveld);
    }

    public void PlayNextBtn() => ArcheryScene.Open(Opening.Level);

    public void stageScreenClose()
    {
        State.Leveld--;
        level_stage_screen.Close(seconds: 1);
    }

    public void ReTryLevel()
    {
        Archery_SoundManager.Click();
        State.Leveld = Controller.Curr_level;
        ArcheryScene.Open(Opening.Level);
    }

    public void OpenLevelScreen()
    {
        Archery_SoundManager.Click();
        (State.NL, State.Ar_Anim) = (true, false);
        ArcheryScene.Open(Opening.Shell);
    }

    public IEnumerator<Wait> Training_win_scr()
    {
        GS.All_Pop_Motion_Close(hit_target_pop);
        yield return Wait.Seconds(2);
        GS.All_Pop_Motion(Demo_win_scr);
        Stored.SetString("SETWIND", "DD");
        Stored.SetString("TRAIN_SHOW", "TRUE");
        Controller.ExitBtn.Active = true;
        State.userinfo.arrow = 0;
    }

    public void Training_done() => PauseYes_Offline();

    /// <summary>Leaves the campaign for the hub. That is no match, so nothing is recorded.</summary>
    public void PauseYes_Offline()
    {
        Stored.SetString("PB", "YP");
        State.Quick_play = false;
        BonceGameManager.Inst.CanShowAd = true;
        WindUp();
        Match.GoHome();
    }
}

namespace SportsGame.Archery;

// From the shell into a level or the training.
internal sealed partial class Level
{
    public SceneObject Leve_scr = null!, Stage_screen = null!, WaitScreen_D = null!;
    public ScrollView LevelScroll = null!;
    public StageCard Stage = null!;

    /// <summary>What lights up the level's card as it opens: nothing is won yet, so it glows rather than celebrates.</summary>
    public Image stage_partical = null!;

    public void OpenLevel()
    {
        LevelScroll.Enabled = false;
        LevelScreen.Inst.AddNewPreFab();
        Touch();
        (State.Quick_play, State.Level_scr_open) = (true, false);
        LevelScreen.Inst.setContentPosition();
        GS.All_Pop_Motion(Leve_scr);
        After(1, Start_Level_Scroll);
    }

    public void CloseLevel()
    {
        Archery_SoundManager.Click();
        State.Quick_play = false;
        CancelTimer(nameof(OpenStageScreen));
        Leve_scr.StopTweens();
        Leve_scr.Scaled(0, 0);
    }

    /// <summary>Chooses a level. Its card comes up a moment later.</summary>
    public void Stage_set(int lev)
    {
        Stage.Stage_set(lev);
        if (!HasTimer(nameof(OpenStageScreen))) After(1.2f, OpenStageScreen);
    }

    public void close_stage_screen()
    {
        Archery_SoundManager.Click();
        stage_partical.Hidden();
        GS.All_Pop_Motion_Close(Stage_screen);
    }

    public void Train_start()
    {
        (State.Quick_play, State.Leveld) = (true, 0);
        Game_Play_Start();
    }

    public void Game_Play_Start()
    {
        Archery_SoundManager.Click();
        WaitScreen_D.Scaled(1);
        After(2, Play_off_now);
    }

    void Start_Level_Scroll() => LevelScroll.Enabled = true;

    void OpenStageScreen()
    {
        GS.All_Pop_Motion(Stage_screen);
        stage_partical.Owner.Active = true;
    }

    /// <summary>Invites a player who has not been through the training.</summary>
    void Train_user()
    {
        if (State.userinfo.Tutorial == 0 && !Stored.Has("TRAIN_SHOW")) training_scr.Scaled(1);
    }

    static void Play_off_now() => ArcheryScene.Open(Opening.Level);
}

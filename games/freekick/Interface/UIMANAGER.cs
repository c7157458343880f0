namespace SportsGame.FreeKick;

/// <summary>The match screen: the intro, the tutorial's hands, the clock and the result.</summary>
internal sealed partial class UIMANAGER : Component, IMatch
{
    public const string IntroState = "SpotkickCameraAnim";

    const float IntroHold = 0.5f, IntroFlight = 4.5f;

    public static UIMANAGER inst = null!;

    int shownPoints = -1;

    /// <summary>The camera that flies round the stadium before the match.</summary>
    public required Animator seconCamera { get; init; }

    /// <summary>Everything that is drawn over the match; hidden during the intro.</summary>
    public required SceneObject UiCanvas { get; init; }

    /// <summary>The header and the kick surface. It is active for as long as a match is being played.</summary>
    public required SceneObject PlayingCanvas { get; init; }

    public required Label userscore { get; init; }

    public required TutorialView Tutorial { get; init; }

    public bool IsPlaying => PlayingCanvas.Active;

    static int Points => Stored.GetInt(Keys.Points);

    public void onClicKPause() => Match.Pause();

    public void onclickResume()
    {
        ManageProfileGloble.Inst.PauseScreen.Active = false;
        Time.Scale = 1;
    }

    /// <summary>Leaves the match without an entry in the statistics.</summary>
    public void onclickHome()
    {
        PlayingCanvas.Active = false;
        KeepHighScore();
        levelManager.inst.Reset();
        GoalKeeper.inst.roTatetoball();
        Stored.AddInt(Keys.GamesAbandoned);
        Match.GoHome();
    }

    public void showSwipeHand() => Tutorial.Show(Tutorial.swipeHand, "Swipe to kick.");

    public void showDragHand() => Tutorial.Show(Tutorial.dragHand, "Swipe left or right to swing.");

    /// <summary>Ends the tutorial, which starts the match.</summary>
    public void hideTutorials()
    {
        Tutorial.Hide();
        StartClock();
    }

    protected override void OnCreate() => inst = this;

    protected override void OnEnable()
    {
        AndroidNativeAccessor.OnPickPhotoFromGallery += OnPhotoPick;
        ManageProfileGloble.Inst.ResumeBtn.Clicked += onclickResume;
    }

    protected override void OnDisable()
    {
        AndroidNativeAccessor.OnPickPhotoFromGallery -= OnPhotoPick;
        ManageProfileGloble.Inst.ResumeBtn.Clicked -= onclickResume;
    }

    protected override void OnStart()
    {
        StartRoutine(Intro());
        ShowStoredAvatar();
        BonceSoundManager.inst.PlayBgPlaying();
    }

    protected override void OnFrame()
    {
        if (Points != shownPoints) userscore.Text = (shownPoints = Points).ToString();

        // What the hub counts for a match left in the background goes by this text, so it is kept up to date.
        if (!IsResultShown) OpScrWinner.Text = ProfileManager.Inst.OpHSPLyng.Text;
        if (AvtarPanel.Active) TickChosenAvatar();
    }

    protected override void OnQuit()
    {
        if (IsPlaying) Stored.AddInt(Keys.GamesAbandoned);
    }

    static void KeepHighScore() => Stored.SetInt(Keys.HighScore, Math.Max(Points, Stored.GetInt(Keys.HighScore)));

    IEnumerator<Wait> Intro()
    {
        UiCamera.Active = UiCanvas.Active = false;
        seconCamera.SetBool("isIntro", true);
        seconCamera.Play(IntroState);
        yield return Wait.Seconds(IntroHold);

        seconCamera.SetBool("isIntro", false);
        yield return Wait.Seconds(IntroFlight);

        seconCamera.Owner.Active = false;
        Effects.Play(Effect.Whistle);
        UiCanvas.Active = true;
        if (BallMovement.isTutorials) BallMovement.inst.startTutorial();
        else StartClock();
    }
}

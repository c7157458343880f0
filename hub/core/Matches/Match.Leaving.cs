namespace SportsGame.Hub;

// The three ways back to the dashboard. Whichever is taken first wins, so a double click does no harm.
public static partial class Match
{
    // A portrait game shows a loading screen for a moment, which hides the turn of the screen.
    const float HomeDelay = 0.5f, RematchDelay = 0.4f;

    /// <summary>
    /// Returns to the dashboard. It records nothing: call <see cref="Record"/> first. A game may keep the running flags,
    /// which only a launch reads, and sets anew.
    /// </summary>
    public static void GoHome(bool keepRunningFlags = false)
    {
        if (!BeginLeaving()) return;

        if (!keepRunningFlags) State.ResetRunningGameBools();
        LoadDashboard(Overlays.LodingScene, HomeDelay);
    }

    /// <summary>Returns to the dashboard, which launches this game again, by default in the same mode.</summary>
    public static void Rematch(bool? election = null)
    {
        if (Facts is not { } facts || !BeginLeaving()) return;

        State.PlayAgain.Clear();
        State.ElectionAgain.Clear();
        (election ?? IsElection ? State.ElectionAgain : State.PlayAgain)[facts.Game] = true;
        State.isFromNewGame = true;
        LoadDashboard(Overlays.LoadingMatchMaking, RematchDelay);
    }

    /// <summary>Gives up a match that is not over, as Yes on the exit pop-up does: it counts a loss, and no more.</summary>
    public static void Abandon()
    {
        if (!BeginLeaving()) return;

        bool counts = IsOpen;
        Log.Guard(() => Running?.Leave());
        State.ResetRunningGameBools();

        bool badminton = State.Badminton;
        State.PlayAgain.Clear();
        State.ElectionAgain.Clear();
        State.Badminton = badminton;

        if (counts) Statistics.Count(Facts!.Game, Tally.Lost);
        State.CanShowAd = true;
        LoadDashboard(Overlays.LodingScene, HomeDelay);
    }

    /// <summary>What to count in case the app never comes back from the background.</summary>
    internal static Tally? ProvisionalResult => IsOpen && !Visit.IsLeaving ? Running?.ProvisionalResult : null;

    // A match that would be missing from the statistics if it ended now.
    static bool IsOpen => Facts is { CountsAbandoned: true } && !Visit.IsRecorded && Running is not { IsCounted: false };

    static ManageProfileGloble Overlays => ManageProfileGloble.Inst;

    static bool BeginLeaving()
    {
        if (Visit.IsLeaving) return false;

        Visit.IsLeaving = true;
        Overlays.PreLoader.Active = true;
        Time.Scale = 1;
        return true;
    }

    static void LoadDashboard(SceneObject portraitCover, float portraitDelay)
    {
        bool portrait = Facts is { IsPortrait: true };
        if (portrait) portraitCover.Active = true;
        Overlays.StartRoutine(LoadDashboardAfter(portrait ? portraitDelay : 0));
    }

    static IEnumerator<Wait> LoadDashboardAfter(float delay)
    {
        // In real time, because a game may stop its clock again in any frame.
        if (delay > 0) yield return Wait.RealSeconds(delay);

        Screen.Orientation = Orientation.Landscape;
        Overlays.PauseScreen.Active = false;
        Overlays.ExitGameScreen.Active = false;
        Scenes.Load(HubModule.DashboardScene);
    }
}

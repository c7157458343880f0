namespace SportsGame.Hub;

/// <summary>What a game asks of the hub during a match. The scene that is loaded says which game it is.</summary>
public static partial class Match
{
    /// <summary>The game that is played in the current scene; null in any other scene.</summary>
    public static GameFacts? Facts => GameTable.PlayedIn(Scenes.Current.Name);

    /// <summary>The component of the scene that implements <see cref="IMatch"/>, active or not.</summary>
    public static IMatch? Running => Visit.Match;

    /// <summary>Whether the match was launched in election mode.</summary>
    public static bool IsElection => Facts is { ElectionKey: { } key } facts
        ? facts.ElectionUnlessNo ? Stored.GetString(key) != "NO" : Stored.GetString(key) == "YES"
        : State.isuselectionmod;

    /// <summary>Whether the last draw of the schedule means the computer to win.</summary>
    public static bool BotShouldWin => State.BotProbability_Main == 1;

    /// <summary>Whether the last draw of the schedule means the match to be close.</summary>
    public static bool ShouldBeClose => State.BotProbability_Sec == 1;

    /// <summary>False once the match is decided or the scene is being left: Back and pause must do nothing then.</summary>
    public static bool CanPause => !Visit.IsLeaving && Running is not { IsDecided: true };

    static BonceGameManager State => BonceGameManager.Inst;

    static SceneVisit Visit => Runtime.System<SceneVisit>();

    /// <summary>Takes the next entry of the bot win schedule, and a challenge value.</summary>
    public static void DrawSchedule() => State.DrawSchedule();

    /// <summary>Stops the clock and opens the exit pop-up, whose No starts it again. False unless it can pause.</summary>
    public static bool Pause()
    {
        if (!CanPause) return false;

        Time.Scale = 0;
        Stored.Save();
        ManageProfileGloble.Inst.OpenExitGameScreen();
        return true;
    }

    /// <summary>Records the match, once: statistics, win counter, analytics event and, in election mode, the point. A game
    /// that reads election mode otherwise for the point says so with <paramref name="election"/>.</summary>
    public static void Record(bool won, bool? election = null)
    {
        var facts = Facts ?? throw new InvalidOperationException($"No match is played in \"{Scenes.Current.Name}\".");
        if (Visit.IsRecorded) return;
        Visit.IsRecorded = true;

        BonceGameManager.WinCounter = won ? BonceGameManager.WinCounter + 1 : 0;
        Statistics.Count(facts.Game, won ? Tally.Won : Tally.Lost);
        FirebaseSendEvents.Inst.SendResult(facts.Game, won);
        if (election ?? IsElection) PostPoint(won);
    }

    /// <summary>
    /// A continue that plays the match again from the start. The match on the result screen is over, so it is recorded as
    /// that screen would record it, and the new one counts as played, as a launch counts it.
    /// </summary>
    public static void StartOver()
    {
        if (Facts is not { } facts || Visit.IsLeaving) return;

        if (Running is not { IsCounted: false })
        {
            if (Running?.Verdict is { } won) Record(won);

            // No dashboard lies between the two matches to put the player's own side back after a lost election point.
            State.RestoreCandidate();
            Statistics.CountStart(facts.Game);
        }

        Scenes.Load(Scenes.Current.Name);
    }

    /// <summary>A result screen's last step after its screenshot: a run of two wins or more starts over.</summary>
    public static void TrimWinCounter()
    {
        if (BonceGameManager.WinCounter > 1) BonceGameManager.WinCounter = 0;
    }

    static void PostPoint(bool won)
    {
        // The board takes the point for userid. The dashboard puts the player's own side back.
        if (!won) State.userid = State.RivalId;

        // The scene is about to end, and the reply is of no use to anyone: the routine may end with it.
        Scenes.Current.Add("PointPost").Add<RoutineHost>().StartRoutine(WebAPI.inst.AddPoint());
    }

    sealed class RoutineHost : Component;
}

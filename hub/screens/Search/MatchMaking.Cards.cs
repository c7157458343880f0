/*
 * Runs the part of the opponent search that shows two avatar cards. SearchWithCards either
 * presents two election candidates and loads the game through LoadGame, or starts a timer that
 * keeps redrawing the opponent while a dashboard routine loads the game. USDefault is a separate
 * timer for the supporters' panel. Timers are cancelled by method name, and the routines run on
 * this component, so Halt stops them all.
 */
namespace SportsGame.Hub;

// The search of the games that show nothing but the two avatar cards, and the election panel under the cards.
public sealed partial class MatchMaking
{
    const float ElectionSearchTime = 2.5f, ElectionHandOverTime = 0.5f;

    internal SceneObject USDataOff = null!;
    internal Image UserUS = null!, OppoUS = null!;
    internal Label UserNmUS = null!, OppoNmUS = null!, UserCandidateNM = null!, OppoCandidateNM = null!;

    int counter;

    /// <summary>Draws another opponent from the whole pool.</summary>
    internal void SetUserOppoimage()
    {
        // The bound is exclusive, so the pool of names needs at least 343 entries here; other
        // draws go up to 344.
        SpotkickP2.Picture = Upright.AiIcon.Picture = DrawOpponent(below: 343);
        RememberCards();
    }

    internal void RememberCards()
    {
        Identity.RememberAvatar(SpotkickP1.Picture);
        // Without a picture the name stored earlier stays in place.
        if (SpotkickP2.Picture is { } opponent) Stored.SetString("OppoImagenm", opponent.Name);
    }

    void SearchWithCards(GameFacts facts)
    {
        SetFindOpponentUI();
        // Badminton skips the lookup and always draws from the pool. For the other games the
        // stored value must be YES or NO for a loader to start.
        string mode = facts.Game == Game.Badminton ? "NO" : Stored.GetString(facts.ElectionKey!);
        if (mode == "YES")
        {
            ShowCandidates();
            StartRoutine(LoadGame(facts.EntryScene, facts.IsPortrait));
        }
        else if (mode == "NO")
        {
            SearchThePool(facts);
        }
    }

    void SearchThePool(GameFacts facts)
    {
        SpotkickP1.Picture = Upright.PlayerIcon.Picture = Match.UserPicture;
        // These games draw from the wide pool and store each draw; the others draw from the first
        // eighteen and keep only the number, in ArcheryOppoNo.
        if (facts.Game is Game.FreeKick or Game.Baseball or Game.Pool or Game.Badminton)
            Every(RollInterval, SetUserOppoimage, first: RollInterval);
        else
            Every(RollInterval, SetArcheryOppo, first: RollInterval);

        var dashboard = BonceDashBoard.inst;
        var loader = facts.Game switch
        {
            Game.FreeKick => dashboard.LoadSpotkick(),
            Game.Baseball => dashboard.LoadBaseBall(),
            _ => dashboard.LoadGame(facts.EntryScene, facts.IsPortrait, stopArchery: facts.Game != Game.Pool),
        };
        StartRoutine(loader);
    }

    /// <summary>Draws another opponent from the first eighteen.</summary>
    void SetArcheryOppo()
    {
        State.ArcheryOppoNo = Rng.Range(0, 18);
        SpotkickP2.Picture = Upright.AiIcon.Picture = Opponent(State.ArcheryOppoNo);
    }

    void ShowCandidates()
    {
        SpotkickP1.Picture = Match.Candidate(State.userid).Picture;
        SpotkickP2.Picture = Match.Candidate(State.RivalId).Picture;
    }

    /// <summary>Re-rolls, five or six times, who is said to play for the rival.</summary>
    void USDefault()
    {
        counter++;
        OppoUS.Picture = DrawOpponent(below: 340);
        OppoNmUS.Text = OppoUS.Picture?.Name ?? "";
        (UserCandidateNM.Text, OppoCandidateNM.Text) = (State.usernames[State.userid], State.usernames[State.RivalId]);
        (UserUS.Picture, UserNmUS.Text) = (Match.UserPicture, Stored.GetString("UserName"));
        // The limit is drawn anew on each tick as 5 or 6: the fifth tick stops in about half the
        // cases and the sixth always does, so the rolling lasts 1 to 1.2 seconds.
        if (counter < Rng.Range(5, 7)) return;
        counter = 0;
        CancelTimer(nameof(USDefault));
    }

    IEnumerator<Wait> LoadGame(string sceneName, bool isPortrait)
    {
        // The scene is due after 2.5 + 0.5 = 3 seconds, and the screen turns before the last half
        // second.
        yield return Wait.RealSeconds(ElectionSearchTime);
        TurnScreen(isPortrait);
        StartRoutine(BonceDashBoard.LoadAfter(ElectionHandOverTime, sceneName));
    }
}

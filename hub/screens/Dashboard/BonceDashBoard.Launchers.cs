/*
 * Leads a chosen game to its opponent search along two paths, LaunchNormal for the tiles and
 * LaunchElection for election mode. Both may refuse before any stored value changes; then they
 * count the start, set the shared State and hand a Launch to Begin, which keeps it and runs its
 * Present step. That order matters: StartMatchMaking takes no argument, so the state and the
 * Launch must be in place before it runs. The free kick's tile and the car race supply Present
 * steps of their own.
 */
namespace SportsGame.Hub;

// A launcher counts the game as played, marks it as running and starts its search.
public sealed partial class BonceDashBoard
{
    const float ShortestFreeKickWait = 2, LongestFreeKickWait = 3.2f;

    static readonly Game[] NeedCoins = [Game.HeadSoccer, Game.Basketball, Game.FingerSoccer, Game.Bowling, Game.Tennis];
    /// <summary>
    /// Shorter than the normal list: tennis, for example, is refused for lack of coins from its
    /// tile but not in election mode.
    /// </summary>
    static readonly Game[] NeedCoinsInElection = [Game.FingerSoccer, Game.Bowling];
    static readonly string[] RaceKeys = ["R1C", "R2C", "R3C", "R4C", "PRank"];

    /// <summary>
    /// The normal race presents the first for 4 seconds and loads 1 second later; the election race
    /// presents the second for 2 of the 3 seconds before its load.
    /// </summary>
    internal CarRaceSearch NCarRaceMatchMaking = null!, CarRaceMatchMaking = null!;

    /// <summary>The launch that is under way, if any.</summary>
    internal Launch? Launch { get; private set; }

    static MatchMaking Search => MatchMaking.Inst;

    public void Play(SceneObject Panel) => LaunchNormal(Game.HeadSoccer, Panel);
    public void BasketBallPlay(SceneObject Panel) => LaunchNormal(Game.Basketball, Panel);
    public void BaseBallNormalPlay(SceneObject Panel) => LaunchNormal(Game.Baseball, Panel);
    public void ArcheryNormalPlay(SceneObject Panel) => LaunchNormal(Game.Archery, Panel);
    public void PoolNormalPlay(SceneObject Panel) => LaunchNormal(Game.Pool, Panel);
    public void FlickgoalPlay(SceneObject Panel) => LaunchNormal(Game.FingerSoccer, Panel);
    public void PinrushPlay(SceneObject Panel) => LaunchNormal(Game.Bowling, Panel);
    public void TennisPlay(SceneObject Panel) => LaunchNormal(Game.Tennis, Panel);
    public void ReversiPlay(SceneObject Panel) => LaunchNormal(Game.Reversi, Panel);
    public void CheckersPlay(SceneObject Panel) => LaunchNormal(Game.Checkers, Panel);
    public void TableTennisPlay(SceneObject Panel) => LaunchNormal(Game.TableTennis, Panel);
    public void BadmintonPlay(SceneObject Panel) => LaunchNormal(Game.Badminton, Panel);
    /// <summary>
    /// Also the second half of SpotkickPlayWait, whose routine calls it after the wait; the match
    /// is counted here.
    /// </summary>
    public void SpotkickPlay(SceneObject Panel) => LaunchNormal(Game.FreeKick, Panel);

    public void USElectionPlay(SceneObject Panel) => LaunchElection(Game.HeadSoccer, Panel);
    public void BasketBallUSElectionPlay(SceneObject Panel) => LaunchElection(Game.Basketball, Panel);
    public void BaseBallUSEPlay(SceneObject Panel) => LaunchElection(Game.Baseball, Panel);
    public void ArcheryUSEPlay(SceneObject Panel) => LaunchElection(Game.Archery, Panel);
    public void PoolUSEPlay(SceneObject Panel) => LaunchElection(Game.Pool, Panel);
    public void FlickgoalUSEPlay(SceneObject Panel) => LaunchElection(Game.FingerSoccer, Panel);
    public void PinrushUSEPlay(SceneObject Panel) => LaunchElection(Game.Bowling, Panel);
    public void TennisUSEPlay(SceneObject Panel) => LaunchElection(Game.Tennis, Panel);
    public void ReversiUSEPlay(SceneObject Panel) => LaunchElection(Game.Reversi, Panel);
    public void CheckersUSEPlay(SceneObject Panel) => LaunchElection(Game.Checkers, Panel);
    public void TableTennisUSEPlay(SceneObject Panel) => LaunchElection(Game.TableTennis, Panel);
    public void SpotkickUSEPlay(SceneObject Panel) => LaunchElection(Game.FreeKick, Panel);
    public void CarRaceUSElectionPlay(SceneObject Panel) => LaunchElection(Game.CarRace, Panel);

    /// <summary>The free kick's tile: it turns the screen upright and shows a cover for a moment before the search.</summary>
    public void SpotkickPlayWait(SceneObject Panel) => Begin(new(Game.FreeKick, IsCounted: false, () =>
    {
        Screen.Orientation = Orientation.Portrait;
        Overlays.LoadingMatchMaking.Scaled(1).Active = true;
        // Hosted by the search, so cancelling during the wait stops the routine before
        // SpotkickPlay, and no match has been counted.
        Search.StartRoutine(WaitGameMoment(Panel));
    }));

    /// <summary>The car race has a search of its own.</summary>
    public void CarRaceNormalPlay(SceneObject Panel)
    {
        // OnArrival considers an interstitial only when this is set.
        State.isAnyGamePlayed = true;
        CountNormal(Game.CarRace);
        BonceUiManager.Inst.AddintoList(Panel);
        MarkRunning(Game.CarRace, election: false);
        Begin(new(Game.CarRace, IsCounted: true, () => Search.StartRoutine(PresentNormalRace())));
    }

    /// <summary>What every normal launch counts. Head soccer and basketball have no key to <paramref name="use"/>.</summary>
    public void SetAnaliticsPrefsAndGameOrder(string gameOrder, string allTime, string today, string? use, string useValue)
    {
        ChangeGameOrder(gameOrder);
        // Together with TotalGames below, these are the same three counts that
        // Statistics.CountStart raises for an election launch, so the two must stay in step.
        Stored.AddInt(allTime);
        Stored.AddInt(today);
        if (use is not null) Stored.SetString(use, useValue);
        Stored.AddInt(Statistics.TotalGames);
    }

    void LaunchNormal(Game game, SceneObject panel)
    {
        if (NeedCoins.Contains(game) && !HasCoins()) return;
        CountNormal(game);
        MarkRunning(game, election: false);
        Begin(new(game, IsCounted: true, Search.StartMatchMaking));
        BonceUiManager.Inst.AddintoList(panel);
    }

    void LaunchElection(Game game, SceneObject panel)
    {
        // Without a picked candidate the launch ends here, before coins are checked or anything is
        // counted.
        if (!Stored.Has(ElectionPollHandle.PickedKey))
        {
            MsgPop.Active = true;
            return;
        }

        if (NeedCoinsInElection.Contains(game) && !HasCoins()) return;
        Statistics.CountStart(game);
        if (game.Facts.ElectionKey is { } key) Stored.SetString(key, "YES");
        // On a rematch the flag is still set, since OnArrival clears it only after Relaunch, and
        // the panel is left alone. Closing the panel switches election mode off, so it must come
        // before MarkRunning, which switches it on.
        if (!State.ElectionAgain[game]) closeUSElection(panel);
        MarkRunning(game, election: true);
        if (game == Game.CarRace)
        {
            // Removes what an earlier race left under these keys before the new one is presented.
            foreach (string raceKey in RaceKeys) Stored.Delete(raceKey);
            Stored.SetInt("PlayerCount", 2);
            Begin(new(game, IsCounted: true, PresentElectionRace));
            return;
        }

        Begin(new(game, IsCounted: true, Search.StartMatchMaking));
        if (game is Game.HeadSoccer or Game.Basketball) BonceUiManager.Inst.AddintoList(Search.Owner);
    }

    void Begin(Launch launch)
    {
        // Set before Present runs, so that code started by it finds this launch and not the
        // previous one.
        Launch = launch;
        Search.CancelButton.Active = true;
        launch.Present();
    }

    void CountNormal(Game game)
    {
        var facts = game.Facts;
        // Writes "NO" under the key where LaunchElection writes "YES", so the stored value tells
        // which mode the game was last launched in.
        SetAnaliticsPrefsAndGameOrder(facts.TileWord, facts.AllTime.Played, facts.Today.Played, facts.ElectionKey, "NO");
    }

    static void MarkRunning(Game game, bool election)
    {
        State.ResetRunningGameBools();
        State.isuselectionmod = election;
        // Basketball sets no flag in either mode, and the car race sets one only in a normal
        // launch, so State.Running alone cannot identify every launch.
        bool hasFlag = game != Game.Basketball && !(game == Game.CarRace && election);
        if (hasFlag) State.Running[game] = true;
        Panels.Click();
    }

    /// <summary>
    /// Only checks the balance; nothing is deducted here.
    /// </summary>
    static bool HasCoins()
    {
        if (!Coins.AreEnough) Log.Debug("NotEnoughCOins");
        return Coins.AreEnough;
    }

    IEnumerator<Wait> WaitGameMoment(SceneObject panel)
    {
        yield return Wait.Seconds(Rng.Range(ShortestFreeKickWait, LongestFreeKickWait));
        Overlays.LoadingMatchMaking.Active = false;
        LoadingScreen.ScaleTo(x: 0, y: 0).Over(0.1f, Ease.OutExpo);
        SpotkickPortraitScreen.Inst.Owner.Scaled(1);
        // Begins a second, counted Launch, which replaces the uncounted one that covered the wait.
        SpotkickPlay(panel);
    }
}

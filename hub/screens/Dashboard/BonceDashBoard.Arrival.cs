namespace SportsGame.Hub;

// What happens each time the dashboard has been loaded, before its start: an interstitial, and a result screen's rematch.
public sealed partial class BonceDashBoard
{
    static readonly Game[] RelaunchOrder =
    [
        Game.HeadSoccer, Game.Basketball, Game.Baseball, Game.Archery, Game.FreeKick, Game.Pool, Game.FingerSoccer,
        Game.Bowling, Game.Tennis, Game.Reversi, Game.Checkers, Game.TableTennis, Game.CarRace, Game.Badminton,
    ];

    static readonly Game[] ElectionRelaunchOrder =
    [
        Game.HeadSoccer, Game.FingerSoccer, Game.Bowling, Game.Tennis, Game.Reversi, Game.Checkers, Game.TableTennis,
        Game.Basketball, Game.Baseball, Game.Archery, Game.FreeKick, Game.Pool, Game.CarRace,
    ];

    void OnArrival(Scene scene)
    {
        Overlays.LoadingMatchMaking.Active = Overlays.LodingScene.Active = false;
        if (State.isAnyGamePlayed && !State.CanShowAd)
        {
            bool wanted = State.isFromNewGame ? State.CanDisplayNewGameAd() : State.CanDisplayBackToLobbyAd();
            if (wanted) GoogleMobileAdsSpotkickScript.Inst.ShowInterstitial();
        }

        Overlays.PreLoader.Active = false;
        DashEventSystem.Active = State.CanShowAd;
        State.RestoreCandidate();
        if (State.isFromNewGame) Log.Guard(Relaunch, "EXCEPTION BonceDashBoard >>>> ");

        // Only now, for an election launcher reads its own flag. One left standing would hijack a later rematch.
        State.PlayAgain.Clear();
        State.ElectionAgain.Clear();
    }

    void Relaunch()
    {
        if (State.PlayAgain.FirstOf(RelaunchOrder) is { } game) PlayFromTile(game);
        else if (State.ElectionAgain.FirstOf(ElectionRelaunchOrder) is { } electionGame) PlayFromCard(electionGame);
        State.isFromNewGame = false;
    }
}

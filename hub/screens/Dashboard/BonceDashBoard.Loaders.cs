namespace SportsGame.Hub;

// From a search to the game's scene. These routines are hosted by the search, so that cancelling it stops every stage.
public sealed partial class BonceDashBoard
{
    const float SearchTime = 4, HandOverTime = 1, ElectionRaceSearchTime = 3;

    /// <summary>The names of the two cards' pictures at the hand-over.</summary>
    internal string UserImagenm = "", OpponentImagenm = "";

    /// <summary>Lets the search run, and then loads. Without <paramref name="stopArchery"/> no opponent is announced.</summary>
    public IEnumerator<Wait> LoadGame(string sceneName, bool isPortrait, bool stopArchery)
    {
        yield return Wait.RealSeconds(SearchTime);
        if (stopArchery) Search.StopArcheryOppoSearch();
        else Search.CancelTimer(nameof(Search.SetUserOppoimage));
        Search.StartRoutine(SetOrientationAndLoadGame(sceneName, isPortrait));
    }

    public IEnumerator<Wait> LoadSpotkick() => LoadUnlessCardsClash(Game.FreeKick);

    public IEnumerator<Wait> LoadBaseBall() => LoadUnlessCardsClash(Game.Baseball);

    /// <summary>The last step of a normal search.</summary>
    public IEnumerator<Wait> SetOrientationAndLoadGame(string sceneName, bool isPortrait)
    {
        SetPlayersImgs();
        Search.TurnScreen(isPortrait);
        return LoadAfter(HandOverTime, sceneName);
    }

    /// <summary>Stores whose pictures the two cards show.</summary>
    public void SetPlayersImgs()
    {
        Search.RememberCards();
        (UserImagenm, OpponentImagenm) = (Stored.GetString("UserImagenm"), Stored.GetString("OppoImagenm"));
    }

    public IEnumerator<Wait> LoadCarScene() => LoadAfter(ElectionRaceSearchTime, Game.CarRace.Facts.Scene);

    public IEnumerator<Wait> LoadNormalCarScene() => LoadAfter(HandOverTime, Game.CarRace.Facts.Scene);

    /// <summary>Only waits.</summary>
    public IEnumerator<Wait> CheckoppCarImage(float time)
    {
        yield return Wait.RealSeconds(time);
    }

    /// <summary>Checkers and reversi have no scene: their search stays until it is cancelled.</summary>
    internal static IEnumerator<Wait> LoadAfter(float realSeconds, string sceneName)
    {
        yield return Wait.RealSeconds(realSeconds);
        if (Scenes.Names.Contains(sceneName)) Scenes.Load(sceneName);
        else Log.Error($"There is no scene \"{sceneName}\" to load.");
    }

    IEnumerator<Wait> LoadUnlessCardsClash(Game game)
    {
        yield return Wait.RealSeconds(SearchTime);
        Search.StopSearchOppo();
        if (Search.SpotkickP1.Owner.Name == Search.SpotkickP2.Owner.Name) Search.StartMatchMaking();
        else Search.StartRoutine(SetOrientationAndLoadGame(game.Facts.Scene, isPortrait: true));
    }

    IEnumerator<Wait> PresentNormalRace()
    {
        PresentRace(NCarRaceMatchMaking, SearchTime);
        yield return Wait.For(Search.StartRoutine(CheckoppCarImage(SearchTime)));
        Search.StartRoutine(LoadNormalCarScene());
    }

    void PresentElectionRace()
    {
        CarRaceMatchMaking.Owner.Scaled(1);
        PresentRace(CarRaceMatchMaking, ElectionRaceSearchTime - HandOverTime);
        Search.StartRoutine(LoadCarScene());
    }

    static void PresentRace(CarRaceSearch panel, float seconds)
    {
        Speaker.StopDashboardBG();
        Speaker.PlayMatchMeking();
        Search.StartRoutine(panel.Present(seconds));
    }
}

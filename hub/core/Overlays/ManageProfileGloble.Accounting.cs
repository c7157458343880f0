namespace SportsGame.Hub;

// A match that is abandoned by ending the app must still be counted. So a result is stored on the way to the
// background, and taken back on return.
public sealed partial class ManageProfileGloble
{
    (Game Game, Tally Tally)? provisional;

    static BonceGameManager State => BonceGameManager.Inst;

    /// <summary>Takes back the played count of the game that was launched, when its search is cancelled.</summary>
    public void DecreaseCounterFromBoolean()
    {
        // The running flags cannot tell: the election race has none, and the free kick is counted only after its wait.
        if (BonceDashBoard.inst.OrNull()?.Launch is { IsCounted: true } launch) Statistics.TakeBack(launch.Game, Tally.Played);
    }

    protected override void OnBackground(bool background)
    {
        if (background && !State.isIntersialRunning) GameinBackground();
        else if (!background && State.DecreaseLoseCount) GameOutBackground();
    }

    static bool IsShowing(string panel) => SceneObject.Find(panel) is { } found
        && Vector3.DistanceSquared(found.Transform.LocalScale, Vector3.One) < 1e-6f;

    static (Game, Tally)? ProvisionalResult()
    {
        if (Match.Facts is { } facts) return Match.ProvisionalResult is { } tally ? (facts.Game, tally) : null;

        bool searching = IsShowing("MatchMaking") || IsShowing("NCarRaceMatchMaking");
        bool excused = State.isSpotkick && GoogleMobileAdsSpotkickScript.isadShow;
        return searching && !excused ? (State.RunningGame, Tally.Lost) : null;
    }

    // A game that fails to say how it stands counts nothing, and must not keep the settings from the disk either.
    void GameinBackground()
    {
        State.DecreaseLoseCount = true;
        provisional = null;
        Log.Guard(CountProvisionalResult);
        Stored.Save();
    }

    void GameOutBackground()
    {
        State.DecreaseLoseCount = false;
        if (provisional is var (game, tally)) Statistics.TakeBack(game, tally);
        provisional = null;
        Stored.Save();
    }

    void CountProvisionalResult()
    {
        provisional = ProvisionalResult();
        if (provisional is var (game, tally)) Statistics.Count(game, tally);
    }
}

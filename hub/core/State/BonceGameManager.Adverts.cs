namespace SportsGame.Hub;

// When an interstitial is wanted, and what the advert on screen is for.
public sealed partial class BonceGameManager
{
    /// <summary>The chance, in percent, of an interstitial before a relaunched game.</summary>
    public int Interstital_ad_Probability_NewGame = 100;

    /// <summary>The chance, in percent, of an interstitial on any other return to the dashboard.</summary>
    public int Interstital_ad_Probability_back_to_lobby = 100;

    /// <summary>The chance, in percent, of an interstitial after the start screen.</summary>
    public int Interstital_ad_Probability_AppOpen = 100;

    /// <summary>A match has been launched in this run.</summary>
    public bool isAnyGamePlayed;

    /// <summary>The last match was left before its end, so the dashboard rolls its gate a little later than usual.</summary>
    public bool CanShowAd;

    /// <summary>An interstitial is on screen.</summary>
    public bool isIntersialRunning;

    /// <summary>The rewarded video was asked for by the avatar store.</summary>
    public bool isProfileReward;

    /// <summary>The rewarded video was asked for by a result screen.</summary>
    public bool isContinueReward;

    /// <summary>Rolls for an interstitial before a relaunched game.</summary>
    public bool CanDisplayNewGameAd() => Roll(Interstital_ad_Probability_NewGame);

    /// <summary>Rolls for an interstitial on the way back to the dashboard.</summary>
    public bool CanDisplayBackToLobbyAd() => Roll(Interstital_ad_Probability_back_to_lobby);

    /// <summary>Rolls for an interstitial after the start screen.</summary>
    public bool CanDisplayAppOpenAd() => Roll(Interstital_ad_Probability_AppOpen);

    static bool Roll(int percent) => percent >= Rng.Range(1, 101);
}

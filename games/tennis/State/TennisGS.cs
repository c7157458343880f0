namespace SportsGame.Tennis;

/// <summary>The records of the two players and of their match, fresh with each load of the scene.</summary>
internal sealed class TennisGS : Component
{
    public static TennisGS Inst = null!;

    public readonly TennisUserData userInfo = new();
    public readonly TennisOppData OppInfo = new();
    public TennisMatchData curInningInfo = new();
    public TennisGameInfo gameInfo = new();
    public TennisGameMode gameMode = TennisGameMode.Practice;

    /// <summary>Asks for the louder crowd, and no score call, at the end of the point.</summary>
    public bool _Gamepoint;

    /// <summary>1 when the user began the point on the half where x is positive, else 0.</summary>
    public int Turnid;

    public string GetCurrentScene => Scenes.Current.Name;

    public void StartNewMatch(TennisGameMode mode, int Sets, float bet_coin)
    {
        gameMode = mode;
        curInningInfo = new TennisMatchData { targetSets = Sets, bet_coin = bet_coin };
    }

    protected override void OnCreate()
    {
        Inst = this;
        DrawRunValues();
    }
}

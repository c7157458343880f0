namespace SportsGame.Tennis;

/// <summary>The records of the two players and of their match, fresh with each load of the scene.</summary>
internal sealed class TennisGS : Component
{
    const string WaitScene = "Wait";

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

    /// <summary>The seconds after which the loading indicator gives up.</summary>
    public float UIClickThresholdTime = 20;

    public string NextScene = "Menu";

    public string GetCurrentScene => Scenes.Current.Name;

    public static void ScaleObj(Transform trans, Vector3 scale) => trans.LocalScale = scale;

    public static void ScaleObj(SceneObject go, Vector3 scale, float wait) => go.ScaleTo(scale).Over(0.5f).Delayed(wait);

    /// <summary>Goes to a scene, by way of the waiting scene if the app has one.</summary>
    public void LoadNextScene(string scene)
    {
        NextScene = scene;
        Scenes.Load(Scenes.Names.Contains(WaitScene) ? WaitScene : scene);
    }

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

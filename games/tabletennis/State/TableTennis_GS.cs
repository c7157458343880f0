using System.Globalization;

namespace SportsGame.TableTennis;

/// <summary>The records of one match, and the stored looks of the table and the bats.</summary>
internal sealed class TableTennis_GS : Component
{
    const string DefaultColor = "#d00a0c", WaitScene = "Wait";

    public static TableTennis_GS Inst = null!;

    public readonly TableTennis_UserData userInfo = new();
    public readonly TableTennis_OppData OppInfo = new();
    public readonly TableTennis_GameInfo gameInfo = new();
    public TableTennis_MatchData curInningInfo = new();
    public TableTennis_GameMode gameMode;

    /// <summary>The number of the set, as the header shows it.</summary>
    public int Gameset = 1;

    /// <summary>Patterns, counted from 1.</summary>
    public int table = 1, bat = 1, oppbat = 1;

    public string batcolor = DefaultColor, oppbatcolor = DefaultColor;
    public required IReadOnlyList<BatPattern> racketMesh;

    /// <summary>The seconds after which the loading indicator gives up.</summary>
    public float UIClickThresholdTime = 20;

    public int PrevMatch;
    public string NextScene = "Menu";
    public bool isResultDeclare, _isHelp, isCanRejoin, isCanStartNewMatch, isTournament;

    public static string GetCurrentScene => Scenes.Current.Name;

    /// <summary>The colour of a text such as "#d00a0c" or "#f80"; the default red for anything else.</summary>
    public static Color HascodeToColor(string has)
    {
        string digits = has switch
        {
            ['#', var r, var g, var b] => $"{r}{r}{g}{g}{b}{b}",
            ['#', ..] and { Length: 7 or 9 } => has[1..7],
            _ => "",
        };
        bool isValid = int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out int rgb);
        return isValid ? Color.Hex(rgb) : HascodeToColor(DefaultColor);
    }

    public static string FormateCoins(long coins) => coins.ToString("#,##0");

    public static void ScaleObj(Transform trans, Vector3 scale) => trans.LocalScale = scale;

    public static void ScaleObj(SceneObject go, Vector3 scale, float wait) =>
        go.ScaleTo(scale).Over(0.5f, Ease.OutExpo).Delayed(wait).RealTime();

    public void SaveTableORRacket()
    {
        Stored.SetInt("tableID", table);
        Stored.SetInt("batID", bat);
        Stored.SetString("batcolor", batcolor);
    }

    public void SetPrevMatch(int id) => Stored.SetInt("PrevMatch", PrevMatch = id);

    /// <summary>Goes to a scene, by way of the waiting scene if the app has one.</summary>
    public void LoadNextScene(string scene)
    {
        NextScene = scene;
        Scenes.Load(Scenes.Names.Contains(WaitScene) ? WaitScene : scene);
    }

    public void StartNewMatch(TableTennis_GameMode mode, int Sets, float bet_coin)
    {
        gameMode = mode;
        curInningInfo = new() { targetSets = Sets, bet_coin = bet_coin };
        SetPrevMatch(1);
    }

    public void startHelp()
    {
        (_isHelp, gameMode) = (true, TableTennis_GameMode.Help);
        curInningInfo = new() { targetSets = 2, bet_coin = 100 };
        TableTennis_Constant.is_Robot = false;
    }

    protected override void OnCreate()
    {
        Inst = this;
        if (Stored.Has("tableID"))
        {
            table = StoredPattern("tableID", Table.Colors.Count);
            bat = StoredPattern("batID", racketMesh.Count);
            batcolor = Stored.GetString("batcolor");
        }

        if (Stored.Has("Oppbat"))
        {
            oppbat = StoredPattern("Oppbat", racketMesh.Count);
            oppbatcolor = Stored.GetString("Oppbatcolor");
        }
    }

    static int StoredPattern(string key, int count) =>
        Stored.GetInt(key) is >= 1 and var pattern && pattern <= count ? pattern : 1;
}

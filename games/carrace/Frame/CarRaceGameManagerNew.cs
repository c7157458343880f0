using System.Text.Json.Nodes;

namespace SportsGame.CarRace;

/// <summary>Kept from the race's former app: the user's data, the server's paths and the opponent list.</summary>
internal sealed class CarRaceGameManagerNew : Component
{
    public const string CountKey = "InventoryCount", NameKey = "OppName", ScoreKey = "OppScore";

    public string User_Id = "", User_Name = "", Unique_Id = "", VersionName = "";
    public int User_AvatarNumber = 1, VersionCode, isFirstTime;
    public int User_HighScore, User_HighScore_Ov_2, User_HighScore_Ov_3;

    /// <summary>Paths on the points board's server, whose address is a setting.</summary>
    public string loginURL = "/login", UpdateNameURL = "/updatedata", LeaderBoardURL = "/leaderboard";

    /// <summary>The candidate for whom <see cref="CarRaceWebAPI.AddPoint"/> posts.</summary>
    public string USAddUserName = BonceGameManager.ZarvoId;

    public required SceneObject TransFormContent, ExitGamePanel;
    public required Template RowTemplate;

    public static CarRaceGameManagerNew inst { get; private set; } = null!;

    public List<OnlineData> OppList_1 { get; } = [];

    public OnlineData[] SpareRecords { get; private set; } = [new(), new(), new()];

    public void Yesbtn() => Runtime.RequestQuit();

    public void NoBtn() => ExitGamePanel.Scaled(0);

    public void LoadPlayingScene() => Scenes.Load(Game.HeadSoccer.Facts.Scene);

    /// <summary>Stores the server's opponents for use offline, and adds a row for each.</summary>
    public void OnlineDataStore(JsonNode? payload)
    {
        var opponents = payload.Field("over_1");
        Stored.SetInt(CountKey, opponents.Size());
        for (int i = 0; i < opponents.Size(); i++)
        {
            OppList_1.Add(new OnlineData());
            Stored.SetString(NameKey + i, TextForms.Bounded(opponents.Item(i).Field("name").Print(), TextForms.NameLength));
            Stored.SetString(ScoreKey + i, TextForms.Bounded(opponents.Item(i).Field("score").Print(), TextForms.ScoreLength));
        }

        Stored.Save();
        SetDataOfOppOnline(OppList_1);
    }

    public void SetDataOfOppOnline(List<OnlineData> records)
    {
        foreach (var (index, record) in records.Index()) AddRow(index, record.Online_Op_Name, $"{record.Score}");
    }

    /// <summary>Adds the row of the opponent at that position, counted from 0.</summary>
    public void AddRow(int index, string name, string score)
    {
        var row = RowTemplate.Spawn(TransFormContent);
        row.Name = $"{index}";
        var picture = Catalogue.Find<Picture>($"{CarRaceGamePlayManager.OpponentImage}Opponent_{index + 1}");
        // The names come from the server's replies, or from the store that keeps them.
        row.Require<Data>().Show(
            TextForms.Bounded(name, TextForms.NameLength), picture, TextForms.Bounded(score, TextForms.ScoreLength));
    }

    /// <summary>Empties the opponent list.</summary>
    public void OnDestroyer()
    {
        foreach (var row in TransFormContent.Children.ToArray())
        {
            Log.Debug($"Removing {row}");
            row.Destroy();
        }

        SpareRecords = [new(), new(), new()];
    }

    protected override void OnCreate()
    {
        this.TakeOverFrom(inst);
        inst = this;
        User_Id = Stored.GetString("user_id");
        User_Name = Stored.GetString("username");
        Unique_Id = Stored.GetString("unique_id");
        User_AvatarNumber = Stored.GetInt("useravatarnumber", 1);
        User_HighScore = Stored.GetInt("userhighscore");
        User_HighScore_Ov_2 = Stored.GetInt("userhightscore_Ov_2");
        User_HighScore_Ov_3 = Stored.GetInt("userhightscore_Ov_3");
        Log.Debug($"{User_Name}, avatar {User_AvatarNumber}, high score {User_HighScore}");
    }
}

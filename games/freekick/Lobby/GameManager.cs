using System.Text.Json.Nodes;

namespace SportsGame.FreeKick;

/// <summary>The player's basic data. It outlives the scene, until the next match brings a fresh one.</summary>
internal sealed class GameManager : Component
{
    public const string VersionName = "3.0";
    public const int VersionCode = 3;

    const int FramesASecond = 60;
    const float LeavingSeconds = 3;

    public static GameManager inst = null!;

    public string Unique_Id { get; } = Stored.GetString("unique_id");

    public string User_Id { get; } = Stored.GetString("user_id");

    public string UserName { get; set; } = Stored.GetString(Keys.EditedName);

    public int HIghScore { get; } = Stored.GetInt(Keys.HighScore);

    public int User_AvatarNumber { get; set; } = Math.Max(1, Stored.GetInt(Keys.AvatarNumber));

    /// <summary>Stores how many items a reply lists.</summary>
    public void OnlineDataStore(JsonNode? reply)
    {
        Stored.SetInt("InventoryCount", reply.Field("over_1").Size());
        Stored.Save();
    }

    /// <summary>Empties the list of opponents.</summary>
    public void OnDestroyer()
    {
        foreach (var row in GamePlayManager.inst.TransFormContent.Children) row.Destroy();
    }

    /// <summary>Leaves for the main scene in a few seconds.</summary>
    public void LoadSceneAfterWait() => After(LeavingSeconds, LoadnewScene);

    /// <summary>Leaves for the main scene, which is the hub's dashboard. Nothing is recorded.</summary>
    public void LoadnewScene() => Match.GoHome();

    protected override void OnCreate()
    {
        inst.OrNull()?.Owner.Destroy();
        inst = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnStart() => Screen.FrameRate = FramesASecond;
}

/*
 * Keeps the player's details, which OnCreate loads from storage, and the current opponent, which
 * the opponent slots write here. OnlineDataStore turns a server's JSON into a list, stores a copy
 * for offline use and passes the list to SetDataOfOppOnline, which spawns the slots.
 * BaseBall_GamePlayManager calls that last method directly when there is no network.
 */
using System.Text.Json.Nodes;

namespace SportsGame.Baseball;

/// <summary>The stand-alone game's record of the player, the opponent and the list of opponents.</summary>
internal sealed class BaseBall_GameManager : Component
{
    public static BaseBall_GameManager inst = null!;

    public readonly List<OnlineData> OppList_1 = [];

    public string UserName = "", User_Id = "", Unique_Id = "", OppenetName = "";
    public int User_AvatarNumber = 1, UserHightScore_Ov_1, UserHightScore_Ov_2, UserHightScore_Ov_3, OppenetScore;
    public Picture? UserProfile, OppenetProfile;
    public SceneObject SplashScreen = null!, ExitGamePanel = null!, Get7 = null!, Get20 = null!, TransFormContent = null!;
    public Template Slot = null!;

    protected override void OnCreate()
    {
        inst = this;
        UserName = Stored.GetString("username");
        User_AvatarNumber = Stored.GetInt("useravatarnumber", 1);
        UserHightScore_Ov_1 = Stored.GetInt("userhighscore");
        UserHightScore_Ov_2 = Stored.GetInt("userhightscore_Ov_2");
        UserHightScore_Ov_3 = Stored.GetInt("userhightscore_Ov_3");
        User_Id = Stored.GetString("user_id");
        Unique_Id = Stored.GetString("unique_id");
    }

    /// <summary>Stores the name that was typed, or refuses an empty one and puts the stored name back in its field.</summary>
    public void SaveName(TextField field)
    {
        BaseBall_SoundManager.Click();
        // The field is only tested and, if refused, refilled. What gets stored is UserName, which
        // the edit handlers have already set from the typed text.
        if (field.Text is "" or " ") field.Text = Stored.GetString("username");
        else Stored.SetString("username", UserName);
    }

    public void Yesbtn()
    {
        BaseBall_SoundManager.Click();
        Match.GoHome();
    }

    public void NoBtn()
    {
        BaseBall_SoundManager.Click();
        ExitGamePanel.Scaled(0);
    }

    public void LoadPlayingScene() => Scenes.Load(Game.Baseball.Facts.Scene);

    /// <summary>Lists a server's opponents, and stores them for a match that is played offline.</summary>
    public void OnlineDataStore(JsonNode? payload)
    {
        var listed = payload.Field("over_1");
        // SetOffData reads this count back when offline; below 1 it uses the built-in opponents
        // instead.
        Stored.SetInt("InventoryCount", listed.Size());
        for (int i = 0; i < listed.Size(); i++)
        {
            var (name, score) = (listed.Item(i).Field("name"), listed.Item(i).Field("score"));
            string avatar = listed.Item(i).Field("u_pic").Text();
            // A score sent as a string prints with its quotes, so they are trimmed before parsing:
            // "12" in quotes gives 12. Text that is not a whole number, such as 7.5, gives 0.
            int runs = int.TryParse(score.Print().Trim(BaseBallBasicStuff.trim_char_arry), out int parsed) ? parsed : 0;
            OppList_1.Add(new OnlineData { Online_Op_Name = name.Text(), Score = runs, AvatarNumber = avatar });
            // The printed JSON is stored, quotes included. StoredOpponents trims them when it
            // reads the records back by the same index.
            Stored.SetString($"OppName{i}", name.Print());
            Stored.SetString($"OppScore{i}", score.Print());
        }

        Stored.Save();
        SetDataOfOppOnline(OppList_1);
    }

    /// <summary>Adds a slot for each opponent.</summary>
    public void SetDataOfOppOnline(List<OnlineData> opponents)
    {
        foreach (var (i, opponent) in opponents.Index())
        {
            var slot = Slot.Spawn(TransFormContent);
            // The picture goes by place in the list, not by AvatarNumber: index 0 gets Opponent_1.
            var picture = Catalogue.Find<Picture>($"{BaseBall_GamePlayManager.OpponentImage}Opponent_{i + 1}");
            slot.Name = $"{i}";
            // The slot has to be filled before it starts, because its OnStart opens the match from
            // the name, picture and score shown on it.
            slot.Require<BaseBall_OpDataReference>().Show(opponent.Online_Op_Name, picture, opponent.Score);
        }
    }

    /// <summary>Removes every slot.</summary>
    public void OnDestroyer()
    {
        foreach (var slot in TransFormContent.Children) slot.Destroy();
    }
}

using System.Text.Json;

namespace SportsGame.Hub;

// What the remote configuration may change. An applier takes the whole of its value or, with a FormatException, none of it.
public sealed partial class BonceGameManager
{
    /// <summary>Despite its name, the dashboard shows its election button when this is not 0.</summary>
    public static long us_mode_hide;

    /// <summary>The dashboard shows its statistics button when this is exactly 1.</summary>
    public static long Statistic_Button_Flag;

    /// <summary>The hour of a daily reminder.</summary>
    public static long LocalNotificationTime = 21;

    /// <summary>0 on the very first run, until the remote tile order has been applied.</summary>
    public static int FirebaseFirstTime = 1;

    /// <summary>1 once the start screen need not wait for the remote configuration any longer.</summary>
    public static int isComplatefatch;

    /// <summary>The tile words that seed the dashboard's order. Only these tiles ever move.</summary>
    public readonly string[] Game_Order =
        ["Bonce", "Tennis", "Rackora", "Archery", "TableTennis", "BasketBall", "Spotkick", "Badminton"];

    /// <summary>The newest published version of the app.</summary>
    public float GameLatestVersion = 3.0f;

    /// <summary>1 makes the update compulsory.</summary>
    public int GameForceUpdate;

    /// <summary>The remote fetch has ended, in whatever way.</summary>
    public bool isRemoteConfigDone;

    /// <summary>Applies "winning_probability_new", and asks for a reshuffle.</summary>
    public void AssignArray(string json)
    {
        RemoteTables.Copy(json, BotProbability);
        canShuffleBotWinBro = true;
    }

    /// <summary>Applies "archery_game".</summary>
    public void AssignArcheryBotArray(string json) =>
        RemoteTables.CopyEach(json, Archery_Firebase_Score_lose, Archery_Firebase_Score_win);

    /// <summary>Applies "baseball_game".</summary>
    public void AssignBaseBallBotArray(string json) => RemoteTables.CopyEach(json,
        BaseBall_Firebase_Score_challose, BaseBall_Firebase_Score_oneslose,
        BaseBall_Firebase_Score_chalwin, BaseBall_Firebase_Score_oneswin);

    /// <summary>Applies "spotkick_game".</summary>
    public void AssignSpotkickBotArray(string json) => RemoteTables.CopyEach(json,
        Spotkick_Firebase_Score_challose, Spotkick_Firebase_Score_oneslose,
        Spotkick_Firebase_Score_chalwin, Spotkick_Firebase_Score_oneswin);

    /// <summary>Applies "carrace_game", in which the winning table comes first.</summary>
    public void AssignCarRaceBotArray(string json) =>
        RemoteTables.CopyEach(json, CarRcae_Firebase_Score_win, CarRcae_Firebase_Score_lose);

    /// <summary>Applies "game_loss_trigger".</summary>
    public void AssignBonceArraylosstrigger(string json) => RemoteTables.Copy(json, Bonce_Firebase_game_loss_trigger);

    /// <summary>Applies "game_win_trigger".</summary>
    public void AssignBonceArraywintrigger(string json) => RemoteTables.Copy(json, Bonce_Firebase_game_win_trigger);

    /// <summary>Applies "game_order", on the first run only: after that the order is the player's own.</summary>
    public void AssignGameOrder(string json)
    {
        var words = RemoteTables.FirstElement(json);
        isComplatefatch = 1;
        if (FirebaseFirstTime != 0)
            return;

        var count = words.ValueKind == JsonValueKind.Array ? words.GetArrayLength() : 0;
        var named = new string?[Game_Order.Length];
        for (var i = 0; i < count; i++)
        {
            // Every later run seeds, orders and shifts the built-in eight, so only these may be reordered, each once. A word
            // becomes a stored key, too, and any other could overwrite a setting such as "COINS".
            var word = words[i].GetRawText().Trim('"');
            if (i < named.Length && Game_Order.Contains(word) && !named.Contains(word))
                named[i] = word;
            else
                Log.Warning($"Entry {i} of the remote tile order is skipped");
        }

        FillSkippedPlaces(named);
        FirebaseFirstTime = 1;
        Stored.SetString(MyFireBaseRemoteConfig.StartedBeforeKey, "Yes");
    }

    // A place that the remote order skips keeps its own tile, unless the order has put that tile elsewhere; then it takes the
    // first tile that the order leaves out. So no tile is named twice, and each keeps a stored position.
    void FillSkippedPlaces(string?[] named)
    {
        var left = Game_Order.Where(word => !named.Contains(word)).ToList();
        for (var i = 0; i < named.Length; i++)
        {
            if (named[i] is not null)
                continue;
            var word = left.Contains(Game_Order[i]) ? Game_Order[i] : left[0];
            left.Remove(word);
            named[i] = word;
        }

        named.CopyTo(Game_Order, 0);
    }
}

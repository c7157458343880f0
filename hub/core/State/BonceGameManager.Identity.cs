namespace SportsGame.Hub;

// Who the player is, and which of the two election candidates they play for.
public sealed partial class BonceGameManager
{
    /// <summary>The candidates' ids.</summary>
    public const string ZarvoId = "Vidu_1", QuelmId = "Vidu_2";

    /// <summary>Each candidate's name, by id.</summary>
    public readonly Dictionary<string, string> usernames = new() { [ZarvoId] = "Zarvo", [QuelmId] = "Quelm" };

    /// <summary>The candidate that the player plays for. From a lost election match to the dashboard, it is the rival.</summary>
    public string userid = ZarvoId;

    /// <summary>The name of the player's candidate.</summary>
    public string ususername = "";

    /// <summary>The profile name as it was stored when the app started.</summary>
    public string username = "", UserName = "";

    /// <summary>The candidates' portraits.</summary>
    public Picture? Zarvo, Quelm;

    /// <summary>The id of the candidate that <see cref="userid"/> is not.</summary>
    public string RivalId => userid == ZarvoId ? QuelmId : ZarvoId;

    /// <summary>Takes the stored side again, which undoes the swap of a lost election match.</summary>
    public void RestoreCandidate()
    {
        userid = Stored.GetString("userid") == QuelmId ? QuelmId : ZarvoId;
        ususername = usernames[userid];
    }

    void LoadIdentity()
    {
        if (!Stored.Has("userid"))
        {
            Stored.SetString("userid", ZarvoId);
            Stored.SetString("username", "Guest");
            ResetAllTimePlayerPrefs();
        }

        RestoreCandidate();
        username = UserName = Stored.GetString("username");
    }
}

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

        BoundStoredNames();
        RestoreCandidate();
        username = UserName = Stored.GetString("username");
    }

    /// <summary>
    /// The store may have been edited by hand. Every game reads these names, so they are cut here, once, to what the name
    /// fields and the picture names allow.
    /// </summary>
    static void BoundStoredNames()
    {
        foreach (var (key, most) in StoredNames)
        {
            if (Stored.Has(key) && Stored.GetString(key) is var text && TextForms.Bounded(text, most) is var cut && cut != text)
                Stored.SetString(key, cut);
        }
    }

    static readonly (string Key, int Most)[] StoredNames =
    [
        ("UserName", TextForms.NameLength), ("username", TextForms.NameLength), ("TempNM", TextForms.NameLength),
        ("opponentname", TextForms.NameLength), ("OppoImagenm", TextForms.PictureNameLength),
        ("UserImagenm", TextForms.PictureNameLength),
    ];
}

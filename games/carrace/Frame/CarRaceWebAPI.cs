/*
 * Posts forms to the points board and acts on the replies. Each request method returns a routine
 * made by Send, which does its work only when run by StartRoutine: it posts, waits for the call,
 * and hands the text to OnResponse. That reads the event name under "en", and Dispatch stores
 * values, rebuilds the rank board or starts a further request. The followUps number travels with
 * each request and shrinks along the chain. User data and paths come from CarRaceGameManagerNew,
 * which must exist first.
 */
using System.Text.Json.Nodes;

namespace SportsGame.CarRace;

/// <summary>The race's own client of the points board. The election point goes through the hub's client instead.</summary>
internal sealed class CarRaceWebAPI : Component
{
    /// <summary>A reply may ask for another request, whose reply may do the same. The chain ends after this many.</summary>
    public const int MostFollowUps = 2;

    const string BoardGame = "bonce", RaceGame = "roadracing";

    public static CarRaceWebAPI inst { get; private set; } = null!;

    /// <summary>
    /// Looked up at each use, so that a manager which has taken over from an older one is the one
    /// read.
    /// </summary>
    static CarRaceGameManagerNew Frame => CarRaceGameManagerNew.inst;

    static string Ranks => LeaderData.Inst.LData.Print();

    static string Token => AppServices.Current.Settings.Token;

    public bool CheckInternetConnection() => AppServices.IsOnline;

    public IEnumerator<Wait> GetUSPoint(int followUps = MostFollowUps) =>
        Send("/getpointbord", Form(BoardGame).With("user_id", BonceGameManager.ZarvoId), followUps);

    public IEnumerator<Wait> AddPoint() => Send("/addpoint", Form(BoardGame).With("uid", Frame.USAddUserName));

    public IEnumerator<Wait> Login() => Send(Frame.loginURL, isLogin: true, form: new WebForm()
        .With("username", "")
        .With("game_id", RaceGame)
        .With("user_id", AppServices.DeviceId)
        .With("version", Frame.VersionName)
        .With("versioncode", Frame.VersionCode)
        .With("game_data", Ranks)
        .With("user_pic", Frame.User_AvatarNumber)
        .With("fcm_token", Token));

    public IEnumerator<Wait> UpdateData() => Send(Frame.UpdateNameURL, Form(RaceGame)
        .With("user_id", Frame.User_Id)
        .With("user_name", "")
        .With("game_data", Ranks)
        .With("version", SplashScreen.Version)
        .With("versioncode", Frame.VersionCode)
        .With("fcm_Token", Token)
        .With("user_pic", ""), mark: "<Color=Blue>>>></Color>");

    public IEnumerator<Wait> LeaderBoard(int followUps = MostFollowUps) =>
        Send(Frame.LeaderBoardURL, Form(RaceGame).With("user_id", Frame.User_Id), followUps);

    /// <summary>Acts on a reply by the event that it names.</summary>
    public void OnResponse(string text, int followUps = MostFollowUps, bool isLogin = false)
    {
        // Stored for every reply before the text is parsed, whatever event the reply names.
        Stored.SetInt("isfirsttime", Frame.isFirstTime);
        var reply = Json.Parse(text);
        if (reply.Field("en") is not { } name)
        {
            Log.Debug("Event Name is Null....");
            LeaderData.Inst.genrate();
            return;
        }

        // A FormatException means a reply without a needed value: a login without a user id, a
        // points board without data, or a rank board with a missing rank. It ends as a warning in
        // the log, so the routine that called is not broken off.
        try
        {
            Dispatch(name.Text(), reply.Field("data"), followUps, isLogin);
        }
        catch (FormatException failure)
        {
            Log.Warning($"ERROR in Event Respone: {failure.Message}");
        }
    }

    protected override void OnCreate()
    {
        this.TakeOverFrom(inst);
        inst = this;
    }

    /// <summary>
    /// Sets the version that Login sends, and the code that UpdateData sends too. The code is the
    /// major number alone, so a version "3.1" would give 3.
    /// </summary>
    protected override void OnStart()
    {
        if (!Stored.Has("SoundKey"))
        {
            Stored.SetInt("SoundKey", 0);
            Log.Debug("<color=red>Sound Key</color>0");
        }

        (Frame.VersionName, Frame.VersionCode) = (SplashScreen.Version, Version.Parse(SplashScreen.Version).Major);
        Log.Debug($"Version {Frame.VersionName} ({Frame.VersionCode})");
        if (AppServices.IsOnline) StartRoutine(GetUSPoint());
    }

    static WebForm Form(string game) => new WebForm().With("game_id", game);

    IEnumerator<Wait> Send(
        string path, WebForm form, int followUps = MostFollowUps, bool isLogin = false, string mark = ">>>")
    {
        var call = AppServices.Board.Post(path, form);
        while (!call.IsDone) yield return Wait.Frame;

        // A reply may hold the user's id, so the log gets only its size.
        Log.Debug($"{mark}{path}: {call.Bytes.Length} bytes");
        OnResponse(call.Text, followUps, isLogin);
    }

    void Dispatch(string name, JsonNode? data, int followUps, bool isLogin)
    {
        switch (name)
        {
            // Only Login passes isLogin, so a "login" event in the reply to any other request
            // matches no case and is ignored.
            case "login" when isLogin:
                // A missing id throws before the assignment, so both the frame and the store keep
                // the id they had.
                Frame.User_Id = data.Field("user_id")?.Print() ?? throw new FormatException("The login has no user id.");
                Stored.SetString("user_id", Frame.User_Id);
                // Login starts with the full allowance of 2, which leaves 1 for this request. It
                // is sent without isLogin, so its reply cannot start the login step again.
                StartRoutine(LeaderBoard(followUps - 1));
                break;
            case "updateData" or "updateScoreData":
                Log.Debug($"{name}: {data.Size()} entries");
                break;
            case "getUserdata":
                LeaderData.Inst.genrate(data);
                break;
            // AddPoint starts with 2, so its reply asks for the board with 1 left. If that reply
            // is "addpoint" too, one more request goes out with 0, and a third such reply matches
            // no case, which ends the chain.
            case "addpoint" when followUps > 0:
                StartRoutine(GetUSPoint(followUps - 1));
                break;
            case "getpointbord":
                Log.Debug($"<color=Blue>USElection Data::</color>{data.Size()} entries");
                // Null data throws while the argument is worked out, so the stored count stays as
                // it was.
                Stored.SetInt("PlayerCount", data is null ? throw new FormatException("The board has no data.") : data.Size());
                break;
        }
    }
}

using System.Text.Json.Nodes;

namespace SportsGame.Hub;

/// <summary>The client of the points board, which keeps the two election candidates' points.</summary>
public sealed class WebAPI : Component
{
    const int Retries = 3;
    const float RetryPause = 5;
    const string GameId = "bonce";

    /// <summary>The mode of every game but head soccer.</summary>
    const string OtherGames = "basketball";

    static readonly string[] Columns = ["bonce", "total_score", OtherGames];

    public static WebAPI inst { get; private set; } = null!;

    /// <summary>The number of replies so far that carried no event name.</summary>
    public int r { get; private set; }

    /// <summary>Hands the poll screen a board: three arrays of two records, whose ids are the two candidates'.</summary>
    public event Action<JsonNode>? BoardArrived;

    /// <summary>A fetch has ended, well or badly: the poll screen selects the stored candidate again.</summary>
    public event Action? BoardFetched;

    protected override void OnCreate()
    {
        if (inst is { IsAlive: true })
        {
            Owner.Destroy();
            return;
        }
        inst = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        if (CheckInternetConnection())
            StartRoutine(GetUSPoint());
        else
            Log.Debug("Please turn on internet");
    }

    /// <summary>Whether any network is reachable. No request is made.</summary>
    public bool CheckInternetConnection() => AppServices.IsOnline;

    /// <summary>Posts a point for the current candidate. It is sent at once, so the caller's scene may end.</summary>
    public IEnumerator<Wait> AddPoint()
    {
        Log.Debug("Add Point Call....");
        var form = new WebForm().With("game_id", GameId).With("uid", BonceGameManager.Inst.userid);
        if (!BonceGameManager.Inst.issoccer)
            form.With("mode", OtherGames);
        var call = AppServices.Board.Post("/addpoint", form);
        while (!call.IsDone)
            yield return Wait.Frame;

        Log.Debug($"REquest Result :>>>{call.Text}");
        StartRoutine(OnResponse(call, Retries));
    }

    /// <summary>Fetches the board for the poll screen.</summary>
    public IEnumerator<Wait> GetUSPoint() => GetUSPoint(Retries);

    IEnumerator<Wait> GetUSPoint(int retriesLeft)
    {
        Log.Debug($"Reachable: {AppServices.IsOnline}");
        var call = AppServices.Board.Post("/getpointbord", new WebForm().With("game_id", GameId).With("mode", OtherGames));
        while (!call.IsDone)
            yield return Wait.Frame;

        StartRoutine(OnResponse(call, retriesLeft));
        BoardFetched?.Invoke();
    }

    IEnumerator<Wait> OnResponse(WebCall call, int retriesLeft)
    {
        Log.Debug("On Respone");
        var reply = Json.Parse(call.Text);
        if (reply.Field("en") is { } name)
        {
            Dispatch(BasicStuff.Unquoted(name), reply.Field("data"));
            yield break;
        }

        // Even a failed point only leads to a fetch: posting it again might count it twice.
        r++;
        Log.Debug($"Replies without an event name: {r}");
        if (retriesLeft == 0)
            yield break;
        yield return Wait.RealSeconds(RetryPause);
        StartRoutine(GetUSPoint(retriesLeft - 1));
    }

    void Dispatch(string name, JsonNode? data)
    {
        if (name == "addpoint")
            Log.Debug("Point Added");
        else if (name == "getpointbord")
            TakeBoard(data);
    }

    void TakeBoard(JsonNode? data)
    {
        if (data is null || !IsSound(data))
        {
            Log.Warning("ERROR in Event Respone: the board does not hold the two candidates' records.");
            return;
        }
        Log.Debug($"The candidates: {data.Field("bonce").Print()}");
        BoardArrived?.Invoke(data);
    }

    /// <summary>The ids become the player's stored side, so no other than the two known ones may pass.</summary>
    static bool IsSound(JsonNode data)
    {
        var records = data.Field("bonce");
        var ids = (records.Item(0).Field("uid").Text(), records.Item(1).Field("uid").Text());
        return ids is (BonceGameManager.ZarvoId, BonceGameManager.QuelmId) or (BonceGameManager.QuelmId, BonceGameManager.ZarvoId)
            && HasInBoth(records, "u_name")
            && Columns.All(column => HasInBoth(data.Field(column), "score"));
    }

    static bool HasInBoth(JsonNode? records, string name) =>
        records.Item(0).Field(name) is JsonValue && records.Item(1).Field(name) is JsonValue;
}

using System.Text.Json.Nodes;

namespace SportsGame.Services;

/// <summary>The built-in document, with a file or an address laid over it. Only an address needs the network.</summary>
sealed class RemoteConfig(string? source, Http http) : IRemoteConfig
{
    /// <summary>A file is read from the start on, off the frame's path, so that its fetch can end in the next frame.</summary>
    readonly Task<(byte[]? Bytes, string? Objection)>? reading = source is null || WebAddress.LooksLikeOne(source)
        ? null
        : Task.Run(() => (Disk.ReadSmall(source!, Http.MaxTextBytes, out var objection), objection));

    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    public FetchStatus Status { get; private set; }

    public string FailureReason { get; private set; } = "";

    public void Fetch(Action<FetchStatus> done)
    {
        Status = FetchStatus.Pending;
        Request().Then(call =>
        {
            Take(call);
            done(Status);
        });
    }

    public void Activate() => active = fetched;

    public string GetText(string key) => active.GetValueOrDefault(key, "");

    WebCall Request()
    {
        if (source is null)
            return WebCall.Answered("{}");
        if (reading is null)
            return http.Get(source);

        // Ending in the next frame, as it always has, keeps a run the same for one seed. The small file has been read since
        // the run began, so the frame seldom has anything left to wait for.
        var call = new WebCall();
        AppServices.Current.Post(() =>
        {
            var (bytes, objection) = reading.Result;
            call.End(bytes ?? [], objection is null ? null : $"The file {source} {objection}.");
        });
        return call;
    }

    void Take(WebCall call)
    {
        if (Json.Parse(call.Text) is not JsonObject overrides)
        {
            Status = FetchStatus.Failure;
            FailureReason = call.Error ?? "The configuration is not a JSON object.";
            Log.Warning($"The remote configuration was not fetched. {FailureReason}");
            return;
        }

        fetched = BuiltInConfig.Create();
        foreach (var (key, value) in overrides)
            fetched[key] = value.Text();
        Status = FetchStatus.Success;
        FailureReason = "";
    }
}

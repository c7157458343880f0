using System.Text.Json.Nodes;

namespace SportsGame.Services;

/// <summary>The built-in document, with a file or an address laid over it. Only an address needs the network.</summary>
sealed class RemoteConfig(string? source, Http http) : IRemoteConfig
{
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
        if (WebAddress.LooksLikeOne(source))
            return http.Get(source);

        // Off the frame's path: even a small file may sit on a slow disk.
        var (call, services) = (new WebCall(), AppServices.Current);
        Task.Run(() =>
        {
            var bytes = Disk.ReadSmall(source, Http.MaxTextBytes, out var objection);
            services.Post(() => call.End(bytes ?? [], objection is null ? null : $"The file {source} {objection}."));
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

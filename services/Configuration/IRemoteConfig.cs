namespace SportsGame.Services;

/// <summary>How the last fetch of the remote configuration stands.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>The texts by which the app is tuned from outside.</summary>
public interface IRemoteConfig
{
    /// <summary>How the last fetch stands.</summary>
    FetchStatus Status { get; }

    /// <summary>Why the last fetch failed, or empty.</summary>
    string FailureReason { get; }

    /// <summary>Fetches the values afresh. It always ends, and calls back on the main thread in a later frame.</summary>
    void Fetch(Action<FetchStatus> done);

    /// <summary>Makes the fetched values the ones that <see cref="GetText"/> reads.</summary>
    void Activate();

    /// <summary>The key's active value, or empty.</summary>
    string GetText(string key);
}

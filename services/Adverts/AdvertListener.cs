namespace SportsGame.Services;

/// <summary>What a video watched to its end pays.</summary>
public readonly record struct Reward(int Amount, string Type);

/// <summary>The handlers of whoever loads or shows an advert. All are called on the main thread.</summary>
public sealed class AdvertListener
{
    public Action? Loaded { get; init; }

    public Action<string>? FailedToLoad { get; init; }

    public Action? Opening { get; init; }

    /// <summary>A video has begun to play.</summary>
    public Action? Started { get; init; }

    /// <summary>A video has been watched to its end; the close follows.</summary>
    public Action<Reward>? Rewarded { get; init; }

    public Action? Closed { get; init; }

    /// <summary>The player has followed the advert out of the app.</summary>
    public Action? LeavingApp { get; init; }
}

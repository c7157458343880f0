namespace SportsGame.Services;

/// <summary>The social network's client, which the app only starts.</summary>
public interface ISocialNetwork
{
    /// <summary>Whether the client has started.</summary>
    bool IsInitialised { get; }

    /// <summary>Starts the client. <paramref name="gameShown"/> hears false when it covers the game, true after.</summary>
    void Initialise(Action done, Action<bool> gameShown);

    /// <summary>Reports that the app was opened.</summary>
    void ActivateApp();
}

/// <summary>There is no network to join on the desktop: the client starts, tells nobody and never covers the game.</summary>
sealed class SocialNetwork : ISocialNetwork
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action done, Action<bool> gameShown) => AppServices.Current.Post(() =>
    {
        IsInitialised = true;
        done();
    });

    public void ActivateApp()
    {
    }
}

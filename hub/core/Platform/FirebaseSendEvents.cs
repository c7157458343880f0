namespace SportsGame.Hub;

/// <summary>Sends one analytics event for each finished match: the game, and whether it was won.</summary>
public sealed class FirebaseSendEvents : Component
{
    /// <summary>The longest <see cref="logText"/> that is kept, in characters.</summary>
    public const int kMaxLogSize = 16382;

    public static FirebaseSendEvents Inst { get; private set; } = null!;

    /// <summary>The answer of the check that <see cref="InitEvents"/> makes.</summary>
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    /// <summary>Whether collection has been switched on.</summary>
    public bool firebaseInitialized { get; private set; }

    /// <summary>The newest lines passed to <see cref="DebugLog"/>.</summary>
    public string logText { get; private set; } = "";

    protected override void OnCreate() => Inst = this;

    /// <summary>Switches collection on, if the platform is available.</summary>
    public void InitEvents() => AppServices.Platform.CheckDependencies(status =>
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Log.Warning($"Analytics stay off: the platform's status is {status}.");
            return;
        }
        Log.Debug("Dependency Status Available");
        AppServices.Analytics.StartCollecting();
        firebaseInitialized = true;
    });

    /// <summary>Sends the event of a finished match.</summary>
    public void SendResult(Game game, bool won)
    {
        if (game == Game.HeadSoccer && !won)
            DebugLog("Bonce Lost Event.");
        SendStringAnalytics(won ? game.Facts.WonEvent : game.Facts.LostEvent);
    }

    /// <summary>Sends an event by name. A failure never reaches the caller.</summary>
    public void SendStringAnalytics(string name)
    {
        try
        {
            AppServices.Analytics.Send(name);
        }
        catch (Exception failure)
        {
            Log.Warning($"The event {name} was not sent: {failure.Message}");
        }
    }

    /// <summary>Logs a line and keeps it in <see cref="logText"/>, dropping the oldest lines to make room.</summary>
    public void DebugLog(string text)
    {
        Log.Debug(text);
        logText += text + "\n";
        while (logText.Length > kMaxLogSize)
            logText = logText[(logText.IndexOf('\n') + 1)..];
    }

    public void BonceWon() => SendResult(Game.HeadSoccer, won: true);
    public void BonceLost() => SendResult(Game.HeadSoccer, won: false);
    public void BasketBallWon() => SendResult(Game.Basketball, won: true);
    public void BasketBallLost() => SendResult(Game.Basketball, won: false);
    public void SpotkickWon() => SendResult(Game.FreeKick, won: true);
    public void SpotkickLost() => SendResult(Game.FreeKick, won: false);
    public void PoolWon() => SendResult(Game.Pool, won: true);
    public void PoolLost() => SendResult(Game.Pool, won: false);
    public void ArcheryWon() => SendResult(Game.Archery, won: true);
    public void ArcheryLost() => SendResult(Game.Archery, won: false);
    public void TennisWon() => SendResult(Game.Tennis, won: true);
    public void TennisLost() => SendResult(Game.Tennis, won: false);
    public void TableTennisWon() => SendResult(Game.TableTennis, won: true);
    public void TableTennisLost() => SendResult(Game.TableTennis, won: false);
    public void BaseBallWon() => SendResult(Game.Baseball, won: true);
    public void BaseBallLost() => SendResult(Game.Baseball, won: false);
    public void FlickgoalWon() => SendResult(Game.FingerSoccer, won: true);
    public void FlickgoalLost() => SendResult(Game.FingerSoccer, won: false);
    public void BowlingWon() => SendResult(Game.Bowling, won: true);
    public void BowlingLost() => SendResult(Game.Bowling, won: false);
    public void CarWon() => SendResult(Game.CarRace, won: true);
    public void CarLost() => SendResult(Game.CarRace, won: false);
    public void CheckersWon() => SendResult(Game.Checkers, won: true);
    public void CheckersLost() => SendResult(Game.Checkers, won: false);
    public void ReversiWon() => SendResult(Game.Reversi, won: true);
    public void ReversiLost() => SendResult(Game.Reversi, won: false);
}

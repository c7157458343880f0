using System.Globalization;

namespace SportsGame.Hub;

/// <summary>The state that the hub and all games share. It is made in the start scene and lives for the whole run.</summary>
public sealed partial class BonceGameManager : Component
{
    /// <summary>How "DateQuit" is stored, in the invariant culture.</summary>
    public const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    /// <summary>The one live instance.</summary>
    public static BonceGameManager Inst = null!;

    /// <summary>Consecutive wins, across all games.</summary>
    public static int WinCounter;

    /// <summary>The computer opponent's first name in head soccer and basketball.</summary>
    public string OpponentName = "";

    /// <summary>The computer opponent's look in head soccer (1 to 6) and basketball (1 to 11, never 10).</summary>
    public int UserAvtar;

    /// <summary>The archery opponent's picture number, 0 to 17.</summary>
    public int ArcheryOppoNo;

    /// <summary>Where the last photo came from.</summary>
    public bool PickedGallery, PickedCamera;

    /// <summary>The app is in the background, and a provisional result may have to be taken back.</summary>
    public bool DecreaseLoseCount;

    /// <summary>Notes the present moment as the last one at which the app was used.</summary>
    public static void StoreDateQuit() =>
        Stored.SetString("DateQuit", Time.Now.ToString(DateFormat, CultureInfo.InvariantCulture));

    /// <summary>Zeroes today's statistics of every game.</summary>
    public void ResetPlayerPrefs()
    {
        foreach (var game in GameTable.All)
            ResetPrefsForTodaysStatistics(game.Today.Played, game.Today.Won, game.Today.Lost);
    }

    /// <summary>Zeroes the all-time statistics of every game.</summary>
    public void ResetAllTimePlayerPrefs()
    {
        foreach (var game in GameTable.All)
            ResetPrefsForAllTimeStatistics(game.AllTime.Played, game.AllTime.Won, game.AllTime.Lost);
    }

    /// <summary>Zeroes one game's counts of today.</summary>
    public void ResetPrefsForTodaysStatistics(string played, string won, string lost) => ResetStatisticsPrefs(played, won, lost);

    /// <summary>Zeroes one game's all-time counts.</summary>
    public void ResetPrefsForAllTimeStatistics(string played, string won, string lost) => ResetStatisticsPrefs(played, won, lost);

    /// <summary>Zeroes the three named keys.</summary>
    public void ResetStatisticsPrefs(string played, string won, string lost)
    {
        Stored.SetInt(played, 0);
        Stored.SetInt(won, 0);
        Stored.SetInt(lost, 0);
    }

    protected override void OnCreate()
    {
        if (this.BecomeTheOne(ref Inst))
            LoadIdentity();
    }

    protected override void OnStart()
    {
        if (AppServices.IsOnline)
            return;

        // No remote configuration will come, so the start screen need not wait for it.
        canShuffleBotWinBro = true;
        isComplatefatch = 1;
    }

    protected override void OnBackground(bool inBackground) => Log.Debug(inBackground ? "To the background" : "Back in front");

    protected override void OnQuit() => StoreDateQuit();
}

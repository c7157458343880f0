/*
 * Runs from creation through two callbacks: the dependency check starts the fetch, and a
 * successful fetch is activated and copied into BonceGameManager. Two flags there report progress.
 * isComplatefatch becomes 1 at once on a later run, but on a first run only when the check fails
 * or the fetch answers. isRemoteConfigDone is raised by the fetch's answer alone, and
 * CrashlyticsInit waits for it.
 */
using System.Globalization;

namespace SportsGame.Hub;

/// <summary>Fetches the remote configuration, once a run, and hands its values to the global state.</summary>
public sealed class MyFireBaseRemoteConfig : Component
{
    /// <summary>A stored key whose presence says that this is not the first run.</summary>
    public const string StartedBeforeKey = "GameOrderFromFirebase";

    /// <summary>The answer of the platform's dependency check.</summary>
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>The last fetched schedule, tile order, streak thresholds and free-kick tables.</summary>
    public string mystring = "", GameOrder = "", Bonce_game_loss_trigger = "", Bonce_game_win_trigger = "",
        Spotkick_spotkick_game = "";

    static BonceGameManager State => BonceGameManager.Inst;

    protected override void OnCreate()
    {
        // Only the key's presence counts here, not its text, so "No" and "Yes" both mark a later
        // run.
        if (Stored.Has(StartedBeforeKey))
        {
            BonceGameManager.isComplatefatch = 1;
        }
        else
        {
            Stored.SetString(StartedBeforeKey, "No");
            BonceGameManager.FirebaseFirstTime = 0;
        }

        AppServices.Platform.CheckDependencies(OnDependenciesChecked);
    }

    static string Text(string key) => AppServices.Config.GetText(key);

    /// <summary>
    /// Throws FormatException on text that is not a whole number and OverflowException beyond the
    /// range of long; OnFetched catches both.
    /// </summary>
    static long Integer(string key) => long.Parse(Text(key), CultureInfo.InvariantCulture);

    void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status == DependencyStatus.Available)
        {
            AppServices.Config.Fetch(OnFetched);
            return;
        }

        BonceGameManager.isComplatefatch = 1;
        Log.Error($"There will be no remote configuration: the platform is {status}");
    }

    void OnFetched(FetchStatus status)
    {
        BonceGameManager.isComplatefatch = 1;
        State.isRemoteConfigDone = true;
        if (status != FetchStatus.Success)
        {
            // Only an outright failure reshuffles the bot probabilities; other unsuccessful
            // statuses leave them alone.
            if (status == FetchStatus.Failure) State.Shuffle_BotProbability();
            Stored.SetString(StartedBeforeKey, "Yes");
            Log.Warning($"The remote configuration was not fetched ({status}): {AppServices.Config.FailureReason}");
            return;
        }

        AppServices.Config.Activate();
        try
        {
            // Activation has to come first, since Apply reads the values through the same
            // configuration.
            Apply();
            Log.Debug("The whole remote configuration is applied");
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Warning($"The remote configuration is applied only up to a bad value: {failure.Message}");
        }
    }

    // The order matters: a bad value ends the applying, and what came before it stays.
    void Apply()
    {
        mystring = Text("winning_probability_new");
        GameOrder = Text("game_order");
        Bonce_game_loss_trigger = Text("game_loss_trigger");
        Bonce_game_win_trigger = Text("game_win_trigger");
        Spotkick_spotkick_game = Text("spotkick_game");
        // All seven numbers are parsed before the first one is assigned. If "force_update" held
        // "yes", the five texts above would already be replaced, but BonceGameManager would still
        // be untouched.
        long statistics = Integer("statistics_button"), election = Integer("us_mode_hide");
        long reminderHour = Integer("local_notification_time"), forceUpdate = Integer("force_update");
        long newGameAd = Integer("interstital_ad"), lobbyAd = Integer("back_to_lobby_ad"), launchAd = Integer("app_launch_ad");

        BonceGameManager.us_mode_hide = election;
        BonceGameManager.Statistic_Button_Flag = statistics;
        State.GameLatestVersion = SplashScreen.ParseVersion(Text("latest_version"));
        // A number can fit long and still be too large for int: 3000000000 throws here instead of
        // wrapping to a negative value. The two flags and the latest version assigned above then
        // stay, and nothing below is applied.
        State.GameForceUpdate = checked((int)forceUpdate);
        BonceGameManager.LocalNotificationTime = reminderHour;
        State.Interstital_ad_Probability_NewGame = checked((int)newGameAd);
        State.Interstital_ad_Probability_back_to_lobby = checked((int)lobbyAd);
        State.Interstital_ad_Probability_AppOpen = checked((int)launchAd);

        // The tables come last, so a format or overflow error in one of them keeps the numbers
        // above and the tables before it, and skips those after it.
        State.AssignArcheryBotArray(Text("archery_game"));
        State.AssignBaseBallBotArray(Text("baseball_game"));
        State.AssignSpotkickBotArray(Spotkick_spotkick_game);
        State.AssignCarRaceBotArray(Text("carrace_game"));
        State.AssignArray(mystring);
        State.AssignGameOrder(GameOrder);
        State.AssignBonceArraylosstrigger(Bonce_game_loss_trigger);
        State.AssignBonceArraywintrigger(Bonce_game_win_trigger);
    }
}

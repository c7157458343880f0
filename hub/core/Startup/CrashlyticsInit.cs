/*
 * Polls the global flag that the remote fetch raises, then has the platform's dependencies
 * checked, and starts crash reports before analytics only if they are available.
 */
namespace SportsGame.Hub;

/// <summary>Starts crash reports and analytics once the remote fetch has ended.</summary>
public sealed class CrashlyticsInit : Component
{
    protected override void OnStart() => StartRoutine(AwaitRemoteConfig());

    static IEnumerator<Wait> AwaitRemoteConfig()
    {
        while (!BonceGameManager.Inst.isRemoteConfigDone) yield return Wait.RealSeconds(1);
        AppServices.Platform.CheckDependencies(StartReporting);
    }

    static void StartReporting(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"There will be no crash reports or analytics: the platform is {status}");
            return;
        }

        AppServices.Platform.StartCrashReports();
        FirebaseSendEvents.Inst.InitEvents();
    }
}

namespace SportsGame.Services;

/// <summary>The answer of the dependency check.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}

/// <summary>What the remote configuration, the crash reports and the analytics stand on.</summary>
public interface IPlatform
{
    /// <summary>Checks that the three can run, and calls back on the main thread in a later frame.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>From now on, every exception that is logged or ends the process leaves a report.</summary>
    void StartCrashReports();
}

/*
 * Turns log lines and exceptions into dated lines in bounded files. Log lines are taken from
 * construction on, exceptions only once StartCrashReports has subscribed to them. The analytics
 * file is merely opened and closed here; its lines come from whoever holds Events.
 */
namespace SportsGame.Services;

/// <summary>The log, the analytics and the crash reports, each a size-bounded file in the data folder.</summary>
sealed class FileDiagnostics : IPlatform, IDisposable
{
    readonly BoundedFile log;
    readonly BoundedFile crashes;
    bool isReportingCrashes;

    public FileDiagnostics(DataFolder folder)
    {
        log = new BoundedFile(folder.PathOf("app.log"));
        crashes = new BoundedFile(folder.PathOf("crashes.log"));
        Events = new BoundedFile(folder.PathOf("analytics.log"));
        Log.Written += WriteLine;
    }

    public BoundedFile Events { get; }

    /// <summary>
    /// Nothing is examined; the answer is posted so that it arrives in a later frame, as the
    /// interface promises.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> done) =>
        AppServices.Current.Post(() => done(DependencyStatus.Available));

    public void StartCrashReports()
    {
        // A second subscription would write each exception twice.
        if (isReportingCrashes)
            return;
        isReportingCrashes = true;
        Log.Caught += Report;
        AppDomain.CurrentDomain.UnhandledException += ReportFatal;
    }

    public void Dispose()
    {
        // Handlers go before the files close. Removing one that was never added does nothing, so
        // this also works when crash reports were not started.
        Log.Written -= WriteLine;
        Log.Caught -= Report;
        AppDomain.CurrentDomain.UnhandledException -= ReportFatal;
        log.Dispose();
        crashes.Dispose();
        Events.Dispose();
    }

    void WriteLine(LogLevel level, string line) => log.Append(Time.Now, $"{level}: {line}");

    void Report(Exception failure) => crashes.Append(Time.Now, $"In scene \"{Scenes.Current.Name}\": {failure}");

    void ReportFatal(object sender, UnhandledExceptionEventArgs crash) =>
        crashes.Append(Time.Now, $"Fatal: {crash.ExceptionObject}");
}

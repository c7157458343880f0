namespace SportsGame.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>The app's log. The host and the services decide where its lines go.</summary>
public static class Log
{
    /// <summary>Debug lines are dropped, unformatted, unless this is set.</summary>
    public static bool DebugEnabled { get; set; }

    /// <summary>Every line, exceptions included.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Every exception that ended a call or a routine.</summary>
    public static event Action<Exception>? Caught;

    /// <summary>A line for developers.</summary>
    public static void Debug(string line)
    {
        if (DebugEnabled) Written?.Invoke(LogLevel.Debug, line);
    }

    /// <summary>A line for developers, which costs nothing while debug lines are off.</summary>
    public static void Debug(ref DebugLine line)
    {
        if (DebugEnabled) Debug(line.Finish());
    }

    /// <summary>Something worth knowing happened.</summary>
    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    /// <summary>Something went wrong, and the app goes on as planned for that case.</summary>
    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    /// <summary>Something went wrong that the user may notice.</summary>
    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    /// <summary>A fault in the program, after a <paramref name="prefix"/> that says where. Under test it fails the test.</summary>
    public static void Exception(Exception exception, string prefix = "")
    {
        Error(prefix + exception);
        Caught?.Invoke(exception);
    }

    /// <summary>Runs game code so that an exception ends only that call; its line begins with <paramref name="prefix"/>.</summary>
    public static void Guard(Action? call, string prefix = "")
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, prefix);
        }
    }

    internal static void Reset() => (DebugEnabled, Written, Caught) = (false, null, null);
}

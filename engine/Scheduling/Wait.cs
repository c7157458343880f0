namespace SportsGame.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double due = 0, object? subject = null) => (Kind, Due, Subject) = (kind, due, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of the next physics step.</summary>
    public static Wait Step => new(WaitKind.Step);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Due { get; }
    internal object? Subject { get; }

    /// <summary>So many game seconds; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.ExactGame + seconds);

    /// <summary>So many real seconds, paused or not; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.ExactReal + seconds);

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);
}

internal enum WaitKind { Frame, GameTime, RealTime, Condition, Routine, Step, EndOfFrame }

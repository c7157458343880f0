namespace SportsGame.Services;

/// <summary>How insistently a notification is shown.</summary>
public enum Importance
{
    Low = 2,
    Normal = 3,
    High = 4,
}

/// <summary>A kind of notification.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, Importance Importance);

/// <summary>A notification that is shown once, at a local time, whether or not the app runs.</summary>
public sealed record Reminder(string Title, string Text, DateTime FireTime, string SmallIcon = "", string LargeIcon = "");

/// <summary>Local notifications. One is pending at most.</summary>
public interface IReminders
{
    /// <summary>The reminder that this or an earlier run has set, or null.</summary>
    Reminder? Pending { get; }

    /// <summary>Makes a channel known.</summary>
    void Register(ReminderChannel channel);

    /// <summary>Sets the reminder on a registered channel, in place of any other.</summary>
    void Schedule(Reminder reminder, string channelId);

    /// <summary>Leaves no reminder pending.</summary>
    void CancelAll();
}

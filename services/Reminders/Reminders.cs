/*
 * Holds at most one reminder. Its fields lie in the store, where a later run finds them through
 * Pending, and on Linux a systemd user timer shows it through notify-send without the app.
 * Schedule needs a channel registered earlier in the same run, and replaces whatever was pending.
 */
using System.Globalization;

namespace SportsGame.Services;

/// <summary>Keeps the reminder in the data folder and, on Linux, hands it to a transient user timer.</summary>
sealed class Reminders(Store kept, IPrograms programs) : IReminders
{
    const string Unit = "sports-game-reminder";
    const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    readonly Dictionary<string, ReminderChannel> channels = [];

    /// <summary>
    /// The clock is not consulted, so a reminder whose time has passed still counts until it is
    /// cancelled or replaced.
    /// </summary>
    public Reminder? Pending =>
        DateTime.TryParseExact(kept.GetString("time"), TimeFormat, CultureInfo.InvariantCulture, default, out var time)
            ? new(kept.GetString("title"), kept.GetString("text"), time, kept.GetString("smallIcon"), kept.GetString("largeIcon"))
            : null;

    public void Register(ReminderChannel channel) => channels[channel.Id] = channel;

    public void Schedule(Reminder reminder, string channelId)
    {
        if (!channels.TryGetValue(channelId, out var channel))
            throw new InvalidOperationException($"The channel {channelId} is not registered.");
        // The timer's unit name is fixed, so stopping the old one is queued before the new one
        // takes the name.
        if (Pending is not null)
            CancelAll();

        var time = reminder.FireTime.ToString(TimeFormat, CultureInfo.InvariantCulture);
        kept.SetString("time", time);
        kept.SetString("title", reminder.Title);
        kept.SetString("text", reminder.Text);
        kept.SetString("smallIcon", reminder.SmallIcon);
        kept.SetString("largeIcon", reminder.LargeIcon);
        if (!OperatingSystem.IsLinux())
            return;

        // "critical" would stay on screen until dismissed, which is too much for an invitation.
        var urgency = channel.Importance == Importance.Low ? "low" : "normal";
        // The "--" keeps a title that starts with a dash from being read as an option.
        programs.Queue(
            "systemd-run", "--user", "--quiet", "--collect", $"--unit={Unit}", $"--on-calendar={time}",
            "--timer-property=RemainAfterElapse=no",
            "notify-send", $"--urgency={urgency}", "--icon=applications-games", "--", reminder.Title, reminder.Text);
    }

    public void CancelAll()
    {
        // Empties the whole store, so nothing but the reminder may be kept in it.
        kept.DeleteAll();
        if (OperatingSystem.IsLinux())
            programs.Queue("systemctl", "--user", "stop", $"{Unit}.timer");
    }
}

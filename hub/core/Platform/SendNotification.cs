/*
 * Cancels the pending reminders on each start and, while the stored switch reads 0, schedules one
 * for a day ahead. A player who returns sooner therefore pushes it back: a start at 18:00 on
 * Monday sets it for 18:00 on Tuesday.
 */
namespace SportsGame.Hub;

/// <summary>Invites the player back after a whole day away: each start replaces the reminder of the start before.</summary>
public sealed class SendNotification : Component
{
    const string Title = "Sports Game";
    const string Text = "We miss you, let's come & play your favourite sports game and beat your opponent.";
    const int DelayHours = 24;

    static readonly ReminderChannel Channel = new("channel_id", "Default Channel", "Generic notifications", Importance.High);

    public static SendNotification Inst { get; private set; } = null!;

    protected override void OnStart()
    {
        Inst = this;
        try
        {
            // Comes before the switch is read, so that a player who has switched reminders off
            // also loses the one still pending.
            AppServices.Reminders.CancelAll();
            if (Stored.GetInt("NotificationKey") == 0)
                Schedule();
            else
                Log.Debug("Reminders are switched off.");
        }
        catch (Exception failure)
        {
            Log.Warning($"Error in Send Notification. {failure.Message}");
        }
    }

    static void Schedule()
    {
        var reminder = new Reminder(Title, Text, Time.Now.AddHours(DelayHours), SmallIcon: "icon_0", LargeIcon: "icon_1");
        // The reminder names this channel by its id, so the channel is registered first.
        AppServices.Reminders.Register(Channel);
        AppServices.Reminders.Schedule(reminder, Channel.Id);
        Log.Debug($"The reminder is set for {reminder.FireTime}.");
    }
}

namespace Varnelo.Online.Reminders;

/// <summary>The notification layer in use; the game scene puts the desktop's file-kept one in place.</summary>
public static class Notifications
{
    public static INotificationScheduler Scheduler { get; set; } = new ReminderBook();
}

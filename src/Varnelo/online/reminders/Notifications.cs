namespace Varnelo.Online.Reminders;

/// <summary>The notification layer in use; the game scene puts the desktop's file-kept one in place.</summary>
public static class Notifications
{
    public static INotificationScheduler Scheduler { get; set; } = new ReminderBook();

    /// <summary>Where fired reminders are also shown outside the game; none until the desktop sets it.</summary>
    public static IDesktopNotifier? Desktop { get; set; }
}

namespace Varnelo.Online.Reminders;

/// <summary>The machine's notification system, as far as the game uses it.</summary>
public interface INotificationScheduler
{
    void Schedule(ReminderRequest request);

    /// <summary>Drops every pending reminder of the game.</summary>
    void CancelAll();

    IReadOnlyList<PendingReminder> Pending { get; }

    /// <summary>Removes and returns the reminders whose time has come, earliest first.</summary>
    IReadOnlyList<PendingReminder> TakeDue();
}

namespace Varnelo.Online.Reminders;

/// <summary>The desktop's own notifications, where the machine has them.</summary>
public interface IDesktopNotifier
{
    /// <summary>Hands a fired reminder to the desktop without waiting; false when it cannot be shown.</summary>
    bool Show(PendingReminder reminder);
}

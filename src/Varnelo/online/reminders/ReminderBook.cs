/*
 * Keeps reminders in memory under a UTC due time fixed at scheduling, until a poll through TakeDue
 * hands over those that have come due, earliest first. Each change to the list is followed by the
 * Changed hook.
 */
namespace Varnelo.Online.Reminders;

/// <summary>Pending reminders against a wall clock; <see cref="Changed"/> lets a keeper store them.</summary>
public class ReminderBook : INotificationScheduler
{
    readonly Func<DateTime> utcNow;
    protected readonly List<PendingReminder> scheduled = new();

    public ReminderBook(Func<DateTime>? utcNow = null) => this.utcNow = utcNow ?? (() => DateTime.UtcNow);

    public IReadOnlyList<PendingReminder> Pending => scheduled;

    public void Schedule(ReminderRequest request)
    {
        scheduled.Add(new PendingReminder(request.Id, utcNow() + request.Delay, request.Title, request.Message, request.Options));
        Changed();
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Changed();
    }

    public IReadOnlyList<PendingReminder> TakeDue()
    {
        // One clock reading serves both the selection and the removal, so a reminder coming due
        // between them stays for the next poll.
        var now = utcNow();
        var due = scheduled.Where(r => r.FireAtUtc <= now).OrderBy(r => r.FireAtUtc).ToArray();
        if (due.Length == 0) return due;
        scheduled.RemoveAll(r => r.FireAtUtc <= now);
        Changed();
        return due;
    }

    protected virtual void Changed() { }
}

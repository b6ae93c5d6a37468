using Varnelo.Platform;

namespace Varnelo.Online.Reminders;

/// <summary>How a reminder presents itself when it fires.</summary>
public sealed record ReminderOptions(
    string TickerText, bool Sound, bool Vibrate, bool Lights, string SmallIcon, Color SmallIconColor, string LargeIcon);

/// <summary>A reminder handed to the notification layer: it fires <see cref="Delay"/> after it is scheduled.</summary>
public sealed record ReminderRequest(int Id, TimeSpan Delay, string Title, string Message, ReminderOptions Options);

/// <summary>A reminder waiting for its time.</summary>
public sealed record PendingReminder(int Id, DateTime FireAtUtc, string Title, string Message, ReminderOptions Options);

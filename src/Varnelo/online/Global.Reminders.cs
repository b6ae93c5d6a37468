using Varnelo.Online.Reminders;
using Varnelo.Platform;

namespace Varnelo.Online;

public partial class Global
{
    public const string ReminderTitle = "Varnelo";
    public const string ReminderMessage = "Tap here to Varnelo pictures!";

    /// <summary>The three reminders fire a week, two weeks and four weeks after the latest launch.</summary>
    public static readonly IReadOnlyList<TimeSpan> ReminderDelays =
        [TimeSpan.FromSeconds(604800), TimeSpan.FromSeconds(1209600), TimeSpan.FromSeconds(2419200)];

    public static readonly ReminderOptions ReminderLook = new(
        TickerText: "Varnelo", Sound: true, Vibrate: false, Lights: true,
        SmallIcon: "bell", SmallIconColor: new Color(0, 0.5f, 0, 1), LargeIcon: "app_icon");

    /// <summary>Hands the three reminders to the notification layer; earlier ones are not cancelled here.</summary>
    public void ScheduleCustom()
    {
        foreach (var delay in ReminderDelays)
            Notifications.Scheduler.Schedule(new ReminderRequest(Rng.Range(0, int.MaxValue), delay, ReminderTitle, ReminderMessage, ReminderLook));
    }

    public void CancelAll() => Notifications.Scheduler.CancelAll();

    /// <summary>Signs in to the platform's game services; the answer changes nothing.</summary>
    public void ConneterGoogle() => GameServices.Current.Authenticate(_ => { });
}

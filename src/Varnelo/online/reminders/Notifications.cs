using Varnelo.Platform;

namespace Varnelo.Online.Reminders;

/// <summary>The running game's notification layer; the composition root registers it and the game scene may put the desktop's file-kept one in its place.</summary>
public static class Notifications
{
    public static INotificationScheduler Scheduler => Engine.Current.Services.Get<INotificationScheduler>();

    /// <summary>Where fired reminders are also shown outside the game; none until the desktop registers one.</summary>
    public static IDesktopNotifier? Desktop => Engine.CurrentService<IDesktopNotifier>();
}

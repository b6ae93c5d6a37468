using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Online.Reminders;
using Varnelo.Platform;
using Varnelo.Scenes;

namespace Varnelo.Tests.Online;

/// <summary>
/// A headless world over one preference store, with a wall clock the test moves; <see cref="Restart"/>
/// starts the game again over the same store, as a new run would.
/// </summary>
public abstract class GlobalFixture : IDisposable
{
    protected static readonly DateTime Launch = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    protected readonly MemoryPreferenceStore Store = new();
    protected DateTime Now = Launch;
    protected HeadlessHost Host;

    protected GlobalFixture()
    {
        Host = Start();
    }

    HeadlessHost Start()
    {
        var host = new HeadlessHost(Store).Composed();
        host.World.Services.Add<INotificationScheduler>(new ReminderBook(() => Now));
        return host;
    }

    /// <summary>Ends this run and starts another over the same store; reminders pending stay with the same book.</summary>
    protected void Restart()
    {
        var reminders = Notifications.Scheduler;
        Host.Dispose();
        Host = Start();
        Host.World.Services.Add(reminders);
    }

    /// <summary>The whole game scene, after its first frame.</summary>
    protected void LoadGameScene()
    {
        GameScene.Register(Host.World);
        Host.World.Scenes.LoadNow(GlobalData.GameScene);
        Host.Frame();
    }

    protected Global Global => Global.instance ?? throw new InvalidOperationException("no service object");
    protected GameInformation Info => GameInformation.instance ?? throw new InvalidOperationException("no catalogue");

    /// <summary>The system sounds played so far, by number.</summary>
    protected IEnumerable<string> Sounds => Host.SoundsPlayed.Where(s => s.StartsWith("sound/", StringComparison.Ordinal));

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}

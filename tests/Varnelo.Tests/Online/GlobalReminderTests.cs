/*
 * Tests reminders from planning to delivery. At its first frame a run of the game drops what is
 * pending and, if the switch is on, plans three reminders from the current time; IsPushAlert is 0
 * for on and 10 for off. The schedulers read Now through a delegate, so a test moves the wall
 * clock by assigning it, while Host.Step advances frame time. The later tests cover the scheduler
 * that keeps its list in a file, the taking of due reminders, the banner in the game, and the
 * desktop notifier with its arguments.
 */
using Varnelo.Content;
using Varnelo.Desktop.Shell;
using Varnelo.Navigation;
using Varnelo.Online;
using Varnelo.Online.Reminders;
using Varnelo.Platform;

namespace Varnelo.Tests.Online;

public sealed class GlobalReminderTests : GlobalFixture
{
    /// <summary>
    /// Offsets from the launch and not gaps between reminders: the last one comes two weeks after
    /// the second.
    /// </summary>
    static readonly TimeSpan[] Weeks = [TimeSpan.FromDays(7), TimeSpan.FromDays(14), TimeSpan.FromDays(28)];

    /// <summary>A run of the game up to its first frame, when the service object re-plans the reminders.</summary>
    void LaunchGame()
    {
        Host.World.CreateRoot("Global").Add<Global>();
        Host.Frame();
    }

    void AssertThreeFrom(DateTime launch)
    {
        var pending = Notifications.Scheduler.Pending;
        // The sequences are compared in order, so Pending must list the earliest first, and a
        // missing or a fourth reminder fails as well.
        Assert.Equal(Weeks.Select(w => launch + w), pending.Select(r => r.FireAtUtc));
        Assert.All(pending, r =>
        {
            Assert.Equal("Varnelo", r.Title);
            Assert.Equal("Tap here to Varnelo pictures!", r.Message);
            // The id is not fixed, so the test asks just for a value from 0 up to, but not
            // including, int.MaxValue.
            Assert.InRange(r.Id, 0, int.MaxValue - 1);
            Assert.Equal(new ReminderOptions("Varnelo", true, false, true, "bell", new Color(0, 0.5f, 0, 1), "app_icon"), r.Options);
        });
    }

    [Fact]
    public void A_launch_with_reminders_on_leaves_three_at_one_two_and_four_weeks()
    {
        LaunchGame();
        AssertThreeFrom(Launch);
    }

    [Fact]
    public void A_launch_with_reminders_off_cancels_every_pending_one()
    {
        LaunchGame();
        // 10 means off. It goes into the store before the restart, and Restart hands the same book
        // to the new world, so the second launch has three reminders to cancel.
        Store.SetInt("IsPushAlert", 10);
        Restart();
        LaunchGame();
        Assert.Empty(Notifications.Scheduler.Pending);
    }

    [Fact]
    public void A_second_launch_replaces_the_reminders_with_three_from_its_own_time()
    {
        LaunchGame();
        Restart();
        // The clock moves before the launch because a plan counts from the moment it is made: the
        // first reminder now falls on day 10 instead of day 7. Had the old three been kept, six
        // would be pending.
        Now = Launch + TimeSpan.FromDays(3);
        LaunchGame();
        AssertThreeFrom(Launch + TimeSpan.FromDays(3));
    }

    [Fact]
    public void The_reminder_switch_cancels_then_plans_again_and_stores_each_state()
    {
        var setting = Host.World.CreateRoot("PopSetting").Add<PopSetting>();
        LaunchGame();

        setting.PushChanger();
        Assert.Equal(10, Entity.IsPushAlert);
        Assert.Equal(10, Store.GetInt("IsPushAlert", 0));
        Assert.Empty(Notifications.Scheduler.Pending);

        // The hour between the two switches tells a new plan from the old one, whose times would
        // be an hour earlier.
        Now += TimeSpan.FromHours(1);
        setting.PushChanger();
        Assert.Equal(0, Entity.IsPushAlert);
        // With 10 as the default, a missing key fails here, so turning the switch on must really
        // store the 0.
        Assert.Equal(0, Store.GetInt("IsPushAlert", 10));
        AssertThreeFrom(Now);
    }

    [Fact]
    public void The_desktop_keeps_pending_reminders_in_a_file_between_runs()
    {
        var folder = Directory.CreateTempSubdirectory("varnelo-reminders").FullName;
        try
        {
            var first = new FileNotificationScheduler(folder, () => Now);
            first.Schedule(new ReminderRequest(42, TimeSpan.FromDays(7), "Varnelo", "message", Global.ReminderLook));

            // A second instance over the same folder acts as the next run, and can know the
            // reminder just from the file. The relative delay comes back as a fixed time, seven
            // days after Launch.
            var next = new FileNotificationScheduler(folder, () => Now);
            var kept = Assert.Single(next.Pending);
            Assert.Equal(new PendingReminder(42, Launch + TimeSpan.FromDays(7), "Varnelo", "message", Global.ReminderLook), kept);

            next.CancelAll();
            // Cancelling must reach the file too, or this third instance would still load the
            // reminder.
            Assert.Empty(new FileNotificationScheduler(folder, () => Now).Pending);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_damaged_reminder_file_counts_as_none()
    {
        var folder = Directory.CreateTempSubdirectory("varnelo-reminders").FullName;
        try
        {
            // Text that is not valid JSON must give an empty list and not an exception.
            File.WriteAllText(Path.Join(folder, FileNotificationScheduler.FileName), "{ not json");
            var scheduler = new FileNotificationScheduler(folder, () => Now);
            Assert.Empty(scheduler.Pending);
            // Scheduling over the damaged file must leave one that the next instance can read.
            // Even with a delay of zero, the reminder stays pending until it is taken.
            scheduler.Schedule(new ReminderRequest(1, TimeSpan.Zero, "t", "m", Global.ReminderLook));
            Assert.Single(new FileNotificationScheduler(folder, () => Now).Pending);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Only_reminders_whose_time_has_come_are_taken_earliest_first()
    {
        var book = new ReminderBook(() => Now);
        // Added out of time order, so that the result shows sorting by time and not by insertion.
        book.Schedule(new ReminderRequest(2, TimeSpan.FromHours(2), "t", "b", Global.ReminderLook));
        book.Schedule(new ReminderRequest(1, TimeSpan.FromHours(1), "t", "a", Global.ReminderLook));
        book.Schedule(new ReminderRequest(3, TimeSpan.FromDays(1), "t", "c", Global.ReminderLook));

        Assert.Empty(book.TakeDue());
        // This lands exactly on the time of reminder 2, which must count as due: the limit is
        // inclusive.
        Now += TimeSpan.FromHours(2);
        Assert.Equal([1, 2], book.TakeDue().Select(r => r.Id));
        // Taking a reminder also removes it, so just the one a day away is left.
        Assert.Equal([3], book.Pending.Select(r => r.Id));
    }

    [Fact]
    public void A_reminder_that_falls_due_in_the_game_shows_a_banner_for_four_seconds()
    {
        LoadGameScene();
        var toast = Host.Find("Canvas/ReminderToast").Get<ReminderToast>()!;
        // With the desktop route off, the reminder has to appear as a banner inside the game.
        toast.UseDesktop = false;
        Notifications.Scheduler.Schedule(new ReminderRequest(7, TimeSpan.FromSeconds(1), "Varnelo", "Tap here to Varnelo pictures!", Global.ReminderLook));
        // The two clocks are separate: this makes the reminder due, and the Step below gives the
        // toast the frames in which to notice it.
        Now += TimeSpan.FromSeconds(2);

        Host.Step(1.1f);
        var banner = Host.World.Find("Canvas/ReminderToast/Banner")!;
        Assert.True(banner.ActiveSelf);
        Assert.Equal("Tap here to Varnelo pictures!", banner.Find("Message")!.Get<Varnelo.Platform.Ui.Text>()!.Value);
        // The due reminder has been taken, while the three planned when the scene started are
        // still weeks away.
        Assert.Equal(3, Notifications.Scheduler.Pending.Count);

        Host.Step(4.5f);
        Assert.False(banner.ActiveSelf);
    }

    sealed class RecordingNotifier : IDesktopNotifier
    {
        public List<string> Shown { get; } = [];

        public bool Show(PendingReminder reminder)
        {
            Shown.Add(reminder.Message);
            return true;
        }
    }

    [Fact]
    public void A_reminder_that_falls_due_in_the_game_goes_to_the_desktop_once()
    {
        var desktop = new RecordingNotifier();
        Host.World.Services.Add<IDesktopNotifier>(desktop);
        LoadGameScene();
        Notifications.Scheduler.Schedule(new ReminderRequest(7, TimeSpan.FromSeconds(1), "Varnelo", "Tap here to Varnelo pictures!", Global.ReminderLook));
        Now += TimeSpan.FromSeconds(2);
        // Three seconds of frames give the toast time to deliver the reminder again. A single
        // entry shows that it was taken at the first delivery.
        Host.Step(3f);
        Assert.Equal(["Tap here to Varnelo pictures!"], desktop.Shown);
    }

    [Fact]
    public void The_desktop_shell_gives_notifications_and_file_icons_only_on_windows()
    {
        DesktopShell.Install(Host.World);
        // The notifier is expected on each system, while the icons follow the system the test runs
        // on.
        Assert.IsType<DesktopNotifier>(Notifications.Desktop);
        Assert.Equal(OperatingSystem.IsWindows(), Host.World.Services.Find<Varnelo.Toolkit.IFileIcons>() != null);
    }

    [Fact]
    public void The_desktop_notification_passes_each_text_as_one_argument()
    {
        var reminder = new PendingReminder(1, Launch, "Varnelo", "it's \"$(rm -rf ~)\"; `x`", Global.ReminderLook);
        // Each text must come through as one unchanged element, with its quotes and backticks as
        // they were. By the usual convention, the bare -- ends the options, so a title that starts
        // with a dash is still read as text.
        Assert.Equal(["--app-name=Varnelo", "--", "Varnelo", "it's \"$(rm -rf ~)\"; `x`"], DesktopNotifier.Arguments(reminder));
    }

    [Fact]
    public void Notify_send_is_found_only_on_the_path()
    {
        var folder = Directory.CreateTempSubdirectory("varnelo-path").FullName;
        try
        {
            Assert.Null(DesktopNotifier.Find(folder));
            // An empty file is enough, since the lookup goes by name and presence. The search path
            // below begins with a folder that does not exist, which must be passed over.
            File.WriteAllText(Path.Join(folder, "notify-send"), "");
            Assert.Equal(Path.Join(folder, "notify-send"), DesktopNotifier.Find("/nonexistent" + Path.PathSeparator + folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

using Varnelo.Content;
using Varnelo.Online.Reminders;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes;

namespace Varnelo.Tests.Online;

/// <summary>A store that takes no writes is told to the player once a run, on the game's banner, in their language.</summary>
public sealed class NothingSavedNoticeTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("varnelo-nothingsaved-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<bool, SystemLanguage, string[]> Folders => new()
    {
        // whether the data folder is read-only, the player's language, the banners shown over two game scenes
        { true, SystemLanguage.English, ["Nothing will be saved / The data folder is read-only"] },
        { true, SystemLanguage.Korean, ["진행이 저장되지 않아요 / 데이터 폴더가 쓰기 보호되어 있어요"] },
        { false, SystemLanguage.English, [] },
    };

    [SkippableTheory, MemberData(nameof(Folders))]
    public void The_banner_says_once_that_nothing_will_be_saved(bool readOnly, SystemLanguage language, string[] banners)
    {
        Skip.If(readOnly && ReadOnlyFolder.WhyNot() != null, ReadOnlyFolder.WhyNot());
        var path = Path.Combine(folder, "prefs.db");
        new SqlitePreferenceStore(path, _ => { }).Dispose();
        using var writeProtection = readOnly ? ReadOnlyFolder.Make(folder) : null;
        using var store = new SqlitePreferenceStore(path, _ => { });
        using var host = new HeadlessHost(store).Composed();
        host.World.Services.Add<INotificationScheduler>(new ReminderBook(() => new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc)));
        host.World.Services.Add(UiTexts.For(language));
        GameScene.Register(host.World);

        var shown = new List<string>();
        // The second game scene of the run is told nothing again.
        for (int scene = 0; scene < 2; scene++)
        {
            host.World.Scenes.LoadNow(GlobalData.GameScene);
            var wasShowing = false;
            for (int frame = 0; frame < 8 * 60; frame++)
            {
                host.Frame();
                var banner = host.Find("Canvas/ReminderToast/Banner");
                if (banner.ActiveSelf && !wasShowing)
                    shown.Add(banner.Find("Title")!.Get<Text>()!.Value + " / " + banner.Find("Message")!.Get<Text>()!.Value);
                wasShowing = banner.ActiveSelf;
            }
        }

        Assert.Equal(banners, shown);
    }
}

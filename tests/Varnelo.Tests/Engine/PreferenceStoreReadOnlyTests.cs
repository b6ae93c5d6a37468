using Varnelo.Platform;

namespace Varnelo.Tests.EngineLayer;

/// <summary>A store on a write-protected folder: what was saved is still shown, and it says once that nothing will be kept.</summary>
public sealed class PreferenceStoreReadOnlyTests : PreferenceStoreFolder
{
    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_read_only_folder_shows_the_saved_progress_and_warns_once(bool crashedBefore)
    {
        Skip.If(ReadOnlyFolder.WhyNot() != null, ReadOnlyFolder.WhyNot());
        var writer = OpenStore();
        writer.SetInt("Game_Key_Total", 7);
        writer.SetString("Museum_Get_Star0", "3,3,0,0,0,0,0");
        // A killed game leaves its newest writes in the journal files beside the store.
        var journal = crashedBefore ? Journal() : [];
        writer.Dispose();
        foreach (var (file, bytes) in journal) File.WriteAllBytes(file, bytes);

        using (ReadOnlyFolder.Make(Folder))
        {
            using var store = OpenStore();
            Assert.Equal(7, store.GetInt("Game_Key_Total"));
            Assert.Equal("3,3,0,0,0,0,0", store.GetString("Museum_Get_Star0"));
            store.SetInt("Game_Key_Total", 8);
            store.SetInt("Game_Move_Total", 20);
            Assert.Equal(8, store.GetInt("Game_Key_Total"));
            Assert.Contains("nothing will be saved", Assert.Single(Log));
        }
    }

    (string, byte[])[] Journal() =>
        new[] { StorePath, StorePath + "-wal", StorePath + "-shm" }.Select(f => (f, File.ReadAllBytes(f))).ToArray();

}

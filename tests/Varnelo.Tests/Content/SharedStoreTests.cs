/*
 * Lets two GameInformation objects save in turns, through one memory store or through two stores
 * open on the same file. The store in use is the global Prefs.Store, so On selects one before each
 * group of calls, and Start loads a game through it. The expected numbers show that a save works
 * out its own change and applies it to the value stored at that moment.
 */
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Tests.EngineLayer;

namespace Varnelo.Tests.Content;

/// <summary>
/// Two games that loaded the same progress save into one store in turns: each save changes only
/// its own entry of what is stored now, so neither writes back what it loaded over the other's.
/// </summary>
public sealed class SharedStoreTests : PreferenceStoreFolder
{
    /// <summary>The stores the two games save through: one shared object, or two open on one file.</summary>
    public static TheoryData<string> Kinds => new() { "one store", "one file" };

    public SharedStoreTests() => Engine.Current = new Engine();

    (IPreferenceStore First, IPreferenceStore Second) Open(string kind)
    {
        if (kind == "one store")
        {
            var shared = new MemoryPreferenceStore();
            return (shared, shared);
        }
        return (OpenStore(), OpenStore());
    }

    static GameInformation Start(IPreferenceStore store) => On(store, () =>
    {
        var info = new GameInformation();
        info.Build(korean: false);
        return info;
    });

    /// <summary>
    /// Leaves the chosen store selected afterwards, so code that runs outside On uses whichever
    /// store was picked last.
    /// </summary>
    static T On<T>(IPreferenceStore store, Func<T> run)
    {
        Prefs.Store = store;
        return run();
    }

    static void On(IPreferenceStore store, Action run) => On(store, () => { run(); return 0; });

    [Theory, MemberData(nameof(Kinds))]
    public void Each_games_clears_keys_and_moves_survive_the_others_saves(string kind)
    {
        var (first, second) = Open(kind);
        // Puts four keys in the store before either game loads, so both start from the same total.
        On(first, () => Start(first).Save_Key_Total(4));
        var a = Start(first);
        var b = Start(second);

        On(first, () =>
        {
            a.Save_Get_Star_Data(0, 2, 3);
            a.Save_Move_Total(40);
            a.Save_Key_Total(a.Game_Key_Total + 1);
            a.Save_Key_Total_No_Change(a.Game_Key_Total_No_Change + 1);
            a.Save_Current_Hall_Data(1, 1);
        });
        On(second, () =>
        {
            b.Save_Get_Star_Data(0, 5, 2);
            b.Save_Move_Total(25);
            // Game b still remembers 4 keys and passes 1, a change of -3. Applied to the 5 that a
            // has stored, this gives 2; writing the passed value would have lost a's key.
            b.Save_Key_Total(b.Game_Key_Total - 3);
            b.Save_Key_Total_No_Change(b.Game_Key_Total_No_Change + 2);
            b.Save_Theme_Locked_Data(2, "true");
        });

        // Game b loaded before a earned its stars, yet its own list now holds them, because saving
        // a star also takes in the theme's stored text.
        Assert.Equal([0, 0, 3, 0, 0, 2, 0], b.mGamePuzzleGetStarList[0]);
        Assert.Equal(2, b.Game_Key_Total);
        var next = Start(second);
        Assert.Equal([0, 0, 3, 0, 0, 2, 0], next.mGamePuzzleGetStarList[0]);
        Assert.Equal(65, next.Game_Move_Total);
        Assert.Equal(2, next.Game_Key_Total);
        Assert.Equal(3, next.Game_Key_Total_No_Change);
        Assert.Equal(1, next.Game_Current_Hall[1]);
        Assert.Equal("true", next.Game_Theme_Locked[2]);
        Assert.Empty(Log);
        if (kind == "one file")
        {
            first.Dispose();
            second.Dispose();
        }
    }

    [Fact]
    public void Spending_keys_the_other_game_spent_first_leaves_no_debt()
    {
        var shared = new MemoryPreferenceStore();
        On(shared, () => Start(shared).Save_Key_Total(5));
        var a = Start(shared);
        var b = Start(shared);
        On(shared, () =>
        {
            a.Save_Key_Total(a.Game_Key_Total - 4);
            // Game a has left 1 key, while b still counts from 5 and asks for a change of -4. That
            // would give -3, so the total stops at 0 in memory and in the store.
            b.Save_Key_Total(b.Game_Key_Total - 4);
        });
        Assert.Equal(0, b.Game_Key_Total);
        Assert.Equal(0, shared.GetInt("Game_Key_Total", -1));
    }
}

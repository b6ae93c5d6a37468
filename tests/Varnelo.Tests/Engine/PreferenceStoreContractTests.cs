/*
 * States the behaviour common to the preference stores as tests in an abstract class, which xUnit
 * runs once for each derived class. A derived class supplies Open and Reopen; the tests work on
 * the one store field, which Reopen replaces. Most tests write, call Reopen and read again, and
 * several also read before it, so that both the live view and what was kept are checked. Write and
 * AssertHolds choose the store's method by the runtime type of the value.
 */
using Varnelo.Platform;

namespace Varnelo.Tests.EngineLayer;

/// <summary>
/// What every preference store does, run against each one. "Reopen" is what the next run of the
/// game sees: the same object for the in-memory store, the same file for the file store.
/// </summary>
public abstract class PreferenceStoreContract : PreferenceStoreFolder
{
    IPreferenceStore store;

    /// <summary>
    /// Runs the derived class's Open before that class's constructor body, so Open may not rely on
    /// anything set there.
    /// </summary>
    protected PreferenceStoreContract() => store = Open();

    protected abstract IPreferenceStore Open();
    protected abstract IPreferenceStore Reopen(IPreferenceStore current);

    /// <summary>
    /// The old store may already be disposed after this, so tests go through the field and keep no
    /// reference of their own.
    /// </summary>
    void Reopen() => store = Reopen(store);

    public override void Dispose()
    {
        // The store is closed before the base class cleans up, so that it holds nothing open by
        // then.
        store.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The tests are handed only the names and look the values up here, which keeps the long text,
    /// 50,000 * 15 = 750,000 chars, out of the test names. A value of a new type needs a case in
    /// both Write and AssertHolds.
    /// </summary>
    static readonly Dictionary<string, object> Values = new()
    {
        ["int zero"] = 0,
        ["int negative"] = -42,
        ["int max"] = int.MaxValue,
        ["int min"] = int.MinValue,
        ["float fraction"] = 0.1f,
        ["float negative"] = -2.5f,
        ["float negative zero"] = -0f,
        ["float max"] = float.MaxValue,
        ["float smallest"] = float.Epsilon,
        ["float minus infinity"] = float.NegativeInfinity,
        ["float NaN"] = float.NaN,
        ["text empty"] = "",
        ["text Chinese"] = "拼图游戏：美术馆",
        ["text Korean"] = "퍼즐 게임 미술관",
        ["text emoji"] = "🧩🖼️👍🏽👨‍👩‍👧",
        ["text with NUL"] = "a\0b",
        ["text very long"] = string.Concat(Enumerable.Repeat("미술관 🎨 gallery ", 50_000)),
    };

    public static TheoryData<string> Cases => new(Values.Keys);

    [Theory, MemberData(nameof(Cases))]
    public void A_value_reads_back_with_its_type(string name)
    {
        var value = Values[name];
        Write("value", value);
        AssertHolds("value", value);
        Reopen();
        AssertHolds("value", value);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(5f)]
    [InlineData("5")]
    public void Reading_as_another_type_gives_the_default(object value)
    {
        Write("value", value);
        // The first pass reads the live store, the second the reopened one. For 5f, GetInt gives
        // -1, GetFloat 5 and GetString "none": nothing is converted.
        for (var pass = 0; pass < 2; pass++)
        {
            Assert.Equal(value is int ? 5 : -1, store.GetInt("value", -1));
            Assert.Equal(value is float ? 5f : -1f, store.GetFloat("value", -1f));
            Assert.Equal(value is string ? "5" : "none", store.GetString("value", "none"));
            Reopen();
        }
    }

    [Fact]
    public void A_key_written_again_takes_the_new_type()
    {
        store.SetInt("volume", 10);
        store.SetFloat("volume", 0.5f);
        Reopen();
        // One key holds one value: the earlier int may not survive beside the float.
        Assert.Equal(-1, store.GetInt("volume", -1));
        Assert.Equal(0.5f, store.GetFloat("volume"));
    }

    [Fact]
    public void Missing_keys_give_the_defaults()
    {
        Assert.False(store.HasKey("missing"));
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal(7, store.GetInt("missing", 7));
        Assert.Equal(0f, store.GetFloat("missing"));
        Assert.Equal(1.5f, store.GetFloat("missing", 1.5f));
        Assert.Equal("", store.GetString("missing"));
        Assert.Equal("x", store.GetString("missing", "x"));
    }

    [Fact]
    public void Many_keys_of_every_type_read_back()
    {
        // The empty string is a valid key, and quotes in a key must not upset a store that talks
        // SQL.
        string[] keys = ["", "Museum_Get_Star0", "설정 音量 🎵", "key with 'quotes' and \"doubles\""];
        for (var i = 0; i < keys.Length; i++) store.SetString(keys[i], $"text {i}");
        for (var i = 0; i < 300; i++)
        {
            store.SetInt($"int{i}", i * 7919);
            // Thirds mostly have no exact float form, so rounding on the way through the store
            // would show.
            store.SetFloat($"float{i}", i / 3f);
        }
        Reopen();
        for (var i = 0; i < keys.Length; i++) Assert.Equal($"text {i}", store.GetString(keys[i]));
        for (var i = 0; i < 300; i++)
        {
            Assert.Equal(i * 7919, store.GetInt($"int{i}"));
            Assert.Equal(i / 3f, store.GetFloat($"float{i}"));
        }
    }

    [Fact]
    public void A_deleted_key_stays_deleted()
    {
        store.SetInt("gone", 1);
        store.SetString("kept", "yes");
        store.DeleteKey("gone");
        // Deleting a key that does not exist is allowed and does nothing.
        store.DeleteKey("never written");
        Reopen();
        Assert.False(store.HasKey("gone"));
        Assert.Equal(-1, store.GetInt("gone", -1));
        Assert.Equal("yes", store.GetString("kept"));
    }

    [Fact]
    public void Delete_all_empties_the_store_and_it_stays_writable()
    {
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "3");
        store.DeleteAll();
        Reopen();
        Assert.False(store.HasKey("a") || store.HasKey("b") || store.HasKey("c"));
        store.SetInt("after", 4);
        Reopen();
        Assert.Equal(4, store.GetInt("after"));
    }

    [Fact]
    public void A_transaction_keeps_its_writes_together()
    {
        store.SetInt("keys", 3);
        store.SetString("gone", "x");
        store.Transaction(() =>
        {
            // Reads inside a transaction see the values so far: 3 + 5 = 8.
            store.SetInt("keys", store.GetInt("keys") + 5);
            // A transaction within another is allowed and joins the outer one.
            store.Transaction(() => store.SetString("Museum_Current_Hall0", "1"));
            store.DeleteKey("gone");
        });
        Reopen();
        Assert.Equal(8, store.GetInt("keys"));
        Assert.Equal("1", store.GetString("Museum_Current_Hall0"));
        Assert.False(store.HasKey("gone"));
    }

    [Fact]
    public void A_transaction_that_throws_leaves_nothing_behind_and_the_store_goes_on()
    {
        store.SetInt("keys", 3);
        store.SetFloat("volume", 0.5f);
        Assert.Throws<InvalidOperationException>(() => store.Transaction(() =>
        {
            store.SetInt("keys", 8);
            store.SetString("new", "x");
            // The inner transaction ends normally before the outer one throws, yet its delete must
            // be undone too: only the outermost end counts.
            store.Transaction(() => store.DeleteKey("volume"));
            store.DeleteAll();
            throw new InvalidOperationException("the change failed half way");
        }));
        // Checked before and after reopening, because the values in memory have to go back as well
        // as those kept for the next run.
        AssertUntouched();
        Reopen();
        AssertUntouched();
        // The failed transaction must not stay open, or this one could not be kept.
        store.Transaction(() => store.SetInt("keys", 4));
        Reopen();
        Assert.Equal(4, store.GetInt("keys"));

        void AssertUntouched()
        {
            Assert.Equal(3, store.GetInt("keys"));
            Assert.Equal(0.5f, store.GetFloat("volume"));
            Assert.False(store.HasKey("new"));
        }
    }

    void Write(string key, object value)
    {
        switch (value)
        {
            case int i: store.SetInt(key, i); break;
            case float f: store.SetFloat(key, f); break;
            case string s: store.SetString(key, s); break;
            default: throw new ArgumentException($"no store type for {value.GetType()}");
        }
    }

    void AssertHolds(string key, object value)
    {
        Assert.True(store.HasKey(key));
        switch (value)
        {
            // The default handed in differs from the stored value, so a lost key cannot pass for a
            // found one: ~i is never equal to i, for example ~0 = -1.
            case int i: Assert.Equal(i, store.GetInt(key, ~i)); break;
            // Bit-exact, so -0 and NaN count.
            case float f: Assert.Equal(BitConverter.SingleToInt32Bits(f), BitConverter.SingleToInt32Bits(store.GetFloat(key, 12345f))); break;
            case string s: Assert.Equal(s, store.GetString(key, "default")); break;
        }
    }
}

public sealed class MemoryPreferenceStoreTests : PreferenceStoreContract
{
    protected override IPreferenceStore Open() => new MemoryPreferenceStore();
    /// <summary>
    /// Nothing outlives the object, so reopening hands back the same one and the checks after it
    /// repeat those before.
    /// </summary>
    protected override IPreferenceStore Reopen(IPreferenceStore current) => current;
}

public sealed class SqlitePreferenceStoreTests : PreferenceStoreContract
{
    protected override IPreferenceStore Open() => OpenStore();

    protected override IPreferenceStore Reopen(IPreferenceStore current)
    {
        // Closing first lets the new store read what really reached the file. The empty log shows
        // that it opened without complaint.
        current.Dispose();
        var reopened = OpenStore();
        Assert.Empty(Log);
        return reopened;
    }
}

/*
 * Checks the typed reads and writes laid over the preference store, reached here through the alias
 * Db. Booleans are stored as ints, vectors and colours as one float per suffixed key, and
 * date-times as one decimal text. The theory tables carry write and read delegates, so one test
 * body serves many types. Other tests look into Store directly to pin the stored form, or damage
 * it to see when the default is returned.
 */
using System.Numerics;
using Varnelo.Content;
using Color = Varnelo.Platform.Color;
using Db = Varnelo.Content.GamePlayDataBaseInterface;

namespace Varnelo.Tests.Content;

public class GamePlayDataBaseInterfaceTests : ContentFixture
{
    // Each row writes and reads under its own name as the key.
    public static TheoryData<string, Action<string>, Func<string, object>, object> RoundTrips => new()
    {
        { "int", k => Db.SetInt(k, -7), k => Db.GetInt(k, 1), -7 },
        { "float", k => Db.SetFloat(k, 0.25f), k => Db.GetFloat(k, 1f), 0.25f },
        { "string", k => Db.SetString(k, " a,b "), k => Db.GetString(k, "x"), " a,b " },
        { "bool true", k => Db.SetBool(k, true), k => Db.GetBool(k, false), true },
        { "bool false", k => Db.SetBool(k, false), k => Db.GetBool(k, true), false },
        { "vector2", k => Db.SetVector2(k, new Vector2(1.5f, -2)), k => Db.GetVector2(k, Vector2.One), new Vector2(1.5f, -2) },
        { "vector3", k => Db.SetVector3(k, new Vector3(1, 2, 3)), k => Db.GetVector3(k, Vector3.Zero), new Vector3(1, 2, 3) },
        { "colour", k => Db.SetColor(k, new Color(1, 0.5f, 0, 0.75f)), k => Db.GetColor(k, Color.White), new Color(1, 0.5f, 0, 0.75f) },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void A_value_reads_back_as_written(string key, Action<string> write, Func<string, object> read, object expected)
    {
        // Each row's default differs from the value it writes, so a read that wrongly falls back
        // to the default fails.
        write(key);
        Assert.Equal(expected, read(key));
    }

    public static TheoryData<string, Func<string, object>, object> MissingKeys => new()
    {
        { "int", k => Db.GetInt(k, 4), 4 },
        { "float", k => Db.GetFloat(k, 0.5f), 0.5f },
        { "string", k => Db.GetString(k, "d"), "d" },
        { "bool true", k => Db.GetBool(k, true), true },
        { "bool false", k => Db.GetBool(k, false), false },
        { "vector2", k => Db.GetVector2(k, new Vector2(3, 4)), new Vector2(3, 4) },
        { "vector3", k => Db.GetVector3(k, new Vector3(3, 4, 5)), new Vector3(3, 4, 5) },
        { "colour", k => Db.GetColor(k, Color.Black), Color.Black },
        { "date-time", k => Db.GetDateTime(k, new DateTime(2001, 2, 3)), new DateTime(2001, 2, 3) },
    };

    [Theory]
    [MemberData(nameof(MissingKeys))]
    public void A_missing_key_reads_as_the_default(string key, Func<string, object> read, object expected)
    {
        // An unrelated key keeps the store from being empty, so the default has to come from this
        // key being missing.
        Db.SetInt("other", 1);
        Assert.Equal(expected, read(key));
    }

    [Fact]
    public void Booleans_are_ints_and_only_one_is_true()
    {
        Db.SetBool("b", true);
        Assert.Equal(1, Store.GetInt("b", -1));
        // The key exists, so the default of true is not used, and 2 is not 1, so the result is
        // false.
        Db.SetInt("b", 2);
        Assert.False(Db.GetBool("b", true));
    }

    [Fact]
    public void Colours_are_four_reals_and_the_red_key_decides_presence()
    {
        Db.SetColor("K", new Color(1, 0.5f, 0, 1));
        // The fallback of -1 is none of the written parts, so a missing or misnamed key shows up
        // in the comparison.
        Assert.Equal([1f, 0.5f, 0f, 1f], new[] { "_r", "_g", "_b", "_a" }.Select(s => Store.GetFloat("K" + s, -1)));

        // Red is still there, so the colour counts as present and the missing alpha reads as 0,
        // not as the 1 of the default white.
        Store.DeleteKey("K_a");
        Assert.Equal(new Color(1, 0.5f, 0, 0), Db.GetColor("K", Color.White));

        // Green and blue remain in the store, yet without red the whole default is returned and no
        // parts are mixed in.
        Store.DeleteKey("K_r");
        Assert.Equal(Color.White, Db.GetColor("K", Color.White));
    }

    [Fact]
    public void Vectors_use_suffixed_keys_and_the_x_key_decides_presence()
    {
        Db.SetVector3("V", new Vector3(1, 2, 3));
        Assert.Equal([1f, 2f, 3f], new[] { "_x", "_y", "_z" }.Select(s => Store.GetFloat("V" + s, -1)));
        // The missing z reads as 0 and not as the default's 1. The two-part read then works on the
        // same entry, because both vector types share the _x and _y suffixes.
        Store.DeleteKey("V_z");
        Assert.Equal(new Vector3(1, 2, 0), Db.GetVector3("V", Vector3.One));
        Assert.Equal(new Vector2(1, 2), Db.GetVector2("V", Vector2.Zero));
        Store.DeleteKey("V_x");
        Assert.Equal(Vector2.One, Db.GetVector2("V", Vector2.One));
    }

    /// <summary>
    /// The values cover the three kinds, fractions of a second down to single ticks, and the lowest
    /// date, whose tick count is zero.
    /// </summary>
    public static TheoryData<DateTime> DateTimes => new()
    {
        new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc).AddTicks(1234567),
        new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Local).AddTicks(7),
        new DateTime(1999, 12, 31, 23, 59, 59, DateTimeKind.Unspecified),
        DateTime.MinValue,
    };

    [Theory]
    [MemberData(nameof(DateTimes))]
    public void A_date_time_keeps_ticks_and_kind_as_a_signed_decimal_text(DateTime value)
    {
        Db.SetDateTime("when", value);
        Assert.Matches(@"^-?\d+$", Store.GetString("when", ""));
        var back = Db.GetDateTime("when", DateTime.MaxValue);
        // Ticks and kind are compared separately because DateTime equality ignores the kind, so a
        // lost kind would otherwise go unnoticed.
        Assert.Equal(value.Ticks, back.Ticks);
        Assert.Equal(value.Kind, back.Kind);
    }

    /// <summary>
    /// In turn: no number, no text, a fraction, a number too large for 64 bits, and one that fits
    /// in 64 bits but holds more ticks than the latest DateTime has. The last must give the default
    /// too, rather than an exception from building the date.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    public void A_date_time_text_that_packs_no_date_reads_as_the_default(string stored)
    {
        Store.SetString("when", stored);
        Assert.Equal(new DateTime(2020, 1, 1), Db.GetDateTime("when", new DateTime(2020, 1, 1)));
    }

    [Fact]
    public void Keys_can_be_tested_and_removed()
    {
        Db.SetInt("a", 1);
        Db.SetString("b", "x");
        Assert.True(Db.HasKey("a"));
        Db.DeleteKey("a");
        Assert.False(Db.HasKey("a"));
        Assert.True(Db.HasKey("b"));
        Db.DeleteAll();
        Assert.False(Db.HasKey("b"));
    }
}

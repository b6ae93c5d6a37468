using Varnelo.Online.Store;
using Varnelo.Platform;

namespace Varnelo.Tests.Online;

public class TextFieldTests
{
    const char Back = TextInput.Backspace;

    static string Typed(string keys)
    {
        using var host = new HeadlessHost();
        var field = host.World.CreateRoot("Field").Add<TextField>();
        host.Frame();
        foreach (var c in keys) TextInput.Type(c);
        host.Frame();
        return field.Value;
    }

    public static TheoryData<string, string> Typing => new()
    {
        { "ab" + Back, "a" },
        // Backspace takes the whole pair, and the whole letter with its marks.
        { "a😀" + Back, "a" },
        { "a😀" + Back + Back, "" },
        { "xe\u0301\u0302" + Back, "x" },
        { "🇰🇷" + Back, "" },
        // Half a pair never enters the field.
        { "a\uD83D", "a" },
        { "a\uDE00b", "ab" },
        { "\uD83Db", "b" },
        // Sixteen letters as the player sees them; a seventeenth, or a fourth mark on one, is refused.
        { string.Concat(Enumerable.Repeat("😀", 17)), string.Concat(Enumerable.Repeat("😀", 16)) },
        { new string('z', 16) + "\u0301y", new string('z', 15) + "z\u0301" },
        { "e\u0301\u0302\u0303\u0304\u0305", "e\u0301\u0302\u0303" },
    };

    [Theory]
    [MemberData(nameof(Typing), DisableDiscoveryEnumeration = true)] // broken surrogates do not survive discovery
    public void The_field_counts_and_deletes_what_the_player_sees(string keys, string value) => Assert.Equal(value, Typed(keys));
}

/*
 * Checks how an argument array turns into launch options, in-process and without starting the
 * game. Each test hands strings to CommandLine.Parse and reads the returned object, or the message
 * of the UsageException it throws. Accepted lines come first, then refused ones with their exact
 * wording, and last the option table CommandLine.Options is held against the help text and against
 * itself. The tests share no state, so they can run in any order.
 */
using Varnelo.Desktop.Cli;
using Varnelo.Platform;

namespace Varnelo.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void NoArgumentsOpenTheSignInScreenInTheRememberedWindow()
    {
        // Null tells an option that was not given apart from one given with a value, so a default
        // must not be filled in here for these.
        var o = CommandLine.Parse([]);
        Assert.Equal(Varnelo.Scenes.LoginScene.Name, o.Scene);
        Assert.Null(o.Windowed);
        Assert.False(o.Fullscreen);
        Assert.Null(o.DataDir);
        Assert.Null(o.Language);
        Assert.Null(o.Tool);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // Mixes the accepted spellings: the language code in capitals, and --scene=bench joined by
        // an equals sign where the others take the next argument. --after is legal here only
        // because --screenshot is present.
        var o = CommandLine.Parse(["--data-dir", "/tmp/d", "--lang", "KO", "--windowed", "1280x720", "--screenshot", "a.png",
            "--after", "2.5", "--quit-after", "4", "--script", "s.txt", "--list-nodes", "--scene=bench", "--bench", "10",
            "--server", "http://127.0.0.1:5000"]);
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal(new Uri("http://127.0.0.1:5000"), o.Server);
        Assert.Equal(SystemLanguage.Korean, o.Language);
        Assert.Equal(new WindowSize(1280, 720), o.Windowed);
        Assert.Equal("a.png", o.ScreenshotFile);
        Assert.Equal(2.5f, o.ScreenshotAfter);
        Assert.Equal(4f, o.QuitAfter);
        Assert.Equal("s.txt", o.ScriptFile);
        Assert.True(o.ListNodes);
        Assert.Equal("bench", o.Scene);
        Assert.Equal(10f, o.BenchSeconds);
    }

    [Fact]
    public void TheDeveloperSwitchAndThePuzzleToOpenAreLaunchOptions()
    {
        Assert.False(CommandLine.Parse([]).DeveloperMode);
        // 5:37 is read as the pair (5, 37). Naming a puzzle also picks the scene "puzzle", with no
        // --scene on the line.
        var o = CommandLine.Parse(["--dev", "--puzzle", "5:37"]);
        Assert.True(o.DeveloperMode);
        Assert.Equal((5, 37), o.PuzzleToOpen);
        Assert.Equal("puzzle", o.Scene);
    }

    [Theory]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    [InlineData("en", SystemLanguage.English)]
    [InlineData("ko", SystemLanguage.Korean)]
    public void LanguagesByCode(string code, SystemLanguage expected) =>
        Assert.Equal(expected, CommandLine.Parse(["--lang", code]).Language);

    /// <summary>
    /// A following argument that starts with two dashes is not taken as a value, so "--windowed
    /// --fullscreen" reports a missing value. One with a single dash is taken: -5x100 and -1 get as
    /// far as the size and number checks and fail there.
    /// </summary>
    [Theory]
    [InlineData("--nope", "unknown option '--nope'")]
    [InlineData("stray", "unexpected argument 'stray'")]
    [InlineData("--data-dir", "--data-dir needs a value (DIR)")]
    [InlineData("--windowed --fullscreen", "--windowed needs a value (WxH)")]
    [InlineData("--windowed 540x960 --fullscreen", "--windowed and --fullscreen cannot both be given")]
    [InlineData("--windowed 540", "a window size is WIDTHxHEIGHT, e.g. 540x960, not '540'")]
    [InlineData("--windowed 40x40", "window sides must be 100 to 16384 pixels, not '40x40'")]
    [InlineData("--windowed -5x100", "a window size is WIDTHxHEIGHT, e.g. 540x960, not '-5x100'")]
    [InlineData("--lang fr", "--lang takes ko, en or zh, not 'fr'")]
    [InlineData("--after 1", "--after needs --screenshot")]
    [InlineData("--screenshot a.png --after soon", "'soon' is not a number of seconds")]
    [InlineData("--bench -1", "'-1' is not a number of seconds")]
    [InlineData("--quit-after later", "'later' is not a number of seconds")]
    [InlineData("--fullscreen=yes", "--fullscreen takes no value")]
    [InlineData("--server ftp://x", "--server takes a server address such as http://127.0.0.1:5000, not 'ftp://x'")]
    [InlineData("--server board", "--server takes a server address such as http://127.0.0.1:5000, not 'board'")]
    public void BadCommandLinesSayWhatIsWrong(string line, string message)
    {
        // Rows are cut at single spaces, so no argument in them can itself hold a space. The
        // message is compared whole, which means rewording one in the parser needs the same change
        // in its row.
        var e = Assert.Throws<UsageException>(() => CommandLine.Parse(line.Split(' ')));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void HelpNamesEveryOptionWithItsValue()
    {
        var help = CommandLine.HelpText();
        // An option whose Value is null is a plain switch and is looked up by name alone; the
        // others must appear with their placeholder one space later, as in "--data-dir DIR".
        foreach (var option in CommandLine.Options)
            Assert.Contains(option.Value == null ? option.Name : $"{option.Name} {option.Value}", help);
        Assert.True(CommandLine.Parse(["--help"]).Help);
    }

    /// <summary>
    /// A repeated name would be dropped by Distinct and leave its count below the table's length.
    /// </summary>
    [Fact]
    public void OptionNamesAreUnique() =>
        Assert.Equal(CommandLine.Options.Length, CommandLine.Options.Select(o => o.Name).Distinct().Count());
}

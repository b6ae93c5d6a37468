/*
 * Pins the script language that ScriptParser turns into steps. One script holding each kind of
 * step is compared with the expected list, line numbers included, and a table of faulty scripts is
 * compared with whole error messages. Mistakes in a script and a script that cannot be read both
 * surface as UsageException, so the command line can report them alike.
 */
using System.Numerics;
using Varnelo.Desktop.Cli;
using Varnelo.Desktop.Script;
using Varnelo.Platform.Input;

namespace Varnelo.Tests.Desktop;

public class ScriptParserTests
{
    [Fact]
    public void EveryStepIsReadWithItsLine()
    {
        var steps = ScriptParser.Parse("""
            # open the lobby
            wait 1.5
            tap Canvas/GameRoom/Main
            tap 100,-200.5   # a canvas point
            waitfile out/sent 20

            drag 0,-300 0,400 0.5
            back
            key left
            type  Ada  Lovelace   # a name with its inner spaces
            nodes
            memory
            screenshot out/lobby.png
            quit
            """);
        Assert.Equal(new ScriptStep[]
        {
            new WaitStep(2, 1.5f),
            new TapNodeStep(3, "Canvas/GameRoom/Main"),
            new TapPointStep(4, new Vector2(100, -200.5f)),
            new WaitFileStep(5, "out/sent", 20),
            new DragStep(7, new Vector2(0, -300), new Vector2(0, 400), 0.5f),
            new KeyStep(8, Key.Escape),
            new KeyStep(9, Key.Left),
            new TypeStep(10, "Ada  Lovelace"),
            new NodesStep(11),
            new MemoryStep(12),
            new ScreenshotStep(13, "out/lobby.png"),
            new QuitStep(14),
        }, steps);
    }

    [Theory]
    [InlineData("wait", "run.txt:1: 'wait' is written 'wait SECONDS'")]
    [InlineData("wait soon", "run.txt:1: 'soon' is not a number of seconds")]
    [InlineData("\n\nwait -2", "run.txt:3: '-2' is not a number of seconds")]
    [InlineData("waitfile sent.txt", "run.txt:1: 'waitfile' is written 'waitfile FILE SECONDS'")]
    [InlineData("drag 1,2 3 0.5", "run.txt:1: '3' is not a point X,Y")]
    [InlineData("tap", "run.txt:1: 'tap' is written 'tap PATH or tap X,Y'")]
    [InlineData("key Home", "run.txt:1: no key 'Home'; keys are Escape, Up, Down, Left, Right, W, A, S, D, Enter, Space, F11, Backspace")]
    [InlineData("key 3", "run.txt:1: no key '3'; keys are Escape, Up, Down, Left, Right, W, A, S, D, Enter, Space, F11, Backspace")]
    [InlineData("jump 3", "run.txt:1: unknown step 'jump' (wait, waitfile, tap, drag, back, key, type, nodes, memory, screenshot, quit)")]
    [InlineData("type   # nothing to type", "run.txt:1: 'type' is written 'type TEXT'")]
    [InlineData("nodes all", "run.txt:1: 'nodes' is written 'nodes'")]
    [InlineData("quit now", "run.txt:1: 'quit' is written 'quit'")]
    public void MistakesNameTheLine(string script, string message)
    {
        var e = Assert.Throws<UsageException>(() => ScriptParser.Parse(script, "run.txt"));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void AMissingFileIsAUsageError()
    {
        // The Guid makes a name that no file in the shared temporary folder will have.
        var e = Assert.Throws<UsageException>(() => ScriptParser.ParseFile(Path.Combine(Path.GetTempPath(), "no-such-script-" + Guid.NewGuid())));
        // Only the start is compared, leaving the rest of the message free to vary.
        Assert.StartsWith("cannot read the script", e.Message);
    }
}

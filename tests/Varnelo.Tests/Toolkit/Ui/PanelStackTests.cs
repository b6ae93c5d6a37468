/*
 * Checks how the manager keeps its stack of panels, and which panels are paused and resumed as
 * others come and go. Short text scripts describe the user's steps; Run turns each word into a
 * manager call on the world that Make sets up. One theory compares the stack and the live panels
 * at the end, the other compares the whole journal of lifecycle calls. The two views differ
 * because a hidden panel leaves the stack at once but stays live until its hide animation ends.
 */
using static Varnelo.Toolkit.GameUIManager;

namespace Varnelo.Tests.Toolkit.Ui;

public sealed class PanelStackTests
{
    /// <summary>
    /// Panels A, B and C are stackable, N is not. Steps: "+X" shows, "-X" hides, "top" hides the top,
    /// "back X" goes back to X, "wait" lets the hide animations end.
    /// </summary>
    public static TheoryData<string, string, string> Scripts => new()
    {
        { "+A +B +C", "C,B,A", "A,B,C" },
        { "+A +B top wait", "A", "A" },
        { "+A +B +C back A wait", "A", "A" },
        { "+A +B +C back B wait", "B,A", "A,B" },
        { "+A +B back X wait", "", "" },
        { "+A +N", "A", "A,N" },
        { "+A +B +C -B wait", "C,A", "A,C" },
        { "+A +B -A", "B", "A,B" },
        { "+A +B -A wait", "B", "B" },
        { "top +A -A -A wait", "", "" },
    };

    /// <summary>
    /// The stack is listed top first, the live panels in the fixed order A, B, C, N. After "+A +B
    /// -A" the stack is "B" while A is still live, giving "A,B"; adding "wait" leaves "B". Going
    /// back to X, which is not on the stack, empties it. Hiding the top of an empty stack, or the
    /// same panel twice, changes nothing more.
    /// </summary>
    [Theory, MemberData(nameof(Scripts))]
    public void Show_hide_and_back_keep_the_stack(string script, string stack, string live)
    {
        using var world = Make();
        Run(world, script);
        Assert.Equal(stack, world.Stack);
        Assert.Equal(live, string.Join(",", "ABCN".Select(c => c.ToString()).Where(n => world.Manager.GetPanel(n) != null)));
    }

    public static TheoryData<string, string[]> Lifecycles => new()
    {
        { "+A +B", ["A.Init", "A.Show", "B.Init", "B.Show", "A.Pause"] },
        { "+A +B top", ["A.Init", "A.Show", "B.Init", "B.Show", "A.Pause", "B.Hide", "A.Resume"] },
        {
            "+A +B +C back A",
            ["A.Init", "A.Show", "B.Init", "B.Show", "A.Pause", "C.Init", "C.Show", "B.Pause", "C.Hide", "B.Resume", "B.Hide", "A.Resume"]
        },
        { "+A +N", ["A.Init", "A.Show", "N.Init", "N.Show"] },
    };

    /// <summary>
    /// These scripts never wait, so OnHide and OnResume are expected as soon as a hide is asked
    /// for. Going back from C to A takes panels off one at a time, which is why B is resumed and
    /// then hidden. N is not stackable, so showing it does not pause A.
    /// </summary>
    [Theory, MemberData(nameof(Lifecycles))]
    public void Panels_are_paused_under_a_stacked_panel_and_resumed_when_it_goes(string script, string[] journal)
    {
        using var world = Make();
        Run(world, script);
        Assert.Equal(journal, world.Journal);
    }

    [Fact]
    public void The_new_panel_is_shown_and_reported_before_the_one_beneath_pauses()
    {
        using var world = Make();
        BaseUIPanel? shown = null;
        world.Manager.ShowPanel("A");
        world.Manager.ShowPanel("B", "data", panel =>
        {
            shown = panel;
            world.Journal.Add("onShown");
        });
        // A's pause comes last, so the callback runs while A is still unpaused.
        Assert.Equal(["A.Init", "A.Show", "B.Init", "B.Show", "onShown", "A.Pause"], world.Journal);
        Assert.Same(world.Live("B"), shown);
        Assert.Equal("data", world.Live("B").LastData);
    }

    static PanelWorld Make()
    {
        var world = new PanelWorld();
        world.Panel("A").Panel("B").Panel("C")
            .Panel("N", make: journal => new JournalPanel("N", journal) { Stackable = false });
        world.Start();
        return world;
    }

    /// <summary>
    /// "back" takes the following word as its panel name by advancing the index, so a script must
    /// not end with it. A word that is neither a keyword nor starts with '+' is treated as a hide,
    /// with its first character dropped.
    /// </summary>
    static void Run(PanelWorld world, string script)
    {
        var steps = script.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            if (step == "wait") world.Host.Step(0.35f);
            else if (step == "top") world.Manager.HideTopPanel();
            else if (step == "back") world.Manager.BackToPanel(steps[++i]);
            else if (step[0] == '+') world.Manager.ShowPanel(step[1..]);
            else world.Manager.HidePanel(step[1..]);
        }
    }
}

/*
 * Pins down when the engine calls a behaviour's hooks, steps its coroutines and delayed calls,
 * destroys nodes and changes scenes. Each test makes a HeadlessHost, adds nodes and moves time on
 * by hand, with Frame for one frame or Step for a span of seconds, then reads what happened. Probe
 * writes down hook calls and Sequencer the stages of a coroutine, so order can be compared as
 * lists of strings. What happens at once and what waits for a frame is told apart by asserting
 * before and after the host is moved on.
 */
using System.Collections;
using Varnelo.Platform;

namespace Varnelo.Tests.EngineLayer;

public class LifecycleTests
{
    sealed class Probe : Behaviour
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Goes in front of each note, so it has to be set before the node wakes; the template test
        /// passes in a ready-made Probe for that reason.
        /// </summary>
        public string Tag = "";
        void Note(string what) => Calls.Add(Tag + what);
        protected internal override void Awake() => Note("Awake");
        protected internal override void OnEnable() => Note("OnEnable");
        protected internal override void Start() => Note("Start");
        protected internal override void Update() => Note("Update");
        protected internal override void FixedUpdate() => Note("Fixed");
        protected internal override void OnDisable() => Note("OnDisable");
        protected internal override void OnDestroy() => Note("OnDestroy");
    }

    [Fact]
    public void Hooks_run_in_engine_order_through_a_whole_life()
    {
        using var host = new HeadlessHost();
        var node = host.World.CreateRoot("a");
        var p = node.Add<Probe>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.Calls);
        host.Frame(); // 1/60 s: no fixed step yet (0.02 s)
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, p.Calls);
        // Two frames make 2/60 = 0.033 s, past the 0.02 s step, so one fixed step is due, and it
        // runs before Update.
        host.Frame();
        Assert.Equal("Fixed", p.Calls[4]);
        Assert.Equal("Update", p.Calls[5]);
        p.Calls.Clear();
        node.SetActive(false);
        node.SetActive(true);
        // SetActive calls its hooks at once, but Destroy only marks the node: the list still holds
        // just two entries until the next frame.
        node.Destroy();
        Assert.Equal(new[] { "OnDisable", "OnEnable" }, p.Calls);
        host.Frame();
        // The node gets its last Update in the frame that destroys it; OnDisable and OnDestroy
        // close the list.
        Assert.Contains("Update", p.Calls.Skip(2));
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, p.Calls.TakeLast(2));
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void Activation_cascades_and_inactive_templates_wake_only_when_activated()
    {
        using var host = new HeadlessHost();
        var root = host.World.CreateRoot("root");
        Probe? child = null;
        var template = new Template("t", () =>
        {
            // The top node is switched off while the tree is being built, so instantiating it
            // under an active root wakes nothing.
            var top = new Node("top");
            top.SetActive(false);
            child = new Node("child", top).Add(new Probe { Tag = "c." });
            return top;
        });
        var made = template.Instantiate(root);
        Assert.Empty(child!.Calls);
        made.SetActive(true);
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, child.Calls);
        root.SetActive(false);
        Assert.False(child.Node.ActiveInHierarchy);
        // Switching off the root leaves the child's own flag alone; only the state worked out
        // through its parents changes.
        Assert.True(child.Node.ActiveSelf);
        Assert.Equal("c.OnDisable", child.Calls[^1]);
    }

    [Fact]
    public void Disabled_behaviour_wakes_but_gets_no_frames()
    {
        using var host = new HeadlessHost();
        var node = new Node("n");
        var p = node.Add<Probe>();
        // Set while the node is still outside the world, so the probe is already disabled when
        // AddRoot wakes it. Awake comes regardless, while OnEnable and Start wait for Enabled.
        p.Enabled = false;
        host.World.AddRoot(node);
        host.Step(0.1f);
        Assert.Equal(new[] { "Awake" }, p.Calls);
        p.Enabled = true;
        host.Frame();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, p.Calls.Take(3));
    }

    sealed class Sequencer : Behaviour
    {
        public readonly List<string> Steps = new();
        /// <summary>
        /// Goes through the kinds of wait in turn: a time, a single frame, a condition and another
        /// sequence.
        /// </summary>
        public IEnumerator Run()
        {
            Steps.Add("first");
            yield return Wait.Seconds(0.5f);
            Steps.Add("after 0.5");
            yield return null;
            Steps.Add("next frame");
            yield return Wait.Until(() => Flag);
            Steps.Add("flag");
            yield return Nested();
            Steps.Add("done");
        }
        public bool Flag;
        IEnumerator Nested() { Steps.Add("nested"); yield return Wait.Seconds(0.1f); }
    }

    [Fact]
    public void Timed_sequence_runs_first_step_at_once_and_waits_as_told()
    {
        using var host = new HeadlessHost();
        var s = host.World.CreateRoot("s").Add<Sequencer>();
        // The code up to the first yield runs inside StartCoroutine, before any frame.
        s.StartCoroutine(s.Run());
        Assert.Equal(new[] { "first" }, s.Steps);
        host.Step(0.45f);
        Assert.Single(s.Steps);
        // 0.45 + 0.05 reaches the 0.5 s exactly, so the wait may not take a frame longer than
        // told.
        host.Step(0.05f);
        Assert.Equal("after 0.5", s.Steps[^1]);
        host.Frame();
        Assert.Equal("next frame", s.Steps[^1]);
        host.Step(1f);
        Assert.Equal("next frame", s.Steps[^1]);
        s.Flag = true;
        host.Frame();
        // The condition and the start of the nested sequence take the same frame. Skip(3) passes
        // over "first", "after 0.5" and "next frame".
        Assert.Equal(new[] { "flag", "nested" }, s.Steps.Skip(3));
        host.Step(0.2f);
        Assert.Equal("done", s.Steps[^1]);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void Sequences_and_delayed_calls_stop_with_their_behaviour(string how)
    {
        using var host = new HeadlessHost();
        var node = host.World.CreateRoot("s");
        var s = node.Add<Sequencer>();
        int calls = 0;
        s.StartCoroutine(s.Run());
        s.Invoke(() => calls++, 0.2f);
        // Both waits, 0.2 s for the call and 0.5 s for the sequence, are still running here, so
        // stopping the behaviour has something to cancel.
        if (how == "deactivate") node.SetActive(false); else node.Destroy();
        host.Step(1f);
        // Switching the node on again must not bring the dropped work back, hence another second
        // of waiting.
        if (how == "deactivate") node.SetActive(true);
        host.Step(1f);
        Assert.Equal(new[] { "first" }, s.Steps);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Delayed_calls_fire_once_or_repeat()
    {
        using var host = new HeadlessHost();
        var b = host.World.CreateRoot("b").Add<Sequencer>();
        int once = 0, repeated = 0;
        b.Invoke(() => once++, 0.3f);
        b.InvokeRepeating(() => repeated++, 0.1f, 0.25f);
        host.Step(0.25f);
        Assert.Equal(0, once);
        Assert.Equal(1, repeated);
        // The clock is now at 0.75 s. The next repeat would be due at 0.85 s, so the count is 3.
        host.Step(0.5f);
        Assert.Equal(1, once);
        Assert.Equal(3, repeated); // at 0.1, 0.35 and 0.6
        b.CancelInvoke();
        // Without the cancel this second would add four more calls, at 0.85, 1.1, 1.35 and 1.6.
        host.Step(1f);
        Assert.Equal(3, repeated);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        var root = host.World.CreateRoot("root");
        var child = new Node("child", root);
        child.Destroy();
        Assert.False(child.IsDestroyed);
        // Until the frame ends a destroyed node stays in the tree, and its parent still finds it.
        Assert.Same(child, root.Find("child"));
        host.Frame();
        Assert.True(child.IsDestroyed);
        Assert.Null(root.Find("child"));
    }

    [Fact]
    public void Scene_load_keeps_only_roots_marked_to_survive()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register("one", w => w.CreateRoot("Canvas"));
        host.World.Scenes.Register("two", w => w.CreateRoot("Other"));
        host.World.Scenes.LoadNow("one");
        var keeper = host.World.CreateRoot("Global");
        keeper.DontDestroyOnLoad = true;
        host.World.Scenes.Load("two");
        // Load only asks for the change, which happens in the next frame; LoadNow above made its
        // scene at once.
        Assert.NotNull(host.World.Find("Canvas"));
        host.Frame();
        Assert.Null(host.World.Find("Canvas"));
        Assert.NotNull(host.World.Find("Other"));
        Assert.Same(keeper, host.World.Find("Global"));
        Assert.Equal("two", host.World.Scenes.ActiveScene);
    }
}

/*
 * Checks that one instance per type holds a service place until it is destroyed, and that the
 * current engine follows the flow of control, so worlds made on separate threads do not mix.
 * Single claims its place in Awake and gives it up in OnDestroy; the tests run a frame after
 * Node.Destroy before they look again.
 */
using Varnelo.Platform;

namespace Varnelo.Tests.EngineLayer;

public class ServiceRegistryTests
{
    sealed class Single : Behaviour
    {
        public bool Registered;
        protected internal override void Awake() => Registered = Node.Engine!.Services.Claim(this);
        /// <summary>
        /// Runs for a refused copy as well, so Remove must leave the place alone when another
        /// instance holds it.
        /// </summary>
        protected internal override void OnDestroy() => Node.Engine?.Services.Remove(this);
    }

    [Fact]
    public void A_later_copy_is_refused_while_the_first_lives_and_takes_the_place_once_it_is_gone()
    {
        using var host = new HeadlessHost();
        var first = host.World.CreateRoot("first").Add<Single>();
        var copy = host.World.CreateRoot("copy").Add<Single>();
        Assert.True(first.Registered);
        Assert.False(copy.Registered);
        Assert.Same(first, Engine.CurrentService<Single>());

        // The refused copy going away leaves the registered one in place.
        copy.Node.Destroy();
        host.Frame();
        Assert.Same(first, Engine.CurrentService<Single>());

        first.Node.Destroy();
        host.Frame();
        Assert.Null(Engine.CurrentService<Single>());
        var next = host.World.CreateRoot("next").Add<Single>();
        Assert.True(next.Registered);
        Assert.Same(next, Engine.CurrentService<Single>());
    }

    [Fact]
    public void Each_flow_of_control_sees_the_world_it_made_and_the_work_it_starts_sees_it_too()
    {
        var seen = new Engine?[2];
        var made = new Engine?[2];
        var numbers = new List<int>?[2];
        using var bothMade = new Barrier(2);
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            using var host = new HeadlessHost();
            host.World.Services.Add(new List<int> { i });
            made[i] = host.World;
            // Neither thread reads on until both worlds exist. If the current engine were one
            // shared static, both would now see the same world and the NotSame check would fail.
            bothMade.SignalAndWait();
            // The pool thread made no world; it sees its starter's because Task.Run carries the
            // execution context along.
            seen[i] = Task.Run(() => Engine.Current).Result;
            numbers[i] = Engine.CurrentService<List<int>>();
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        Assert.Same(made[0], seen[0]);
        Assert.Same(made[1], seen[1]);
        Assert.NotSame(seen[0], seen[1]);
        Assert.Equal([0], numbers[0]!);
        Assert.Equal([1], numbers[1]!);
    }
}

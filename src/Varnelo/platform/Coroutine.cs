/*
 * Runs an iterator as a sequence spread over frames. Step checks the current wait, advances the
 * innermost iterator once that wait is over, and turns what it yields into the next wait, looping
 * until something is not ready or the sequence ends. Nested iterators share the sequence through a
 * stack, while a yielded Coroutine is only watched, not stepped.
 */
using System.Collections;

namespace Varnelo.Platform;

/// <summary>What a timed sequence can yield: <c>null</c> waits one frame.</summary>
public abstract class Wait
{
    internal abstract bool Ready(Engine world);
    internal virtual void Begin(Engine world) { }

    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);
    public static readonly object? NextFrame;

    sealed class WaitSeconds(float seconds) : Wait
    {
        float until;
        /// <summary>
        /// The deadline counts from the yield, not from construction: two seconds yielded at time 5
        /// end at 7.
        /// </summary>
        internal override void Begin(Engine world) => until = world.Time.Time + seconds;
        internal override bool Ready(Engine world) => world.Time.Time >= until - 1e-5f;
    }

    sealed class WaitUntil(Func<bool> condition) : Wait
    {
        internal override bool Ready(Engine world) => condition();
    }
}

/// <summary>A running timed sequence. Yield one to wait until it has finished.</summary>
public sealed class Coroutine
{
    readonly Stack<IEnumerator> stack = new();
    object? waitingOn;

    internal Behaviour Owner { get; }
    public bool IsRunning { get; private set; } = true;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    public void Stop() => IsRunning = false;

    /// <summary>Advances as far as the current waits allow.</summary>
    internal void Step(Engine world)
    {
        while (IsRunning)
        {
            switch (waitingOn)
            {
                case Wait w when !w.Ready(world): return;
                case Coroutine c when c.IsRunning: return;
                // A wait begun in frame 10 holds while the count is 10, so another Step in that
                // frame cannot advance it.
                case FrameWait f when f.Frame >= world.Time.FrameCount: return;
            }
            waitingOn = null;
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                world.Log.Error($"timed sequence of '{Owner.Node.Path}' failed: {e}");
                IsRunning = false;
                return;
            }
            // The routine may have called Stop on its own sequence during MoveNext; its yield is
            // then ignored.
            if (!IsRunning) return;
            if (!more)
            {
                // The outer iterator resumes within this same Step, so finishing a nested one
                // costs no frame.
                stack.Pop();
                if (stack.Count == 0) { IsRunning = false; return; }
                continue;
            }
            switch (top.Current)
            {
                case null:
                    waitingOn = new FrameWait(world.Time.FrameCount);
                    return;
                case Wait w:
                    w.Begin(world);
                    waitingOn = w;
                    // Looping back tests the new wait at once, so a condition that already holds
                    // causes no delay.
                    break;
                case IEnumerator nested:
                    stack.Push(nested);
                    break;
                case Coroutine other:
                    waitingOn = other;
                    break;
                default:
                    waitingOn = new FrameWait(world.Time.FrameCount);
                    return;
            }
        }
    }

    sealed record FrameWait(long Frame);
}

using System.Runtime.CompilerServices;

namespace Varnelo.Platform;

/// <summary>
/// A few low-priority threads for loading and drawing resources beside the frame loop. What a
/// screen waits for runs before what is only prepared ahead. Work never touches the world: it
/// hands its result back through <see cref="Engine.Post"/>.
/// </summary>
public sealed class BackgroundWork : IDisposable
{
    readonly Queue<Action> now = new();
    readonly Queue<Action> ahead = new();
    readonly Thread[] threads;
    bool stopping;

    /// <param name="threads">How many threads; fewer than the cores, so the frame loop keeps one.</param>
    public BackgroundWork(int threads)
    {
        this.threads = new Thread[Math.Max(1, threads)];
        for (int i = 0; i < this.threads.Length; i++)
        {
            this.threads[i] = new Thread(Serve) { IsBackground = true, Name = "resources " + (i + 1), Priority = ThreadPriority.BelowNormal };
            this.threads[i].Start();
        }
    }

    /// <summary>One thread fewer than the machine has cores, at least one.</summary>
    public static int ThreadsBesideTheFrameLoop => Math.Max(1, Environment.ProcessorCount - 1);

    /// <summary>Work a screen is waiting for; it runs before any work queued with <see cref="RunAhead"/>.</summary>
    public void Run(Action work) => Enqueue(now, work);

    /// <summary>Work that only prepares what the player may need next.</summary>
    public void RunAhead(Action work) => Enqueue(ahead, work);

    void Enqueue(Queue<Action> queue, Action work)
    {
        lock (now)
        {
            queue.Enqueue(work);
            Monitor.Pulse(now);
        }
    }

    void Serve()
    {
        ThreadNiceness.LowerCurrent();
        while (RunNext()) { }
    }

    /// <summary>
    /// Waits for and runs one piece of work. Its own frame, so that nothing of the work (a picture's
    /// pixels in its closure) stays reachable from an idle thread's stack until the next piece comes.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    bool RunNext()
    {
        Action work;
        lock (now)
        {
            while (!stopping && now.Count == 0 && ahead.Count == 0) Monitor.Wait(now);
            if (stopping) return false;
            work = now.Count > 0 ? now.Dequeue() : ahead.Dequeue();
        }
        work();
        return true;
    }

    public void Dispose()
    {
        lock (now)
        {
            stopping = true;
            Monitor.PulseAll(now);
        }
    }
}

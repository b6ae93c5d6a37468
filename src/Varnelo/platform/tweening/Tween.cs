namespace Varnelo.Platform.Tweening;

/// <summary>
/// A value driven from where it is when the tween starts (after its delay) to a target over a
/// duration. Configure it fluently; it dies with its target node.
/// </summary>
public sealed class Tween
{
    readonly Action<float> begin;   // captures the start value
    readonly Action<float> apply;   // sets the value for an eased progress
    float elapsed;
    bool begun;

    internal Tween(object target, float duration, Action<float> begin, Action<float> apply)
    {
        Target = target;
        Duration = Math.Max(0f, duration);
        this.begin = begin;
        this.apply = apply;
    }

    public object Target { get; }
    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Easing.Default;
    public bool IsAlive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    Action? onStart;
    Action? onComplete;

    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    public Tween SetDelay(float seconds) { Delay = Math.Max(0f, seconds); return this; }
    public Tween OnStart(Action action) { onStart += action; return this; }
    public Tween OnComplete(Action action) { onComplete += action; return this; }

    /// <summary>Stops it where it is; with <paramref name="complete"/> it jumps to the end first and calls its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive) return;
        if (complete) Finish();
        IsAlive = false;
    }

    /// <summary>Advances by dt; false once it is over.</summary>
    internal bool Step(float dt)
    {
        if (!IsAlive) return false;
        if (!begun)
        {
            // A zero delay still waits for the first update, so configuration can follow creation.
            elapsed += dt;
            if (elapsed < Delay) return true;
            begun = true;
            dt = elapsed - Delay;
            elapsed = 0;
            begin(0);
            onStart?.Invoke();
            if (!IsAlive) return false;
        }
        elapsed += dt;
        if (elapsed >= Duration)
        {
            Finish();
            IsAlive = false;
            return false;
        }
        apply(Easing.Evaluate(Ease, elapsed / Duration));
        return IsAlive;
    }

    void Finish()
    {
        if (IsComplete) return;
        if (!begun) { begun = true; begin(0); onStart?.Invoke(); }
        IsComplete = true;
        apply(1f);
        onComplete?.Invoke();
    }
}

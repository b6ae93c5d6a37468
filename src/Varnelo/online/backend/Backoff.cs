namespace Varnelo.Online.Backend;

/// <summary>
/// Waits between tries that double from <paramref name="First"/> up to <paramref name="Cap"/>, each
/// drawn between half and all of its step, so that many games coming back at once spread out.
/// </summary>
public sealed record Backoff(TimeSpan First, TimeSpan Cap)
{
    public static readonly Backoff Default = new(TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(5));

    public TimeSpan Delay(int failures, Random random)
    {
        var step = Math.Min(Cap.TotalMilliseconds, First.TotalMilliseconds * Math.Pow(2, Math.Min(failures, 30)));
        return TimeSpan.FromMilliseconds(step * (0.5 + random.NextDouble() / 2));
    }
}

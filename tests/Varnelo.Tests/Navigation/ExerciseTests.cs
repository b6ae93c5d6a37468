using Varnelo.Exercises;

namespace Varnelo.Tests.Navigation;

public sealed class ExerciseTests
{
    [Fact]
    public void Ten_thousand_random_events_break_no_rule()
    {
        var log = new StringWriter();
        var broken = Exercise.Run(10_000, seed: 20260301, log);
        Assert.True(broken.Count == 0, string.Join("\n", broken.Take(20)));
        var lines = log.ToString();
        Assert.Contains("tap Canvas/GameRoom/Main/", lines);
        Assert.Contains("tap Canvas/GameRoom/ArtMuseum/", lines);
        Assert.Contains("back", lines);
        Assert.Contains("every check held", lines);
    }
}

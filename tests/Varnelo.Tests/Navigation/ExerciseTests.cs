/*
 * Tests the random exerciser and its check for a stuck game. The first test runs a long seeded
 * sequence and reads both the broken rules and the log; the second drives Liveness by hand,
 * calling Check after each step of time.
 */
using Varnelo.Content;
using Varnelo.Exercises;
using Varnelo.Navigation;
using Varnelo.Platform;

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
        // An empty list of broken rules proves little if the run went nowhere, so the log must
        // show taps in the lobby and the museum, and the back key.
        Assert.Contains("tap Canvas/GameRoom/Main/", lines);
        Assert.Contains("tap Canvas/GameRoom/ArtMuseum/", lines);
        Assert.Contains("back", lines);
        Assert.Contains("every check held", lines);
    }

    [Fact]
    public void Liveness_reports_a_lobby_that_takes_neither_taps_nor_back_once_patience_runs_out()
    {
        using var host = ExerciseWorld.Start(new MemoryPreferenceStore(), seed: 3);
        var liveness = new Liveness(host);
        host.Step(1f);
        Assert.Empty(liveness.Check());

        var lobby = host.Find("Canvas/GameRoom/Main").Get<Main>()!;
        lobby.Screen.Interactable = false;
        host.Step(Liveness.Patience - 1f);
        Assert.Empty(liveness.Check());
        // The still time is now Patience - 1 + 2, one second over the limit.
        host.Step(2f);
        Assert.Single(liveness.Check());
        host.Step(1f);
        // The same standstill is reported once, not at each check.
        Assert.Empty(liveness.Check());

        lobby.Screen.Interactable = true;
        Assert.Empty(liveness.Check());
        // The steps add up to Patience - 1 + 2 + 1, and the longest standstill is kept after the
        // lobby responds again.
        Assert.Equal(Liveness.Patience + 2f, liveness.LongestStill, 0.1f);
    }
}

/*
 * Checks scene loading through the UI manager: the progress it reports, when completion is called,
 * what survives the change, and the error for an unknown name. Loading moves on as the host runs
 * frames, so the test pumps frames and looks at the recorded events afterwards.
 */
using Varnelo.Platform;

namespace Varnelo.Tests.Toolkit.Ui;

public sealed class SceneLoaderTests
{
    [Fact]
    public void Progress_is_scaled_to_the_activation_point_and_completion_follows_the_new_scene()
    {
        using var world = new PanelWorld();
        world.Panel("Hud", layer: 0);
        var manager = world.Start();
        manager.ShowPanel("Hud");
        var engine = world.Host.World;
        var old = engine.CreateRoot("OldScene");
        engine.Scenes.Register("Museum", e => e.CreateRoot("MuseumScene"));
        var events = new List<string>();

        // Each event notes whether the new scene's root exists at that moment, which ties the
        // callbacks to the activation. Raw progress is divided by 0.9, so 0.45 is reported as 0.5.
        manager.LoadScene("Museum",
            p => events.Add($"{p:0.##} new scene {(engine.Find("MuseumScene") != null ? "up" : "not up")}"),
            () => events.Add($"done, new scene {(engine.Find("MuseumScene") != null ? "up" : "not up")}"));
        for (int i = 0; i < 6; i++) world.Host.Frame();

        // Raw progress runs 0 → 0.45 → 0.9, where it waits for activation; a value may repeat across frames.
        Assert.Equal(["0 new scene not up", "0.5 new scene not up", "1 new scene not up", "done, new scene up"], events.Distinct());
        // Distinct would hide a repeated completion, so the single call is checked on the full
        // list.
        Assert.Single(events, e => e.StartsWith("done"));
        Assert.True(old.IsDestroyed);
        // The old scene's root is destroyed, while the manager and its live panel carry over.
        Assert.False(manager.IsDestroyed);
        Assert.NotNull(manager.GetPanel("Hud"));
    }

    [Fact]
    public void An_unknown_scene_is_logged()
    {
        using var world = new PanelWorld();
        var manager = world.Start();
        manager.LoadScene("Nowhere", _ => { }, () => { });
        Assert.Equal(["[UIManager] Scene not found: Nowhere"], world.Lines(LogLevel.Error));
    }
}

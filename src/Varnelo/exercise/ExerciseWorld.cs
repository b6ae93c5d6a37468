using Varnelo.Content;
using Varnelo.Online.Backend;
using Varnelo.Platform;
using Varnelo.Play;
using Varnelo.Scenes;

namespace Varnelo.Exercises;

/// <summary>The scene "playing" in a headless world over a given store, with plain pictures and sounds.</summary>
public static class ExerciseWorld
{
    /// <param name="backend">The leaderboard the game talks to; none leaves it offline.</param>
    /// <param name="play">The play screens' options; the defaults when null.</param>
    public static HeadlessHost Start(IPreferenceStore store, int seed, IBackend? backend = null, PlayOptions? play = null)
    {
        var host = new HeadlessHost(store, seed);
        host.World.Resources.AddProvider(new PlainResources());
        GameComposition.Install(host.World, play);
        if (backend != null) host.World.Services.Add(backend);
        GameScene.Register(host.World);
        host.World.Scenes.LoadNow(GlobalData.GameScene);
        host.Frame();
        return host;
    }
}

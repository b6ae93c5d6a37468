using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Scenes;

namespace Varnelo.Exercises;

/// <summary>The scene "playing" in a headless world over a given store, with plain pictures and sounds.</summary>
public static class ExerciseWorld
{
    public static HeadlessHost Start(IPreferenceStore store, int seed)
    {
        var host = new HeadlessHost(store, seed);
        host.World.Resources.AddProvider(new PlainResources());
        Entity.Load();
        GameScene.Register(host.World);
        host.World.Scenes.LoadNow(GlobalData.GameScene);
        host.Frame();
        return host;
    }
}

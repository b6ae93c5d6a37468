using Varnelo.Content;
using Varnelo.Navigation;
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
        UseLobby(host.World);
        host.Frame();
        return host;
    }

    /// <summary>
    /// The lobby of the museums in "GameRoom", in place of a stand-in the scene may still carry;
    /// the key-reward popup is told which lobby to refresh.
    /// </summary>
    static void UseLobby(Engine world)
    {
        var room = world.Find("Canvas/" + GameScene.RoomName)!;
        var present = room.Find(GameScene.LobbyName);
        if (present?.Get<Main>() != null) return;
        present?.DestroyNow();
        var lobby = LobbyTemplate.Build(room);
        lobby.SetAsFirstSibling();
        if (world.Find("Canvas/" + SharedPopups.GetKeyName)?.Get<PopGetKey>() is { } getKey) getKey.Main_Obj = lobby;
    }
}

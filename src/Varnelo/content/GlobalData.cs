using Varnelo.Platform;

namespace Varnelo.Content;

/// <summary>The store account's name and the way back to the main game scene.</summary>
public static class GlobalData
{
    public const string GameScene = "playing";

    /// <summary>Set by the start-up login; read when the backend display name is updated.</summary>
    public static string mUserName
    {
        get => Engine.Current.Services.Get<StoreAccountName>().Name;
        set => Engine.Current.Services.Get<StoreAccountName>().Name = value;
    }

    /// <summary>Replaces the current scene with the main game scene at the end of the frame.</summary>
    public static void ExitQuenlo() => Engine.Current.Scenes.Load(GameScene);
}

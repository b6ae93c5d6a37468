using Varnelo.Platform;

namespace Varnelo.Content;

/// <summary>
/// The game-wide service object is the scene object named "Global". The layers beneath it reach
/// it only here, each asking for an interface of its own that the object implements.
/// </summary>
public static class GlobalObject
{
    public const string Name = "Global";

    /// <summary>The live service object of <paramref name="world"/> seen as <typeparamref name="T"/>; null while there is none.</summary>
    public static T? Get<T>(Engine? world) where T : class
    {
        if (world == null) return null;
        foreach (var root in world.Roots)
            if (root.Name == Name && !root.IsDestroyed && root.ActiveInHierarchy && root.Get<T>() is { } service)
                return service;
        return null;
    }
}

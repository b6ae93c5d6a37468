using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Online;

/// <summary>
/// Reads and writes the achievement records by identifier: the running game's flag of that name
/// and the preference key of the same name, kept equal.
/// </summary>
public static class Achievements
{
    static AchievementFlags Flags => Engine.Current.Services.Get<AchievementFlags>();

    /// <summary>0 not earned, <see cref="Entity.Reached"/> earned.</summary>
    public static int Get(string key) => Flags[key];

    public static bool IsReached(string key) => Get(key) != 0;

    /// <summary>Marks the record earned in the flag and in the store.</summary>
    internal static void Write(string key)
    {
        Flags[key] = Entity.Reached;
        GamePlayDataBaseInterface.SetInt(key, Entity.Reached);
    }
}

using System.Reflection;
using Varnelo.Content;

namespace Varnelo.Online;

/// <summary>
/// Reads and writes the achievement records by identifier: the field of <see cref="Entity"/> of
/// that name and the preference key of the same name, kept equal.
/// </summary>
public static class Achievements
{
    static readonly Dictionary<string, FieldInfo> fields = Entity.AchievementKeys.ToDictionary(
        key => key, key => typeof(Entity).GetField(key, BindingFlags.Public | BindingFlags.Static)!);

    /// <summary>0 not earned, <see cref="Entity.Reached"/> earned.</summary>
    public static int Get(string key) => (int)Field(key).GetValue(null)!;

    public static bool IsReached(string key) => Get(key) != 0;

    /// <summary>Marks the record earned in the field and in the store.</summary>
    internal static void Write(string key)
    {
        Field(key).SetValue(null, Entity.Reached);
        GamePlayDataBaseInterface.SetInt(key, Entity.Reached);
    }

    static FieldInfo Field(string key) =>
        fields.TryGetValue(key, out var field) ? field : throw new ArgumentException($"no achievement '{key}'", nameof(key));
}

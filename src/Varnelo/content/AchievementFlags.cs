using Varnelo.Platform;

namespace Varnelo.Content;

/// <summary>
/// The reached flag of every achievement, by its identifier (which is also its preference key):
/// 0 until reached, then <see cref="Entity.Reached"/>.
/// </summary>
public sealed class AchievementFlags
{
    readonly Dictionary<string, int> flags;

    AchievementFlags(Dictionary<string, int> flags) => this.flags = flags;

    public static AchievementFlags Load(IPreferenceStore store) =>
        new(StoredKeys.Achievements.ToDictionary(key => key, key => store.GetInt(key, 0)));

    public int this[string key]
    {
        get => flags.TryGetValue(key, out var value) ? value : throw Unknown(key);
        set => flags[flags.ContainsKey(key) ? key : throw Unknown(key)] = value;
    }

    static ArgumentException Unknown(string key) => new($"no achievement '{key}'", nameof(key));
}

using Varnelo.Platform;

namespace Varnelo.Content;

/// <summary>The player's settings for the running game, read from the store once when the game is put together.</summary>
public sealed class PlayerSettings
{
    public const float DefaultVolume = 0.5f;

    /// <summary>Reminders: 0 on, any other value (the settings popup writes 10) off.</summary>
    public int IsPushAlert;
    public int IsRateUsAble;
    public int IsRateUsAble_Number;
    /// <summary>Music volume 0..1.</summary>
    public float IsBGMSave = DefaultVolume;
    /// <summary>Effect volume 0..1.</summary>
    public float IsSoundSave = DefaultVolume;

    public static PlayerSettings Load(IPreferenceStore store) => new()
    {
        IsPushAlert = store.GetInt(StoredKeys.IsPushAlert, 0),
        IsRateUsAble = store.GetInt(StoredKeys.IsRateUsAble, 0),
        IsRateUsAble_Number = store.GetInt(StoredKeys.IsRateUsAble_Number, 0),
        IsBGMSave = store.GetFloat(StoredKeys.IsBGMSave, DefaultVolume),
        IsSoundSave = store.GetFloat(StoredKeys.IsSoundSave, DefaultVolume),
    };
}

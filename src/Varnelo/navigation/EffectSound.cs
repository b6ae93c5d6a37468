using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Navigation;

/// <summary>
/// Short sounds by number, fire-and-forget on one source so that they overlap freely: system
/// sounds for the interface, game sounds for play and rewards.
/// </summary>
public sealed class EffectSound : Behaviour
{
    public static EffectSound? instance;

    public AudioSource? audioSound;
    public List<AudioClip> ClipSystem = new();
    public List<AudioClip> ClipGameSound = new();

    protected internal override void Awake()
    {
        if (instance != null && instance != this && !instance.IsDestroyed)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        if (audioSound != null) audioSound.Volume = Entity.IsSoundSave;
    }

    protected internal override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Sets and saves the effect volume, 0..1.</summary>
    public void SoundPower(float power)
    {
        if (audioSound != null) audioSound.Volume = power;
        Entity.IsSoundSave = power;
        GamePlayDataBaseInterface.SetFloat(StoredKeys.IsSoundSave, power);
    }

    // Sounds are asked for from anywhere by number; without a live player nothing is heard.

    /// <summary>System sound <paramref name="num"/>: 0 click, 1 open, 2 close, 3 deeper, 4 back.</summary>
    public static void SystemSound(int num)
    {
        if (instance is { audioSound: { } source } player) source.PlayOneShot(player.ClipSystem[num]);
    }

    /// <summary>The same as <see cref="SystemSound"/>; the shared popups call it by this name.</summary>
    public static void Switch(int num) => SystemSound(num);

    /// <summary>Game sound <paramref name="num"/>, 0..23: play and reward events.</summary>
    public static void GameSound(int num)
    {
        if (instance is { audioSound: { } source } player) source.PlayOneShot(player.ClipGameSound[num]);
    }

    public void SoundStop() => audioSound?.Stop();

    public void SoundPlay() => audioSound?.Play();
}

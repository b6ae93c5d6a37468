using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Play.Audio;

/// <summary>
/// Short sounds by number, fire-and-forget on one source so that they overlap freely: system
/// sounds for the interface, game sounds for play and rewards.
/// </summary>
public sealed class EffectSound : Behaviour
{
    /// <summary>The registered player of the running game.</summary>
    public static EffectSound? instance => Engine.CurrentService<EffectSound>();

    public AudioSource? audioSound;
    public List<AudioClip> ClipSystem = new();
    public List<AudioClip> ClipGameSound = new();

    protected internal override void Awake()
    {
        if (!World.Services.Claim(this))
        {
            Node.Destroy();
            return;
        }
        if (audioSound != null) audioSound.Volume = Entity.IsSoundSave;
    }

    protected internal override void OnDestroy()
    {
        Node.Engine?.Services.Remove(this);
    }

    /// <summary>Sets and saves the effect volume, 0..1.</summary>
    public void SoundPower(float power)
    {
        if (audioSound != null) audioSound.Volume = power;
        Entity.IsSoundSave = power;
        GamePlayDataBaseInterface.SetFloat(StoredKeys.IsSoundSave, power);
    }

    // Sounds are asked for from anywhere; without a live player nothing is heard.

    /// <summary>An interface sound, the clip of its number in <see cref="ClipSystem"/>.</summary>
    public static void SystemSound(SystemSoundId num)
    {
        if (instance is { audioSound: { } source } player) source.PlayOneShot(player.ClipSystem[(int)num]);
    }

    /// <summary>The same as <see cref="SystemSound"/>; the shared popups call it by this name.</summary>
    public static void Switch(SystemSoundId num) => SystemSound(num);

    /// <summary>A play or reward sound, the clip of its number in <see cref="ClipGameSound"/>.</summary>
    public static void GameSound(GameSoundId num)
    {
        if (instance is { audioSound: { } source } player) source.PlayOneShot(player.ClipGameSound[(int)num]);
    }

    public void SoundStop() => audioSound?.Stop();

    public void SoundPlay() => audioSound?.Play();
}

using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Play.Audio;

/// <summary>Music without pause: whenever nothing plays, a random track starts.</summary>
public sealed class BGMSound : Behaviour
{
    /// <summary>The registered player of the running game.</summary>
    public static BGMSound? instance => Engine.CurrentService<BGMSound>();

    public AudioSource? audioSound;
    public List<AudioClip> ClipBgm = new();

    protected internal override void Awake()
    {
        if (!World.Services.Claim(this))
        {
            Node.Destroy();
            return;
        }
        // Set before the first frame so nothing is ever heard at another volume.
        if (audioSound != null) audioSound.Volume = Entity.IsBGMSave;
    }

    protected internal override void OnDestroy()
    {
        Node.Engine?.Services.Remove(this);
    }

    protected internal override void Update()
    {
        if (audioSound != null && !audioSound.IsPlaying) BgmSound();
    }

    /// <summary>Sets and saves the music volume, 0..1.</summary>
    public void SoundPower(float power)
    {
        if (audioSound != null) audioSound.Volume = power;
        Entity.IsBGMSave = power;
        GamePlayDataBaseInterface.SetFloat(StoredKeys.IsBGMSave, power);
    }

    /// <summary>Plays a track chosen at random; the same one may come twice in a row.</summary>
    public void BgmSound()
    {
        if (audioSound == null || ClipBgm.Count == 0) return;
        audioSound.Clip = ClipBgm[Rng.Range(0, ClipBgm.Count)];
        audioSound.Play();
    }

    public void SoundStop()
    {
        if (audioSound is { IsPlaying: true }) audioSound.Stop();
    }

    public void SoundPlay() => audioSound?.Play();
}

namespace Varnelo.Platform;

/// <summary>Plays clips from a node: one main clip (music) and any number of one-shot effects.</summary>
public sealed class AudioSource : Behaviour
{
    IAudioVoice? voice;
    float volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice != null) voice.Volume = volume;
        }
    }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    IAudioDevice Device => (Node.Engine ?? Engine.Current).Audio;

    public void Play()
    {
        Stop();
        if (Clip != null) voice = Device.Play(Clip, volume, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    /// <summary>Fire and forget, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => Device.Play(clip, volume * volumeScale, false);

    protected internal override void OnDisable() => Stop();
}

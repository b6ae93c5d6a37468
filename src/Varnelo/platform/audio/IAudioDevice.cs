namespace Varnelo.Platform;

/// <summary>One sound playing on the device.</summary>
public interface IAudioVoice
{
    float Volume { get; set; }
    bool IsPlaying { get; }
    void Stop();
}

/// <summary>The machine's sound output; the window supplies the real one.</summary>
public interface IAudioDevice
{
    IAudioVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>No output at all (no device, or sound not wanted).</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public IAudioVoice Play(AudioClip clip, float volume, bool loop) => new Voice { Volume = volume };

    sealed class Voice : IAudioVoice
    {
        public float Volume { get; set; }
        public bool IsPlaying => false;
        public void Stop() { }
    }
}

/// <summary>
/// Remembers what was played (clip and volume) for tests; a voice plays for its clip's length
/// of the world's time, or until stopped when it loops.
/// </summary>
public sealed class RecordingAudioDevice(Func<float> now) : IAudioDevice
{
    public List<(string Clip, float Volume, bool Loop)> Played { get; } = new();

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        Played.Add((clip.Name, volume, loop));
        return new Voice(now, now() + clip.Length, loop) { Volume = volume };
    }

    sealed class Voice(Func<float> now, float end, bool loop) : IAudioVoice
    {
        bool stopped;
        public float Volume { get; set; }
        public bool IsPlaying => !stopped && (loop || now() < end);
        public void Stop() => stopped = true;
    }
}

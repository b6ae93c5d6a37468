using Varnelo.Platform;

namespace Varnelo.Desktop.Audio;

/// <summary>
/// The sound device, opened on another thread when the game first wants it: when a sound is
/// played, or earlier when the player first moves the pointer or presses a key, so that the
/// sound a tap makes finds the device ready. A silent first screen never loads the audio
/// libraries, their mixing thread and buffers. A sound played while the device opens starts as
/// soon as it is open, with the volume it has by then; one stopped meanwhile never starts.
/// </summary>
sealed class DeferredAudioDevice(Func<IAudioDevice> open) : IAudioDevice, IDisposable
{
    readonly List<PendingVoice> waiting = new();
    Task<IAudioDevice>? opening;

    /// <summary>The open device; null until it is.</summary>
    public IAudioDevice? Device { get; private set; }

    /// <summary>Starts opening the device, unless it is open or opening.</summary>
    public void Prepare() => opening ??= Task.Run(open);

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (Device != null) return Device.Play(clip, volume, loop);
        Prepare();
        var voice = new PendingVoice(clip, volume, loop);
        waiting.Add(voice);
        return voice;
    }

    /// <summary>Once a frame: takes the device on once open and starts what waited for it. True in the frame it was taken on.</summary>
    public bool Update()
    {
        if (Device != null || opening is not { IsCompleted: true }) return false;
        Device = opening.GetAwaiter().GetResult();
        foreach (var voice in waiting) voice.Start(Device);
        waiting.Clear();
        return true;
    }

    public void Dispose() => (Device as IDisposable)?.Dispose();

    sealed class PendingVoice(AudioClip clip, float volume, bool loop) : IAudioVoice
    {
        IAudioVoice? started;
        bool stopped;

        public float Volume
        {
            get => started?.Volume ?? volume;
            set
            {
                if (started != null) started.Volume = value;
                else volume = value;
            }
        }

        public bool IsPlaying => started?.IsPlaying ?? !stopped;

        public void Stop()
        {
            stopped = true;
            started?.Stop();
        }

        public void Start(IAudioDevice device)
        {
            if (!stopped) started = device.Play(clip, volume, loop);
        }
    }
}

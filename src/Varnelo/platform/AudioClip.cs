namespace Varnelo.Platform;

/// <summary>
/// A sound of interleaved float samples in −1..1. A clip made from a reader holds no samples: the
/// device keeps the form it plays, so the floats are read only when asked for and not kept.
/// </summary>
public sealed class AudioClip
{
    readonly float[]? samples;
    readonly Func<float[]>? read;

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    /// <summary>Sample frames (one sample per channel each).</summary>
    public int Frames { get; }
    public float Length => Frames / (float)SampleRate;

    /// <summary>
    /// Opens the samples as 16-bit little-endian PCM from the first frame on, so that a device can
    /// play a long clip in pieces; null when the clip has no such form.
    /// </summary>
    public Func<Stream>? OpenPcm16 { get; init; }

    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
        : this(name, sampleRate, channels, samples.Length / channels)
    {
        this.samples = samples;
    }

    /// <summary>A clip whose samples <paramref name="read"/> gives afresh each time they are wanted.</summary>
    public AudioClip(string name, int frames, int sampleRate, int channels, Func<float[]> read)
        : this(name, sampleRate, channels, frames)
    {
        this.read = read;
    }

    AudioClip(string name, int sampleRate, int channels, int frames)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Frames = frames;
    }

    /// <summary>The samples: the held ones, or a fresh read that the caller owns.</summary>
    public float[] ReadSamples() => samples ?? read!();
}

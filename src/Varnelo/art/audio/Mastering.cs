namespace Varnelo.Art.Audio;

/// <summary>
/// Loudness and edges. Effects are brought to one short-term loudness and kept under the
/// ceiling; every clip starts and ends at silence so nothing clicks.
/// </summary>
static class Mastering
{
    /// <summary>The highest sample any clip may reach: −1 dBFS.</summary>
    public static readonly float Ceiling = (float)Math.Pow(10, -1 / 20.0);

    /// <summary>Effects aim for this loudness of their loudest 50 ms.</summary>
    public const double EffectLoudnessDb = -15;

    public const double LoudnessWindowSeconds = 0.05;

    public static double Db(double linear) => linear <= 0 ? double.NegativeInfinity : 20 * Math.Log10(linear);

    public static double PeakDb(float[] samples)
    {
        float peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        return Db(peak);
    }

    /// <summary>RMS of the loudest 50 ms window, in dBFS: how loud an effect sounds at its height.</summary>
    public static double LoudestWindowDb(float[] samples, int rate = AudioBuffer.Rate)
    {
        int window = Math.Min(samples.Length, (int)(LoudnessWindowSeconds * rate));
        if (window == 0) return double.NegativeInfinity;
        double sum = 0, best = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * (double)samples[i];
            if (i >= window) sum -= samples[i - window] * (double)samples[i - window];
            if (i >= window - 1) best = Math.Max(best, sum);
        }
        return Db(Math.Sqrt(best / window));
    }

    /// <summary>Fades the first and last moments to exact silence.</summary>
    public static void Edges(float[] samples, double fadeIn = 0.005, double fadeOut = 0.015)
    {
        int a = Math.Min(samples.Length, AudioBuffer.At(fadeIn)), r = Math.Min(samples.Length, AudioBuffer.At(fadeOut));
        for (int i = 0; i < a; i++) samples[i] *= i / (float)a;
        for (int i = 0; i < r; i++) samples[samples.Length - 1 - i] *= i / (float)r;
    }

    /// <summary>Brings an effect to the common loudness, then rounds its peaks off below the ceiling.</summary>
    public static float[] Effect(float[] samples)
    {
        double loud = LoudestWindowDb(samples);
        if (double.IsFinite(loud))
        {
            float gain = (float)Math.Pow(10, (EffectLoudnessDb - loud) / 20);
            for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        }
        Limit(samples);
        Edges(samples);
        return samples;
    }

    /// <summary>Scales a music track so its peak sits 2 dB under the ceiling.</summary>
    public static float[] Music(float[] samples)
    {
        double peak = PeakDb(samples);
        if (double.IsFinite(peak))
        {
            float gain = (float)Math.Pow(10, (Db(Ceiling) - 2 - peak) / 20);
            for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        }
        return samples;
    }

    /// <summary>Soft knee above half the ceiling; nothing passes the ceiling.</summary>
    static void Limit(float[] samples)
    {
        float knee = Ceiling * 0.5f, room = Ceiling - knee;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i], m = Math.Abs(x);
            if (m <= knee) continue;
            float y = knee + room * MathF.Tanh((m - knee) / room);
            samples[i] = MathF.CopySign(y, x);
        }
    }
}

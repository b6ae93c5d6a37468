namespace Varnelo.Art.Audio;

/// <summary>
/// A mono mixing buffer at 44.1 kHz. A looping buffer wraps every sound that runs past its end
/// round to its start, so that the last bar of a track flows into the first.
/// </summary>
sealed class AudioBuffer
{
    public const int Rate = 44100;

    public float[] Samples { get; }
    public bool Loops { get; }

    public AudioBuffer(double seconds, bool loops = false) : this((int)Math.Round(seconds * Rate), loops) { }

    public AudioBuffer(int length, bool loops)
    {
        Samples = new float[length];
        Loops = loops;
    }

    public int Length => Samples.Length;

    public static int At(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// Plays <paramref name="voice"/> at <paramref name="frequency"/> from <paramref name="start"/> seconds,
    /// held for <paramref name="hold"/> seconds and then released.
    /// </summary>
    public void Note(double start, double frequency, double hold, Voice voice, float level)
    {
        var shape = Shape(frequency, hold, voice);
        int begin = At(start), length = Samples.Length;
        for (int i = 0; i < shape.Length; i++)
        {
            int index = begin + i;
            if (Loops) index %= length;
            else if (index >= length) break;
            Samples[index] += shape[i] * level;
        }
    }

    // Tracks repeat their chords and pitches: each distinct note is rendered once and mixed in at every use.
    readonly Dictionary<(double, int, Voice), float[]> shapes = new();

    float[] Shape(double frequency, double hold, Voice voice)
    {
        int attack = Math.Max(1, At(voice.AttackSeconds));
        int release = Math.Max(1, At(voice.ReleaseSeconds));
        int held = Math.Max(attack, At(hold));
        var key = (frequency, held, voice);
        if (shapes.TryGetValue(key, out var cached)) return cached;
        var shape = new float[held + release];
        int end = 0;
        foreach (var p in voice.Partials)
        {
            double f = frequency * p.Ratio;
            if (f >= Rate * 0.45) continue;
            end = Math.Max(end, Partial(shape, held, attack, release, f, p.Level, p.DecaySeconds));
        }
        if (end < shape.Length) Array.Resize(ref shape, end);
        shapes[key] = shape;
        return shape;
    }

    /// <summary>Adds one decaying partial into <paramref name="shape"/>; returns where it fell silent.</summary>
    static int Partial(float[] shape, int held, int attack, int release, double frequency, float level, float decaySeconds)
    {
        // Rotating phasor: two multiplies per sample instead of a sine call; stops once inaudible.
        double w = 2 * Math.PI * frequency / Rate;
        double cr = Math.Cos(w), sr = Math.Sin(w), c = 1, s = 0;
        double decay = Math.Exp(-1.0 / (decaySeconds * Rate));
        double amplitude = level;
        double gate = 0, gateStep = 1.0 / attack;
        int i = 0;
        for (; i < shape.Length; i++)
        {
            if (i == attack) { gate = 1; gateStep = 0; }
            if (i == held) { gate = 1; gateStep = -1.0 / release; }
            shape[i] += (float)(s * amplitude * gate);
            gate += gateStep;
            double nc = c * cr - s * sr;
            s = c * sr + s * cr;
            c = nc;
            amplitude *= decay;
            if ((i & 1023) == 1023)
            {
                if (amplitude < 1e-5) return i + 1;
                // Keep the phasor on the unit circle over long notes.
                double norm = 1 / Math.Sqrt(c * c + s * s);
                c *= norm;
                s *= norm;
            }
        }
        return i;
    }

    /// <summary>A tone whose pitch slides from <paramref name="from"/> to <paramref name="to"/> Hz, exponentially.</summary>
    public void Glide(double start, double seconds, double from, double to, float level, float attack = 0.005f, float release = 0.05f, int harmonics = 1)
    {
        int begin = At(start), n = At(seconds);
        int a = Math.Max(1, At(attack)), r = Math.Max(1, At(release));
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)n;
            double f = from * Math.Pow(to / from, t);
            phase += 2 * Math.PI * f / Rate;
            double gate = Math.Min(1, Math.Min(i / (double)a, (n - i) / (double)r));
            double v = 0;
            for (int h = 1; h <= harmonics; h++) v += Math.Sin(phase * h) / (h * h);
            Add(begin + i, (float)(v * level * gate));
        }
    }

    /// <summary>
    /// Noise through a band-pass whose centre moves from <paramref name="centreFrom"/> to
    /// <paramref name="centreTo"/> Hz, shaped by a rise over <paramref name="attack"/> and a quadratic fall.
    /// </summary>
    public void Noise(double start, double seconds, double centreFrom, double centreTo, float level, ArtRandom random,
        float attack = 0.01f, float q = 1.2f)
    {
        int begin = At(start), n = At(seconds);
        int a = Math.Max(1, At(attack));
        double low = 0, band = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)n;
            double centre = centreFrom * Math.Pow(centreTo / centreFrom, t);
            double f = 2 * Math.Sin(Math.PI * Math.Min(centre, Rate / 6.0) / Rate);
            double input = random.Next() * 2 - 1;
            double high = input - low - band / q;
            band += f * high;
            low += f * band;
            double gate = Math.Min(i / (double)a, 1) * Math.Pow(1 - t, 2);
            Add(begin + i, (float)(band * level * gate));
        }
    }

    public void Add(int index, float value)
    {
        if (Loops) index = ((index % Samples.Length) + Samples.Length) % Samples.Length;
        else if (index < 0 || index >= Samples.Length) return;
        Samples[index] += value;
    }
}

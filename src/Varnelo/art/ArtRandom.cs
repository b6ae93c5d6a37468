namespace Varnelo.Art;

/// <summary>
/// A small deterministic random source (SplitMix64) so that every picture and sound is the same
/// on every machine and every run, whatever the runtime's own Random does.
/// </summary>
public sealed class ArtRandom
{
    ulong state;

    public ArtRandom(ulong seed) => state = seed;

    public ArtRandom(string key) : this(Hash(key)) { }

    public ulong NextULong()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => (NextULong() >> 40) / (float)(1UL << 24);

    /// <summary>Uniform in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>Uniform integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextULong() % (ulong)(max - min));

    public bool Chance(float p) => Next() < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Roughly normal, mean 0, deviation 1 (sum of uniforms).</summary>
    public float Gaussian() => Next() + Next() + Next() + Next() - 2f;

    /// <summary>FNV-1a over the text, stable across runs (string.GetHashCode is not).</summary>
    public static ulong Hash(string key)
    {
        ulong h = 14695981039346656037UL;
        foreach (char c in key) { h ^= c; h *= 1099511628211UL; }
        return h;
    }
}

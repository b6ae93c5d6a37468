namespace Varnelo.Platform;

/// <summary>The world's random source: integers in [min, max), floats in [min, max].</summary>
public sealed class RandomSource
{
    System.Random random;

    public RandomSource(int? seed = null) => random = seed is int s ? new System.Random(s) : new System.Random();

    public void Seed(int seed) => random = new System.Random(seed);

    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    const int Steps = 1 << 24;

    /// <summary>Both ends can come up: the unit draw is one of 2^24 + 1 evenly spaced values.</summary>
    public float Range(float min, float max) => min + (max - min) * (random.Next(0, Steps + 1) / (float)Steps);

    public float Value => (float)random.NextDouble();
}

/// <summary>The running world's random source, for game code.</summary>
public static class Rng
{
    public static int Range(int min, int max) => Engine.Current.Random.Range(min, max);
    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);
    public static float Value => Engine.Current.Random.Value;
}

namespace Varnelo.Art.Audio;

/// <summary>
/// A small hall (four combs into two all-passes). On a loop it runs over the track twice and
/// keeps the second pass, so the tail of the last bar rings on into the first.
/// </summary>
static class Reverb
{
    static readonly int[] CombDelays = { 1557, 1617, 1491, 1422 };
    static readonly int[] AllPassDelays = { 225, 556 };

    public static void Apply(float[] samples, float wet, float feedback, bool loops)
    {
        var combs = CombDelays.Select(d => new float[d]).ToArray();
        var combIndex = new int[combs.Length];
        var damp = new float[combs.Length];
        var passes = AllPassDelays.Select(d => new float[d]).ToArray();
        var passIndex = new int[passes.Length];
        var dry = (float[])samples.Clone();
        for (int pass = 0; pass < (loops ? 2 : 1); pass++)
            for (int i = 0; i < dry.Length; i++)
            {
                float input = dry[i] * 0.25f, sum = 0;
                for (int k = 0; k < combs.Length; k++)
                {
                    var line = combs[k];
                    float out_ = line[combIndex[k]];
                    damp[k] = out_ * 0.7f + damp[k] * 0.3f;
                    line[combIndex[k]] = input + damp[k] * feedback;
                    combIndex[k] = (combIndex[k] + 1) % line.Length;
                    sum += out_;
                }
                for (int k = 0; k < passes.Length; k++)
                {
                    var line = passes[k];
                    float buffered = line[passIndex[k]];
                    line[passIndex[k]] = sum + buffered * 0.5f;
                    sum = buffered - sum * 0.5f;
                    passIndex[k] = (passIndex[k] + 1) % line.Length;
                }
                if (pass == (loops ? 1 : 0)) samples[i] = dry[i] + sum * wet;
            }
    }
}

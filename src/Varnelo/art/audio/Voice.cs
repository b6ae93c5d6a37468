namespace Varnelo.Art.Audio;

/// <summary>One overtone of a voice: frequency ratio to the note, level, and how fast it dies away.</summary>
readonly record struct Partial(double Ratio, float Level, float DecaySeconds);

/// <summary>
/// An instrument as a handful of decaying sine partials with an attack and a release ramp:
/// enough for music boxes, bells, a soft piano and a pad, and cheap to render.
/// </summary>
sealed record Voice(Partial[] Partials, float AttackSeconds, float ReleaseSeconds)
{
    public static readonly Voice MusicBox = new(new Partial[]
    {
        new(1, 1f, 1.3f), new(2.0, 0.18f, 0.6f), new(3.01, 0.22f, 0.35f), new(5.43, 0.08f, 0.15f),
    }, 0.002f, 0.05f);

    public static readonly Voice Bell = new(new Partial[]
    {
        new(1, 1f, 1.6f), new(2.76, 0.45f, 0.7f), new(5.4, 0.25f, 0.3f), new(8.93, 0.1f, 0.12f),
    }, 0.001f, 0.06f);

    public static readonly Voice Piano = new(new Partial[]
    {
        new(1, 1f, 2.6f), new(2.002, 0.42f, 1.4f), new(3.006, 0.2f, 0.9f), new(4.012, 0.12f, 0.6f), new(5.02, 0.06f, 0.4f),
    }, 0.004f, 0.12f);

    public static readonly Voice Pluck = new(new Partial[]
    {
        new(1, 1f, 0.7f), new(2, 0.5f, 0.35f), new(3, 0.28f, 0.2f), new(4, 0.14f, 0.12f),
    }, 0.001f, 0.04f);

    /// <summary>Sustained and soft: partials barely decay, the envelope does the shaping.</summary>
    public static readonly Voice Pad = new(new Partial[]
    {
        new(1, 1f, 30f), new(1.004, 0.7f, 30f), new(2.001, 0.3f, 20f), new(3.0, 0.12f, 12f),
    }, 1.2f, 1.6f);

    public static readonly Voice Horn = new(new Partial[]
    {
        new(1, 1f, 8f), new(2, 0.6f, 6f), new(3, 0.4f, 4f), new(4, 0.22f, 3f), new(5, 0.12f, 2f),
    }, 0.03f, 0.15f);

    public static readonly Voice Bass = new(new Partial[]
    {
        new(1, 1f, 3.5f), new(2, 0.25f, 1.5f),
    }, 0.01f, 0.2f);
}

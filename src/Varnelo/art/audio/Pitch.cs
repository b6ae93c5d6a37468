namespace Varnelo.Art.Audio;

/// <summary>Equal-tempered pitch: MIDI note numbers to hertz (69 = A4 = 440 Hz).</summary>
static class Pitch
{
    public static double Hz(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public const int C4 = 60, D4 = 62, E4 = 64, F4 = 65, G4 = 67, A4 = 69, B4 = 71, C5 = 72;
}

using static Varnelo.Art.Audio.Pitch;

namespace Varnelo.Art.Audio;

/// <summary>The five interface sounds: click, open, close, go deeper, go back.</summary>
static class SystemSounds
{
    public const int Count = 5;

    public static float[] Make(int number)
    {
        var random = new ArtRandom($"system-sound-{number}");
        AudioBuffer b;
        switch (number)
        {
            case 0: // a wooden tick: a pitched knock that drops, with a breath of felt
                b = new AudioBuffer(0.09);
                b.Glide(0, 0.06, 1500, 700, 0.8f, 0.0008f, 0.03f, harmonics: 2);
                b.Noise(0, 0.03, 2500, 1800, 0.35f, random, 0.0008f, 2.5f);
                break;
            case 1: // opening: two rising music-box notes
                b = new AudioBuffer(0.5);
                b.Note(0, Hz(E4 + 24), 0.08, Voice.MusicBox, 0.5f);
                b.Note(0.07, Hz(B4 + 24), 0.2, Voice.MusicBox, 0.6f);
                break;
            case 2: // closing: the same notes falling, softer
                b = new AudioBuffer(0.45);
                b.Note(0, Hz(B4 + 12), 0.08, Voice.MusicBox, 0.5f);
                b.Note(0.07, Hz(E4 + 12), 0.2, Voice.MusicBox, 0.55f);
                break;
            case 3: // one screen deeper: a rising breath and a high chime
                b = new AudioBuffer(0.7);
                b.Noise(0, 0.45, 500, 3500, 0.5f, random, 0.2f, 1.6f);
                b.Note(0.28, Hz(G4 + 24), 0.2, Voice.Bell, 0.3f);
                Reverb.Apply(b.Samples, 0.35f, 0.72f, loops: false);
                break;
            case 4: // one screen back: a falling breath and a low chime
                b = new AudioBuffer(0.7);
                b.Noise(0, 0.45, 3000, 450, 0.5f, random, 0.15f, 1.6f);
                b.Note(0.26, Hz(C4 + 12), 0.2, Voice.Bell, 0.3f);
                Reverb.Apply(b.Samples, 0.35f, 0.72f, loops: false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(number), number, "system sounds are numbered 0 to 4");
        }
        return Mastering.Effect(b.Samples);
    }
}

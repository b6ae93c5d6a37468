/*
 * Synthesizes the game's short effects on demand. Make seeds a random source from the number,
 * picks a builder and passes the samples it mixed through Mastering.Effect. Each builder fills a
 * new, non-looping AudioBuffer with notes, glides or noise, so calls share no state. Whatever runs
 * past the end of a buffer is cut, so its length decides how much of the tail is heard. Reverb,
 * where used, works in place on the finished mix and therefore comes last.
 */
using static Varnelo.Art.Audio.Pitch;

namespace Varnelo.Art.Audio;

/// <summary>The 24 play and reward sounds, by the number the game asks for.</summary>
static class GameSounds
{
    /// <summary>
    /// Goes together with the switch in Make and the range in its error message; a new sound
    /// changes all three.
    /// </summary>
    public const int Count = 24;

    public static float[] Make(int number)
    {
        // Seeding by number gives each sound its own repeatable sequence, so changing the draws of
        // one leaves the others as they were.
        var random = new ArtRandom($"game-sound-{number}");
        var b = number switch
        {
            0 => TileSlide(random),
            >= 1 and <= 4 => Opening(number),
            5 => BoardBuilding(),
            6 => HomeDing(G4 + 12),
            7 => HomeDing(C5 + 12),
            8 => Swell(),
            9 => SolvedStrum(),
            >= 10 and <= 12 => SolvedTune(number - 10),
            13 => StarReveal(),
            14 => Fanfare(C4, 2.6),
            15 => Notice(),
            16 => HallArpeggio(),
            17 => LockOpens(random),
            18 => MagicRise(),
            19 => KeyTick(),
            20 => KeyJingle(random),
            21 => Shimmer(random, 1.6, 0.06),
            22 => PrizeChime(),
            23 => Cymbal(random),
            _ => throw new ArgumentOutOfRangeException(nameof(number), number, "game sounds are numbered 0 to 23"),
        };
        // Effect evens out the loudness, so the levels in the builders set the balance within a
        // sound rather than its final volume.
        return Mastering.Effect(b.Samples);
    }

    /// <summary>
    /// The glide enters at 0.085 s, under the last of the noise, and ends at 0.125 s, so the
    /// closing 15 ms fade falls on near silence.
    /// </summary>
    static AudioBuffer TileSlide(ArtRandom random)
    {
        var b = new AudioBuffer(0.14);
        b.Noise(0, 0.1, 900, 600, 0.9f, random, 0.015f, 1.4f);
        b.Glide(0.085, 0.04, 420, 300, 0.35f, 0.001f, 0.03f, harmonics: 2);
        return b;
    }

    /// <summary>Four opening arpeggios, each in its own key: major, major, major, gentle minor.</summary>
    static AudioBuffer Opening(int variant)
    {
        // Semitones above C5. The last row, 9, 12, 16, 21, gives A, C, E, A: the minor one.
        int[][] chords = { new[] { 0, 4, 7, 12 }, new[] { 5, 9, 12, 17 }, new[] { 7, 11, 14, 19 }, new[] { 9, 12, 16, 21 } };
        var b = new AudioBuffer(1.4);
        // The variant is the sound number itself, 1 to 4.
        var chord = chords[variant - 1];
        for (int i = 0; i < chord.Length; i++)
            b.Note(i * 0.09, Hz(C5 + chord[i]), 0.25, Voice.MusicBox, 0.45f);
        Reverb.Apply(b.Samples, 0.3f, 0.75f, loops: false);
        return b;
    }

    /// <summary>
    /// A pentatonic run. The last note starts at 7 × 0.055 = 0.385 s, which leaves over half a
    /// second for the reverb.
    /// </summary>
    static AudioBuffer BoardBuilding()
    {
        var b = new AudioBuffer(1.1);
        int[] run = { 0, 2, 4, 7, 9, 12, 14, 16 };
        for (int i = 0; i < run.Length; i++) b.Note(i * 0.055, Hz(C5 + run[i]), 0.1, Voice.Bell, 0.22f);
        Reverb.Apply(b.Samples, 0.4f, 0.75f, loops: false);
        return b;
    }

    /// <summary>
    /// The bell doubles the pluck an octave higher at about a sixth of its level, adding brightness
    /// rather than a second pitch.
    /// </summary>
    static AudioBuffer HomeDing(int midi)
    {
        var b = new AudioBuffer(0.5);
        b.Note(0, Hz(midi), 0.1, Voice.Pluck, 0.7f);
        b.Note(0, Hz(midi + 12), 0.1, Voice.Bell, 0.12f);
        return b;
    }

    static AudioBuffer Swell()
    {
        var b = new AudioBuffer(0.9);
        // The rise takes 0.5 s and the release the last 0.2 s of 0.75 s, so full level lasts only
        // from 0.5 to 0.55 s.
        b.Glide(0, 0.75, 220, 660, 0.35f, 0.5f, 0.2f, harmonics: 3);
        b.Note(0.45, Hz(E4 + 12), 0.25, Voice.Bell, 0.2f);
        return b;
    }

    static AudioBuffer SolvedStrum()
    {
        var b = new AudioBuffer(1.8);
        int[] chord = { C4, E4, G4, C5, E4 + 12, G4 + 12 };
        // The last string starts at 0.175 s and the first is held until 0.9 s, so all six ring
        // together.
        for (int i = 0; i < chord.Length; i++) b.Note(i * 0.035, Hz(chord[i]), 0.9, Voice.Pluck, 0.35f);
        Reverb.Apply(b.Samples, 0.3f, 0.78f, loops: false);
        return b;
    }

    /// <summary>Three little tunes that crown a solve, played with the strum.</summary>
    static AudioBuffer SolvedTune(int variant)
    {
        int[][] tunes = { new[] { 7, 9, 12, 16 }, new[] { 12, 11, 12, 19 }, new[] { 4, 7, 11, 12 } };
        double[][] times = { new[] { 0, 0.12, 0.24, 0.42 }, new[] { 0, 0.1, 0.2, 0.38 }, new[] { 0, 0.14, 0.28, 0.42 } };
        var b = new AudioBuffer(1.4);
        // The loop takes four notes, so each row of both tables needs four entries. The last note
        // is held longer to close the tune.
        for (int i = 0; i < 4; i++) b.Note(times[variant][i], Hz(C5 + tunes[variant][i]), i == 3 ? 0.5 : 0.1, Voice.MusicBox, 0.45f);
        Reverb.Apply(b.Samples, 0.3f, 0.75f, loops: false);
        return b;
    }

    static AudioBuffer StarReveal()
    {
        var b = new AudioBuffer(0.8);
        b.Note(0, Hz(E4 + 36), 0.1, Voice.Bell, 0.35f);
        b.Note(0.05, Hz(B4 + 24), 0.1, Voice.Bell, 0.3f);
        // A faint sweep up one octave, beneath two bells that step down a fourth.
        b.Glide(0, 0.3, 2600, 5200, 0.06f, 0.01f, 0.2f);
        Reverb.Apply(b.Samples, 0.35f, 0.72f, loops: false);
        return b;
    }

    /// <summary>A warm brass call: I, IV, V and a held I.</summary>
    static AudioBuffer Fanfare(int root, double seconds)
    {
        // With seconds at 2.6 the buffer lasts 3.2 s and the last chord is held from 0.8 to 2.2 s.
        // That hold is seconds - 1.2, so a shorter fanfare takes its time from this chord.
        var b = new AudioBuffer(seconds + 0.6);
        (double at, int[] chord, double hold)[] steps =
        {
            (0, new[] { 0, 4, 7 }, 0.22), (0.26, new[] { 5, 9, 12 }, 0.22), (0.52, new[] { 7, 11, 14 }, 0.22),
            (0.8, new[] { 12, 16, 19, 24 }, seconds - 1.2),
        };
        foreach (var (at, chord, hold) in steps)
            foreach (int n in chord) b.Note(at, Hz(root + n), hold, Voice.Horn, 0.18f);
        // The root stays in the bass under all four chords.
        b.Note(0, Hz(root - 12), seconds - 0.6, Voice.Bass, 0.3f);
        Reverb.Apply(b.Samples, 0.35f, 0.8f, loops: false);
        return b;
    }

    static AudioBuffer Notice()
    {
        var b = new AudioBuffer(0.8);
        b.Note(0, Hz(G4 + 12), 0.1, Voice.Bell, 0.4f);
        b.Note(0.12, Hz(D4 + 24), 0.2, Voice.Bell, 0.35f);
        return b;
    }

    static AudioBuffer HallArpeggio()
    {
        var b = new AudioBuffer(2.0);
        int[] run = { C4 + 12, E4 + 12, G4 + 12, C5 + 12 };
        for (int i = 0; i < run.Length; i++) b.Note(i * 0.13, Hz(run[i]), i == 3 ? 0.8 : 0.15, Voice.Piano, 0.45f);
        // 0.39 is 3 × 0.13, so the pad enters with the last note of the run; change the spacing
        // and this must follow.
        foreach (int n in new[] { C4, E4, G4 }) b.Note(0.39, Hz(n), 0.9, Voice.Pad, 0.12f);
        Reverb.Apply(b.Samples, 0.35f, 0.8f, loops: false);
        return b;
    }

    /// <summary>
    /// Two clicks, at 0 and 0.16 s, each a falling glide with a noise burst; the second is lower
    /// and longer. Both bursts draw from the same random source, so their order affects the sound.
    /// </summary>
    static AudioBuffer LockOpens(ArtRandom random)
    {
        var b = new AudioBuffer(0.55);
        b.Glide(0, 0.04, 2200, 1500, 0.5f, 0.0008f, 0.03f, harmonics: 3);
        b.Noise(0, 0.05, 4000, 3000, 0.3f, random, 0.001f, 3f);
        b.Glide(0.16, 0.06, 1400, 900, 0.6f, 0.0008f, 0.04f, harmonics: 3);
        b.Noise(0.16, 0.08, 2600, 1800, 0.35f, random, 0.001f, 3f);
        b.Note(0.22, Hz(A4 + 12), 0.1, Voice.Bell, 0.15f);
        return b;
    }

    /// <summary>
    /// The notes and the glide both climb two octaves: 24 semitones, and 300 to 1200 Hz.
    /// </summary>
    static AudioBuffer MagicRise()
    {
        var b = new AudioBuffer(1.4);
        int[] run = { 0, 4, 7, 11, 12, 16, 19, 23, 24 };
        for (int i = 0; i < run.Length; i++) b.Note(i * 0.06, Hz(G4 + run[i]), 0.1, Voice.MusicBox, 0.25f);
        b.Glide(0, 0.6, 300, 1200, 0.12f, 0.3f, 0.2f, harmonics: 2);
        Reverb.Apply(b.Samples, 0.4f, 0.78f, loops: false);
        return b;
    }

    static AudioBuffer KeyTick()
    {
        var b = new AudioBuffer(0.16);
        b.Note(0, Hz(E4 + 36), 0.03, Voice.Bell, 0.5f);
        return b;
    }

    static AudioBuffer KeyJingle(ArtRandom random)
    {
        var b = new AudioBuffer(1.0);
        for (int i = 0; i < 9; i++)
            b.Note(i * 0.045 + random.Range(0f, 0.02f), random.Range(2400f, 4200f), 0.04, Voice.Bell, random.Range(0.12f, 0.22f));
        // The last clink starts before 8 × 0.045 + 0.02 = 0.38 s, so this note follows them all.
        b.Note(0.42, Hz(C5 + 12), 0.3, Voice.MusicBox, 0.35f);
        return b;
    }

    /// <summary>
    /// Scatters bells over a pentatonic scale while they fade. With 1.6 and 0.06 it plays 27 notes,
    /// the level falling from 0.2 to about 0.044. The spacing must be above zero or the loop would
    /// not end.
    /// </summary>
    static AudioBuffer Shimmer(ArtRandom random, double seconds, double spacing)
    {
        var b = new AudioBuffer(seconds + 0.4);
        int[] scale = { 0, 2, 4, 7, 9 };
        for (double t = 0; t < seconds; t += spacing)
        {
            // The upper bound is exclusive, so this gives 2 or 3.
            int octave = random.Range(2, 4);
            b.Note(t, Hz(C4 + scale[random.Range(0, scale.Length)] + 12 * octave), 0.05, Voice.Bell, (float)(0.16 * (1 - t / seconds) + 0.04));
        }
        Reverb.Apply(b.Samples, 0.45f, 0.8f, loops: false);
        return b;
    }

    static AudioBuffer PrizeChime()
    {
        var b = new AudioBuffer(1.0);
        b.Note(0, Hz(C5 + 12), 0.08, Voice.Bell, 0.4f);
        b.Note(0.1, Hz(G4 + 24), 0.3, Voice.Bell, 0.45f);
        b.Note(0.1, Hz(E4 + 24), 0.3, Voice.MusicBox, 0.2f);
        Reverb.Apply(b.Samples, 0.3f, 0.75f, loops: false);
        return b;
    }

    static AudioBuffer Cymbal(ArtRandom random)
    {
        var b = new AudioBuffer(2.8);
        // The gate peaks where the rise ends, at 0.25 s here and 0.3 s in the layer below; the pad
        // enters at 0.3 s, as the noise begins to fall.
        b.Noise(0, 2.4, 7000, 5000, 0.6f, random, 0.25f, 0.8f);
        b.Noise(0, 1.2, 3000, 2000, 0.25f, random, 0.3f, 1f);
        foreach (int n in new[] { C5, E4 + 12, G4 + 12 }) b.Note(0.3, Hz(n + 12), 1.2, Voice.Pad, 0.08f);
        Reverb.Apply(b.Samples, 0.4f, 0.82f, loops: false);
        return b;
    }
}

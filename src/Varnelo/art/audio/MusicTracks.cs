/*
 * Turns a track number into a finished loop of samples. Make picks a Piece, has Phrase compose two
 * four-bar melodies and Vary alter the first, then walks the bars, laying pad, bass, accompaniment
 * and melody into one AudioBuffer before reverb and mastering. Pitches are scale steps until
 * ScaleNote turns them into MIDI numbers, and times are beats until Make turns them into seconds.
 * A single ArtRandom passes through the composing and the playing, so adding, removing or
 * reordering a draw changes what the later ones yield.
 */
namespace Varnelo.Art.Audio;

/// <summary>
/// The background music: calm loops composed by rule on a chord progression. A track is a
/// whole number of four-bar phrases (A A′ B A) that end on the chord the loop starts with,
/// rendered into a wrapping buffer so that the end flows into the start.
/// </summary>
static class MusicTracks
{
    enum Accompaniment { Arpeggio, BrokenChords, Waltz }

    /// <summary>
    /// Root is a MIDI note, Tempo is in beats per minute and Progression holds scale degrees
    /// counted from 0. Bars should stay a multiple of four, or the loop cuts a phrase before its
    /// resting note.
    /// </summary>
    sealed record Piece(string Name, int Root, double Tempo, int BeatsPerBar, int Bars, int[] Progression, Voice Melody, Accompaniment Style, Voice Accompany);

    static readonly Piece[] Pieces =
    {
        new("gallery-morning", 60, 76, 4, 20, new[] { 0, 5, 3, 4 }, Voice.MusicBox, Accompaniment.Arpeggio, Voice.Pluck),
        new("quiet-hall", 53, 66, 4, 20, new[] { 0, 5, 1, 4 }, Voice.Piano, Accompaniment.BrokenChords, Voice.Piano),
        new("evening-waltz", 62, 90, 3, 32, new[] { 0, 3, 5, 4 }, Voice.Bell, Accompaniment.Waltz, Voice.Pluck),
    };

    public static int Count => Pieces.Length;

    static readonly int[] Major = { 0, 2, 4, 5, 7, 9, 11 };

    public static float[] Make(int number)
    {
        if (number < 0 || number >= Pieces.Length) throw new ArgumentOutOfRangeException(nameof(number), number, "no such track");
        var piece = Pieces[number];
        var random = new ArtRandom("music-" + piece.Name);
        // For the waltz a beat is 60 / 90 = 0.667 s, a bar 2 s and the 32-bar loop 64 s.
        double beat = 60.0 / piece.Tempo, bar = beat * piece.BeatsPerBar;
        var b = new AudioBuffer(AudioBuffer.At(bar * piece.Bars), loops: true);
        var phrases = new[] { Phrase(piece, random), Phrase(piece, random) };
        var variation = Vary(phrases[0], random);
        for (int barIndex = 0; barIndex < piece.Bars; barIndex++)
        {
            int degree = piece.Progression[barIndex % piece.Progression.Length];
            double start = barIndex * bar;
            var chord = Triad(piece.Root, degree);
            foreach (int n in chord) b.Note(start, Pitch.Hz(n), bar * 1.05, Voice.Pad, 0.045f);
            b.Note(start, Pitch.Hz(chord[0] - 12), bar * 0.9, Voice.Bass, 0.2f);
            Accompany(b, piece, chord, start, beat, random);
            // The form repeats after 16 bars, so in a 20-bar piece bars 16 to 19 give group 0
            // again and the first phrase is heard twice running across the loop's end.
            int group = (barIndex / 4) % 4;
            var melody = group switch { 0 => phrases[0], 1 => variation, 2 => phrases[1], _ => phrases[0] };
            foreach (var (at, step, length) in melody[barIndex % 4])
            {
                int note = ScaleNote(piece.Root + 12, step);
                // The random shift only delays a note, by up to 12 ms, so the first one can't land
                // before time zero.
                b.Note(start + at * beat + random.Range(0f, 0.012f), Pitch.Hz(note), length * beat, piece.Melody, 0.2f * random.Range(0.85f, 1f));
            }
        }
        Reverb.Apply(b.Samples, 0.32f, 0.8f, loops: true);
        return Mastering.Music(b.Samples);
    }

    /// <summary>
    /// Stacks every other scale step an octave below the root: root 60 with degree 5 takes steps 5,
    /// 7 and 9 from 48, giving 57, 60 and 64.
    /// </summary>
    static int[] Triad(int root, int degree) => new[]
    {
        ScaleNote(root - 12, degree), ScaleNote(root - 12, degree + 2), ScaleNote(root - 12, degree + 4),
    };

    static int ScaleNote(int root, int step)
    {
        // Floor, unlike integer division, keeps the Major index within 0 to 6 for negative steps
        // too: step -1 gives octave -1 and index 6, one semitone under the root.
        int octave = (int)Math.Floor(step / 7.0);
        return root + 12 * octave + Major[step - octave * 7];
    }

    static void Accompany(AudioBuffer b, Piece piece, int[] chord, double start, double beat, ArtRandom random)
    {
        switch (piece.Style)
        {
            case Accompaniment.Arpeggio:
                // A value of 3 stands for the chord's lowest note an octave up, since the chord
                // itself has only indices 0 to 2.
                int[] order = { 0, 1, 2, 1, 0 + 3, 1, 2, 1 };
                for (int i = 0; i < 8; i++)
                {
                    int n = order[i] >= 3 ? chord[0] + 12 : chord[order[i]];
                    b.Note(start + i * beat / 2, Pitch.Hz(n + 12), beat * 0.4, piece.Accompany, 0.07f * random.Range(0.8f, 1f));
                }
                break;
            case Accompaniment.BrokenChords:
                for (int i = 0; i < 4; i++)
                {
                    // Even beats return to the lowest note while odd ones climb: i = 1 picks
                    // chord[1] and i = 3 picks chord[2].
                    int n = i % 2 == 0 ? chord[0] : chord[1 + i / 2];
                    b.Note(start + i * beat, Pitch.Hz(n + 12), beat * 1.5, piece.Accompany, 0.08f * random.Range(0.8f, 1f));
                }
                break;
            default:
                // Starts at 1 because the bass from Make already marks the first beat.
                for (int i = 1; i < 3; i++)
                    foreach (int n in chord.Skip(1))
                        b.Note(start + i * beat, Pitch.Hz(n + 12), beat * 0.5, piece.Accompany, 0.06f * random.Range(0.8f, 1f));
                break;
        }
    }

    /// <summary>
    /// Four bars of melody as (beat, scale step above the tonic, length in beats). Each bar opens on
    /// a tone of its chord and walks by steps; the phrase comes to rest on the tonic.
    /// </summary>
    static List<(double At, int Step, double Length)>[] Phrase(Piece piece, ArtRandom random)
    {
        // Each rhythm lists onsets in beats; they must start at 0, rise and stay below
        // BeatsPerBar, as note lengths are the gaps between them.
        double[][] rhythms = piece.BeatsPerBar == 3
            ? new[] { new[] { 0.0, 2.0 }, new[] { 0.0, 1.0, 2.0 }, new[] { 0.0, 1.5, 2.0 }, new[] { 0.0 } }
            : new[] { new[] { 0.0, 1.0, 2.0, 3.0 }, new[] { 0.0, 1.5, 2.0 }, new[] { 0.0, 2.0, 3.0 }, new[] { 0.0, 0.5, 1.0, 2.0 }, new[] { 0.0, 2.0 } };
        var bars = new List<(double, int, double)>[4];
        int current = 4;
        for (int bar = 0; bar < 4; bar++)
        {
            int degree = piece.Progression[bar % piece.Progression.Length];
            var rhythm = bar == 3 ? new[] { 0.0, 1.0 } : rhythms[random.Range(0, rhythms.Length)];
            var notes = new List<(double, int, double)>();
            for (int i = 0; i < rhythm.Length; i++)
            {
                double at = rhythm[i], next = i + 1 < rhythm.Length ? rhythm[i + 1] : piece.BeatsPerBar;
                if (i == 0)
                {
                    int[] tones = { degree, degree + 2, degree + 4, degree + 7 };
                    // Takes the chord tone nearest the previous note, so bars join without big
                    // leaps; a tie, such as 4 against 6 from step 5, is settled at random.
                    current = tones.OrderBy(t => Math.Abs(t - current)).ThenBy(_ => random.Next()).First();
                }
                else current += random.Pick(new[] { -2, -1, -1, 1, 1, 2 });
                current = Math.Clamp(current, 0, 11);
                // Comes after the clamp and overrides the walk, so the phrase ends on step 7, the
                // tonic an octave above step 0.
                if (bar == 3 && i == rhythm.Length - 1) current = 7;
                notes.Add((at, current, (next - at) * 0.9));
            }
            bars[bar] = notes;
        }
        return bars;
    }

    /// <summary>The same phrase with its second and fourth bars moved a step.</summary>
    static List<(double At, int Step, double Length)>[] Vary(List<(double At, int Step, double Length)>[] phrase, ArtRandom random) =>
        phrase.Select((bar, i) => i % 2 == 1
            ? bar.Select((n, k) => k == 0 ? n : (n.At, Math.Clamp(n.Step + random.Pick(new[] { -1, 1 }), 0, 11), n.Length)).ToList()
            : bar.ToList()).ToArray();
}

/*
 * Makes the game's sounds through SoundArt.Make and measures their samples. Effects are held to a
 * common format, length, peak and loudness, with silent ends. Music is held to a minimum length
 * and to a join quiet enough for looping. The remaining tests pin the path tables, the sameness of
 * repeated makes, and the null result for paths outside the tables.
 */
using Varnelo.Art.Audio;

namespace Varnelo.Tests.Art;

public class SoundTests
{
    /// <summary>
    /// Highest peak allowed in dBFS, where 0 is full scale; effects and music share it.
    /// </summary>
    static readonly double CeilingDb = -1.0;

    public static TheoryData<string> EffectPaths() => new(SoundArt.EffectPaths);

    public static TheoryData<string> MusicPaths() => new(SoundArt.MusicPaths);

    [Fact]
    public void Every_sound_number_the_game_plays_has_a_path()
    {
        Assert.Equal(5, SoundArt.SystemSoundCount);
        Assert.Equal(24, SoundArt.GameSoundCount);
        // EffectPaths is ordered: the five system sounds come first, then the 24 game sounds, so
        // Take(5) and Skip(5) split it exactly.
        Assert.Equal(Enumerable.Range(0, 5).Select(n => $"sound/system/{n}"), SoundArt.EffectPaths.Take(5));
        Assert.Equal(Enumerable.Range(0, 24).Select(n => $"sound/game/{n}"), SoundArt.EffectPaths.Skip(5));
        Assert.True(SoundArt.MusicPaths.Count >= 3);
        Assert.Equal("sound/game/15", SoundArt.GameSoundPath(15));
        Assert.Equal("sound/system/4", SoundArt.SystemSoundPath(4));
    }

    [Theory]
    [MemberData(nameof(EffectPaths))]
    public void Effects_are_clean_mono_and_alike_in_loudness(string path)
    {
        var clip = SoundArt.Make(path)!;
        var s = clip.ReadSamples();

        Assert.Equal((44100, 1), (clip.SampleRate, clip.Channels));
        Assert.InRange(clip.Length, 0.05f, 4f);
        // The small allowance lets a clip mastered right to the ceiling pass despite rounding.
        Assert.True(Mastering.PeakDb(s) <= CeilingDb + 1e-6, $"{path} peaks at {Mastering.PeakDb(s):F2} dBFS");
        Assert.Equal(0f, s[0]);
        Assert.Equal(0f, s[^1]);
        // No click at the edges: the first millisecond and the last two only ramp.
        Assert.True(s.Take(44).Max(Math.Abs) < 0.2f && s.TakeLast(88).Max(Math.Abs) < 0.05f, $"{path} jumps at an edge");
        // Judges the loudest stretch instead of the whole clip, so a long quiet tail does not make
        // an effect count as soft.
        Assert.InRange(Mastering.LoudestWindowDb(s), -17.0, -13.0);
    }

    [Theory]
    [MemberData(nameof(MusicPaths))]
    public void Music_runs_a_minute_or_more_and_its_end_flows_into_its_start(string path)
    {
        var clip = SoundArt.Make(path)!;
        var s = clip.ReadSamples();

        Assert.True(clip.Length >= 60f, $"{path} lasts only {clip.Length:F1} s");
        Assert.True(Mastering.PeakDb(s) <= CeilingDb, $"{path} peaks at {Mastering.PeakDb(s):F2} dBFS");
        double meanStep = 0;
        // The average change between neighbouring samples is the yardstick for the seam.
        for (int i = 1; i < s.Length; i++) meanStep += Math.Abs(s[i] - s[i - 1]);
        meanStep /= s.Length - 1;
        // In a loop the last sample is followed by the first, so this is the step heard at the
        // join. With a mean step of 0.01 it must stay below 0.08.
        float seam = Math.Abs(s[0] - s[^1]);
        Assert.True(seam < meanStep * 8, $"{path}: the loop seam jumps {seam:F4}, an ordinary step is {meanStep:F4}");
        // Root mean square over the whole piece, summed in double to keep precision across
        // millions of samples.
        double rms = Math.Sqrt(s.Average(x => (double)x * x));
        Assert.InRange(Mastering.Db(rms), -30.0, -10.0);
    }

    [Fact]
    public void Sounds_are_the_same_on_every_run_and_each_number_is_its_own()
    {
        Assert.Equal(SoundArt.Make("sound/game/20")!.ReadSamples(), SoundArt.Make("sound/game/20")!.ReadSamples());
        // Distinct drops clips with identical samples, so a smaller count means two paths make the
        // same sound.
        var distinct = SoundArt.EffectPaths.Select(p => SoundArt.Make(p)!.ReadSamples()).Distinct(new SameSamples()).Count();
        Assert.Equal(SoundArt.EffectPaths.Count, distinct);
    }

    /// <summary>
    /// Arrays compare by reference by default, which would make every clip distinct; this compares
    /// their contents.
    /// </summary>
    sealed class SameSamples : IEqualityComparer<float[]>
    {
        public bool Equals(float[]? a, float[]? b) => a!.AsSpan().SequenceEqual(b);
        /// <summary>
        /// Length and middle sample are enough, since equal clips hash alike and Equals settles
        /// collisions. The clip must not be empty.
        /// </summary>
        public int GetHashCode(float[] s) => HashCode.Combine(s.Length, s[s.Length / 2]);
    }

    /// <summary>
    /// Covers the number just past each table, a negative, a leading zero, a missing number and
    /// unknown folders.
    /// </summary>
    [Theory]
    [InlineData("sound/system/5")]
    [InlineData("sound/game/24")]
    [InlineData("sound/game/-1")]
    [InlineData("sound/game/07")]
    [InlineData("sound/game/")]
    [InlineData("music/3")]
    [InlineData("sound/other/1")]
    [InlineData("ui/star/full")]
    public void Paths_outside_the_tables_have_no_sound(string path) => Assert.Null(SoundArt.Make(path));
}

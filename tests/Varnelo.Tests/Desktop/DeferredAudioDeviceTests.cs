/*
 * Tests that DeferredAudioDevice creates the device behind it only when needed, with a
 * RecordingAudioDevice that notes sounds. NewDevice supplies a factory that counts its calls; a
 * test asks for opening through Play or Prepare, polls Update in UntilOpen, then reads what was
 * recorded. Update returns true when the device has come open, and by then the waiting sounds have
 * been started.
 */
using Varnelo.Desktop.Audio;
using Varnelo.Platform;

namespace Varnelo.Tests.Desktop;

public sealed class DeferredAudioDeviceTests
{
    static readonly AudioClip Click = new("click", new float[441]);
    /// <summary>
    /// 882 samples over two channels make 441 per channel, the same length as the click.
    /// </summary>
    static readonly AudioClip Music = new("music", new float[882], channels: 2);

    float now;
    int opened;

    DeferredAudioDevice NewDevice(out RecordingAudioDevice real)
    {
        // The lambda captures this local because C# does not let it capture an out parameter.
        var device = new RecordingAudioDevice(() => now);
        real = device;
        return new DeferredAudioDevice(() =>
        {
            // Counted atomically, so the total holds even if the factory runs on another thread.
            Interlocked.Increment(ref opened);
            return device;
        });
    }

    static void UntilOpen(DeferredAudioDevice device)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!device.Update())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "the device never opened");
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void NothingOpensUntilASoundOrThePlayerWantsIt()
    {
        var device = NewDevice(out _);
        // Gives an opening wrongly begun in the background time to show up in the counter.
        Thread.Sleep(20);
        Assert.False(device.Update());
        Assert.Null(device.Device);
        Assert.Equal(0, opened);

        // Two calls to Prepare and a later Play still add up to one opening, and Update does not
        // report it a second time.
        device.Prepare();
        device.Prepare();
        UntilOpen(device);
        device.Play(Click, 1f, false);
        Assert.Equal(1, opened);
        Assert.False(device.Update());
    }

    [Fact]
    public void SoundsPlayedWhileItOpensStartOnceOpenAsTheyAreByThen()
    {
        var device = NewDevice(out var real);
        var music = device.Play(Music, 0.8f, loop: true);
        var click = device.Play(Click, 1f, loop: false);
        var dropped = device.Play(Click, 0.5f, loop: false);
        music.Volume = 0.3f;
        dropped.Stop();
        Assert.True(music.IsPlaying);
        Assert.False(dropped.IsPlaying);
        Assert.Empty(real.Played);

        UntilOpen(device);
        // The music starts at 0.3, its volume by then, not the 0.8 it was played with; the stopped
        // click never reaches the device, and the order of the calls is kept.
        Assert.Equal([("music", 0.3f, true), ("click", 1f, false)], real.Played);
        Assert.Equal(1, opened);

        // Once started, the voice is the device's: its volume and its end are the real ones.
        music.Volume = 0.6f;
        Assert.Equal(0.6f, music.Volume);
        // The recorder reads its time from this field, so one second passes at once: the click is
        // over, while the looping music goes on.
        now = 1f;
        Assert.False(click.IsPlaying);
        Assert.True(music.IsPlaying);
        music.Stop();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void OnceOpenSoundsGoStraightToTheDevice()
    {
        var device = NewDevice(out var real);
        device.Prepare();
        UntilOpen(device);
        device.Play(Click, 0.7f, loop: false);
        Assert.Equal([("click", 0.7f, false)], real.Played);
    }
}

using System.Buffers.Binary;
using Varnelo.Desktop.Demo;

namespace Varnelo.Tests.Desktop;

/// <summary>
/// Sound through the real executable, with the audio library told (by its own configuration file)
/// to write what it plays to a WAV file instead of a sound card.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class AudioOutputTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "varnelo-audio-" + Guid.NewGuid().ToString("N"));

    public AudioOutputTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    DesktopProcess.Result RunTapping(string audioConfig)
    {
        var config = Path.Combine(folder, "alsoft.conf");
        File.WriteAllText(config, audioConfig);
        var script = Path.Combine(folder, "run.txt");
        File.WriteAllText(script, $"wait 0.5\ntap {DemoScene.TestBlockPath}\nwait 1\nquit\n");
        return DesktopProcess.Run(["--data-dir", Path.Combine(folder, "data"), "--scene", "demo", "--script", script],
            new Dictionary<string, string> { ["ALSOFT_CONF"] = config });
    }

    [SkippableFact]
    public void ATapThatPlaysASoundIsHeard()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var wav = Path.Combine(folder, "out.wav");
        var run = RunTapping($"[general]\ndrivers = wave\n\n[wave]\nfile = {wav}\n");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        Assert.DoesNotContain("no sound", run.Output);
        Assert.True(File.Exists(wav), "nothing was written by the audio device:\n" + run.Output);
        var peak = Peak(File.ReadAllBytes(wav));
        Assert.True(peak > 0.05f, $"the output is silent (peak {peak})");
    }

    [SkippableFact]
    public void MusicStreamedFromTheArtCacheKeepsPlayingInTheLobby()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var wav = Path.Combine(folder, "out.wav");
        var config = Path.Combine(folder, "alsoft.conf");
        File.WriteAllText(config, $"[general]\ndrivers = wave\n\n[wave]\nfile = {wav}\n");
        var script = Path.Combine(folder, "lobby.txt");
        File.WriteAllText(script, "wait 1\ntap Canvas/LoginDialog/Inbox/Ok\nwait 6\nquit\n");
        var run = DesktopProcess.Run(["--data-dir", Path.Combine(folder, "data"), "--script", script],
            new Dictionary<string, string> { ["ALSOFT_CONF"] = config });
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        // Long after the sign-in's click has died away, only the music, fed piece by piece, is left to hear.
        var peak = Peak(File.ReadAllBytes(wav), lastSeconds: 1.5f);
        Assert.True(peak > 0.05f, $"the music is not heard at the end (peak {peak})");
    }

    public static TheoryData<string> MissingDevices => new()
    {
        "[general]\ndrivers = no-such-device\n",
        // ALSA itself looks for the card and, left to its own ways, prints why it found none.
        "[general]\ndrivers = alsa\n\n[alsa]\ndevice = hw:CARD=NoSuchCard\n",
    };

    [SkippableTheory]
    [MemberData(nameof(MissingDevices))]
    public void WithoutASoundDeviceTheGameRunsSilentAndSaysSoInOneLine(string audioConfig)
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var run = RunTapping(audioConfig);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        var lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(["[Warning] no sound on this machine (no audio device could be opened); playing silent"], lines);
    }

    [SkippableFact]
    public void ASilentFirstScreenLeavesTheSoundDeviceClosed()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        // A device that cannot open says so when tried: the sign-in, untouched, never tries it.
        var config = Path.Combine(folder, "alsoft.conf");
        File.WriteAllText(config, "[general]\ndrivers = no-such-device\n");
        var script = Path.Combine(folder, "idle.txt");
        File.WriteAllText(script, "wait 2\nquit\n");
        var run = DesktopProcess.Run(["--data-dir", Path.Combine(folder, "data"), "--script", script],
            new Dictionary<string, string> { ["ALSOFT_CONF"] = config });
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        Assert.DoesNotContain("no sound", run.Output);
    }

    /// <summary>The loudest sample of a WAV file (16-bit, 32-bit float or 8-bit), 0..1, in its last seconds only when told.</summary>
    static float Peak(byte[] wav, float lastSeconds = float.PositiveInfinity)
    {
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        int format = 0, bits = 0, byteRate = 0, align = 1, at = 12;
        while (at + 8 <= wav.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(wav, at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(at + 4));
            int body = at + 8;
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(wav.AsSpan(body));
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(body + 8));
                align = BinaryPrimitives.ReadUInt16LittleEndian(wav.AsSpan(body + 12));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(wav.AsSpan(body + 14));
                // An extensible header keeps the real format at the start of its sub-format GUID.
                if (format == 0xFFFE) format = BinaryPrimitives.ReadUInt16LittleEndian(wav.AsSpan(body + 24));
            }
            else if (id == "data")
            {
                // A writer cut short leaves the size unset; then the samples run to the end.
                int end = size <= 0 || body + size > wav.Length ? wav.Length : body + size;
                double tail = Math.Min(end - body, lastSeconds * (double)byteRate);
                int start = end - (int)tail / align * align;
                return PeakOf(wav.AsSpan(start, end - start), format, bits);
            }
            at = body + size + (size & 1);
        }
        throw new InvalidDataException("no data chunk");
    }

    static float PeakOf(ReadOnlySpan<byte> data, int format, int bits)
    {
        float peak = 0;
        if (format == 3 && bits == 32)
            for (int i = 0; i + 4 <= data.Length; i += 4) peak = MathF.Max(peak, MathF.Abs(BinaryPrimitives.ReadSingleLittleEndian(data[i..])));
        else if (bits == 16)
            for (int i = 0; i + 2 <= data.Length; i += 2) peak = MathF.Max(peak, MathF.Abs(BinaryPrimitives.ReadInt16LittleEndian(data[i..]) / 32768f));
        else if (bits == 8)
            foreach (var b in data) peak = MathF.Max(peak, MathF.Abs((b - 128) / 128f));
        else throw new InvalidDataException($"format {format} with {bits} bits");
        return peak;
    }
}

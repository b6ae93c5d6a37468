using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Audio;
using Varnelo.Platform;

namespace Varnelo.Desktop.Audio;

/// <summary>
/// The machine's sound output through the window toolkit's audio: each short clip becomes a 16-bit
/// sound once and every play is a voice of it; a long clip that can be opened as 16-bit PCM plays
/// from there in small pieces, so it is never held whole. Made by <see cref="Open"/>, which
/// answers with silence when the machine has no sound device.
/// </summary>
sealed class SpeakerAudioDevice : IAudioDevice, IDisposable
{
    readonly Logger log;
    readonly ConditionalWeakTable<AudioClip, SoundEffect> sounds = new();
    readonly List<IAudioVoice> voices = new();
    bool reportedFailure;

    SpeakerAudioDevice(Logger log) => this.log = log;

    /// <summary>The real device, or a silent one (told in one log line) when sound cannot start here.</summary>
    public static IAudioDevice Open(Logger log)
    {
        AlsaErrors.Silence();
        try
        {
            // The first sound made starts the audio system; a machine without one fails here, once.
            using var probe = new SoundEffect(new byte[4], 44100, AudioChannels.Mono);
            SoundEffect.MasterVolume = 1f;
            return new SpeakerAudioDevice(log);
        }
        catch (NoAudioHardwareException)
        {
            // The toolkit's own message points at console lines that are no longer printed.
            log.Warning("no sound on this machine (no audio device could be opened); playing silent");
            return new SilentAudioDevice();
        }
        catch (Exception e)
        {
            log.Warning($"no sound on this machine ({e.GetType().Name}: {e.Message}); playing silent");
            return new SilentAudioDevice();
        }
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        try
        {
            IAudioVoice voice = clip.OpenPcm16 != null && clip.Length > StreamedAbove
                ? new StreamedVoice(clip, volume, loop)
                : Whole(clip, volume, loop);
            voices.Add(voice);
            return voice;
        }
        catch (Exception e)
        {
            // Too many voices or a device that went away: this sound is skipped, and said so once.
            if (!reportedFailure) log.Warning($"a sound could not play ({e.GetType().Name}: {e.Message})");
            reportedFailure = true;
            return new SilentAudioDevice().Play(clip, volume, loop);
        }
    }

    /// <summary>Seconds beyond which a clip is streamed: music, not effects, which start at once from memory.</summary>
    const float StreamedAbove = 10f;

    Voice Whole(AudioClip clip, float volume, bool loop)
    {
        var instance = sounds.GetValue(clip, Convert).CreateInstance();
        instance.IsLooped = loop;
        instance.Volume = Math.Clamp(volume, 0f, 1f);
        instance.Play();
        return new Voice(instance);
    }

    /// <summary>Releases the voices that have finished; once a frame.</summary>
    public void Update()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsPlaying) continue;
            voices[i].Stop();
            voices.RemoveAt(i);
        }
    }

    /// <summary>Float samples in −1..1 to 16-bit little-endian PCM.</summary>
    internal static byte[] Pcm16(float[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            var s = (short)Math.Clamp((int)MathF.Round(samples[i] * 32767f), -32768, 32767);
            bytes[2 * i] = (byte)s;
            bytes[2 * i + 1] = (byte)(s >> 8);
        }
        return bytes;
    }

    /// <summary>Bytes of the whole 16-bit sounds handed to the audio system so far (a streamed one holds a few pieces).</summary>
    public long BufferBytes { get; private set; }

    SoundEffect Convert(AudioClip clip)
    {
        var pcm = Pcm16(clip.ReadSamples());
        // A sound needs whole sample frames; an empty clip still plays (as nothing).
        int frame = 2 * clip.Channels;
        if (pcm.Length < frame) pcm = new byte[frame];
        else if (pcm.Length % frame != 0) Array.Resize(ref pcm, pcm.Length - pcm.Length % frame);
        BufferBytes += pcm.Length;
        return new SoundEffect(pcm, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
    }

    public void Dispose()
    {
        foreach (var v in voices) v.Stop();
        voices.Clear();
    }

    sealed class Voice(SoundEffectInstance instance) : IAudioVoice
    {
        bool stopped;

        public float Volume
        {
            get => stopped ? 0 : instance.Volume;
            set { if (!stopped) instance.Volume = Math.Clamp(value, 0f, 1f); }
        }

        public bool IsPlaying => !stopped && instance.State == SoundState.Playing;

        public void Stop()
        {
            if (stopped) return;
            stopped = true;
            instance.Stop();
            instance.Dispose();
        }
    }

    /// <summary>
    /// A long clip fed to the audio system from its 16-bit stream a piece at a time, a few pieces
    /// ahead of what is heard, so a stall of a frame or two never runs it dry.
    /// </summary>
    sealed class StreamedVoice : IAudioVoice, IDisposable
    {
        const int PieceFrames = 8192;
        const int PiecesAhead = 3;

        readonly DynamicSoundEffectInstance instance;
        readonly Stream stream;
        readonly long origin, length;
        readonly bool loop;
        readonly int frame;
        // The audio system may read a submitted piece after the call returns, so each has its own array.
        readonly byte[][] pieces;
        int next;
        long left;
        bool ended, stopped;

        public StreamedVoice(AudioClip clip, float volume, bool loop)
        {
            this.loop = loop;
            frame = 2 * clip.Channels;
            length = left = (long)clip.Frames * frame;
            pieces = Enumerable.Range(0, PiecesAhead + 1).Select(_ => new byte[PieceFrames * frame]).ToArray();
            stream = clip.OpenPcm16!();
            try
            {
                origin = stream.Position;
                instance = new DynamicSoundEffectInstance(clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
            }
            catch
            {
                stream.Dispose();
                throw;
            }
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            instance.BufferNeeded += (_, _) => Feed();
            Feed();
            instance.Play();
        }

        void Feed()
        {
            while (!stopped && !ended && instance.PendingBufferCount < PiecesAhead) SubmitPiece();
        }

        void SubmitPiece()
        {
            var piece = pieces[next];
            next = (next + 1) % pieces.Length;
            int got;
            try
            {
                var span = piece.AsSpan(0, (int)Math.Min(piece.Length, left));
                got = stream.ReadAtLeast(span, span.Length, throwOnEndOfStream: false);
            }
            catch (IOException)
            {
                got = 0;
            }
            got -= got % frame;
            left -= got;
            if (got > 0) instance.SubmitBuffer(piece, 0, got);
            if (left > 0 && got > 0) return;
            if (loop && got > 0)
            {
                stream.Position = origin;
                left = length;
            }
            else ended = true;
        }

        public float Volume
        {
            get => stopped ? 0 : instance.Volume;
            set { if (!stopped) instance.Volume = Math.Clamp(value, 0f, 1f); }
        }

        public bool IsPlaying => !stopped && instance.State == SoundState.Playing && !(ended && instance.PendingBufferCount == 0);

        public void Stop() => Dispose();

        public void Dispose()
        {
            if (stopped) return;
            stopped = true;
            instance.Stop();
            instance.Dispose();
            stream.Dispose();
        }
    }
}

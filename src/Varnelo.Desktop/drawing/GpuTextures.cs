using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Varnelo.Platform;
using Texture = Varnelo.Platform.Texture;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// GPU copies of the engine's CPU textures, premultiplied on upload, made when first drawn,
/// made again when the texture's version moves, and released when the texture is disposed.
/// A picture larger than an icon is premultiplied and shrunk into its mip levels on the
/// background threads; until then it is not drawn, so no frame waits on it. Its copy starts at
/// the finest level the window reads (a full-screen picture in a half-size window keeps a
/// quarter of its texels), and is made again finer when it is shown larger. Its GPU copy is made
/// at the start of a later frame, before anything is drawn: the graphics library finishes all
/// drawing queued so far after every upload, which mid-frame would wait for half a frame's pixels.
/// A frame makes GPU copies for a few milliseconds at most: a screen that brings many new pictures
/// at once (a hall's miniatures, a board's tiles) shows them over the next frames instead of
/// stalling one.
/// </summary>
sealed class GpuTextures : IDisposable
{
    /// <summary>Textures up to this many pixels are prepared on the spot: interface pieces, glyph-sized art.</summary>
    const int PreparedOnTheSpot = Texture.IconPixels;
    /// <summary>Milliseconds of a frame spent making GPU copies, after which the rest wait for the next frame.</summary>
    const double UploadMillisecondsPerFrame = 6;
    readonly GraphicsDevice device;
    readonly BackgroundWork background;
    // Weak keys: a texture dropped without Dispose lets its GPU copy go with it.
    readonly ConditionalWeakTable<Texture, Entry> entries = new();
    /// <summary>Mip chains being made on the background threads, by texture; filled in by them.</summary>
    readonly ConditionalWeakTable<Texture, Preparing> preparing = new();
    /// <summary>The textures of <see cref="preparing"/> in the order they were asked for, to upload when their chain is made.</summary>
    readonly List<WeakReference<Texture>> toUpload = new();
    readonly System.Diagnostics.Stopwatch uploading = new();

    public GpuTextures(GraphicsDevice device, BackgroundWork background)
    {
        this.device = device;
        this.background = background;
    }

    /// <summary>True while a picture's levels are being made or wait for their upload.</summary>
    public bool Pending => toUpload.Count > 0;

    /// <summary>Starts a frame's allowance for making GPU copies, uploads the mip chains made since, and lets unused copies go.</summary>
    public void BeginFrame()
    {
        uploading.Reset();
        UploadPrepared();
        LetUnusedCopiesGo();
    }

    /// <summary>Makes the GPU copies of the pictures whose mip chains are ready, oldest first, within the frame's allowance.</summary>
    void UploadPrepared()
    {
        uploading.Start();
        int kept = 0;
        for (int i = 0; i < toUpload.Count; i++)
        {
            var weak = toUpload[i];
            if (!weak.TryGetTarget(out var texture) || !preparing.TryGetValue(texture, out var job)) continue;
            if (job.Levels is { } done && uploading.Elapsed.TotalMilliseconds < UploadMillisecondsPerFrame)
            {
                preparing.Remove(texture);
                if (done.Version != texture.Version) continue;
                Make(texture, done);
                // The GPU copy is what is drawn; a picture that can be read again keeps no second copy beside it.
                texture.ReleasePixels();
                continue;
            }
            toUpload[kept++] = weak;
        }
        toUpload.RemoveRange(kept, toUpload.Count - kept);
        uploading.Stop();
    }

    /// <summary>
    /// The GPU copy of <paramref name="texture"/> for a draw that reads mip level
    /// <paramref name="finest"/> and coarser (<see cref="SampledLevel"/>): null (or an earlier
    /// copy: of an earlier version, or coarser) while its levels are still being made, or when
    /// this frame has spent its allowance on other copies.
    /// </summary>
    public Texture2D? Get(Texture texture, int finest)
    {
        bool small = texture.Width * texture.Height <= PreparedOnTheSpot;
        if (entries.TryGetValue(texture, out var entry))
        {
            entry.LastDrawn = now;
            if (entry.Version == texture.Version && (small || entry.Level <= finest)) return entry.Gpu;
        }
        if (uploading.Elapsed.TotalMilliseconds >= UploadMillisecondsPerFrame) return entry?.Gpu;
        if (entry == null && !preparing.TryGetValue(texture, out _)) texture.Disposed += Release;
        uploading.Start();
        try { return small ? Make(texture, MipChain(texture.Pixels, texture.Width, texture.Height, 0, texture.Version)) : MakeLarge(texture, entry, finest); }
        finally { uploading.Stop(); }
    }

    /// <summary>A large picture's copy: started on the background threads, uploaded at the start of a frame once its levels are made.</summary>
    Texture2D? MakeLarge(Texture texture, Entry? entry, int finest)
    {
        int version = texture.Version;
        // One chain at a time: if the picture grew meanwhile, a draw after its upload asks for a finer one.
        if (!preparing.TryGetValue(texture, out var job) || job.Version != version)
        {
            if (job == null) toUpload.Add(new WeakReference<Texture>(texture));
            preparing.AddOrUpdate(texture, Prepare(texture, version, finest));
        }
        return entry?.Gpu;
    }

    Texture2D Make(Texture texture, MipChainFrom chain)
    {
        if (entries.TryGetValue(texture, out var old)) old.Gpu.Dispose();
        var gpu = Upload(chain.Levels);
        entries.AddOrUpdate(texture, new Entry(gpu, chain.Version, chain.Level) { LastDrawn = now });
        return gpu;
    }

    Preparing Prepare(Texture texture, int version, int finest)
    {
        var job = new Preparing(version);
        // Read there too: a picture that let its pixels go reads them again from its file.
        background.Run(() => job.Levels = MipChain(texture.Pixels, texture.Width, texture.Height, finest, version));
        return job;
    }

    Texture2D Upload(MipLevel[] levels)
    {
        var gpu = new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
        for (int i = 0; i < gpu.LevelCount && i < levels.Length; i++) gpu.SetData(i, null, levels[i].Pixels, 0, levels[i].Pixels.Length);
        return gpu;
    }

    /// <summary>
    /// Premultiplied pixels shrunk to level <paramref name="first"/> (at most the 1 × 1 one), and
    /// every smaller level down to 1 × 1; the levels above it are made on the way and dropped.
    /// </summary>
    internal static MipChainFrom MipChain(byte[] rgba, int w, int h, int first, int version)
    {
        first = Math.Clamp(first, 0, SampledLevel.Coarsest(w, h));
        var level = new MipLevel(Premultiplied(rgba), w, h);
        var levels = new List<MipLevel>();
        for (int i = 0; ; i++)
        {
            if (i >= first) levels.Add(level);
            if (level.Width == 1 && level.Height == 1) return new MipChainFrom(first, version, levels.ToArray());
            var (next, nw, nh) = HalfSize(level.Pixels, level.Width, level.Height);
            level = new MipLevel(next, nw, nh);
        }
    }

    /// <summary>Straight RGBA to premultiplied, so that linear filtering never bleeds colour from clear texels.</summary>
    internal static byte[] Premultiplied(byte[] rgba)
    {
        var result = new byte[rgba.Length];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            result[i] = (byte)((rgba[i] * a + 127) / 255);
            result[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            result[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            result[i + 3] = (byte)a;
        }
        return result;
    }

    /// <summary>The next mip level: each texel the mean of up to four (an odd side keeps its last row or column).</summary>
    internal static (byte[] Pixels, int Width, int Height) HalfSize(byte[] src, int w, int h)
    {
        int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
        var dst = new byte[nw * nh * 4];
        for (int y = 0; y < nh; y++)
        {
            int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
            for (int x = 0; x < nw; x++)
            {
                int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                for (int c = 0; c < 4; c++)
                {
                    int sum = src[(y0 * w + x0) * 4 + c] + src[(y0 * w + x1) * 4 + c] + src[(y1 * w + x0) * 4 + c] + src[(y1 * w + x1) * 4 + c];
                    dst[(y * nw + x) * 4 + c] = (byte)((sum + 2) / 4);
                }
            }
        }
        return (dst, nw, nh);
    }

    /// <summary>Bytes of the pictures drawn so far: the CPU pixels still held and their GPU copies with every mip level.</summary>
    public (long Cpu, long Gpu) Footprint()
    {
        long cpu = 0;
        long gpu = 0;
        foreach (var (texture, entry) in entries)
        {
            gpu += (long)entry.Gpu.Width * entry.Gpu.Height * 4 * 4 / 3;
            if (texture.PixelsHeld) cpu += (long)texture.Width * texture.Height * 4;
        }
        return (cpu, gpu);
    }

    /// <summary>A picture not drawn for this long lets its GPU copy go when it can be read again.</summary>
    const long UnusedMilliseconds = 10_000;
    long now = Environment.TickCount64;
    long lastSweep = Environment.TickCount64;

    /// <summary>
    /// The screens left behind (the lobby under the hall map, the hall under
    /// a puzzle) keep their pictures but draw none of them; a picture that can be read again and
    /// was not drawn for ten seconds gives its GPU copy back, and is prepared again, in the
    /// background like the first time, if its screen comes back.
    /// </summary>
    void LetUnusedCopiesGo()
    {
        now = Environment.TickCount64;
        if (now - lastSweep < 1000) return;
        lastSweep = now;
        List<Texture>? unused = null;
        foreach (var (texture, entry) in entries)
            if (now - entry.LastDrawn > UnusedMilliseconds && texture.CanReleasePixels && texture.Width * texture.Height > PreparedOnTheSpot)
                (unused ??= new()).Add(texture);
        if (unused == null) return;
        foreach (var texture in unused)
        {
            texture.Disposed -= Release;
            Release(texture);
        }
        // The driver kept the copies in the C library's heap, which holds on to freed memory.
        Task.Run(Window.NativeHeap.Trim);
    }

    void Release(Texture texture)
    {
        preparing.Remove(texture);
        if (!entries.TryGetValue(texture, out var entry)) return;
        entries.Remove(texture);
        entry.Gpu.Dispose();
    }

    public void Dispose()
    {
        foreach (var (_, entry) in entries) entry.Gpu.Dispose();
        entries.Clear();
    }

    /// <param name="Level">The texture's mip level that the copy's largest level is.</param>
    sealed record Entry(Texture2D Gpu, int Version, int Level)
    {
        public long LastDrawn { get; set; }
    }

    internal readonly record struct MipLevel(byte[] Pixels, int Width, int Height);

    /// <summary>Mip levels from <paramref name="Level"/> down, made of the texture's <paramref name="Version"/>.</summary>
    internal sealed record MipChainFrom(int Level, int Version, MipLevel[] Levels);

    sealed class Preparing(int version)
    {
        public int Version { get; } = version;
        /// <summary>Set by the background thread when the chain is made.</summary>
        public volatile MipChainFrom? Levels;
    }
}

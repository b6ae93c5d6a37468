using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Varnelo.Desktop.Text;

/// <summary>
/// Loads faces for the regular and the bold font systems so that both use one copy of the
/// fallback face, made when a text first needs a letter the game's own faces lack: the
/// rasteriser copies a face's file into memory of its own, the fallback is three megabytes, and
/// only what players type draws from it. The copy lives as long as the loader.
/// </summary>
sealed class SharedFallbackLoader : IFontLoader, IDisposable
{
    readonly StbTrueTypeSharpLoader faces = new(new StbTrueTypeSharpSettings { KernelWidth = 0, KernelHeight = 0 });
    readonly FaceMetrics fallbackMetrics;
    readonly Lazy<IFontSource> fallback;

    /// <param name="path">The fallback face's file, read when the face is first needed.</param>
    /// <param name="fallbackMetrics">What layout reads of the same face.</param>
    public SharedFallbackLoader(string path, FaceMetrics fallbackMetrics)
    {
        this.fallbackMetrics = fallbackMetrics;
        fallback = new Lazy<IFontSource>(() => faces.Load(File.ReadAllBytes(path)));
    }

    /// <summary>What a font system is given in the fallback face's place: this loader answers it with the shared face.</summary>
    public byte[] Fallback { get; } = new byte[1];

    public IFontSource Load(byte[] data) => ReferenceEquals(data, Fallback) ? new Borrowed(this) : faces.Load(data);

    /// <summary>Whether a text has needed the fallback face, so that it was read.</summary>
    public bool FallbackRead => fallback.IsValueCreated;

    public void Dispose()
    {
        if (fallback.IsValueCreated) fallback.Value.Dispose();
    }

    /// <summary>The shared face as one font system sees it: disposing the system leaves it to the loader.</summary>
    sealed class Borrowed(SharedFallbackLoader loader) : IFontSource
    {
        IFontSource Face => loader.fallback.Value;

        /// <summary>
        /// Asked of every face whenever a line is laid out, so it is answered from the face's
        /// tables without reading it, rounded as the rasteriser rounds: a size's metrics are the
        /// same before the face is read and after.
        /// </summary>
        public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight)
        {
            if (loader.FallbackRead)
            {
                Face.GetMetricsForSize(fontSize, out ascent, out descent, out lineHeight);
                return;
            }
            var (ascender, descender, lineGap) = loader.fallbackMetrics.Lines;
            float scale = fontSize / (ascender - descender);
            ascent = (int)(ascender * scale + 0.5f);
            descent = (int)(descender * scale - 0.5f);
            lineHeight = (int)((ascender - descender + lineGap) * scale + 0.5f);
        }

        public int? GetGlyphId(int codepoint) => Face.GetGlyphId(codepoint);

        public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1) =>
            Face.GetGlyphMetrics(glyphId, fontSize, out advance, out x0, out y0, out x1, out y1);

        public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride) =>
            Face.RasterizeGlyphBitmap(glyphId, fontSize, buffer, startIndex, outWidth, outHeight, outStride);

        public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) => Face.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize);

        /// <summary>The loader releases the face, once, after both systems are gone.</summary>
        public void Dispose() { }
    }
}

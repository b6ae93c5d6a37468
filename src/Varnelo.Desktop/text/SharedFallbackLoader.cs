using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Varnelo.Desktop.Text;

/// <summary>
/// Loads faces for the regular and the bold font systems so that both use one copy of the
/// fallback face: the rasteriser copies a face's file into memory of its own, and the fallback
/// is three megabytes. The copy lives as long as the loader and is released with it.
/// </summary>
sealed class SharedFallbackLoader : IFontLoader, IDisposable
{
    readonly StbTrueTypeSharpLoader faces = new(new StbTrueTypeSharpSettings { KernelWidth = 0, KernelHeight = 0 });
    /// <summary>Known only while the font systems are made, so the file's bytes are not kept beside the face's copy.</summary>
    readonly WeakReference<byte[]> fallbackFile;
    readonly IFontSource fallback;

    public SharedFallbackLoader(byte[] fallbackFile)
    {
        this.fallbackFile = new WeakReference<byte[]>(fallbackFile);
        fallback = faces.Load(fallbackFile);
    }

    public IFontSource Load(byte[] data) =>
        fallbackFile.TryGetTarget(out var file) && ReferenceEquals(data, file) ? new Borrowed(fallback) : faces.Load(data);

    public void Dispose() => fallback.Dispose();

    /// <summary>The shared face as one font system sees it: disposing the system leaves it to the loader.</summary>
    sealed class Borrowed(IFontSource face) : IFontSource
    {
        public void GetMetricsForSize(float fontSize, out int ascent, out int descent, out int lineHeight) =>
            face.GetMetricsForSize(fontSize, out ascent, out descent, out lineHeight);

        public int? GetGlyphId(int codepoint) => face.GetGlyphId(codepoint);

        public void GetGlyphMetrics(int glyphId, float fontSize, out int advance, out int x0, out int y0, out int x1, out int y1) =>
            face.GetGlyphMetrics(glyphId, fontSize, out advance, out x0, out y0, out x1, out y1);

        public void RasterizeGlyphBitmap(int glyphId, float fontSize, byte[] buffer, int startIndex, int outWidth, int outHeight, int outStride) =>
            face.RasterizeGlyphBitmap(glyphId, fontSize, buffer, startIndex, outWidth, outHeight, outStride);

        public int GetGlyphKernAdvance(int previousGlyphId, int glyphId, float fontSize) => face.GetGlyphKernAdvance(previousGlyphId, glyphId, fontSize);

        /// <summary>The loader releases the face, once, after both systems are gone.</summary>
        public void Dispose() { }
    }
}

using FontStashSharp;
using Varnelo.Platform.Ui;

namespace Varnelo.Desktop.Text;

/// <summary>
/// The game's faces: a small subset with every character its texts use, regular and bold, each
/// backed by a larger fallback for what players type. Glyphs are rasterised on demand at the
/// pixel size they are shown at.
/// </summary>
sealed class Fonts : IDisposable
{
    public const string Regular = "VarneloSans-Regular.otf";
    public const string Bold = "VarneloSans-Bold.otf";
    public const string Fallback = "VarneloSansFallback-Regular.otf";
    const int AtlasSide = 1024;
    readonly FontSystem regular;
    readonly FontSystem bold;
    readonly FaceMetrics regularMetrics;
    readonly FaceMetrics boldMetrics;
    readonly FaceMetrics fallbackMetrics;
    readonly Dictionary<(bool, int), float> baselines = new();
    readonly Dictionary<int, string> runeText = new();

    public Fonts(string folder)
    {
        var fallback = File.ReadAllBytes(Path.Combine(folder, Fallback));
        var regularFace = File.ReadAllBytes(Path.Combine(folder, Regular));
        var boldFace = File.ReadAllBytes(Path.Combine(folder, Bold));
        regular = Make(regularFace, fallback);
        bold = Make(boldFace, fallback);
        regularMetrics = FaceMetrics.Read(regularFace);
        boldMetrics = FaceMetrics.Read(boldFace);
        fallbackMetrics = FaceMetrics.Read(fallback);
    }

    /// <summary>Bytes of the glyph atlases rasterised so far (one texture per atlas page).</summary>
    public long AtlasBytes => (long)(regular.Atlases.Count + bold.Atlases.Count) * AtlasSide * AtlasSide * 4;

    /// <summary>The folder of the fonts shipped beside the executable.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    static FontSystem Make(byte[] main, byte[] fallback)
    {
        var system = new FontSystem(new FontSystemSettings
        {
            TextureWidth = AtlasSide,
            TextureHeight = AtlasSide,
            PremultiplyAlpha = true,
            FontResolutionFactor = 1f,
            KernelWidth = 0,
            KernelHeight = 0,
        });
        system.AddFont(main);
        system.AddFont(fallback);
        return system;
    }

    /// <summary>The face at a whole rasteriser size (at least 1): its ascender-to-descender height in pixels.</summary>
    public SpriteFontBase Get(bool isBold, int rasterSize) => (isBold ? bold : regular).GetFont(Math.Max(1, rasterSize));

    /// <summary>The whole rasteriser size nearest to an em of <paramref name="emPixels"/>.</summary>
    public int RasterSize(bool isBold, float emPixels) =>
        Math.Max(1, (int)MathF.Round(emPixels * (isBold ? boldMetrics : regularMetrics).LineHeight));

    /// <summary>The em, in pixels, of a rasteriser size.</summary>
    public float EmPixels(bool isBold, int rasterSize) => rasterSize / (isBold ? boldMetrics : regularMetrics).LineHeight;

    /// <summary>Distance from the top a line is drawn at to its baseline, in pixels of that rasteriser size.</summary>
    public float Baseline(bool isBold, int rasterSize)
    {
        if (baselines.TryGetValue((isBold, rasterSize), out var b)) return b;
        // A capital H stands on the baseline; its glyph box's bottom is where the rasteriser puts it.
        var glyphs = Get(isBold, rasterSize).GetGlyphs("H", Microsoft.Xna.Framework.Vector2.Zero, Microsoft.Xna.Framework.Vector2.Zero);
        b = glyphs.Count > 0 ? glyphs[0].Bounds.Bottom : rasterSize * 0.8f;
        baselines[(isBold, rasterSize)] = b;
        return b;
    }

    /// <summary>
    /// A character's advance as a share of the em, from the face that draws it: the subset, else
    /// the fallback, else the subset's missing-glyph box. Exact, where the rasteriser's are whole pixels.
    /// </summary>
    public float Advance(int codepoint, bool isBold)
    {
        var face = isBold ? boldMetrics : regularMetrics;
        if (face.Has(codepoint)) return face.Advance(codepoint);
        return fallbackMetrics.Has(codepoint) ? fallbackMetrics.Advance(codepoint) : face.Advance(0);
    }

    /// <summary>One line's width at <paramref name="size"/> (in whatever unit the size is given).</summary>
    public float Width(string line, bool isBold, float size)
    {
        float em = 0;
        foreach (var rune in line.EnumerateRunes()) em += Advance(rune.Value, isBold);
        return em * size;
    }

    /// <summary>A character as a string, kept, for drawing glyph by glyph.</summary>
    public string TextOf(System.Text.Rune rune)
    {
        if (!runeText.TryGetValue(rune.Value, out var text)) runeText[rune.Value] = text = rune.ToString();
        return text;
    }

    /// <summary>Widths for layout in canvas units, measured on the real faces.</summary>
    public ITextMeasurer Measurer => new Measure(this);

    sealed class Measure(Fonts fonts) : ITextMeasurer
    {
        float ITextMeasurer.Measure(string text, float size, bool isBold) => fonts.Width(text, isBold, size);
    }

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }
}

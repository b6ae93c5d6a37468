using System.Globalization;
using System.Text;
using FontStashSharp;
using Varnelo.Platform.Ui;

namespace Varnelo.Desktop.Text;

/// <summary>
/// The game's faces: a small subset with every character its texts use, regular and bold, each
/// backed by a larger fallback for what players type and by a Latin face for the accented letters
/// the fallback lacks. Glyphs are rasterised on demand at the pixel size they are shown at. A letter that no face has is drawn as one placeholder box, marks
/// and all, so a name typed in any script or with emoji never shows as an empty gap.
/// </summary>
sealed class Fonts : IDisposable
{
    public const string Regular = "VarneloSans-Regular.otf";
    public const string Bold = "VarneloSans-Bold.otf";
    public const string Fallback = "VarneloSansFallback-Regular.otf";
    public const string Latin = "VarneloSansLatin-Regular.ttf";
    /// <summary>A page of glyphs; more pages are added as texts need them, so a small one keeps a short start small.</summary>
    const int AtlasSide = 256;
    readonly SharedFallbackLoader loader;
    readonly FontSystem regular;
    readonly FontSystem bold;
    readonly FaceMetrics regularMetrics;
    readonly FaceMetrics boldMetrics;
    readonly FaceMetrics fallbackMetrics;
    readonly FaceMetrics latinMetrics;
    readonly Dictionary<(bool, int), float> baselines = new();
    readonly Dictionary<int, string> runeText = new();
    readonly Dictionary<(string, bool), Piece[]> pieces = new();
    const int KeptLines = 4096;
    /// <summary>The box drawn for a letter that no face has (U+25A1 WHITE SQUARE, which the fallback has).</summary>
    public const string Placeholder = "\u25A1";

    public Fonts(string folder)
    {
        var regularFace = File.ReadAllBytes(Path.Combine(folder, Regular));
        var boldFace = File.ReadAllBytes(Path.Combine(folder, Bold));
        var latin = File.ReadAllBytes(Path.Combine(folder, Latin));
        regularMetrics = FaceMetrics.Read(regularFace);
        boldMetrics = FaceMetrics.Read(boldFace);
        var fallbackPath = Path.Combine(folder, Fallback);
        fallbackMetrics = FaceMetrics.ReadFile(fallbackPath);
        latinMetrics = FaceMetrics.Read(latin);
        loader = new SharedFallbackLoader(fallbackPath, fallbackMetrics);
        regular = Make(regularFace, latin, loader);
        bold = Make(boldFace, latin, loader);
    }

    /// <summary>Bytes of the glyph atlases rasterised so far (one texture per atlas page).</summary>
    public long AtlasBytes => (long)(regular.Atlases.Count + bold.Atlases.Count) * AtlasSide * AtlasSide * 4;

    /// <summary>Whether a text has needed a letter only the fallback face has, so that the face was read.</summary>
    public bool FallbackRead => loader.FallbackRead;

    /// <summary>The folder of the fonts shipped beside the executable.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    static FontSystem Make(byte[] main, byte[] latin, SharedFallbackLoader loader)
    {
        var system = new FontSystem(new FontSystemSettings
        {
            TextureWidth = AtlasSide,
            TextureHeight = AtlasSide,
            PremultiplyAlpha = true,
            FontResolutionFactor = 1f,
            KernelWidth = 0,
            KernelHeight = 0,
            FontLoader = loader,
        });
        system.AddFont(main);
        system.AddFont(loader.Fallback);
        system.AddFont(latin);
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
    /// the fallback, else the Latin face, else the subset's missing-glyph box. Exact, where the
    /// rasteriser's are whole pixels; the Latin face has the others' ascender-to-descender height, so
    /// its ems are theirs.
    /// </summary>
    public float Advance(int codepoint, bool isBold)
    {
        var face = isBold ? boldMetrics : regularMetrics;
        if (face.Has(codepoint)) return face.Advance(codepoint);
        if (fallbackMetrics.Has(codepoint)) return fallbackMetrics.Advance(codepoint);
        return latinMetrics.Has(codepoint) ? latinMetrics.Advance(codepoint) : face.Advance(0);
    }

    /// <summary>One line's width at <paramref name="size"/> (in whatever unit the size is given).</summary>
    public float Width(string line, bool isBold, float size)
    {
        float em = 0;
        foreach (var piece in Pieces(line, isBold)) em += piece.Advance;
        return em * size;
    }

    /// <summary>One thing a line draws: a character's text (null for blanks), and how far it moves the pen, in ems.</summary>
    public readonly record struct Piece(string? Text, float Advance);

    /// <summary>
    /// What a line is drawn as, letter by letter (text elements): accents composed onto their
    /// letters where the faces have the accented letter, a mark or format character no face has
    /// left out, and a letter no face has, with whatever follows it in its element, replaced by
    /// <see cref="Placeholder"/>.
    /// </summary>
    public Piece[] Pieces(string line, bool isBold)
    {
        if (pieces.TryGetValue((line, isBold), out var laid)) return laid;
        if (pieces.Count >= KeptLines) pieces.Clear();
        var list = new List<Piece>(line.Length);
        var elements = StringInfo.GetTextElementEnumerator(Composed(line));
        while (elements.MoveNext())
        {
            bool first = true;
            foreach (var rune in elements.GetTextElement().EnumerateRunes())
            {
                bool has = Has(rune.Value, isBold);
                if (Rune.IsWhiteSpace(rune)) list.Add(new Piece(null, Advance(has ? rune.Value : ' ', isBold)));
                else if (!has && Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control) { }
                else if (first && !has) { list.Add(new Piece(Placeholder, Advance(Placeholder[0], isBold))); break; }
                else if (has) list.Add(new Piece(TextOf(rune), Advance(rune.Value, isBold)));
                first = false;
            }
        }
        return pieces[(line, isBold)] = list.ToArray();
    }

    /// <summary>The line in composed form (NFC); a line with a broken surrogate stays as it is.</summary>
    static string Composed(string line)
    {
        try
        {
            return line.IsNormalized() ? line : line.Normalize();
        }
        catch (ArgumentException)
        {
            return line;
        }
    }

    bool Has(int codepoint, bool isBold) =>
        (isBold ? boldMetrics : regularMetrics).Has(codepoint) || fallbackMetrics.Has(codepoint) || latinMetrics.Has(codepoint);

    string TextOf(Rune rune)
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
        loader.Dispose();
    }
}

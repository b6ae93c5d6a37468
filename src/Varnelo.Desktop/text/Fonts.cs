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
    /// <summary>Size at which widths for layout are measured, then scaled.</summary>
    const int MeasureSize = 100;

    readonly FontSystem regular;
    readonly FontSystem bold;
    readonly Dictionary<(bool, int), float> baselines = new();

    public Fonts(string folder)
    {
        var fallback = File.ReadAllBytes(Path.Combine(folder, Fallback));
        regular = Make(File.ReadAllBytes(Path.Combine(folder, Regular)), fallback);
        bold = Make(File.ReadAllBytes(Path.Combine(folder, Bold)), fallback);
    }

    /// <summary>The folder of the fonts shipped beside the executable.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    static FontSystem Make(byte[] main, byte[] fallback)
    {
        var system = new FontSystem(new FontSystemSettings
        {
            TextureWidth = 1024,
            TextureHeight = 1024,
            PremultiplyAlpha = true,
            FontResolutionFactor = 1f,
            KernelWidth = 0,
            KernelHeight = 0,
        });
        system.AddFont(main);
        system.AddFont(fallback);
        return system;
    }

    /// <summary>The face at a whole pixel size (at least 1).</summary>
    public SpriteFontBase Get(bool isBold, int pixelSize) => (isBold ? bold : regular).GetFont(Math.Max(1, pixelSize));

    /// <summary>Distance from the top a line is drawn at to its baseline, in pixels of that size.</summary>
    public float Baseline(bool isBold, int pixelSize)
    {
        if (baselines.TryGetValue((isBold, pixelSize), out var b)) return b;
        // A capital H stands on the baseline; its glyph box's bottom is where the face puts it.
        var glyphs = Get(isBold, pixelSize).GetGlyphs("H", Microsoft.Xna.Framework.Vector2.Zero, Microsoft.Xna.Framework.Vector2.Zero);
        b = glyphs.Count > 0 ? glyphs[0].Bounds.Bottom : pixelSize * 0.88f;
        baselines[(isBold, pixelSize)] = b;
        return b;
    }

    /// <summary>One line's width in pixels at a whole pixel size.</summary>
    public float Width(string line, bool isBold, int pixelSize) =>
        line.Length == 0 ? 0 : Get(isBold, pixelSize).MeasureString(line).X;

    /// <summary>Widths for layout in canvas units, measured on the real faces.</summary>
    public ITextMeasurer Measurer => new Measure(this);

    sealed class Measure(Fonts fonts) : ITextMeasurer
    {
        float ITextMeasurer.Measure(string text, float size, bool isBold) =>
            fonts.Width(text, isBold, MeasureSize) * size / MeasureSize;
    }

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }
}

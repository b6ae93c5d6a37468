/*
 * Draws an animal's head onto a Skia canvas from the settings in the record. Draw works from back
 * to front and calls one helper per part, so a later part covers whatever it overlaps. The helpers
 * share no state beyond the settings; they place themselves from the centre X, Y plus fractions of
 * Width and Height, and a side of -1 or 1 mirrors them to the left or right of the picture.
 * Callers can add their own markings, which go on after the head and before the muzzle and eyes.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Paintings;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.LowPoly;

/// <summary>
/// The front-facing head of a furred animal, assembled from parts: ears, a lit head, a pale muzzle,
/// eyes, nose and mouth. Cats, dogs, foxes and the big cats differ only in these settings.
/// </summary>
internal sealed record Face
{
    /// <summary>
    /// The markings in PolyScenes use fixed coordinates around x 500, so moving the head would
    /// leave them behind.
    /// </summary>
    public float X { get; init; } = 500;
    public float Y { get; init; } = 520;
    public float Width { get; init; } = 300;
    public float Height { get; init; } = 280;
    public SKColor Fur { get; init; } = Hex(0xC89050);
    public SKColor Shade { get; init; } = Hex(0x7A4A20);
    public SKColor Muzzle { get; init; } = Hex(0xF2E6D2);
    public SKColor EarInner { get; init; } = Hex(0xE0A0A0);
    public SKColor Iris { get; init; } = Hex(0x6A4010);
    public SKColor NoseColor { get; init; } = Hex(0x2A1A14);
    /// <summary>Pointed ears stand up; otherwise they hang beside the head.</summary>
    public bool PointedEars { get; init; } = true;
    /// <summary>
    /// Scales ear shapes given in fixed units; a larger Width moves the ears apart but does not
    /// enlarge them.
    /// </summary>
    public float EarSize { get; init; } = 1f;
    /// <summary>
    /// Fraction of Width between the centre and an upright ear. Hanging ears ignore it and use
    /// 0.82.
    /// </summary>
    public float EarSpread { get; init; } = 0.75f;
    public bool SlitPupils { get; init; }
    public float EyeSize { get; init; } = 1f;
    public float EyeSpread { get; init; } = 0.42f;
    /// <summary>
    /// Fraction of Height from the centre, negative being upward: -0.08 of 280 puts the eyes 22.4
    /// units above Y.
    /// </summary>
    public float EyeHeight { get; init; } = -0.08f;
    public float MuzzleSize { get; init; } = 1f;
    /// <summary>Left eye shut in a wink.</summary>
    public bool Wink { get; init; }
    /// <summary>How far the upper lids droop over the eyes, 0 (wide awake) to 1 (closed).</summary>
    public float Lids { get; init; }
    /// <summary>Pink, small and triangular (cats) rather than the broad dark nose of a dog.</summary>
    public bool CatNose { get; init; }

    /// <summary>
    /// The callback gets the same canvas with no save or restore around it, so a transform or clip
    /// it left behind would also affect the parts drawn after it. Null means plain fur.
    /// </summary>
    public void Draw(SKCanvas c, Action<SKCanvas>? markings = null)
    {
        float w = Width, h = Height;
        Shadow(c);
        // Upright ears come before the head so that it hides their bases; hanging ears come after
        // it and lie over its sides.
        if (PointedEars) { Ear(c, -1); Ear(c, 1); }
        using (var head = Ellipse(X, Y, w, h))
            Radial(c, head, X - w * 0.25f, Y - h * 0.35f, w * 1.3f, Lighter(Fur, 0.18f), Fur, Shade);
        markings?.Invoke(c);
        if (!PointedEars) { Lop(c, -1); Lop(c, 1); }
        // Scales the size of the three pads and their sideways offset, but not their height on the
        // face. With Width 300 and m 1 the outer pads sit 60 units either side of X.
        float m = MuzzleSize;
        Oval(c, X - w * 0.2f * m, Y + h * 0.38f, w * 0.26f * m, h * 0.24f * m, Muzzle);
        Oval(c, X + w * 0.2f * m, Y + h * 0.38f, w * 0.26f * m, h * 0.24f * m, Muzzle);
        Oval(c, X, Y + h * 0.5f, w * 0.22f * m, h * 0.2f * m, Muzzle);
        Eye(c, -1, Wink);
        Eye(c, 1, false);
        Nose(c);
    }

    void Shadow(SKCanvas c) => Oval(c, X + Width * 0.05f, Y + Height * 0.12f, Width * 1.08f, Height * 1.05f, SKColors.Black.WithAlpha(60), 30);

    void Ear(SKCanvas c, int side)
    {
        float s = EarSize, bx = X + side * Width * EarSpread, by = Y - Height * 0.55f;
        // Multiplying x offsets by side mirrors the ear. With the defaults bx is 275 or 725 and by
        // is 366, so the tips are at (235, 176) and (765, 176).
        var outer = new[] { P(bx - side * 95 * s, by + 40 * s), P(bx + side * 40 * s, by - 190 * s), P(bx + side * 110 * s, by + 70 * s) };
        using (var path = Blob(outer)) Linear(c, path, bx, by - 190 * s, bx, by + 70 * s, Lighter(Fur, 0.1f), Shade);
        var inner = new[] { P(bx - side * 55 * s, by + 40 * s), P(bx + side * 35 * s, by - 130 * s), P(bx + side * 70 * s, by + 60 * s) };
        using (var path = Blob(inner)) Linear(c, path, bx, by - 130 * s, bx, by + 60 * s, EarInner, Darker(EarInner, 0.3f));
    }

    void Lop(SKCanvas c, int side)
    {
        // These ears run from just above by to 290 units below it, swinging outward as side grows
        // the x offsets.
        float s = EarSize, bx = X + side * Width * 0.82f, by = Y - Height * 0.45f;
        var ear = new[] { P(bx - side * 60 * s, by - 20 * s), P(bx + side * 60 * s, by - 30 * s), P(bx + side * 90 * s, by + 200 * s),
            P(bx + side * 30 * s, by + 290 * s), P(bx - side * 40 * s, by + 150 * s) };
        using var path = Blob(ear);
        Linear(c, path, bx, by, bx + side * 80 * s, by + 290 * s, Darker(Fur, 0.1f), Darker(Shade, 0.25f));
    }

    void Eye(SKCanvas c, int side, bool shut)
    {
        // The radius depends on EyeSize alone, so a wider head needs a larger EyeSize to keep its
        // proportions. With the defaults the left eye is at about (374, 498) with r 38.
        float ex = X + side * Width * EyeSpread, ey = Y + Height * EyeHeight, r = 38 * EyeSize;
        if (shut)
        {
            // The middle point is lower than the ends, which gives the downward arc of a closed
            // eye.
            using var lid = Curve($"{ex - r * 1.1f},{ey} {ex},{ey + r * 0.45f} {ex + r * 1.1f},{ey}");
            Stroke(c, lid, Darker(Shade, 0.5f), 9 * EyeSize);
            return;
        }
        // A dark oval wider than the eyeball goes underneath and shows as a rim at the corners.
        Oval(c, ex, ey, r * 1.25f, r, Darker(Shade, 0.55f));
        Ball(c, ex, ey, r, r * 0.86f, Lighter(Iris, 0.35f), Iris);
        if (SlitPupils) Oval(c, ex, ey, r * 0.2f, r * 0.75f, Hex(0x101010));
        else Oval(c, ex, ey, r * 0.48f, r * 0.48f, Hex(0x101010));
        if (Lids > 0)
        {
            using var lid = new SKPath();
            // The lid's lower edge moves from ey - r at 0 to ey + r at 1. Lids 0.45 with r 38 puts
            // it 3.8 units above the eye's centre. The white glint is drawn only when Lids is 0 or
            // less.
            lid.AddRect(new SKRect(ex - r * 1.4f, ey - r * 1.2f, ex + r * 1.4f, ey - r + 2 * r * Lids));
            Fill(c, lid, Darker(Fur, 0.15f));
            Line(c, ex - r * 1.2f, ey - r + 2 * r * Lids, ex + r * 1.2f, ey - r + 2 * r * Lids, Darker(Shade, 0.5f), 6);
        }
        else Oval(c, ex - r * 0.3f, ey - r * 0.32f, r * 0.22f, r * 0.2f, SKColors.White);
    }

    void Nose(SKCanvas c)
    {
        // Only the position follows the head; nose and mouth have fixed sizes whatever Width is.
        float nx = X, ny = Y + Height * 0.3f;
        if (CatNose)
        {
            using var nose = Blob($"{nx - 30},{ny - 12} {nx + 30},{ny - 12} {nx},{ny + 22}");
            Fill(c, nose, NoseColor);
        }
        else
        {
            using var nose = Blob($"{nx - 55},{ny - 15} {nx},{ny - 28} {nx + 55},{ny - 15} {nx + 25},{ny + 30} {nx - 25},{ny + 30}");
            Radial(c, nose, nx - 15, ny - 15, 70, Lighter(NoseColor, 0.25f), NoseColor);
        }
        // The mouth's middle is its highest point, 50 below ny, with a dip on each side at 80.
        using var mouth = Curve($"{nx - 55},{ny + 70} {nx - 25},{ny + 80} {nx},{ny + 50} {nx + 25},{ny + 80} {nx + 55},{ny + 70}");
        Stroke(c, mouth, Darker(Shade, 0.5f), 7);
    }

    static SKPoint P(float x, float y) => new(x, y);
    static SKColor Lighter(SKColor c, float t) => Common.Tint.Lighter(c, t);
    static SKColor Darker(SKColor c, float t) => Common.Tint.Darker(c, t);
}

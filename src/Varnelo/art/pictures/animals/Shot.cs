/*
 * Describes a square photo as data and paints it from back to front. A Shot holds positions and
 * sizes as fractions of the side, so one description works at whatever pixel size
 * ShotPainter.Paint receives. Paint lays the scenery, then the props behind the animals, the
 * animals, the props in front, and finally the vignette. A single rng runs through these steps, so
 * moving a call that uses it can change the random details painted after it.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>
/// One animal placed in a picture: head centre (<see cref="X"/>, <see cref="Y"/>) as fractions of the
/// side, <see cref="Size"/> the head's width as a fraction of the side.
/// </summary>
public readonly record struct Placed(Animal Animal, float X, float Y, float Size);

/// <summary>A portrait photo: a scene, its light, the animals (back to front) and the props.</summary>
public sealed record Shot(Scene Scene, SKColor Tint, Placed[] Animals)
{
    public Prop Props { get; init; }
    public float Horizon { get; init; } = 0.62f;
    /// <summary>Warm light coming from this corner (fractions of the side).</summary>
    public SKPoint Sun { get; init; } = new(0.15f, 0.1f);
    /// <summary>
    /// Read by the bowl, arms, yarn and slippers; the other props take no colour from the shot.
    /// </summary>
    public SKColor PropColor { get; init; } = new(120, 170, 210);
}

/// <summary>Paints a <see cref="Shot"/> to fill a square picture.</summary>
public static class ShotPainter
{
    public static void Paint(SKCanvas canvas, float size, Shot shot, ArtRandom rng)
    {
        Scenery.Paint(canvas, size, shot.Scene, rng, shot.Tint, shot.Horizon, shot.Sun);
        // The first animal anchors most props and, being painted first, is also the rearmost. The
        // array must hold at least one animal, or this index throws with the scenery already on
        // the canvas.
        var lead = shot.Animals[0];
        // One unit is 1/200 of the lead's head width in pixels. With size 1000 and Size 0.4 it is
        // 2, so the bowl, 380 units wide, covers 760 pixels.
        float unit = lead.Size * size / 200f;
        float lx = lead.X * size, ly = lead.Y * size;
        var props = shot.Props;

        if (props.HasFlag(Prop.Rock)) Props.Rock(canvas, new SKRect(lx - unit * 260, ly + unit * 330, lx + unit * 280, size * 1.15f), rng);
        // Hay, bird and butterfly are placed by the picture's side alone, so they stay put when
        // the lead moves.
        if (props.HasFlag(Prop.Hay)) Props.Hay(canvas, new SKRect(-size * 0.05f, size * 0.7f, size * 1.05f, size * 1.02f), rng);
        if (props.HasFlag(Prop.Bird)) Props.Bird(canvas, size * 0.82f, size * 0.2f, size * 0.045f, new SKColor(120, 110, 100));
        if (props.HasFlag(Prop.Butterfly)) Props.Butterfly(canvas, size * 0.8f, size * 0.22f, size * 0.05f, new SKColor(250, 170, 60));

        foreach (var p in shot.Animals)
            AnimalPainter.Paint(canvas, p.Animal, p.X * size, p.Y * size, p.Size * size / 200f, rng);

        // Only the basket's top follows the lead; its sides and bottom are fixed to the picture.
        if (props.HasFlag(Prop.Basket)) Props.Basket(canvas, new SKRect(size * 0.06f, ly + unit * 120, size * 0.94f, size * 1.02f), rng);
        if (props.HasFlag(Prop.Bowl)) Props.Bowl(canvas, new SKRect(lx - unit * 190, ly + unit * 120, lx + unit * 190, ly + unit * 330), shot.PropColor);
        if (props.HasFlag(Prop.Hands)) Props.Hands(canvas, lx, ly + unit * 150, unit * 300, new SKColor(242, 200, 176));
        if (props.HasFlag(Prop.Arms)) Props.Arms(canvas, size, ly + unit * 150, shot.PropColor, new SKColor(240, 200, 175));
        if (props.HasFlag(Prop.Ball)) Props.Ball(canvas, lx + unit * 190, ly + unit * 320, unit * 46);
        if (props.HasFlag(Prop.Yarn)) Props.Yarn(canvas, lx - unit * 200, ly + unit * 300, unit * 55, shot.PropColor);
        if (props.HasFlag(Prop.Slippers)) Props.Slippers(canvas, lx - unit * 260, ly + unit * 240, unit * 150, shot.PropColor, rng);
        if (props.HasFlag(Prop.Snack)) Props.Snack(canvas, lx + unit * 200, ly + unit * 300, unit * 70, rng);
        if (props.HasFlag(Prop.Carrot)) Props.Carrot(canvas, lx + unit * 175, ly + unit * 190, unit * 200, -134);
        if (props.HasFlag(Prop.Leaf)) Props.Leaf(canvas, lx - unit * 5, ly + unit * 60, unit * 150, 150, new SKColor(100, 160, 70));
        if (props.HasFlag(Prop.Dandelion)) Props.Dandelion(canvas, lx + unit * 170, ly + unit * 10, unit * 55, rng);
        if (props.HasFlag(Prop.Flowers))
            Props.FlowerBed(canvas, size, size * 0.8f, rng, new[] { new SKColor(250, 170, 190), new SKColor(255, 230, 120), new SKColor(250, 250, 245), new SKColor(200, 150, 230) }, 16);

        Light.Vignette(canvas, size, 0.35f);
    }
}

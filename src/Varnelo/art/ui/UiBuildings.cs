using SkiaSharp;
using Varnelo.Art.Ui.Buildings;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui;

/// <summary>
/// The museum buildings of the lobby, one kind of building per museum, growing with the share of
/// solved pictures: stage 3 is the footing with the first of the structure among the builders'
/// materials, stage 2 the walls up under a bare roof frame and scaffolding, stage 1 the finished
/// museum, lit, with its sign and its garden.
/// </summary>
static class UiBuildings
{
    const float UnitW = 720f, UnitH = 560f;

    public static void Facade(SKCanvas canvas, float w, float h, int theme, int stage)
    {
        canvas.Save();
        canvas.Scale(w / UnitW, h / UnitH);
        Parts.Ground(canvas, stage);
        if (stage == 3) Plan(canvas, theme);
        Paint(canvas, theme, stage);
        canvas.Restore();
    }

    /// <summary>
    /// The shape of the finished museum, faint behind its footing, as the builders have it on their
    /// plan: from the first stone the player sees what is going to stand there.
    /// </summary>
    static void Plan(SKCanvas canvas, int theme)
    {
        using var faint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Alpha(PaperEdge, 0.32f), SKBlendMode.SrcIn) };
        canvas.SaveLayer(faint);
        Paint(canvas, theme, 1);
        canvas.Restore();
    }

    static void Paint(SKCanvas canvas, int theme, int stage)
    {
        var accent = MuseumAccent[theme];
        switch (theme)
        {
            case 0: Schoolhouse.Paint(canvas, stage, accent); break;
            case 1: Kennel.Paint(canvas, stage, accent); break;
            case 2: Glasshouse.Paint(canvas, stage, accent); break;
            case 3: CatHouse.Paint(canvas, stage, accent); break;
            case 4: Temple.Paint(canvas, stage, accent); break;
            case 5: BakeryFront.Paint(canvas, stage, accent); break;
            case 6: Hutch.Paint(canvas, stage, accent); break;
            default: Crystal.Paint(canvas, stage, accent); break;
        }
    }
}

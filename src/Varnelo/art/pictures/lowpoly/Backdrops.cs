using SkiaSharp;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.LowPoly;

/// <summary>Backgrounds behind the low-poly animals: two-tone light with broad soft shapes for the facets to catch.</summary>
internal static class Backdrops
{
    public static void Glow(SKCanvas c, uint top, uint bottom, uint accent, float ax = 300, float ay = 250)
    {
        Sky(c, Hex(top), Hex(bottom));
        using var all = Rect(0, 0, 1000, 1000);
        Radial(c, all, ax, ay, 650, Hex(accent).WithAlpha(200), Hex(accent).WithAlpha(0));
        Oval(c, 1000 - ax, 1000 - ay * 0.5f, 260, 200, Hex(bottom).WithAlpha(150), 60);
        Oval(c, ax * 0.4f, 900, 300, 150, Hex(top).WithAlpha(90), 60);
    }

    /// <summary>A horizon: sky above, ground below, with a soft haze where they meet.</summary>
    public static void Land(SKCanvas c, uint skyTop, uint skyLow, uint groundNear, uint groundFar, float horizon = 620)
    {
        Sky(c, Hex(skyTop), Hex(skyLow));
        Oval(c, 230, 140, 220, 70, SKColors.White.WithAlpha(150), 30);
        Oval(c, 760, 260, 180, 55, SKColors.White.WithAlpha(120), 30);
        using var ground = Rect(0, horizon, 1000, 1000 - horizon);
        Linear(c, ground, 0, horizon, 0, 1000, Hex(groundFar), Hex(groundNear));
        Oval(c, 500, horizon, 700, 40, Hex(skyLow).WithAlpha(160), 30);
        using var hill = Blob($"-100,{horizon + 10} 200,{horizon - 60} 500,{horizon - 20} 800,{horizon - 80} 1100,{horizon}");
        Fill(c, hill, Hex(groundFar).WithAlpha(170));
    }
}

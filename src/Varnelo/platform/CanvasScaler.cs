using System.Numerics;

namespace Varnelo.Platform;

/// <summary>
/// The canvas is designed at 1080 × 1920 (portrait). Any window shows all of it, scaled to fit
/// its width or its height, whichever is tighter, and centred with bars on the other sides.
/// Canvas units have their origin at the centre, +y up.
/// </summary>
public static class CanvasScaler
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    /// <summary>Window pixels per canvas unit.</summary>
    public static float Scale(int screenWidth, int screenHeight) =>
        MathF.Min(screenWidth / ReferenceWidth, screenHeight / ReferenceHeight);

    /// <summary>The window rectangle (pixels, y down) that the canvas covers.</summary>
    public static (float X, float Y, float Width, float Height) Viewport(int screenWidth, int screenHeight)
    {
        float s = Scale(screenWidth, screenHeight);
        float w = ReferenceWidth * s, h = ReferenceHeight * s;
        return ((screenWidth - w) / 2f, (screenHeight - h) / 2f, w, h);
    }

    public static Vector2 ScreenToCanvas(Vector2 pixel, int screenWidth, int screenHeight)
    {
        var (x, y, _, _) = Viewport(screenWidth, screenHeight);
        float s = Scale(screenWidth, screenHeight);
        return new Vector2((pixel.X - x) / s - ReferenceWidth / 2f, ReferenceHeight / 2f - (pixel.Y - y) / s);
    }

    public static Vector2 CanvasToScreen(Vector2 canvas, int screenWidth, int screenHeight)
    {
        var (x, y, _, _) = Viewport(screenWidth, screenHeight);
        float s = Scale(screenWidth, screenHeight);
        return new Vector2(x + (canvas.X + ReferenceWidth / 2f) * s, y + (ReferenceHeight / 2f - canvas.Y) * s);
    }

    /// <summary>Canvas to window pixels as a matrix (for drawing).</summary>
    public static Matrix3x2 CanvasToScreenMatrix(int screenWidth, int screenHeight)
    {
        var (x, y, _, _) = Viewport(screenWidth, screenHeight);
        float s = Scale(screenWidth, screenHeight);
        return Matrix3x2.CreateTranslation(ReferenceWidth / 2f, -ReferenceHeight / 2f) *
               Matrix3x2.CreateScale(s, -s) * Matrix3x2.CreateTranslation(x, y);
    }
}

/*
 * Copies the back buffer to memory and encodes it through a temporary texture; the game's Draw
 * calls it after rendering and before EndDraw presents.
 */
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;

namespace Varnelo.Desktop.Window;

/// <summary>Writes the frame just drawn (before it is shown) as an opaque PNG.</summary>
static class Screenshot
{
    /// <summary>Null when written, else what went wrong.</summary>
    public static string? Write(GraphicsDevice device, string file)
    {
        try
        {
            var pp = device.PresentationParameters;
            int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
            var pixels = new XColor[w * h];
            device.GetBackBufferData(pixels);
            // Alpha left by blending would make parts of the PNG see-through; the colour channels
            // stay as drawn.
            for (int i = 0; i < pixels.Length; i++) pixels[i].A = 255;
            // Made absolute first, so a bare "shot.png" gives the current directory rather than an
            // empty folder name.
            var folder = Path.GetDirectoryName(Path.GetFullPath(file));
            if (folder != null) Directory.CreateDirectory(folder);
            using var texture = new Texture2D(device, w, h, false, SurfaceFormat.Color);
            texture.SetData(pixels);
            using var stream = File.Create(file);
            texture.SaveAsPng(stream, w, h);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only file and access errors become a message; graphics errors reach the caller.
            return $"cannot write the screenshot '{file}': {e.Message}";
        }
    }
}

using Varnelo.Platform;

namespace Varnelo.Play;

/// <summary>Cuts a puzzle's picture into the square textures of its tiles.</summary>
public static class ImagesSlicer
{
    /// <summary>
    /// Tile [j, i] is column j from the left, row i from the top. Every tile has the same side, the
    /// picture's shorter edge over the columns, so a picture that is not square gives its top (or
    /// left) square, and the pixels left over by the division stay unused at the right and bottom.
    /// </summary>
    public static Texture[,] GetSlices(Texture image, int blocksPerLine_x, int blocksPerLine_y)
    {
        int side = Math.Min(image.Width, image.Height) / blocksPerLine_x;
        var slices = new Texture[blocksPerLine_x, blocksPerLine_y];
        for (int i = 0; i < blocksPerLine_y; i++)
        {
            for (int j = 0; j < blocksPerLine_x; j++)
            {
                var tile = new Texture(side, side, image.Name + "#" + (i * blocksPerLine_x + j), image.GetPixels(j * side, i * side, side, side));
                tile.Apply();
                slices[j, i] = tile;
            }
        }
        return slices;
    }
}

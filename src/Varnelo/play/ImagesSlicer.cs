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
        int rowBytes = side * 4, pictureRowBytes = image.Width * 4;
        var slices = new Texture[blocksPerLine_x, blocksPerLine_y];
        var source = image.Pixels;
        for (int i = 0; i < blocksPerLine_y; i++)
        {
            for (int j = 0; j < blocksPerLine_x; j++)
            {
                // Every byte is copied over below, so the buffer need not be cleared first.
                var pixels = GC.AllocateUninitializedArray<byte>(rowBytes * side);
                int from = i * side * pictureRowBytes + j * rowBytes;
                for (int row = 0; row < side; row++)
                    source.AsSpan(from + row * pictureRowBytes, rowBytes).CopyTo(pixels.AsSpan(row * rowBytes, rowBytes));
                var tile = new Texture(side, side, image.Name + "#" + (i * blocksPerLine_x + j), pixels);
                tile.Apply();
                slices[j, i] = tile;
            }
        }
        return slices;
    }
}

/*
 * Turns a museum number and a puzzle index into a texture. The theme picks the same position in
 * three parallel arrays, the folder name, the puzzle painter and the backdrop painter, so a museum
 * must be added or moved in all three together. The drawing itself is a callback handed to
 * SkiaTexture.Render.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Varnelo.Platform;

namespace Varnelo.Art.Pictures;

/// <summary>
/// The museum pictures: one painter per museum, each drawing puzzle <c>index</c> (0-based,
/// as numbered across the whole museum) onto a square canvas of side <c>size</c>.
/// </summary>
public static class PictureArt
{
    public const int PuzzleSize = 1024;

    public static readonly ImmutableArray<string> MuseumFolders =
    [
        "tutorial_museum", "dogs_museum", "flower_museum", "cats_museum",
        "art_museum", "food_museum", "rabbit_museum", "poly_museum",
    ];

    static readonly Action<SKCanvas, float, int>[] Painters =
    {
        TutorialPictures.Paint, DogPictures.Paint, FlowerPictures.Paint, CatPictures.Paint,
        ArtPictures.Paint, FoodPictures.Paint, RabbitPictures.Paint, PolyPictures.Paint,
    };

    static readonly Action<SKCanvas, float>[] Backgrounds =
    {
        TutorialPictures.PaintBackground, DogPictures.PaintBackground, FlowerPictures.PaintBackground, CatPictures.PaintBackground,
        ArtPictures.PaintBackground, FoodPictures.PaintBackground, RabbitPictures.PaintBackground, PolyPictures.PaintBackground,
    };

    /// <summary>
    /// The name counts from 1 while the painter gets the 0-based index: theme 2 with index 0 is
    /// named picture/flower_museum/flower_museum_1 and calls FlowerPictures.Paint with 0.
    /// </summary>
    public static Texture Puzzle(int theme, int index, int size = PuzzleSize) =>
        SkiaTexture.Render(size, size, $"picture/{MuseumFolders[theme]}/{MuseumFolders[theme]}_{index + 1}",
            c => Painters[theme](c, size, index));

    public static Texture Background(int theme, int size = PuzzleSize) =>
        SkiaTexture.Render(size, size, $"picture/{MuseumFolders[theme]}/{MuseumFolders[theme]}_bg",
            c => Backgrounds[theme](c, size));
}

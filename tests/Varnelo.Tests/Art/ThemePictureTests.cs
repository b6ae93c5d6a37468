using Varnelo.Art.Pictures;
using Varnelo.Content;

namespace Varnelo.Tests.Art;

/// <summary>
/// The flower, art, food and poly-art museums paint exactly one picture per catalogued puzzle, and a
/// backdrop with some life in it. (Tiles, likeness and repeatability are checked for every museum by
/// <see cref="PictureTileTests"/>.)
/// </summary>
public sealed class ThemePictureTests
{
    const int Flower = 2, Paintings = 4, Food = 5, Poly = 7;

    [Theory]
    [InlineData(Flower)]
    [InlineData(Paintings)]
    [InlineData(Food)]
    [InlineData(Poly)]
    public void The_museum_has_one_picture_per_puzzle_and_no_more(int theme)
    {
        int painted = theme switch
        {
            Flower => FlowerPictures.Count,
            Paintings => ArtPictures.Count,
            Food => FoodPictures.Count,
            _ => PolyPictures.Count,
        };
        Assert.Equal(CatalogueData.Themes[theme].PuzzleCount, painted);
    }

    [Theory]
    [InlineData(Flower)]
    [InlineData(Paintings)]
    [InlineData(Food)]
    [InlineData(Poly)]
    public void The_backdrop_is_square_opaque_and_not_a_flat_fill(int theme)
    {
        var backdrop = PictureArt.Background(theme, 128);
        Assert.Equal((128, 128), (backdrop.Width, backdrop.Height));
        int darkest = int.MaxValue, lightest = 0;
        for (int k = 0; k < backdrop.Pixels.Length; k += 4)
        {
            Assert.Equal(255, backdrop.Pixels[k + 3]);
            int luma = backdrop.Pixels[k] + backdrop.Pixels[k + 1] + backdrop.Pixels[k + 2];
            darkest = Math.Min(darkest, luma);
            lightest = Math.Max(lightest, luma);
        }
        Assert.True(lightest - darkest > 20, $"backdrop spans only {lightest - darkest} levels");
    }
}

/*
 * Renders the interface pictures listed in UiArt and checks their size, content and stretchable
 * borders, each case named by its path. Further tests confirm that the paths other code builds for
 * avatars, medals, buildings and faces resolve through UiArt.Find, and that medals and facades can
 * be told apart by colour or pixels. The last test builds a real play screen on a headless host
 * and compares the pieces it uses with UiArt.Skin. A new piece on that screen therefore has to be
 * added to the skin too.
 */
using Varnelo.Art;
using Varnelo.Art.Pictures;
using Varnelo.Art.Ui;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes;

namespace Varnelo.Tests.Art;

public class UiArtTests
{
    /// <summary>
    /// Cases come from the catalogue itself, so a newly listed image is tested without editing this
    /// class.
    /// </summary>
    public static TheoryData<string> Paths() => new(UiArt.All.Select(i => i.Path));

    public static TheoryData<string> NineSlicePaths() => new(UiArt.All.Where(i => i.IsNineSlice).Select(i => i.Path));

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_image_draws_at_its_catalogue_size_and_shows_something(string path)
    {
        var image = UiArt.Find(path)!;
        var texture = image.Render();

        Assert.Equal((image.Width, image.Height), (texture.Width, texture.Height));
        Assert.Equal(path, texture.Name);
        int opaque = 0;
        for (int i = 3; i < texture.Pixels.Length; i += 4) if (texture.Pixels[i] > 200) opaque++;
        // More than a fiftieth of the pixels must be nearly solid: for 256 × 256 that is over 1310
        // of 65536.
        Assert.True(opaque > texture.Width * texture.Height / 50, $"{path} is almost empty ({opaque} solid pixels)");
    }

    [Theory]
    [MemberData(nameof(NineSlicePaths))]
    public void Nine_slice_borders_leave_a_centre_and_the_stretched_bands_are_even(string path)
    {
        var image = UiArt.Find(path)!;
        var b = image.Border;
        // The border holds left in X, top in Y, right in Z and bottom in W. The strict comparison
        // means opposite borders may not meet, since the stretch needs something between them.
        Assert.True(b.X + b.Z < image.Width && b.Y + b.W < image.Height, $"{path} border {b} leaves no centre in {image.Width}×{image.Height}");
        Assert.True(b.X >= 0 && b.Y >= 0 && b.Z >= 0 && b.W >= 0);

        var t = image.Render();
        int left = (int)b.X, top = (int)b.Y, right = image.Width - (int)b.Z, bottom = image.Height - (int)b.W;
        // Stretching repeats the middle columns sideways and the middle rows up and down:
        // anything drawn there that changes along the stretch shows as smears.
        int across = 0;
        // Each pixel between the side borders is compared with the first middle column of its row.
        // With left 20 and right 80, columns 21 to 79 are held against column 20, in the top and
        // bottom bands as well.
        for (int y = 0; y < image.Height; y++)
            for (int x = left + 1; x < right; x++)
                across = Math.Max(across, Difference(t, x, y, left, y));
        // The same check turned round: each middle row is compared with the first middle row,
        // column by column.
        int down = 0;
        for (int x = 0; x < image.Width; x++)
            for (int y = top + 1; y < bottom; y++)
                down = Math.Max(down, Difference(t, x, y, x, top));
        Assert.True(across <= Tolerance && down <= Tolerance, $"{path}: stretched bands vary by {across} across and {down} down");
    }

    /// <summary>
    /// Largest difference allowed in one channel, out of 255, so faint shading or edge smoothing
    /// passes.
    /// </summary>
    const int Tolerance = 24;

    /// <summary>
    /// Returns the largest channel difference between two pixels, alpha included, so a change in
    /// transparency counts as much as one in colour.
    /// </summary>
    static int Difference(Texture t, int x0, int y0, int x1, int y1)
    {
        int i = (y0 * t.Width + x0) * 4, j = (y1 * t.Width + x1) * 4, worst = 0;
        for (int k = 0; k < 4; k++) worst = Math.Max(worst, Math.Abs(t.Pixels[i + k] - t.Pixels[j + k]));
        return worst;
    }

    [Fact]
    public void Catalogue_holds_the_paths_screens_and_the_leaderboard_ask_for()
    {
        string[] avatars = { "Head/Boy 1", "Head/Boy 2", "Head/Boy 3", "Head/Boy 4", "Head/Girl 1", "Head/Girl 2", "Head/Girl 3", "Head/Girl 4" };
        string[] medals = { "picture/Rank", "picture/Rank1", "picture/Rank2", "picture/Rank3" };
        foreach (var path in avatars.Concat(medals)) Assert.NotNull(UiArt.Find(path));
        // Compares in order, so an avatar's position in AvatarNames must keep leading to the same
        // picture.
        Assert.Equal(avatars, UiArt.AvatarNames.Select(UiArt.Avatar));
        // Each museum needs three lobby stages, a hall building and a hall backdrop.
        for (int theme = 0; theme < PictureArt.MuseumFolders.Length; theme++)
        {
            for (int stage = 1; stage <= 3; stage++) Assert.NotNull(UiArt.Find(UiArt.LobbyBuilding(theme, stage)));
            Assert.NotNull(UiArt.Find(UiArt.HallBuilding(theme)));
            Assert.NotNull(UiArt.Find(UiArt.HallBackdrop(theme)));
        }
        for (int mood = 0; mood < 3; mood++) Assert.NotNull(UiArt.Find(UiArt.HallFace(mood)));
        Assert.All(UiArt.All, i => Assert.True(i.Path.StartsWith("ui/") || i.Path.StartsWith("Head/") || i.Path.StartsWith("picture/Rank"), i.Path));
        Assert.Equal((256, 256), (UiArt.Find(UiArt.AppIcon)!.Width, UiArt.Find(UiArt.AppIcon)!.Height));
        // An unknown path gives null, which shows that the NotNull checks above can fail.
        Assert.Null(UiArt.Find("ui/button/missing"));
    }

    [Fact]
    public void The_three_medals_are_gold_silver_and_bronze_and_the_stages_of_a_facade_differ()
    {
        var (gr, gg, gb) = Centre(UiArt.RankGold);
        var (sr, sg, sb) = Centre(UiArt.RankSilver);
        var (br, bg, bb) = Centre(UiArt.RankBronze);
        // Compares channels with each other instead of with exact colours, leaving room to retouch
        // the medals as long as gold keeps red and green well above blue.
        Assert.True(gr > gb + 60 && gg > gb + 30, "gold is warm yellow");
        Assert.True(Math.Abs(sr - sb) < 30 && sr > 120, "silver is a light neutral grey");
        Assert.True(br > bg + 25 && bg > bb + 15 && br < gr, "bronze is a darker orange-brown");

        // Stage 1 is the finished building and stage 3 the foundation. Comparing stage 1 of
        // museums 4 and 5 also shows that the museum number changes the drawing.
        var finished = UiArt.Find(UiArt.LobbyBuilding(4, 1))!.Render().Pixels;
        var foundation = UiArt.Find(UiArt.LobbyBuilding(4, 3))!.Render().Pixels;
        var otherMuseum = UiArt.Find(UiArt.LobbyBuilding(5, 1))!.Render().Pixels;
        Assert.NotEqual(finished, foundation);
        Assert.NotEqual(finished, otherMuseum);
    }

    /// <summary>Average colour of a small patch off the medal's middle, where the face shows between the numeral's strokes.</summary>
    static (int, int, int) Centre(string path)
    {
        var t = UiArt.Find(path)!.Render();
        long r = 0, g = 0, b = 0, n = 0;
        // The patch lies 30 pixels left of the middle and 58% down, so moving or resizing the
        // numeral can put a stroke in it and upset the medal colours.
        int cx = t.Width / 2 - 30, cy = (int)(t.Height * 0.58f);
        // Nine rows by seven columns, 63 pixels, averaged with whole-number division.
        for (int y = cy - 4; y <= cy + 4; y++)
            for (int x = cx - 3; x <= cx + 3; x++)
            {
                var c = t.GetPixel(x, y);
                r += (int)(c.R * 255); g += (int)(c.G * 255); b += (int)(c.B * 255); n++;
            }
        return ((int)(r / n), (int)(g / n), (int)(b / n));
    }

    /// <summary>A hall map draws the skin ahead, so that a puzzle opened from it builds without drawing any piece on the spot.</summary>
    [Fact]
    public void Every_interface_piece_of_the_play_screen_is_in_the_skin_drawn_ahead()
    {
        using var host = new HeadlessHost();
        // The world must be composed and able to supply art before the launcher builds the screen.
        GameComposition.Install(host.World);
        host.World.Resources.AddProvider(new ArtResources());
        var screen = PuzzleLauncher.Prepare(1, 0).Node;

        // Inactive images are included because a piece hidden at first may be shown later. Images
        // without a sprite give a null name, which OfType drops, and names outside ui/ are
        // ignored.
        var pieces = screen.GetInChildren<Image>(includeInactive: true)
            .Select(i => i.Sprite?.Texture.Name).OfType<string>().Where(name => name.StartsWith("ui/", StringComparison.Ordinal)).ToHashSet();
        // An empty set is a subset of anything, so this first proves that the screen's pieces were
        // really found.
        Assert.Contains(UiArt.PanelBoard, pieces);
        // The first argument is the allowed superset: the skin may hold extra pieces, but the
        // screen may use none outside it.
        Assert.Subset(UiArt.Skin.ToHashSet(), pieces);
    }
}

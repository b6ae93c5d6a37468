using System.Runtime.Intrinsics.X86;
using System.Security.Cryptography;
using Varnelo.Art.Pictures;
using Varnelo.Art.Pipeline;
using Varnelo.Art.Ui;
using Varnelo.Platform;
using Varnelo.Tests.Desktop;

namespace Varnelo.Tests.Art;

/// <summary>
/// Every picture the game draws, drawn small, against a committed table of fingerprints: a change to
/// any picture shows here and must be accepted on purpose. (The art cache needs no such care: it is
/// kept under a fingerprint of the drawing code and moves by itself.) A fingerprint is a hash of the
/// pixels and the mean colour of each cell of an 8 × 8 grid. The drawing library may round a little
/// differently on a processor with other vector units than the table's, and there only the grid is
/// compared, within a few levels.
/// </summary>
public class PictureFingerprintTests
{
    /// <summary>Set to 1 to write the table from what is drawn now, after a deliberate change of pictures.</summary>
    public const string Rewrite = "VARNELO_WRITE_PICTURE_FINGERPRINTS";
    const int Side = 64;
    const int Grid = 8;
    /// <summary>How far a cell's mean may move, in levels of 255, and still count as the same picture.</summary>
    const int Tolerance = 4;

    static string TableFile => Path.Combine(RepoPaths.Root, "tests", "Varnelo.Tests", "Art", "picture-fingerprints.txt");

    /// <summary>The vector units the drawing library chooses its code by, named in the table's first line.</summary>
    static string VectorUnits => $"# drawn with: avx512f={Avx512F.IsSupported} avx2={Avx2.IsSupported} fma={Fma.IsSupported}";

    [Fact]
    public void EveryPictureMatchesTheCommittedTable()
    {
        var drawn = Drawn();
        if (Environment.GetEnvironmentVariable(Rewrite) == "1")
        {
            File.WriteAllLines(TableFile, drawn.Select(p => $"{p.Key} {p.Value.Hash} {p.Value.Grid}").Prepend(VectorUnits));
            return;
        }
        var lines = File.Exists(TableFile) ? File.ReadAllLines(TableFile) : [];
        bool sameUnits = lines.FirstOrDefault() == VectorUnits;
        var committed = lines.Where(l => !l.StartsWith('#')).Select(l => l.Split(' ')).ToDictionary(p => p[0], p => (Hash: p[1], Grid: p[2]));
        var changed = drawn.Keys.Where(k => !committed.TryGetValue(k, out var was)
                || (sameUnits ? was.Hash != drawn[k].Hash : !Alike(was.Grid, drawn[k].Grid)))
            .Concat(committed.Keys.Where(k => !drawn.ContainsKey(k))).ToList();
        Assert.True(changed.Count == 0,
            $"{changed.Count} pictures differ from {TableFile}: {string.Join(", ", changed.Take(20))}{(changed.Count > 20 ? ", …" : "")}.\n"
            + $"If the change is meant, rewrite the table and commit it: {Rewrite}=1 dotnet test --filter {nameof(PictureFingerprintTests)}");
    }

    [Fact]
    public void TheArtCacheKeyIsAFingerprintOfTheDrawingCodeAndIsRemembered()
    {
        var folder = Directory.CreateTempSubdirectory("varnelo-artkey-").FullName;
        try
        {
            Assert.Matches("^[0-9a-f]{16}$", ArtFingerprint.Value);
            Assert.Equal(ArtFingerprint.Value, ArtFingerprint.RememberedIn(folder));
            var kept = Assert.Single(Directory.GetFiles(folder));
            // What was remembered for this build is what is used, without reading the code again.
            File.WriteAllText(kept, "0123456789abcdef");
            Assert.Equal("0123456789abcdef", ArtFingerprint.RememberedIn(folder));
            File.WriteAllText(kept, "damaged");
            Assert.Equal(ArtFingerprint.Value, ArtFingerprint.RememberedIn(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static bool Alike(string committed, string drawn)
    {
        if (committed.Length != drawn.Length) return false;
        var a = Convert.FromHexString(committed);
        var b = Convert.FromHexString(drawn);
        return a.Zip(b).All(p => Math.Abs(p.First - p.Second) <= Tolerance);
    }

    /// <summary>The mean premultiplied colour and alpha of each grid cell, as hexadecimal.</summary>
    static string GridOfMeans(Texture picture)
    {
        var cells = new byte[Grid * Grid * 4];
        for (int gy = 0; gy < Grid; gy++)
            for (int gx = 0; gx < Grid; gx++)
            {
                int x0 = gx * picture.Width / Grid, x1 = Math.Max(x0 + 1, (gx + 1) * picture.Width / Grid);
                int y0 = gy * picture.Height / Grid, y1 = Math.Max(y0 + 1, (gy + 1) * picture.Height / Grid);
                long r = 0, g = 0, b = 0, a = 0;
                for (int y = y0; y < y1; y++)
                    for (int x = x0; x < x1; x++)
                    {
                        int i = (y * picture.Width + x) * 4, alpha = picture.Pixels[i + 3];
                        r += picture.Pixels[i] * alpha; g += picture.Pixels[i + 1] * alpha; b += picture.Pixels[i + 2] * alpha; a += alpha;
                    }
                long n = (long)(x1 - x0) * (y1 - y0);
                int cell = (gy * Grid + gx) * 4;
                cells[cell] = (byte)(r / 255 / n); cells[cell + 1] = (byte)(g / 255 / n); cells[cell + 2] = (byte)(b / 255 / n); cells[cell + 3] = (byte)(a / n);
            }
        return Convert.ToHexString(cells).ToLowerInvariant();
    }

    /// <summary>Each picture's path, the first twelve hexadecimal digits of a hash of its pixels, and its grid of means.</summary>
    static SortedDictionary<string, (string Hash, string Grid)> Drawn()
    {
        var pictures = new List<(string Path, Func<Texture> Draw)>();
        for (int theme = 0; theme < ArtPaths.MuseumCount; theme++)
        {
            int t = theme;
            pictures.Add((ArtPaths.Background(t), () => PictureArt.Background(t, Side)));
            for (int index = 0; index < ArtPaths.PuzzleCount(t); index++)
            {
                int i = index;
                pictures.Add((ArtPaths.Puzzle(t, i), () => PictureArt.Puzzle(t, i, Side)));
            }
        }
        pictures.AddRange(UiArt.All.Select(image => (image.Path, (Func<Texture>)image.Render)));
        var drawn = new SortedDictionary<string, (string, string)>(StringComparer.Ordinal);
        var prints = new (string Path, string Hash, string Grid)[pictures.Count];
        Parallel.For(0, pictures.Count, n =>
        {
            var picture = pictures[n].Draw();
            prints[n] = (pictures[n].Path, Convert.ToHexString(SHA256.HashData(picture.Pixels))[..12].ToLowerInvariant(), GridOfMeans(picture));
        });
        foreach (var (path, hash, grid) in prints) drawn[path.Replace(' ', '_')] = (hash, grid);
        return drawn;
    }
}

using System.Security.Cryptography;
using System.Text;
using Varnelo.Art.Pictures;
using Varnelo.Art.Pipeline;
using Varnelo.Art.Ui;
using Varnelo.Platform;
using Varnelo.Tests.Desktop;

namespace Varnelo.Tests.Art;

/// <summary>
/// Every picture the game draws, drawn small, against a committed table of fingerprints: a change to
/// any picture shows here and must be accepted on purpose. (The art cache needs no such care: it is
/// kept under a fingerprint of the drawing code and moves by itself.)
/// </summary>
public class PictureFingerprintTests
{
    /// <summary>Set to 1 to write the table from what is drawn now, after a deliberate change of pictures.</summary>
    public const string Rewrite = "VARNELO_WRITE_PICTURE_FINGERPRINTS";
    const int Side = 64;

    static string TableFile => Path.Combine(RepoPaths.Root, "tests", "Varnelo.Tests", "Art", "picture-fingerprints.txt");

    [Fact]
    public void EveryPictureMatchesTheCommittedTable()
    {
        var drawn = Drawn();
        var table = drawn.Select(p => $"{p.Key} {p.Value}").ToList();
        if (Environment.GetEnvironmentVariable(Rewrite) == "1")
        {
            File.WriteAllLines(TableFile, table);
            return;
        }
        var committed = File.Exists(TableFile)
            ? File.ReadAllLines(TableFile).Select(l => l.Split(' ')).ToDictionary(p => p[0], p => p[1])
            : new Dictionary<string, string>();
        var changed = drawn.Keys.Where(k => committed.GetValueOrDefault(k) != drawn[k])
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

    /// <summary>Each picture's path and the first twelve hexadecimal digits of a hash of its pixels.</summary>
    static SortedDictionary<string, string> Drawn()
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
        var drawn = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var hashes = new (string, string)[pictures.Count];
        Parallel.For(0, pictures.Count, n => hashes[n] = (pictures[n].Path, Convert.ToHexString(SHA256.HashData(pictures[n].Draw().Pixels))[..12].ToLowerInvariant()));
        foreach (var (path, hash) in hashes) drawn[path.Replace(' ', '_')] = hash;
        return drawn;
    }
}

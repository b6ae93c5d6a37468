using System.Globalization;
using Varnelo.Art.Audio;
using Varnelo.Art.Pictures;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Art.Pipeline;

/// <summary>
/// Writes the whole of the game's generated content as ordinary files, for <c>--export-art DIR</c>:
/// every picture and interface image as PNG and every sound as WAV, each at its resource path
/// under the folder, plus one contact sheet per museum in "contact-sheets/" and one of the lobby's
/// buildings, every museum at every stage.
/// </summary>
public static class ArtExport
{
    static readonly int[] BuildingStagesShown = { 3, 2, 1 };

    /// <summary>Exports everything into <paramref name="dir"/>; returns the number of files written.</summary>
    public static int Run(string dir)
    {
        var art = new ArtResources();
        int written = 0;
        var textures = ArtPaths.Puzzles.Concat(ArtPaths.Backgrounds).Concat(ArtPaths.Interface).ToArray();
        var thumbnails = new System.Collections.Concurrent.ConcurrentDictionary<string, Texture>();
        Parallel.ForEach(textures, path =>
        {
            var texture = art.LoadTexture(path)!;
            WriteFile(dir, path + ".png", SkiaTexture.EncodePng(texture));
            if (ArtPaths.TryParsePicture(path, out _, out int index) && index >= 0) thumbnails[path] = ContactSheet.Thumbnail(texture);
            Interlocked.Increment(ref written);
        });
        Parallel.ForEach(SoundArt.AllPaths, path =>
        {
            var clip = art.LoadClip(path)!;
            WriteFile(dir, path + ".wav", WavFile.Encode(clip.ReadSamples(), clip.SampleRate, clip.Channels));
            Interlocked.Increment(ref written);
        });
        var buildings = Enumerable.Range(0, ArtPaths.MuseumCount)
            .SelectMany(theme => BuildingStagesShown.Select(stage => (ContactSheet.Thumbnail(art.LoadTexture(UiArt.LobbyBuilding(theme, stage))!),
                $"{TitlesEnglish.Set.ThemeNames[theme]} {stage}")))
            .ToList();
        WriteFile(dir, "contact-sheets/lobby_buildings.png", SkiaTexture.EncodePng(ContactSheet.Draw("Lobby buildings, foundation to finished", buildings)));
        Interlocked.Increment(ref written);
        Parallel.For(0, ArtPaths.MuseumCount, theme =>
        {
            var entries = Enumerable.Range(0, ArtPaths.PuzzleCount(theme))
                .Select(i => (thumbnails[ArtPaths.Puzzle(theme, i)], Title(theme, i))).ToList();
            var sheet = ContactSheet.Draw(TitlesEnglish.Set.ThemeNames[theme], entries);
            WriteFile(dir, $"contact-sheets/{PictureArt.MuseumFolders[theme]}.png", SkiaTexture.EncodePng(sheet));
            Interlocked.Increment(ref written);
        });
        return written;
    }

    /// <summary>The English title of a puzzle, numbered; the number alone when the catalogue has no title.</summary>
    static string Title(int theme, int index)
    {
        var titles = TitlesEnglish.Set.Titles[theme];
        string number = (index + 1).ToString(CultureInfo.InvariantCulture);
        return index < titles.Length && !string.IsNullOrWhiteSpace(titles[index]) ? $"{number}. {titles[index].Trim()}" : number;
    }

    static void WriteFile(string dir, string relative, byte[] content)
    {
        string file = Path.Join(dir, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, content);
    }
}

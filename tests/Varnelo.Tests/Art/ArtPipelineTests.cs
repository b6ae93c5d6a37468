/*
 * Follows game art from path to pixels or samples: path parsing, ArtResources with and without its
 * disk cache, the player's own pictures, and the full export. Each test has its own temporary
 * root, because xUnit builds a new instance per test and then disposes it. A new ArtResources over
 * the same CacheFolder plays the next start of the game, so tests load once to fill the cache,
 * change a file, and load again. Messages from the cache and from UserPictureProvider land in
 * logged, and an empty list means nothing was reported.
 */
using System.Numerics;
using SkiaSharp;
using Varnelo.Art;
using Varnelo.Art.Audio;
using Varnelo.Art.Pipeline;
using Varnelo.Art.Ui;
using Varnelo.Platform;

namespace Varnelo.Tests.Art;

public sealed class ArtPipelineTests : IDisposable
{
    /// <summary>
    /// The random name keeps tests and test runs going at the same time out of each other's files.
    /// </summary>
    readonly string root = Path.Join(Path.GetTempPath(), "varnelo-art-" + Guid.NewGuid().ToString("N"));
    readonly List<string> logged = new();

    /// <summary>
    /// ArtResources picks the subfolder under root; inside it a file is named by its art path plus
    /// .png or .wav, which is how the tests find files to damage or replace.
    /// </summary>
    string CacheFolder => ArtResources.CacheFolderIn(root);

    public void Dispose()
    {
        // Some tests write nothing, so root may not exist, and deleting a missing directory would
        // throw.
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void Provider_answers_textures_sprites_and_clips_by_path_and_nothing_else()
    {
        var art = new ArtResources();

        var star = Assert.IsType<Texture>(art.Load(UiArt.StarFull, typeof(Texture)));
        Assert.Equal((128, 128), (star.Width, star.Height));
        var popup = Assert.IsType<Sprite>(art.Load(UiArt.PanelPopup, typeof(Sprite)));
        Assert.Equal(UiArt.Find(UiArt.PanelPopup)!.Border, popup.Border);
        // Without this, the comparison above would also pass if both borders were zero.
        Assert.NotEqual(Vector4.Zero, popup.Border);
        var background = Assert.IsType<Sprite>(art.Load("picture/cats_museum/cats_museum_bg", typeof(Sprite)));
        // A backdrop sprite spans its whole texture.
        Assert.Equal(new RectI(0, 0, background.Texture.Width, background.Texture.Height), background.Rect);
        Assert.Equal("Head/Girl 3", Assert.IsType<Texture>(art.Load("Head/Girl 3", typeof(Texture))).Name);
        Assert.IsType<Sprite>(art.Load("picture/Rank2", typeof(Sprite)));
        var click = Assert.IsType<AudioClip>(art.Load("sound/system/0", typeof(AudioClip)));
        Assert.Equal(44100, click.SampleRate);

        // A known path asked for as the wrong type, and an unknown path, both answer null and do
        // not throw; that lets the engine lookup go on to another provider.
        Assert.Null(art.Load("sound/system/0", typeof(Texture)));
        Assert.Null(art.Load(UiArt.StarFull, typeof(AudioClip)));
        Assert.Null(art.Load(UiArt.StarFull, typeof(Template)));
        Assert.Null(art.Load("ui/star/half", typeof(Texture)));
    }

    /// <summary>
    /// Numbers in paths start at 1 and indexes at 0, so dogs_museum_37 gives index 36. The backdrop
    /// has no puzzle number and gives -1.
    /// </summary>
    [Theory]
    [InlineData("picture/dogs_museum/dogs_museum_1", 1, 0)]
    [InlineData("picture/dogs_museum/dogs_museum_37", 1, 36)]
    [InlineData("picture/tutorial_museum/tutorial_museum_7", 0, 6)]
    [InlineData("picture/poly_museum/poly_museum_bg", 7, -1)]
    public void Picture_paths_name_a_museum_and_a_puzzle(string path, int theme, int index)
    {
        Assert.True(ArtPaths.TryParsePicture(path, out int t, out int i));
        Assert.Equal((theme, index), (t, i));
    }

    /// <summary>
    /// The dog museum has 37 pictures, so 38 and 0 lie just outside it. A leading zero is refused
    /// too, which leaves each puzzle a single spelling, and the folder and file must name the same
    /// museum.
    /// </summary>
    [Theory]
    [InlineData("picture/dogs_museum/dogs_museum_38")]
    [InlineData("picture/dogs_museum/dogs_museum_0")]
    [InlineData("picture/dogs_museum/dogs_museum_01")]
    [InlineData("picture/dogs_museum/cats_museum_1")]
    [InlineData("picture/zoo_museum/zoo_museum_1")]
    [InlineData("picture/dogs_museum/dogs_museum_")]
    [InlineData("picture/Rank1")]
    public void Paths_outside_the_catalogue_are_not_pictures(string path)
    {
        Assert.False(ArtPaths.TryParsePicture(path, out _, out _));
        // Only the medals, which are interface images, answer among these.
        Assert.Equal(UiArt.Find(path) != null, new ArtResources().Load(path, typeof(Texture)) != null);
    }

    [Fact]
    public void Catalogue_paths_cover_all_265_puzzles_and_every_interface_image()
    {
        Assert.Equal(265, ArtPaths.Puzzles.Count);
        // Two puzzles sharing a path would also share a cache file, so the paths must be distinct.
        Assert.Equal(265, ArtPaths.Puzzles.Distinct().Count());
        Assert.Equal(8, ArtPaths.Backgrounds.Count);
        // The lists and the lookup must agree: a path listed here that ArtResources does not know
        // would be offered but never load.
        Assert.All(ArtPaths.Puzzles.Concat(ArtPaths.Backgrounds).Concat(ArtPaths.Interface).Concat(ArtPaths.Sounds),
            path => Assert.True(ArtResources.Knows(path), path));
    }

    [Fact]
    public void Preparing_ahead_draws_a_missing_picture_into_the_cache_and_leaves_kept_files_and_sounds_alone()
    {
        var art = new ArtResources(CacheFolder, logged.Add);
        string button = Path.Join(CacheFolder, UiArt.ButtonEnter + ".png");
        art.PrepareAhead(UiArt.ButtonEnter);
        Assert.True(File.Exists(button));

        // A kept file is not drawn again: a planted picture survives.
        new ArtCache(CacheFolder, logged.Add).WriteTexture(UiArt.Find(UiArt.ButtonNo)!.Render(), UiArt.ButtonEnter);
        // The file now holds ButtonNo's picture under ButtonEnter's name, so drawing it again
        // would change these bytes.
        var planted = File.ReadAllBytes(button);
        art.PrepareAhead(UiArt.ButtonEnter);
        Assert.Equal(planted, File.ReadAllBytes(button));

        // Neither a sound nor an unknown path may add a file or a message: the button's picture
        // stays the only file in the cache, with no temporary file beside it.
        art.PrepareAhead(SoundArt.AllPaths[0]);
        art.PrepareAhead("picture/nowhere/nowhere_1");
        Assert.Single(Directory.GetFiles(CacheFolder, "*", SearchOption.AllDirectories));
        Assert.Empty(logged);
    }

    [Fact]
    public void Second_start_reads_the_cache_and_gets_the_same_pixels()
    {
        // The first load finds no file, draws the picture and writes it to the cache.
        var first = new ArtResources(CacheFolder, logged.Add).LoadTexture(UiArt.ButtonEnter)!;
        string file = Path.Join(CacheFolder, UiArt.ButtonEnter + ".png");
        Assert.True(File.Exists(file));

        var second = new ArtResources(CacheFolder, logged.Add).LoadTexture(UiArt.ButtonEnter)!;
        Assert.Equal(first.Pixels, second.Pixels);

        // A planted picture under the same path comes back: the second start read the file, it did not draw.
        var planted = UiArt.Find(UiArt.ButtonNo)!.Render();
        new ArtCache(CacheFolder, logged.Add).WriteTexture(planted, UiArt.ButtonEnter);
        Assert.Equal(planted.Pixels, new ArtResources(CacheFolder, logged.Add).LoadTexture(UiArt.ButtonEnter)!.Pixels);
        Assert.Empty(logged);
        // Temporary files used while writing must be gone once a load returns.
        Assert.Empty(Directory.GetFiles(CacheFolder, "*.tmp-*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Sounds_round_trip_through_the_cache_as_16_bit_wav()
    {
        var made = new ArtResources(CacheFolder, logged.Add).LoadClip("sound/game/13")!;
        var bytes = File.ReadAllBytes(Path.Join(CacheFolder, "sound/game/13.wav"));
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // Offset 34 of a standard 44-byte WAV header holds the bits per sample.
        Assert.Equal(16, BitConverter.ToInt16(bytes, 34));

        var read = new ArtResources(CacheFolder, logged.Add).LoadClip("sound/game/13")!;
        // Made directly by SoundArt, these samples have not been through the file and its rounding
        // to 16 bits.
        var synthesised = SoundArt.Make("sound/game/13")!.ReadSamples();
        Assert.Equal((made.SampleRate, made.Channels, made.Frames), (read.SampleRate, read.Channels, read.Frames));
        var samples = read.ReadSamples();
        Assert.Equal(synthesised.Length, samples.Length);
        // One 16-bit step is 1/32768, so a sample may be off by a step and a half, about 0.000046,
        // which leaves room for rounding but not for a wrong sample.
        for (int i = 0; i < samples.Length; i++) Assert.True(Math.Abs(synthesised[i] - samples[i]) <= 1.5f / 32768f);
    }

    [Fact]
    public void A_cached_sound_is_read_again_when_asked_and_synthesised_again_once_its_file_is_gone()
    {
        var clip = new ArtResources(CacheFolder, logged.Add).LoadClip("sound/system/2")!;
        string file = Path.Join(CacheFolder, "sound/system/2.wav");
        var kept = File.ReadAllBytes(file);
        // The samples start after the 44-byte header. Two bytes per frame is right for one
        // channel; a stereo clip would need four.
        var pcm = kept.AsSpan(44, clip.Frames * 2).ToArray();

        var first = clip.ReadSamples();
        // Each call hands out a new array with equal contents, so a caller that changes its
        // samples does not change the next caller's.
        Assert.NotSame(first, clip.ReadSamples());
        Assert.Equal(first, clip.ReadSamples());
        Assert.Equal(WavFile.Decode(kept).Samples, first);
        // The stream must give the bare sample bytes without the header. The using block closes it
        // before the file is deleted below, since Windows can refuse to delete an open file.
        using (var stream = clip.OpenPcm16!())
        {
            var streamed = new byte[pcm.Length];
            stream.ReadExactly(streamed);
            Assert.Equal(pcm, streamed);
        }

        File.Delete(file);
        // The clip outlives its file: with nothing left to read, the sound is made again. The
        // comparison allows for 16-bit rounding because first was read from the file. A missing
        // file is not damage, so nothing is logged.
        var remade = clip.ReadSamples();
        Assert.Equal(first.Length, remade.Length);
        for (int i = 0; i < remade.Length; i++) Assert.True(Math.Abs(first[i] - remade[i]) <= 1.5f / 32768f);
        Assert.Empty(logged);
    }

    /// <summary>
    /// Ways a cache file can go bad: cut in half, one byte changed, nothing left, or bytes that
    /// were never a picture.
    /// </summary>
    public enum Damage { Truncated, FlippedByte, Empty, Garbage }

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.FlippedByte)]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Garbage)]
    public void Damaged_cache_file_is_reported_and_drawn_again(Damage damage)
    {
        var good = new ArtResources(CacheFolder, logged.Add).LoadTexture(UiArt.StarFull)!;
        string file = Path.Join(CacheFolder, UiArt.StarFull + ".png");
        var bytes = File.ReadAllBytes(file);
        // The garbage bytes wrap at 256: i = 37 gives 259, stored as 3.
        File.WriteAllBytes(file, damage switch
        {
            Damage.Truncated => bytes[..(bytes.Length / 2)],
            Damage.FlippedByte => Flip(bytes, bytes.Length / 3),
            Damage.Empty => Array.Empty<byte>(),
            _ => Enumerable.Range(0, 500).Select(i => (byte)(i * 7)).ToArray(),
        });

        var again = new ArtResources(CacheFolder, logged.Add).LoadTexture(UiArt.StarFull)!;

        Assert.Equal(good.Pixels, again.Pixels);
        Assert.Contains(logged, line => line.Contains("damaged"));
        // The list is cleared so that the third load speaks for itself: it stays silent only if
        // the second load replaced the damaged file with a good one.
        logged.Clear();
        Assert.Equal(good.Pixels, new ArtResources(CacheFolder, logged.Add).LoadTexture(UiArt.StarFull)!.Pixels);
        Assert.Empty(logged);
    }

    [Fact]
    public void Damaged_sound_in_the_cache_is_synthesised_again()
    {
        var good = new ArtResources(CacheFolder, logged.Add).LoadClip("sound/system/1")!;
        string file = Path.Join(CacheFolder, "sound/system/1.wav");
        // Sixty bytes keep the 44-byte header and only 16 bytes of samples, so the file still
        // begins like a proper WAV.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..60]);

        var again = new ArtResources(CacheFolder, logged.Add).LoadClip("sound/system/1")!;

        Assert.Equal(good.ReadSamples(), again.ReadSamples());
        // One damaged file gives one message; reading the samples afterwards adds none.
        Assert.Single(logged);
    }

    static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        // XOR with a value other than zero changes the byte whatever it was, and the clone leaves
        // the caller's array as it was.
        copy[at] ^= 0x5A;
        return copy;
    }

    [Fact]
    public void Players_own_picture_wins_over_the_generated_one_in_the_engine_lookup()
    {
        string own = Path.Join(root, "own");
        Directory.CreateDirectory(own);
        // Own pictures lie flat in one folder, named by the last part of the art path, as PNG or
        // JPEG.
        WriteImage(Path.Join(own, "dogs_museum_3.png"), SKEncodedImageFormat.Png, SKColors.Red);
        WriteImage(Path.Join(own, "cats_museum_bg.jpg"), SKEncodedImageFormat.Jpeg, SKColors.Blue);
        // This is not the name of a museum picture, so it must be passed over: StarFull has to
        // come back at 128 × 128, not at 20 × 12.
        WriteImage(Path.Join(own, "full.png"), SKEncodedImageFormat.Png, SKColors.Green);
        var world = new Engine();
        // Order decides who wins: the player's provider is added first, and ArtResources answers
        // only where it returns null.
        world.Resources.AddProvider(new UserPictureProvider(own, logged.Add));
        world.Resources.AddProvider(new ArtResources());

        var dog = world.Resources.Load<Texture>("picture/dogs_museum/dogs_museum_3");
        var cat = world.Resources.Load<Sprite>("picture/cats_museum/cats_museum_bg");
        var star = world.Resources.Load<Texture>(UiArt.StarFull);

        Assert.Equal((20, 12), (dog.Width, dog.Height));
        Assert.Equal(new Color(1, 0, 0), dog.GetPixel(5, 5));
        Assert.Equal((20, 12), (cat.Texture.Width, cat.Texture.Height));
        // JPEG is lossy, so blue is checked against a threshold, while the PNG above must match
        // exactly.
        Assert.True(cat.Texture.GetPixel(10, 6).B > 0.8f);
        Assert.Equal((128, 128), (star.Width, star.Height));
        // No own file exists for picture 4, so the generated one answers at its full size.
        Assert.Equal(PictureSize, world.Resources.Load<Texture>("picture/dogs_museum/dogs_museum_4").Width);
        Assert.Empty(logged);
    }

    const int PictureSize = Varnelo.Art.Pictures.PictureArt.PuzzleSize;

    [Fact]
    public void Broken_own_picture_is_logged_and_the_game_picture_is_used()
    {
        string own = Path.Join(root, "own");
        Directory.CreateDirectory(own);
        File.WriteAllBytes(Path.Join(own, "food_museum_2.png"), "not a picture at all"u8.ToArray());
        var user = new UserPictureProvider(own, logged.Add);
        var world = new Engine();
        world.Resources.AddProvider(user);
        world.Resources.AddProvider(new ArtResources());

        // The provider is asked directly first, to show that a broken file gives null and not an
        // exception; the engine lookup below depends on that.
        Assert.Null(user.Load("picture/food_museum/food_museum_2", typeof(Texture)));
        Assert.Contains(logged, line => line.Contains("food_museum_2.png"));
        Assert.Equal(PictureSize, world.Resources.Load<Texture>("picture/food_museum/food_museum_2").Width);
    }

    [Fact]
    public void Caches_of_other_drawing_code_are_removed_and_this_one_kept()
    {
        var caches = Path.Join(root, "art-cache");
        // Leftovers of both kinds are planted, a folder and a loose file, and both must go. The
        // load that follows fills the current cache, so there is something to keep.
        Directory.CreateDirectory(Path.Join(caches, "v3", "picture"));
        File.WriteAllText(Path.Join(caches, "v3", "picture", "old.png"), "old");
        File.WriteAllText(Path.Join(caches, "code-00000000000000000000000000000000"), "0123456789abcdef");
        new ArtResources(CacheFolder).LoadTexture(UiArt.StarFull);

        ArtResources.RemoveOtherCaches(root);

        // Exactly two entries may remain. Both sides are sorted because a directory listing has no
        // promised order.
        Assert.Equal(new[] { ArtFingerprint.RememberedFile(caches), CacheFolder }.Order(), Directory.GetFileSystemEntries(caches).Order());
        Assert.True(File.Exists(Path.Join(CacheFolder, UiArt.StarFull + ".png")));
    }

    /// <summary>
    /// Both limits are inclusive and hold for width and height separately: MaxSide × MinSide is
    /// taken, while one pixel more or less on either side is refused with its own reason.
    /// </summary>
    [Theory]
    [InlineData(UserPictureProvider.MaxSide, UserPictureProvider.MinSide, true, "")]
    [InlineData(UserPictureProvider.MaxSide + 1, UserPictureProvider.MinSide, false, "more than")]
    [InlineData(UserPictureProvider.MinSide, UserPictureProvider.MaxSide + 1, false, "more than")]
    // Too thin to give every tile of a 7 × 7 board a pixel: cut, its tiles would have no side.
    [InlineData(UserPictureProvider.MaxSide, 1, false, "fewer than")]
    [InlineData(1, UserPictureProvider.MaxSide, false, "fewer than")]
    [InlineData(UserPictureProvider.MinSide - 1, UserPictureProvider.MinSide - 1, false, "fewer than")]
    public void An_own_picture_too_large_to_hold_or_too_small_to_cut_is_refused_from_its_header(int width, int height, bool used, string why)
    {
        string own = Path.Join(root, "own");
        Directory.CreateDirectory(own);
        // A picture of one colour packs into a few kilobytes whatever its size, as a hostile one would.
        WriteImage(Path.Join(own, "rabbit_museum_5.png"), SKEncodedImageFormat.Png, SKColors.Red, width, height);
        var user = new UserPictureProvider(own, logged.Add);

        var texture = user.Load("picture/rabbit_museum/rabbit_museum_5", typeof(Texture)) as Texture;

        Assert.Equal(used, texture != null);
        // A refusal must leave exactly one message, giving the file, its size and the limit it
        // broke.
        if (used) Assert.Empty(logged);
        else Assert.Contains($"rabbit_museum_5.png' is {width}×{height} pixels, {why}", Assert.Single(logged));
    }

    /// <summary>
    /// In these cases the shorter side comes down to 1024 and the proportions stay: 3000 × 4000
    /// becomes 1024 × 1365, since 4000 × 1024 / 3000 is about 1365.3. At 800 × 600 the picture is
    /// already smaller and is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(SKEncodedImageFormat.Png, 4096, 2048, 2048, 1024)]
    [InlineData(SKEncodedImageFormat.Jpeg, 3000, 4000, 1024, 1365)]
    [InlineData(SKEncodedImageFormat.Png, 800, 600, 800, 600)]
    public void A_large_own_photo_is_held_at_the_size_the_game_cuts_its_pictures(SKEncodedImageFormat format, int width, int height, int heldWidth, int heldHeight)
    {
        string own = Path.Join(root, "own");
        Directory.CreateDirectory(own);
        string extension = format == SKEncodedImageFormat.Png ? ".png" : ".jpg";
        WriteImage(Path.Join(own, "cats_museum_1" + extension), format, SKColors.Blue, width, height);

        var texture = (Texture)new UserPictureProvider(own, logged.Add).Load("picture/cats_museum/cats_museum_1", typeof(Texture))!;

        Assert.Equal((heldWidth, heldHeight), (texture.Width, texture.Height));
        Assert.True(texture.GetPixel(heldWidth / 2, heldHeight / 2).B > 0.9f);
        Assert.Empty(logged);
    }

    [Fact]
    public void The_smallest_own_picture_taken_cuts_into_the_largest_board()
    {
        string own = Path.Join(root, "own");
        Directory.CreateDirectory(own);
        // Only the width sits at the limit, so the columns are the tight case.
        WriteImage(Path.Join(own, "rabbit_museum_5.png"), SKEncodedImageFormat.Png, SKColors.Red, UserPictureProvider.MinSide, 300);
        var texture = (Texture)new UserPictureProvider(own, logged.Add).Load("picture/rabbit_museum/rabbit_museum_5", typeof(Texture))!;

        // Ties two constants together: if the largest board had more columns than MinSide has
        // pixels, some tile would get none.
        int side = Varnelo.Play.SlidingBoard.MaxSide;
        var tiles = Varnelo.Play.ImagesSlicer.GetSlices(texture, side, side);

        Assert.All(tiles.Cast<Texture>(), tile => Assert.True(tile.Width >= 1 && tile.Height >= 1));
        Assert.Empty(logged);
    }

    static void WriteImage(string file, SKEncodedImageFormat format, SKColor color, int width = 20, int height = 12)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        // The quality of 95 matters for JPEG; PNG keeps the colour exactly.
        using var data = bitmap.Encode(format, 95);
        File.WriteAllBytes(file, data.ToArray());
    }

    /// <summary>
    /// Drawing the whole catalogue takes long, and the trait lets a run filter this test out.
    /// </summary>
    [Trait("Speed", "Slow")]
    [Fact]
    public void Export_writes_every_picture_image_and_sound_a_sheet_per_museum_and_one_of_the_buildings()
    {
        string dir = Path.Join(root, "export");

        int written = ArtExport.Run(dir);

        var expected = ArtPaths.Puzzles.Concat(ArtPaths.Backgrounds).Concat(ArtPaths.Interface).Select(p => p + ".png")
            .Concat(SoundArt.AllPaths.Select(p => p + ".wav"))
            .Concat(Varnelo.Art.Pictures.PictureArt.MuseumFolders.Select(f => $"contact-sheets/{f}.png"))
            .Append("contact-sheets/lobby_buildings.png").ToList();
        // The count catches files written beyond the expected list, and the check below catches
        // missing ones.
        Assert.Equal(expected.Count, written);
        Assert.All(expected, f => Assert.True(File.Exists(Path.Join(dir, f)), f));
        using var sheet = SKBitmap.Decode(Path.Join(dir, "contact-sheets/dogs_museum.png"));
        Assert.True(sheet.Height > sheet.Width, "37 dog pictures make a sheet taller than wide");
        using var buildings = SKBitmap.Decode(Path.Join(dir, "contact-sheets/lobby_buildings.png"));
        Assert.True(buildings.Width > buildings.Height, "eight museums at three stages make four rows of six");
        using var icon = SKBitmap.Decode(Path.Join(dir, UiArt.AppIcon + ".png"));
        Assert.Equal((256, 256), (icon.Width, icon.Height));
        var clip = WavFile.Decode(File.ReadAllBytes(Path.Join(dir, "music/0.wav")));
        // 60 × 44100 = 2,646,000 samples, one minute of one-channel sound at that rate.
        Assert.True(clip.Samples.Length >= 60 * 44100);
    }
}

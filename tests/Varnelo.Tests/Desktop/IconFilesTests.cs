/*
 * Checks the packaged icon files that are committed to the repository. The PNG is decoded and
 * compared with a fresh drawing, so a change in the art shows up until the files are exported
 * again. The ICO and ICNS containers are walked by hand, following their own lengths and offsets,
 * and each image inside is decoded to learn its size.
 */
using System.Buffers.Binary;
using Varnelo.Art;
using Varnelo.Desktop.Packaging;

namespace Varnelo.Tests.Desktop;

public class IconFilesTests
{
    static string Committed(string file) => Path.Combine(RepoPaths.Source, "Varnelo.Desktop", "packaging", "icons", file);

    [Fact]
    public void TheCommittedIconIsWhatTheArtDrawsToday()
    {
        var committed = SkiaTexture.DecodePng(File.ReadAllBytes(Committed(IconFiles.Png)), "committed");
        var drawn = SkiaTexture.DecodePng(IconFiles.Draw(256), "drawn");
        // Compares byte by byte and lets a difference of 2 pass, so 100 against 102 is fine and
        // 100 against 103 counts.
        int off = committed.Pixels.Zip(drawn.Pixels).Count(p => Math.Abs(p.First - p.Second) > 2);
        Assert.True(off == 0, $"{off} bytes of the packaged icon differ from the drawing; run the game with --export-icons src/Varnelo.Desktop/packaging/icons and commit the files");
    }

    [Fact]
    public void IcoAndIcnsHoldEverySizeAsPngImagesAtTheOffsetsTheyName()
    {
        var ico = File.ReadAllBytes(Committed(IconFiles.Ico));
        // The ICO header is 6 bytes with the image count in its last two; entries of 16 bytes
        // follow, each holding its image's length at 8 and its offset from the file's start at 12.
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var sizes = new List<int>();
        for (int i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i);
            int length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            int offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            var png = SkiaTexture.DecodePng(ico.AsSpan(offset, length).ToArray(), "ico entry");
            // The width is a single byte, which cannot hold 256, so the format writes that size as
            // 0.
            Assert.Equal(entry[0] == 0 ? 256 : entry[0], png.Width);
            sizes.Add(png.Width);
        }
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);

        var icns = File.ReadAllBytes(Committed(IconFiles.Icns));
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        // ICNS numbers are big-endian, unlike those of ICO, and this total includes the 8-byte
        // header.
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        var widths = new List<int>();
        for (int at = 8; at < icns.Length;)
        {
            // A block's length counts its own 8-byte header, so the image is 8 bytes shorter and
            // the next block starts a full length further on.
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(at + 4));
            widths.Add(SkiaTexture.DecodePng(icns.AsSpan(at + 8, length - 8).ToArray(), "icns entry").Width);
            at += length;
        }
        Assert.Equal([16, 32, 64, 128, 256, 512], widths);
    }
}

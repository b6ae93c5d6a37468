using System.Buffers.Binary;
using Varnelo.Art;
using Varnelo.Art.Ui;

namespace Varnelo.Desktop.Packaging;

/// <summary>
/// The application icon, drawn by the game's own art at each size a desktop asks for, in the three
/// containers the packages carry: a PNG for Linux menus, an ICO for Windows, an ICNS for macOS.
/// Both containers hold PNG images, which every Windows since Vista and macOS since 10.7 read.
/// </summary>
public static class IconFiles
{
    public const string Png = "varnelo.png";
    public const string Ico = "varnelo.ico";
    public const string Icns = "varnelo.icns";

    static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];
    /// <summary>ICNS entry types by pixel size (the PNG-carrying ones).</summary>
    static readonly (string Type, int Size)[] IcnsEntries = [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512)];

    /// <summary>Writes the three icon files into <paramref name="dir"/>; returns how many were written.</summary>
    public static int Write(string dir)
    {
        Directory.CreateDirectory(dir);
        var sizes = IcoSizes.Concat(IcnsEntries.Select(e => e.Size)).Distinct();
        var pngs = sizes.ToDictionary(size => size, Draw);
        File.WriteAllBytes(Path.Join(dir, Png), pngs[256]);
        File.WriteAllBytes(Path.Join(dir, Ico), IcoOf(IcoSizes.Select(s => (s, pngs[s])).ToList()));
        File.WriteAllBytes(Path.Join(dir, Icns), IcnsOf(IcnsEntries.Select(e => (e.Type, pngs[e.Size])).ToList()));
        return 3;
    }

    public static byte[] Draw(int size) =>
        SkiaTexture.EncodePng(SkiaTexture.Render(size, size, "app-icon", canvas => UiAppIcon.Paint(canvas, size, size)));

    /// <summary>An ICO directory (6 bytes), one 16-byte entry per image, then the PNG images.</summary>
    static byte[] IcoOf(List<(int Size, byte[] Png)> images)
    {
        int offset = 6 + 16 * images.Count;
        var ico = new byte[offset + images.Sum(i => i.Png.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(ico.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(ico.AsSpan(4), (ushort)images.Count);
        for (int i = 0; i < images.Count; i++)
        {
            var (size, png) = images[i];
            var entry = ico.AsSpan(6 + 16 * i);
            entry[0] = (byte)(size >= 256 ? 0 : size);
            entry[1] = (byte)(size >= 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(ico, offset);
            offset += png.Length;
        }
        return ico;
    }

    /// <summary>"icns" and the file length, then per image its four-letter type, its length and the PNG.</summary>
    static byte[] IcnsOf(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        var icns = new byte[8 + images.Sum(i => 8 + i.Png.Length)];
        "icns"u8.CopyTo(icns);
        BinaryPrimitives.WriteUInt32BigEndian(icns.AsSpan(4), (uint)icns.Length);
        int at = 8;
        foreach (var (type, png) in images)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(icns, at);
            BinaryPrimitives.WriteUInt32BigEndian(icns.AsSpan(at + 4), (uint)(8 + png.Length));
            png.CopyTo(icns, at + 8);
            at += 8 + png.Length;
        }
        return icns;
    }
}

/*
 * Gets the large icon the Windows shell shows for a file and copies its colour bitmap into an RGBA
 * texture. Load obtains the icon handle, ToTexture takes the icon apart and reads its pixels
 * through GDI, and BgraToRgba puts the bytes in texture order. The icon and its bitmaps are
 * released in finally blocks, so the early null returns release them too. The structs are filled
 * or read by native code, so their field order and types must stay as they are.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Varnelo.Platform;
using Varnelo.Toolkit;

namespace Varnelo.Desktop.Shell;

/// <summary>Reads the large icon the Windows shell associates with a file into a texture.</summary>
[SupportedOSPlatform("windows")]
sealed unsafe class ShellIcon : IFileIcons
{
    const uint ShgfiIcon = 0x100;
    const uint ShgfiLargeIcon = 0x0;
    const uint DibRgbColors = 0;

    public Texture? Load(string filePath)
    {
        ShFileInfo info;
        // The attributes argument is 0 because the shell reads it only with a flag that is not
        // passed here. A successful call can still leave no icon handle, hence the second test.
        if (SHGetFileInfoW(filePath, 0, &info, (uint)sizeof(ShFileInfo), ShgfiIcon | ShgfiLargeIcon) == 0 || info.Icon == 0)
            return null;
        try
        {
            return ToTexture(info.Icon, Path.GetFileName(filePath));
        }
        finally
        {
            // The caller owns the handle the shell returns. By now ToTexture has copied the
            // pixels, so the texture does not depend on it.
            DestroyIcon(info.Icon);
        }
    }

    static Texture? ToTexture(nint icon, string name)
    {
        // GetIconInfo creates new bitmaps for colour and mask that the caller must delete, apart
        // from the icon itself; the finally block below does so.
        if (!GetIconInfo(icon, out var iconInfo)) return null;
        try
        {
            // A black-and-white icon has only a mask bitmap and gives null.
            if (iconInfo.Color == 0) return null;
            Bitmap bitmap;
            if (GetObjectW(iconInfo.Color, sizeof(Bitmap), &bitmap) == 0) return null;

            int width = bitmap.Width, height = bitmap.Height;
            // Four bytes a pixel, so rows need no padding: a 32 by 32 icon takes 4096 bytes.
            var pixels = new byte[width * height * 4];
            // A negative height asks for rows from the top, as textures hold them.
            var header = new BitmapInfoHeader
            {
                Size = (uint)sizeof(BitmapInfoHeader), Width = width, Height = -height, Planes = 1, BitCount = 32,
            };
            // GetDIBits needs a device context for the conversion; nothing is drawn on the screen.
            // It is released before the result is checked, so a failed copy does not keep it.
            nint screen = GetDC(0);
            int rows;
            fixed (byte* target = pixels)
                rows = GetDIBits(screen, iconInfo.Color, 0, (uint)height, target, &header, DibRgbColors);
            _ = ReleaseDC(0, screen);
            if (rows == 0) return null;

            BgraToRgba(pixels);
            return new Texture(width, height, name, pixels);
        }
        finally
        {
            if (iconInfo.Color != 0) DeleteObject(iconInfo.Color);
            if (iconInfo.Mask != 0) DeleteObject(iconInfo.Mask);
        }
    }

    /// <summary>Swaps blue and red; an icon drawn without alpha (every alpha 0) is taken as opaque.</summary>
    static void BgraToRgba(byte[] pixels)
    {
        // One pass swaps the colours and looks for alpha. Bytes 10, 20, 200, 0 become 200, 20, 10,
        // 0, and the last turns into 255 only if no pixel in the image has alpha; a single
        // non-zero alpha leaves them all as they are.
        bool hasAlpha = false;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 2]) = (pixels[i + 2], pixels[i]);
            hasAlpha |= pixels[i + 3] != 0;
        }
        if (hasAlpha) return;
        for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
    }

    /// <summary>
    /// The two names are inline character buffers. They are not read here, but they count in the
    /// size handed to the shell.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, CharSet = CharSet.Unicode)]
    struct ShFileInfo
    {
        public nint Icon;
        public int IconIndex;
        public uint Attributes;
        public fixed char DisplayName[260];
        public fixed char TypeName[80];
    }

    [StructLayout(LayoutKind.Sequential)]
    struct IconInfo
    {
        /// <summary>
        /// Holds a native four-byte BOOL, so it is an int.
        /// </summary>
        public int IsIcon;
        public int HotspotX;
        public int HotspotY;
        public nint Mask;
        public nint Color;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Bitmap
    {
        public int Type;
        public int Width;
        public int Height;
        public int WidthBytes;
        public ushort Planes;
        public ushort BitsPixel;
        public nint Bits;
    }

    /// <summary>
    /// Fields that ToTexture does not set stay 0, which for Compression means plain uncompressed
    /// pixels.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct BitmapInfoHeader
    {
        public uint Size;
        public int Width;
        public int Height;
        public ushort Planes;
        public ushort BitCount;
        public uint Compression;
        public uint SizeImage;
        public int XPelsPerMeter;
        public int YPelsPerMeter;
        public uint ColorsUsed;
        public uint ColorsImportant;
    }

    [DllImport("shell32.dll", CharSet = CharSet.Unicode)]
    static extern nint SHGetFileInfoW(string path, uint fileAttributes, ShFileInfo* info, uint infoSize, uint flags);

    [DllImport("user32.dll")]
    static extern bool GetIconInfo(nint icon, out IconInfo info);

    [DllImport("user32.dll")]
    static extern bool DestroyIcon(nint icon);

    [DllImport("user32.dll")]
    static extern nint GetDC(nint window);

    [DllImport("user32.dll")]
    static extern int ReleaseDC(nint window, nint dc);

    [DllImport("gdi32.dll", CharSet = CharSet.Unicode)]
    static extern int GetObjectW(nint gdiObject, int size, void* buffer);

    [DllImport("gdi32.dll")]
    static extern int GetDIBits(nint dc, nint bitmap, uint startRow, uint rows, void* bits, BitmapInfoHeader* info, uint usage);

    [DllImport("gdi32.dll")]
    static extern bool DeleteObject(nint gdiObject);
}

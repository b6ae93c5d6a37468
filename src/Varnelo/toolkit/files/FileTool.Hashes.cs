using System.Security.Cryptography;

namespace Varnelo.Toolkit;

public static partial class FileTool
{
    /// <summary>True when both files hold exactly the same bytes.</summary>
    public static bool CompareFiles(string filePath1, string filePath2)
    {
        using var first = File.OpenRead(filePath1);
        using var second = File.OpenRead(filePath2);
        if (first.Length != second.Length) return false;

        var a = new byte[81920];
        var b = new byte[a.Length];
        int read;
        while ((read = first.ReadAtLeast(a, a.Length, throwOnEndOfStream: false)) > 0)
        {
            second.ReadExactly(b, 0, read);
            if (!a.AsSpan(0, read).SequenceEqual(b.AsSpan(0, read))) return false;
        }
        return true;
    }

    /// <summary>MD5 of the file's bytes, 32 lower-case hex digits.</summary>
    public static string CalculateFileMD5(string filePath)
    {
        using var stream = File.OpenRead(filePath);
        return Convert.ToHexStringLower(MD5.HashData(stream));
    }

    /// <summary>SHA-1 of the file's bytes, 40 lower-case hex digits.</summary>
    public static string CalculateFileSHA1(string filePath)
    {
        using var stream = File.OpenRead(filePath);
        return Convert.ToHexStringLower(SHA1.HashData(stream));
    }

    /// <summary>CRC-32 (the zip/PNG form) of the file's bytes.</summary>
    public static uint CalculateFileCRC32(string filePath)
    {
        using var stream = File.OpenRead(filePath);
        return Crc32.Compute(stream);
    }
}

namespace Varnelo.Toolkit;

public static partial class FileTool
{
    /// <summary>The first line, or null for an empty file.</summary>
    public static string? ReadFirstLine(string filePath)
    {
        using var reader = new StreamReader(filePath, Utf8);
        return reader.ReadLine();
    }

    /// <summary>The last line, or "" for an empty file.</summary>
    public static string ReadLastLine(string filePath)
    {
        using var reader = new StreamReader(filePath, Utf8);
        string last = "";
        while (reader.ReadLine() is { } line) last = line;
        return last;
    }

    /// <summary>The line at 0-based <paramref name="lineNumber"/>; an index past the end throws.</summary>
    public static string ReadLineAt(string filePath, int lineNumber)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lineNumber);
        using var reader = new StreamReader(filePath, Utf8);
        for (int index = 0; reader.ReadLine() is { } line; index++)
            if (index == lineNumber) return line;
        throw new ArgumentOutOfRangeException(nameof(lineNumber), lineNumber, "the file has fewer lines");
    }
}

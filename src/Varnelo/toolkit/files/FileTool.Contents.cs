/*
 * Moves whole files in one call as text, lines, bytes or Base64, holding the full content in
 * memory on reads; the text methods share one encoding so that they agree.
 */
using System.Text;

namespace Varnelo.Toolkit;

public static partial class FileTool
{
    /// <summary>
    /// Invalid bytes decode to U+FFFD instead of throwing, and a byte-order mark found on reading
    /// still takes precedence.
    /// </summary>
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string ReadAllText(string filePath) => File.ReadAllText(filePath, Utf8);

    public static void WriteAllText(string filePath, string content) => File.WriteAllText(filePath, content, Utf8);

    /// <summary>
    /// Creates a missing file and adds no line break of its own.
    /// </summary>
    public static void AppendAllText(string filePath, string content) => File.AppendAllText(filePath, content, Utf8);

    public static string[] ReadAllLines(string filePath) => File.ReadAllLines(filePath, Utf8);

    /// <summary>
    /// Ends the last line with a line break too, which ReadAllLines does not return as an extra
    /// empty line.
    /// </summary>
    public static void WriteAllLines(string filePath, IEnumerable<string> lines) => File.WriteAllLines(filePath, lines, Utf8);

    public static byte[] ReadAllBytes(string filePath) => File.ReadAllBytes(filePath);

    public static void WriteAllBytes(string filePath, byte[] bytes) => File.WriteAllBytes(filePath, bytes);

    /// <summary>The file's bytes in standard Base64.</summary>
    public static string ReadFileAsBase64(string filePath) => Convert.ToBase64String(File.ReadAllBytes(filePath));

    /// <summary>Decodes standard Base64 and writes the bytes; bad input throws before the file is touched.</summary>
    public static void WriteBase64ToFile(string filePath, string base64String) =>
        File.WriteAllBytes(filePath, Convert.FromBase64String(base64String));
}

/*
 * Gives file tests a private root directory, with helpers to build paths and files under it. xUnit
 * creates and disposes an instance per test case, so the directory lives exactly as long as one
 * case.
 */
using System.Text;

namespace Varnelo.Tests.Toolkit.Files;

/// <summary>A fresh directory per test, removed afterwards.</summary>
public abstract class TempFolder : IDisposable
{
    protected string Root { get; } = Directory.CreateTempSubdirectory("varnelo-files-").FullName;

    protected string PathOf(string relative) => Path.Combine(Root, relative);

    protected string Write(string relative, string content) => Write(relative, Encoding.UTF8.GetBytes(content));

    protected string Write(string relative, byte[] bytes)
    {
        var path = PathOf(relative);
        // Creates missing parents, so a test can write "sub/deeper/e.txt" without preparing the
        // folders.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    public void Dispose()
    {
        Directory.Delete(Root, recursive: true);
        GC.SuppressFinalize(this);
    }
}

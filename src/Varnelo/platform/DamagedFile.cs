using System.Globalization;

namespace Varnelo.Platform;

/// <summary>Keeps something damaged in the data folder beside where it was, under a dated name, instead of deleting it.</summary>
public static class DamagedFile
{
    /// <summary>"&lt;path&gt;.damaged-&lt;UTC time&gt;", with a number after it when <paramref name="taken"/> says that name is in use.</summary>
    public static string AsideName(string path, Func<string, bool> taken)
    {
        var stem = $"{path}.damaged-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture)}";
        var aside = stem;
        for (var n = 2; taken(aside); n++) aside = $"{stem}-{n}";
        return aside;
    }

    /// <summary>Moves the file, or a folder standing where a file belongs, to its dated name; returns that name.</summary>
    public static string MoveAside(string path)
    {
        var aside = AsideName(path, name => File.Exists(name) || Directory.Exists(name));
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }
}

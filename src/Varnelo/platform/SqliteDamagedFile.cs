using System.Collections.Immutable;

namespace Varnelo.Platform;

/// <summary>Keeps a damaged store file, with its journal files, beside the store under a dated name.</summary>
static class SqliteDamagedFile
{
    /// <summary>The store file itself and the files SQLite keeps beside it.</summary>
    internal static readonly ImmutableArray<string> Companions = ["", "-wal", "-shm", "-journal"];

    /// <summary>
    /// Renames the file to "&lt;file&gt;.damaged-&lt;UTC time&gt;" and each companion to that name plus its
    /// suffix, so the moved set still opens as one database. Never replaces an earlier damaged copy.
    /// </summary>
    internal static string MoveAside(string path)
    {
        var aside = DamagedFile.AsideName(path, name => Companions.Any(c => File.Exists(name + c)));
        foreach (var companion in Companions)
            if (File.Exists(path + companion)) File.Move(path + companion, aside + companion);
        return aside;
    }
}

using System.Buffers.Binary;

namespace Varnelo.Play.Solver;

/// <summary>
/// The 4×4 group tables, built once and kept: in memory for the solver's life and, when a folder is
/// given, on disk, where a missing, stale or damaged file is simply built again.
/// </summary>
internal sealed class PatternTables
{
    private const uint Magic = 0x42445056;   // "VPDB"
    private const int FormatVersion = 1;
    private const int HeaderBytes = 4 + 4 + 4 + 8;

    private readonly string? _folder;
    private readonly Dictionary<string, byte[]> _tables = [];
    private readonly object _gate = new();

    public PatternTables(string? folder) => _folder = folder;

    /// <summary>
    /// The table for a tile group (tiles named by goal cell). Groups that are rotations or
    /// reflections of each other share one table, made for the image that lists first.
    /// </summary>
    public PatternTable Get(IReadOnlyCollection<int> tiles, CancellationToken cancellation)
    {
        int[] map = BoardSymmetry.Maps[0];
        int[] image = [.. tiles.Order()];
        foreach (int[] candidate in BoardSymmetry.Maps)
        {
            int[] candidateImage = [.. tiles.Select(t => candidate[t]).Order()];
            if (candidateImage.AsSpan().SequenceCompareTo(image) < 0) (map, image) = (candidate, candidateImage);
        }
        return new PatternTable(image, Distances(image, cancellation), map);
    }

    private byte[] Distances(int[] tiles, CancellationToken cancellation)
    {
        string name = "slide4-" + string.Join("-", tiles);
        lock (_gate)
        {
            if (_tables.TryGetValue(name, out var table)) return table;
            string? path = _folder is null ? null : Path.Combine(_folder, name + ".pdb");
            table = (path is null ? null : TryLoad(path, PatternIndex.Count(tiles.Length)))
                ?? PatternDatabaseBuilder.Build(tiles, cancellation);
            if (path is not null && !File.Exists(path)) TrySave(path, table);
            _tables[name] = table;
            return table;
        }
    }

    private static byte[]? TryLoad(string path, int expectedLength)
    {
        try
        {
            if (!File.Exists(path)) return null;
            byte[] bytes = File.ReadAllBytes(path);
            if (bytes.Length != HeaderBytes + expectedLength) return Discard(path);
            var header = bytes.AsSpan(0, HeaderBytes);
            var table = bytes.AsSpan(HeaderBytes);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != FormatVersion
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != expectedLength
                || BinaryPrimitives.ReadUInt64LittleEndian(header[12..]) != Checksum(table))
                return Discard(path);
            return table.ToArray();
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static byte[]? Discard(string path)
    {
        File.Delete(path);
        return null;
    }

    /// <summary>Writes beside the final name and renames, so a reader never sees half a table.</summary>
    private static void TrySave(string path, byte[] table)
    {
        string temporary = path + "." + Environment.ProcessId + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var header = new byte[HeaderBytes];
            BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), FormatVersion);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), table.Length);
            BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(12), Checksum(table));
            using (var file = File.Create(temporary))
            {
                file.Write(header);
                file.Write(table);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The table still serves this run; the next run builds it again.
            try { File.Delete(temporary); } catch (IOException) { }
        }
    }

    /// <summary>FNV-1a over the table.</summary>
    private static ulong Checksum(ReadOnlySpan<byte> data)
    {
        ulong hash = 14695981039346656037UL;
        foreach (byte b in data) hash = (hash ^ b) * 1099511628211UL;
        return hash;
    }
}

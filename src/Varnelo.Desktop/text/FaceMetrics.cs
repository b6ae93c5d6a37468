/*
 * Reads an OpenType face's character map, advance widths and line measures, then answers lookups
 * from memory. Read works on a whole font in memory, while ReadFile fetches only the table
 * directory and four tables from disk; both locate tables through Tables and meet in From.
 * CharacterMap picks one cmap subtable and lets Format4 or Format12 fill the dictionary. Numbers
 * in the font are big-endian and go through U16 and U32. A face without a needed table or a usable
 * character map raises InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Varnelo.Desktop.Text;

/// <summary>
/// What layout needs from an OpenType face, read from its tables: which characters it maps
/// (cmap formats 4 and 12) and each glyph's advance width (hmtx) in em units.
/// </summary>
sealed class FaceMetrics
{
    readonly Dictionary<int, int> glyphOf;
    readonly ushort[] advances;

    FaceMetrics(int unitsPerEm, (int Ascender, int Descender, int LineGap) lines, Dictionary<int, int> glyphOf, ushort[] advances)
    {
        UnitsPerEm = unitsPerEm;
        Lines = lines;
        // The descender is normally negative, so subtracting it adds the depth below the baseline:
        // 800 and -200 at 1000 units give 1.0. The line gap is left out.
        LineHeight = (lines.Ascender - lines.Descender) / (float)unitsPerEm;
        this.glyphOf = glyphOf;
        this.advances = advances;
    }

    public int UnitsPerEm { get; }
    /// <summary>The face's ascender, descender and line gap (hhea) in font units.</summary>
    public (int Ascender, int Descender, int LineGap) Lines { get; }
    /// <summary>Ascender to descender (hhea) in ems: the height a rasteriser's "pixel height" fills.</summary>
    public float LineHeight { get; }
    public IEnumerable<int> Characters => glyphOf.Keys;

    public bool Has(int codepoint) => glyphOf.ContainsKey(codepoint);

    /// <summary>Advance of the character's glyph (the missing-glyph box when it has none) as a share of the em.</summary>
    public float Advance(int codepoint)
    {
        // An unmapped character yields 0, which is the index of the missing-glyph box.
        int glyph = glyphOf.GetValueOrDefault(codepoint);
        // hmtx may list fewer advances than there are glyphs, and later glyphs share the last one:
        // with 3 advances, glyph 10 uses index 2. An empty list gives width 0.
        var units = advances.Length == 0 ? 0 : advances[Math.Min(glyph, advances.Length - 1)];
        return units / (float)UnitsPerEm;
    }

    /// <summary>
    /// The tables are slices of the given array, and only parsed values are kept, so the array is
    /// not held afterwards.
    /// </summary>
    public static FaceMetrics Read(byte[] font)
    {
        var data = font.AsSpan();
        var tables = Tables(data);
        return From(Table(data, tables, "head"), Table(data, tables, "hhea"), Table(data, tables, "hmtx"), Table(data, tables, "cmap"));
    }

    /// <summary>The same as <see cref="Read"/>, reading only the tables it needs: a large face never passes through memory whole.</summary>
    public static FaceMetrics ReadFile(string path)
    {
        using var file = File.OpenHandle(path);
        long length = RandomAccess.GetLength(file);
        // The inner read takes the 12-byte header for the table count at byte 4, the outer one the
        // header and directory together: 10 tables make 12 + 160 = 172 bytes.
        var tables = Tables(ReadAt(file, 0, 12 + 16 * U16(ReadAt(file, 0, 12), 4)));
        // The sum is made in long so that it cannot overflow. A table running past the end of the
        // file is reported like a missing one.
        byte[] TableOf(string tag) =>
            tables.TryGetValue(tag, out var t) && t.Offset + (long)t.Length <= length
                ? ReadAt(file, t.Offset, t.Length) : throw new InvalidDataException($"the face has no '{tag}' table");
        return From(TableOf("head"), TableOf("hhea"), TableOf("hmtx"), TableOf("cmap"));
    }

    static byte[] ReadAt(Microsoft.Win32.SafeHandles.SafeFileHandle file, long offset, int count)
    {
        var bytes = new byte[count];
        // A read may return fewer bytes than asked, so it continues where the last one stopped; 0
        // bytes means the file has ended.
        for (int done = 0; done < count;)
        {
            int read = RandomAccess.Read(file, bytes.AsSpan(done), offset + done);
            if (read == 0) throw new InvalidDataException("the face ends early");
            done += read;
        }
        return bytes;
    }

    static FaceMetrics From(ReadOnlySpan<byte> head, ReadOnlySpan<byte> hhea, ReadOnlySpan<byte> hmtx, ReadOnlySpan<byte> cmap)
    {
        int unitsPerEm = U16(head, 18);
        // The number of full entries in hmtx, which can be smaller than the number of glyphs.
        int metrics = U16(hhea, 34);
        var advances = new ushort[metrics];
        // Each entry is four bytes, the advance and then the left side bearing, which is skipped.
        for (int i = 0; i < metrics; i++) advances[i] = U16(hmtx, i * 4);
        // These three are signed; without the cast a descender of -200 would read as 65336.
        var lines = ((short)U16(hhea, 4), (short)U16(hhea, 6), (short)U16(hhea, 8));
        return new FaceMetrics(unitsPerEm, lines, CharacterMap(cmap), advances);
    }

    static Dictionary<string, (int Offset, int Length)> Tables(ReadOnlySpan<byte> data)
    {
        uint version = BinaryPrimitives.ReadUInt32BigEndian(data);
        // The two accepted versions mark single faces with TrueType and with CFF outlines. A font
        // collection starts differently and is refused.
        if (version is not (0x00010000 or 0x4F54544F)) throw new InvalidDataException("not an OpenType face");
        int count = U16(data, 4);
        var tables = new Dictionary<string, (int, int)>();
        for (int i = 0; i < count; i++)
        {
            // Each 16-byte record holds tag, checksum, offset and length; the checksum is not
            // checked. If a tag repeats, the last record wins.
            int at = 12 + 16 * i;
            var tag = Encoding.ASCII.GetString(data.Slice(at, 4));
            tables[tag] = ((int)U32(data, at + 8), (int)U32(data, at + 12));
        }
        return tables;
    }

    static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables, string tag) =>
        tables.TryGetValue(tag, out var t) && t.Offset + t.Length <= data.Length
            ? data.Slice(t.Offset, t.Length) : throw new InvalidDataException($"the face has no '{tag}' table");

    /// <summary>Codepoint → glyph, from the Unicode subtable: full-range (format 12) when present, else BMP (format 4).</summary>
    static Dictionary<int, int> CharacterMap(ReadOnlySpan<byte> cmap)
    {
        int count = U16(cmap, 2);
        // Rank 0 marks subtables that cannot be used. Starting at 0 and replacing only on a higher
        // rank skips those and keeps the first among equals.
        int best = -1, bestRank = 0;
        for (int i = 0; i < count; i++)
        {
            int platform = U16(cmap, 4 + 8 * i), encoding = U16(cmap, 6 + 8 * i);
            // Counted from the start of the cmap table, not of the file.
            int offset = (int)U32(cmap, 8 + 8 * i);
            int format = U16(cmap, offset);
            int rank = (platform, encoding, format) switch
            {
                (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 3,
                (3, 1, 4) or (0, 3, 4) => 2,
                (0, _, 4) => 1,
                _ => 0,
            };
            if (rank > bestRank) (best, bestRank) = (offset, rank);
        }
        if (best < 0) throw new InvalidDataException("the face has no Unicode character map");
        var map = new Dictionary<int, int>();
        var table = cmap[best..];
        // Ranking admits only formats 12 and 4, so whatever is not 12 is format 4.
        if (U16(table, 0) == 12) Format12(table, map);
        else Format4(table, map);
        return map;
    }

    static void Format4(ReadOnlySpan<byte> t, Dictionary<int, int> map)
    {
        // The table stores twice the segment count.
        int segments = U16(t, 6) / 2;
        // Four parallel arrays of two-byte values, with two padding bytes after the first. Three
        // segments put ends at 14, starts at 22, deltas at 28 and ranges at 34.
        int ends = 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(t, ends + 2 * s), start = U16(t, starts + 2 * s);
            short delta = (short)U16(t, deltas + 2 * s);
            int rangeAt = ranges + 2 * s, range = U16(t, rangeAt);
            // 0xFFFF closes the segment list and is not taken as a character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // With range 0 the glyph is the code plus delta, modulo 65536: code 65 and delta
                // -29 give 36. Otherwise range is a byte distance from its own entry's position to
                // the segment's glyph list, which is why rangeAt is kept.
                int glyph = range == 0 ? (c + delta) & 0xFFFF : U16(t, rangeAt + range + 2 * (c - start));
                // A 0 in the glyph list means no glyph, so delta must not be added to it, or the
                // character would seem to be mapped.
                if (range != 0 && glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                if (glyph != 0) map[c] = glyph;
            }
        }
    }

    static void Format12(ReadOnlySpan<byte> t, Dictionary<int, int> map)
    {
        int groups = (int)U32(t, 12);
        for (int g = 0; g < groups; g++)
        {
            // Groups of 12 bytes follow a 16-byte header.
            int at = 16 + 12 * g;
            uint start = U32(t, at), end = U32(t, at + 4), glyph = U32(t, at + 8);
            // Glyphs run in step with the codes: a group starting at 0x1F600 with glyph 500 maps
            // 0x1F602 to 502.
            for (uint c = start; c <= end; c++) map[(int)c] = (int)(glyph + (c - start));
        }
    }

    static ushort U16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d[at..]);
    static uint U32(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d[at..]);
}

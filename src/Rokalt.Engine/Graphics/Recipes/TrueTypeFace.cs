/*
 * Reads a TrueType file held in memory and answers which glyph a character has and how wide it is.
 * load and system end in parse, which runs the constructor and turns its exceptions for bad data
 * into a logged null. The constructor finds the tables and picks one character map; glyphIndex and
 * advance then read the bytes anew on each call, through the same big-endian readers.
 */
using System.Buffers.Binary;

namespace Rokalt.Engine;

/// <summary>
/// Glyph outlines read from a TrueType file (the glyf kind; simple and composite glyphs, cmap formats 4 and 12),
/// so sprite recipes can draw text on the CPU with the same anti-aliasing as their shapes. A damaged or
/// unsupported file answers null with a log line.
/// </summary>
public sealed partial class TrueTypeFace
{
    /// <summary>
    /// Kept without a copy and read for the face's whole life, so the caller's array must not
    /// change after parse.
    /// </summary>
    readonly byte[] data;
    readonly int glyf, loca, hmtx, cmapSubtable, cmapFormat;
    readonly bool longLoca;
    readonly int glyphCount, hMetricCount;

    public readonly string name;
    public readonly int unitsPerEm;

    /// <summary>Ascender and descender in font units (the descender is negative).</summary>
    public readonly int ascender, descender;

    TrueTypeFace(string name, byte[] data)
    {
        this.name = name;
        this.data = data;
        var tables = new Dictionary<string, int>();
        var count = u16(4);
        for (var i = 0; i < count; i++)
        {
            // Table records are 16 bytes each from byte 12 on, with the file offset at 8: the
            // third starts at 44 and has its offset at 52.
            var rec = 12 + i * 16;
            var tag = System.Text.Encoding.ASCII.GetString(data, rec, 4);
            tables[tag] = (int)u32(rec + 8);
        }
        int need(string tag) => tables.TryGetValue(tag, out var o) ? o : throw new InvalidDataException($"no {tag} table");
        var head = need("head");
        unitsPerEm = u16(head + 18);
        longLoca = i16(head + 50) != 0;
        glyphCount = u16(need("maxp") + 4);
        var hhea = need("hhea");
        ascender = i16(hhea + 4);
        descender = i16(hhea + 6);
        hMetricCount = u16(hhea + 34);
        hmtx = need("hmtx");
        loca = need("loca");
        glyf = need("glyf");
        (cmapSubtable, cmapFormat) = pickCmap(need("cmap"));
        if (unitsPerEm == 0 || cmapSubtable < 0) throw new InvalidDataException("no usable character map");
    }

    public static TrueTypeFace? load(string path)
    {
        try { return parse(File.ReadAllBytes(path), Path.GetFileName(path)); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.error($"font \"{path}\" could not be read: {ex.Message}");
            return null;
        }
    }

    public static TrueTypeFace? parse(byte[] bytes, string name)
    {
        try { return new TrueTypeFace(name, bytes); }
        catch (Exception ex) when (ex is InvalidDataException or IndexOutOfRangeException or ArgumentException)
        {
            Log.error($"font \"{name}\" is not a TrueType font this engine reads: {ex.Message}");
            return null;
        }
    }

    /// <summary>The face of the font the game draws with (ROKALT_FONT, else fontconfig's sans-serif), or null.</summary>
    public static TrueTypeFace? system(bool bold = false)
    {
        var (regular, boldPath) = FontFiles.find();
        var path = bold ? boldPath ?? regular : regular;
        return path == null ? null : load(path);
    }

    /// <summary>
    /// An offset outside the data throws ArgumentOutOfRangeException, which parse, glyphIndex and
    /// textShape catch as the sign of a damaged file.
    /// </summary>
    int u16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));
    int i16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at, 2));
    uint u32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));

    (int, int) pickCmap(int cmap)
    {
        var n = u16(cmap + 2);
        int best = -1, bestFormat = 0, bestRank = -1;
        for (var i = 0; i < n; i++)
        {
            var rec = cmap + 4 + i * 8;
            var platform = u16(rec);
            var encoding = u16(rec + 2);
            var sub = cmap + (int)u32(rec + 4);
            var format = u16(sub);
            // Format 12 reaches every code point, so it outranks format 4, which stops at 0xFFFF.
            var rank = (platform, encoding, format) switch
            {
                (3, 10, 12) => 4,
                (0, _, 12) => 3,
                (3, 1, 4) => 2,
                (0, _, 4) => 1,
                _ => -1,
            };
            // Equal ranks keep the first map. A rank of -1 can't beat the starting -1, so with no
            // supported map best stays -1 and the constructor throws.
            if (rank > bestRank) { best = sub; bestFormat = format; bestRank = rank; }
        }
        return (best, bestFormat);
    }

    /// <summary>The glyph of a character, 0 (the missing-glyph box) when the font lacks it.</summary>
    public int glyphIndex(int codepoint)
    {
        try
        {
            if (cmapFormat == 12)
            {
                var groups = (int)u32(cmapSubtable + 12);
                for (var i = 0; i < groups; i++)
                {
                    var g = cmapSubtable + 16 + i * 12;
                    var start = u32(g);
                    // Groups are stored in rising order, so once a start lies past the character
                    // no later group can hold it.
                    if (codepoint < start) break;
                    // A group starting at 65 with first glyph 36 maps character 67 to glyph 38.
                    if (codepoint <= u32(g + 4)) return (int)(u32(g + 8) + (uint)codepoint - start);
                }
                return 0;
            }
            if (codepoint > 0xFFFF) return 0;
            // Twice the segment count, and so the byte length of each of the four arrays; the
            // extra 2 in starts skips a padding word.
            var segX2 = u16(cmapSubtable + 6);
            var ends = cmapSubtable + 14;
            var starts = ends + segX2 + 2;
            var deltas = starts + segX2;
            var ranges = deltas + segX2;
            for (var s = 0; s < segX2; s += 2)
            {
                if (u16(ends + s) < codepoint) continue;
                var start = u16(starts + s);
                if (start > codepoint) return 0;
                var delta = i16(deltas + s);
                var range = u16(ranges + s);
                // The sum wraps at 65536: character 65 with delta -29 gives glyph 36.
                if (range == 0) return (codepoint + delta) & 0xFFFF;
                // The range value is a byte distance from its own place in the array, hence ranges
                // + s in the sum.
                var glyph = u16(ranges + s + range + 2 * (codepoint - start));
                return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
            }
            return 0;
        }
        catch (ArgumentOutOfRangeException) { return 0; }
    }

    /// <summary>Advance width of a glyph in font units.</summary>
    public int advance(int glyph)
    {
        // Glyphs past the last record share its width: with 3 records, glyph 10 uses record 2.
        var i = Math.Min(glyph, hMetricCount - 1);
        return u16(hmtx + i * 4);
    }
}

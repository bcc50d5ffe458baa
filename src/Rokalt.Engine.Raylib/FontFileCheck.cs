using System.Buffers.Binary;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Whether a file is a TrueType or OpenType font before the library parses it: the font library trusts the offsets it
/// reads, so a text file, a picture or a cut-off font would give garbage glyphs or read past the data. Checks the
/// header, that the table directory and every table lie inside the file, the tables drawing needs and the head
/// table's magic number.
/// </summary>
public static class FontFileCheck
{
    /// <summary>Larger than any font this game draws with: a wrong path is not read whole into memory.</summary>
    public const long maxBytes = 64L << 20;

    const uint trueType = 0x00010000, appleTrueType = 0x74727565, openType = 0x4F54544F, collection = 0x74746366;
    const uint headMagic = 0x5F0F3CF5;
    static readonly string[] required = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>Null when the file looks like a font, else why not.</summary>
    public static string? problemOf(string path)
    {
        var extension = Path.GetExtension(path).ToLowerInvariant();
        // the library picks its reader by the name and draws its own font for any other
        if (extension is not (".ttf" or ".otf")) return "the name does not end in .ttf or .otf";
        byte[]? bytes;
        try
        {
            bytes = readAtMost(path, maxBytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"it cannot be read ({ex.Message})";
        }
        return bytes == null ? $"larger than {maxBytes >> 20} MB, more than any font" : problemOf(bytes);
    }

    /// <summary>Null past the bound; read in pieces because a device or a pipe reports no length.</summary>
    static byte[]? readAtMost(string path, long bound)
    {
        using var stream = File.OpenRead(path);
        using var copy = new MemoryStream();
        var buffer = new byte[81920];
        int n;
        while ((n = stream.Read(buffer)) > 0)
        {
            if (copy.Length + n > bound) return null;
            copy.Write(buffer, 0, n);
        }
        return copy.ToArray();
    }

    /// <summary>Null when the bytes look like a font, else why not.</summary>
    public static string? problemOf(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length == 0) return "the file is empty";
        if (bytes.Length < 12) return "too short for a font header";
        var version = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        if (version == collection) return "a font collection, not a single font";
        if (version is not (trueType or appleTrueType or openType)) return "no TrueType or OpenType header";
        var count = BinaryPrimitives.ReadUInt16BigEndian(bytes[4..]);
        if (count == 0) return "no tables";
        if (12 + count * 16 > bytes.Length) return "the table directory is cut short";
        var tables = new Dictionary<string, (int offset, int length)>();
        for (var i = 0; i < count; i++)
        {
            var record = bytes.Slice(12 + i * 16, 16);
            var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((ulong)offset + length > (ulong)bytes.Length) return $"the {tag.Trim()} table runs past the end of the file (cut short?)";
            tables[tag] = ((int)offset, (int)length);
        }
        foreach (var tag in required)
            if (!tables.ContainsKey(tag)) return $"no {tag} table";
        if (!(tables.ContainsKey("glyf") && tables.ContainsKey("loca")) && !tables.ContainsKey("CFF "))
            return "no glyph outlines (glyf or CFF table)";
        var head = tables["head"];
        if (head.length < 54 || BinaryPrimitives.ReadUInt32BigEndian(bytes[(head.offset + 12)..]) != headMagic) return "a damaged head table";
        return null;
    }
}

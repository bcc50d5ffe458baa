using System.Buffers.Binary;

namespace Rokalt.Engine.Raylib.Tests;

/// <summary>Font files for the checks, made in code, and the system's DejaVu Sans when it is installed.</summary>
static class FontFixtures
{
    public const string systemFont = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>
    /// A well-formed font file of the given tables (the ones drawing needs by default) with an empty character map:
    /// it passes the file check, but the library makes no glyph from it.
    /// </summary>
    public static byte[] minimal(string[]? tags = null, uint version = 0x00010000, bool badMagic = false)
    {
        tags ??= ["cmap", "glyf", "head", "hhea", "hmtx", "loca", "maxp"];
        var bodies = tags.Select(tag => body(tag, badMagic)).ToArray();
        var directory = 12 + 16 * tags.Length;
        var bytes = new byte[directory + bodies.Sum(b => b.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, version);
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(4), (ushort)tags.Length);
        var offset = directory;
        for (var i = 0; i < tags.Length; i++)
        {
            var record = bytes.AsSpan(12 + 16 * i);
            System.Text.Encoding.ASCII.GetBytes(tags[i]).CopyTo(record);
            BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)bodies[i].Length);
            bodies[i].CopyTo(bytes, offset);
            offset += bodies[i].Length;
        }
        return bytes;
    }

    static byte[] body(string tag, bool badMagic)
    {
        var b = new byte[tag switch { "head" => 54, "hhea" => 36, "maxp" => 6, _ => 4 }];
        if (tag == "head")
        {
            BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(12), badMagic ? 0xDEADBEEF : 0x5F0F3CF5);
            BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(18), 1000);
        }
        if (tag == "maxp") BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(4), 1);
        return b;
    }

    public static string write(string dir, string name, byte[] bytes)
    {
        var path = Path.Combine(dir, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}

/*
 * Checks that whole fonts pass the font file check and that broken ones are turned down for the
 * right reason. problemOf gives null for a pass and otherwise a message, in which the tests look
 * for a fragment. Most cases are bytes in memory that bytesOf makes from small generated fonts,
 * spoiled in one way each; the last test goes through a path, where the file's name and
 * readability count too.
 */
using System.Text;
using Rokalt.Engine;
using Rokalt.Engine.Raylib;

namespace Rokalt.Engine.Raylib.Tests;

public class FontFileCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder, which Dispose removes.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("rokalt-fonts-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [InlineData("minimal font", null)]
    [InlineData("OpenType outlines", null)]
    [InlineData("empty", "empty")]
    [InlineData("two letters", "too short")]
    [InlineData("text", "no TrueType or OpenType header")]
    [InlineData("png", "no TrueType or OpenType header")]
    [InlineData("collection", "collection")]
    [InlineData("no tables", "no tables")]
    [InlineData("directory cut short", "table directory is cut short")]
    [InlineData("last table cut short", "runs past the end")]
    [InlineData("no cmap", "no cmap table")]
    [InlineData("no outlines", "no glyph outlines")]
    [InlineData("bad head magic", "damaged head")]
    public void only_a_whole_font_passes(string kind, string? expected)
    {
        var problem = FontFileCheck.problemOf(bytesOf(kind));

        if (expected == null) Assert.Null(problem);
        else Assert.Contains(expected, problem);
    }

    static byte[] bytesOf(string kind)
    {
        // Seven tables give a directory of 12 + 16 * 7 = 124 bytes and 112 bytes of bodies. The
        // first 40 bytes therefore end inside the second record, while dropping the last 2 leaves
        // the directory whole and cuts only the final table.
        var font = FontFixtures.minimal();
        // An unknown kind throws, so a mistyped case fails instead of testing other bytes.
        return kind switch
        {
            "minimal font" => font,
            "OpenType outlines" => FontFixtures.minimal(["CFF ", "cmap", "head", "hhea", "hmtx", "maxp"], version: 0x4F54544F),
            "empty" => [],
            "two letters" => "hi"u8.ToArray(),
            "text" => Encoding.UTF8.GetBytes("This is a note, not a font.\nSecond line.\n"),
            "png" => Png.encode(2, 2, new byte[16]),
            "collection" => FontFixtures.minimal(version: 0x74746366),
            "no tables" => FontFixtures.minimal([]),
            "directory cut short" => font[..40],
            "last table cut short" => font[..^2],
            "no cmap" => FontFixtures.minimal(["glyf", "head", "hhea", "hmtx", "loca", "maxp"]),
            "no outlines" => FontFixtures.minimal(["cmap", "head", "hhea", "hmtx", "maxp"]),
            "bad head magic" => FontFixtures.minimal(badMagic: true),
            _ => throw new ArgumentException(kind),
        };
    }

    [Fact]
    public void a_real_font_passes_and_its_cut_copies_do_not()
    {
        // only where the system has the font; the made-up fonts above stand in everywhere
        if (!File.Exists(FontFixtures.systemFont)) return;
        var font = File.ReadAllBytes(FontFixtures.systemFont);

        Assert.Null(FontFileCheck.problemOf(FontFixtures.systemFont));
        // Half the file still holds the whole directory, so it is the tables' extents that give
        // the cut away.
        Assert.Contains("runs past the end", FontFileCheck.problemOf(font[..(font.Length / 2)]));
        // 100 bytes hold the 12-byte header, five whole records and 8 bytes of a sixth.
        Assert.Contains("table directory is cut short", FontFileCheck.problemOf(font[..100]));
    }

    [Theory]
    [InlineData("font.ttf", true, null)]
    [InlineData("FONT.OTF", true, null)]
    [InlineData("font.dat", true, "does not end in .ttf or .otf")]
    [InlineData("font", true, "does not end in .ttf or .otf")]
    [InlineData("missing.ttf", false, "cannot be read")]
    public void the_file_must_be_readable_and_named_as_a_font(string name, bool exists, string? expected)
    {
        // The missing file has a good extension, so the failure comes from reading it and not from
        // its name.
        var path = exists ? FontFixtures.write(dir, name, FontFixtures.minimal()) : Path.Combine(Path.GetTempPath(), "rokalt-no-such-folder", name);

        var problem = FontFileCheck.problemOf(path);

        if (expected == null) Assert.Null(problem);
        else Assert.Contains(expected, problem);
    }
}

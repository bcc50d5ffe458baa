/*
 * Tests PngCodec with a round trip through its own encoder, with files built by TestPng, and with
 * input it must reject. The hand-built files matter because an encoder and a decoder that share a
 * mistake would still agree in a round trip. Rejected input goes through ImageCodec.decode, which
 * must return null and log the name.
 */
namespace Rokalt.Game.Tests.Core.Files;

public class PngCodecTests : GameTest
{
    static byte[] pixels(Texture t) => t.pixels;

    static Texture sample(int width, int height)
    {
        var t = new Texture("sample", width, height);
        // The cast keeps the low eight bits, and i / 5 breaks the even step of 37. For i = 10 the
        // sum is 370 + 2 = 372, stored as 116.
        for (var i = 0; i < t.pixels.Length; i++) t.pixels[i] = (byte)(i * 37 + i / 5);
        return t;
    }

    [Fact]
    public void whatTheEncoderWritesDecodesToTheSamePixels()
    {
        var original = sample(7, 5);
        var png = PngCodec.instance.encodePng(original)!;
        var back = PngCodec.instance.decode(png, "back")!;
        Assert.Equal((7, 5, "back"), (back.width, back.height, back.name));
        Assert.Equal(pixels(original), pixels(back));
    }

    [Fact]
    public void everyRowFilterIsUndone()
    {
        var original = sample(6, 10);
        // Ten rows over five filters use each filter twice. Filters 1 to 4 first appear on rows 1
        // to 4, so they always have a row above to refer to.
        var file = TestPng.build(6, 10, 8, 6, TestPng.filterRgba(original.pixels, 6, 10, [0, 1, 2, 3, 4]));
        Assert.Equal(pixels(original), pixels(PngCodec.instance.decode(file, "filtered")!));
    }

    /// <summary>
    /// The first byte of each scanline is its filter, 0 here, and the pixel data follows. In
    /// palette2, index 2 picks the third colour triple and the third transparency byte, 128, while
    /// index 1 gets 255.
    /// </summary>
    public static TheoryData<string, byte[], Color32[]> otherLayouts => new()
    {
        // 2x1 grey, 8 bit, with a transparent grey of 0x10
        { "grey8", TestPng.build(2, 1, 8, 0, [0, 0x10, 0x80], transparency: [0, 0x10]), [new(0x10, 0x10, 0x10, 0), new(0x80, 0x80, 0x80, 255)] },
        // 3x1 grey, 1 bit: 1 0 1 packed from the high bit
        { "grey1", TestPng.build(3, 1, 1, 0, [0, 0b1010_0000]), [new(255, 255, 255, 255), new(0, 0, 0, 255), new(255, 255, 255, 255)] },
        // 2x1 palette, 2 bit: indices 2 then 1, the first half-transparent
        { "palette2", TestPng.build(2, 1, 2, 3, [0, 0b1001_0000], palette: [1, 2, 3, 10, 20, 30, 100, 110, 120], transparency: [255, 255, 128]),
            [new(100, 110, 120, 128), new(10, 20, 30, 255)] },
        // 1x1 rgb, 16 bit: the high bytes count
        { "rgb16", TestPng.build(1, 1, 16, 2, [0, 0xAB, 0x01, 0xCD, 0x02, 0xEF, 0x03]), [new(0xAB, 0xCD, 0xEF, 255)] },
        // 1x1 grey with alpha, 8 bit
        { "greyAlpha", TestPng.build(1, 1, 8, 4, [0, 0x40, 0x7F]), [new(0x40, 0x40, 0x40, 0x7F)] },
        // 1x1 rgb, 8 bit
        { "rgb8", TestPng.build(1, 1, 8, 2, [0, 9, 8, 7]), [new(9, 8, 7, 255)] },
    };

    [Theory]
    [MemberData(nameof(otherLayouts))]
    public void greyPaletteAndWideLayoutsBecomeRgba(string name, byte[] file, Color32[] expected)
    {
        var texture = PngCodec.instance.decode(file, name)!;
        // The layouts are one row high, so reading y = 0 covers the whole picture.
        Assert.Equal(expected, Enumerable.Range(0, texture.width).Select(x => texture.getPixel(x, 0)));
    }

    public static TheoryData<string, byte[]> unreadable
    {
        get
        {
            var good = PngCodec.instance.encodePng(sample(4, 4))!;
            var damaged = (byte[])good.Clone();
            // The signature takes 8 bytes and the IHDR chunk 25, so byte 40 is the last letter of
            // the next chunk's type. Flipping it also breaks that chunk's checksum.
            damaged[40] ^= 0xFF;
            // Each entry spoils one thing. The cut removes the 12-byte IEND chunk and 8 bytes
            // before it. shortData supplies 4 bytes where 4 rows of 1 + 16 need 68, and badDepth
            // asks for 4-bit RGB, which PNG does not allow.
            return new()
            {
                { "jpeg", [0xFF, 0xD8, 0xFF, 0xE0, 0, 0x10, 0x4A, 0x46, 0x49, 0x46] },
                { "empty", [] },
                { "damaged", damaged },
                { "cut", good[..(good.Length - 20)] },
                { "interlaced", TestPng.build(1, 1, 8, 2, [0, 1, 2, 3], interlace: 1) },
                { "shortData", TestPng.build(4, 4, 8, 6, [0, 1, 2, 3]) },
                { "badFilter", TestPng.build(1, 1, 8, 2, [9, 1, 2, 3]) },
                { "paletteMissing", TestPng.build(1, 1, 8, 3, [0, 0]) },
                { "badDepth", TestPng.build(1, 1, 4, 2, [0, 0]) },
                { "huge", TestPng.build(Png.maxSide + 1, 1, 8, 0, [0]) },
            };
        }
    }

    [Theory]
    [MemberData(nameof(unreadable))]
    public void anythingElseReadsAsNothingWithALogLine(string name, byte[] file)
    {
        Assert.Null(ImageCodec.decode(file, name));
        Assert.True(host.log.contains(name));
    }
}

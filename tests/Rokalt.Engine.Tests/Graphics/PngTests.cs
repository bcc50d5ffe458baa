/*
 * Checks that Png brings encoded pixels back unchanged, expands palette images to RGBA, and
 * answers damaged data with null and an error in the log. Files that Png.encode does not supply
 * here, such as palette, interlaced or wrongly filtered ones, are put together by build, which
 * writes the PNG chunks by hand. A host lives for the length of each test, and its log is where
 * the decoder's errors are looked up.
 */
using System.IO.Compression;
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

public class PngTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void encoded_pixels_decode_to_the_same_pixels()
    {
        var px = new byte[7 * 3 * 4];
        // The 84 bytes all differ, since 37 is odd and the values wrap at 256, so swapped
        // channels, pixels or rows would be noticed.
        for (var i = 0; i < px.Length; i++) px[i] = (byte)(i * 37 + 11);
        var decoded = Png.decode("round", Png.encode(7, 3, px));
        Assert.NotNull(decoded);
        Assert.Equal((7, 3), (decoded!.width, decoded.height));
        Assert.Equal(px, decoded.pixels);
    }

    [Fact]
    public void a_palette_image_with_transparency_decodes_to_rgba()
    {
        // 2 x 2, 2-bit indices, palette red / green / blue, index 0 half transparent
        var bytes = build(2, 2, depth: 2, colorType: 3, rows: new byte[][] { new byte[] { 0b00_01_0000 }, new byte[] { 0b10_00_0000 } },
            extra: new[] { ("PLTE", new byte[] { 255, 0, 0, 0, 255, 0, 0, 0, 255 }), ("tRNS", new byte[] { 128 }) });
        // Pixels are packed from the high bits down: the first row reads index 0 then 1, the
        // second 2 then 0. tRNS has a single entry, so indices 1 and 2 stay opaque.
        var t = Png.decode("palette", bytes)!;
        Assert.Equal(new Color32(255, 0, 0, 128), t.getPixel(0, 0));
        Assert.Equal(new Color32(0, 255, 0, 255), t.getPixel(1, 0));
        Assert.Equal(new Color32(0, 0, 255, 255), t.getPixel(0, 1));
    }

    [Theory]
    [InlineData("not a png")]
    [InlineData("truncated")]
    [InlineData("bad filter")]
    [InlineData("interlaced")]
    public void damaged_data_answers_null_with_a_log_line(string damage)
    {
        var good = Png.encode(4, 4, new byte[64]);
        // The two built images are otherwise a complete 1 x 1 RGBA picture, so the filter or the
        // interlace byte is the one thing to object to.
        byte[] bytes = damage switch
        {
            "not a png" => "GIF89a........"u8.ToArray(),
            "truncated" => good[..(good.Length / 2)],
            "bad filter" => build(1, 1, 8, 6, new[] { new byte[] { 1, 2, 3, 4 } }, filter: 9),
            _ => build(1, 1, 8, 6, new[] { new byte[] { 1, 2, 3, 4 } }, interlace: 1),
        };
        Assert.Null(Png.decode("broken", bytes));
        Assert.True(host.log.contains("broken", LogLevel.Error));
    }

    /// <summary>
    /// Each row holds packed pixel bytes without a filter byte; the same filter value is written
    /// ahead of every row.
    /// </summary>
    static byte[] build(int w, int h, int depth, int colorType, byte[][] rows, (string, byte[])[]? extra = null, byte filter = 0, byte interlace = 0)
    {
        using var raw = new MemoryStream();
        // Disposing the ZLibStream writes out the last compressed bytes, so it must end before raw
        // is read for IDAT.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
            foreach (var r in rows) { z.WriteByte(filter); z.Write(r); }
        var ms = new MemoryStream();
        ms.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var ihdr = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(ihdr, w);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), h);
        ihdr[8] = (byte)depth; ihdr[9] = (byte)colorType; ihdr[12] = interlace;
        chunk(ms, "IHDR", ihdr);
        // The palette and its transparency have to stand before the image data that uses them.
        foreach (var (type, data) in extra ?? Array.Empty<(string, byte[])>()) chunk(ms, type, data);
        chunk(ms, "IDAT", raw.ToArray());
        chunk(ms, "IEND", Array.Empty<byte>());
        return ms.ToArray();
    }

    // the decoder does not check CRCs, so zeros do here
    static void chunk(Stream s, string type, byte[] data)
    {
        // The length counts the data alone, without the type or the checksum.
        var len = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        s.Write(System.Text.Encoding.ASCII.GetBytes(type));
        s.Write(data);
        s.Write(new byte[4]);
    }
}

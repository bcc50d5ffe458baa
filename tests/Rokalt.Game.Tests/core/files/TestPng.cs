/*
 * Assembles PNG files in memory for the decoder tests. build writes the signature, the header, the
 * optional palette and transparency, and the compressed scanlines, passing each part through
 * chunk, which adds its length and checksum. The scanlines are not checked against the header, so
 * a caller can make broken files on purpose, and must itself put a filter byte before each row.
 * filterRgba prepares such rows from plain RGBA pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Rokalt.Game.Tests.Core.Files;

/// <summary>Builds PNG files by hand, so the decoder meets colour types and filters our encoder never writes.</summary>
static class TestPng
{
    /// <summary>
    /// The CRC-32 remainder of each byte value, worked out by eight shift steps, so that crc can
    /// handle a whole byte with one lookup.
    /// </summary>
    static readonly uint[] table = Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    static uint crc(byte[] bytes)
    {
        // PNG's checksum starts with all bits set and is inverted at the end. Without both steps a
        // decoder would reject the chunks.
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes) c = table[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }

    public static byte[] build(int width, int height, int bitDepth, int colorType, byte[] scanlines, byte[]? palette = null, byte[]? transparency = null, int interlace = 0)
    {
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        // Bytes 10 and 11, the compression and filter methods, stay 0, the only value PNG defines
        // for them.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)bitDepth;
        header[9] = (byte)colorType;
        header[12] = (byte)interlace;
        chunk(file, "IHDR", header);
        // PNG wants the palette before the transparency, and both before the image data.
        if (palette != null) chunk(file, "PLTE", palette);
        if (transparency != null) chunk(file, "tRNS", transparency);
        using var z = new MemoryStream();
        // The compressor must be disposed before ToArray, because closing it writes out the end of
        // the data.
        using (var zs = new ZLibStream(z, CompressionLevel.Optimal, leaveOpen: true)) zs.Write(scanlines);
        var data = z.ToArray();
        // split the data over two chunks: a decoder must join them
        chunk(file, "IDAT", data[..(data.Length / 2)]);
        chunk(file, "IDAT", data[(data.Length / 2)..]);
        chunk(file, "IEND", []);
        return file.ToArray();
    }

    static void chunk(Stream to, string type, byte[] body)
    {
        // The checksum covers the type and the body together, while the length written first
        // counts the body alone.
        var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(body).ToArray();
        var word = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        to.Write(word);
        to.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc(typed));
        to.Write(word);
    }

    /// <summary>RGBA rows, each filtered with the filter of its row (0 none, 1 sub, 2 up, 3 average, 4 Paeth).</summary>
    public static byte[] filterRgba(byte[] pixels, int width, int height, int[] filters)
    {
        var stride = width * 4;
        var output = new byte[height * (stride + 1)];
        for (var y = 0; y < height; y++)
        {
            var filter = filters[y % filters.Length];
            output[y * (stride + 1)] = (byte)filter;
            for (var i = 0; i < stride; i++)
            {
                int x = pixels[y * stride + i];
                // Predictors use the unfiltered neighbours: a is left, b above and c above left,
                // each 0 outside the picture. Left means 4 bytes back, one RGBA pixel.
                int a = i >= 4 ? pixels[y * stride + i - 4] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + i] : 0;
                int c = y > 0 && i >= 4 ? pixels[(y - 1) * stride + i - 4] : 0;
                int predictor = filter switch { 1 => a, 2 => b, 3 => (a + b) / 2, 4 => paeth(a, b, c), _ => 0 };
                // The difference wraps modulo 256. With x = 3 and predictor 10, -7 is stored as
                // 249, and the decoder gets 259, which wraps back to 3.
                output[y * (stride + 1) + 1 + i] = (byte)(x - predictor);
            }
        }
        return output;
    }

    static int paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, with ties going to a, then b. For a = 10, b =
        // 20, c = 12, p is 18 and the distances are 8, 2 and 6, so b wins.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}

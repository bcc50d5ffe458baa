/*
 * Writes RGBA8 pixels as a PNG in memory and holds the signature that decodePixels also checks.
 * encode emits the signature, a header, one IDAT chunk with all rows compressed, and the end
 * chunk, in that order. Each chunk goes through writeChunk, which frames the data and adds a
 * checksum from Crc32.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Rokalt.Engine;

/// <summary>
/// PNG without a GPU: decodes 8- and 16-bit greyscale, grey-alpha, RGB, RGBA and 1-8-bit palette images (not
/// interlaced) into RGBA8 textures, and encodes RGBA8 pixels (screenshots, baked art). Damaged data answers null
/// with a log line, never an exception.
/// </summary>
public static partial class Png
{
    static readonly byte[] signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>Encodes RGBA8 pixels, rows from the top.</summary>
    public static byte[] encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4) throw new ArgumentException("pixel buffer does not match the size");
        using var output = new MemoryStream();
        output.Write(signature);
        Span<byte> ihdr = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr[4..], height);
        ihdr[8] = 8;
        // Colour type 6 at 8 bits a channel is RGBA, which decodePixels reads as four channels.
        ihdr[9] = 6;
        writeChunk(output, "IHDR", ihdr);
        using (var raw = new MemoryStream())
        {
            // Must be disposed before raw is read, since that flushes the last compressed bytes;
            // leaveOpen keeps raw from closing with it.
            using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
            {
                var stride = width * 4;
                var row = new byte[stride + 1];
                for (var y = 0; y < height; y++)
                {
                    // filter "sub": neighbouring pixels alike compress well
                    row[0] = 1;
                    var src = rgba.Slice(y * stride, stride);
                    // Subtracts source bytes, not filtered ones, and wraps: 10 after 250 stores
                    // 16, and unfilter gets back 16 + 250 = 266, which is 10.
                    for (var i = 0; i < stride; i++) row[i + 1] = (byte)(src[i] - (i >= 4 ? src[i - 4] : 0));
                    z.Write(row);
                }
            }
            writeChunk(output, "IDAT", raw.ToArray());
        }
        writeChunk(output, "IEND", ReadOnlySpan<byte>.Empty);
        return output.ToArray();
    }

    public static byte[] encode(Texture texture) => encode(texture.width, texture.height, texture.pixels);

    /// <summary>
    /// The length counts the data alone. type must be four ASCII characters.
    /// </summary>
    static void writeChunk(Stream s, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> head = stackalloc byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        for (var i = 0; i < 4; i++) head[4 + i] = (byte)type[i];
        s.Write(head);
        s.Write(data);
        // The checksum covers type and data but not the length; it starts with all bits set and is
        // inverted at the end.
        var crc = Crc32.update(Crc32.update(0xFFFFFFFFu, head[4..]), data) ^ 0xFFFFFFFFu;
        Span<byte> tail = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(tail, crc);
        s.Write(tail);
    }

    static class Crc32
    {
        static readonly uint[] table = build();

        static uint[] build()
        {
            var t = new uint[256];
            for (uint n = 0; n < 256; n++)
            {
                var c = n;
                // Runs one byte value through eight shifts, low bit first, so update can handle a
                // whole byte per lookup.
                for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
                t[n] = c;
            }
            return t;
        }

        /// <summary>
        /// Takes and returns the running value without the final inversion, so calls can be chained
        /// over separate spans.
        /// </summary>
        public static uint update(uint crc, ReadOnlySpan<byte> data)
        {
            foreach (var b in data) crc = table[(crc ^ b) & 0xFF] ^ (crc >> 8);
            return crc;
        }
    }
}

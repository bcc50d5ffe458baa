/*
 * Builds a complete PNG in memory from a texture's RGBA bytes. The rows are compressed first,
 * because a chunk starts with its length; then come the signature and the IHDR, IDAT and IEND
 * chunks. writeChunk frames each one and takes its checksum from crc32, which reads the table
 * built at type initialisation.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Rokalt.Engine;

namespace Rokalt.Game;

public sealed partial class PngCodec
{
    static readonly uint[] crcTable = makeCrcTable();

    /// <summary>8-bit RGBA, no filtering: the file is for the cache, not for size.</summary>
    public byte[]? encodePng(Texture texture)
    {
        using var idat = new MemoryStream();
        // Must be disposed before idat is read, since closing writes the last compressed bytes;
        // leaveOpen keeps idat usable afterwards.
        using (var z = new ZLibStream(idat, CompressionLevel.Fastest, leaveOpen: true))
        {
            var rowBytes = texture.width * 4;
            for (var y = 0; y < texture.height; y++)
            {
                // Each row starts with its filter type, 0 for none.
                z.WriteByte(0);
                z.Write(texture.pixels, y * rowBytes, rowBytes);
            }
        }

        using var file = new MemoryStream();
        file.Write(signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, (uint)texture.width);
        BinaryPrimitives.WriteUInt32BigEndian(header[4..], (uint)texture.height);
        header[8] = 8;
        header[9] = 6;
        writeChunk(file, "IHDR"u8, header);
        // GetBuffer returns the whole backing array, so it is cut to the bytes really written.
        writeChunk(file, "IDAT"u8, idat.GetBuffer().AsSpan(0, (int)idat.Length));
        writeChunk(file, "IEND"u8, ReadOnlySpan<byte>.Empty);
        return file.ToArray();
    }

    static void writeChunk(Stream to, ReadOnlySpan<byte> type, ReadOnlySpan<byte> body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(word, (uint)body.Length);
        to.Write(word);
        // The checksum covers type and body but not the length, hence the joined copy; IEND has
        // length 0 and a checksum over four bytes.
        var typed = new byte[4 + body.Length];
        type.CopyTo(typed);
        body.CopyTo(typed.AsSpan(4));
        to.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc32(typed));
        to.Write(word);
    }

    static uint crc32(ReadOnlySpan<byte> bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes) c = crcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }

    static uint[] makeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}

/*
 * Turns PNG bytes into RGBA8 pixels, rows from the top. decodePixels walks the chunks, collecting
 * header, palette, transparency and compressed data, then checks the header before it allocates by
 * size. It inflates the whole image, and for each row runs unfilter, then expandRow, which widens
 * the samples to four bytes a pixel. Expected failures come back as null with a text in error,
 * while exceptions raised by damaged data pass through decodePixels and are caught in decode,
 * which logs both kinds.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Rokalt.Engine;

public static partial class Png
{
    /// <summary>The largest width or height read; a hostile file cannot ask for gigabytes.</summary>
    public const int maxSide = 16384;

    /// <summary>A texture from PNG bytes, or null (with a log line) when they are not a PNG this decoder reads.</summary>
    public static Texture? decode(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            var pixels = decodePixels(bytes, out var w, out var h, out var error);
            if (pixels == null)
            {
                Log.error($"image \"{name}\" could not be read: {error}");
                return null;
            }
            return new Texture(name, w, h, pixels);
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or ArgumentException or OverflowException or IndexOutOfRangeException)
        {
            Log.error($"image \"{name}\" could not be read: damaged data ({ex.Message})");
            return null;
        }
    }

    /// <summary>
    /// Returns null with the reason in error, or the pixels with error empty. On failure width and
    /// height can still hold unchecked header values, so use them only with a non-null result.
    /// </summary>
    static byte[]? decodePixels(ReadOnlySpan<byte> bytes, out int width, out int height, out string error)
    {
        // Zero sizes also stand for "no header seen": without an IHDR chunk the size check below
        // rejects the data.
        width = height = 0;
        if (bytes.Length < 8 || !bytes[..8].SequenceEqual(signature)) { error = "not a PNG"; return null; }
        int depth = 0, colorType = -1, interlace = 0;
        byte[]? palette = null;
        byte[]? paletteAlpha = null;
        // Image data may be split over several IDAT chunks that form one zlib stream, so they are
        // joined in file order before inflating.
        using var idat = new MemoryStream();
        var pos = 8;
        var ended = false;
        // Stops at IEND or when fewer than 8 bytes remain, too few for a chunk's length and type.
        while (pos + 8 <= bytes.Length && !ended)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes[pos..]);
            // The sum is made in long, so a huge length cannot wrap past the check; the slices
            // below rely on it.
            if (length < 0 || pos + 12 + (long)length > bytes.Length) { error = "a chunk runs past the end"; return null; }
            var type = bytes.Slice(pos + 4, 4);
            var data = bytes.Slice(pos + 8, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                if (length < 13) { error = "short header"; return null; }
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                depth = data[8];
                colorType = data[9];
                interlace = data[12];
            }
            else if (type.SequenceEqual("PLTE"u8)) palette = data.ToArray();
            else if (type.SequenceEqual("tRNS"u8)) paletteAlpha = data.ToArray();
            else if (type.SequenceEqual("IDAT"u8)) idat.Write(data);
            else if (type.SequenceEqual("IEND"u8)) ended = true;
            // The 12 covers length, type and checksum, four bytes each: a 13-byte header moves pos
            // from 8 to 33.
            pos += 12 + length;
        }
        // Must precede the allocations: with both sides at most 16384, width * height * 4 is at
        // most 2^30 and fits an int.
        if (width <= 0 || height <= 0 || width > maxSide || height > maxSide) { error = $"bad size {width} x {height}"; return null; }
        if (interlace != 0) { error = "interlaced images are not supported"; return null; }
        // Samples per pixel; a palette pixel has one, its index. Zero marks an unknown type.
        var channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        if (channels == 0) { error = $"unknown colour type {colorType}"; return null; }
        var depthOk = colorType switch { 3 => depth is 1 or 2 or 4 or 8, 0 => depth is 1 or 2 or 4 or 8 or 16, _ => depth is 8 or 16 };
        if (!depthOk) { error = $"bit depth {depth} with colour type {colorType}"; return null; }
        if (colorType == 3 && palette == null) { error = "palette image without a palette"; return null; }

        var bitsPerPixel = channels * depth;
        // Rows are padded to whole bytes: 5 pixels of 2 bits are 10 bits, so (10 + 7) / 8 = 2
        // bytes.
        var stride = (int)(((long)width * bitsPerPixel + 7) / 8);
        // Distance in bytes to the matching byte of the pixel on the left, 1 when pixels are
        // smaller than a byte.
        var bpp = Math.Max(1, bitsPerPixel / 8);
        // Each row is preceded by one filter byte, hence stride + 1.
        var raw = new byte[(long)(stride + 1) * height];
        // Writing left the position at the end; without the rewind nothing would be read.
        idat.Position = 0;
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        {
            var read = 0;
            // One Read may give fewer bytes than asked, so it repeats until raw is full; 0 means
            // the stream is over.
            while (read < raw.Length)
            {
                var n = z.Read(raw, read, raw.Length - read);
                if (n == 0) { error = "image data ends early"; return null; }
                read += n;
            }
        }
        var current = new byte[stride];
        // Starts as zeros, which the filters expect above the first row. The buffers swap after
        // each row, so this one holds the unfiltered row above.
        var previous = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[(long)y * (stride + 1)];
            Array.Copy(raw, (long)y * (stride + 1) + 1, current, 0, stride);
            if (!unfilter(filter, current, previous, bpp)) { error = $"unknown row filter {filter}"; return null; }
            expandRow(current, y, width, depth, colorType, palette, paletteAlpha, rgba);
            (current, previous) = (previous, current);
        }
        error = "";
        return rgba;
    }

    /// <summary>
    /// Restores the row in place, left to right, because later bytes need the restored ones before
    /// them. Additions wrap at 256: 200 + 100 gives 44. False means an unknown filter.
    /// </summary>
    static bool unfilter(byte filter, byte[] row, byte[] prior, int bpp)
    {
        switch (filter)
        {
            case 0: return true;
            case 1: for (var i = bpp; i < row.Length; i++) row[i] += row[i - bpp]; return true;
            case 2: for (var i = 0; i < row.Length; i++) row[i] += prior[i]; return true;
            case 3:
                // The average is taken in int before the cast, so it does not wrap: 200 and 101
                // give 150.
                for (var i = 0; i < row.Length; i++) row[i] += (byte)(((i >= bpp ? row[i - bpp] : 0) + prior[i]) / 2);
                return true;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    int a = i >= bpp ? row[i - bpp] : 0, b = prior[i], c = i >= bpp ? prior[i - bpp] : 0;
                    // Picks the neighbour (left, above, above left) closest to a + b - c, ties in
                    // that order. For a = 10, b = 20, c = 12, p is 18, the distances are 8, 2 and
                    // 6, and b wins.
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    row[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                return true;
            default: return false;
        }
    }

    static void expandRow(byte[] row, int y, int width, int depth, int colorType, byte[]? palette, byte[]? paletteAlpha, byte[] rgba)
    {
        var o = y * width * 4;
        // 16-bit samples are stored high byte first, so index * step lands on the high byte and
        // the low one is dropped.
        var step = depth == 16 ? 2 : 1;
        for (var x = 0; x < width; x++, o += 4)
        {
            switch (colorType)
            {
                case 0:
                {
                    var raw = depth == 16 ? (row[x * 2] << 8) | row[x * 2 + 1] : depth == 8 ? row[x] : sample(row, x, depth);
                    // Small depths are stretched to the full range: 2 at depth 2 gives 2 * 255 / 3
                    // = 170. raw keeps the full sample for the transparency test.
                    var g = depth >= 8 ? row[x * step] : raw * 255 / ((1 << depth) - 1);
                    rgba[o] = rgba[o + 1] = rgba[o + 2] = (byte)g;
                    // a grey image's transparency chunk names one sample value that is fully transparent
                    rgba[o + 3] = paletteAlpha is { Length: >= 2 } key && raw == ((key[0] << 8) | key[1]) ? (byte)0 : (byte)255;
                    break;
                }
                case 3:
                {
                    var i = depth == 8 ? row[x] : sample(row, x, depth);
                    // An index beyond the palette uses entry 0: with 6 palette bytes, index 2
                    // would need byte 8.
                    var p = i * 3 + 2 < palette!.Length ? i * 3 : 0;
                    rgba[o] = palette[p]; rgba[o + 1] = palette[p + 1]; rgba[o + 2] = palette[p + 2];
                    // The alpha list may be shorter than the palette; entries past its end are
                    // opaque.
                    rgba[o + 3] = paletteAlpha != null && i < paletteAlpha.Length ? paletteAlpha[i] : (byte)255;
                    break;
                }
                case 4:
                    rgba[o] = rgba[o + 1] = rgba[o + 2] = row[x * 2 * step];
                    rgba[o + 3] = row[(x * 2 + 1) * step];
                    break;
                case 2:
                    rgba[o] = row[x * 3 * step]; rgba[o + 1] = row[(x * 3 + 1) * step]; rgba[o + 2] = row[(x * 3 + 2) * step];
                    rgba[o + 3] = paletteAlpha is { Length: >= 6 } rgbKey && matchesKey(row, x, step, rgbKey) ? (byte)0 : (byte)255;
                    break;
                default:
                    rgba[o] = row[x * 4 * step]; rgba[o + 1] = row[(x * 4 + 1) * step];
                    rgba[o + 2] = row[(x * 4 + 2) * step]; rgba[o + 3] = row[(x * 4 + 3) * step];
                    break;
            }
        }
    }

    /// <summary>A colour image's transparency chunk names one RGB value (16 bits a channel) that is fully transparent.</summary>
    static bool matchesKey(byte[] row, int x, int step, byte[] key)
    {
        for (var c = 0; c < 3; c++)
        {
            var i = (x * 3 + c) * step;
            // Compares whole 16-bit samples, not just the high byte kept in the output, so near
            // colours stay opaque.
            var raw = step == 2 ? (row[i] << 8) | row[i + 1] : row[i];
            if (raw != ((key[c * 2] << 8) | key[c * 2 + 1])) return false;
        }
        return true;
    }

    /// <summary>
    /// Reads a sample of under 8 bits, packed from the high bits down. At depth 2, x = 5 starts at
    /// bit 10: byte 1, shifted right by 8 - 2 - 2 = 4, masked with 3.
    /// </summary>
    static int sample(byte[] row, int x, int depth)
    {
        var bit = x * depth;
        return (row[bit >> 3] >> (8 - depth - (bit & 7))) & ((1 << depth) - 1);
    }
}

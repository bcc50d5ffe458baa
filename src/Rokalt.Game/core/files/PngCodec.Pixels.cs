/*
 * Interprets the image header and expands decompressed rows into 8-bit RGBA. Header.read parses
 * the fields, check rejects combinations the expansion cannot handle, and toRgba then relies on
 * that verdict, with the same palette, instead of testing again. The rows must already be
 * unfiltered, though each still carries its leading filter byte.
 */
using System.Buffers.Binary;

namespace Rokalt.Game;

public sealed partial class PngCodec
{
    readonly record struct Header(int width, int height, int bitDepth, int colorType, int interlace)
    {
        public static Header? read(ReadOnlySpan<byte> body)
        {
            if (body.Length != 13) return null;
            var w = BinaryPrimitives.ReadUInt32BigEndian(body);
            var h = BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
            // Tested while still unsigned, before the casts to int.
            if (w == 0 || h == 0 || w > maxDimension || h > maxDimension) return null;
            if (body[10] != 0 || body[11] != 0) return null;
            return new Header((int)w, (int)h, body[8], body[9], body[12]);
        }

        /// <summary>
        /// An unknown colour type gives 0 channels here and is turned down by check.
        /// </summary>
        int channels => colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };

        int bitsPerPixel => channels * bitDepth;

        /// <summary>
        /// Packed samples round up to one byte: 1-bit gray gives 1 / 8 = 0, raised to 1, while
        /// 16-bit RGBA gives 8.
        /// </summary>
        public int bytesPerPixel => Math.Max(1, bitsPerPixel / 8);

        /// <summary>
        /// Bytes in a row without its filter byte, rounded up: 10 pixels of 1 bit take (10 + 7) / 8
        /// = 2.
        /// </summary>
        public int stride => (width * bitsPerPixel + 7) / 8;

        /// <summary>Why the image cannot be read, or null.</summary>
        public string? check(byte[]? palette)
        {
            if (interlace != 0) return "interlaced images are not supported";
            var depthOk = colorType switch
            {
                0 => bitDepth is 1 or 2 or 4 or 8 or 16,
                3 => bitDepth is 1 or 2 or 4 or 8,
                2 or 4 or 6 => bitDepth is 8 or 16,
                _ => false,
            };
            if (!depthOk) return $"colour type {colorType} with {bitDepth}-bit samples";
            if (colorType == 3 && (palette == null || palette.Length % 3 != 0 || palette.Length == 0)) return "no usable palette";
            return null;
        }
    }

    static byte[] toRgba(byte[] raw, Header h, byte[]? palette, byte[]? transparency)
    {
        var pixels = new byte[h.width * h.height * 4];
        var stride = h.stride;
        var wide = h.bitDepth == 16;
        // Samples of 16 bits are stored high byte first, so reading one byte and stepping by 2
        // keeps the high half: 0x12FF becomes 0x12.
        var step = wide ? 2 : 1;
        for (var y = 0; y < h.height; y++)
        {
            // Skips the filter bytes: with a stride of 6, row 2 starts at 2 * 7 + 1 = 15.
            var row = y * (stride + 1) + 1;
            for (var x = 0; x < h.width; x++)
            {
                var o = (y * h.width + x) * 4;
                byte r, g, b, a = 255;
                switch (h.colorType)
                {
                    case 0:
                        r = g = b = gray(raw, row, x, h.bitDepth);
                        if (transparency is { Length: >= 2 } && isTransparentGray(raw, row, x, h.bitDepth, transparency)) a = 0;
                        break;
                    case 2:
                    {
                        var p = row + x * 3 * step;
                        r = raw[p]; g = raw[p + step]; b = raw[p + 2 * step];
                        // Compares the stored bytes at full depth, so 16-bit colours that differ
                        // only in their low bytes are not confused.
                        if (transparency is { Length: >= 6 } && raw.AsSpan(p, 3 * step).SequenceEqual(transparencyRgb(transparency, wide))) a = 0;
                        break;
                    }
                    case 3:
                    {
                        var index = packed(raw, row, x, h.bitDepth);
                        // An index past the palette gives black instead of an exception: with 6
                        // palette bytes, index 1 passes (5 < 6) and index 2 does not (8).
                        if (index * 3 + 2 < palette!.Length)
                        {
                            r = palette[index * 3]; g = palette[index * 3 + 1]; b = palette[index * 3 + 2];
                        }
                        else
                        {
                            r = g = b = 0;
                        }
                        // The transparency table may be shorter than the palette; indexes beyond
                        // it stay opaque.
                        if (transparency != null && index < transparency.Length) a = transparency[index];
                        break;
                    }
                    case 4:
                    {
                        var p = row + x * 2 * step;
                        r = g = b = raw[p];
                        a = raw[p + step];
                        break;
                    }
                    default:
                    {
                        var p = row + x * 4 * step;
                        r = raw[p]; g = raw[p + step]; b = raw[p + 2 * step]; a = raw[p + 3 * step];
                        break;
                    }
                }
                pixels[o] = r; pixels[o + 1] = g; pixels[o + 2] = b; pixels[o + 3] = a;
            }
        }
        return pixels;
    }

    /// <summary>A sample of 1, 2, 4 or 8 bits, packed from the high bits of each byte.</summary>
    static int packed(byte[] raw, int row, int x, int bitDepth)
    {
        if (bitDepth == 8) return raw[row + x];
        var bit = x * bitDepth;
        // For x = 5 at 2 bits, bit is 10, so the sample lies in the row's second byte, shifted
        // right by 8 - 2 - 2 = 4 and masked with 3.
        var shift = 8 - bitDepth - bit % 8;
        return (raw[row + bit / 8] >> shift) & ((1 << bitDepth) - 1);
    }

    static byte gray(byte[] raw, int row, int x, int bitDepth)
    {
        if (bitDepth == 16) return raw[row + x * 2];
        var v = packed(raw, row, x, bitDepth);
        // Stretches the sample to the full range: at 2 bits, 2 becomes 2 * 255 / 3 = 170 and 3
        // becomes 255.
        return (byte)(v * 255 / ((1 << bitDepth) - 1));
    }

    static bool isTransparentGray(byte[] raw, int row, int x, int bitDepth, byte[] transparency)
    {
        // The key takes two bytes at every depth and is matched against the unscaled sample, not
        // the stretched gray.
        var key = (transparency[0] << 8) | transparency[1];
        var sample = bitDepth == 16 ? (raw[row + x * 2] << 8) | raw[row + x * 2 + 1] : packed(raw, row, x, bitDepth);
        return sample == key;
    }

    /// <summary>
    /// Brings the key into the layout of a raw pixel: all six bytes for 16-bit samples, only the
    /// low byte of each pair for 8-bit ones.
    /// </summary>
    static byte[] transparencyRgb(byte[] t, bool wide) => wide ? t[..6] : [t[1], t[3], t[5]];
}

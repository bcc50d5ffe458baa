using System.Buffers.Binary;
using System.IO.Compression;
using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// The built-in codec: reads non-interlaced PNG files of every colour type and bit depth (16-bit channels keep
/// their high byte) and writes RGBA PNG. Anything else (another format, interlacing, a damaged file) reads as null
/// with a warning. Sizes are capped so a hostile file cannot ask for gigabytes.
/// </summary>
public sealed partial class PngCodec : IImageCodec
{
    public static readonly PngCodec instance = new();

    public const int maxDimension = 8192;

    static ReadOnlySpan<byte> signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public Texture? decode(byte[] data, string name)
    {
        if (data.Length < signature.Length || !data.AsSpan(0, signature.Length).SequenceEqual(signature))
            return refuse(name, "not PNG data");

        Header? header = null;
        byte[]? palette = null;
        byte[]? transparency = null;
        using var compressed = new MemoryStream();
        var at = signature.Length;
        var ended = false;
        while (!ended)
        {
            if (at + 12 > data.Length) return refuse(name, "cut short");
            var length = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
            if (length > data.Length - at - 12) return refuse(name, "a chunk runs past the end");
            var type = data.AsSpan(at + 4, 4);
            var body = data.AsSpan(at + 8, (int)length);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 8 + (int)length));
            if (crc != crc32(data.AsSpan(at + 4, 4 + (int)length))) return refuse(name, "a damaged chunk");
            at += 12 + (int)length;

            if (type.SequenceEqual("IHDR"u8)) header = Header.read(body);
            else if (type.SequenceEqual("PLTE"u8)) palette = body.ToArray();
            else if (type.SequenceEqual("tRNS"u8)) transparency = body.ToArray();
            else if (type.SequenceEqual("IDAT"u8)) compressed.Write(body);
            else if (type.SequenceEqual("IEND"u8)) ended = true;
        }

        if (header is not { } h) return refuse(name, "no header");
        var problem = h.check(palette);
        if (problem != null) return refuse(name, problem);

        var raw = inflate(compressed.ToArray(), h.height * (h.stride + 1));
        if (raw == null) return refuse(name, "the image data is damaged or short");
        if (!unfilter(raw, h)) return refuse(name, "an unknown row filter");
        return new Texture(name, h.width, h.height, toRgba(raw, h, palette, transparency));
    }

    static byte[]? inflate(byte[] compressed, int expected)
    {
        try
        {
            using var z = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
            var raw = new byte[expected];
            var read = 0;
            while (read < expected)
            {
                var n = z.Read(raw, read, expected - read);
                if (n == 0) return null;
                read += n;
            }
            return raw;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Undoes the per-row filters in place; each row keeps its leading filter byte.</summary>
    static bool unfilter(byte[] raw, Header h)
    {
        var stride = h.stride;
        var bpp = h.bytesPerPixel;
        for (var y = 0; y < h.height; y++)
        {
            var row = y * (stride + 1);
            var filter = raw[row];
            var prev = row - stride - 1;
            for (var i = 1; i <= stride; i++)
            {
                int left = i > bpp ? raw[row + i - bpp] : 0;
                int up = y > 0 ? raw[prev + i] : 0;
                int upLeft = y > 0 && i > bpp ? raw[prev + i - bpp] : 0;
                int predictor = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) >> 1,
                    4 => paeth(left, up, upLeft),
                    _ => -1,
                };
                if (predictor < 0) return false;
                raw[row + i] = unchecked((byte)(raw[row + i] + predictor));
            }
        }
        return true;
    }

    static int paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }

    static Texture? refuse(string name, string why)
    {
        Log.warning($"image {name} could not be read: {why}");
        return null;
    }
}

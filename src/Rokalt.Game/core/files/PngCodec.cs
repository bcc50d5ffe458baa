using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// The built-in codec, the engine's PNG reader and writer: every non-interlaced colour type and bit depth in, RGBA
/// out. Anything else (another format, a damaged file) reads as null with a log line.
/// </summary>
public sealed class PngCodec : IImageCodec
{
    public static readonly PngCodec instance = new();

    public Texture? decode(byte[] data, string name) => Png.decode(name, data);

    public byte[]? encodePng(Texture texture) => Png.encode(texture);
}

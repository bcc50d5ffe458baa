using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// The running engine's image codec. The built-in one reads and writes PNG; a host whose platform decodes more
/// formats (JPEG and others) puts in its own. A codec that throws is logged and read as a failure.
/// </summary>
public static class ImageCodec
{
    static readonly RuntimeSlot<IImageCodec> codecs = new();

    public static IImageCodec current
    {
        get => codecs.value ?? PngCodec.instance;
        set => codecs.value = value;
    }

    public static Texture? decode(byte[] data, string name)
    {
        try
        {
            return current.decode(data, name);
        }
        catch (Exception ex)
        {
            Log.warning($"image {name} could not be decoded: {ex.Message}");
            return null;
        }
    }

    public static byte[]? encodePng(Texture texture)
    {
        try
        {
            return current.encodePng(texture);
        }
        catch (Exception ex)
        {
            Log.warning($"image {texture.name} could not be encoded: {ex.Message}");
            return null;
        }
    }
}

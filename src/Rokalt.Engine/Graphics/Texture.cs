namespace Rokalt.Engine;

/// <summary>
/// An image in memory: RGBA8 pixels, row by row from the top. The backend uploads it on first draw and again when
/// <see cref="version"/> changes; headless runs never upload.
/// </summary>
public sealed class Texture
{
    public readonly string name;
    public readonly int width;
    public readonly int height;
    /// <summary>The pixels; empty once <see cref="releasePixels"/> has let them go.</summary>
    public byte[] pixels { get; private set; }

    /// <summary>
    /// Set by the owner of a picture nobody reads or changes once drawn (baked art): the backend lets its pixels go
    /// after uploading them, so they are not kept twice.
    /// </summary>
    public bool pixelsOnlyForUpload;

    public bool pixelsReleased => pixels.Length == 0;

    /// <summary>Bumped by whoever changes <see cref="pixels"/>, so the backend uploads again.</summary>
    public int version;

    /// <summary>What the backend made of it (a GPU texture); engine code never reads it.</summary>
    public object? backendHandle;
    public int backendVersion = -1;

    public Texture(string name, int width, int height, byte[]? pixels = null)
    {
        this.name = name;
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        this.pixels = pixels ?? new byte[this.width * this.height * 4];
    }

    /// <summary>Lets the pixels go (the backend, once uploaded); reads then answer clear pixels and writes do nothing.</summary>
    public void releasePixels() => pixels = Array.Empty<byte>();

    public Color32 getPixel(int x, int y)
    {
        if ((uint)x >= width || (uint)y >= height || pixelsReleased) return default;
        var i = (y * width + x) * 4;
        return new Color32(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void setPixel(int x, int y, Color32 c)
    {
        if ((uint)x >= width || (uint)y >= height || pixelsReleased) return;
        var i = (y * width + x) * 4;
        pixels[i] = c.r; pixels[i + 1] = c.g; pixels[i + 2] = c.b; pixels[i + 3] = c.a;
    }
}

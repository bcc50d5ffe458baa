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
    byte[] stored;
    Func<byte[]>? source;

    /// <summary>
    /// The pixels, read from the source of a <see cref="readLater"/> texture the first time they are asked for; empty
    /// once <see cref="releasePixels"/> has let them go.
    /// </summary>
    public byte[] pixels
    {
        get
        {
            if (source != null) readSource();
            return stored;
        }
    }

    /// <summary>
    /// Set by the owner of a picture nobody reads or changes once drawn (baked art): the backend lets its pixels go
    /// after uploading them, so they are not kept twice.
    /// </summary>
    public bool pixelsOnlyForUpload;

    public bool pixelsReleased => source == null && stored.Length == 0;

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
        stored = pixels ?? new byte[this.width * this.height * 4];
    }

    /// <summary>
    /// A texture whose pixels stay where they are kept (a file) until something reads them, so art that is loaded but
    /// never drawn holds no memory for them. Pixels of the wrong length are logged and read as clear.
    /// </summary>
    public static Texture readLater(string name, int width, int height, Func<byte[]> read) =>
        new(name, width, height, Array.Empty<byte>()) { source = read };

    void readSource()
    {
        lock (this)
        {
            if (source is not { } read) return;
            var want = width * height * 4;
            byte[] got;
            try { got = read(); }
            catch (Exception ex)
            {
                // asked for while drawing: one line, then the texture is clear rather than every frame failing
                Log.exception(ex, $"reading the pixels of texture {name}");
                got = new byte[want];
            }
            if (got.Length != want)
            {
                Log.warning($"texture {name}: {got.Length} bytes of pixels where {want} were expected; it is drawn clear");
                got = new byte[want];
            }
            stored = got;
            source = null;
        }
    }

    /// <summary>Lets the pixels go (the backend, once uploaded); reads then answer clear pixels and writes do nothing.</summary>
    public void releasePixels()
    {
        lock (this)
        {
            source = null;
            stored = Array.Empty<byte>();
        }
    }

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

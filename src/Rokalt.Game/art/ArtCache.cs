using System.IO.Hashing;
using System.Text;
using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// The baked catalogue kept in one file of the user's cache folder, so a start reads its art instead of baking it.
/// The file is named and stamped by a key: a hash of the code that draws the art (the game's and the engine's
/// builds) and of the catalogue's paths and sizes, so any change to a recipe makes it stale. An index (sizes, pivots,
/// borders, where each sprite's pixels lie and their XXH128) comes first with its own XXH128, then the pixels; a
/// sprite's pixels are read only when something reads them (to draw it), so a screen holds the art it shows. A file
/// that is short, stale or fails a check is refused with a reason, and the caller bakes. Files are written to a
/// temporary name and moved into place, and older keys' files are removed.
/// </summary>
public sealed class ArtCache
{
    const string magic = "RKART";
    const int formatVersion = 3;
    const string prefix = "art-";
    /// <summary>
    /// XXH128: the checks are against damage, not against an attacker, and the system's crypto library a SHA-256 would
    /// load stays several megabytes resident for the life of the program.
    /// </summary>
    const int hashLength = 16;

    readonly record struct Entry(string textureName, int width, int height, Rect rect, Vector2 pivot, Vector4 border, float pixelsPerUnit, long offset, byte[] hash);

    readonly string path;
    readonly long pixelsStart;
    readonly Dictionary<string, Entry> entries;

    ArtCache(string path, long pixelsStart, Dictionary<string, Entry> entries)
    {
        this.path = path;
        this.pixelsStart = pixelsStart;
        this.entries = entries;
    }

    /// <summary>The sprite paths the file holds.</summary>
    public IReadOnlyCollection<string> paths => entries.Keys;

    /// <summary>The folder the desktop keeps it in: XDG_CACHE_HOME/Rokalt, else ~/.cache/Rokalt.</summary>
    public static string defaultFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg) ? xdg : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, "Rokalt");
    }

    /// <summary>The key of this build's catalogue, as hex.</summary>
    public static string key(IReadOnlyList<ArtEntry> catalogue)
    {
        var hash = new XxHash128();
        void add(string s) => hash.Append(Encoding.UTF8.GetBytes(s + "\n"));
        add(magic + formatVersion);
        add(typeof(ArtCache).Assembly.ManifestModule.ModuleVersionId.ToString());
        add(typeof(SpriteRecipe).Assembly.ManifestModule.ModuleVersionId.ToString());
        foreach (var e in catalogue) add($"{e.path} {e.width} {e.height}");
        return Convert.ToHexString(hash.GetHashAndReset()).ToLowerInvariant();
    }

    public static string fileFor(string folder, string key) => Path.Combine(folder, prefix + (key.Length > 16 ? key[..16] : key) + ".bin");

    /// <summary>The file for <paramref name="key"/> with its index read and checked, or null with why not (no file is a reason too).</summary>
    public static ArtCache? open(string folder, string key, out string problem)
    {
        var path = fileFor(folder, key);
        problem = "";
        if (!File.Exists(path))
        {
            problem = $"no baked art of this build kept in {folder}";
            return null;
        }
        string why;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (readIndex(file, path, key, out why) is { } kept) return kept;
        }
        catch (Exception ex) when (ex is EndOfStreamException or IOException or UnauthorizedAccessException or ArgumentException or OverflowException or FormatException)
        {
            why = ex.Message;
        }
        problem = $"{path} is damaged or stale: {why}";
        return null;
    }

    static ArtCache? readIndex(FileStream file, string path, string key, out string why)
    {
        why = "";
        var length = file.Length;
        using var r = new BinaryReader(file, Encoding.UTF8, leaveOpen: true);
        var indexLength = r.ReadInt32();
        if (indexLength < 16 || indexLength > length - 4 - hashLength) throw new FormatException($"an index of {indexLength} bytes");
        var index = r.ReadBytes(indexLength);
        var hash = r.ReadBytes(hashLength);
        if (index.Length != indexLength || hash.Length != hashLength) throw new EndOfStreamException("the index is cut short");
        if (!XxHash128.Hash(index).AsSpan().SequenceEqual(hash))
        {
            why = "its index fails its check";
            return null;
        }
        var pixelsStart = 4L + indexLength + hashLength;
        using var ir = new BinaryReader(new MemoryStream(index), Encoding.UTF8);
        if (ir.ReadString() != magic || ir.ReadInt32() != formatVersion || ir.ReadString() != key)
        {
            why = "made by another build";
            return null;
        }
        var count = ir.ReadInt32();
        if (count < 0 || count > 100_000) throw new FormatException($"{count} sprites");
        var entries = new Dictionary<string, Entry>(count);
        var expected = 0L;
        for (var i = 0; i < count; i++)
        {
            var name = ir.ReadString();
            var textureName = ir.ReadString();
            var w = ir.ReadInt32();
            var h = ir.ReadInt32();
            if (w < 1 || h < 1 || w > 16384 || h > 16384) throw new FormatException($"{name} is {w} x {h}");
            var rect = new Rect(ir.ReadSingle(), ir.ReadSingle(), ir.ReadSingle(), ir.ReadSingle());
            var pivot = new Vector2(ir.ReadSingle(), ir.ReadSingle());
            var border = new Vector4(ir.ReadSingle(), ir.ReadSingle(), ir.ReadSingle(), ir.ReadSingle());
            var ppu = ir.ReadSingle();
            var offset = ir.ReadInt64();
            var pixelHash = ir.ReadBytes(hashLength);
            if (offset != expected || pixelHash.Length != hashLength) throw new FormatException($"{name} is out of place");
            expected += (long)w * h * 4;
            entries[name] = new Entry(textureName, w, h, rect, pivot, border, ppu, offset, pixelHash);
        }
        if (ir.BaseStream.Position != index.Length) throw new FormatException("bytes after the last entry");
        if (pixelsStart + expected != length) throw new FormatException($"{length} bytes where {pixelsStart + expected} were written");
        return new ArtCache(path, pixelsStart, entries);
    }

    /// <summary>
    /// The kept sprite, or null with why not when the file holds none of that name. Its pixels are read from the file
    /// the first time something asks for them, so art that is loaded but never drawn holds none; pixels that cannot be
    /// read then, or fail their check, are logged and come from <paramref name="instead"/> (a fresh bake).
    /// </summary>
    public Sprite? load(string name, Func<byte[]> instead, out string problem)
    {
        problem = "";
        if (!entries.TryGetValue(name, out var e))
        {
            problem = $"{path} holds no {name}";
            return null;
        }
        var texture = Texture.readLater(e.textureName, e.width, e.height, () =>
        {
            if (readPixels(name, e, out var why) is { } pixels) return pixels;
            Log.warning($"{why}; baking it");
            return instead();
        });
        return new Sprite(name, texture, e.rect, e.pivot, e.border, e.pixelsPerUnit);
    }

    byte[]? readPixels(string name, Entry e, out string problem)
    {
        problem = "";
        var pixels = new byte[e.width * e.height * 4];
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            file.Position = pixelsStart + e.offset;
            file.ReadExactly(pixels);
        }
        catch (Exception ex) when (ex is EndOfStreamException or IOException or UnauthorizedAccessException)
        {
            problem = $"{name} cannot be read from {path}: {ex.Message}";
            return null;
        }
        if (!XxHash128.Hash(pixels).AsSpan().SequenceEqual(e.hash))
        {
            problem = $"{name} in {path} is damaged: its pixels fail their check";
            return null;
        }
        return pixels;
    }

    /// <summary>The file's bytes for these sprites (made where the pixels are safe to read: the main thread).</summary>
    public static byte[] encode(string key, IReadOnlyList<Sprite> sprites)
    {
        var index = new MemoryStream();
        using (var w = new BinaryWriter(index, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(magic);
            w.Write(formatVersion);
            w.Write(key);
            w.Write(sprites.Count);
            var offset = 0L;
            foreach (var s in sprites)
            {
                var t = s.texture;
                w.Write(s.name);
                w.Write(t.name);
                w.Write(t.width);
                w.Write(t.height);
                w.Write(s.rect.x); w.Write(s.rect.y); w.Write(s.rect.width); w.Write(s.rect.height);
                w.Write(s.pivot.X); w.Write(s.pivot.Y);
                w.Write(s.border.X); w.Write(s.border.Y); w.Write(s.border.Z); w.Write(s.border.W);
                w.Write(s.pixelsPerUnit);
                w.Write(offset);
                w.Write(XxHash128.Hash(t.pixels.AsSpan(0, t.width * t.height * 4)));
                offset += (long)t.width * t.height * 4;
            }
        }
        var indexBytes = index.ToArray();
        var total = 4 + indexBytes.Length + hashLength + sprites.Sum(s => (long)s.texture.width * s.texture.height * 4);
        var bytes = new byte[total];
        BitConverter.TryWriteBytes(bytes.AsSpan(0, 4), indexBytes.Length);
        indexBytes.CopyTo(bytes, 4);
        XxHash128.Hash(indexBytes).CopyTo(bytes, 4 + indexBytes.Length);
        var at = 4 + indexBytes.Length + hashLength;
        foreach (var s in sprites)
        {
            var n = s.texture.width * s.texture.height * 4;
            s.texture.pixels.AsSpan(0, n).CopyTo(bytes.AsSpan(at));
            at += n;
        }
        return bytes;
    }

    /// <summary>Keeps <paramref name="bytes"/> as the file of <paramref name="key"/> and removes other keys' files; false (logged) when it cannot.</summary>
    public static bool store(string folder, string key, byte[] bytes)
    {
        var path = fileFor(folder, key);
        var temp = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(temp, bytes);
            File.Move(temp, path, overwrite: true);
            foreach (var old in Directory.EnumerateFiles(folder, prefix + "*.bin"))
                if (old != path) File.Delete(old);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.warning($"the baked art could not be kept in {folder}: {ex.Message}");
            try { File.Delete(temp); }
            catch (Exception inner) when (inner is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }
}

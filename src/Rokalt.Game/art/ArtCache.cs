using System.Security.Cryptography;
using System.Text;
using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// The baked catalogue kept in one file of the user's cache folder, so a start reads its art instead of baking it.
/// The file is named and stamped by a key: a hash of the code that draws the art (the game's and the engine's
/// builds) and of the catalogue's paths and sizes, so any change to a recipe makes it stale. The content carries its
/// own SHA-256; a file that is short, stale, or fails the check is refused with a reason, and the caller bakes.
/// Files are written to a temporary name and moved into place, and older keys' files are removed.
/// </summary>
public static class ArtCache
{
    const string magic = "RKART";
    const int formatVersion = 1;
    const string prefix = "art-";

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
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        void add(string s) => sha.AppendData(Encoding.UTF8.GetBytes(s + "\n"));
        add(magic + formatVersion);
        add(typeof(ArtCache).Assembly.ManifestModule.ModuleVersionId.ToString());
        add(typeof(SpriteRecipe).Assembly.ManifestModule.ModuleVersionId.ToString());
        foreach (var e in catalogue) add($"{e.path} {e.width} {e.height}");
        return Convert.ToHexString(sha.GetHashAndReset()).ToLowerInvariant();
    }

    public static string fileFor(string folder, string key) => Path.Combine(folder, prefix + (key.Length > 16 ? key[..16] : key) + ".bin");

    /// <summary>The sprites of the file for <paramref name="key"/>, or null with why not (no file is a reason too).</summary>
    public static Dictionary<string, Sprite>? read(string folder, string key, out string problem)
    {
        var path = fileFor(folder, key);
        problem = "";
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                problem = $"no baked art of this build kept in {folder}";
                return null;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = $"{path} cannot be read: {ex.Message}";
            return null;
        }
        string? why;
        Dictionary<string, Sprite>? sprites;
        try { sprites = parse(bytes, key, out why); }
        catch (Exception ex) when (ex is EndOfStreamException or IOException or ArgumentException or OverflowException or FormatException)
        {
            sprites = null;
            why = ex.Message;
        }
        if (sprites == null) problem = $"{path} is damaged or stale: {why}";
        return sprites;
    }

    static Dictionary<string, Sprite>? parse(byte[] bytes, string key, out string? problem)
    {
        const int hashLength = 32;
        problem = null;
        if (bytes.Length < hashLength + 16)
        {
            problem = "too short";
            return null;
        }
        var body = bytes.AsSpan(0, bytes.Length - hashLength);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(bytes.Length - hashLength)))
        {
            problem = "its check does not match";
            return null;
        }
        using var r = new BinaryReader(new MemoryStream(bytes, 0, body.Length), Encoding.UTF8);
        if (r.ReadString() != magic || r.ReadInt32() != formatVersion || r.ReadString() != key)
        {
            problem = "made by another build";
            return null;
        }
        var count = r.ReadInt32();
        if (count < 0 || count > 100_000) throw new FormatException($"{count} sprites");
        var sprites = new Dictionary<string, Sprite>(count);
        for (var i = 0; i < count; i++)
        {
            var path = r.ReadString();
            var textureName = r.ReadString();
            var w = r.ReadInt32();
            var h = r.ReadInt32();
            if (w < 1 || h < 1 || w > 16384 || h > 16384) throw new FormatException($"{path} is {w} x {h}");
            var rect = new Rect(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            var pivot = new Vector2(r.ReadSingle(), r.ReadSingle());
            var border = new Vector4(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            var ppu = r.ReadSingle();
            var pixels = r.ReadBytes(w * h * 4);
            if (pixels.Length != w * h * 4) throw new EndOfStreamException($"{path} is cut short");
            sprites[path] = new Sprite(path, new Texture(textureName, w, h, pixels), rect, pivot, border, ppu);
        }
        if (r.BaseStream.Position != body.Length) throw new FormatException("bytes after the last sprite");
        return sprites;
    }

    /// <summary>The file's bytes for these sprites (made where the pixels are safe to read: the main thread).</summary>
    public static byte[] encode(string key, IReadOnlyList<Sprite> sprites)
    {
        var buffer = new MemoryStream();
        using (var w = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(magic);
            w.Write(formatVersion);
            w.Write(key);
            w.Write(sprites.Count);
            foreach (var s in sprites)
            {
                w.Write(s.name);
                w.Write(s.texture.name);
                w.Write(s.texture.width);
                w.Write(s.texture.height);
                w.Write(s.rect.x); w.Write(s.rect.y); w.Write(s.rect.width); w.Write(s.rect.height);
                w.Write(s.pivot.X); w.Write(s.pivot.Y);
                w.Write(s.border.X); w.Write(s.border.Y); w.Write(s.border.Z); w.Write(s.border.W);
                w.Write(s.pixelsPerUnit);
                w.Write(s.texture.pixels);
            }
            w.Write(SHA256.HashData(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));
        }
        return buffer.ToArray();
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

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

    /// <summary>
    /// Makes the file of a key a sprite at a time, so a bake never holds the whole catalogue's pixels: each sprite's
    /// pixels go to a temporary file as it comes, and <see cref="finish"/> writes the index and then those pixels to
    /// another temporary file, moves it into place and removes other keys' files. A writer that is let go unfinished
    /// leaves nothing behind. Used where the pixels are safe to read (the main thread).
    /// </summary>
    public sealed class Writer : IDisposable
    {
        readonly string folder, key, path, pixelsTemp, fileTemp;
        FileStream? pixels;
        readonly MemoryStream entries = new();
        readonly BinaryWriter entryWriter;
        int count;
        long offset;
        bool failed;

        Writer(string folder, string key, FileStream pixels, string pixelsTemp)
        {
            this.folder = folder;
            this.key = key;
            this.pixels = pixels;
            this.pixelsTemp = pixelsTemp;
            path = fileFor(folder, key);
            fileTemp = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
            entryWriter = new BinaryWriter(entries, Encoding.UTF8, leaveOpen: true);
        }

        /// <summary>A writer for <paramref name="key"/>'s file in <paramref name="folder"/>, or null (logged) when nothing can be written there.</summary>
        public static Writer? begin(string folder, string key)
        {
            var pixelsTemp = fileFor(folder, key) + "." + Guid.NewGuid().ToString("N") + ".pixels.tmp";
            try
            {
                Directory.CreateDirectory(folder);
                return new Writer(folder, key, new FileStream(pixelsTemp, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, 1 << 16), pixelsTemp);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.warning($"the baked art could not be kept in {folder}: {ex.Message}");
                deleteQuietly(pixelsTemp);
                return null;
            }
        }

        /// <summary>Adds a sprite; false (logged once) when the file cannot be written, and every later call is false too.</summary>
        public bool add(Sprite s)
        {
            if (failed || pixels == null) return false;
            var t = s.texture;
            var data = t.pixels.AsSpan(0, t.width * t.height * 4);
            try
            {
                pixels.Write(data);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return fail(ex);
            }
            var w = entryWriter;
            w.Write(s.name);
            w.Write(t.name);
            w.Write(t.width);
            w.Write(t.height);
            w.Write(s.rect.x); w.Write(s.rect.y); w.Write(s.rect.width); w.Write(s.rect.height);
            w.Write(s.pivot.X); w.Write(s.pivot.Y);
            w.Write(s.border.X); w.Write(s.border.Y); w.Write(s.border.Z); w.Write(s.border.W);
            w.Write(s.pixelsPerUnit);
            w.Write(offset);
            w.Write(XxHash128.Hash(data));
            offset += data.Length;
            count++;
            return true;
        }

        /// <summary>Writes the file and puts it in place; false (logged) when it cannot.</summary>
        public bool finish()
        {
            if (failed || pixels == null) return false;
            var index = new MemoryStream();
            using (var w = new BinaryWriter(index, Encoding.UTF8, leaveOpen: true))
            {
                w.Write(magic);
                w.Write(formatVersion);
                w.Write(key);
                w.Write(count);
                entryWriter.Flush();
                w.Write(entries.GetBuffer(), 0, (int)entries.Length);
            }
            var indexBytes = index.ToArray();
            try
            {
                using (var file = new FileStream(fileTemp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
                {
                    Span<byte> length = stackalloc byte[4];
                    BitConverter.TryWriteBytes(length, indexBytes.Length);
                    file.Write(length);
                    file.Write(indexBytes);
                    file.Write(XxHash128.Hash(indexBytes));
                    pixels.Position = 0;
                    pixels.CopyTo(file);
                }
                closePixels();
                File.Move(fileTemp, path, overwrite: true);
                foreach (var old in Directory.EnumerateFiles(folder, prefix + "*.bin"))
                    if (old != path) File.Delete(old);
                // what a start that stopped while it wrote left behind; another start may be writing a newer one now
                // (the file just written tells the file system's time)
                var now = File.GetLastWriteTimeUtc(path);
                foreach (var left in Directory.EnumerateFiles(folder, prefix + "*.tmp"))
                    if (File.GetLastWriteTimeUtc(left) < now - TimeSpan.FromHours(1)) deleteQuietly(left);
                return true;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return fail(ex);
            }
        }

        bool fail(Exception ex)
        {
            failed = true;
            Log.warning($"the baked art could not be kept in {folder}: {ex.Message}");
            Dispose();
            return false;
        }

        void closePixels()
        {
            pixels?.Dispose();
            pixels = null;
            deleteQuietly(pixelsTemp);
        }

        public void Dispose()
        {
            closePixels();
            deleteQuietly(fileTemp);
        }
    }

    static void deleteQuietly(string file)
    {
        try { File.Delete(file); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }
}

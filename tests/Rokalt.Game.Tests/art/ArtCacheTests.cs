/*
 * Tests the file that keeps baked sprites between starts, first through ArtCache alone and then
 * through GameArt.loadOrBakeAll. The small tests write two fixture sprites under a key, spoil the
 * file or its name, and check what open and load make of it. Damage to the index refuses the whole
 * file, while damage to pixels shows up only when that sprite's pixels are read, and is repaired
 * by a bake. The larger tests use further headless hosts as later starts over the same folder. In
 * all of them a bad cache costs a warning and a bake, not the art.
 */
namespace Rokalt.Game.Tests;

public sealed class ArtCacheTests : GameTest
{
    /// <summary>
    /// The Guid gives each test a folder of its own, so tests running side by side cannot see each
    /// other's files. The folder is not created here.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "rokalt-art-cache-" + Guid.NewGuid().ToString("N"));

    public override void Dispose()
    {
        base.Dispose();
        // A test that fails before writing anything leaves no folder to delete, and that must not
        // hide its real failure.
        try { Directory.Delete(folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    /// <summary>
    /// A texture of 3 by 2 pixels at 4 bytes each makes 24 bytes. The largest value used is 23 * 7
    /// = 161, so the cast to byte loses nothing. The rect, pivot and border are uneven, so fields
    /// read back in the wrong order would show.
    /// </summary>
    static Sprite fixture(string name, byte shade) =>
        new(name, new Texture(name + " texture", 3, 2, Enumerable.Range(0, 24).Select(i => (byte)(i * shade)).ToArray()), new Rect(1, 0, 2, 2), new Vector2(0.25f, 1), new Vector4(1, 0, 1, 0), 50);

    /// <summary>
    /// The order matters: "a/two" is written last, so the last byte of the file belongs to its
    /// pixels.
    /// </summary>
    static readonly (string name, byte shade)[] kept = [("a/one", 3), ("a/two", 7)];

    /// <summary>
    /// Writes the fixtures under the key and returns what finish reports. The return value is
    /// worked out before the writer is disposed.
    /// </summary>
    static bool write(string folder, string key)
    {
        using var writer = ArtCache.Writer.begin(folder, key)!;
        foreach (var (name, shade) in kept) Assert.True(writer.add(fixture(name, shade)));
        return writer.finish();
    }

    /// <summary>The file's bytes, written in a folder of their own.</summary>
    byte[] keptFile(string key)
    {
        var scratch = Path.Combine(folder, "scratch");
        Assert.True(write(scratch, key));
        var path = ArtCache.fileFor(scratch, key);
        var bytes = File.ReadAllBytes(path);
        // Removing the scratch folder leaves only what the test itself puts in the cache folder.
        Directory.Delete(scratch, recursive: true);
        return bytes;
    }

    /// <summary>
    /// Puts bytes under the file name that belongs to the key, whatever key the bytes themselves
    /// were written with.
    /// </summary>
    string keep(string key, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        var path = ArtCache.fileFor(folder, key);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    [Fact]
    public void a_kept_file_reads_back_every_sprite_field_and_pixel()
    {
        Assert.True(write(folder, "k1"));

        var cache = ArtCache.open(folder, "k1", out var problem);

        Assert.NotNull(cache);
        Assert.Equal("", problem);
        foreach (var (name, shade) in kept)
        {
            var want = fixture(name, shade);
            // The bake throws, so a sprite that fell back to baking would fail the test and not
            // pass with equal pixels.
            var got = cache.load(name, () => throw new InvalidOperationException("a sound file is not baked again"), out _)!;
            Assert.Equal((want.name, want.rect, want.pivot, want.border, want.pixelsPerUnit), (got.name, got.rect, got.pivot, got.border, got.pixelsPerUnit));
            Assert.Equal((want.texture.name, want.texture.width, want.texture.height), (got.texture.name, got.texture.width, got.texture.height));
            Assert.Equal(want.texture.pixels, got.texture.pixels);
        }
        // An unknown name gives null and a reason, although a bake was offered.
        Assert.Null(cache.load("a/three", () => [], out var missing));
        Assert.Contains("holds no a/three", missing);
    }

    /// <summary>
    /// Ways to spoil a good file. Each entry returns new bytes for the whole file; the ones that
    /// change a byte in place work on a clone. The first four bytes hold the length of the index,
    /// which the last case overwrites with int.MaxValue.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> damagedIndex() => new()
    {
        { "cut short", b => b[..(b.Length / 2)] },
        { "a byte of the index changed", b => { var c = (byte[])b.Clone(); c[12] ^= 0x10; return c; } },
        { "empty", _ => [] },
        { "not a cache at all", _ => System.Text.Encoding.UTF8.GetBytes(new string('x', 500)) },
        { "bytes added at the end", b => [.. b, 1, 2, 3] },
        { "an index length past the file", b => { var c = (byte[])b.Clone(); BitConverter.GetBytes(int.MaxValue).CopyTo(c, 0); return c; } },
    };

    [Theory]
    [MemberData(nameof(damagedIndex))]
    public void a_damaged_file_is_refused_with_a_reason_instead_of_read(string how, Func<byte[], byte[]> spoil)
    {
        keep("k1", spoil(keptFile("k1")));

        var cache = ArtCache.open(folder, "k1", out var problem);

        // The name of the case serves only as the failure message.
        Assert.True(cache == null, how);
        Assert.Contains("damaged or stale", problem);
    }

    [Fact]
    public void pixels_damaged_behind_a_sound_index_are_found_when_that_sprite_is_read_and_only_then_and_come_from_a_bake()
    {
        var bytes = keptFile("k1");
        // Flips one bit in the pixels of "a/two" and leaves the index sound, so open still accepts
        // the file.
        bytes[^1] ^= 0x40;
        keep("k1", bytes);
        var rebaked = fixture("a/two", 7).texture.pixels;
        var bakes = new List<string>();

        var cache = ArtCache.open(folder, "k1", out _)!;
        // This bake would return no pixels, so using it by mistake would also break the comparison
        // below.
        var one = cache.load("a/one", () => { bakes.Add("a/one"); return []; }, out _)!;
        var two = cache.load("a/two", () => { bakes.Add("a/two"); return rebaked; }, out _)!;

        // loading reads no pixels: nothing is checked or baked until something reads them
        Assert.Empty(bakes);
        Assert.DoesNotContain(host.log.all, l => l.level >= LogLevel.Warning);
        Assert.Equal(fixture("a/one", 3).texture.pixels, one.texture.pixels);
        Assert.Empty(bakes);
        // This first read of the pixels is what finds the damage and calls the bake.
        Assert.Equal(rebaked, two.texture.pixels);
        Assert.Equal(["a/two"], bakes);
        Assert.Contains(host.log.all, l => l.level == LogLevel.Warning && l.message.Contains("a/two") && l.message.Contains("damaged") && l.message.Contains("baking it"));
        // read once: the bake is not asked for again
        Assert.Equal(rebaked, two.texture.pixels);
        Assert.Single(bakes);
    }

    [Fact]
    public void a_file_of_another_build_is_stale_and_keeping_a_new_one_removes_the_old()
    {
        Assert.True(write(folder, "old-build-key-0001"));
        // a file under the new key's name but stamped by another build
        keep("new-build-key-0002", keptFile("old-build-key-0001"));

        Assert.Null(ArtCache.open(folder, "new-build-key-0002", out var problem));
        Assert.Contains("another build", problem);

        // and what a start that stopped while writing left an hour ago; a newer one may be another start's, writing now
        var stale = ArtCache.fileFor(folder, "old-build-key-0001") + ".0123.pixels.tmp";
        var writing = ArtCache.fileFor(folder, "old-build-key-0001") + ".4567.tmp";
        File.WriteAllBytes(stale, [1, 2, 3]);
        File.WriteAllBytes(writing, [1, 2, 3]);
        // Only the age differs between the two leftovers: one is two hours older than the other,
        // which puts it past the limit.
        File.SetLastWriteTimeUtc(stale, File.GetLastWriteTimeUtc(writing) - TimeSpan.FromHours(2));
        Assert.True(write(folder, "new-build-key-0002"));
        // The old build's file and the old leftover are gone, and the young one stays. GetFiles
        // promises no order, so the paths are sorted first.
        Assert.Equal([ArtCache.fileFor(folder, "new-build-key-0002"), writing], Directory.GetFiles(folder).Order());
    }

    [Fact]
    public void a_start_bakes_and_keeps_the_art_the_next_reads_it_and_damage_is_a_warning_and_a_rebake()
    {
        // True means the art was baked, false that it was read from the kept file.
        Assert.True(GameArt.loadOrBakeAll(folder));
        var baked = GameArt.catalogue.ToDictionary(e => e.path, e => Resources.load<Sprite>(e.path)!);
        // Single also checks that no temporary file was left beside the finished one.
        var file = Directory.GetFiles(folder).Single();

        // A second host plays the next start, with a log of its own to check.
        using (var next = new HeadlessHost(seed: 7))
        {
            Assert.False(GameArt.loadOrBakeAll(folder));
            foreach (var e in GameArt.catalogue)
            {
                var read = Resources.load<Sprite>(e.path)!;
                Assert.Equal(baked[e.path].texture.pixels, read.texture.pixels);
                Assert.Equal((baked[e.path].rect, baked[e.path].pivot, baked[e.path].border), (read.rect, read.pivot, read.border));
            }
            Assert.DoesNotContain(next.log.all, l => l.level >= LogLevel.Info && l.message.Contains("baking"));
        }

        // the last pixel of the file belongs to the catalogue's last sprite
        var bytes = File.ReadAllBytes(file);
        bytes[^1] ^= 0xFF;
        File.WriteAllBytes(file, bytes);
        var last = GameArt.catalogue[^1];
        using (var third = new HeadlessHost(seed: 7))
        {
            // Still false: the index is sound, so the file is accepted, and the damage is met only
            // when the last sprite's pixels are read.
            Assert.False(GameArt.loadOrBakeAll(folder));
            Assert.Equal(baked[last.path].texture.pixels, Resources.load<Sprite>(last.path)!.texture.pixels);
            Assert.Contains(third.log.all, l => l.level == LogLevel.Warning && l.message.Contains(last.path) && l.message.Contains("baking it"));
        }

        // an index that fails its check: the whole catalogue is baked again and kept anew
        bytes[12] ^= 0xFF;
        File.WriteAllBytes(file, bytes);
        using (var fourth = new HeadlessHost(seed: 7))
        {
            Assert.True(GameArt.loadOrBakeAll(folder));
            Assert.Contains(fourth.log.all, l => l.level == LogLevel.Warning && l.message.Contains("baking the art again"));
            Assert.DoesNotContain(fourth.log.all, l => l.level >= LogLevel.Error);
            // The bake has replaced the bad file with one that opens under the catalogue's key.
            Assert.NotNull(ArtCache.open(folder, ArtCache.key(GameArt.catalogue), out _));
        }
    }

    [Fact]
    public void a_cache_folder_that_cannot_be_made_is_a_warning_and_the_baked_art_is_served_as_it_is()
    {
        Directory.CreateDirectory(folder);
        var inTheWay = Path.Combine(folder, "a-file");
        File.WriteAllText(inTheWay, "not a folder");

        // The path names an existing file, so no folder can be made there. The result is still
        // true, because the art was baked.
        Assert.True(GameArt.loadOrBakeAll(inTheWay));

        Assert.Contains(host.log.all, l => l.level == LogLevel.Warning && l.message.Contains("could not be kept"));
        Assert.DoesNotContain(host.log.all, l => l.level >= LogLevel.Error);
        foreach (var e in GameArt.catalogue)
            Assert.Equal((e.width, e.height), (Resources.load<Sprite>(e.path)!.texture.width, Resources.load<Sprite>(e.path)!.texture.height));
    }

    [Fact]
    public void a_file_that_cannot_be_put_in_place_is_a_warning_leaves_no_temporary_files_and_the_art_is_baked_and_held()
    {
        // a folder where the file should go: everything writes until the last move
        var key = ArtCache.key(GameArt.catalogue);
        Directory.CreateDirectory(ArtCache.fileFor(folder, key));

        Assert.True(GameArt.loadOrBakeAll(folder));

        Assert.Contains(host.log.all, l => l.level == LogLevel.Warning && l.message.Contains("could not be kept"));
        Assert.DoesNotContain(host.log.all, l => l.level >= LogLevel.Error);
        // GetFiles leaves out folders, so the one in the way is not counted, while a forgotten
        // temporary file would be.
        Assert.Empty(Directory.GetFiles(folder));
        foreach (var e in GameArt.catalogue)
            Assert.Equal((e.width, e.height), (Resources.load<Sprite>(e.path)!.texture.width, Resources.load<Sprite>(e.path)!.texture.height));
    }
}

namespace Rokalt.Game.Tests;

public sealed class ArtCacheTests : GameTest
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "rokalt-art-cache-" + Guid.NewGuid().ToString("N"));

    public override void Dispose()
    {
        base.Dispose();
        try { Directory.Delete(folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    static Sprite fixture(string name, byte shade) =>
        new(name, new Texture(name, 3, 2, Enumerable.Range(0, 24).Select(i => (byte)(i * shade)).ToArray()), new Rect(1, 0, 2, 2), new Vector2(0.25f, 1), new Vector4(1, 0, 1, 0), 50);

    static byte[] keptFile(string key) => ArtCache.encode(key, [fixture("a/one", 3), fixture("a/two", 7)]);

    [Fact]
    public void a_kept_file_reads_back_every_sprite_field_and_pixel()
    {
        Assert.True(ArtCache.store(folder, "k1", keptFile("k1")));

        var read = ArtCache.read(folder, "k1", out var problem);

        Assert.NotNull(read);
        Assert.Equal("", problem);
        foreach (var (name, shade) in new[] { ("a/one", (byte)3), ("a/two", (byte)7) })
        {
            var want = fixture(name, shade);
            var got = read[name];
            Assert.Equal((want.name, want.rect, want.pivot, want.border, want.pixelsPerUnit), (got.name, got.rect, got.pivot, got.border, got.pixelsPerUnit));
            Assert.Equal((want.texture.name, want.texture.width, want.texture.height), (got.texture.name, got.texture.width, got.texture.height));
            Assert.Equal(want.texture.pixels, got.texture.pixels);
        }
    }

    public static TheoryData<string, Func<byte[], byte[]>> damage() => new()
    {
        { "cut short", b => b[..(b.Length / 2)] },
        { "one pixel byte changed", b => { var c = (byte[])b.Clone(); c[c.Length - 40] ^= 0x10; return c; } },
        { "empty", _ => [] },
        { "not a cache at all", _ => System.Text.Encoding.UTF8.GetBytes(new string('x', 500)) },
        { "a size past any texture, with a matching check", b => restamped(b, 1 << 20) },
    };

    /// <summary>The file with its first sprite's width replaced and the check made again, so only the parser can refuse it.</summary>
    static byte[] restamped(byte[] file, int width)
    {
        var body = file[..^32];
        // magic, version, key, count, then the first sprite's path and texture name (one-byte lengths here)
        var at = 1 + 5 + 4 + 1 + 2 + 4;
        at += 1 + body[at];
        at += 1 + body[at];
        BitConverter.GetBytes(width).CopyTo(body, at);
        return [.. body, .. System.Security.Cryptography.SHA256.HashData(body)];
    }

    [Theory]
    [MemberData(nameof(damage))]
    public void a_damaged_file_is_refused_with_a_reason_instead_of_read(string how, Func<byte[], byte[]> spoil)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(ArtCache.fileFor(folder, "k1"), spoil(keptFile("k1")));

        var read = ArtCache.read(folder, "k1", out var problem);

        Assert.True(read == null, how);
        Assert.Contains("damaged or stale", problem);
    }

    [Fact]
    public void a_file_of_another_build_is_stale_and_keeping_a_new_one_removes_it()
    {
        Assert.True(ArtCache.store(folder, "old-build-key-0001", keptFile("old-build-key-0001")));
        // a file under this key's name but stamped by another build
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(ArtCache.fileFor(folder, "new-build-key-0002"), keptFile("old-build-key-0001"));

        Assert.Null(ArtCache.read(folder, "new-build-key-0002", out var problem));
        Assert.Contains("another build", problem);

        Assert.True(ArtCache.store(folder, "new-build-key-0002", keptFile("new-build-key-0002")));
        Assert.Equal([ArtCache.fileFor(folder, "new-build-key-0002")], Directory.GetFiles(folder));
    }

    [Fact]
    public void a_start_bakes_and_keeps_the_art_the_next_reads_it_and_a_damaged_file_is_a_warning_and_a_rebake()
    {
        var writing = GameArt.loadOrBakeAll(folder);
        Assert.NotNull(writing);
        Assert.True(SpinWait.SpinUntil(() => writing.IsCompleted, TimeSpan.FromMinutes(2)));
        var baked = GameArt.catalogue.ToDictionary(e => e.path, e => Resources.load<Sprite>(e.path)!);
        var file = Directory.GetFiles(folder).Single();

        using (var next = new HeadlessHost(seed: 7))
        {
            Assert.Null(GameArt.loadOrBakeAll(folder));
            foreach (var e in GameArt.catalogue)
            {
                var kept = Resources.load<Sprite>(e.path)!;
                Assert.Equal(baked[e.path].texture.pixels, kept.texture.pixels);
                Assert.Equal((baked[e.path].rect, baked[e.path].pivot, baked[e.path].border), (kept.rect, kept.pivot, kept.border));
            }
            Assert.DoesNotContain(next.log.all, l => l.level >= LogLevel.Info && l.message.Contains("baking the art"));
        }

        var bytes = File.ReadAllBytes(file);
        bytes[bytes.Length / 2] ^= 0xFF;
        File.WriteAllBytes(file, bytes);
        using (var third = new HeadlessHost(seed: 7))
        {
            var rewriting = GameArt.loadOrBakeAll(folder);
            Assert.NotNull(rewriting);
            Assert.True(SpinWait.SpinUntil(() => rewriting.IsCompleted, TimeSpan.FromMinutes(2)));
            Assert.Contains(third.log.all, l => l.level == LogLevel.Warning && l.message.Contains("baking the art again"));
            Assert.DoesNotContain(third.log.all, l => l.level >= LogLevel.Error);
            Assert.NotNull(ArtCache.read(folder, ArtCache.key(GameArt.catalogue), out _));
        }
    }
}

/*
 * Damages one row of a closed store file, by flipping a byte on disk or by running SQL on it, and
 * checks that the next open drops just that row. Each theory case goes through writeStore, then
 * damage, then a fresh open, and looks at the logged error, the damaged key and the surviving
 * ones. The steps share the one file at dbPath, and the store has to be closed before damage
 * touches it. A last save and reopen show that writing the key again heals the row.
 */
using System.Buffers.Binary;
using System.Text;

namespace Rokalt.Engine.Tests;

public sealed class StoreChecksumTests : IDisposable
{
    const string heroName = "Sir Quillan of the Lake";
    // a bit pattern found nowhere else in the file, so a raw edit can find the stored number
    const int heroLevel = 0x5A3C5A3C;

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string dbPath => folder.file("rokalt.db");

    /// <summary>
    /// Bystander rows of three value types, each with its setter and its check. The fallbacks (-1,
    /// -1f, "none") differ from the stored values, so a lost row fails the check instead of passing
    /// as a default.
    /// </summary>
    static readonly (string key, Action<KeyValueStore> set, Action<KeyValueStore> assertKept)[] others =
    {
        ("gold", s => s.setInt("gold", 1234), s => Assert.Equal(1234, s.getInt("gold", -1))),
        ("volume", s => s.setFloat("volume", 0.5f), s => Assert.Equal(0.5f, s.getFloat("volume", -1f))),
        ("name", s => s.setString("name", "ada"), s => Assert.Equal("ada", s.getString("name", "none"))),
    };

    /// <summary>A closed store file holding the hero's name and level beside the other keys; the WAL is folded in, so the bytes are all in the main file.</summary>
    void writeStore()
    {
        using var store = KeyValueStore.open(dbPath);
        store.setString("hero.name", heroName);
        store.setInt("hero.level", heroLevel);
        foreach (var (_, set, _) in others) set(store);
        Assert.True(store.save());
    }

    /// <summary>Flips one byte inside the only place the file holds <paramref name="pattern"/>.</summary>
    void flipByteOf(byte[] pattern)
    {
        var bytes = File.ReadAllBytes(dbPath);
        // The + 1 lets the pattern match at the very end of the file. Assert.Single fails on no
        // match as well as on two, so the flip cannot land in the wrong place unnoticed.
        var at = Assert.Single(Enumerable.Range(0, bytes.Length - pattern.Length + 1), i => bytes.AsSpan(i, pattern.Length).SequenceEqual(pattern));
        // Only the lowest bit of the middle byte changes: 5A 3C 5A 3C becomes 5A 3C 5B 3C, and the
        // name becomes "Sir Quillan!of the Lake", still valid UTF-8, so decoding alone would not
        // notice.
        bytes[at + pattern.Length / 2] ^= 0x01;
        File.WriteAllBytes(dbPath, bytes);
    }

    void damage(string kind)
    {
        switch (kind)
        {
            case "text byte flipped on disk":
                flipByteOf(Encoding.UTF8.GetBytes(heroName));
                break;
            case "number byte flipped on disk":
                var number = new byte[4];
                // SQLite stores integers big-endian, so these four bytes stand in the file in this
                // order.
                BinaryPrimitives.WriteInt32BigEndian(number, heroLevel);
                flipByteOf(number);
                break;
            case "value changed through SQLite":
                RawSqlite.run(dbPath, "UPDATE entries SET value = 1 WHERE key = 'hero.level'");
                break;
            case "type changed through SQLite":
                // The value column keeps its number, so the row is caught only if the sum covers
                // the kind too.
                RawSqlite.run(dbPath, "UPDATE entries SET kind = 2 WHERE key = 'hero.level'");
                break;
            case "sum removed through SQLite":
                RawSqlite.run(dbPath, "UPDATE entries SET checksum = NULL WHERE key = 'hero.name'");
                break;
            default:
                throw new ArgumentException(kind);
        }
    }

    [Theory]
    [InlineData("text byte flipped on disk", "hero.name")]
    [InlineData("number byte flipped on disk", "hero.level")]
    [InlineData("value changed through SQLite", "hero.level")]
    [InlineData("type changed through SQLite", "hero.level")]
    [InlineData("sum removed through SQLite", "hero.name")]
    public void aChangedValueReadsAsMissingWithALineNamingItsKeyAndTheRestIsKept(string kind, string damagedKey)
    {
        writeStore();
        damage(kind);

        // Started after writeStore, so the one error expected below comes from opening the damaged
        // file.
        using var log = new LogCapture();
        var store = KeyValueStore.open(dbPath);

        var error = Assert.Single(log.errors);
        Assert.Contains($"\"{damagedKey}\"", error.message);
        Assert.Contains(dbPath, error.message);
        Assert.False(store.hasKey(damagedKey));
        // All three getters are asked, so a row whose type was changed cannot turn up under its
        // new type either.
        Assert.Equal((-1, -1f, "none"), (store.getInt(damagedKey, -1), store.getFloat(damagedKey, -1f), store.getString(damagedKey, "none")));
        if (damagedKey == "hero.name") Assert.Equal(heroLevel, store.getInt("hero.level"));
        else Assert.Equal(heroName, store.getString("hero.name"));
        foreach (var (_, _, assertKept) in others) assertKept(store);
        Assert.Equal((true, StoreFallback.None, (string?)null), (store.isPersistent, store.fallback, store.setAsidePath));

        // writing the key again replaces the damaged row, and the file reads clean
        store.setInt(damagedKey, 3);
        Assert.True(store.save());
        store.Dispose();
        using var reopened = KeyValueStore.open(dbPath);
        Assert.Equal(3, reopened.getInt(damagedKey));
        // The capture spans both opens, so a count still at one means the reopen logged no error.
        Assert.Single(log.errors);
        Assert.Empty(Directory.GetFiles(folder.path, "*.damaged-*"));
    }
}

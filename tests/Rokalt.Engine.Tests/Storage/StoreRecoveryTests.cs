/*
 * Leaves different kinds of broken file at the store's path and checks what opening does with
 * them. A bad file must move, byte for byte and with its WAL, to a ".damaged-" name, while an
 * empty persistent store takes its place. The private damage method builds the bad state and
 * returns its bytes, which the theory compares with the moved copies; the fixed stamp passed as
 * the clock makes the new name predictable. Further tests cover a name already taken, a name made
 * without a clock, and a path that cannot hold a file, where the store runs in memory.
 */
namespace Rokalt.Engine.Tests;

public sealed class StoreRecoveryTests : IDisposable
{
    static readonly DateTime stamp = new(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc);
    /// <summary>
    /// The same instant as stamp, in the form used in the moved file's name; change the two
    /// together.
    /// </summary>
    const string stampText = "20250102-030405";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string dbPath => folder.file("rokalt.db");

    /// <summary>
    /// A given seed yields the same bytes on each call, so a test can write noise(100, 6) and call
    /// it again later for the expected content.
    /// </summary>
    static byte[] noise(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>A healthy store file with enough rows to span many pages.</summary>
    byte[] healthyStoreBytes()
    {
        // The block ends before the read, so the store is closed and its rows are in the main
        // file.
        using (var store = KeyValueStore.open(dbPath))
        {
            for (var i = 0; i < 2000; i++) store.setString($"key{i}", new string('x', 100));
            Assert.True(store.save());
        }
        return File.ReadAllBytes(dbPath);
    }

    /// <summary>Leaves a bad file (and maybe a WAL) at <see cref="dbPath"/>; answers what was left, to compare later.</summary>
    (byte[]? main, byte[]? wal) damage(string kind)
    {
        switch (kind)
        {
            case "random bytes":
                File.WriteAllBytes(dbPath, noise(8192, 1));
                break;
            case "random bytes with wal":
                File.WriteAllBytes(dbPath, noise(8192, 2));
                File.WriteAllBytes(dbPath + "-wal", noise(4096, 3));
                break;
            case "truncated database":
                var whole = healthyStoreBytes();
                // Keeping the first half leaves SQLite's header intact, so the loss only shows
                // further into the file.
                File.WriteAllBytes(dbPath, whole[..(whole.Length / 2)]);
                break;
            case "overwritten page":
                var bytes = healthyStoreBytes();
                // At SQLite's default page size of 4096 this replaces the whole fourth page, bytes
                // 12288 to 16383, and leaves the header page alone.
                noise(4096, 4).CopyTo(bytes, 4096 * 3);
                File.WriteAllBytes(dbPath, bytes);
                break;
            case "damaged page with wal":
                // A crash leaves committed pages in the WAL; they must reach the aside copy untouched too.
                healthyStoreBytes();
                using (var store = KeyValueStore.open(dbPath))
                {
                    store.setInt("zzz", 1);
                    Assert.True(store.save());
                    // Copied while the store is open, because closing the last connection folds
                    // the WAL into the main file and deletes it.
                    File.Copy(dbPath, dbPath + ".copy");
                    File.Copy(dbPath + "-wal", dbPath + ".copy-wal");
                }
                // The copies go back only once the store is closed. The WAL move below has no
                // overwrite, so it throws if a -wal file is still there.
                File.Move(dbPath + ".copy", dbPath, overwrite: true);
                File.Move(dbPath + ".copy-wal", dbPath + "-wal");
                using (var file = new FileStream(dbPath, FileMode.Open, FileAccess.Write))
                {
                    file.Position = 4096 * 3;
                    file.Write(noise(4096, 10));
                }
                break;
            case "foreign database":
                // A sound SQLite database without the entries table, so it has to be turned away
                // for its schema and not for corruption.
                RawSqlite.run(dbPath, "CREATE TABLE scores (player TEXT, points INTEGER); INSERT INTO scores VALUES ('ada', 10)");
                break;
            case "wal without database":
                File.WriteAllBytes(dbPath + "-wal", noise(4096, 5));
                // A null main tells the test that only the WAL can have been moved aside.
                return (null, File.ReadAllBytes(dbPath + "-wal"));
            default:
                throw new ArgumentException(kind);
        }
        return (File.ReadAllBytes(dbPath), File.Exists(dbPath + "-wal") ? File.ReadAllBytes(dbPath + "-wal") : null);
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("random bytes with wal")]
    [InlineData("truncated database")]
    [InlineData("overwritten page")]
    [InlineData("damaged page with wal")]
    [InlineData("foreign database")]
    [InlineData("wal without database")]
    public void badFileIsMovedAsideUnchangedAndAFreshStoreStarts(string kind)
    {
        var (main, wal) = damage(kind);
        var aside = $"{dbPath}.damaged-{stampText}";

        using var log = new LogCapture();
        var store = KeyValueStore.open(dbPath, () => stamp);

        var error = Assert.Single(log.errors);
        Assert.Contains(dbPath, error.message);
        Assert.Contains(aside, error.message);
        if (main != null) Assert.Equal(main, File.ReadAllBytes(aside));
        else Assert.False(File.Exists(aside));
        if (wal != null) Assert.Equal(wal, File.ReadAllBytes(aside + "-wal"));

        Assert.True(store.isPersistent);
        Assert.Equal(dbPath, store.filePath);
        Assert.Equal((StoreFallback.None, aside), (store.fallback, store.setAsidePath));
        // key0 is among the rows of the cases built on a healthy store, so its absence shows that
        // the new store starts empty.
        Assert.False(store.hasKey("key0"));
        store.setInt("fresh", 7);
        Assert.True(store.save());
        store.Dispose();

        using var reopened = KeyValueStore.open(dbPath, () => stamp);
        Assert.Equal(7, reopened.getInt("fresh"));
        // Still one error after the second open, so the replacement file was accepted without
        // complaint.
        Assert.Single(log.errors);
    }

    [Fact]
    public void aTakenNameGetsACounterAndNothingIsOverwritten()
    {
        var aside = $"{dbPath}.damaged-{stampText}";
        File.WriteAllBytes(aside, noise(100, 6));
        // The plain name is taken by a main file and the -2 name only by a WAL. Both halves of a
        // name must be free, which makes -3 the first usable one.
        File.WriteAllBytes($"{aside}-2-wal", noise(100, 7));
        using var log = new LogCapture();

        File.WriteAllBytes(dbPath, noise(8192, 8));
        KeyValueStore.open(dbPath, () => stamp).Dispose();

        Assert.Equal(noise(100, 6), File.ReadAllBytes(aside));
        Assert.Equal(noise(100, 7), File.ReadAllBytes($"{aside}-2-wal"));
        Assert.Equal(noise(8192, 8), File.ReadAllBytes($"{aside}-3"));
        Assert.Contains($"{aside}-3", Assert.Single(log.errors).message);
    }

    [Fact]
    public void withoutAClockTheNameCarriesTheFileTime()
    {
        File.WriteAllBytes(dbPath, noise(8192, 9));
        // Set after the write, which would otherwise put the current time on the file and so
        // change the expected name.
        File.SetLastWriteTimeUtc(dbPath, stamp);
        using var log = new LogCapture();

        KeyValueStore.open(dbPath).Dispose();

        Assert.True(File.Exists($"{dbPath}.damaged-{stampText}"));
    }

    [Theory]
    [InlineData("parent is a file", StoreFallback.PathUnusable)]
    [InlineData("path is a folder", StoreFallback.Unreachable)]
    public void unusablePathFallsBackToMemoryAndTouchesNothing(string kind, StoreFallback why)
    {
        // The first path needs a folder called blocker, which the next line creates as a file; the
        // second path is itself made a folder.
        var path = kind == "parent is a file" ? folder.file("blocker/store.db") : folder.file("taken");
        if (kind == "parent is a file") File.WriteAllText(folder.file("blocker"), "not a folder");
        else Directory.CreateDirectory(path);
        using var log = new LogCapture();

        using var store = KeyValueStore.open(path, () => stamp);

        Assert.Contains(path, Assert.Single(log.errors).message);
        Assert.False(store.isPersistent);
        Assert.Null(store.filePath);
        Assert.Equal((why, path, (string?)null), (store.fallback, store.requestedPath, store.setAsidePath));
        store.setInt("works", 1);
        Assert.Equal(1, store.getInt("works"));
        // Saving answers true in memory as well, so callers need no special case for a store
        // without a file.
        Assert.True(store.save());
        Assert.Empty(Directory.GetFileSystemEntries(folder.path, "*damaged*"));
        // In the folder case no blocker was ever made, so both sides are false; in the other it
        // must still be a file.
        Assert.Equal(kind == "parent is a file", File.Exists(folder.file("blocker")));
    }
}

using Microsoft.Data.Sqlite;

namespace Rokalt.Engine.Tests;

public sealed class StoreVersionTests : IDisposable
{
    static readonly DateTime stamp = new(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc);
    /// <summary>
    /// Floats sit in the value column as their bits in an integer. 0.25 is 2^-2, so the exponent
    /// field is 127 - 2 = 125, and 125 shifted left by 23 is 0x3E800000.
    /// </summary>
    const int quarterBits = 0x3E800000; // 0.25f

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string dbPath => folder.file("rokalt.db");

    /// <summary>
    /// SQLite integers come back boxed as long, so the cast must be to long; unboxing straight to
    /// int would throw.
    /// </summary>
    long userVersion() => (long)RawSqlite.run(dbPath, "PRAGMA user_version")!;

    long nullSums() => (long)RawSqlite.run(dbPath, "SELECT count(*) FROM entries WHERE checksum IS NULL")!;

    // A reader may leave SQLite's empty side files; no WAL and an empty one hold the same: nothing.
    byte[] walBytes() => File.Exists(dbPath + "-wal") ? File.ReadAllBytes(dbPath + "-wal") : [];

    /// <summary>The file as builds before checksums left it: schema version 1, no checksum column, WAL mode.</summary>
    void writeVersionOneFile() =>
        RawSqlite.run(dbPath,
            "PRAGMA journal_mode = WAL; " +
            "CREATE TABLE entries (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID; " +
            "PRAGMA user_version = 1; " +
            $"INSERT INTO entries VALUES ('level', 1, 7), ('volume', 2, {quarterBits}), ('name', 3, 'ada'), ('odd', 9, 'x')");

    [Fact]
    public void anOldFileReadsFullyAndGainsChecksumsOnItsNextSave()
    {
        writeVersionOneFile();
        using var log = new LogCapture();

        var store = KeyValueStore.open(dbPath);
        Assert.Empty(log.errors);
        Assert.True(log.sink.contains("unreadable", LogLevel.Warning)); // 'odd', as before
        Assert.Equal((7, 0.25f, "ada"), (store.getInt("level"), store.getFloat("volume"), store.getString("name")));
        Assert.Equal((true, StoreFallback.None), (store.isPersistent, store.fallback));
        // opening writes nothing: an old build could still open the file as it is
        Assert.Equal(1L, userVersion());

        // Only level changes, so sums on volume and name can come only from the save bringing the
        // other rows up to date.
        store.setInt("level", 8);
        Assert.True(store.save());
        Assert.Equal((long)StoreFile.schemaVersion, userVersion());
        Assert.Equal(1L, nullSums()); // only the unreadable row has none
        store.Dispose();

        // the rows the save did not touch carry real sums too: a change behind the store's back is caught
        RawSqlite.run(dbPath, "UPDATE entries SET value = 'eve' WHERE key = 'name'");
        using var reopened = KeyValueStore.open(dbPath);
        Assert.Equal((8, 0.25f, false), (reopened.getInt("level"), reopened.getFloat("volume"), reopened.hasKey("name")));
        // The capture began before the first open, so this is the only error of the whole run and
        // the upgrade itself logged none.
        Assert.Contains("\"name\"", Assert.Single(log.errors).message);
    }

    /// <summary>A file a newer build left (schema version 3); answers the values this build should read from it.</summary>
    (string key, int value)[] writeNewerFile(string kind)
    {
        using (var store = KeyValueStore.open(dbPath))
        {
            store.setInt("level", 7);
            store.setInt("gold", 120);
            Assert.True(store.save());
        }
        switch (kind)
        {
            case "same table":
                // The number alone changes and the table stays as this build knows it, so both
                // values are still expected to read.
                RawSqlite.run(dbPath, "PRAGMA user_version = 3");
                return [("level", 7), ("gold", 120)];
            case "unknown table":
                // The extra column makes the table unknown, so no values are expected; the empty
                // array makes the test check that level is missing.
                RawSqlite.run(dbPath, "ALTER TABLE entries ADD COLUMN origin TEXT; PRAGMA user_version = 3");
                return [];
            case "last saves still in its WAL":
                RawSqlite.run(dbPath, "PRAGMA user_version = 3");
                // the newer build's last save sits in the WAL, as a crash or a kill leaves it
                using (var writer = new SqliteConnection($"Data Source={dbPath};Pooling=False"))
                {
                    writer.Open();
                    using var update = writer.CreateCommand();
                    update.CommandText = "UPDATE entries SET value = 9, checksum = $sum WHERE key = 'level'";
                    // The sum is worked out for the new value 9. With the old sum, made for 7, the
                    // row would count as damaged.
                    update.Parameters.AddWithValue("$sum", StoreChecksum.of("level", new StoreEntry(StoreKind.Int, 9, null)));
                    update.ExecuteNonQuery();
                    // Copied while the writer is open, because closing it would fold the WAL in.
                    // The main copy still holds 7 and the WAL holds 9, so reading 9 proves that
                    // the WAL was taken into account.
                    File.Copy(dbPath, dbPath + ".copy");
                    File.Copy(dbPath + "-wal", dbPath + ".copy-wal");
                }
                File.Move(dbPath + ".copy", dbPath, overwrite: true);
                File.Move(dbPath + ".copy-wal", dbPath + "-wal");
                return [("level", 9), ("gold", 120)];
            default:
                throw new ArgumentException(kind);
        }
    }

    [Theory]
    [InlineData("same table")]
    [InlineData("unknown table")]
    [InlineData("last saves still in its WAL")]
    public void aNewerFileIsLeftByteForByteAndTheSessionRunsInMemory(string kind)
    {
        var expected = writeNewerFile(kind);
        var main = File.ReadAllBytes(dbPath);
        var wal = walBytes();
        using var log = new LogCapture();

        // The second start shows that the first left nothing behind that changes the outcome. Each
        // start logs its own error, hence the two expected below.
        for (var start = 0; start < 2; start++)
        {
            var store = KeyValueStore.open(dbPath, () => stamp);
            Assert.Equal((false, StoreFallback.NewerVersion, dbPath, (string?)null), (store.isPersistent, store.fallback, store.requestedPath, store.setAsidePath));
            foreach (var (key, value) in expected) Assert.Equal(value, store.getInt(key, -1));
            if (expected.Length == 0) Assert.False(store.hasKey("level"));

            // The change, the wipe and the save all act on memory only; the next start must read
            // the expected values again.
            store.setInt("level", 100);
            store.deleteAll();
            Assert.True(store.save());
            store.Dispose();
        }

        Assert.Equal(2, log.errors.Length);
        Assert.All(log.errors, e => Assert.Contains(dbPath, e.message));
        Assert.All(log.errors, e => Assert.Contains("newer", e.message));
        Assert.Equal(main, File.ReadAllBytes(dbPath));
        Assert.Equal(wal, walBytes());
        Assert.Empty(Directory.GetFileSystemEntries(folder.path, "*damaged*"));
    }

    [Fact]
    public void aFileThatANewerBuildTakesOverMeanwhileIsNotWritten()
    {
        using var log = new LogCapture();
        using var store = KeyValueStore.open(dbPath);
        store.setInt("level", 1);
        Assert.True(store.save());

        // The store is still open and accepted this file earlier, so it can notice the new version
        // only by checking again when it saves.
        RawSqlite.run(dbPath, "PRAGMA user_version = 3");
        // Taken after the version change, so any later difference would be the store's own
        // writing.
        var main = File.ReadAllBytes(dbPath);
        var wal = walBytes();
        store.setInt("level", 2);

        Assert.False(store.save());
        Assert.Equal(1, store.failedSaves);
        Assert.Contains("newer", Assert.Single(log.errors).message);
        Assert.Equal(main, File.ReadAllBytes(dbPath));
        Assert.Equal(wal, walBytes());
    }
}

/*
 * Tests the key-value store, mostly against a database file in a temp folder of the test's own.
 * Sets and deletes change the store's answers at once but reach the file only through save, so the
 * usual path is to write, save, reopen and compare. Where errors matter, a log capture counts
 * them. Raw SQL run on the same file produces states the store itself would not write, such as a
 * missing table or unreadable rows.
 */
namespace Rokalt.Engine.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string dbPath => folder.file("store.db");

    /// <summary>
    /// Closes the given store before opening the file again, so the answers that follow come from
    /// the file and not from the old store's memory. Closing does not save, so unsaved changes are
    /// lost here. Callers must go on with the returned store.
    /// </summary>
    KeyValueStore reopen(KeyValueStore store)
    {
        store.Dispose();
        return KeyValueStore.open(dbPath);
    }

    static void write(KeyValueStore store, string kind, string key)
    {
        switch (kind)
        {
            case "int": store.setInt(key, 42); break;
            case "float": store.setFloat(key, 2.5f); break;
            default: store.setString(key, "text"); break;
        }
    }

    /// <summary>
    /// Each default differs from the value stored, so a read of the wrong type gives itself away.
    /// For "int", getInt answers 42 while getFloat answers -7.5 and getString answers "none",
    /// although hasKey is true.
    /// </summary>
    static void assertOnlyReadableAs(KeyValueStore store, string kind, string key)
    {
        Assert.True(store.hasKey(key));
        Assert.Equal(kind == "int" ? 42 : -7, store.getInt(key, -7));
        Assert.Equal(kind == "float" ? 2.5f : -7.5f, store.getFloat(key, -7.5f));
        Assert.Equal(kind == "string" ? "text" : "none", store.getString(key, "none"));
    }

    [Theory]
    [InlineData("int")]
    [InlineData("float")]
    [InlineData("string")]
    public void readsAnswerOnlyTheTypeLastStored(string kind)
    {
        // Created before the store is opened, so that errors logged while opening count as well.
        using var log = new LogCapture();
        var store = KeyValueStore.open(dbPath);
        // The key first holds each of the other types, so a retype has to replace the stored type as well.
        foreach (var other in new[] { "int", "float", "string" }.Where(k => k != kind))
        {
            write(store, other, "key");
            Assert.True(store.save());
        }
        write(store, kind, "key");
        assertOnlyReadableAs(store, kind, "key");
        Assert.True(store.save());

        store = reopen(store);
        // The same check as before the save, now proving that the type in the file was replaced
        // and not just the one in memory.
        assertOnlyReadableAs(store, kind, "key");
        store.Dispose();
        Assert.Empty(log.errors);
    }

    [Fact]
    public void missingDeletedAndNullKeysAnswerTheDefault()
    {
        using var log = new LogCapture();
        using var store = KeyValueStore.inMemory();
        Assert.False(store.isPersistent);
        Assert.Null(store.filePath);
        // in memory on purpose: nothing to tell anyone
        Assert.Equal((StoreFallback.None, (string?)null, (string?)null), (store.fallback, store.requestedPath, store.setAsidePath));

        Assert.False(store.hasKey("missing"));
        Assert.Equal((0, 5), (store.getInt("missing"), store.getInt("missing", 5)));
        Assert.Equal((0f, 1.5f), (store.getFloat("missing"), store.getFloat("missing", 1.5f)));
        Assert.Equal(("", "fallback"), (store.getString("missing"), store.getString("missing", "fallback")));

        // A null string is stored as "", which is a value, not a missing key.
        store.setString("name", null);
        Assert.True(store.hasKey("name"));
        Assert.Equal("", store.getString("name", "fallback"));

        store.setInt("count", 3);
        store.deleteKey("count");
        store.deleteKey("never-there");
        Assert.False(store.hasKey("count"));
        Assert.Equal(9, store.getInt("count", 9));

        // A null key is refused without an exception: the read answers its default, and the whole
        // test logs exactly one error. The earlier reads and deletes of missing keys are therefore
        // silent.
        store.setInt(null!, 1);
        Assert.Equal(4, store.getInt(null!, 4));
        Assert.False(store.hasKey(null!));
        Assert.True(store.save());
        Assert.Single(log.errors);
    }

    [Theory]
    [InlineData(0x3DCCCCCD)] // 0.1f
    [InlineData(0x00000001)] // float.Epsilon, smallest subnormal
    [InlineData(0x7E967699)] // 1e38f
    [InlineData(0x7F7FFFFF)] // float.MaxValue
    [InlineData(int.MinValue)] // -0f
    [InlineData(0x7F800000)] // +infinity
    [InlineData(0x7FC00000)] // NaN
    [InlineData(unchecked((int)0xFFC12345))] // negative NaN with a payload
    public void floatsComeBackBitForBit(int bits)
    {
        var store = KeyValueStore.open(dbPath);
        store.setFloat("f", BitConverter.Int32BitsToSingle(bits));
        // The bits are compared because float equality would let -0f pass for 0f and one NaN for
        // another with a different payload.
        Assert.Equal(bits, BitConverter.SingleToInt32Bits(store.getFloat("f")));
        Assert.True(store.save());

        store = reopen(store);
        Assert.Equal(bits, BitConverter.SingleToInt32Bits(store.getFloat("f", 123f)));
        store.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("plain")]
    [InlineData("ünïcødé ✓ 🎮")]
    [InlineData("line\nbreak\ttab\0nul")]
    [InlineData("'; DROP TABLE entries; --")]
    public void stringsComeBackUnchanged(string value)
    {
        var store = KeyValueStore.open(dbPath);
        store.setString("s", value);
        // The text serves as a key as well, so quotes, line breaks and a NUL character must
        // survive in both columns. The SQL sample has to be stored as plain data.
        store.setString(value, "as key");
        Assert.True(store.save());

        store = reopen(store);
        Assert.Equal(value, store.getString("s", "missing"));
        Assert.Equal("as key", store.getString(value, "missing"));
        store.Dispose();
    }

    [Fact]
    public void onlySavedChangesSurviveReopen()
    {
        var store = KeyValueStore.open(dbPath);
        Assert.True(store.isPersistent);
        Assert.Equal(dbPath, store.filePath);
        store.setInt("level", 1);
        store.setString("name", "ada");
        store.setFloat("volume", 0.75f);
        Assert.True(store.save());

        // None of these four changes is saved. After reopening, level is 1 again and name is back,
        // even though deleteAll had emptied the store in memory.
        store.setInt("level", 2);
        store.setInt("unsaved", 3);
        store.deleteKey("name");
        store.deleteAll();

        store = reopen(store);
        Assert.Equal(1, store.getInt("level"));
        Assert.Equal("ada", store.getString("name"));
        Assert.Equal(0.75f, store.getFloat("volume"));
        Assert.False(store.hasKey("unsaved"));
        store.Dispose();
    }

    [Fact]
    public void heldSavesReachTheFileTogetherWhenTheOutermostHoldEnds()
    {
        var store = KeyValueStore.open(dbPath);
        var outer = store.holdSaves();
        store.setInt("coins", 300);
        // Under a hold, save answers true although nothing has been written yet, so true here does
        // not mean that the data is in the file.
        Assert.True(store.save());
        using (store.holdSaves())
        {
            store.setInt("order", 1);
            store.save();
        }
        // A second store on the same file sees only what was really written. The inner hold has
        // ended by now, but the outer one still keeps both keys back.
        using (var peek = KeyValueStore.open(dbPath))
            Assert.Equal((false, false), (peek.hasKey("coins"), peek.hasKey("order")));

        // Releasing the last hold does the write by itself; no further save is called before the
        // next look at the file.
        outer.Dispose();
        // a second release of the same hold must not end a hold it does not own
        outer.Dispose();
        using (var peek = KeyValueStore.open(dbPath))
            Assert.Equal((300, 1), (peek.getInt("coins"), peek.getInt("order")));

        // With the holds gone, a save writes at once again. A hold count pushed off balance by the
        // double release would show here.
        store.setInt("coins", 400);
        store.save();
        store = reopen(store);
        Assert.Equal(400, store.getInt("coins"));
        store.Dispose();
    }

    [Fact]
    public void deletesPersistOnceSaved()
    {
        var store = KeyValueStore.open(dbPath);
        foreach (var key in new[] { "a", "b", "c" }) store.setInt(key, 1);
        Assert.True(store.save());

        // One save carries a delete, an update and an untouched key: a is gone, b is 2 and c keeps
        // its 1.
        store.deleteKey("a");
        store.setInt("b", 2);
        Assert.True(store.save());
        store = reopen(store);
        Assert.Equal((false, 2, 1), (store.hasKey("a"), store.getInt("b"), store.getInt("c")));

        // Keys set after deleteAll are the only ones left once saved.
        store.deleteAll();
        store.setString("d", "kept");
        Assert.True(store.save());
        store = reopen(store);
        Assert.Equal((false, false, "kept"), (store.hasKey("b"), store.hasKey("c"), store.getString("d")));

        // Here deleteAll is the only change, so save must treat it as something to write even
        // though no key is pending.
        store.deleteAll();
        Assert.True(store.save());
        store = reopen(store);
        Assert.False(store.hasKey("d"));
        store.Dispose();
    }

    [Fact]
    public void saveWritesOnlyTheKeysThatChanged()
    {
        using var log = new LogCapture();
        var first = KeyValueStore.open(dbPath);
        first.setInt("shared", 1);
        first.setInt("mine", 1);
        Assert.True(first.save());

        // A second writer updates a key behind the first one's back...
        var second = KeyValueStore.open(dbPath);
        second.setInt("shared", 99);
        second.setString("theirs", "x");
        Assert.True(second.save());
        second.Dispose();

        // ...so the first one would overwrite it if it wrote anything but its own changes.
        Assert.True(first.save());
        first.setInt("mine", 2);
        Assert.True(first.save());

        first = reopen(first);
        // 99 shows that neither of the first store's later saves wrote its own 1 back; only mine
        // was sent.
        Assert.Equal(99, first.getInt("shared"));
        Assert.Equal(2, first.getInt("mine"));
        Assert.Equal("x", first.getString("theirs"));
        first.Dispose();
        Assert.Empty(log.errors);
    }

    [Fact]
    public void failedSaveReportsOnceAndKeepsChangesForTheNextSave()
    {
        using var log = new LogCapture();
        var store = KeyValueStore.open(dbPath);
        store.setInt("kept", 1);
        Assert.True(store.save());

        store.setInt("kept", 2);
        store.setInt("added", 3);
        // The order counts: deleteAll cancels the two sets before it, and only the one after it
        // may reach the file.
        store.deleteAll();
        store.setInt("after", 4);
        // Hiding the table from under the open store makes the write fail the way a real I/O error would.
        RawSqlite.run(dbPath, "ALTER TABLE entries RENAME TO hidden");
        Assert.False(store.save());
        Assert.Single(log.errors);
        Assert.Contains(dbPath, log.errors[0].message);
        Assert.Equal(1, store.failedSaves);

        RawSqlite.run(dbPath, "ALTER TABLE hidden RENAME TO entries");
        // Nothing is set again before this retry, so the deleteAll and the later key must still be
        // pending from the failed attempt. The error count stays at one because this save
        // succeeds.
        Assert.True(store.save());
        Assert.Single(log.errors);
        Assert.Equal(1, store.failedSaves);

        store = reopen(store);
        Assert.Equal((false, false, 4), (store.hasKey("kept"), store.hasKey("added"), store.getInt("after")));

        // A closed store cannot write; it says so instead of throwing.
        store.Dispose();
        store.setInt("late", 5);
        Assert.False(store.save());
        // One error comes from the hidden table and one from saving after the store was closed.
        Assert.Equal(2, log.errors.Length);
    }

    [Fact]
    public void unreadableRowsAreSkippedWithAWarningAndLeftInTheFile()
    {
        using var log = new LogCapture();
        var store = KeyValueStore.open(dbPath);
        store.setInt("good", 1);
        Assert.True(store.save());
        store.Dispose();
        // The first row has a kind the store does not read; the second holds 12345678901, which is
        // more than int.MaxValue (2147483647).
        RawSqlite.run(dbPath, "INSERT INTO entries (key, kind, value) VALUES ('odd', 9, 'x'), ('wide', 1, 12345678901)");

        store = KeyValueStore.open(dbPath);
        Assert.True(log.sink.contains("unreadable", LogLevel.Warning));
        Assert.Empty(log.errors);
        Assert.Equal((1, false, false), (store.getInt("good"), store.hasKey("odd"), store.hasKey("wide")));
        store.setInt("good", 2);
        Assert.True(store.save());
        store.Dispose();

        // Both rows outlive a save by a store that skipped them, since that save touches only the
        // changed key. A few odd rows must not get the whole file set aside as damaged either.
        Assert.Equal(2L, RawSqlite.run(dbPath, "SELECT count(*) FROM entries WHERE key IN ('odd', 'wide')"));
        Assert.Empty(Directory.GetFiles(folder.path, "*.damaged-*"));
    }
}

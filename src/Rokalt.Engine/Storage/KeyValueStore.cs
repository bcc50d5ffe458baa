using Microsoft.Data.Sqlite;

namespace Rokalt.Engine;

/// <summary>
/// Typed key-value store (int, float, string) held in memory and persisted to one SQLite file.
/// Gets and sets only touch memory; nothing reaches the disk until <see cref="save"/>.
/// Use it from one thread (the game thread); it does no locking of its own.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    readonly Dictionary<string, StoreEntry> values;
    readonly HashSet<string> dirty = new(StringComparer.Ordinal);
    // deleteAll has to clear rows this session never loaded or touched, so it is a flag, not per-key deletes.
    bool clearFile;
    SqliteConnection? connection;

    KeyValueStore(SqliteConnection? connection, string? filePath, Dictionary<string, StoreEntry> values)
    {
        this.connection = connection;
        this.filePath = filePath;
        this.values = values;
    }

    /// <summary>The file behind the store; null when it lives in memory only.</summary>
    public string? filePath { get; }

    public bool isPersistent => filePath != null;

    /// <summary>The file <see cref="open"/> was asked to use (made a full path where it could be); null for <see cref="inMemory"/>.</summary>
    public string? requestedPath { get; private init; }

    /// <summary>Why a store opened on a file runs in memory; <see cref="StoreFallback.None"/> while it uses its file.</summary>
    public StoreFallback fallback { get; private init; }

    /// <summary>Where <see cref="open"/> moved a damaged file (its full path); null when nothing was moved.</summary>
    public string? setAsidePath { get; private init; }

    /// <summary>Saves that failed since the store opened; each one has logged its reason.</summary>
    public int failedSaves { get; private set; }

    public static KeyValueStore inMemory() => new(null, null, new Dictionary<string, StoreEntry>(StringComparer.Ordinal));

    /// <summary>
    /// Opens (or creates) the store file and loads every entry. A damaged or foreign file is renamed to
    /// <c>&lt;file&gt;.damaged-&lt;yyyyMMdd-HHmmss&gt;</c> (its side files with it) and a fresh store is started;
    /// if no file can be used at all the store runs in memory. A file a newer build wrote is never moved or written:
    /// the store runs in memory with the values this build can read from it. Each case logs an error and is told by
    /// <see cref="fallback"/> and <see cref="setAsidePath"/>; this never throws.
    /// </summary>
    /// <param name="now">Stamps the name of a set-aside file; without it the file's own last write time is used.</param>
    public static KeyValueStore open(string filePath, Func<DateTime>? now = null)
    {
        string path;
        try
        {
            path = Path.GetFullPath(filePath);
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception ex)
        {
            Log.error($"Store file '{filePath}' cannot be used ({ex.Message}); the store runs in memory only this session");
            return fellBack(filePath, StoreFallback.PathUnusable);
        }

        var connection = StoreFile.tryOpen(path, out var loaded, out var damage, out var failure, out var newerVersion);
        if (connection != null) return new KeyValueStore(connection, path, loaded) { requestedPath = path };
        if (newerVersion > 0)
        {
            Log.error($"Store file {path} was written by a newer version (schema {newerVersion}, this build knows {StoreFile.schemaVersion}); " +
                      $"it is left untouched and the store runs in memory only this session, with the {loaded.Count} values read from it");
            return fellBack(path, StoreFallback.NewerVersion, values: loaded);
        }
        if (damage == null)
        {
            // Locked, no permission, I/O error: the file may be fine, so it is left exactly where it is.
            Log.error($"Store file {path} cannot be opened ({failure}); the store runs in memory only this session");
            return fellBack(path, StoreFallback.Unreachable);
        }

        var aside = StoreFile.setAside(path, now, out failure);
        if (aside == null)
        {
            Log.error($"Store file {path} is damaged ({damage}) but could not be moved aside ({failure}); the store runs in memory only this session");
            return fellBack(path, StoreFallback.DamagedNotMoved);
        }
        Log.error($"Store file {path} is damaged ({damage}); moved it to {aside} and started a fresh store");

        connection = StoreFile.tryOpen(path, out loaded, out damage, out failure, out _);
        if (connection != null) return new KeyValueStore(connection, path, loaded) { requestedPath = path, setAsidePath = aside };
        Log.error($"Fresh store file {path} cannot be created ({damage ?? failure}); the store runs in memory only this session");
        return fellBack(path, StoreFallback.FreshFileFailed, aside);
    }

    static KeyValueStore fellBack(string? path, StoreFallback why, string? aside = null, Dictionary<string, StoreEntry>? values = null) =>
        new(null, null, values ?? new Dictionary<string, StoreEntry>(StringComparer.Ordinal))
        {
            requestedPath = path,
            fallback = why,
            setAsidePath = aside,
        };

    public int getInt(string key, int defaultValue = 0) =>
        key != null && values.TryGetValue(key, out var e) && e.kind == StoreKind.Int ? e.number : defaultValue;

    public float getFloat(string key, float defaultValue = 0f) =>
        key != null && values.TryGetValue(key, out var e) && e.kind == StoreKind.Float ? BitConverter.Int32BitsToSingle(e.number) : defaultValue;

    public string getString(string key, string defaultValue = "") =>
        key != null && values.TryGetValue(key, out var e) && e.kind == StoreKind.String ? e.text! : defaultValue;

    public void setInt(string key, int value) => set(key, new StoreEntry(StoreKind.Int, value, null));

    // Floats are kept as their bit pattern so -0, NaN payloads and subnormals come back exactly.
    public void setFloat(string key, float value) => set(key, new StoreEntry(StoreKind.Float, BitConverter.SingleToInt32Bits(value), null));

    public void setString(string key, string? value) => set(key, new StoreEntry(StoreKind.String, 0, value ?? ""));

    public bool hasKey(string key) => key != null && values.ContainsKey(key);

    public void deleteKey(string key)
    {
        if (key != null && values.Remove(key)) markDirty(key);
    }

    public void deleteAll()
    {
        values.Clear();
        dirty.Clear();
        clearFile = isPersistent;
    }

    /// <summary>
    /// Writes the keys changed since the last successful save (plus a pending <see cref="deleteAll"/>) in one
    /// transaction, so the file holds either all of them or none. Returns true when the write committed or there
    /// was nothing to write. On failure it logs one error, returns false and keeps the changes for the next save.
    /// Blocks for the disk write (with an fsync), and up to a few seconds if another process is writing the same file.
    /// </summary>
    public bool save()
    {
        if (holds > 0) return true;
        if (dirty.Count == 0 && !clearFile) return true;
        if (connection == null)
        {
            failedSaves++;
            Log.error($"Store {filePath} is closed; {dirty.Count} unsaved changes not written");
            return false;
        }
        try
        {
            StoreFile.write(connection, clearFile, dirty, values);
        }
        catch (Exception ex)
        {
            failedSaves++;
            Log.error($"Store save to {filePath} failed ({ex.GetType().Name}: {ex.Message}); {dirty.Count} changes kept for the next save");
            return false;
        }
        dirty.Clear();
        clearFile = false;
        return true;
    }

    int holds;

    /// <summary>
    /// Holds every <see cref="save"/> until the returned handle is disposed, which saves once: changes that belong
    /// together (a purchase and the record that it was granted) reach the file in one transaction or not at all.
    /// Holds nest; only the outermost release saves.
    /// </summary>
    public SaveHold holdSaves()
    {
        holds++;
        return new SaveHold(this);
    }

    public sealed class SaveHold : IDisposable
    {
        KeyValueStore? store;

        internal SaveHold(KeyValueStore store) => this.store = store;

        /// <summary>Releases this hold once; a second call does nothing.</summary>
        public void Dispose()
        {
            var held = store;
            store = null;
            held?.release();
        }
    }

    void release()
    {
        if (holds == 0) return;
        if (--holds == 0) save();
    }

    /// <summary>Closes the file. Does not save: unsaved changes are dropped.</summary>
    public void Dispose()
    {
        var c = connection;
        connection = null;
        try { c?.Dispose(); }
        catch (Exception ex) { Log.error($"Store {filePath} did not close cleanly ({ex.Message})"); }
    }

    void set(string key, StoreEntry entry)
    {
        if (key == null)
        {
            Log.error("Store key is null; value ignored");
            return;
        }
        values[key] = entry;
        markDirty(key);
    }

    void markDirty(string key)
    {
        if (isPersistent) dirty.Add(key);
    }
}

using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Rokalt.Engine;

/// <summary>The SQLite side of <see cref="KeyValueStore"/>: opening and checking the file, writing changes, moving a bad file aside.</summary>
internal static partial class StoreFile
{
    // Files SQLite keeps next to the database; they belong to it and must never be paired with another one.
    static readonly string[] sideSuffixes = { "-wal", "-shm", "-journal" };

    const string upsertSql =
        "INSERT INTO entries (key, kind, value, checksum) VALUES ($key, $kind, $value, $checksum) " +
        "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value, checksum = excluded.checksum";

    /// <summary>
    /// Opens, checks and loads the file. Returns null with <paramref name="damage"/> set when the file itself is bad
    /// (safe to move aside), with <paramref name="failure"/> set when it could not be reached (leave it alone), or
    /// with <paramref name="newerVersion"/> set when a newer build wrote it (leave it alone; <paramref name="loaded"/>
    /// then holds what could be read from it without writing).
    /// </summary>
    public static SqliteConnection? tryOpen(string path, out Dictionary<string, StoreEntry> loaded, out string? damage, out string? failure, out long newerVersion)
    {
        loaded = new Dictionary<string, StoreEntry>(StringComparer.Ordinal);
        damage = null;
        failure = null;
        newerVersion = 0;
        SqliteConnection? connection = null;
        try
        {
            // SQLite silently deletes a WAL whose database is empty or gone; whatever it holds would be lost.
            if (hasOrphanLog(path))
            {
                damage = "write-ahead log without its database";
                return null;
            }
            newerVersion = readNewer(path, loaded);
            if (newerVersion > 0) return null;
            connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadWriteCreate,
                // A pooled connection would keep the file open after Dispose, blocking a rename and hiding a real close.
                Pooling = false,
                DefaultTimeout = 5,
            }.ToString());
            connection.Open();
            // Until the file is known to be good, closing must not checkpoint the WAL into it or delete the WAL.
            setCheckpointOnClose(connection, false);
            damage = check(connection, out var fresh, out var version);
            if (version > schemaVersion)
            {
                // only when the read-only look failed (a hot journal, say): nothing is read, nothing written
                newerVersion = version;
                damage = null;
            }
            else if (damage == null)
            {
                configure(connection, path, fresh);
                load(connection, path, fresh || version >= firstChecksumVersion, loaded);
                setCheckpointOnClose(connection, true);
                return connection;
            }
        }
        catch (SqliteException ex) when (isDamage(ex))
        {
            damage = ex.Message;
        }
        catch (Exception ex)
        {
            failure = $"{ex.GetType().Name}: {ex.Message}";
        }
        try { connection?.Dispose(); }
        catch (Exception) { /* already failing; the reason above is what matters */ }
        return null;
    }

    /// <summary>
    /// Writes the given keys (upsert if present in <paramref name="values"/>, else delete) in one transaction; a file
    /// still in the layout without checksums is migrated in the same transaction.
    /// </summary>
    public static void write(SqliteConnection connection, bool clearFirst, IEnumerable<string> keys, IReadOnlyDictionary<string, StoreEntry> values)
    {
        using var transaction = connection.BeginTransaction();
        // read inside the transaction: another store on the same file may have migrated it since this one opened
        var version = Convert.ToInt64(scalar(connection, "PRAGMA user_version", transaction), CultureInfo.InvariantCulture);
        if (version > schemaVersion) throw new InvalidOperationException($"the file now has schema version {version}, newer than this build's {schemaVersion}; it is not written");
        if (version < firstChecksumVersion) addChecksums(connection, transaction);
        if (clearFirst) execute(connection, "DELETE FROM entries", transaction);

        using var upsert = connection.CreateCommand();
        upsert.Transaction = transaction;
        upsert.CommandText = upsertSql;
        var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var upsertKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        var upsertValue = upsert.Parameters.Add("$value", SqliteType.Integer);
        var upsertChecksum = upsert.Parameters.Add("$checksum", SqliteType.Integer);

        using var delete = connection.CreateCommand();
        delete.Transaction = transaction;
        delete.CommandText = "DELETE FROM entries WHERE key = $key";
        var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

        foreach (var key in keys)
        {
            if (values.TryGetValue(key, out var entry))
            {
                upsertKey.Value = key;
                upsertKind.Value = (int)entry.kind;
                upsertValue.SqliteType = entry.kind == StoreKind.String ? SqliteType.Text : SqliteType.Integer;
                upsertValue.Value = entry.kind == StoreKind.String ? entry.text : entry.number;
                upsertChecksum.Value = StoreChecksum.of(key, entry);
                upsert.ExecuteNonQuery();
            }
            else
            {
                deleteKey.Value = key;
                delete.ExecuteNonQuery();
            }
        }
        transaction.Commit();
    }

    /// <summary>
    /// Renames the file and its side files to <c>&lt;path&gt;.damaged-&lt;stamp&gt;</c> (plus a counter if taken)
    /// and returns the new main name; never overwrites anything.
    /// </summary>
    public static string? setAside(string path, Func<DateTime>? now, out string? failure)
    {
        failure = null;
        var moved = new List<string>();
        try
        {
            var stamp = (now?.Invoke() ?? lastWriteTime(path)).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var baseName = $"{path}.damaged-{stamp}";
            var target = baseName;
            for (var n = 2; isTaken(target); n++) target = $"{baseName}-{n}";

            if (File.Exists(path))
            {
                File.Move(path, target);
                moved.Add(path);
            }
            foreach (var suffix in sideSuffixes)
            {
                if (!File.Exists(path + suffix)) continue;
                File.Move(path + suffix, target + suffix);
                moved.Add(path + suffix);
            }
            return target;
        }
        catch (Exception ex)
        {
            failure = moved.Count == 0 ? ex.Message : $"{ex.Message}; already moved: {string.Join(", ", moved)}";
            return null;
        }
    }

    static void configure(SqliteConnection connection, string path, bool fresh)
    {
        var mode = Convert.ToString(scalar(connection, "PRAGMA journal_mode = WAL"), CultureInfo.InvariantCulture);
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            Log.warning($"Store file {path} runs in journal mode '{mode}' (WAL not available there); saves stay atomic but are slower");
        // Saves are rare (settings, progress), so an fsync per commit is cheap, and a power cut
        // then cannot take back a save the game has already reported as done.
        execute(connection, "PRAGMA synchronous = FULL");
        if (!fresh) return;

        // Table and version in one transaction: a file never has one without the other.
        using var transaction = connection.BeginTransaction();
        execute(connection, "CREATE TABLE entries (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value NOT NULL, checksum INTEGER) WITHOUT ROWID", transaction);
        execute(connection, $"PRAGMA user_version = {schemaVersion}", transaction);
        transaction.Commit();
    }

    static void load(SqliteConnection connection, string path, bool withChecksums, Dictionary<string, StoreEntry> into)
    {
        using var command = connection.CreateCommand();
        command.CommandText = withChecksums ? "SELECT key, kind, value, checksum FROM entries" : "SELECT key, kind, value FROM entries";
        using var reader = command.ExecuteReader();
        var skipped = new List<string>();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var entry = decode(reader.GetValue(1), reader.GetValue(2));
            if (entry is not { } e)
            {
                skipped.Add(key);
            }
            else if (withChecksums && !(reader.GetValue(3) is long sum && sum == StoreChecksum.of(key, e)))
            {
                // The row stays in the file until the key is written again; only this session reads it as missing.
                Log.error($"Store file {path}: the value of key \"{key}\" fails its checksum (changed on disk); it reads as missing");
            }
            else
            {
                into[key] = e;
            }
        }
        // Unreadable rows stay in the file untouched (only changed keys are ever written), so nothing is lost.
        if (skipped.Count > 0)
            Log.warning($"Store file {path}: {skipped.Count} unreadable entries ignored ({string.Join(", ", skipped.Take(5))}); they stay in the file until overwritten");
    }

    static StoreEntry? decode(object kind, object value) => (kind, value) switch
    {
        (long k, long v) when k == (long)StoreKind.Int && v is >= int.MinValue and <= int.MaxValue => new StoreEntry(StoreKind.Int, (int)v, null),
        (long k, long v) when k == (long)StoreKind.Float && v is >= int.MinValue and <= int.MaxValue => new StoreEntry(StoreKind.Float, (int)v, null),
        (long k, string s) when k == (long)StoreKind.String => new StoreEntry(StoreKind.String, 0, s),
        _ => null,
    };

    static bool isDamage(SqliteException ex) => (ex.SqliteErrorCode & 0xFF) switch
    {
        11 => true, // SQLITE_CORRUPT
        26 => true, // SQLITE_NOTADB
        _ => false,
    };

    static void setCheckpointOnClose(SqliteConnection connection, bool enabled)
    {
        var rc = raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, enabled ? 0 : 1, out _);
        if (rc != raw.SQLITE_OK) throw new SqliteException($"could not set checkpoint-on-close ({rc})", rc);
    }

    static bool hasOrphanLog(string path)
    {
        var wal = new FileInfo(path + "-wal");
        if (!wal.Exists || wal.Length == 0) return false;
        var main = new FileInfo(path);
        return !main.Exists || main.Length == 0;
    }

    static bool isTaken(string target) => File.Exists(target) || sideSuffixes.Any(s => File.Exists(target + s));

    static DateTime lastWriteTime(string path)
    {
        foreach (var candidate in sideSuffixes.Select(s => path + s).Prepend(path))
            if (File.Exists(candidate)) return File.GetLastWriteTimeUtc(candidate);
        return DateTime.UnixEpoch;
    }

    static object? scalar(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    static void execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static List<string> column(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read()) names.Add(reader.GetString(0));
        return names;
    }
}

using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Rokalt.Engine;

/// <summary>The SQLite side of <see cref="KeyValueStore"/>: opening and checking the file, writing changes, moving a bad file aside.</summary>
internal static class StoreFile
{
    // Bump together with a migration when the table changes; a file with a version this build does not know is set aside.
    internal const int schemaVersion = 1;

    // Files SQLite keeps next to the database; they belong to it and must never be paired with another one.
    static readonly string[] sideSuffixes = { "-wal", "-shm", "-journal" };

    const string upsertSql =
        "INSERT INTO entries (key, kind, value) VALUES ($key, $kind, $value) " +
        "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    /// <summary>
    /// Opens, checks and loads the file. Returns null with <paramref name="damage"/> set when the file itself is bad
    /// (safe to move aside), or with <paramref name="failure"/> set when it could not be reached (leave it alone).
    /// </summary>
    public static SqliteConnection? tryOpen(string path, out Dictionary<string, StoreEntry> loaded, out string? damage, out string? failure)
    {
        loaded = new Dictionary<string, StoreEntry>(StringComparer.Ordinal);
        damage = null;
        failure = null;
        SqliteConnection? connection = null;
        try
        {
            // SQLite silently deletes a WAL whose database is empty or gone; whatever it holds would be lost.
            if (hasOrphanLog(path))
            {
                damage = "write-ahead log without its database";
                return null;
            }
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
            damage = check(connection, out var fresh);
            if (damage == null)
            {
                configure(connection, path, fresh);
                load(connection, path, loaded);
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

    /// <summary>Writes the given keys (upsert if present in <paramref name="values"/>, else delete) in one transaction.</summary>
    public static void write(SqliteConnection connection, bool clearFirst, IEnumerable<string> keys, IReadOnlyDictionary<string, StoreEntry> values)
    {
        using var transaction = connection.BeginTransaction();
        if (clearFirst) execute(connection, "DELETE FROM entries", transaction);

        using var upsert = connection.CreateCommand();
        upsert.Transaction = transaction;
        upsert.CommandText = upsertSql;
        var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var upsertKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        var upsertValue = upsert.Parameters.Add("$value", SqliteType.Integer);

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

    static string? check(SqliteConnection connection, out bool fresh)
    {
        fresh = false;
        // quick_check answers one row "ok", or the first of its findings.
        var verdict = Convert.ToString(scalar(connection, "PRAGMA quick_check"), CultureInfo.InvariantCulture);
        if (verdict != "ok") return $"quick_check: {verdict}";

        var version = Convert.ToInt64(scalar(connection, "PRAGMA user_version"), CultureInfo.InvariantCulture);
        var tables = column(connection, "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite/_%' ESCAPE '/'");
        if (version == 0 && tables.Count == 0)
        {
            fresh = true;
            return null;
        }
        if (version == 0) return $"not a store file (tables: {string.Join(", ", tables)})";
        if (version != schemaVersion) return $"schema version {version}, this build reads {schemaVersion}";
        var layout = string.Join(",", column(connection, "SELECT name FROM pragma_table_info('entries')"));
        return layout == "key,kind,value" ? null : $"unexpected entries table layout ({layout})";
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
        execute(connection, "CREATE TABLE entries (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value NOT NULL) WITHOUT ROWID", transaction);
        execute(connection, $"PRAGMA user_version = {schemaVersion}", transaction);
        transaction.Commit();
    }

    static void load(SqliteConnection connection, string path, Dictionary<string, StoreEntry> into)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM entries";
        using var reader = command.ExecuteReader();
        var skipped = new List<string>();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var entry = decode(reader.GetValue(1), reader.GetValue(2));
            if (entry is { } e) into[key] = e;
            else skipped.Add(key);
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

    static object? scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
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

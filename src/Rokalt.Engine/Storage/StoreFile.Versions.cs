using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Rokalt.Engine;

/// <summary>The schema versions a store file can carry: what this build reads, migrates and leaves alone.</summary>
internal static partial class StoreFile
{
    // Bump together with a migration when the table changes. A file with a higher version is a newer build's:
    // it is read at most, never moved aside or written. Builds that knew only version 1 had no such rule: they take
    // a version-2 file for a damaged one and set it aside, so its progress stays in the set-aside file.
    internal const int schemaVersion = 2;

    // Version 1 had no checksum column; such a file is read as it is and migrated by its next save.
    const int firstChecksumVersion = 2;
    const string legacyLayout = "key,kind,value";
    const string layout = "key,kind,value,checksum";

    /// <summary>
    /// A look through a read-only connection, which SQLite never lets write the file (it may add its empty side
    /// files). Answers the version of a file a newer build wrote, filling <paramref name="loaded"/> when its table is
    /// one this build knows and it checks out; 0 for anything else, which the read-write open then judges.
    /// </summary>
    static long readNewer(string path, Dictionary<string, StoreEntry> loaded)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0) return 0;
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString());
        long version;
        try
        {
            connection.Open();
            setCheckpointOnClose(connection, false);
            version = Convert.ToInt64(scalar(connection, "PRAGMA user_version"), CultureInfo.InvariantCulture);
        }
        catch (Exception)
        {
            // not readable this way (damaged, a hot journal to roll back...): the read-write open reports it
            return 0;
        }
        if (version <= schemaVersion) return 0;

        try
        {
            var verdict = Convert.ToString(scalar(connection, "PRAGMA quick_check"), CultureInfo.InvariantCulture);
            var found = tableLayout(connection);
            // Rows are read only where this build knows what they mean: the same columns, each value under its sum.
            if (verdict != "ok") Log.warning($"Store file {path} (schema version {version}) fails quick_check ({verdict}); none of its values are read");
            else if (found != layout) Log.warning($"Store file {path} (schema version {version}) has a table this build does not know ({found}); none of its values are read");
            else load(connection, path, withChecksums: true, loaded);
        }
        catch (Exception ex)
        {
            loaded.Clear();
            Log.warning($"Store file {path} (schema version {version}) could not be read ({ex.GetType().Name}: {ex.Message}); none of its values are read");
        }
        return version;
    }

    static string? check(SqliteConnection connection, out bool fresh, out long version)
    {
        fresh = false;
        version = 0;
        // quick_check answers one row "ok", or the first of its findings.
        var verdict = Convert.ToString(scalar(connection, "PRAGMA quick_check"), CultureInfo.InvariantCulture);
        if (verdict != "ok") return $"quick_check: {verdict}";

        version = Convert.ToInt64(scalar(connection, "PRAGMA user_version"), CultureInfo.InvariantCulture);
        var tables = column(connection, "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite/_%' ESCAPE '/'");
        if (version == 0 && tables.Count == 0)
        {
            fresh = true;
            return null;
        }
        if (version == 0) return $"not a store file (tables: {string.Join(", ", tables)})";
        if (version < 0) return $"schema version {version}";
        if (version > schemaVersion) return null;
        var found = tableLayout(connection);
        var expected = version < firstChecksumVersion ? legacyLayout : layout;
        return found == expected ? null : $"unexpected entries table layout for schema version {version} ({found})";
    }

    static string tableLayout(SqliteConnection connection) =>
        string.Join(",", column(connection, "SELECT name FROM pragma_table_info('entries')"));

    /// <summary>The migration to the checksum layout: every row this build can read gets its sum; the version follows.</summary>
    static void addChecksums(SqliteConnection connection, SqliteTransaction transaction)
    {
        execute(connection, "ALTER TABLE entries ADD COLUMN checksum INTEGER", transaction);
        var sums = new List<(string key, long sum)>();
        using (var select = connection.CreateCommand())
        {
            select.Transaction = transaction;
            select.CommandText = "SELECT key, kind, value FROM entries";
            using var reader = select.ExecuteReader();
            while (reader.Read())
            {
                // an unreadable row keeps no sum: it stays unreadable, as it was
                if (decode(reader.GetValue(1), reader.GetValue(2)) is { } entry) sums.Add((reader.GetString(0), StoreChecksum.of(reader.GetString(0), entry)));
            }
        }
        using var update = connection.CreateCommand();
        update.Transaction = transaction;
        update.CommandText = "UPDATE entries SET checksum = $checksum WHERE key = $key";
        var key = update.Parameters.Add("$key", SqliteType.Text);
        var checksum = update.Parameters.Add("$checksum", SqliteType.Integer);
        foreach (var (k, sum) in sums)
        {
            key.Value = k;
            checksum.Value = sum;
            update.ExecuteNonQuery();
        }
        execute(connection, $"PRAGMA user_version = {schemaVersion}", transaction);
    }
}

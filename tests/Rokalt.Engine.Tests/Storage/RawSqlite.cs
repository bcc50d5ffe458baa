using Microsoft.Data.Sqlite;

namespace Rokalt.Engine.Tests;

/// <summary>Direct SQL on a store file, for tests that tamper with it behind the store's back.</summary>
internal static class RawSqlite
{
    public static object? run(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}

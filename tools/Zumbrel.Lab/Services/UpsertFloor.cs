using System.Data.Common;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Zumbrel.Lab.Services;

/// <summary>What the engines do with nothing of ours above them: rows a second, upserted a hundred to a durable transaction.</summary>
static class UpsertFloor
{
    const int Batch = 100;
    const string Upsert = "ON CONFLICT (path) DO UPDATE SET value = excluded.value";

    /// <summary>About as many rows as the crowd's saves fill.</summary>
    static readonly string[][] Batches =
        [.. Enumerable.Range(0, 100 * Batch).Select(i => $"user1/users/{i / 50:x32}/Stats/{i % 50}").Chunk(Batch)];

    public static double Sqlite(string folder, TimeSpan duration)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "floor.db")};Pooling=false");
        connection.Open();
        Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = 4000");
        Execute(connection, "CREATE TABLE floor (path TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID");

        using var upsert = new SqliteCommand($"INSERT INTO floor VALUES (@path, @value) {Upsert}", connection);
        var (path, value) = (upsert.Parameters.Add("@path", SqliteType.Text), upsert.Parameters.Add("@value", SqliteType.Text));
        return Measure(duration, (paths, text) =>
        {
            Execute(connection, "BEGIN IMMEDIATE");
            foreach (string each in paths)
            {
                (path.Value, value.Value) = (each, text);
                upsert.ExecuteNonQuery();
            }
            Execute(connection, "COMMIT");
        });
    }

    public static double Postgres(string database, TimeSpan duration)
    {
        using var connection = new NpgsqlConnection(database);
        connection.Open();
        Execute(connection, """CREATE TABLE floor (path text COLLATE "C" PRIMARY KEY, value text NOT NULL) WITH (fillfactor = 50)""");

        using var upsert = new NpgsqlCommand($"INSERT INTO floor SELECT unnest(@paths), @value {Upsert}", connection);
        var (path, value) = (upsert.Parameters.AddWithValue("paths", Batches[0]), upsert.Parameters.AddWithValue("value", ""));
        upsert.Prepare();
        return Measure(duration, (paths, text) =>
        {
            (path.Value, value.Value) = (paths, text);
            upsert.ExecuteNonQuery();
        });
    }

    static double Measure(TimeSpan duration, Action<string[], string> commit)
    {
        Array.ForEach(Batches, paths => commit(paths, "new"));
        var watch = Stopwatch.StartNew();
        int commits = 0;
        for (; watch.Elapsed < duration; commits++)
            commit(Batches[commits % Batches.Length], $"{commits}");
        return commits * Batch / watch.Elapsed.TotalSeconds;
    }

    static void Execute(DbConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}

/*
 * Keeps leaves, ranks and the change log in SQLite, either in a file or in memory. Open checks an
 * existing file read-only before connecting for writing, then sets the connection up and makes the
 * tables if there are none. A write runs from Begin through Write and Append to Commit or
 * Rollback, all on one connection. Bulk rows travel as one JSON argument that json_each unpacks,
 * built in a text buffer that the object reuses, so calls must not overlap. Watch polls on a
 * thread and a connection of its own, which Dispose stops first.
 */
using System.Data.Common;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Zumbrel.Backend.Storage;

/// <summary>The store as one file in a data folder. Any number of processes may have it open.</summary>
public sealed class SqliteStore : SqlStore
{
    public const string FileName = "zumbrel.db";

    /// <summary>Enough to make the cost of a statement vanish, and few enough to keep its text off the large object heap.</summary>
    const int RowsPerStatement = 200;

    const string Schema = """
        CREATE TABLE state (version INTEGER NOT NULL, tail INTEGER NOT NULL, head INTEGER NOT NULL);
        CREATE TABLE leaves (path TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE ranks (collection TEXT, score REAL, tie BLOB, key TEXT NOT NULL, PRIMARY KEY (collection, score, tie)) WITHOUT ROWID;
        CREATE TABLE log (position INTEGER PRIMARY KEY, scope TEXT NOT NULL, at INTEGER NOT NULL, changes TEXT NOT NULL);
        """;

    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    readonly SqliteConnection connection;
    readonly ManualResetEventSlim closing = new();
    readonly StringBuilder text = new();
    Thread? watcher;

    SqliteStore(SqliteConnection connection) => this.connection = connection;

    protected override DbConnection Connection => connection;

    /// <summary>Opens the folder's store, making it when there is none.</summary>
    /// <exception cref="StoreException">It is damaged, newer than this program, or cannot be written.</exception>
    public static SqliteStore Open(string folder)
    {
        string file = Path.GetFullPath(Path.Combine(folder, FileName));
        SqliteStore? store = null;
        try
        {
            Directory.CreateDirectory(folder);

            // A rollback journal is only ever left by a kill while the file was being made, and only a writer can undo it.
            if (File.Exists(file) && !File.Exists(file + "-journal"))
                Inspect(file);
            else
                PrivateFile.Open(file, FileMode.OpenOrCreate).Dispose();

            // ReadWrite does not create a missing file, so the step above must have left one. An
            // empty file counts as an empty database, which CreateSchemaIfNew then fills.
            store = new(Connect(file, SqliteOpenMode.ReadWrite));
            store.Script("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            // A negative cache size is in KiB, so about 32 MB; the checkpoint threshold is in
            // pages. Both last only as long as the connection.
            store.Script("PRAGMA cache_size = -32000; PRAGMA wal_autocheckpoint = 4000");
            store.CreateSchemaIfNew();
            return store;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            store?.Dispose();
            throw new StoreException($"{file} cannot be used, and has been left untouched. {error.Message}", error);
        }
    }

    /// <summary>A store that ends with this object.</summary>
    public static SqliteStore InMemory()
    {
        var store = new SqliteStore(Connect(":memory:", SqliteOpenMode.Memory));
        store.CreateSchemaIfNew();
        return store;
    }

    /// <summary>Beginning asks nothing of another process here, so a known head saves nothing.</summary>
    public override LogBounds Begin(bool writing, long? knownHead = null)
    {
        // IMMEDIATE takes the write lock now, so the head read next cannot move before the commit.
        // A plain BEGIN takes its snapshot at the first read, which is the query below.
        Execute(writing ? "BEGIN IMMEDIATE" : "BEGIN");
        return Query("SELECT tail, head FROM state", ReadBounds)[0];
    }

    public override void Rollback()
    {
        try
        {
            Execute("ROLLBACK");
        }
        catch (SqliteException)
        {
            // After some failures, a full disk among them, SQLite has rolled back by itself.
        }
    }

    /// <summary>
    /// CROSS JOIN makes SQLite loop over the wanted paths first and seek each one's range in the
    /// primary key. For "a/b" the range ends before "a/b0" and would also hold "a/b-c", which the
    /// last condition drops. A leaf under two wanted paths comes back twice.
    /// </summary>
    public override List<Leaf> Read(IReadOnlyCollection<string> paths) => Query(
        """
        SELECT leaves.path, leaves.value FROM json_each(@p0) AS wanted CROSS JOIN leaves
        ON leaves.path >= wanted.value AND leaves.path < wanted.value || '0'
            AND (leaves.path = wanted.value OR leaves.path > wanted.value || '/')
        """,
        ReadLeaf, JsonSerializer.Serialize(paths));

    /// <summary>
    /// Removals come before insertions. The insert into ranks has no conflict clause, so a row
    /// ranked again with the same score and key would break the primary key if its old row were
    /// still there.
    /// </summary>
    public override void Write(RowChanges rows)
    {
        foreach (string path in rows.Removed)
            Execute("DELETE FROM leaves WHERE path = @p0", path);
        foreach (var leaves in rows.Stored.Chunk(RowsPerStatement))
        {
            // The upsert needs "WHERE true": without it SQLite would parse ON as the condition of
            // a join.
            Execute(
                "INSERT INTO leaves SELECT key, value FROM json_each(@p0) WHERE true ON CONFLICT (path) DO UPDATE SET value = excluded.value",
                AsJson(leaves));
        }
        foreach (var (collection, score, key) in rows.Unranked)
            Execute("DELETE FROM ranks WHERE collection = @p0 AND score = @p1 AND tie = @p2", collection, score, Tie(key));
        foreach (var (collection, score, key) in rows.Ranked)
            Execute("INSERT INTO ranks VALUES (@p0, @p1, @p2, @p3)", collection, score, Tie(key), key);
    }

    /// <summary>
    /// Needs at least one entry, with the highest position last, because that position becomes the
    /// head.
    /// </summary>
    public override void Append(IReadOnlyList<LogEntry> entries, long time)
    {
        foreach (var chunk in entries.Chunk(RowsPerStatement))
            Execute("INSERT INTO log SELECT value ->> 0, value ->> 1, @p1, value ->> 2 FROM json_each(@p0)", AsJson(chunk), time);
        Execute("UPDATE state SET head = @p0", entries[^1].Position);
    }

    public override void Watch(Action wake)
    {
        // The data version tells a connection only of commits made by others, so the poller has
        // its own. It therefore notices this object's commits too.
        var poller = new SqliteStore(Connect(connection.DataSource, SqliteOpenMode.ReadOnly));
        watcher = new Thread(() =>
        {
            using (poller)
            {
                // Starting from null, versions 5, null, null, 5 wake at the first, second and
                // fourth poll: a lasting fault wakes once, and so does its end.
                for (long? seen = null; !closing.Wait(PollInterval);)
                {
                    long? version = poller.DataVersion();
                    if (version != seen)
                        wake();
                    seen = version;
                }
            }
        })
        { IsBackground = true, Name = "Store watcher" };
        watcher.Start();
    }

    public override void Dispose()
    {
        closing.Set();
        // Waits for a wake in progress, so wake must not itself call Dispose.
        watcher?.Join();
        base.Dispose();
        connection.Dispose();
    }

    static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 10 };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        // SQLite itself waits up to five seconds for another connection's lock before a statement
        // fails as busy.
        using var patience = new SqliteCommand("PRAGMA busy_timeout = 5000", connection);
        patience.ExecuteNonQuery();
        return connection;
    }

    /// <summary>Judges an existing file through a connection that cannot change it.</summary>
    static void Inspect(string file)
    {
        using var store = new SqliteStore(Connect(file, SqliteOpenMode.ReadOnly));
        if (store.IsNew())
            return;

        // A state table without rows gives version 0, which CheckVersion rejects.
        CheckVersion(store.Query("SELECT version FROM state", static row => row.GetInt64(0)).FirstOrDefault(), file);
        // The check stops at its first finding; a sound file yields the single row "ok".
        if (store.Query("PRAGMA quick_check(1)", static row => row.GetString(0)) is not ["ok"])
            throw new StoreException($"{file} is damaged. It has been left untouched.");
    }

    string AsJson(Leaf[] leaves)
    {
        text.Clear();
        // The value is already JSON and is quoted again, so that json_each hands it back as text:
        // path a/b with value 1 becomes {"a/b":"1"}.
        foreach (var (path, json) in leaves)
            TreeJson.AppendQuoted(TreeJson.AppendQuoted(text.Append(text.Length == 0 ? '{' : ','), path).Append(':'), json);
        return text.Append('}').ToString();
    }

    /// <summary>The entries as an array of [position, scope, changes].</summary>
    string AsJson(LogEntry[] entries)
    {
        text.Clear();
        foreach (var (position, scope, changes) in entries)
        {
            // The first entry opens the outer array as well, as in [[7,"a/b/c","{}"],[8,...]]. The
            // position stays unquoted, so it is read back as an integer.
            text.Append(text.Length == 0 ? "[[" : ",[").Append(position).Append(',');
            TreeJson.AppendQuoted(TreeJson.AppendQuoted(text, scope).Append(','), changes).Append(']');
        }
        return text.Append(']').ToString();
    }

    bool IsNew() => Query("SELECT name FROM sqlite_schema LIMIT 1", static row => row.GetString(0)).Count == 0;

    void CreateSchemaIfNew()
    {
        // The lock comes before the question whether the store is new, so of two processes
        // starting together the second waits and then finds the tables made.
        Execute("BEGIN IMMEDIATE");
        if (IsNew())
        {
            Script(Schema);
            Execute("INSERT INTO state VALUES (@p0, 0, 0)", SchemaVersion);
        }
        Script(LogIndex);
        Commit();
    }

    long? DataVersion()
    {
        try
        {
            return Query("PRAGMA data_version", static row => row.GetInt64(0))[0];
        }
        catch (SqliteException)
        {
            // The turn that this wakes meets the same fault, and reports it.
            return null;
        }
    }
}

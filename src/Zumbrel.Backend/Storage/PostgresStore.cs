using System.Data;
using System.Data.Common;
using Npgsql;

namespace Zumbrel.Backend.Storage;

/// <summary>
/// The store in a PostgreSQL database, for any number of servers. Writers queue for the lock on the one row of <c>state</c>, which
/// keeps the log's order the commits' order and stops two replacements of a subtree from merging.
/// </summary>
public sealed class PostgresStore : SqlStore
{
    const string Schema = """
        CREATE SCHEMA zumbrel;
        CREATE TABLE state (version bigint NOT NULL, tail bigint NOT NULL, head bigint NOT NULL);
        CREATE TABLE leaves (path text COLLATE "C" PRIMARY KEY, value text NOT NULL) WITH (fillfactor = 50);
        CREATE TABLE ranks (collection text COLLATE "C", score float8, tie bytea, key text NOT NULL, PRIMARY KEY (collection, score, tie));
        CREATE TABLE log (position bigint PRIMARY KEY, scope text COLLATE "C" NOT NULL, at bigint NOT NULL, changes text NOT NULL);
        """;

    // Every statement is written for an index; a plan made while the tables were small would not use it.
    // A server that hangs while it holds the lock loses it after the time-out.
    const string SessionSettings = """
        SET search_path = zumbrel; SET synchronous_commit = on; SET idle_in_transaction_session_timeout = '15s';
        SET enable_seqscan = off; SET enable_bitmapscan = off; SET enable_hashjoin = off; SET enable_mergejoin = off; SET jit = off
        """;

    static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(0.5);

    readonly string connectionString;
    readonly CancellationTokenSource closing = new();
    readonly List<NpgsqlBatchCommand> deferred = [];
    NpgsqlConnection connection;
    volatile int processId;

    /// <summary>Another process may have committed since the last write began.</summary>
    int othersCommitted;

    /// <summary>The statement that makes sure of the known head has yet to be sent. Nothing else that is sent can divide.</summary>
    bool checkingHead;
    bool overtaken;
    Task watcher = Task.CompletedTask;

    PostgresStore(string connectionString)
    {
        this.connectionString = connectionString;
        connection = new(connectionString);
    }

    protected override DbConnection Connection => connection;

    /// <summary>Opens the store, making its tables (in a schema "zumbrel") when there are none.</summary>
    /// <exception cref="StoreException">The database is unreachable, refuses the login, or holds a damaged or newer store.</exception>
    public static PostgresStore Open(string connectionString)
    {
        var store = new PostgresStore(Normalise(connectionString));
        try
        {
            store.Reconnect();
            store.CreateSchemaIfNew();
            return store;
        }
        catch (Exception error)
        {
            store.Dispose();
            throw error as StoreException ?? new StoreException($"PostgreSQL cannot be used. {error.Message}", error);
        }
    }

    /// <summary>
    /// A write with a known head sends its lock with its first statement, as a rule the commit, so that it waits for one round trip
    /// rather than two; unless another process has said that it committed since the last write began. The lock fails with a
    /// division by zero if the head is not the one known.
    /// </summary>
    public override LogBounds Begin(bool writing, long? knownHead = null)
    {
        if (connection.State != ConnectionState.Open)
            Reconnect();

        bool moved = writing && Interlocked.Exchange(ref othersCommitted, 0) != 0;
        if (writing && !moved && knownHead is { } head)
        {
            Defer("BEGIN ISOLATION LEVEL READ COMMITTED");
            Defer("SELECT 1 / (head = $1)::int FROM state FOR UPDATE", head);
            checkingHead = true;
            return new(head, head);
        }

        return Query(
            writing
                ? "BEGIN ISOLATION LEVEL READ COMMITTED; SELECT tail, head FROM state FOR UPDATE"
                : "BEGIN ISOLATION LEVEL REPEATABLE READ READ ONLY; SELECT tail, head FROM state",
            ReadBounds)[0];
    }

    public override void Commit()
    {
        Defer("COMMIT");
        SendDeferred();
    }

    /// <summary>
    /// Closing ends the transaction whatever state the connection is in, and the next one makes a new connection. A transaction
    /// that only found the head moved is rolled back on the connection that it has.
    /// </summary>
    public override void Rollback()
    {
        deferred.Clear();
        checkingHead = false;
        if (overtaken)
        {
            overtaken = false;
            try
            {
                Execute("ROLLBACK");
                return;
            }
            catch (Exception error) when (error is DbException or IOException or InvalidOperationException)
            {
                // The connection is closed below.
            }
        }
        connection.Close();
    }

    public override List<Leaf> Read(IReadOnlyCollection<string> paths) => Query(
        """
        SELECT found.path, found.value FROM unnest(@p0) AS wanted (path), LATERAL (
            SELECT path, value FROM leaves
            WHERE path >= wanted.path AND path < wanted.path || '0' AND (path = wanted.path OR path > wanted.path || '/')
            ORDER BY path) AS found
        """,
        ReadLeaf, [paths.ToArray()]);

    public override void Write(RowChanges rows)
    {
        if (rows.Removed.Count > 0)
            Defer("DELETE FROM leaves WHERE path = ANY ($1)", [rows.Removed.ToArray()]);

        if (rows.Stored.Count > 0)
        {
            Defer(
                "INSERT INTO leaves SELECT * FROM unnest($1, $2) ON CONFLICT (path) DO UPDATE SET value = excluded.value",
                Column(rows.Stored, leaf => leaf.Path), Column(rows.Stored, leaf => leaf.Json));
        }

        if (rows.Unranked.Count > 0)
        {
            Defer(
                """
                DELETE FROM ranks USING unnest($1, $2, $3, $4) AS gone (collection, score, tie, key)
                WHERE ranks.collection = gone.collection AND ranks.score = gone.score AND ranks.tie = gone.tie
                """,
                Columns(rows.Unranked));
        }

        if (rows.Ranked.Count > 0)
            Defer("INSERT INTO ranks SELECT * FROM unnest($1, $2, $3, $4)", Columns(rows.Ranked));
    }

    public override void Append(IReadOnlyList<LogEntry> entries, long time)
    {
        Defer(
            "INSERT INTO log SELECT position, scope, $4, changes FROM unnest($1, $2, $3) AS entry (position, scope, changes)",
            Column(entries, entry => entry.Position), Column(entries, entry => entry.Scope), Column(entries, entry => entry.Changes), time);
        Defer("UPDATE state SET head = $1", entries[^1].Position);
        Defer("NOTIFY zumbrel");
    }

    public override void Watch(Action wake) => watcher = Task.Run(() => ListenAsync(wake));

    public override void Dispose()
    {
        closing.Cancel();
        watcher.Wait();
        base.Dispose();
        connection.Dispose();
    }

    protected override void SendDeferred()
    {
        if (deferred.Count == 0)
            return;

        using var batch = new NpgsqlBatch(connection);
        deferred.ForEach(batch.BatchCommands.Add);
        deferred.Clear();
        batch.Prepare();
        try
        {
            batch.ExecuteNonQuery();
        }
        catch (PostgresException error) when (checkingHead && error.SqlState == PostgresErrorCodes.DivisionByZero)
        {
            overtaken = true;
            throw new LogMovedException();
        }
        finally
        {
            checkingHead = false;
        }
    }

    static string Normalise(string connectionString)
    {
        try
        {
            return new NpgsqlConnectionStringBuilder(connectionString) { Pooling = false, TcpKeepAlive = true }.ConnectionString;
        }
        catch (Exception error) when (error is ArgumentException or KeyNotFoundException or FormatException)
        {
            // The library's own message can quote the text, password and all.
            throw new StoreException("The PostgreSQL connection string is malformed. It reads like Host=...;Database=...;Username=...");
        }
    }

    static TValue[] Column<TRow, TValue>(IEnumerable<TRow> rows, Func<TRow, TValue> pick) => [.. rows.Select(pick)];

    static object[] Columns(List<RankRow> rows) =>
    [
        Column(rows, row => row.Collection), Column(rows, row => row.Score), Column(rows, row => Tie(row.Key)), Column(rows, row => row.Key),
    ];

    /// <summary>Writes travel with the commit, or ahead of the next read, so that the lock is held for fewer round trips.</summary>
    void Defer(string sql, params ReadOnlySpan<object> arguments)
    {
        var command = new NpgsqlBatchCommand(sql);
        foreach (object argument in arguments)
            command.Parameters.Add(new() { Value = argument });
        deferred.Add(command);
    }

    void Reconnect()
    {
        ForgetPrepared();
        connection.Dispose();
        connection = new(connectionString);
        connection.Open();
        processId = connection.ProcessID;
        Script(SessionSettings);
    }

    void CreateSchemaIfNew()
    {
        // Several servers may start at once.
        Script("BEGIN ISOLATION LEVEL READ COMMITTED; SELECT pg_advisory_xact_lock(hashtext('zumbrel'))");
        if (Query("SELECT nspname::text FROM pg_namespace WHERE nspname = 'zumbrel'", static row => row.GetString(0)).Count == 0)
        {
            Script(Schema);
            Execute("INSERT INTO state VALUES (@p0, 0, 0)", SchemaVersion);
        }
        CheckVersion(Query("SELECT version FROM state", static row => row.GetInt64(0)).FirstOrDefault(), "The database");
        Script(LogIndex);
        Commit();
    }

    async Task ListenAsync(Action wake)
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                await using var listener = new NpgsqlConnection(connectionString);
                listener.Notification += (_, notification) =>
                {
                    if (notification.PID == processId)
                        return;
                    Volatile.Write(ref othersCommitted, 1);
                    wake();
                };
                await listener.OpenAsync(closing.Token);
                await using (var listen = new NpgsqlCommand("LISTEN zumbrel", listener))
                    await listen.ExecuteNonQueryAsync(closing.Token);

                // Whatever was committed while nobody listened is in the log.
                Volatile.Write(ref othersCommitted, 1);
                wake();
                while (true)
                    await listener.WaitAsync(closing.Token);
            }
            catch (Exception error) when (error is DbException or OperationCanceledException or IOException or InvalidOperationException)
            {
                await Task.Delay(RetryPause, closing.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        }
    }
}

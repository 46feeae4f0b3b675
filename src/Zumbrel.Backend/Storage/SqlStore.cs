using System.Buffers.Binary;
using System.Data.Common;
using System.Text;

namespace Zumbrel.Backend.Storage;

/// <summary>
/// All that the two stores have in common, which is everything but their schemas and their ways of moving many rows at once.
/// </summary>
public abstract class SqlStore : IStore
{
    protected const int SchemaVersion = 1;

    /// <summary>The positions of the log that its index keeps together, whatever their scopes.</summary>
    protected const string LogSpan = "4096";

    /// <summary>The log's index, made anew in a store that has the one before it, which kept each scope's entries together.</summary>
    protected const string LogIndex = $"""
        DROP INDEX IF EXISTS log_by_scope; CREATE INDEX IF NOT EXISTS log_by_span ON log ((position / {LogSpan}), scope, position)
        """;

    readonly Dictionary<string, DbCommand> prepared = [];

    protected abstract DbConnection Connection { get; }

    public abstract LogBounds Begin(bool writing, long? knownHead = null);

    public virtual void Commit() => Execute("COMMIT");

    public abstract void Rollback();

    // "0" is the character after "/", so one range of the primary key holds a path and all that is under it.
    public List<Leaf> Read(string path, int limit) => Query(
        "SELECT path, value FROM leaves WHERE path >= @p0 AND path < @p1 AND (path = @p0 OR path > @p2) ORDER BY path LIMIT @p3",
        ReadLeaf, path, path + "0", path + "/", limit);

    public abstract List<Leaf> Read(IReadOnlyCollection<string> paths);

    public List<string> Rank(string collection, Filter filter, int limit) => Query(
        filter.FromEnd
            ? "SELECT key FROM ranks WHERE collection = @p0 AND score BETWEEN @p1 AND @p2 ORDER BY score DESC, tie DESC LIMIT @p3"
            : "SELECT key FROM ranks WHERE collection = @p0 AND score BETWEEN @p1 AND @p2 ORDER BY score, tie LIMIT @p3",
        static row => row.GetString(0), collection, filter.Start ?? double.MinValue, filter.End ?? double.MaxValue, limit);

    public List<LogEntry> ReadLog(long after, int limit) =>
        Query("SELECT position, scope, changes FROM log WHERE position > @p0 ORDER BY position LIMIT @p1", ReadEntry, after, limit);

    // The log's index starts with the span of a position, so that a commit's entries, whatever their scopes, land in the few pages
    // of the latest span. A search for a scope seeks it in each span since the position. The sizes are added up where the entries
    // are, from the rows' lengths alone, and only the entries wanted come over.
    public List<LogEntry> ReadLog(long after, TreePath near, int limit, long bytes)
    {
        string scope = near.Scope;
        return Query(
            $$"""
            WITH RECURSIVE spans (span) AS (
                SELECT @p0 / {{LogSpan}} UNION ALL SELECT span + 1 FROM spans WHERE span < (SELECT head FROM state) / {{LogSpan}})
            SELECT log.position, log.scope, log.changes FROM (
                SELECT position, SUM(size) OVER (ORDER BY position) - size AS earlier FROM (
                    SELECT position, OCTET_LENGTH(changes) AS size FROM spans CROSS JOIN log
                    WHERE log.position / {{LogSpan}} = spans.span AND scope IN (@p1, @p2, @p3) AND position > @p0
                    UNION ALL
                    SELECT position, OCTET_LENGTH(changes) FROM spans CROSS JOIN log
                    WHERE log.position / {{LogSpan}} = spans.span AND scope > @p4 AND scope < @p5 AND scope <> @p2 AND position > @p0
                    ORDER BY position LIMIT @p6) AS found
                ) AS counted
            JOIN log ON log.position = counted.position
            WHERE counted.earlier <= @p7 ORDER BY log.position
            """,
            ReadEntry, after, near.Instance, near.Collection, scope, scope + "/", scope + "0", limit, bytes);
    }

    public abstract void Write(RowChanges rows);

    public abstract void Append(IReadOnlyList<LogEntry> entries, long time);

    public void TrimLog(long beforeTime)
    {
        Execute(
            "UPDATE state SET tail = COALESCE((SELECT position - 1 FROM log WHERE at >= @p0 ORDER BY position LIMIT 1), head)", beforeTime);
        Execute("DELETE FROM log WHERE position <= (SELECT tail FROM state)");
    }

    public abstract void Watch(Action wake);

    public virtual void Dispose()
    {
        ForgetPrepared();
        GC.SuppressFinalize(this);
    }

    /// <summary>Bytes that sort as the keys do: integers by value, then the rest by UTF-16 code unit.</summary>
    protected static byte[] Tie(string key)
    {
        if (!Keys.IsInteger(key, out long number))
            return [1, .. Encoding.BigEndianUnicode.GetBytes(key)];

        byte[] tie = new byte[1 + sizeof(long)];
        BinaryPrimitives.WriteInt64BigEndian(tie.AsSpan(1), number ^ long.MinValue);
        return tie;
    }

    protected static Leaf ReadLeaf(DbDataReader row) => new(row.GetString(0), row.GetString(1));

    protected static LogBounds ReadBounds(DbDataReader row) => new(row.GetInt64(0), row.GetInt64(1));

    protected static void CheckVersion(long version, string store)
    {
        if (version > SchemaVersion)
            throw new StoreException($"{store} was written by a newer version of Zumbrel. It has been left untouched.");
        if (version != SchemaVersion)
            throw new StoreException($"{store} is damaged, or is not a Zumbrel store. It has been left untouched.");
    }

    protected void Execute(string sql, params ReadOnlySpan<object> arguments) => Bind(sql, arguments).ExecuteNonQuery();

    /// <summary>Statements that run only once, and so are not prepared.</summary>
    protected void Script(string sql)
    {
        using var script = Connection.CreateCommand();
        script.CommandText = sql;
        script.ExecuteNonQuery();
    }

    protected List<T> Query<T>(string sql, Func<DbDataReader, T> read, params ReadOnlySpan<object> arguments)
    {
        List<T> results = [];
        using var rows = Bind(sql, arguments).ExecuteReader();
        while (rows.Read())
            results.Add(read(rows));
        return results;
    }

    /// <summary>Called before every statement, for a store that holds its writes back.</summary>
    protected virtual void SendDeferred()
    {
    }

    protected void ForgetPrepared()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
    }

    static LogEntry ReadEntry(DbDataReader row) => new(row.GetInt64(0), row.GetString(1), row.GetString(2));

    /// <summary>The statement, prepared once for each connection, with the arguments as @p0, @p1 and so on.</summary>
    DbCommand Bind(string sql, ReadOnlySpan<object> arguments)
    {
        SendDeferred();
        if (prepared.TryGetValue(sql, out var command))
        {
            for (int i = 0; i < arguments.Length; i++)
                command.Parameters[i].Value = arguments[i];
            return command;
        }

        command = Connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < arguments.Length; i++)
        {
            var parameter = command.CreateParameter();
            (parameter.ParameterName, parameter.Value) = ($"@p{i}", arguments[i]);
            command.Parameters.Add(parameter);
        }
        command.Prepare();
        return prepared[sql] = command;
    }
}

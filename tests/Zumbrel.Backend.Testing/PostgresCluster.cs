/*
 * Makes a database cluster in a scratch folder, starts it and hands out connection strings to new
 * databases. Crash and Start act on the same data folder and port, so the strings stay valid
 * across a restart. Commands run through RunAsOwner and Run, which throw if a program fails.
 * Dispose stops a running server before the folder is deleted.
 */
using System.Security.Cryptography;
using Npgsql;

namespace Zumbrel.Backend.Testing;

/// <summary>A throw-away PostgreSQL on loopback, from the system's own programs, with a password and every durability setting on.</summary>
public sealed class PostgresCluster : IDisposable
{
    const string DebianPrograms = "/usr/lib/postgresql";

    readonly ScratchFolder folder = new();
    readonly int port = Ports.Free();
    int databases;
    bool running;

    public PostgresCluster()
    {
        string passwordFile = Path.Combine(folder.Path, "password");
        File.WriteAllText(passwordFile, Password);
        // Comes after the password file is written and before initdb, since the postgres user must
        // read that file and own the data folder.
        if (Environment.IsPrivilegedProcess)
            Run("chown", "-R", "postgres", folder.Path);

        // The -N only spares initdb its own flush to disk; the server's durability settings are
        // untouched.
        RunAsOwner("initdb", "-D", Data, "-U", "zumbrel", "-A", "scram-sha-256", "--pwfile", passwordFile, "-E", "UTF8", "--no-locale", "-N");
        Start();
    }

    public string Password { get; } = RandomNumberGenerator.GetHexString(24);

    string Data => Path.Combine(folder.Path, "data");

    /// <summary>The connection string of a new, empty database.</summary>
    public string CreateDatabase()
    {
        // The counter is atomic, so parallel callers get different names: zumbrel1, zumbrel2.
        string name = $"zumbrel{Interlocked.Increment(ref databases)}";
        using var connection = new NpgsqlConnection(ConnectionString("postgres"));
        connection.Open();
        // Nobody can connect to template0, so no open session can block the copy.
        using var create = new NpgsqlCommand($"CREATE DATABASE {name} TEMPLATE template0", connection);
        create.ExecuteNonQuery();
        return ConnectionString(name);
    }

    public void Start()
    {
        string options = $"-p {port} -c listen_addresses=127.0.0.1 -c unix_socket_directories=";
        // The -w waits until the server is ready. The -l gives it a log file; otherwise it could
        // hold the child's output open, and WaitForExit would time out.
        RunAsOwner("pg_ctl", "start", "-w", "-D", Data, "-l", Path.Combine(folder.Path, "log"), "-o", options);
        running = true;
    }

    /// <summary>Stops it as a crash would: without a checkpoint, and in the middle of whatever runs.</summary>
    public void Crash()
    {
        RunAsOwner("pg_ctl", "stop", "-w", "-D", Data, "-m", "immediate");
        running = false;
    }

    public void Dispose()
    {
        if (running)
            Crash();
        folder.Dispose();
    }

    /// <summary>PostgreSQL refuses to run as root.</summary>
    static void RunAsOwner(string name, params string[] arguments)
    {
        string[] versions = Directory.Exists(DebianPrograms) ? Directory.GetDirectories(DebianPrograms) : [];
        // If no such program is found there, the bare name is left for the system to look up.
        string program = versions.Select(version => Path.Combine(version, "bin", name)).Where(File.Exists).Max() ?? name;
        if (Environment.IsPrivilegedProcess)
            Run("/sbin/runuser", ["-u", "postgres", "--", program, .. arguments]);
        else
            Run(program, arguments);
    }

    static void Run(string program, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments);
        if (child.WaitForExit() is { Code: not 0 } exit)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed. {exit.Errors}");
    }

    /// <summary>
    /// Without pooling no idle connection outlives its use, so none is handed out broken after a
    /// crash.
    /// </summary>
    string ConnectionString(string database) =>
        $"Host=127.0.0.1;Port={port};Database={database};Username=zumbrel;Password={Password};Pooling=false";
}

namespace Zumbrel.Backend.Testing;

/// <summary>A real <c>zumbrel-server</c> on loopback, which comes back on the same port when it is started again.</summary>
public sealed class ServerProcess : IDisposable
{
    public const string Assembly = "zumbrel-server";

    readonly string[] storeArguments;
    readonly (string Name, string Value)[] settings;

    /// <param name="storeArguments">"--data" and a folder, or "--postgres" and a connection string.</param>
    public ServerProcess(params string[] storeArguments)
        : this(storeArguments, [])
    {
    }

    /// <param name="settings">Environment variables, such as "ZUMBREL_Connections".</param>
    public ServerProcess(string[] storeArguments, params (string Name, string Value)[] settings)
    {
        (this.storeArguments, this.settings) = (storeArguments, settings);
        Process = Launch();
    }

    public Uri Address { get; } = new($"http://127.0.0.1:{Ports.Free()}");

    public ChildProcess Process { get; private set; }

    /// <summary>Runs one of the operator's commands to its end.</summary>
    public static ChildProcess.Exit Command(params string[] arguments)
    {
        using var command = ChildProcess.Ours(Assembly, arguments);
        return command.WaitForExit();
    }

    public void StartAgain()
    {
        Process.Dispose();
        Process = Launch();
    }

    public void Dispose() => Process.Dispose();

    ChildProcess Launch()
    {
        var server = ChildProcess.Ours(Assembly, [.. storeArguments, "--urls", Address.GetLeftPart(UriPartial.Authority)], settings);
        while (!server.ReadLine().StartsWith("Listening on", StringComparison.Ordinal))
        {
            // Log lines may come first.
        }
        return server;
    }
}

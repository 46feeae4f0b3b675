using Microsoft.Extensions.Logging;
using Zumbrel.Backend.Storage;

namespace Zumbrel.Backend;

/// <summary>The backend in real time: a thread that runs a turn whenever a request arrives or another process commits.</summary>
public sealed class BackendHost : IDisposable
{
    /// <summary>A turn runs this often even when nothing asks for one, so that health is current and the log gets trimmed.</summary>
    static readonly TimeSpan Pulse = TimeSpan.FromSeconds(1);

    readonly ManualResetEventSlim wake = new();
    readonly Thread thread;
    volatile bool stopping;

    /// <exception cref="StoreException">The store cannot be used.</exception>
    public BackendHost(IStore store, BackendOptions options, ILogger? log = null)
    {
        Core = new(store, options, TimeProvider.System, log);
        Core.WorkArrived += wake.Set;
        store.Watch(wake.Set);
        thread = new Thread(Work) { IsBackground = true, Name = "Backend" };
        thread.Start();
    }

    public BackendCore Core { get; }

    /// <summary>A connection from inside this process.</summary>
    public IConnection Connect() => new InProcessConnection(Core);

    /// <summary>Serves the requests that have arrived, then closes the store.</summary>
    public void Dispose()
    {
        if (stopping)
            return;

        stopping = true;
        wake.Set();
        thread.Join();
        Core.Dispose();
    }

    void Work()
    {
        while (!stopping || Core.HasWork)
        {
            if (!Core.HasWork)
                wake.Wait(Pulse);
            wake.Reset();
            Core.RunTurn();
        }
    }
}

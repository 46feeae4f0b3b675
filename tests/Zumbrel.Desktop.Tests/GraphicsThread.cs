using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zumbrel.Desktop.Tests;

/// <summary>The one thread on which MonoGame will work in this process, with the one window that it will open.</summary>
public sealed class GraphicsThread : IDisposable
{
    readonly BlockingCollection<Task> jobs = [];
    readonly Thread thread;
    SlowWindow? window;

    public GraphicsThread()
    {
        // Native libraries do not see the runtime's copy of the environment.
        Assert.Equal(0, SetVariable("DISPLAY\0"u8.ToArray(), System.Text.Encoding.ASCII.GetBytes(Display.Variable.Value + '\0'), 1));
        thread = new Thread(Work) { IsBackground = true };
        thread.Start();
    }

    internal VirtualDisplay Display { get; } = new();

    internal async Task RunAsync(Action<SlowWindow> action)
    {
        var job = new Task(() => action(window ??= new SlowWindow()), TaskCreationOptions.RunContinuationsAsynchronously);
        jobs.Add(job);
        await job;
    }

    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
        Display.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetVariable(byte[] name, byte[] value, int overwrite);

    void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job.RunSynchronously();
        window?.Dispose();
    }
}

using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zumbrel.Desktop.Tests;

/// <summary>The one thread on which MonoGame will work in this process, and a display for its windows.</summary>
public sealed class GraphicsThread : IDisposable
{
    readonly BlockingCollection<Task> jobs = [];

    public GraphicsThread()
    {
        // Native libraries do not see the runtime's copy of the environment.
        Assert.Equal(0, SetVariable("DISPLAY\0"u8.ToArray(), System.Text.Encoding.ASCII.GetBytes(Display.Variable.Value + '\0'), 1));
        new Thread(Work) { IsBackground = true }.Start();
    }

    internal VirtualDisplay Display { get; } = new();

    public async Task RunAsync(Action action)
    {
        var job = new Task(action, TaskCreationOptions.RunContinuationsAsynchronously);
        jobs.Add(job);
        await job;
    }

    public void Dispose()
    {
        jobs.CompleteAdding();
        Display.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetVariable(byte[] name, byte[] value, int overwrite);

    void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }
}

using Microsoft.Extensions.Logging;
using Zumbrel.Engine.Hosting;

namespace Zumbrel.Desktop.Files;

/// <summary>Keeps the device's key-value store in device.json. It writes in the background, and of a run of changes only the last.</summary>
sealed class StoredSettings : IDisposable
{
    readonly JsonFile<Dictionary<string, double>> file;
    Dictionary<string, double>? unwritten;
    Task writing = Task.CompletedTask;

    public StoredSettings(DataFolder folder, ILogger log)
    {
        file = new(folder["device.json"], FileShapes.Default.DictionaryStringDouble, log);
        Settings = new DeviceSettings(file.Read());
        Settings.Changed += Store;
    }

    public DeviceSettings Settings { get; }

    public void Dispose() => writing.Wait();

    void Store()
    {
        if (Interlocked.Exchange(ref unwritten, Settings.Values.ToDictionary()) is null)
            writing = writing.ContinueWith(_ => file.Write(Interlocked.Exchange(ref unwritten, null)!), TaskScheduler.Default);
    }
}

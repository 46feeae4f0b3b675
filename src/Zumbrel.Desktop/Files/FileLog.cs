using Microsoft.Extensions.Logging;

namespace Zumbrel.Desktop.Files;

/// <summary>The log in the data folder: plain lines, with the time and level before those that report trouble.</summary>
public sealed class FileLog : ILogger, IDisposable
{
    /// <summary>A fault that repeats at every step must not fill the disk.</summary>
    const long MostBytes = 8 << 20;

    readonly StreamWriter writer;
    readonly Lock gate = new();
    bool closed;

    /// <summary>Starts a new log, keeping that of the run before beside it.</summary>
    public FileLog(string path)
    {
        if (File.Exists(path))
            File.Move(path, path + ".old", overwrite: true);
        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        string line = formatter(state, exception);
        if (logLevel > LogLevel.Information)
            line = $"{DateTime.Now:s} {logLevel}: {line}";
        Append(exception is null ? line : line + Environment.NewLine + exception);
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            writer.Dispose();
        }
    }

    void Append(string text)
    {
        lock (gate)
        {
            try
            {
                if (!closed && writer.BaseStream.Position < MostBytes)
                    writer.WriteLine(text);
            }
            catch (IOException)
            {
                // The disk is full, and the log was the place to say so.
                closed = true;
            }
        }
    }
}

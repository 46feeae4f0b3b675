using Microsoft.Extensions.Logging;

namespace Zumbrel.Testing;

/// <summary>Keeps what is logged, and turns an error into a failure at the end of its step.</summary>
public sealed class TestLog : ILogger
{
    readonly List<string> lines = [];
    PlayException? fault;

    public IReadOnlyList<string> Lines => lines;

    /// <summary>Errors whose line contains one of these texts are the test's own doing, and do not fail it.</summary>
    public List<string> Expected { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        string line = formatter(state, exception) + (exception is null ? "" : $": {exception.Message}");
        lines.Add(line);
        if (logLevel >= LogLevel.Error && !Expected.Exists(line.Contains))
            fault ??= new PlayException(line, exception);
    }

    internal void ThrowAnyError()
    {
        if (Interlocked.Exchange(ref fault, null) is { } error)
            throw error;
    }
}

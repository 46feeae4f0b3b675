using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zumbrel.Backend.Testing;

/// <summary>Another program, with its output collected. Disposing kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly BlockingCollection<string> output = [];
    readonly Thread[] readers;
    string errors = "";

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;

        // Threads of their own: callers block while they wait for a line, and could starve the pool that would deliver it.
        readers = [new(ReadOutput) { IsBackground = true }, new(() => errors = process.StandardError.ReadToEnd()) { IsBackground = true }];
        Array.ForEach(readers, reader => reader.Start());
    }

    /// <summary>One of our own programs that was built beside this one.</summary>
    public static ChildProcess Ours(string assembly, IEnumerable<string> arguments, params (string Name, string Value)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], environment);

    /// <summary>The next line of its output.</summary>
    public string ReadLine() => output.TryTake(out string? line, Patience)
        ? line
        : throw new InvalidOperationException($"{process.StartInfo.FileName} printed no more. {Kill().Errors}");

    public void WriteLine(string line) => process.StandardInput.WriteLine(line);

    public Exit WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"{process.StartInfo.FileName} did not end.");

        // A program that it started and left behind may hold the output open: wait for the rest no longer than for the end.
        if (!readers.All(reader => reader.Join(Patience)))
            throw new TimeoutException($"{process.StartInfo.FileName} ended, but something it started still holds its output.");
        return new(process.ExitCode, [.. output], errors);
    }

    /// <summary>Asks it to stop, as a service manager would.</summary>
    public Exit Terminate()
    {
        using (var signal = new ChildProcess("sh", ["-c", $"kill -TERM {process.Id}"]))
            signal.WaitForExit();
        return WaitForExit();
    }

    /// <summary>Ends it with no chance to tidy up.</summary>
    public Exit Kill()
    {
        process.Kill(entireProcessTree: true);
        return WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        output.Dispose();
    }

    void ReadOutput()
    {
        while (process.StandardOutput.ReadLine() is { } line)
            output.Add(line);
        output.CompleteAdding();
    }

    /// <param name="Lines">The output that <see cref="ReadLine"/> had not taken.</param>
    public sealed record Exit(int Code, string[] Lines, string Errors);
}

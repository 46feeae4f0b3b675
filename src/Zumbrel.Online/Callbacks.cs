using Microsoft.Extensions.Logging;

namespace Zumbrel.Online;

/// <summary>The game's callbacks that are due at the start of the next step.</summary>
internal sealed class Callbacks(ILogger log)
{
    readonly Queue<Action> due = [];

    public void Post(Action callback) => due.Enqueue(callback);

    /// <summary>Tells the caller; when nobody asked to be told, the log.</summary>
    public void Fail(Action<OnlineError>? callback, OnlineError error, string path)
    {
        var level = error.Code is ErrorCode.Denied or ErrorCode.Offline ? LogLevel.Warning : LogLevel.Error;
        if (callback is not null)
            Post(() => callback(error));
        else
            log.Log(level, "A request for {Path} failed. {Error}", path, error);
    }

    /// <summary>What the callbacks themselves bring about waits for the step after.</summary>
    public void Run(Action<Exception>? faulted)
    {
        for (int left = due.Count; left > 0 && due.TryDequeue(out var callback); left--)
        {
            try
            {
                callback();
            }
            catch (Exception error) when (faulted is not null)
            {
                faulted(error);
            }
        }
    }

    public void Clear() => due.Clear();
}

using System.Diagnostics.CodeAnalysis;

namespace Zumbrel.Online.Wire;

/// <summary>
/// One attempt to reach the services and the conversation that follows, in order both ways. Nothing here blocks. It begins with a
/// greeting and ends with a farewell; to go on after that, the client makes a new connection.
/// </summary>
public interface IConnection : IDisposable
{
    /// <summary>The start of the probe page, or the empty text while it has not been fetched.</summary>
    string ProbePage { get; }

    void Send(Request request);

    bool TryReceive([NotNullWhen(true)] out Reply? reply);
}

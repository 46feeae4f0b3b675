using System.Diagnostics.CodeAnalysis;
using Zumbrel.Online.Wire;

namespace Zumbrel.Online.Tests.Rigs;

/// <summary>Lets a test break any kind of connection.</summary>
public sealed class Cable(Func<IConnection> connect)
{
    /// <summary>Ends the connection, and every new one, as soon as the client looks at it.</summary>
    public bool Unplugged { get; set; }

    /// <summary>Requests still arrive, but no reply does.</summary>
    public bool Deaf { get; set; }

    public IConnection Connect() => new Connection(this, connect());

    sealed class Connection(Cable cable, IConnection inner) : IConnection
    {
        public string ProbePage => inner.ProbePage;

        public void Send(Request request)
        {
            if (!cable.Unplugged)
                inner.Send(request);
        }

        public bool TryReceive([NotNullWhen(true)] out Reply? reply)
        {
            reply = cable.Unplugged ? Reply.Ending(ErrorCode.Offline, "Unplugged.") : null;
            return reply is not null || (!cable.Deaf && inner.TryReceive(out reply));
        }

        public void Dispose() => inner.Dispose();
    }
}

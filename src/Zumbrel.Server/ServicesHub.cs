using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;
using Zumbrel.Backend;
using Zumbrel.Online.Remote;
using Zumbrel.Online.Wire;

namespace Zumbrel.Server;

/// <summary>Joins each SignalR connection to a session of the backend.</summary>
internal sealed class ServicesHub(BackendHost host, ILogger<ServicesHub> log) : Hub
{
    Session Session
    {
        get => (Session)Context.Items[typeof(Session)]!;
        set => Context.Items[typeof(Session)] = value;
    }

    public override Task OnConnectedAsync()
    {
        Session = host.Core.Open(new Outlet(Clients.Caller, Context, log).Post);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        Session.Close();
        return Task.CompletedTask;
    }

    /// <summary>Returns once the request is queued, so a client's next request never waits for this one's commit.</summary>
    [HubMethodName(WireFormat.RequestMethod)]
    public ValueTask Submit(Request request) => Session.SubmitAsync(request);
}

using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zumbrel.Online.Wire;

namespace Zumbrel.Online.Remote;

/// <summary>A connection to a <c>zumbrel-server</c>. The game's thread touches only its two queues.</summary>
public sealed class RemoteConnection : IConnection
{
    static readonly TimeSpan ConnectPatience = TimeSpan.FromSeconds(8);

    /// <summary>How long the probe page may take: the page is small, and a slow answer is as good as none.</summary>
    static readonly TimeSpan ProbePatience = TimeSpan.FromSeconds(1);

    readonly Channel<Request> requests = Channel.CreateUnbounded<Request>(new() { SingleReader = true });
    readonly ConcurrentQueue<Reply> replies = [];
    volatile string probePage = "";

    /// <param name="probe">The probe page's address, if there is to be one.</param>
    public RemoteConnection(Uri server, Uri? probe) => _ = Task.Run(() => RunAsync(server, probe));

    public string ProbePage => probePage;

    /// <summary>A page of a server, which may itself live under a path.</summary>
    public static Uri PageOf(Uri server, string page) => new($"{server.GetLeftPart(UriPartial.Path).TrimEnd('/')}/{page}");

    /// <summary>WebSockets alone and no negotiation, so that a balancer in front of several servers need not keep a client on one.</summary>
    public static HubConnection Dial(Uri hub) => new HubConnectionBuilder()
        .WithUrl(hub, HttpTransportType.WebSockets, options => options.SkipNegotiation = true)
        .AddJsonProtocol(WireFormat.Configure)
        .WithKeepAliveInterval(WireFormat.KeepAlive)
        .WithServerTimeout(WireFormat.Silence)
        .Build();

    public void Send(Request request) => requests.Writer.TryWrite(request);

    public bool TryReceive([NotNullWhen(true)] out Reply? reply) => replies.TryDequeue(out reply);

    public void Dispose() => requests.Writer.TryComplete();

    async Task RunAsync(Uri server, Uri? probe)
    {
        // The probe tells of the network, whether or not the server answers.
        if (probe is not null)
            _ = FetchProbeAsync(probe);

        string reason = "The server closed the connection.";
        try
        {
            await using var hub = Dial(PageOf(server, WireFormat.HubPath));
            hub.On<Reply>(WireFormat.ReplyMethod, replies.Enqueue);
            hub.Closed += error => Task.FromResult(requests.Writer.TryComplete(error));

            using (var patience = new CancellationTokenSource(ConnectPatience))
                await hub.StartAsync(patience.Token);

            await foreach (var request in requests.Reader.ReadAllAsync())
                await hub.SendAsync(WireFormat.RequestMethod, request);
        }
        catch (Exception error)
        {
            reason = error.Message;
        }
        replies.Enqueue(Reply.Ending(ErrorCode.Offline, reason));
    }

    async Task FetchProbeAsync(Uri probe)
    {
        using var http = new HttpClient { Timeout = ProbePatience };
        probePage = await Probe.FetchAsync(http, probe, CancellationToken.None);
    }
}

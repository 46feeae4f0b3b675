using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zumbrel.Online.SignIn;

/// <summary>The page on this computer that a provider sends the browser back to.</summary>
internal sealed class LoopbackRedirect : IDisposable
{
    static readonly byte[] Page =
        Encoding.UTF8.GetBytes("<!doctype html><meta charset=utf-8><title>Zumbrel</title><p>You can close this page and return to Zumbrel.");

    readonly HttpListener listener = new();

    public LoopbackRedirect()
    {
        Address = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(Address);
        listener.Start();
    }

    public string Address { get; }

    /// <summary>The provider's answer, as a query. Requests without this sign-in's state are turned away.</summary>
    public async Task<string> WaitAsync(string state, CancellationToken cancel)
    {
        while (true)
        {
            var visit = await listener.GetContextAsync().WaitAsync(cancel);
            using var response = visit.Response;
            if (visit.Request.QueryString["state"] != state)
            {
                response.StatusCode = (int)HttpStatusCode.NotFound;
                continue;
            }

            response.ContentType = "text/html";
            response.ContentLength64 = Page.Length;
            await response.OutputStream.WriteAsync(Page, cancel);
            return visit.Request.Url!.Query;
        }
    }

    public void Dispose() => listener.Close();

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}

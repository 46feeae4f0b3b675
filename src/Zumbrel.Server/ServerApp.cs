using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Zumbrel.Backend;
using Zumbrel.Backend.Storage;
using Zumbrel.Online;
using Zumbrel.Online.Remote;

namespace Zumbrel.Server;

/// <summary>The backend behind ASP.NET Core: the games' hub, the probe page and /health.</summary>
public static class ServerApp
{
    /// <summary>The application owns the store, and closes it when it is disposed.</summary>
    /// <exception cref="StoreException">The store cannot be used.</exception>
    public static WebApplication Create(IStore store, BackendOptions options, string urls)
    {
        // The empty builder reads no files and no variables, so nothing but the operator's word can move the server off loopback.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.Logging
            .AddSimpleConsole(console => (console.SingleLine, console.TimestampFormat) = (true, "yyyy-MM-dd HH:mm:ss "))
            .AddFilter("Microsoft", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Services
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(5))
            .AddSingleton(services => new BackendHost(store, options, services.GetRequiredService<ILogger<BackendHost>>()))
            .AddSignalR(hub =>
            {
                hub.MaximumReceiveMessageSize = Limits.MessageBytes;
                hub.KeepAliveInterval = WireFormat.KeepAlive;
                hub.ClientTimeoutInterval = WireFormat.Silence;
            })
            .AddJsonProtocol(WireFormat.Configure);

        var app = builder.Build();
        var core = app.Services.GetRequiredService<BackendHost>().Core;
        app.MapHub<ServicesHub>(WireFormat.HubPath, hub => hub.Transports = HttpTransportType.WebSockets);
        app.MapGet(WireFormat.ProbePath, () => Results.Text(Probe.Page, "text/html"));
        app.MapGet("health", () => core.Fault is null
            ? Results.Text("ok\n")
            : Results.Text("The database cannot be used.\n", statusCode: StatusCodes.Status503ServiceUnavailable));
        return app;
    }
}

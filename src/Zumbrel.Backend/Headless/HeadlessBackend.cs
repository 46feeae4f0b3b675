using Microsoft.Extensions.Logging;
using Zumbrel.Backend.Storage;

namespace Zumbrel.Backend.Headless;

/// <summary>
/// The real backend for games without a window: its store in memory, its time the caller's, and no thread, so that the same play
/// gives the same deliveries. Over a link without delay a step's writes are stored as it ends, and answered as the next begins.
/// </summary>
public sealed class HeadlessBackend : IDisposable
{
    readonly List<Link> links = [];

    public HeadlessBackend(TimeProvider clock, BackendOptions? options = null, ILogger? log = null)
    {
        Clock = clock;
        Core = new(SqliteStore.InMemory(), options ?? new(), clock, log);
    }

    /// <summary>Options under which every sign-in button shows. <see cref="HeadlessDevice.ProviderFailure"/> plays the provider.</summary>
    public static BackendOptions AllProviders { get; } = new()
    {
        Providers = [.. new[] { SignInMethod.Google, SignInMethod.Facebook, SignInMethod.Apple }
            .Select(method => new Provider(method, "https://provider.invalid", "zumbrel"))],
    };

    public Operator Operator => Core.Operator;

    internal BackendCore Core { get; }

    internal TimeProvider Clock { get; }

    /// <summary>A computer with a link of its own. Devices with the same player's name share one account.</summary>
    public HeadlessDevice AddDevice(string player)
    {
        var link = new Link(this);
        links.Add(link);
        return new(player, link, Clock);
    }

    public void Dispose() => Core.Dispose();

    /// <summary>Serves the requests whose delay is over, on every link, in the order of their arrival.</summary>
    internal void Pump()
    {
        while (NextToArrive() is { } link)
        {
            link.HandOver();
            Core.RunTurn();
        }
    }

    Link? NextToArrive()
    {
        Link? next = null;
        foreach (var link in links)
        {
            if (link.NextArrival is { } arrival && arrival <= Clock.GetTimestamp() && !(next?.NextArrival <= arrival))
                next = link;
        }
        return next;
    }
}

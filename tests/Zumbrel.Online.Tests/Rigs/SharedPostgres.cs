[assembly: AssemblyFixture(typeof(SharedPostgres))]

namespace Zumbrel.Online.Tests.Rigs;

/// <summary>One cluster for the whole run, started when a test first wants it.</summary>
public sealed class SharedPostgres : IDisposable
{
    readonly Lazy<PostgresCluster> cluster = new();

    public string CreateDatabase() => cluster.Value.CreateDatabase();

    public void Dispose()
    {
        if (cluster.IsValueCreated)
            cluster.Value.Dispose();
    }
}

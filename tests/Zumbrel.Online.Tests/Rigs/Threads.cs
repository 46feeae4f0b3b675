using System.Runtime.CompilerServices;

namespace Zumbrel.Online.Tests.Rigs;

static class Threads
{
    /// <summary>Tests step their clients on the pool's threads, and the servers that they wait for need that pool too.</summary>
    [ModuleInitializer]
    internal static void KeepEnough() => ThreadPool.SetMinThreads(4 * Environment.ProcessorCount + 16, 16);
}

using System.Net;
using System.Net.Sockets;

namespace Zumbrel.Backend.Testing;

public static class Ports
{
    /// <summary>
    /// A free loopback port for something that will stop and start again. It lies below the range from which the system hands ports
    /// out, so that no connection takes it in between.
    /// </summary>
    public static int Free()
    {
        while (true)
        {
            try
            {
                using var listener = new TcpListener(IPAddress.Loopback, Random.Shared.Next(10_000, 32_000));
                listener.Start();
                return ((IPEndPoint)listener.LocalEndpoint).Port;
            }
            catch (SocketException)
            {
                // Taken: try another.
            }
        }
    }
}

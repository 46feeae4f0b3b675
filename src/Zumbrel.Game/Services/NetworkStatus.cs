using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>Whether the services can be reached: the same two answers for the sign-in, the loading scene and the main scene.</summary>
public static class NetworkStatus
{
    /// <summary>The reachability flag: the connection to the services is up.</summary>
    public static bool InternetStatus(OnlineClient online) => online.Reachable;

    /// <summary>The connectivity probe: the probe page has come with its marker in its first 80 characters.</summary>
    public static bool IsConnected(OnlineClient online) => online.ProbePage.Contains(Probe.Marker, StringComparison.Ordinal);

    /// <summary>The flag is asked first; the probe gives the same answer and costs more.</summary>
    public static bool IsOnline(OnlineClient online) => InternetStatus(online) || IsConnected(online);

    /// <summary>A load error's code as the player sees it: 0 when the device is offline, since then nothing is damaged.</summary>
    public static int ErrorCode(OnlineClient online, int code) => IsOnline(online) ? code : 0;
}

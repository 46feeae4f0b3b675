using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>Whether the services can be reached: the sign-in, the loading and the map loader all ask in this one way.</summary>
public static class Connectivity
{
    extension(OnlineClient online)
    {
        /// <summary>The reachability flag first, then the probe page, which answers the same but costs a request.</summary>
        public bool IsOnline => online.Reachable || online.ProbePage.Contains(Probe.Marker, StringComparison.Ordinal);

        /// <summary>The root of the user database that a number stored in the index stands for.</summary>
        public Reference GetDBReference(int userdb) => online.Database(userdb == 1 ? Instances.User1 : Instances.User2);
    }
}

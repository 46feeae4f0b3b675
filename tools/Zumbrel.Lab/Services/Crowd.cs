/*
 * Signs clients in to one server group by group, and leaves the constructor only when the
 * listeners of each group have been heard. The clients then stay open for the caller until
 * Dispose.
 */
using Zumbrel.Backend.Testing;
using Zumbrel.Online;
using Zumbrel.Online.Remote;
using Zumbrel.Online.SignIn;

namespace Zumbrel.Lab.Services;

/// <summary>Real clients of one server, each signed in to an account of its own and holding the game's two listeners.</summary>
sealed class Crowd : IDisposable
{
    const int ArrivingTogether = 100;

    readonly ScratchFolder folder = new();

    public Crowd(Uri server, int size)
    {
        // A size of 250 arrives as 100, 100 and 50, each group waiting for the one before.
        foreach (int[] group in Enumerable.Range(0, size).Chunk(ArrivingTogether))
        {
            List<OnlineClient> arrivals = [.. group.Select(i => new OnlineClient(
                () => new RemoteConnection(server, probe: null),
                new FileKeyring(folder.Sub($"{i}"), "bench", _ => false),
                TimeProvider.System))];
            Clients.AddRange(arrivals);
            Stepping.SignIn(arrivals);

            // Each group has its own counter, so later values for earlier clients do not count
            // here.
            int heard = 0;
            foreach (var client in arrivals)
            {
                client.Database(Instances.Main).Child("MyVars").OnValue(_ => heard++, Stepping.Fail);
                client.Database(Instances.User1).Child("users").Child(client.Auth.User!.Id).At("pInfo/ID")
                    .OnValue(_ => heard++, Stepping.Fail);
            }
            Stepping.Until(arrivals, () => heard == 2 * arrivals.Count);
        }
    }

    public List<OnlineClient> Clients { get; } = [];

    public void Dispose()
    {
        // Clients go first, as their keyrings lie in the folder.
        Clients.ForEach(client => client.Dispose());
        folder.Dispose();
    }
}

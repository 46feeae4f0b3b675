/*
 * Drives clients from the calling thread. Until repeats Step, with a short sleep between rounds,
 * until its condition holds or two minutes have passed. SignIn starts all the sign-ins first and
 * then waits for them together through Until.
 */
using System.Diagnostics;
using Zumbrel.Online;

namespace Zumbrel.Backend.Testing;

/// <summary>Steps clients in real time, as a game's loop would.</summary>
public static class Stepping
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void Until(IReadOnlyList<OnlineClient> clients, Func<bool> done)
    {
        // The condition is tested before the clock, so one that already holds needs no step, and
        // one met by the last step still counts.
        for (var waiting = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            if (waiting.Elapsed > Patience)
                throw new TimeoutException("What was waited for did not happen.");
            Step(clients);
        }
    }

    public static void Step(IReadOnlyList<OnlineClient> clients)
    {
        foreach (var client in clients)
        {
            client.Flush();
            client.Deliver();
        }
    }

    /// <summary>Signs each client in with its local account.</summary>
    public static void SignIn(IReadOnlyList<OnlineClient> clients)
    {
        foreach (var client in clients)
            client.Auth.GetCredential(SignInMethod.Local, silently: true, credential => client.Auth.SignIn(credential, _ => { }, Fail), Fail);
        Until(clients, () => clients.All(client => client.Auth.User is not null));
    }

    public static void Fail(OnlineError error) => throw new OnlineException(error.Code, error.Message);
}

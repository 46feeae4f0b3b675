using Zumbrel.Online;

namespace Zumbrel.Game.Services;

public sealed partial class SaveData
{
    /// <summary>
    /// How often the connection watch looks again while the game is offline, in real time. The look costs nothing, as the link
    /// tries again by itself, so the warning goes within moments of the connection's return.
    /// </summary>
    const double ConnectionRetrySeconds = 2;

    /// <summary>How long the database has to refuse the write probe.</summary>
    const double ProbeWindowSeconds = 2;

    /// <summary>A write probe waits for its refusal.</summary>
    bool connectionwindow;

    Sequence? watch, conwindow;

    /// <summary>The network gate before a spend or a reward: true when online, and always for a guest. Offline it says so.</summary>
    public bool Connected()
    {
        if (!NetworkStatus.IsOnline(Game.Online) && !Puntos.guest)
        {
            networkwarn.Text = Lang.netstatus;
            if (watch is not { IsRunning: true })
                CheckConnection();
            return false;
        }

        networkwarn.Text = Puntos.guest ? Lang.guestmode : "";
        return true;
    }

    /// <summary>
    /// Runs <paramref name="action"/> once the database itself has answered: the probe's write must be refused by the access rules
    /// within two seconds, as the rules refuse every write there. Any other failure, or no answer, drops the action. A guest has no
    /// database, and the action runs after the gate alone.
    /// </summary>
    public void TestC(Action action)
    {
        if (!Connected())
            return;
        if (refuser is null)
        {
            action();
            return;
        }
        if (connectionwindow || Holding)
            return;

        connectionwindow = true;
        conwindow = After(Wait.RealSeconds(ProbeWindowSeconds), () => connectionwindow = false);
        refuser.At("users/test/pInfo/testc").Set(1, WhileAlive<OnlineError?>(error =>
        {
            if (error?.Code != ErrorCode.Denied || !connectionwindow)
                return;

            action();
            connectionwindow = false;
            conwindow.Stop();
        }));
    }

    /// <summary>Watches the connection while the game is offline, so that the warning line goes once it is back.</summary>
    public void CheckConnection()
    {
        watch?.Stop();
        watch = Run(WatchConnection());
    }

    IEnumerator<Wait> WatchConnection()
    {
        while (!NetworkStatus.IsOnline(Game.Online))
        {
            networkwarn.Text = Lang.netstatus;
            yield return Wait.RealSeconds(ConnectionRetrySeconds);
        }

        networkwarn.Text = "";
    }
}

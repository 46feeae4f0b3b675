using Microsoft.Extensions.Logging;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

public sealed partial class SaveData
{
    /// <summary>How long the database may take to store its timestamp before the game counts itself offline.</summary>
    const double TimestampPatience = 1.5;

    /// <summary>A refresh of the server clock is under way.</summary>
    bool checkingsrvtime;

    /// <summary>
    /// Brings the server clock into step with the database server's, later. Cheap to ask for: a request is dropped while a refresh
    /// runs, and while the online client says that the game is offline, which the warning line then shows.
    /// </summary>
    public void SaveSrvTime()
    {
        if (tree is null || Puntos.resettingprogress || checkingsrvtime)
            return;
        if (!NetworkStatus.IsOnline(Game.Online))
        {
            ShowNetwork(online: false);
            return;
        }

        checkingsrvtime = true;
        Run(SrvTimeNew(tree.Child("Time")));
    }

    /// <summary>Writes the server's timestamp and reads it back. The clock runs on between refreshes; each one corrects it.</summary>
    IEnumerator<Wait> SrvTimeNew(Reference node)
    {
        var asked = ClockMark.Now(Clock);
        (bool written, OnlineError? refused) = (false, null);
        node.SetServerTime(WhileAlive<OnlineError?>(error => (written, refused) = (true, error)));
        yield return Wait.Until(() => written || asked.Slept(Clock) || asked.Awake(Clock) >= TimestampPatience);

        long? stored = null;
        if (!written && !asked.Slept(Clock))
            ShowNetwork(online: false);
        if (written && refused is null)
        {
            ShowNetwork(online: true);
            bool answered = false;
            node.Get(
                WhileAlive<Snapshot>(time => (stored, answered) = (time.Number ?? Missing(), true)),
                WhileAlive<OnlineError>(error => (stored, answered) = (Failed(error), true)));
            yield return Wait.Until(() => answered);
        }

        checkingsrvtime = false;
        // A stamp from before a sleep would set the clock back by the sleep's length, and a sleep is no slow server: ask again.
        if (asked.Slept(Clock))
            SaveSrvTime();
        else if (stored > 0)
            Puntos.SetClock(stored.Value);
    }

    long? Missing()
    {
        Game.Runtime.Platform.Log.LogWarning("Timestamp data does not exist in the database.");
        return null;
    }

    long? Failed(OnlineError error)
    {
        Game.Runtime.Platform.Log.LogWarning("Error retrieving timestamp: {Error}", error);
        return null;
    }
}

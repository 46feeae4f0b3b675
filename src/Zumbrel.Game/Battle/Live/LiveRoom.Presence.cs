using Zumbrel.Online;

namespace Zumbrel.Game.Battle.Live;

// Presence: this side's heartbeat, the opponent's judged absent after 20 s, and the look at the room on coming back.
public sealed partial class LiveRoom
{
    /// <summary>The heartbeat, and 3 s after each the look at the opponent's.</summary>
    IEnumerator<Wait> StillOnline()
    {
        while (!Over)
        {
            yield return Wait.RealSeconds(Beat);
            if (Over || IsOutOfTouch)
                continue;

            Mine.Child("time").Set(Puntos.ClockSecond);
            Room.Child("time").SetServerTime();
            yield return Wait.RealSeconds(Beat);
            if (!Over && !IsOutOfTouch)
                AfkOp();
        }
    }

    /// <summary>
    /// While a turn runs, or a message of the opponent's waits for its turn, this side has all that it needs to go on: an opponent
    /// that has fallen silent may have finished the battle, and this side's own battle then comes to the same end.
    /// </summary>
    bool WaitsForOpponent => inbox.Count == 0 && Battle.Phase != BattlePhase.Turn;

    /// <summary>
    /// An opponent whose heartbeat is 20 s old, or missing, has gone; one that cannot be read is no news. An opponent that finished
    /// the battle and removed the room sent its last message first, and this side is then busy with it rather than waiting; coming
    /// back to a removed room is the look on return's to judge.
    /// </summary>
    void AfkOp()
    {
        int outage = outages;
        Theirs.Child("time").Get(WhileAlive<Snapshot>(beat =>
        {
            if (Over || surrendered || outage != outages || IsOutOfTouch || !WaitsForOpponent
                || (beat.Exists && (beat.Number is not { } second || Puntos.ClockSecond - second < AbsentAfter)))
            {
                return;
            }

            Write(RoomMessage.AbsentText);
            Battle.ShowResult(true, Lang.opdced);
        }));
    }

    /// <summary>Back in touch: after what was missed, a room without the opponent, or 20 s without its clock, is a defeat.</summary>
    void CheckIfBattleEnded()
    {
        returnedfrombg = true;
        if (Over || checking)
            return;

        if (Clock.Real - lastClock >= AbsentAfter)
        {
            Lose();
            return;
        }

        checking = true;
        Theirs.Get(
            WhileAlive<Snapshot>(node =>
            {
                checking = false;
                if (Over)
                    return;
                if (!node.Exists)
                    Lose();
                else
                    (returnedfrombg, lastClock, lastHeard) = (false, Clock.Real, Clock.Real);
            }),
            WhileAlive<OnlineError>(_ =>
            {
                checking = false;
                After(Wait.RealSeconds(Beat), CheckIfBattleEnded);
            }));
    }

    void Lose()
    {
        Unsusc();
        Battle.ShowResult(false, Lang.youafk);
    }
}

using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>The queues across a restart or a sleep: what the save holds, what is replayed at load and what is counted on return.</summary>
public sealed partial class BreedMenu
{
    public void FromPopulateMap(int beesleft, long timepassed) => Replay(workers, beesleft, timepassed);

    public void FromPopulateMapGuard(int beesleft, long timepassed) => Replay(guards, beesleft, timepassed);

    /// <summary>Puts the colony's living bees on the map, as the save counts them.</summary>
    public void SpawnBees(int w, int g)
    {
        for (int i = 0; i < w; i++)
        {
            if (ObjectPooler.GetPooledObject(Field.Tags.Worker) is { } unit)
            {
                unit.Get<Worker>().InitSpawn();
                unit.Active = true;
            }
        }

        for (int i = 0; i < g; i++)
        {
            if (ObjectPooler.GetPooledObject(Field.Tags.Guard) is { } unit)
            {
                unit.Get<Guard>().InitSpawn();
                unit.Active = true;
            }
        }
    }

    /// <summary>Mode 1 is the worker queue and 2 the guard queue: the second at which its saver wrote it.</summary>
    public void SaveStartTime(int mode, long seg)
    {
        if (mode is 1 or 2)
            (mode == 1 ? workers : guards).Saved(seg);
    }

    /// <summary>Before the game closes, each running queue has its end announced.</summary>
    public void SaveWhenExit()
    {
        foreach (var queue in Queues.Where(queue => queue.tomake > 0))
        {
            Notis.CancelNoti(queue.NotificationId);
            Notis.ShowNoti(Lang.newbees, Lang.newbeesready, queue.QueueSeconds + NotificationGrace, queue.NotificationId);
        }
    }

    /// <summary>Counts the seconds that passed while the game was away, each of them once.</summary>
    public override void RecoverTime()
    {
        long now = Puntos.ClockSecond;
        if (Puntos.nettime >= 1000 && SaveData.Connected())
        {
            foreach (var queue in Queues.Where(queue => queue.tomake >= 1 && queue.timer > 0 && queue.savedSecond >= 1))
            {
                long missed = now - queue.savedSecond - queue.counted;
                if (missed < 1)
                    continue;

                CountAway(queue, missed);
                if (queue.tomake == 0)
                    End(queue);
                else if (queue.Kind == BeeKind.Worker)
                    Save(queue, starting: true);
                SaveData.SaveBeePop();
            }
        }

        returnedfrombg = false;
    }

    /// <summary>Replays a saved queue at load, one step for each second that has passed since its save.</summary>
    void Replay(BreedQueue queue, int beesleft, long timepassed)
    {
        queue.tomake = Math.Max(0, beesleft);
        queue.LayEgg();
        int hatched = CountAway(queue, timepassed);
        if (queue.tomake == 0)
        {
            End(queue);
            return;
        }

        hourglass.Active = true;
        (queue.counttx.Text, queue.gembutton.Active, queue.timerobj.Active) = (Count(queue), true, true);
        for (int bee = 0; bee < queue.tomake; bee++)
            AssignPos(queue.Kind);
        if (hatched > 0)
            Save(queue, starting: true);
        else
            queue.Saved(Puntos.ClockSecond - timepassed, secondsAgo: timepassed);
        Running(queue) = true;
        queue.hatching = Run(Hatching(queue));
        SaveData.SaveBeePop();
    }

    /// <summary>Counts seconds that went by unseen; tells how many bees hatched meanwhile.</summary>
    int CountAway(BreedQueue queue, long seconds)
    {
        int hatched = 0;
        for (long second = 0; second < seconds && queue.tomake > 0; second++)
        {
            queue.CountSecond();
            if (!queue.Hatched)
                continue;

            Hatch(queue, saveq: true);
            (queue.tomake, hatched) = (queue.tomake - 1, hatched + 1);
            queue.LayEgg();
            queue.counttx.Text = Count(queue);
        }

        return hatched;
    }
}

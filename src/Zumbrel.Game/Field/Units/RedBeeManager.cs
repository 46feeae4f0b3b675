using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Units;

/// <summary>Places the enemy colony when the main scene starts, hands out its tasks, and lets it grow.</summary>
public sealed class RedBeeManager : MainBehaviour
{
    /// <summary>The workers and guards of the first colony, and of one that comes back after a conquest.</summary>
    const int workers = 20, soldiers = 3, workers2 = 25, soldiers2 = 20;

    const int GrowsUpTo = 34;
    const float GrowthSeconds = 150;

    static readonly RedDuty[] DutyOdds = [RedDuty.Entrance, RedDuty.Entrance, RedDuty.Escort, RedDuty.Escort, RedDuty.Queen];

    /// <summary>The queen, who brings the nest's decorations with her.</summary>
    public required SceneObject redqueen { get; init; }

    /// <summary>The first colony of a new game.</summary>
    public void SpawnRedAntsFirstTime()
    {
        Found(workers, soldiers);
        SaveData.SaveColonyKilled(false);
    }

    /// <summary>A larger colony, once the wait after a conquest is over.</summary>
    public void SpawnRedAnts()
    {
        Found(workers2, soldiers2);
        Alerts.ShowMiniWin(Art.Icons.RedBee, Lang.newredcolony);
        SaveData.SaveColonyKilled(false);
    }

    /// <summary>The saved colony, whose numbers the loader has put in the game state.</summary>
    public void RecoverRedAnts() => Found(Puntos.redworkerpop, Puntos.redsoldierpop);

    void Found(int workerCount, int guardCount)
    {
        // Only bees that were placed are counted, or the queen could never be left alone.
        Puntos.redworkerpop = Place(Tags.RedWorker, workerCount);
        Puntos.redsoldierpop = Place(Tags.RedGuard, guardCount);
        Puntos.redqueen = 1;
        redqueen.Active = true;
        if (guardCount > 0)
            Run(DelayActivity());
        Run(AutoBornRedAnt());
        Menus.UpdateResources();
    }

    int Place(string tag, int cantidad)
    {
        int placed = 0;
        while (placed < cantidad && Place(tag) is not null)
            placed++;
        return placed;
    }

    SceneObject? Place(string tag)
    {
        var bee = ObjectPooler.GetPooledObject(tag);
        bee?.Position = redqueen.Position;
        bee?.Active = true;
        return bee;
    }

    IEnumerator<Wait> DelayActivity()
    {
        yield return Wait.Seconds(20);
        foreach (var worker in Scene.Tagged(Tags.RedWorker))
            worker.Get<RedWorker>().changedstatus = AnyTask();
        yield return Wait.Seconds(5);
        foreach (var guard in Scene.Tagged(Tags.RedGuard))
            guard.Get<RedGuard>().changedstatus = Dice.Pick(DutyOdds);
    }

    /// <summary>Two workers and a guard a round, but only for a player who has conquered a colony before.</summary>
    IEnumerator<Wait> AutoBornRedAnt()
    {
        while (Puntos.redqueen > 0)
        {
            yield return Wait.Seconds(GrowthSeconds);
            if (Puntos.redworkerpop + Puntos.redsoldierpop > GrowsUpTo || Puntos.redqueenskilled < 1)
                continue;

            GenerateOneRedAnt();
            yield return Wait.Seconds(GrowthSeconds);
            GenerateOneRedAnt();
            yield return Wait.Seconds(GrowthSeconds);
            GenerateOneRedSoldier();
        }
    }

    void GenerateOneRedAnt()
    {
        if (Puntos.redqueen < 1 || Place(Tags.RedWorker) is not { } worker)
            return;

        Puntos.redworkerpop++;
        worker.Get<RedWorker>().changedstatus = AnyTask();
        Menus.UpdateResources();
    }

    void GenerateOneRedSoldier()
    {
        if (Puntos.redqueen < 1 || Place(Tags.RedGuard) is not { } guard)
            return;

        Puntos.redsoldierpop++;
        guard.Get<RedGuard>().changedstatus = (RedDuty)Dice.Next(0, 3);
        Menus.UpdateResources();
    }

    WorkerTask AnyTask() => (WorkerTask)Dice.Next(0, 4);
}

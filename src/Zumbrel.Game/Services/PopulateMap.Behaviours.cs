using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Services;

public sealed partial class PopulateMap
{
    /// <summary>The end of a returning player's load: the workers take up their tasks, and the time away is paid for.</summary>
    void LoadBehavs()
    {
        // A failed step goes no further: the map stays covered under the error panel, and no attack is reported over it.
        if (!Guarded(BehavioursCode, AssignTasks, testConnection: true))
        {
            Loaded = true;
            return;
        }

        BarStep();
        loadpanel.Active = false;
        if (Puntos.pendattacks.Count > 0)
            Scene.Get<Battle.BattleMenu>().PendAttacks();

        if (Failed)
        {
            Loaded = true;
            return;
        }

        Puntos.cansavenow = true;
        Finish();
    }

    /// <summary>The saved numbers on each task go to the workers in the scene's order; workers beyond them keep what they do.</summary>
    void AssignTasks()
    {
        (WorkerTask Task, int Count)[] left =
            [(WorkerTask.Nectar, Puntos.behav1), (WorkerTask.Honey, Puntos.behav2), (WorkerTask.Pollen, Puntos.behav3), (WorkerTask.Idle, Puntos.idlebees)];
        int task = 0;
        foreach (var worker in Scene.Tagged(Tags.Worker))
        {
            while (task < left.Length && left[task].Count <= 0)
                task++;
            if (task == left.Length)
                break;

            worker.Get<Worker>().changedstatus = left[task].Task;
            left[task].Count--;
        }

        BehavMenu.IdleGather(Puntos.behav1, Puntos.behav2, Puntos.behav3);
        BehavMenu.CheckIdle();
    }
}

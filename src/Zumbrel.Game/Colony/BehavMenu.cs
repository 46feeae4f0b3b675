using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>
/// The bee-task window: the player splits the living workers between nectar, honey and pollen, and sees the source flowers.
/// Offline gathering, which credits the workers for the time away, is the other half of this class.
/// </summary>
public sealed partial class BehavMenu : MainBehaviour
{
    static readonly WorkerTask[] Tasks = [WorkerTask.Nectar, WorkerTask.Honey, WorkerTask.Pollen];

    /// <summary>The counts of tasks 1, 2 and 3, and the idle count.</summary>
    public required Label[] counttxs;
    public required Label idletx;

    /// <summary>The badge on the bee-task button.</summary>
    public required Label exclamtx;

    /// <summary>The nectar source, then the pollen source: picture, name and loads left.</summary>
    public required Image[] flowimgs;
    public required Label[] flowtxs, flowrestxs;

    public required Widget beepanel;

    /// <summary>The workers being put on tasks 1, 2 and 3 in the window.</summary>
    readonly int[] vals = new int[3];

    /// <summary>Workers left idle by the counts in the window.</summary>
    int idlebees;

    public void ClickNNplus(bool dontshow) => Plus(WorkerTask.Nectar, dontshow);

    public void ClickNHplus(bool dontshow) => Plus(WorkerTask.Honey, dontshow);

    public void ClickPplus(bool dontshow) => Plus(WorkerTask.Pollen, dontshow);

    public void ClickNNminus() => Minus(WorkerTask.Nectar);

    public void ClickNHminus() => Minus(WorkerTask.Honey);

    public void ClickPminus() => Minus(WorkerTask.Pollen);

    public void ClickMaxNN() => Max(WorkerTask.Nectar);

    public void ClickMaxNH() => Max(WorkerTask.Honey);

    public void ClickMaxP() => Max(WorkerTask.Pollen);

    /// <summary>Opens or refreshes the window from the tasks that the workers on the map have been given.</summary>
    public void ClickForaging()
    {
        Array.Clear(vals);
        foreach (var worker in LivingWorkers())
        {
            if (worker.changedstatus is not WorkerTask.Idle and var task && Enum.IsDefined(task))
                vals[Slot(task)]++;
        }

        ShowCounts();
        Tell(idlebees > 0);
        ShowSource(0, Puntos.sourceflower);
        ShowSource(1, Puntos.sourcepollen);
    }

    public void ClickClear()
    {
        SoundFX.MenuClick1();
        Array.Clear(vals);
        ShowCounts();
    }

    /// <summary>Gives the workers on the map the tasks of the window, in the order of their tag.</summary>
    public void ConfirmButton()
    {
        SoundFX.MenuClick2();
        int given = 0;
        foreach (var unit in Scene.Tagged(Field.Tags.Worker).ToList())
        {
            var worker = unit.Get<Worker>();
            given++;
            int first = vals[0], second = first + vals[1], third = second + vals[2];
            if (given <= first)
                worker.changedstatus = WorkerTask.Nectar;
            else if (given <= second)
                worker.changedstatus = WorkerTask.Honey;
            else if (given <= third)
                worker.changedstatus = WorkerTask.Pollen;
            else if (given <= third + idlebees)
                worker.changedstatus = WorkerTask.Idle;
        }

        (Puntos.behav1, Puntos.behav2, Puntos.behav3, Puntos.idlebees) = (vals[0], vals[1], vals[2], idlebees);
        if (vals[1] > 0)
        {
            if (Tutorial.Step == TutorialStep.AssignWorker && Puntos.sourceflower is not null)
                Puntos.tutindexcompleted++;
            if (Tutorial.Step is TutorialStep.AssignWorker or TutorialStep.ChooseSource)
                Tutorial.TriggerNextTut();
        }

        Menus.UpdateResources();
        Menus.CloseAllWins();
        Array.Clear(vals);
        CheckIdle();
    }

    /// <summary>The HUD's alert line and the badge say whether any worker is idle.</summary>
    public void CheckIdle() => Tell(Puntos.idlebees > 0);

    /// <summary>Shows the idle workers; in the open window, a worker born meanwhile is among them, ready to be given a task.</summary>
    public void UpdateBees()
    {
        if (beepanel.Active)
            ShowCounts();
        else
            idletx.Text = Puntos.idlebees.ToText();
    }

    public void UpdateBeesAfterDie()
    {
        if (beepanel.Active)
            ClickForaging();
    }

    /// <summary>The living workers, in the order of their tag.</summary>
    IEnumerable<Worker> LivingWorkers() => Scene.Tagged(Field.Tags.Worker).Select(unit => unit.Get<Worker>()).Where(worker => !worker.dead);

    static int Slot(WorkerTask task) => (int)task - 1;

    int Free => Puntos[Counter.Workers] - vals.Sum();

    /// <summary>One more worker on a task; tells whether there was one to put there.</summary>
    bool Plus(WorkerTask task, bool dontshow)
    {
        if (!dontshow)
            SoundFX.MenuClick1();
        if (task == WorkerTask.Nectar && Puntos.nectarchamberlv <= 0)
        {
            Alerts.ShowAlert(Lang.cantstore);
            return false;
        }

        if (Free <= 0)
        {
            if (!dontshow)
                Alerts.ShowAlert(Lang.nobees);
            return false;
        }

        vals[Slot(task)]++;
        ShowCounts();
        return true;
    }

    void Minus(WorkerTask task)
    {
        SoundFX.MenuClick1();
        if (vals[Slot(task)] <= 0)
            return;

        vals[Slot(task)]--;
        ShowCounts();
    }

    void Max(WorkerTask task)
    {
        SoundFX.MenuClick1();
        while (Plus(task, dontshow: true))
        {
        }
    }

    void ShowCounts()
    {
        foreach (var task in Tasks)
            counttxs[Slot(task)].Text = vals[Slot(task)].ToText();
        idlebees = Free;
        idletx.Text = idlebees.ToText();
    }

    void Tell(bool idle)
    {
        exclamtx.Text = idle ? "!" : "";
        Alerts.ShowAlertTx(idle ? Lang.idlebees : "");
    }

    void ShowSource(int row, SceneObject? source)
    {
        var flower = Source(source);
        flowimgs[row].Active = flower is not null;
        flowimgs[row].Sprite = flower?.type.Badge();
        flowtxs[row].Text = flower is null ? Lang.noneselected : Lang.NameOf(flower.type);
        flowrestxs[row].Text = flower is null ? "" : flower.res.ToText();
    }

    /// <summary>The record of a source flower that is still on the map.</summary>
    Flower? Source(SceneObject? source) =>
        source is null ? null : FlowerManager.GetFlower(source);
}

/*
 * Takes orders for workers and guards, hatches them over time and settles gem finishes, with one
 * set of private methods that take the queue to act on. An order passes Refusal, fills an egg
 * slot, is paid in honey, and starts the Hatching sequence if its queue was empty. Hatching counts
 * seconds and calls Hatch when an egg is due, while a gem finish stops that sequence and hatches
 * the rest in one go. Both paths close through End. The count tomake ties it together: it sets the
 * limits, the time shown, the gem price and what is saved.
 */
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>
/// Breeding: bees ordered one at a time hatch from eggs in the brood chamber, a worker every 15 s and a guard every 30 s of real
/// time, in two queues that share the egg slots. The queues survive restarts and sleeps second by second, and gems hatch one at once.
/// </summary>
public sealed partial class BreedMenu : Resyncing
{
    const int SecondsPerGem = 5, NotificationGrace = 5;

    public required BreedQueue workers, guards;

    /// <summary>The busy mark, shown while a queue runs.</summary>
    public required Widget hourglass;

    BreedQueue[] Queues => [workers, guards];

    public void CreateBee() => Order(workers);

    public void CreateGuard() => Order(guards);

    public void FinishwithGemsCreateBees() => FinishWithGems(workers);

    public void FinishwithGemsCreateGuards() => FinishWithGems(guards);

    public void SpawnNewWorker(bool saveq) => Hatch(workers, saveq);

    public void SpawnNewGuard(bool saveq) => Hatch(guards, saveq);

    void Order(BreedQueue queue)
    {
        SoundFX.MenuClick1();
        if (Refusal(queue) is { } refusal)
        {
            Alerts.ShowAlert(refusal);
            return;
        }

        hourglass.Active = true;
        queue.tomake++;
        AssignPos(queue.Kind);
        queue.counttx.Text = Count(queue);
        // Only the first bee starts a sequence. Later orders just raise tomake, which the running
        // loop reads again on each pass.
        if (queue.tomake == 1)
        {
            (queue.gembutton.Active, queue.timerobj.Active) = (true, true);
            queue.LayEgg();
            queue.hatching = Run(Hatching(queue));
        }

        Running(queue) = true;
        // The save writes tomake, so it comes after the increase.
        Save(queue, starting: true);
        ShowTime(queue);
        Puntos.Add(Counter.Honey, -queue.Price);
        Menus.UpdateResources();
        SaveData.SaveResources();
    }

    /// <summary>
    /// Returns null when the order may go ahead, otherwise the text for the first check that fails.
    /// </summary>
    string? Refusal(BreedQueue queue)
    {
        int living = Puntos[queue.Living];
        if (Puntos[Counter.Honey] < queue.Price)
            return Lang.notenough;
        if (queue.Kind == BeeKind.Guard && Puntos.broodchamberlv < 2)
            return Lang.cantbreedguards;
        // Queued bees count as if already living: with a cap of 10, 8 living and 2 queued refuse
        // the next.
        if (living + queue.tomake >= Puntos.Cap(queue.Living))
            return queue.Kind == BeeKind.Worker ? Lang.maxbeepop : Lang.maxguards;
        // Both queues draw on the same slots, so a chamber at level 1 takes two eggs in all,
        // whatever their kind.
        return workers.tomake + guards.tomake >= EggSlots ? Lang.currentlylaying : null;
    }

    /// <summary>Hatches one bee per whole hatch time, a second at a time in real time.</summary>
    IEnumerator<Wait> Hatching(BreedQueue queue)
    {
        while (queue.tomake > 0)
        {
            queue.counttx.Text = Count(queue);
            ShowTime(queue);
            yield return Engine.Wait.RealSeconds(1);
            queue.CountSecond();
            if (!queue.Hatched)
                continue;

            Hatch(queue, saveq: true);
            queue.tomake--;
            queue.counttx.Text = Count(queue);
            Save(queue, starting: true);
            SaveData.SaveBeePop();
            // Laid at the queue's present second, so the next bee gets a whole hatch time.
            queue.LayEgg();
        }

        End(queue);
    }

    /// <summary>
    /// Leaves tomake alone; lowering it is up to the caller. At the population cap, or with no
    /// pooled unit to be had, it changes nothing.
    /// </summary>
    void Hatch(BreedQueue queue, bool saveq)
    {
        if (Puntos[queue.Living] >= Puntos.Cap(queue.Living) || ObjectPooler.GetPooledObject(queue.PoolTag) is not { } unit)
            return;

        Puntos.Add(queue.Living, 1);
        var place = ClearPos();
        if (queue.Kind == BeeKind.Worker)
        {
            unit.Get<Worker>().InitBorn(place);
            unit.Active = true;
            Puntos.idlebees++;
            Menus.UpdateResources();
            Tutorial.Complete(TutorialStep.BreedWorker);
            Quests.UpdateQWorkers(saveq, 1);
            return;
        }

        unit.Get<Guard>().InitBorn(place);
        unit.Active = true;
        Menus.UpdateResources();
        // The count already includes this guard, so the fifth one passes the test.
        if (Puntos[Counter.Guards] > 4)
            Tutorial.CompleteUpTo(TutorialStep.BreedFiveGuards);
        else
            Tutorial.Complete(TutorialStep.BreedGuard);
        Quests.UpdateQGuards(saveq, 1);
    }

    void FinishWithGems(BreedQueue queue)
    {
        if (Puntos[Counter.Gems] < queue.gemprice)
        {
            Alerts.ShowAlert(Lang.nogems);
            return;
        }

        queue.gembutton.Active = false;
        Puntos.Add(Counter.Gems, -queue.gemprice);
        Puntos.gemsspent += queue.gemprice;
        // Stopped before the loop, so that the sequence can't hatch these same bees too.
        queue.hatching?.Stop();
        for (int bee = queue.tomake; bee > 0; bee--)
            Hatch(queue, saveq: true);
        queue.tomake = 0;
        End(queue);
        Menus.UpdateResources();
        SaveData.SaveGems();
    }

    /// <summary>The queue has nothing left: its display goes, and its record with it.</summary>
    void End(BreedQueue queue)
    {
        queue.hatching?.Stop();
        (queue.tomake, queue.gembutton.Active, queue.timerobj.Active, queue.timertx.Text) = (0, false, false, "");
        // The other queue may still be running, so the mark depends on both counts, with this one
        // already at zero.
        hourglass.Active = workers.tomake + guards.tomake > 0;
        Running(queue) = false;
        Save(queue, starting: false);
        SaveData.SaveBeePop();
    }

    /// <summary>
    /// Also sets the gem price that FinishWithGems charges, so it must run whenever the queue
    /// grows. With a 15 s hatch time, three bees and 10 s left on the first, it shows 15 × 2 + 10 =
    /// 40 s.
    /// </summary>
    void ShowTime(BreedQueue queue)
    {
        int seconds = queue.QueueSeconds;
        queue.timertx.Text = Durations.QueueTime(seconds, Lang);
        queue.gemprice = Durations.GemPrice(seconds, SecondsPerGem);
        queue.gemtx.Text = queue.gemprice.ToText();
    }

    static string Count(BreedQueue queue) => $"x{queue.tomake.ToText()}";

    /// <summary>
    /// Returned by reference, so that callers assign straight to the flag in Puntos.
    /// </summary>
    ref bool Running(BreedQueue queue) => ref queue.Kind == BeeKind.Worker ? ref Puntos.makingworkers : ref Puntos.makingguards;

    void Save(BreedQueue queue, bool starting)
    {
        if (queue.Kind == BeeKind.Worker)
            SaveData.SaveCreateBees(starting, queue.tomake);
        else
            SaveData.SaveCreateGuards(starting, queue.tomake);
    }
}

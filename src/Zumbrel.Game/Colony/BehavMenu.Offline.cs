/*
 * Turns the seconds spent away into loads for the workers on tasks. Nectar and honey share one
 * source flower and pollen has its own; each amount is capped by what the flower holds, stored,
 * and then drained from it with a chance of sap. If anything was gathered, the report kills the
 * workers lost, fills the window and saves.
 */
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

// Offline gathering: after more than ten minutes away, the workers on tasks are credited with what they would have brought in.
public sealed partial class BehavMenu
{
    const int LeastMinutes = 11;
    const double LoadsPerWorkerMinute = 0.25;

    /// <summary>The report: its window, and the honey, nectar, pollen, sap and losses lines.</summary>
    public required Widget idlepanel;
    public required Label honeytx, nectartx, pollentx, saptx, wktx;

    public void CloseWin()
    {
        SoundFX.MenuClick1();
        idlepanel.Active = false;
    }

    /// <summary>Credits the time away to the workers on tasks 1, 2 and 3. Only living workers count, whatever the save said.</summary>
    public void IdleGather(int b1, int b2, int b3)
    {
        // Whole minutes only: 659 seconds give 10 and earn nothing, 660 give 11. The seconds are
        // cleared before any check, so a second call cannot credit them again and a short absence
        // is dropped.
        long minutes = Puntos.secsoff / 60;
        Puntos.secsoff = 0;
        var living = LivingWorkers().GroupBy(worker => worker.changedstatus).ToDictionary(group => group.Key, group => group.Count());
        (b1, b2, b3) = (Living(WorkerTask.Nectar, b1), Living(WorkerTask.Honey, b2), Living(WorkerTask.Pollen, b3));
        if (minutes < LeastMinutes || Puntos[Counter.Workers] <= 0)
            return;

        int lossPercent = Puntos.redsoldierpop switch { <= 0 => 0, <= 3 => 10, _ => 20 };
        int losses = 0, nectar = 0, honey = 0, pollen = 0, saps = 0;
        if (Source(Puntos.sourceflower) is { } flower && Puntos.honeychamberlv >= 2 && Puntos.nectarchamberlv >= 2)
        {
            nectar = Loads(b1);
            honey = Loads(b2);
            if (nectar + honey > flower.res)
            {
                // Scales nectar to its share of what the flower has left, and honey takes the
                // remainder so that the two add up to exactly that. With 30 nectar, 10 honey and
                // 20 left, nectar becomes 15 and honey 5.
                nectar = (int)MathF.Floor((float)nectar / (nectar + honey) * 100 * flower.res / 100);
                honey = flower.res - nectar;
            }

            if (nectar + honey > 0)
            {
                Puntos.Store(Counter.Honey, honey);
                Puntos.Store(Counter.Nectar, nectar);
                saps += Drain(flower, nectar + honey);
            }
        }

        if (Source(Puntos.sourcepollen) is { } pollenFlower && Puntos.broodchamberlv >= 2 && Puntos.pollenchamberlv >= 2 && b3 >= 1)
        {
            pollen = Math.Clamp(Loads(b3), 0, Math.Max(0, pollenFlower.res));
            if (pollen > 0)
            {
                Puntos.Store(Counter.Pollen, pollen);
                saps += Drain(pollenFlower, pollen);
            }
        }

        // Losses take effect only through the report, so an absence that gathered nothing costs no
        // workers.
        if (nectar + honey + pollen > 0)
            Report(losses, honey, nectar, pollen, saps);

        int Living(WorkerTask task, int saved) => Math.Min(saved, living.GetValueOrDefault(task));

        int Loads(int workers)
        {
            if (workers < 1)
                return 0;
            // Rounded down for each task separately: at 10 percent, 9 workers lose none and 10
            // lose one.
            losses += workers * lossPercent / 100;
            // Three workers over 60 minutes bring 45 loads. Halves go to the even number, so 4.5
            // gives 4 and 5.5 gives 6.
            return (int)Math.Round(Math.Max(0, minutes * workers) * LoadsPerWorkerMinute, MidpointRounding.ToEven);
        }
    }

    /// <summary>Takes the loads from a flower, with a chance of sap for each; tells how many saps were found.</summary>
    int Drain(Flower flower, int loads)
    {
        flower.res -= loads;
        int saps = 0;
        for (int roll = 0; roll < loads; roll++)
        {
            // The roll runs from 1 to 100, which makes sapmult a chance in percent for each load.
            if (Dice.Next(1, 101) > Puntos.sapmult)
                continue;

            FlowerManager.SapGetter(flower.obj);
            Puntos.totalsap++;
            saps++;
        }

        if (flower.res <= 0)
            FlowerManager.DepleteFlower(flower.obj);
        return saps;
    }

    void Report(int losses, int honey, int nectar, int pollen, int saps)
    {
        // Written before the loop below, which counts losses down.
        wktx.Text = losses == 0 ? "" : Lang.beeslost + losses.ToText();
        foreach (var unit in Scene.Tagged(Field.Tags.Worker).ToList())
        {
            if (losses <= 0)
                break;

            var worker = unit.Get<Worker>();
            // Idle workers are spared, as the losses were worked out from those on tasks.
            if (worker.changedstatus == WorkerTask.Idle)
                continue;

            worker.Die();
            worker.ForceNoTx();
            losses--;
        }

        (honeytx.Text, nectartx.Text, pollentx.Text, saptx.Text) = (X(honey), X(nectar), X(pollen), X(saps));
        idlepanel.Active = true;
        Menus.UpdateResources();
        SaveData.SaveResources();

        static string X(int amount) => $"x{amount.ToText()}";
    }
}

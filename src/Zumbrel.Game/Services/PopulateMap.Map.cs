using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;
using Zumbrel.Online;
using static Zumbrel.Game.Services.TreeValue;

namespace Zumbrel.Game.Services;

public sealed partial class PopulateMap
{
    /// <summary>Resumes each chamber's running upgrade from the second at which it started.</summary>
    void LoadTimers(Snapshot chambers)
    {
        long now = Puntos.ClockSecond;
        foreach (var chamber in Chambers.InOrder)
        {
            var time = chambers.Child(SaveTree.Key(chamber)).Child("time");
            long start = time.Exists ? Long(time) : 0;
            int level = Puntos.Level(chamber);
            if (start <= 0 || Puntos.nettime <= 0 || level >= Puntos.MaxChamberLevel)
                continue;

            int length = Puntos.UpgradeTime(chamber, level);
            var countdown = Puntos.Upgrade(chamber);
            countdown.Begin(Clock.Game, length, elapsed: Math.Clamp(now - start, 1, length));
            (countdown.StartSecond, countdown.Resumed) = (start, true);
        }

        BarStep();
    }

    /// <summary>The wild creature where it was, or the wait for the next. A tree without one gets a new game's first creature.</summary>
    void LoadMapCreature(Snapshot node)
    {
        if (!node.Exists)
        {
            CreatureManager.PlaceFirstCreature();
            return;
        }

        string text = Unquoted(node);
        if (text.Length < 2)
            return;

        switch (WildCreatureRecord.Parse(text))
        {
            case WildCreatureRecord.Gone gone:
                Puntos.creaturetimelast = gone.Second;
                if (Puntos.ClockSecond - gone.Second > Puntos.creaturetimer && Puntos.nettime > 0)
                {
                    CreatureManager.SpawnFree();
                }
                else
                {
                    Timers.ShowCreatureTimer();
                }

                break;
            case WildCreatureRecord.OnMap wild:
                Puntos.mapcr = CreatureManager.NewRecord(wild.Type, (int)wild.Sap, 0, 1, wild.Attack, wild.Defence, wild.Health, lineup: false);
                var creature = SaveData.crs[(int)wild.Type - 1];
                creature.Object.Position = new(wild.X, wild.Y);
                creature.Active = true;
                creature.hp = wild.HitPoints;
                break;
        }
    }

    /// <summary>The flowers where they were, with their guards. A tree without flowers gets a new game's meadow.</summary>
    void LoadFlowers(Snapshot node)
    {
        string text = node.Exists ? Unquoted(node) : "";
        if (text.Length <= 1)
        {
            FlowerManager.SpawnInitialFlowers();
            return;
        }

        // Each flower goes to the meadow, which adds it to the flowers with its object, its guards and its sap.
        foreach (var flower in FlowerRecord.ParseList(text))
            FlowerManager.Replant(flower);
    }

    /// <summary>The breeding queues go on from the second of their last save.</summary>
    void LoadCreateBeeTimers(Snapshot queues)
    {
        foreach (string queue in (string[])["B", "G"])
        {
            if (!queues.HasChild(queue))
                continue;

            var record = QueueRecord.Parse(Unquoted(queues.Child(queue)));
            if (record.Second <= 0 || Puntos.nettime <= 0)
                continue;

            if (queue == "B")
                BreedMenu.FromPopulateMap(record.BeesLeft, Puntos.ClockSecond - record.Second);
            else
                BreedMenu.FromPopulateMapGuard(record.BeesLeft, Puntos.ClockSecond - record.Second);
        }
    }

    /// <summary>The enemy colony as it was, a new one once the wait after a conquest is over, or a first one.</summary>
    void LoadRedBees(Snapshot colony)
    {
        if (!colony.Exists)
        {
            RedBeeManager.SpawnRedAntsFirstTime();
            return;
        }

        var population = colony.HasChild("Pop") ? PopulationRecord.Parse(Unquoted(colony.Child("Pop"))) : (PopulationRecord?)null;
        if (colony.HasChild("LastKill"))
        {
            Puntos.wasptimelast = NumberText.ParseLong(Unquoted(colony.Child("LastKill")));
            if (Puntos.wasptimelast == 0 && population is { } living)
            {
                (Puntos.redworkerpop, Puntos.redsoldierpop) = (living.Workers, living.Guards);
                RedBeeManager.RecoverRedAnts();
            }
            else if (Puntos.wasptimelast != 0 && (Puntos.ClockSecond - Puntos.wasptimelast <= Puntos.wasptimer || Puntos.nettime <= 0))
            {
                Timers.ShowWaspTimer();
            }
            else
            {
                RedBeeManager.SpawnRedAnts();
            }

            return;
        }

        if (population is { } saved)
            (Puntos.redworkerpop, Puntos.redsoldierpop) = (saved.Workers, saved.Guards);
        if (Puntos.redworkerpop + Puntos.redsoldierpop > 0 && population is not null)
            RedBeeManager.RecoverRedAnts();
        else
            RedBeeManager.SpawnRedAnts();
    }
}

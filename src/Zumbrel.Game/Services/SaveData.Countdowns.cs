using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;

namespace Zumbrel.Game.Services;

public sealed partial class SaveData
{
    /// <summary>Saves the wild creature on the map, or, when none is out, the second at which the last one left.</summary>
    public void SaveMapCreature()
    {
        if (tree is null)
            return;

        SaveSrvTime();
        if (Puntos.mapcr is { } creature)
        {
            var wild = crs[(int)creature.type - 1];
            var place = wild.Object.Position;
            Node("MapCreature")?.Set($"{new WildCreatureRecord.OnMap(
                creature.type, (FlowerKind)creature.sap, place.X, place.Y, creature.atk, creature.def, creature.hp, wild.hp)}");
            Timers.RefreshInfo();
        }
        else
        {
            long second = Puntos.ClockSecond;
            Node("MapCreature")?.Set($"{new WildCreatureRecord.Gone(second)}");
            Puntos.creaturetimelast = second;
            Timers.ShowCreatureTimer();
        }
    }

    /// <summary>Saves the start of a chamber's upgrade, or its end, and brings the server clock up to date.</summary>
    public void SaveTimes(int chamber, bool starting)
    {
        SaveTimesNew(chamber, starting);
        SaveSrvTime();
    }

    public void SaveTimesNew(int chamber, bool starting)
    {
        if (tree is null || chamber is < 0 or > (int)Chamber.Propolis)
            return;

        var node = Node($"Chambers/{SaveTree.Key((Chamber)chamber)}/time");
        if (!starting)
        {
            node?.Set(0);
            return;
        }

        long second = Puntos.ClockSecond;
        node?.Set(second);
        ColonyMenu.SaveStartTime(chamber, second);
    }

    public void SaveCreateBees(bool starting, int bees) => SaveQueue("B", starting, bees);

    public void SaveCreateGuards(bool starting, int bees) => SaveQueue("G", starting, bees);

    /// <summary>The first save of a new account. A guest's game stays new, so that every visit of the main scene sets one up.</summary>
    public void InitialWrite()
    {
        if (tree is null)
            return;

        Node("Dailies/Tokens")?.Set(Puntos[Counter.BattleTokens]);
        Node("Dailies/CurrentDay")?.Set(Puntos.DayNumber);
        Puntos.firsttimer = false;
        SaveChambers();
        SaveResources();
        SaveBeePop();
        SaveFlowers();
    }

    /// <summary>A queue that empties loses its node; a started one stores when, and how many bees are still ordered.</summary>
    void SaveQueue(string queue, bool starting, int bees)
    {
        if (tree is null)
            return;

        SaveSrvTime();
        long second = Puntos.ClockSecond;
        var node = Node($"Bees/Create/{queue}");
        if (!starting)
        {
            node?.Remove();
            return;
        }

        node?.Set($"{new QueueRecord(second, bees)}");
        BreedMenu.SaveStartTime(queue == "B" ? 1 : 2, second);
    }
}

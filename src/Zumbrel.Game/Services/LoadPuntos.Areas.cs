using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;
using Zumbrel.Online;
using static Zumbrel.Game.Services.TreeValue;

namespace Zumbrel.Game.Services;

public sealed partial class LoadPuntos
{
    /// <summary>The areas in their order, each with its load error code. An area without a node is read whatever the tree holds.</summary>
    IEnumerable<Area> Areas(Snapshot tree) =>
    [
        new(1, "Chambers", ReadChambers, After: () =>
        {
            CheckNickname?.Invoke();
            BarStep?.Invoke();
        }),
        new(2, "Resources", node => Resource.Restore(key => UnmarkedInt(node.Child(key)), Puntos), BarStep),
        new(3, "Inventory", ReadInventory, BarStep),
        new(4, "Creatures", ReadCreatures, BarStep),
        new(5, "Tutorial", node => Puntos.tutindexcompleted = Int(node), BarStep),
        new(6, "Saps", node => SapRecord.Restore(Unquoted(node), Puntos), BarStep),
        new(7, "Bees/Pop", ReadPopulation, BarStep),
        new(8, "Quests", ReadQuests),
        new(9, null, _ => ReadPerks(tree.Child("Perks"))),
        new(10, "Stats", node => Stats.Restore(node.HasChild, key => UnquotedInt(node.Child(key)), Puntos)),
        new(11, "Dailies", node => ReadDailies(node, tree.At("Event/Xmas1"))),
        new(19, "Bees/Behavs", ReadTasks),
    ];

    void ReadChambers(Snapshot chambers)
    {
        BarStep?.Invoke();
        foreach (var chamber in Chambers.InOrder)
            Puntos.Level(chamber) = Math.Clamp(Int(chambers.Child(SaveTree.Key(chamber)).Child("lv")), 0, Puntos.MaxChamberLevel);
    }

    void ReadInventory(Snapshot node)
    {
        string text = Unquoted(node);
        Puntos.inv.Clear();
        Puntos.loadedinv.Clear();
        Puntos.loadedinv.AddRange(InventoryRecord.Parse(text));
    }

    void ReadCreatures(Snapshot node)
    {
        string text = Unquoted(node);
        Puntos.creatures.Clear();
        Puntos.loadedcreatures.Clear();
        Puntos.loadedcreatures.AddRange(CollectionRecord.Parse(text));
    }

    void ReadPopulation(Snapshot node)
    {
        var population = PopulationRecord.Parse(Unquoted(node));
        Puntos[Counter.Workers] = population.Workers;
        Puntos[Counter.Guards] = population.Guards;
    }

    /// <summary>The children come in the database's order; those read before a damaged one keep their progress.</summary>
    void ReadQuests(Snapshot quests)
    {
        foreach (var child in quests.Children)
        {
            var record = QuestRecord.Parse(Unquoted(child));
            var quest = Puntos.misiones[NumberText.ParseInt(child.Key.Trim('"'))];
            (quest.amm, quest.status) = (record.Progress, record.Status);
        }
    }

    /// <summary>A tree without perks still takes the bonuses of the starting levels.</summary>
    void ReadPerks(Snapshot perks)
    {
        foreach (var child in perks.Children)
        {
            int level = Int(child);
            Puntos.mejoras[NumberText.ParseInt(child.Key.Trim('"'))].lv = level;
        }

        Puntos.ApplyPerks();
    }

    void ReadDailies(Snapshot dailies, Snapshot calendar)
    {
        Puntos[Counter.BattleTokens] = UnmarkedInt(dailies.Child("Tokens"));
        if (dailies.HasChild("Skins"))
            SkinRecord.Restore(Unquoted(dailies.Child("Skins")), Puntos);
        if (dailies.HasChild("Crmax"))
            Puntos.crmax = UnquotedInt(dailies.Child("Crmax"));
        if (dailies.HasChild("Blue"))
            Puntos.bluebees = UnquotedInt(dailies.Child("Blue"));
        if (dailies.HasChild("DPack"))
            Puntos.dpack = UnquotedInt(dailies.Child("DPack"));
        if (calendar.HasChild("BD"))
        {
            Puntos.xmasday = Int(calendar.Child("BD"));
            Puntos.xmasdayclaimed = Int(calendar.Child("BDClaim"));
        }
    }

    void ReadTasks(Snapshot node)
    {
        var tasks = TaskRecord.Parse(Unquoted(node));
        (Puntos.idlebees, Puntos.behav1, Puntos.behav2, Puntos.behav3) = (tasks.Idle, tasks.Nectar, tasks.Honey, tasks.Pollen);
    }

    /// <param name="Node">The area's path in the tree; null for an area read also when it is absent.</param>
    /// <param name="After">What follows the area, whether it was there, read or damaged.</param>
    sealed record Area(int Code, string? Node, Action<Snapshot> Read, Action? After = null);
}

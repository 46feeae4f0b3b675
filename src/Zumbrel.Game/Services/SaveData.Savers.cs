using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;

namespace Zumbrel.Game.Services;

public sealed partial class SaveData
{
    /// <summary>The smallest number of flowers worth saving: fewer is a map being refilled, not the player's.</summary>
    const int FewestFlowers = 3;

    public void SaveBeePop() => Node("Bees/Pop")?.Set($"{new PopulationRecord(Puntos[Counter.Workers], Puntos[Counter.Guards])}");

    public void SaveBehavs() => Node("Bees/Behavs")?.Set($"{new TaskRecord(Puntos.idlebees, Puntos.behav1, Puntos.behav2, Puntos.behav3)}");

    /// <summary>Every resources save also saves the inventory and marks the player as active now.</summary>
    public void SaveResources()
    {
        Node("Resources")?.SetJson(Resource.Of(Puntos).ToJson());
        Node("pInfo/Spent")?.Set(Puntos.gemsspent);
        Node("Dailies/Blue")?.Set(Puntos.bluebees);
        Node("Dailies/log")?.Set(Puntos.ClockSecond);
        SaveInv();
    }

    public void SaveSaps() => Node("Saps")?.Set(SapRecord.Format(Puntos));

    public void SaveRedBees() => Node("RedBees/Pop")?.Set($"{new PopulationRecord(Puntos.redworkerpop, Puntos.redsoldierpop)}");

    public void SaveStats() => Node("Stats")?.SetJson(Stats.Of(Puntos).ToJson());

    public void SaveChambers()
    {
        foreach (var chamber in Chambers.InOrder)
            Node($"Chambers/{SaveTree.Key(chamber)}/lv")?.Set(Puntos.Level(chamber));
    }

    public void SaveDailies() => Node("Dailies/Q")?.Set(DailyRecord.Format(Puntos.diariasix.Select(kind =>
        new DailyRecord(Puntos.diariascompleted, kind, Puntos.Daily(kind).status, Puntos.Daily(kind).amm, Puntos.Daily(kind).quant))));

    /// <summary>Waits while the inventory read at start-up has yet to be merged, or it would be saved as empty.</summary>
    public void SaveInv()
    {
        if (savinginv || Puntos.loadedinv.Count > 0 || Node("Inventory") is not { } node)
            return;

        savinginv = true;
        node.Set(InventoryRecord.Format(Puntos.inv));
        savinginv = false;
    }

    public void SaveCreatures()
    {
        if (savingcreatures || Node("Creatures") is not { } node)
            return;

        savingcreatures = true;
        node.Set(CollectionRecord.Format(Puntos.creatures));
        savingcreatures = false;
    }

    /// <summary>Claims a day of the holiday calendar, also for a guest, and saves it.</summary>
    public void SaveXmas1Daily()
    {
        Puntos.xmasday++;
        Node("Event/Xmas1/BD")?.Set(Puntos.xmasday);
        Node("Event/Xmas1/BDClaim")?.Set(Puntos.xmasdayclaimed);
        Puntos.xmasdayimg++;
    }

    public void SaveSkins() => Node("Dailies/Skins")?.Set(SkinRecord.Format(Puntos));

    public void SavePheroDailies()
    {
        Node("Dailies/Tokens")?.Set(Puntos[Counter.BattleTokens]);
        SaveSrvTime();
    }

    public void SaveCrMax() => Node("Dailies/Crmax")?.Set(Puntos.crmax);

    public void SaveDailyPack() => Node("Dailies/DPack")?.Set(Puntos.dpack);

    public void SaveTutorial() => Node("Tutorial")?.Set(Puntos.tutindexcompleted);

    public void SavePerks(int perk) => Node($"Perks/{perk.ToText()}")?.Set(Puntos.mejoras[perk].lv);

    public void SaveQuests(int quest)
    {
        var progress = Puntos.misiones[quest];
        Node($"Quests/{quest.ToText()}")?.Set($"{new QuestRecord(progress.amm, progress.status)}");
    }

    /// <summary>Saves the flowers, unless the list is too short or changes while its text is made: the stored map is then kept.</summary>
    public void SaveFlowers()
    {
        if (Node("MapFlowers") is not { } node || Puntos.flowers.Count < FewestFlowers || savingflower)
            return;

        savingflower = true;
        int count = Puntos.flowers.Count;
        var records = Puntos.flowers.Select(FlowerRecordOf).ToList();
        string text = FlowerRecord.Format(records);
        if (records.Count == count && Puntos.flowers.Count == count && text.Length > 5)
            node.Set(text);
        savingflower = false;
    }

    FlowerRecord FlowerRecordOf(Flower flower)
    {
        var source = flower.source == FlowerYield.Nectar ? Puntos.sourceflower : Puntos.sourcepollen;
        return new(flower.type, flower.source, flower.locx, flower.locy, flower.res, flower.enemies, flower.enemytype, flower.obj == source);
    }
}

/*
 * Supports a round trip of the saved state: Fill sets recognisable values, Store sends them
 * through the savers, and Fingerprint turns a state into text, so that two states can be compared
 * as strings. The three share nothing but the Puntos passed in, and Fill has to come before Store.
 * A field added to the saved state needs a place in Fill and Fingerprint, and its saver in Store,
 * or its loss goes unnoticed.
 */
namespace Zumbrel.Testing;

/// <summary>A game state in which every field that the save tree reader restores holds a value of its own, none a default.</summary>
public static class FilledState
{
    public static void Fill(Puntos p)
    {
        // Gives 100, 107, 114 and so on, so that two counters swapped on the way show up as a
        // difference.
        foreach (var (index, counter) in Enum.GetValues<Counter>().Index())
            p[counter] = 100 + 7 * index;
        (p.broodchamberlv, p.nectarchamberlv, p.honeychamberlv, p.pollenchamberlv, p.waxchamberlv, p.propchamberlv) = (6, 5, 7, 4, 3, 2);
        // Items and creatures are added to what the state already has, so a second call would
        // double them.
        p.inv.AddRange([new(3, 12), new(21, 4), new(27, 1)]);
        p.creatures.AddRange(
        [
            new(CreatureType.CrabSpider, 2, 3, 7, 11, 4, 9, lineup: true),
            new(CreatureType.Hornet, 9, 0, 12, 15, 15, 0, lineup: false),
        ]);
        // Sets the first, the 41st and the last quest, each with another status; the list needs at
        // least 41 entries.
        p.tutindexcompleted = 9;
        (p.misiones[0].amm, p.misiones[0].status) = (1, QuestStatus.Claimed);
        (p.misiones[40].amm, p.misiones[40].status) = (17, QuestStatus.Claimable);
        (p.misiones[^1].amm, p.misiones[^1].status) = (3, QuestStatus.InProgress);
        // The levels repeat as 1, 4, 7, so neighbouring perks always differ.
        foreach (var (index, perk) in p.mejoras.Index())
            perk.lv = 1 + (index * 3 % 9);
        // Has to follow the loop, so that it works from the new levels.
        p.ApplyPerks();
        (p.playerdeaths, p.workerslost, p.guardsdeaths, p.creaturesdefeated, p.waspskilled, p.bumbskilled) = (1, 2, 3, 4, 5, 6);
        (p.pvpwins, p.pvploses, p.botwins, p.botloses, p.drewarded, p.pherocrafted) = (7, 8, 9, 10, 11, 12);
        (p.totalsap, p.redworkerskilled, p.redguardskilled, p.redqueenskilled, p.pvpoffwins, p.pvpoffloses) = (13, 14, 15, 16, 17, 18);
        p.gemsspent = 650;
        (p.skinsel, p.skinsunlocked[2], p.skinsunlocked[5]) = (2, 1, 1);
        (p.crmax, p.bluebees, p.dpack, p.xmasday, p.xmasdayclaimed) = (25, 4, 1, 3, 5);
        (p.idlebees, p.behav1, p.behav2, p.behav3) = (2, 5, 3, 1);
    }

    /// <summary>Has every saver of the areas that the reader reads store the state.</summary>
    public static void Store(Zumbrel.Game.Services.SaveData save, Puntos p)
    {
        save.SaveChambers();
        save.SaveResources();
        save.SaveCreatures();
        save.SaveTutorial();
        save.SaveSaps();
        save.SaveBeePop();
        // Quests and perks are saved one by one by index, including the quests that Fill leaves
        // alone.
        foreach (int quest in Enumerable.Range(0, p.misiones.Count))
            save.SaveQuests(quest);
        foreach (int perk in Enumerable.Range(0, p.mejoras.Count))
            save.SavePerks(perk);
        save.SaveStats();
        save.SavePheroDailies();
        save.SaveSkins();
        save.SaveCrMax();
        save.SaveDailyPack();
        // Lowers the day just before its saver runs, from 3 to 2 after Fill. The change is made to
        // the caller's state, so it matters whether a fingerprint is taken before or after this
        // method.
        p.xmasday--;
        save.SaveXmas1Daily();
        save.SaveBehavs();
    }

    /// <summary>All that the reader restores, as one text to compare. The inventory and the collection count wherever they wait.</summary>
    public static string Fingerprint(Puntos p) => string.Join(
        "\n",
        string.Join(' ', Enum.GetValues<Counter>().Where(counter => counter != Counter.Rating).Select(counter => p[counter])),
        $"{p.broodchamberlv} {p.nectarchamberlv} {p.honeychamberlv} {p.pollenchamberlv} {p.waxchamberlv} {p.propchamberlv}",
        string.Join(' ', p.inv.Concat(p.loadedinv).Select(item => $"{item.id}x{item.amm}")),
        string.Join(' ', p.creatures.Concat(p.loadedcreatures).Select(c => $"{c.type}/{c.sap}/{c.xp}/{c.lv}/{c.atk}/{c.def}/{c.hp}/{c.lineup}")),
        $"{p.tutindexcompleted} {p.nickname} {p.gemsspent}",
        string.Join(' ', p.misiones.Select(quest => $"{quest.amm}{quest.status}")),
        string.Join(' ', p.mejoras.Select(perk => perk.lv)),
        $"{p.sapmult} {p.maxguardlimit}",
        Zumbrel.Game.State.Records.Stats.Of(p).ToJson(),
        $"{p.skinsel} {string.Join(' ', p.skinsunlocked)} {p.crmax} {p.bluebees} {p.dpack} {p.xmasday} {p.xmasdayclaimed}",
        $"{p.idlebees} {p.behav1} {p.behav2} {p.behav3}");
}

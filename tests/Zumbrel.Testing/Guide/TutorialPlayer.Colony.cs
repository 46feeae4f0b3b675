using Zumbrel.Game.Colony;

namespace Zumbrel.Testing.Guide;

// The colony's side of the tutorial: breeding, tasks, chambers and crafting, all through the menus.
public sealed partial class TutorialPlayer
{
    /// <summary>The longest that the colony may take to gather what a goal needs, in seconds of game time.</summary>
    const double Harvest = 4 * 3600, Upkeep = 30;

    /// <summary>Workers lost when the player last looked into it.</summary>
    int lostSeen;

    Puntos Puntos => game.Puntos;

    void RaiseBroodChamber()
    {
        BreedWorkers();
        Assign(nectar: 0, pollen: 0);
        Build(Chamber.Nectar);
        BreedWorkers();
        Assign(nectar: 2, pollen: 0);
        Build(Chamber.Pollen);
        while (Puntos[Counter.Pollen] < Puntos.broodupgradecost3[1])
            FetchPollen();
        Build(Chamber.Brood);
        Earn(() => Puntos.broodchamberlv >= 2, "the brood chamber's second level");
    }

    void BreedGuards(int count)
    {
        if (Puntos.behav1 > 0)
            Assign(nectar: 0, pollen: 0);
        var breeding = game.Get<BreedMenu>();
        while (Puntos[Counter.Guards] < count)
        {
            Earn(() => Puntos[Counter.Honey] >= breeding.guards.Price, "honey for a guard");

            // As many at once as the honey pays for and the brood chamber has room for.
            Open("bee", "bee panel");
            do
                game.Click("breed-guard");
            while (Puntos[Counter.Honey] >= breeding.guards.Price && Puntos[Counter.Guards] + breeding.guards.tomake < count
                && breeding.workers.tomake + breeding.guards.tomake < Puntos.broodchamberlv + 1);
            Earn(() => breeding.guards.tomake == 0, "the guards to hatch");
        }
    }

    /// <summary>Orders workers up to the honey chamber's room for them.</summary>
    void BreedWorkers()
    {
        var breeding = game.Get<BreedMenu>();
        while (Puntos[Counter.Workers] + breeding.workers.tomake < Puntos.Cap(Counter.Workers))
        {
            Earn(() => Puntos[Counter.Honey] >= 1, "honey for a worker");
            Open("bee", "bee panel").Click("breed-worker");
            Earn(() => breeding.workers.tomake + breeding.guards.tomake < Puntos.broodchamberlv + 1, "an egg slot");
        }

        Earn(() => breeding.workers.tomake == 0, "the workers to hatch");
        CloseWindows();
    }

    /// <summary>Puts so many workers on nectar and on pollen, and the rest on honey.</summary>
    void Assign(int nectar, int pollen)
    {
        Open("bee", "bee panel").Click("clear-tasks");
        for (int i = 0; i < nectar; i++)
            game.Click("plus-nectar");
        for (int i = 0; i < pollen; i++)
            game.Click("plus-pollen");
        game.Click("max-honey").Click("confirm-tasks");
    }

    /// <summary>Waits for what the chamber's next level costs, orders it, and waits for it to be built.</summary>
    void Build(Chamber chamber)
    {
        int level = Puntos.Level(chamber);
        var cost = Puntos.UpgradeCost(chamber, level);
        Earn(() => cost.All(Puntos.CanPay), $"the price of the {chamber} chamber");
        Open("hive", "hive panel").Click($"{chamber}-tab".ToLowerInvariant()).Click("upgrade");
        CloseWindows();
        Earn(() => Puntos.Level(chamber) > level, $"the {chamber} chamber's level {level + 1}");
    }

    void CraftPheromone()
    {
        int kind = Enumerable.Range(0, 3).First(sap => Puntos[Counter.Sap1 + sap] >= 2);
        string sap = (11 + kind).ToText();
        Open("craft", "craft panel").Click("crafting-tab").Drag(sap, "slot 1").Drag(sap, "slot 2").Click("craft-button").Wait(0.5);
        CloseWindows();
    }

    /// <summary>Brings a second creature with a pheromone and catches it, and builds the chambers up to the propolis chamber.</summary>
    void PrepareForBattle()
    {
        if (Puntos.creatures.Count < 2)
        {
            Earn(() => Puntos.mapcr is null, "a free meadow");
            var pheromone = Puntos.inv.First(item => item.id is >= 21 and <= 29);
            Open("craft", "craft panel").Click("inventory-tab").Click($"item-{pheromone.id.ToText()}").Click("use-item");
            CloseWindows();
            BreedGuards(Puntos.Cap(Counter.Guards));
            Capture(Puntos.mapcr!.type);
        }

        // The pollen workers need a flower that no wasp guards.
        while (Guarding(FlowerKind.MorningGlory) is [var wasp, ..])
        {
            BreedGuards(5);
            Drive(wasp);
        }
        ChooseSource(FlowerKind.MorningGlory);
        Assign(nectar: 1, pollen: 2);
        Build(Chamber.Wax);
        for (int batch = 0; batch < 100 && Puntos[Counter.Wax] < Puntos.propupgradecost4[0]; batch++)
        {
            Earn(() => Puntos[Counter.Honey] >= 5 && Puntos[Counter.Pollen] >= 5, "honey and pollen for wax");

            // A message that comes up in the middle is answered, and the batch made again.
            Attempt(() => Open("craft", "craft panel").Click("crafting-tab").Drag("1", "slot 1").Drag("3", "slot 2").Click("craft-button").Wait(0.5));
            CloseWindows();
        }

        Build(Chamber.Propolis);
    }

    void FormTeam()
    {
        Open("craft", "craft panel").Click("creatures-tab");
        foreach (var creature in Puntos.creatures.Where(creature => !creature.lineup).ToList())
            game.Drag($"card {creature.type}".ToLowerInvariant(), "free slot");
        CloseWindows();
    }

    /// <summary>Plays on while the colony works, answering what comes up, until a goal is reached.</summary>
    void Earn(Func<bool> goal, string what)
    {
        for (double waited = 0; waited < Harvest; waited += Upkeep)
        {
            int steps = 0;
            if (Within(() => AnsweringEachSecond(ref steps) && goal(), Upkeep))
                return;

            Tend();
        }

        var source = Puntos.sourceflower is { } flower ? game.Get<Game.Field.FlowerManager>().GetFlower(flower)?.type.ToString() : "none";
        throw new PlayException(
            $"The colony never came to {what}: {Puntos[Counter.Workers]} workers, {Puntos.behav1}/{Puntos.behav2}/{Puntos.behav3} on tasks, " +
            $"{Puntos.idlebees} idle, honey {Puntos[Counter.Honey]}, nectar {Puntos[Counter.Nectar]}, source {source}.");
    }

    /// <summary>What a player sees to now and then: a source that has run dry, and workers lost or newly hatched.</summary>
    void Tend()
    {
        ClaimMissions();
        if (Puntos.sourceflower is null && Puntos.behav1 + Puntos.behav2 > 0)
        {
            // A bee that dies on the way tries again at the next look.
            Recover();
            Attempt(() => ChooseSource(FlowerKind.Rose));
        }

        var breeding = game.Get<BreedMenu>();

        // With every worker lost and no honey to breed another, the bee makes the honey herself.
        if (Puntos[Counter.Workers] + breeding.workers.tomake == 0 && Puntos[Counter.Honey] < 1)
        {
            Recover();
            Attempt(() =>
            {
                Gather(FlowerKind.Rose);
                GoHome();
                Store(Bee.home.honeych);
            });
        }

        if (Puntos[Counter.Workers] + breeding.workers.tomake < Puntos.Cap(Counter.Workers) && Puntos[Counter.Honey] >= 1
            && breeding.workers.tomake + breeding.guards.tomake < Puntos.broodchamberlv + 1)
        {
            Open("bee", "bee panel").Click("breed-worker");
            CloseWindows();
        }

        if (Puntos.idlebees > 0 && breeding.workers.tomake == 0)
            Assign(Puntos.behav1, Puntos.behav3);

        // Workers that die on their way meet the red colony's guards, which the bee's escort can fight off.
        if (Puntos.workerslost > lostSeen)
        {
            if (Puntos[Counter.Guards] >= SmallestEscort && Raiders().Count > 0)
                FightOff();
            lostSeen = Puntos.workerslost;
        }
    }

    /// <summary>Claims what the missions have earned, as the guide asks at the brood chamber; wax waits for its chamber.</summary>
    void ClaimMissions()
    {
        var earned = Puntos.misiones.Index()
            .Where(entry => entry.Item.status == QuestStatus.Claimable && (entry.Item.rewardid != QuestReward.Wax || Puntos.waxchamberlv > 0))
            .Select(entry => $"quest-{entry.Index.ToText()}/claim")
            .ToList();
        if (earned.Count == 0)
            return;

        Open("missions", "missions panel");
        foreach (string claim in earned)
        {
            // The list opens at its top, and is scrolled down to a mission further on.
            game.Click("story-tab").Wait(0.2);
            for (int notch = 0; notch < 80 && !game.CanClick(claim); notch++)
                game.Wheel("quests", -1).Wait(0.2);
            if (game.CanClick(claim))
                game.Click(claim);
        }

        CloseWindows();
    }

    TestGame Open(string menu, string panel)
    {
        Answer();
        Listen();
        if (!game.IsShown(panel))
        {
            CloseWindows();
            game.Click(menu);
        }

        return game;
    }
}

/*
 * Pictures the colony's chambers, bee tasks, missions and perks, and the workers in and near the
 * nest. Many shots start from Stocked, which enters the main scene with chambers and stocks
 * filled, and then click their way on. Others write the progress they show into the save, or fill
 * a panel by hand, so that nothing has to be played through.
 */
using Zumbrel.Game.Colony;
using Zumbrel.Game.Field;

namespace Zumbrel.Testing.Shots;

sealed class ColonyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("colony-chambers", game => game.EnterMain().Click("hive")),
        new("colony-chambers-upgrading", game => Stocked(game).Click("hive").Click("pollen-tab").Click("upgrade").Wait(2)),
        new("colony-chambers-max", game => game.EnterMain(state => state.waxchamberlv = Puntos.MaxChamberLevel).Click("hive").Click("wax-tab")),
        new("colony-bees", Bees),
        new("colony-offline", Offline),
        new("colony-missions", game => game.EnterMain(Progress).Click("missions")),
        new("colony-dailies", Dailies),
        new("colony-perks", game => game.EnterMain(state => state.mejoras[2].lv = 10).Click("perks")),
        new("colony-perk-question", game => Stocked(game).Click("perks").Click("perk-4/upgrade")),
        new("units-brood", Brood),
        new("units-foragers", Foragers),
    ];

    static TestGame Stocked(TestGame game) => game.EnterMain(state =>
    {
        // Level returns a reference, so the assignment writes the level into the save itself.
        foreach (var chamber in Enum.GetValues<Chamber>())
            state.Level(chamber) = 3;
        foreach (var stock in Counters.Stocks)
            state[stock] = 180;
        state[Counter.Gems] = 120;
    });

    static void Progress(Puntos state)
    {
        state.misiones[0].status = QuestStatus.Claimable;
        state.misiones[0].amm = 1;
        state.misiones[2].amm = 1;
        state.misiones[13].amm = 3;
    }

    static void Bees(TestGame game)
    {
        Stocked(game);
        // The four workers and the idle count go together: the three plus clicks below hand out
        // three of the four, two to honey and one to pollen.
        for (int i = 0; i < 4; i++)
            game.AddWorker();
        game.Puntos.idlebees = 4;
        game.Click("bee").Click("plus-honey").Click("plus-honey").Click("plus-pollen");
        game.Click("breed-worker").Click("breed-worker").Click("breed-guard").Wait(3);
    }

    static void Offline(TestGame game)
    {
        // No absence is played out. The save says three hours, 3 * 3600 = 10,800 seconds, while
        // the panel's texts are written by hand and the panel is switched on directly.
        game.EnterMain(state => (state.redsoldierpop, state.secsoff) = (2, 3 * 3600));
        game.Get<BehavMenu>().wktx.Text = game.Lang.beeslost + "2";
        var tasks = game.Get<BehavMenu>();
        (tasks.honeytx.Text, tasks.nectartx.Text, tasks.pollentx.Text, tasks.saptx.Text) = ("x45", "x90", "x30", "x7");
        tasks.idlepanel.Active = true;
    }

    static void Dailies(TestGame game)
    {
        var quests = game.EnterMain().Get<Quests>();
        // The dailies must be drawn first, since the two updates take their quests from the first
        // two places of diariasix, whichever quests landed there.
        quests.GenerateDailies(true);
        quests.UpdateDaily(game.Puntos.diariasix[0], 500);
        quests.UpdateDaily(game.Puntos.diariasix[1], 1);
        game.Click("missions").Click("daily-tab");
    }

    static void Brood(TestGame game)
    {
        Stocked(game).PlacePlayer(new(-140, 180));
        // Even numbers make honey and odd ones stay idle, three of each.
        for (int i = 0; i < 6; i++)
            game.AddWorker(i % 2 == 0 ? WorkerTask.Honey : WorkerTask.Idle);
        game.Puntos.sourceflower = new() { Position = Clearing };
        // The bee panel is closed again so that it does not cover the nest, and the wait lets the
        // brood get on.
        game.Click("bee").Click("breed-worker").Click("breed-worker").Click("breed-guard").Click("close").Wait(9);
    }

    /// <summary>Workers on their way between the nest's door and a flower, some of them laden.</summary>
    static void Foragers(TestGame game)
    {
        Stocked(game).PlacePlayer(new(8, 201));
        game.Puntos.sourceflower = new() { Position = Clearing };
        // The pause after each worker strings them out along the way. Numbers 0, 3, 6, 9 and 12
        // fetch nectar, five in all, and the other nine make honey.
        for (int i = 0; i < 14; i++)
        {
            game.AddWorker(i % 3 == 0 ? WorkerTask.Nectar : WorkerTask.Honey);
            game.Wait(1.3);
        }
        game.Wait(26);
    }

    static Vector2 Clearing => FieldStaging.Clearing;
}

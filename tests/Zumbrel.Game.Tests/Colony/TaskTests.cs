/*
 * Checks how workers get their tasks in the bee window and what those tasks earn while the player
 * is away. The window's counts are handed to the workers on confirming: changedstatus holds the
 * task given, and behav1, behav2, behav3 and idlebees hold the totals for nectar, honey, pollen
 * and idle. Some tests go through a full restart, which needs workers, chambers and sources to be
 * saved first. Others set secsoff and call BehavMenu.IdleGather directly, then read the offline
 * report.
 */
using Zumbrel.Engine;
using Zumbrel.Game.Colony;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;
using static Zumbrel.Testing.FieldStaging;

namespace Zumbrel.Game.Tests.Colony;

public sealed class TaskTests
{
    [Fact]
    public void Confirmed_tasks_go_to_the_workers_in_tag_order_and_the_rest_idle()
    {
        using var game = TestGame.New().EnterMain(puntos => puntos.nectarchamberlv = 1);
        var workers = Enumerable.Range(0, 5).Select(_ => game.AddWorker()).ToList();
        game.Click("bee").Click("plus-nectar").Click("plus-nectar").Click("plus-honey").Click("confirm-tasks");
        // The counts are dealt out in order, nectar before honey, so the first two workers get
        // nectar, the third honey, and the last two stay idle.
        Assert.Equal([WorkerTask.Nectar, WorkerTask.Nectar, WorkerTask.Honey, WorkerTask.Idle, WorkerTask.Idle], workers.Select(w => w.changedstatus));
        Assert.Equal((2, 1, 0, 2), (game.Puntos.behav1, game.Puntos.behav2, game.Puntos.behav3, game.Puntos.idlebees));
        Assert.Equal(["There are idle workers"], game.TextsIn("alert line"));
    }

    [Fact]
    public void A_worker_born_while_the_window_is_open_shows_as_idle_and_stays_so_once_confirmed()
    {
        using var game = TestGame.New().EnterMain(puntos => (puntos.honeychamberlv, puntos[Counter.Honey]) = (1, 1));
        game.Click("bee").Click("breed-worker").WaitUntil(() => game.Puntos[Counter.Workers] == 1, 30);
        // The birth must reach the open window's own idle count, since confirming writes the
        // window's counts back to the totals.
        Assert.Equal("1", game.Get<BehavMenu>().idletx.Text);
        game.Click("confirm-tasks");
        Assert.Equal(1, game.Puntos.idlebees);
    }

    [Fact]
    public void Maximum_on_nectar_without_its_chamber_says_why_once_and_adds_nobody()
    {
        using var game = TestGame.New().EnterMain();
        game.AddWorker();
        game.Click("bee").Click("max-nectar").WaitForText(game.Lang.cantstore, 1);
        var counts = game.Click("max-honey").Get<BehavMenu>().counttxs;
        // The refused nectar click leaves the worker free, so the honey click can still take it.
        // The counts stand in the order nectar, honey, pollen.
        Assert.Equal(["0", "1", "0"], counts.Select(count => count.Text));
    }

    [Fact]
    public void Two_hours_away_pay_the_workers_that_the_bee_window_put_on_tasks_and_the_report_says_so()
    {
        using var game = Grown(workers: 5);
        ChooseSources(game);
        game.Click("bee").Click("plus-nectar").Click("plus-nectar").Click("plus-honey").Click("plus-honey").Click("plus-pollen").Click("confirm-tasks");
        int[] before = [.. Gathered.Select(stock => game.Puntos[stock])];

        game.Restart(after: TimeSpan.FromHours(2)).WaitForWrites();

        Assert.True(game.IsShown("offline report"));
        // A worker gathers a quarter load a minute: 120 minutes by 2 workers give 60, and by 1
        // worker 30. Take(3) keeps the three stocks and leaves out later texts that also start
        // with an x.
        Assert.Equal(["x60", "x60", "x30"], game.TextsIn("offline report").Where(text => text.StartsWith('x')).Take(3));
        Assert.Equal([before[0] + 60, before[1] + 60, before[2] + 30], Gathered.Select(stock => game.Stored($"Resources/{stock}").Number));
        Assert.Equal((2, 2, 1, 0), (game.Puntos.behav1, game.Puntos.behav2, game.Puntos.behav3, game.Puntos.idlebees));
    }

    [Fact]
    public void Two_hours_away_from_an_enemy_colony_of_five_guards_cost_a_fifth_of_the_workers_on_tasks()
    {
        using var game = Grown(workers: 12);
        ChooseSources(game);
        // Two of the twelve are taken off nectar again, which puts ten on a task and leaves two
        // idle.
        game.Click("bee").Click("max-nectar").Click("minus-nectar").Click("minus-nectar").Click("confirm-tasks");
        game.Puntos.redsoldierpop = 5;

        game.Restart(after: TimeSpan.FromHours(2)).WaitForWrites();

        Assert.Equal(5, game.Puntos.redsoldierpop);
        Assert.Contains("Bees lost: 2", game.TextsIn("offline report"));
        Assert.Equal(10, game.Puntos[Counter.Workers]);
        // A fifth of the ten on tasks is 2. The idle ones are spared, so 10 workers remain in all
        // and 8 of them on nectar.
        Assert.Equal(8, game.Units<Worker>(Tags.Worker).Count(worker => worker.changedstatus == WorkerTask.Nectar));
    }

    [Fact]
    public void The_bee_window_shows_the_tasks_given_to_workers_that_still_carry_a_load_of_another()
    {
        using var game = Grown(workers: 4);
        ChooseSources(game);
        game.Click("bee").Click("max-nectar").Click("confirm-tasks");
        var workers = game.Units<Worker>(Tags.Worker);
        // Each worker must hold nectar before the tasks change, or it could switch at once and the
        // two statuses would not differ.
        game.WaitUntil(() => workers.All(worker => worker.Carrying), 120);

        game.Click("bee").Click("clear-tasks").Click("max-honey").Click("confirm-tasks").Click("bee");
        Assert.Equal(["0", "4", "0"], game.Get<BehavMenu>().counttxs.Select(count => count.Text));
        game.Click("confirm-tasks");
        // status stays on nectar while the load is carried, and changedstatus already holds the
        // honey task. The window has to count by the second, also after a restart.
        Assert.All(workers, worker => Assert.Equal((WorkerTask.Nectar, WorkerTask.Honey), (worker.status, worker.changedstatus)));

        game.Restart().Click("bee");
        Assert.Equal(["0", "4", "0"], game.Get<BehavMenu>().counttxs.Select(count => count.Text));
    }

    /// <summary>Minutes away, workers on nectar, honey and pollen, the nectar flower's loads, enemy guards; then what is reported.</summary>
    [Theory]
    [InlineData(10, 2, 0, 0, 100, 0, "")]
    [InlineData(11, 2, 0, 0, 100, 0, "x0 x6 x0")]
    [InlineData(50, 0, 1, 0, 100, 0, "x12 x0 x0")]
    [InlineData(120, 1, 0, 0, 20, 0, "x0 x20 x0")]
    [InlineData(12, 10, 3, 0, 20, 0, "x5 x15 x0")]
    [InlineData(60, 0, 0, 2, 100, 0, "x0 x0 x30")]
    [InlineData(60, 15, 0, 0, 1000, 2, "x0 x225 x0 Bees lost: 1")]
    [InlineData(60, 4, 0, 0, 1000, 4, "x0 x60 x0")]
    public void Offline_gathering_pays_a_quarter_load_a_worker_minute_within_the_flowers_loads(
        int minutes, int nectar, int honey, int pollen, int loads, int enemyGuards, string report)
    {
        // Ten minutes pay nothing and show no report. 11 minutes by 2 workers make 5.5, shown as
        // 6, and 50 by 1 make 12.5, shown as 12. Nectar and honey draw on the same flower: 12
        // minutes by 10 and 3 workers would be 30 and 9, but its 20 loads are shared in the ratio
        // 10 to 3, as 15 and 5. The chambers are at level 9 so that the flower, not storage, sets
        // the limit.
        using var game = TestGame.New().EnterMain(puntos => (puntos.honeychamberlv, puntos.nectarchamberlv, puntos.pollenchamberlv, puntos.broodchamberlv) = (9, 9, 9, 2));
        var (flower, pollenFlower) = (AddFlower(game, FlowerKind.Rose, loads), AddFlower(game, FlowerKind.Sunflower, 500));
        (game.Puntos.sourceflower, game.Puntos.sourcepollen) = (flower.obj, pollenFlower.obj);
        foreach (var (task, count) in new[] { (WorkerTask.Nectar, nectar), (WorkerTask.Honey, honey), (WorkerTask.Pollen, pollen) })
        {
            for (int i = 0; i < count; i++)
                game.AddWorker(task);
        }

        (game.Puntos.redsoldierpop, game.Puntos.secsoff) = (enemyGuards, minutes * 60L);
        game.Step();
        game.Get<BehavMenu>().IdleGather(nectar, honey, pollen);
        var shown = game.Step().TextsIn("offline report");
        // The text at index 3 also starts with an x but is not one of the three stocks, so it is
        // dropped. The line on lost bees comes after it and is kept.
        Assert.Equal(report, string.Join(' ', shown.Where(text => text.StartsWith('x') || text.StartsWith("Bees", StringComparison.Ordinal)).Where((_, i) => i != 3)));
        // The time away is used up even when it was too short to pay, so it cannot be paid again.
        Assert.Equal(0, game.Puntos.secsoff);
    }

    [Fact]
    public void Offline_gathering_credits_only_the_workers_that_live()
    {
        using var game = TestGame.New().EnterMain(puntos => (puntos.honeychamberlv, puntos.nectarchamberlv) = (9, 9));
        game.Puntos.sourceflower = AddFlower(game, FlowerKind.Rose, 1000).obj;
        game.AddWorker(WorkerTask.Nectar);
        game.AddWorker(WorkerTask.Nectar).Die();
        (game.Puntos.secsoff, game.Puntos.behav1) = (60 * 60, 2);
        // Two workers are asked for and behav1 says two, but one has died. One worker for 60
        // minutes makes 15, where two would have made 30.
        game.Step().Get<BehavMenu>().IdleGather(2, 0, 0);
        Assert.Contains("x15", game.Step().TextsIn("offline report"));
    }

    /// <summary>
    /// The order matches the report and the behav totals, so results can be compared position by
    /// position.
    /// </summary>
    static readonly Counter[] Gathered = [Counter.Nectar, Counter.Honey, Counter.Pollen];

    /// <summary>A returning player with the chambers at level 9 and so many workers.</summary>
    static TestGame Grown(int workers) => TestGame.New().RegisteredAndBack(game =>
    {
        var puntos = game.Puntos;
        (puntos.honeychamberlv, puntos.nectarchamberlv, puntos.pollenchamberlv, puntos.broodchamberlv) = (9, 9, 9, 9);
        for (int i = 0; i < workers; i++)
            game.AddWorker();
        // The levels were set directly on the state, so they are saved here for the next start to
        // find.
        game.Get<SaveData>().SaveChambers();
    });

    /// <summary>A nectar and a pollen flower of the field, full enough for hours, become the sources, as the field stores them.</summary>
    static void ChooseSources(TestGame game)
    {
        var nectar = game.Puntos.flowers.First(flower => flower.source == FlowerYield.Nectar);
        var pollen = game.Puntos.flowers.First(flower => flower.source == FlowerYield.Pollen);
        (nectar.res, pollen.res) = (1000, 1000);
        (game.Puntos.sourceflower, game.Puntos.sourcepollen) = (nectar.obj, pollen.obj);
        // Without this save, a restart would not read back the loads and the chosen sources set
        // above.
        game.Get<FlowerManager>().SaveFlowers();
    }

    /// <summary>
    /// Puts the flower in the scene and in the list but does not make it a source. The caller does
    /// that with the returned flower's obj.
    /// </summary>
    static Flower AddFlower(TestGame game, FlowerKind kind, int loads)
    {
        var flower = new Flower(kind, FlowerYield.Nectar, new SceneObject(kind.ToString()) { Position = Clearing }, Clearing.X, Clearing.Y, loads, 0, FlowerGuard.Wasps, Art.Saps.Rose);
        game.Scene.Add(flower.obj);
        game.Puntos.flowers.Add(flower);
        return flower;
    }
}

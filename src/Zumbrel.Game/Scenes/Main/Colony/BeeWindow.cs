/*
 * Fills one window with two halves, each with its own script object: BuildTasks makes the left
 * column and a BehavMenu, BuildQueues the right column and a BreedMenu. Both make their controls
 * first, then give them to the script object, and only then connect the buttons, because the
 * handlers are methods of that object. The caller passes in widgets that live outside the window,
 * such as the dock badge, the report and the hourglass, and gets the script object back to run it.
 * The small methods at the end make or align single widgets for these two.
 */
using Zumbrel.Game.Colony;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Colony;

/// <summary>The bee window: the workers' tasks and their source flowers at the left, the two breeding queues at the right.</summary>
static class BeeWindow
{
    /// <summary>The controls' names for the tasks of nectar, honey and pollen.</summary>
    static readonly string[] TaskNames = ["nectar", "honey", "pollen"];

    /// <summary>
    /// Needs at least five report lines, in the order honey, nectar, pollen, sap, losses. This
    /// differs from the order of the tasks, which starts with nectar, so the two must not be
    /// indexed alike.
    /// </summary>
    public static BehavMenu BuildTasks(Window panel, Label badge, Widget report, Label[] reportLines)
    {
        // One label for each task, in the order of TaskNames. ToArray fixes the instances, so the
        // label in row i is the very one that the menu holds as counttxs[i].
        var counts = TaskNames.Select(_ => new Label(Theme.Strong with { Size = 34 }) { Size = new(80, 50), Wraps = false }).ToArray();
        var idle = new Label(Theme.Strong with { Size = 34 }) { Size = new(80, 50), Wraps = false };
        // Index 0 belongs to nectar and index 1 to pollen, in these arrays and in the two below.
        // Honey is a task without a source flower, so its place in TaskNames does not carry over:
        // pollen is 2 there but 1 here.
        Image[] flowers = [new Icon(size: 60), new Icon(size: 60)];
        Label[] flowerNames = [Named(), Named()], loads = [Loads(), Loads()];
        var tasks = new BehavMenu
        {
            counttxs = counts,
            idletx = idle,
            exclamtx = badge,
            flowimgs = flowers,
            flowtxs = flowerNames,
            flowrestxs = loads,
            beepanel = panel,
            idlepanel = report,
            honeytx = reportLines[0],
            nectartx = reportLines[1],
            pollentx = reportLines[2],
            saptx = reportLines[3],
            wktx = reportLines[4],
        };

        // These arrays run parallel to TaskNames, and the loop below reads them all with one
        // index. A new task needs an entry at the same place in each, and a wrong order would make
        // a row's buttons work on another task.
        Action<bool>[] pluses = [tasks.ClickNNplus, tasks.ClickNHplus, tasks.ClickPplus];
        Action[] minuses = [tasks.ClickNNminus, tasks.ClickNHminus, tasks.ClickPminus], maxes = [tasks.ClickMaxNN, tasks.ClickMaxNH, tasks.ClickMaxP];
        Sprite[] icons = [Art.Icons.Nectar, Art.Icons.Honey, Art.Icons.Pollen];
        Func<Lang, string>[] captions = [lang => lang.nectar, lang => lang.honey, lang => lang.pollen];
        var rows = new Column { Name = "tasks", Stretch = Axes.X, Gap = 10 };
        for (int i = 0; i < TaskNames.Length; i++)
        {
            // The handler for plus must capture a variable declared inside the loop. If it read
            // pluses[i] instead, it would share the loop's counter, which is 3 by the time of a
            // click and past the end of the array.
            var (plus, task) = (pluses[i], TaskNames[i]);
            var row = new StatRow(icons[i], captions[i], height: 84) { Caption = { FontSize = 30 } };
            row.Line.Children.Add(
            [
                new RoundButton($"minus-{task}", Tone.Amber, Art.Icons.Minus, 64) { Clicked = minuses[i] },
                counts[i],
                new RoundButton($"plus-{task}", Tone.Amber, Art.Icons.Plus, 64) { Clicked = () => plus(false) },
                new PushButton($"max-{task}", Tone.Cream, lang => lang.max.TrimEnd()) { Size = new(130, 68), Clicked = maxes[i] },
            ]);
            rows.Children.Add(row);
        }

        // The idle workers get a row without buttons; their number is only shown here.
        var idleRow = new StatRow(Art.Icons.Worker, lang => lang.idle, height: 72) { Line = { Children = { idle } } };
        var clear = new PushButton("clear-tasks", Tone.Cream, lang => lang.cancel, Art.Icons.Cross) { Size = new(240, 84), Clicked = tasks.ClickClear };
        var confirm = new PushButton("confirm-tasks", Tone.Leaf, lang => lang.confirm) { Size = new(280, 84), Clicked = tasks.ConfirmButton };
        var sources = new Row
        {
            Stretch = Axes.X,
            Gap = Theme.Gap,
            Children = { Source(Art.Icons.Nectar, flowers[0], flowerNames[0], loads[0]), Source(Art.Icons.Pollen, flowers[1], flowerNames[1], loads[1]) },
        };

        panel.Content.Children.Add(new Column
        {
            Anchor = At.Left,
            Size = new(780, 0),
            Stretch = Axes.Y,
            Gap = 12,
            Align = At.Top,
            Children =
            {
                new Heading(lang => lang.tasks),
                rows,
                idleRow,
                new Row { Anchor = At.Right, Gap = Theme.Gap, Children = { clear, confirm } },
                new Heading(lang => lang.sources),
                sources,
            },
        });
        return tasks;
    }

    /// <summary>
    /// The egg slots are split into the first and the others, and the menu takes them in that form,
    /// so their order has to stay as EggSlots gives it.
    /// </summary>
    public static BreedMenu BuildQueues(Window panel, Widget hourglass, EggSlots eggs)
    {
        var (workers, workerCard, orderWorker) = Queue(BeeKind.Worker, Art.Icons.Worker, lang => lang.workers);
        var (guards, guardCard, orderGuard) = Queue(BeeKind.Guard, Art.Icons.Guard, lang => lang.guards);
        var breed = new BreedMenu
        {
            workers = workers,
            guards = guards,
            hourglass = hourglass,
            eggposmain = eggs.First,
            eggpositions = eggs.Others,
            egg0 = Art.Units.Brood.Egg,
            egg1 = Art.Units.Brood.Larva,
        };

        panel.Content.Children.Add(new Column("breeding")
        {
            Anchor = At.Right,
            Size = new(480, 0),
            Stretch = Axes.Y,
            Gap = Theme.Gap,
            Align = At.Top,
            Children = { new Heading(lang => lang.breed), workerCard, guardCard },
        });

        Wire(orderWorker, breed.CreateBee, BeeKind.Worker);
        Wire(orderGuard, breed.CreateGuard, BeeKind.Guard);
        // The finish buttons were made inside Queue, which has no menu to connect them to, so they
        // get their handlers here, one method for each kind.
        workers.gembutton.Clicked = breed.FinishwithGemsCreateBees;
        guards.gembutton.Clicked = breed.FinishwithGemsCreateGuards;
        return breed;

        // Gives an order button both its click and a LongBT that knows the kind of bee and the
        // same menu, so the two ways in work on one BreedMenu.
        void Wire(Button button, Action order, BeeKind kind)
        {
            button.Clicked = order;
            button.Behaviours.Add(new LongBT { kind = kind, scripter = breed });
        }
    }

    /// <summary>
    /// Builds one card and returns three things: the queue's controls for the menu, the card for
    /// the window, and the order button, which the queue does not hold and the caller has to
    /// connect.
    /// </summary>
    static (BreedQueue Queue, Widget Card, Button Order) Queue(BeeKind kind, Sprite icon, Func<Lang, string> caption)
    {
        string name = kind == BeeKind.Worker ? "worker" : "guard";
        var order = new PriceButton($"breed-{name}", Tone.Leaf, Art.Icons.Honey, lang => lang.breed) { Size = new(300, 84) };
        // The price shown is 1 for a worker and 15 for the other kind. This sets the label's text
        // and nothing else, so a change of price has to be made wherever it is charged as well.
        order.Amount.Text = (kind == BeeKind.Worker ? 1 : 15).ToText();
        var (time, count) = (new Label(Theme.Strong) { Wraps = false }, new Label(Theme.Strong with { Color = Palette.Rust }) { Wraps = false });
        var finish = new PriceButton($"finish-{name}s", Tone.Plum, Art.Icons.Gem) { Size = new(190, 72), Active = false };
        // The timer and the finish button start hidden, as they matter only while something is
        // being bred. They share a strip with a fixed height of 72, at its left and right ends, so
        // showing them does not push the order button down.
        var timer = new Row { Gap = 10, Active = false, Children = { new Icon(Art.Icons.Clock, 44), time, count } };
        var card = new Widget($"{name} card")
        {
            Stretch = Axes.X,
            Height = 250,
            Children =
            {
                new Backing(Art.Ui.Card),
                new Column
                {
                    Stretch = Axes.Both,
                    Padding = new(24, 18),
                    Gap = 12,
                    Children =
                    {
                        new Row { Anchor = At.Left, Gap = 12, Children = { new Icon(icon, 64), new FixedLabel(Theme.Strong, caption) { Wraps = false } } },
                        new Widget { Stretch = Axes.X, Height = 72, Children = { Left(timer), Right(finish) } },
                        order,
                    },
                },
            },
        };
        // The text of the finish button's price is handed on by itself, so the menu can write a
        // new gem price without knowing how the button is built.
        var queue = new BreedQueue { Kind = kind, timerobj = timer, timertx = time, counttx = count, gembutton = finish, gemtx = finish.Amount };
        return (queue, card, order);
    }

    /// <summary>
    /// The name label stretches and the other parts have their own size, so the loads stay at the
    /// end of the strip however short the name is.
    /// </summary>
    static Widget Source(Sprite yield, Image flower, Label name, Label loads) => new Strip(84)
    {
        Stretch = Axes.X,
        Line = { Children = { new Icon(yield, 44), flower, name, loads } },
    };

    static Label Named() => new(Theme.Body) { Stretch = Axes.X, Height = 40, Align = At.Left, Wraps = false };

    static Label Loads() => new(Theme.Strong with { Size = 26 }) { Wraps = false };

    /// <summary>
    /// Changes the widget it is given and returns the same one, so that the anchor can be set in
    /// the middle of a list of children.
    /// </summary>
    static Widget Left(Widget widget)
    {
        widget.Anchor = At.Left;
        return widget;
    }

    static Widget Right(Widget widget)
    {
        widget.Anchor = At.Right;
        return widget;
    }
}

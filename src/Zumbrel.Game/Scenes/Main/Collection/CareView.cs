/*
 * Builds the care buttons and four dialogs for the chosen creature, and connects them with the
 * CreatureManager in both directions: clicks call its methods, and the widgets it works on go back
 * to it in one CareWindows. PowerUp, Release, Room and Info each return a dialog with a record of
 * its parts, which Add unpacks. Add reads the manager's stats and title label, so it has to run
 * after CollectionScreen.Build has set them, and both widgets must have a parent by then.
 */
using Zumbrel.Game.Battle.Collection;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Collection;

/// <summary>The buttons beside the chosen creature, and the power-up, release, room and info windows that they open.</summary>
static class CareView
{
    public static void Add(MainScene main, CreatureManager manager)
    {
        var dialogs = main.Dialogs;
        var (power, powerParts) = PowerUp(manager);
        var (release, releaseParts) = Release(manager);
        var (room, roomParts) = Room(manager);
        var (info, infoParts) = Info(manager);
        // CloudSave.ShowInFront lists the dialogs once, when it is called. These must be in place
        // before that, or the guest notice would not give way to them.
        dialogs.Children.Add([power, release, room, info]);
        // The lists are taken apart by index here, so the order in which Info makes its labels
        // decides which text lands where: Values[0] is infoatktx and MoveLines[5] is atkunlocktx.
        // A new line in the middle shifts all those after it.
        manager.care = new CareWindows
        {
            powerpanel = power,
            pwlvtx = powerParts.Level,
            pwammtx = powerParts.Amount,
            pwxptx = powerParts.Bar.Label,
            pwnametx = powerParts.Name,
            pwxpbar = powerParts.Bar.Level,
            pwpheroimg = powerParts.Pheromone,
            pwcrimg = powerParts.Creature,
            pwminusbt = powerParts.Minus,
            pwplusbt = powerParts.Plus,
            pwmaxbt = powerParts.Max,
            discardpanel = release,
            dsnametx = releaseParts.Name,
            dslvtx = releaseParts.Level,
            dssaptx = releaseParts.Saps,
            dsimg = releaseParts.Creature,
            dssapimg = releaseParts.Sap,
            roompanel = room,
            roomtx = roomParts.Question,
            roombt = roomParts.Confirm,
            infopanel = info,
            atkpanel = infoParts.MovePanel,
            infoimg = infoParts.Portrait,
            infonametx = infoParts.Name,
            infoatktx = infoParts.Values[0],
            infodeftx = infoParts.Values[1],
            infohptx = infoParts.Values[2],
            infospeedtx = infoParts.Values[3],
            infodesctx = infoParts.Description,
            atkicons = infoParts.Icons,
            atklocks = infoParts.Locks,
            atknametx = infoParts.MoveLines[0],
            atkdmgtx = infoParts.MoveLines[1],
            atkcdtx = infoParts.MoveLines[2],
            atkdelaytx = infoParts.MoveLines[3],
            atktypetx = infoParts.MoveLines[4],
            atkunlocktx = infoParts.MoveLines[5],
            atkinfo1tx = infoParts.MoveLines[6],
            atkinfo2tx = infoParts.MoveLines[7],
        };

        // Beside the chosen creature's picture, shown with its stats.
        var stats = manager.stats.statobj;
        // Starts inactive, to match a state in which no stats are shown; the hooks on the stats
        // widget switch it from then on.
        var buttons = new Widget("care buttons")
        {
            Stretch = Axes.Both,
            Active = false,
            Children =
            {
                new Column
                {
                    Anchor = At.TopLeft,
                    Pivot = At.TopLeft,
                    Position = new(14, -14),
                    Gap = 10,
                    Children =
                    {
                        Round("creature-info", Tone.Sky, Art.Icons.Info, manager.InfoBT),
                        Round("release", Tone.Ember, Art.Icons.Trash, manager.ClickDiscardBT),
                    },
                },
                Round("power-up", Tone.Plum, Art.Icons.Pheromone, manager.ClickPowerup).With(at: At.TopRight, x: -14),
            },
        };
        // The buttons become a sibling of the stats, not a child, so they don't follow its Active
        // by themselves. The hooks below copy each change over.
        stats.Parent!.Children.Add(buttons);
        stats.Behaviours.Add(new Hooks { Enabled = _ => buttons.Active = true, Disabled = _ => buttons.Active = false });

        var more = Round("more room", Tone.Leaf, Art.Icons.Plus, manager.ClickPlusStorage);
        // Replaces the size of 70 that Round gives, to suit the title line it stands in.
        more.Size = new(56);
        // Added to the parent of the title's label, so that it sits with the collection's title
        // although CollectionScreen builds that.
        manager.creaturetitletx.Parent!.Children.Add(more);
    }

    static RoundButton Round(string name, Tone tone, Sprite icon, Action clicked) => new(name, tone, icon, 70) { Clicked = clicked };

    /// <summary>
    /// Uses one point as both anchor and pivot, so the button's own corner is measured from the
    /// same corner of its parent: at the top right, an x of -14 moves it 14 inwards. The fixed -14
    /// for y matches the column at the left, which keeps both sides level.
    /// </summary>
    static RoundButton With(this RoundButton button, Vector2 at, float x)
    {
        (button.Anchor, button.Pivot, button.Position) = (at, at, new(x, -14));
        return button;
    }

    /// <summary>
    /// Carries the widgets that the manager needs out of PowerUp. Name, Level and Amount have the
    /// same type, as do the three controls, so a swapped argument still compiles: keep the order in
    /// step with the call that fills it.
    /// </summary>
    sealed record PowerParts(Label Name, Label Level, Label Amount, Bar Bar, Image Pheromone, Image Creature, Control Minus, Control Plus, Control Max);

    /// <summary>
    /// Makes the window where the player chooses an amount with minus, plus and max. The level, bar
    /// and amount start without a value here; the manager gets them through PowerParts.
    /// </summary>
    static (Dialog, PowerParts) PowerUp(CreatureManager manager)
    {
        var dialog = new Dialog("power-up window", new(1000, 640), lang => lang.powerup);
        var creature = new Showcase(size: 200);
        var name = new Label(Theme.Title with { Size = 34 }) { Name = "power name", Stretch = Axes.X, Height = 48, Wraps = false };
        var level = new Label(Theme.Strong with { Size = 34 }) { Name = "power level", Wraps = false };
        var bar = new Bar(Art.Ui.Fills.Plum, 420, 40);
        // Has no sprite yet, since the picture depends on the creature; it is handed over as
        // pwpheroimg.
        var pheromone = new Icon(size: 72);
        var amount = new Label(Theme.Title with { Size = 34 }) { Name = "pheromones chosen", Size = new(150, 50), Wraps = false };
        var minus = Round("power-minus", Tone.Ember, Art.Icons.Minus, manager.ClickMinus);
        var plus = Round("power-plus", Tone.Leaf, Art.Icons.Plus, manager.ClickPlus);
        // The caption is trimmed at its end, so trailing white space in a translation takes no
        // room on this narrow button.
        var max = new PushButton("power-max", Tone.Amber, lang => lang.max.TrimEnd()) { Size = new(150, 72), Clicked = manager.ClickMax };
        dialog.Body.Children.Add(new Row
        {
            Stretch = Axes.Both,
            Gap = 30,
            Children =
            {
                creature,
                new Column
                {
                    Stretch = Axes.Both,
                    Gap = 14,
                    Align = At.Left,
                    Children =
                    {
                        name,
                        new Row { Gap = 16, Children = { level, bar } },
                        new Row { Gap = 14, Children = { pheromone, minus, amount, plus, max } },
                    },
                },
            },
        });
        var cancel = new PushButton("cancel-power", Tone.Cream, lang => lang.cancel) { Clicked = manager.CancelPowerup };
        var confirm = new PushButton("confirm-power", Tone.Leaf, lang => lang.confirm, Art.Icons.Upgrade) { Clicked = manager.ConfirmPowerup };
        dialog.Buttons.Children.Add([cancel, confirm]);
        // The close button runs the same handler as Cancel, so both ways out leave the manager in
        // the same state. The release and room windows do likewise.
        dialog.Window.Close.Clicked = manager.CancelPowerup;
        return (dialog, new(name, level, amount, bar, pheromone, creature.Picture, minus, plus, max));
    }

    /// <summary>
    /// Saps is the label with the number and Sap the picture beside it.
    /// </summary>
    sealed record ReleaseParts(Label Name, Label Level, Label Saps, Image Creature, Image Sap);

    /// <summary>
    /// Builds the window for giving a creature up. The sap and its number show what the player gets
    /// in return, and only the confirm button reaches ConfirmDiscard.
    /// </summary>
    static (Dialog, ReleaseParts) Release(CreatureManager manager)
    {
        var dialog = new Dialog("release window", new(900, 600));
        var creature = new Showcase(size: 200);
        var name = new Label(Theme.Title with { Size = 34 }) { Stretch = Axes.X, Height = 48, Wraps = false };
        var level = new Label(Theme.Strong) { Wraps = false };
        var (sap, saps) = (new Icon(size: 76), new Label(Theme.Banner with { Size = 44 }) { Name = "saps given", Wraps = false });
        dialog.Body.Children.Add(new Row
        {
            Stretch = Axes.Both,
            Gap = 30,
            Children =
            {
                creature,
                new Column { Stretch = Axes.Both, Gap = 14, Align = At.Left, Children = { name, level, new Row { Gap = 12, Children = { sap, saps } } } },
            },
        });
        // Released is gone for good: the window says so before the button does it.
        dialog.Body.Children.Add(new FixedLabel(Theme.Strong, lang => lang.discardconfirm) { Name = "release warning", Stretch = Axes.X, Height = 90 });
        var cancel = new PushButton("cancel-release", Tone.Cream, lang => lang.cancel) { Clicked = manager.CancelDiscard };
        var confirm = new PushButton("confirm-release", Tone.Ember, lang => lang.discard, Art.Icons.Trash) { Clicked = manager.ConfirmDiscard };
        dialog.Buttons.Children.Add([cancel, confirm]);
        dialog.Window.Close.Clicked = manager.CancelDiscard;
        return (dialog, new(name, level, saps, creature.Picture, sap));
    }

    sealed record RoomParts(Label Question, PushButton Confirm);

    /// <summary>
    /// Asks whether to buy more room. The question is left empty here and goes to the manager as
    /// roomtx; the confirm button goes along as roombt.
    /// </summary>
    static (Dialog, RoomParts) Room(CreatureManager manager)
    {
        var dialog = new Dialog("room window", new(820, 480));
        var question = new Label(Theme.Strong) { Name = "room question", Stretch = Axes.X, Height = 90 };
        dialog.Body.Children.Add([new Icon(Art.Icons.Creature, 120), question]);
        var cancel = new PushButton("cancel-room", Tone.Cream, lang => lang.cancel) { Clicked = manager.CancelBuySpace };
        var confirm = new PushButton("confirm-room", Tone.Leaf, lang => lang.confirm, Art.Icons.Gem) { Clicked = manager.ConfirmBuySpace };
        dialog.Buttons.Children.Add([cancel, confirm]);
        dialog.Window.Close.Clicked = manager.CancelBuySpace;
        return (dialog, new(question, confirm));
    }

    /// <summary>
    /// Icons and Locks run parallel, one entry for each move, while MoveLines holds the text lines
    /// of the single panel that the moves share.
    /// </summary>
    sealed record InfoParts(
        Image Portrait, Label Name, IReadOnlyList<Label> Values, Label Description, IReadOnlyList<Image> Icons, IReadOnlyList<Widget> Locks, Widget MovePanel,
        IReadOnlyList<Label> MoveLines);

    static (Dialog, InfoParts) Info(CreatureManager manager)
    {
        var dialog = new Dialog("info window", new(1400, 820));
        var portrait = new Showcase(size: 200);
        var name = new Label(Theme.Title) { Name = "info name", Stretch = Axes.X, Height = 56, Wraps = false };
        // ToList matters: without it, each pass over the query would make new labels, and those on
        // the screen would not be those given to the manager.
        var values = Enumerable.Range(0, 4).Select(_ => new Label(Theme.Strong with { Size = 28 }) { Size = new(300, 40), Align = At.Left, Wraps = false }).ToList();
        var description = new Label(Theme.Prose with { Size = 24 }) { Name = "info description", Stretch = Axes.X, Height = 170, Align = At.TopLeft };
        var icons = new List<Image>();
        var locks = new List<Widget>();
        var moves = new Row { Gap = 14 };
        // Moves count from 1 and the lists from 0, so move 1 has its icon and padlock at index 0.
        for (int num = 1; num <= 6; num++)
        {
            // The click handler needs its own copy: a for loop has one variable for all its
            // rounds, so every card would otherwise call ClickAtk(7).
            int move = num;
            var icon = new Icon(size: 96);
            var padlock = new Icon(Art.Icons.Lock, 52) { Anchor = At.BottomRight, Position = new(4, -4) };
            var card = new CardButton($"move-{num}") { Size = new(120), Clicked = () => manager.ClickAtk(move) };
            // The padlock comes after the icon, so that it lies over its corner.
            card.Face.Children.Add([icon, padlock]);
            icons.Add(icon);
            locks.Add(padlock);
            moves.Children.Add(card);
        }

        // Eight lines, the first one larger as a headline. They take 40 + 7 * 32 = 264, and with
        // seven gaps of 2 and a padding of 24 that makes 302, which fits the panel's 320. Check
        // this sum before adding a line.
        var lines = Enumerable.Range(0, 8).Select(i => new Label(i == 0 ? Theme.Strong with { Size = 30 } : Theme.Body with { Size = 24 })
        {
            Stretch = Axes.X,
            Height = i == 0 ? 40 : 32,
            Align = At.Left,
            Wraps = false,
        }).ToList();
        // Stays hidden until other code activates it, as no move is chosen when the window is
        // built.
        var movePanel = new Widget("move panel")
        {
            Stretch = Axes.X,
            Height = 320,
            Active = false,
            Children =
            {
                new Backing(Art.Ui.Rounded) { Color = Palette.Parchment },
                new Column { Stretch = Axes.Both, Padding = new(20, 12, 20, 12), Gap = 2, Align = At.TopLeft, Children = { lines } },
            },
        };
        dialog.Body.Children.Add(new Row
        {
            Stretch = Axes.Both,
            Gap = 30,
            Align = At.Top,
            Children =
            {
                new Column { Width = 480, Stretch = Axes.Y, Gap = 8, Align = At.TopLeft, Children = { name, new Heading(lang => lang.basestats), values, description } },
                new Column { Stretch = Axes.Both, Gap = 14, Align = At.Top, Children = { new Heading(lang => lang.attacks), moves, movePanel, portrait } },
            },
        });
        // This window has no cancel or confirm button, so closing is connected here alone.
        dialog.Window.Close.Clicked = manager.CloseInfoPanels;
        // The spreads copy the lists but not the labels: the manager gets the very widgets that
        // are in the window.
        return (dialog, new(portrait.Picture, name, [.. values], description, icons, locks, movePanel, [.. lines]));
    }
}

/*
 * Builds the surrender flag with its question, and the two result dialogs, and ties their buttons
 * to behaviours on the scene's script object. Widgets come first, then the behaviour that refers
 * to them, and last the clicks that call the behaviour. AddResults fills the dialogs through
 * Verdict and Spoils, which append widgets to a body and return the handles that MatchResult
 * keeps.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>The question before a surrender, and the windows of victory and defeat.</summary>
static class BattleWindows
{
    public static void AddSurrender(BattleScene scene)
    {
        var flag = new RoundButton("surrender", Tone.Cream, Art.Battle.Hud.Flag, 96, lang => lang.surrender)
        {
            Anchor = At.BottomLeft,
            Position = new(48, 56),
        };
        var dialog = new Dialog("surrender-question", new(820, 480), lang => lang.surrender);
        var panel = scene.Script(new SurrenderPanel { Flag = flag, Question = dialog });
        (flag.Clicked, dialog.Window.Close.Clicked) = (panel.ClickSur, panel.CloseSurPanel);
        dialog.Body.Children.Add(
            [new Icon(Art.Battle.Hud.Flag, 120), new FixedLabel(Theme.Strong, lang => lang.suresurrender) { Size = new(700, 96) }]);
        // Cancelling shares its handler with the window's close button, so both ways out of the
        // question behave alike.
        dialog.Buttons.Children.Add(
        [
            new PushButton("keep-fighting", Tone.Cream, lang => lang.cancel) { Clicked = panel.CloseSurPanel },
            new PushButton("confirm-surrender", Tone.Ember, lang => lang.surrender) { Clicked = panel.ClickConfirmSur },
        ]);
        scene.Hud.Children.Add(flag);
        scene.Dialogs.Children.Add(dialog);
    }

    public static void AddResults(BattleScene scene, IRatedLedger? ledger)
    {
        var victory = new Dialog("victory", new(940, 860), lang => lang.victory);
        var defeat = new Dialog("defeat", new(860, 660), lang => lang.defeat);
        var rays = new Icon(Art.Ui.Rays, 400) { Color = Color.Hex(0xFFC21F), Behaviours = { Motion.Spin(14) } };
        // The order of these members matters: Verdict and Spoils both append to the victory
        // dialog's body, so the spoils come after the crest, reason and rating. The ledger is null
        // in a practice battle.
        var result = scene.Script(new MatchResult
        {
            Ledger = ledger,
            WinPanel = Verdict(victory, rays, new Icon(Art.Battle.Result.Victory, 290) { Behaviours = { Motion.Bob() } }),
            LosePanel = Verdict(defeat, new Icon(Art.Battle.Result.Defeat, 340)),
            Spoils = Spoils(victory),
        });
        // The doubler is created while MatchResult is being initialised, so its click can be bound
        // only now that the result exists.
        result.Spoils.Doubler.Clicked = result.Clickx2Prop;
        // Both outcomes leave through the same handler, so a change to ContinueBT affects victory
        // and defeat alike.
        foreach (var dialog in (Dialog[])[victory, defeat])
        {
            dialog.Buttons.Children.Add(new PushButton("continue", Tone.Leaf, lang => lang.ok) { Clicked = result.ContinueBT });
            scene.Dialogs.Children.Add(dialog);
        }
    }

    /// <summary>
    /// The crest's widgets share one box and are drawn in the order given, which is why the rays
    /// are passed before the victory picture. The box has a fixed size, so the reason starts at the
    /// same place in the body whatever the crest holds.
    /// </summary>
    static ResultPanel Verdict(Dialog dialog, params Widget[] crest)
    {
        var reason = new Label(Theme.Strong with { Size = 34 }) { Size = new(740, 84) };
        var rating = new Pill(Counter.Rating.Icon(), 180, "rating-change");
        dialog.Body.Gap = 8;
        dialog.Body.Children.Add([new Widget { Size = new(400, 244), Children = { crest } }, reason, rating]);
        return new(dialog, reason, rating.Label);
    }

    /// <summary>
    /// One label serves honey, nectar and pollen together, behind their three icons, while propolis
    /// has its own label and the doubling button beside it.
    /// </summary>
    static SpoilsPanel Spoils(Dialog dialog)
    {
        var propolis = new Label(Theme.Title) { Name = "propolis-won" };
        var resources = new Label(Theme.Title) { Name = "resources-won" };
        // Only the check inside starts inactive; the disc around it shows from the beginning. The
        // disc is what the returned panel holds, so the check is reached as its child.
        var mark = new Icon(Art.Ui.Disc, 44) { Children = { new Icon(Art.Icons.Check, 44) { Active = false } } };
        // The caption ignores the language it is given and reads x2 in all of them.
        var doubler = new PriceButton("double", Tone.Plum, Art.Icons.Gem, _ => "x2") { Size = new(230, 80) };
        // Taken from MatchResult so that the price is defined in one place.
        doubler.Amount.Text = MatchResult.DoublingPrice.ToText();
        (mark.Anchor, mark.Position) = (At.TopRight, new(14, 14));
        doubler.Face.Children.Add(mark);
        dialog.Body.Children.Add(
        [
            new FixedLabel(Theme.Heading with { Size = 28 }, lang => lang.resobtained) { Size = new(740, 56) },
            new Row
            {
                Gap = Theme.Gap,
                Children =
                {
                    Slot(340, [.. ((Counter[])[Counter.Honey, Counter.Nectar, Counter.Pollen]).Select(stock => new Icon(stock.Icon())), resources]),
                    Slot(450, [new Icon(Counter.Propolis.Icon()), propolis, doubler]),
                },
            },
        ]);
        return new(propolis, resources, doubler, doubler.Amount, mark);

        static Image Slot(float width, Widget[] items) =>
            new(Art.Ui.Slot) { Size = new(width, 124), Children = { new Row { Gap = 12, Children = { items } } } };
    }
}

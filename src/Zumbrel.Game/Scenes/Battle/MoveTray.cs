/*
 * Builds a card for each move, sets them on a shelf in the Hud and gives both to MoveButtons.
 * Clicks go straight to PlayerManager with the move's number.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using static Zumbrel.Game.Art.Battle;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>The shelf of the six moves.</summary>
static class MoveTray
{
    public static MoveButtons Add(BattleScene scene)
    {
        // Position decides the number: Tactic is move 1 and Ultimate move 6.
        Sprite[] colours = [Cards.Tactic, Cards.Plain, Cards.Third, Cards.Fourth, Cards.Fifth, Cards.Ultimate];
        MoveCard[] cards = [.. colours.Select((colour, index) => Card(scene, index + 1, colour))];
        var shelf = BattleCard.Shelf("moves", new() { Gap = 12, Children = { cards.Select(card => card.Button) } });
        scene.Hud.Children.Add(shelf);
        return scene.Script(new MoveButtons { Shelf = shelf, Cards = cards });
    }

    static MoveCard Card(BattleScene scene, int number, Sprite colour)
    {
        // Looked up at the click, because the tray is built before PlayerManager is registered.
        var card = new BattleCard($"move-{number}", colour, 208) { Clicked = () => scene.Scene.Get<PlayerManager>().Atk(number) };
        var icon = new Icon(size: 98) { Y = 38 };
        var counter = new Label(Theme.Banner) { Y = 2 };
        var ring = new Icon(Hud.DialRing, 92) { Filling = Filling.Clockwise };
        // Added after the icon so that its dark, half-clear disc covers it, with the ring and the
        // counter on top.
        var cooling = new Icon(Art.Ui.Disc, 86) { Y = 38, Color = Palette.Ink.Fade(0.55f), Children = { ring, counter } };
        card.Face.Children.Add([icon, cooling]);
        return new(card, card.Plate, colour, icon, card.Caption, cooling, counter, ring);
    }
}

/*
 * Builds an empty shelf and a disabled switch button, and hands both to Deck. Deck also receives a
 * factory that calls Card with the game, so cards come into being when Deck asks for them.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>The shelf of the player's units, and the switch button.</summary>
static class DeckTray
{
    public static Deck Add(BattleScene scene)
    {
        var cards = new Row();
        var shelf = BattleCard.Shelf("deck", cards);
        // PlayerManager is looked up at the click, not now, because this method runs inside that
        // behaviour's own initialiser, before it is registered.
        var switcher = new RoundButton("switch", Tone.Teal, Art.Icons.Switch, 148, lang => lang.switchunit)
        {
            Anchor = At.BottomRight,
            Position = new(-64, 56),
            Enabled = false,
            Clicked = () => scene.Scene.Get<PlayerManager>().PanUpLineup(),
        };
        scene.Hud.Children.Add([shelf, switcher]);
        return scene.Script(new Deck { Shelf = shelf, Container = cards, SwitchButton = switcher, NewCard = unit => Card(unit, scene.Game) });
    }

    /// <summary>
    /// Level and guard count are written once, from the unit as it is now. The returned UnitCard
    /// carries the card, the bar's level and the cross for later changes.
    /// </summary>
    static UnitCard Card(Creatures unit, RunningGame game)
    {
        var card = new BattleCard($"unit-{(int)unit.type}", unit.IsGuards() ? Art.Battle.Cards.Guard : Art.Battle.Cards.Unit, 164);
        card.Caption.Text = game.Lang.NameOf(unit.type);
        (card.Caption.FontSize, card.Caption.Height) = (21, 50);
        var health = new Bar(Art.Ui.Fills.Leaf, 132, 18) { Y = -13 };
        var fallen = new Icon(Art.Icons.Cross, 92) { Y = 52, Active = false };
        // Shared by both corners. The right one shows hit points as a count for guards, such as x4
        // for 4, and stays empty for other units.
        var corner = Theme.OutlinedSmall with { Size = 24 };
        card.Face.Children.Add(
        [
            new Icon(Portraits.Of(unit.type, game.Puntos.skinsel), 128) { Y = 52 },
            health,
            fallen,
            new Label(corner, game.Lang.level + unit.lv.ToText()) { Anchor = At.Left, Position = new(10, 12) },
            new Label(corner, unit.IsGuards() ? "x" + unit.hp.ToText() : "") { Anchor = At.Right, Position = new(-10, 12) },
        ]);
        return new(card, health.Level, fallen);
    }
}

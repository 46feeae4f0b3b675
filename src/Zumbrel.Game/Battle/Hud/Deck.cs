using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Hud;

/// <summary>One unit's card, with the bar of the health that it has left and the mark of a fallen one.</summary>
public sealed record UnitCard(Button Button, Image Health, Widget Fallen);

/// <summary>The cards of the player's units, and the switch button that brings them up.</summary>
public sealed class Deck : Tray
{
    readonly List<(Creatures Unit, UnitCard Card)> cards = [];

    public required Row Container { get; init; }

    public required Func<Creatures, UnitCard> NewCard { get; init; }

    public required Button SwitchButton { get; init; }

    public bool CanSwitch
    {
        get => SwitchButton.Enabled;
        set => SwitchButton.Enabled = value;
    }

    public void PopulateDeck(IEnumerable<Creatures> lineup, Action<Creatures> picked)
    {
        foreach (var unit in lineup)
        {
            var card = NewCard(unit);
            card.Button.Clicked = () => picked(unit);
            Container.Children.Add(card.Button);
            Container.Gap = Battle.CardSpacing.Of(Runtime.Screen) - card.Button.Width;
            cards.Add((unit, card));
        }
    }

    /// <summary>Offers every living unit but the one <paramref name="onField"/>.</summary>
    public void Raise(Creatures? onField)
    {
        foreach (var (unit, card) in cards)
        {
            card.Button.Enabled = unit.lineup && unit != onField;
            card.Button.Tint = Color.Grey(card.Button.Enabled ? 1 : 0.55f);
            card.Health.Fill = (float)unit.xp / unit.sap;
            card.Fallen.Active = !unit.lineup;
        }

        SlideUp();
    }

    public void Lower() => SlideDown();
}

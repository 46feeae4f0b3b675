using Zumbrel.Game.Battle.Stage;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Hud;

/// <summary>The rewards on the victory window, and the button that doubles the propolis.</summary>
/// <param name="Mark">The button's tick box, which turns green while the doubling is on.</param>
public sealed record SpoilsPanel(Label Propolis, Label Resources, Button Doubler, Label Price, Image Mark)
{
    public void Show(int resources, bool offerDoubling, bool affordable)
    {
        Resources.Text = resources.ToText();
        Doubler.Active = offerDoubling;
        Price.Color = affordable ? Color.White : Palette.Ember;
    }

    public void ShowPropolis(int amount, bool doubled)
    {
        Propolis.Text = amount.ToText();
        Mark.Color = doubled ? HitEffects.Help : Color.White;
        Mark.Children[0].Active = doubled;
    }
}

/*
 * Lays out a card of 400 by 300 with the league's standing above the rewards of a victory. The
 * constructor arranges everything once, and the public labels and the badge start without a value.
 * MainInterface hands them to Menus to be filled, while BattlePanel places the card.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>The player's league on the battle panel: its badge and name, the rating, and what a win pays.</summary>
sealed class LeagueCard : Widget
{
    public LeagueCard() : base("league")
    {
        Size = new(400, 300);
        var rating = new Row { Gap = 8, Children = { new Icon(Art.Icons.Trophy, 44), Rating } };
        var standing = new Row { Gap = 8, Children = { Badge, new Column { Gap = 4, Children = { Tier, rating } } } };
        // The negative gap makes the three icons overlap into one group, 3 * 46 - 2 * 14 = 110
        // wide, which is followed by a single amount.
        var materials = new Row { Gap = -14, Children = { Small(Art.Icons.Honey), Small(Art.Icons.Nectar), Small(Art.Icons.Pollen) } };
        materials.Margin = new(12, 0, 0, 0);
        var rewards = new Strip(60) { Line = { Align = At.Centre } };
        rewards.Line.Children.Add([Small(Art.Icons.Propolis), Propolis, materials, Resources]);
        var heading = new Heading(lang => lang.victory);
        Children.Add(
        [
            new Backing(Art.Ui.Card),
            new Column { Stretch = Axes.Both, Padding = new(20, 8, 20, 16), Gap = 6, Children = { standing, heading, rewards } },
        ]);
    }

    /// <summary>
    /// The badge, the gap and the tier take 168 + 8 + 184 = 360, exactly what the padding of 20 on
    /// both sides leaves of 400. Widening one means narrowing another.
    /// </summary>
    public Image Badge { get; } = new() { Size = new(168, 158) };
    public Label Tier { get; } = new(Theme.Strong with { Color = Palette.Rust }) { Size = new(184, 38), Wraps = false };
    public Label Rating { get; } = new(Theme.Title with { Size = 38 });
    public Label Propolis { get; } = new(Theme.Strong);
    public Label Resources { get; } = new(Theme.Strong);

    static Icon Small(Sprite sprite) => new(sprite, 46);
}

/*
 * Lays out the top row from left to right: the player's profile, an empty stretch that pushes the
 * rest to the right, the gauges and the gem pill. The order of the Children.Add calls is the order
 * on screen, and AddGauge makes such a call itself while the Gauges array is being filled. No
 * count, name or rating is set here: the labels, the league image and the Gauge objects are
 * exposed for other code to fill.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>The player's name and league, and the colony's counters, along the top of the screen.</summary>
sealed class TopBar : Row
{
    public TopBar() : base("top bar")
    {
        (Anchor, Stretch, Height, Gap, Padding) = (At.Top, Axes.X, 104, 8, new(8, 0, 20, 0));
        // The button for more gems is 46 wide and sits 8 in from the right edge, 54 in all, so a
        // margin of 56 keeps the number clear of it.
        Gems.Label.Margin = Gems.Label.Margin with { Right = 56 };
        Gems.Children.Add(MoreGems);
        Children.Add([Profile(), new Widget { Stretch = Axes.X }]);
        // The first five counters go with the chamber of the same name, but workers go with Honey
        // and guards with Brood, the guards with a fromLevel of 2.
        Gauges =
        [
            AddGauge(Counter.Honey, Chamber.Honey, Art.Ui.Fills.Honey),
            AddGauge(Counter.Nectar, Chamber.Nectar, Art.Ui.Fills.Nectar),
            AddGauge(Counter.Pollen, Chamber.Pollen, Art.Ui.Fills.Honey),
            AddGauge(Counter.Wax, Chamber.Wax, Art.Ui.Fills.Honey),
            AddGauge(Counter.Propolis, Chamber.Propolis, Art.Ui.Fills.Amber),
            AddGauge(Counter.Workers, Chamber.Honey, Art.Ui.Fills.Leaf, width: 158),
            AddGauge(Counter.Guards, Chamber.Brood, Art.Ui.Fills.Leaf, width: 158, fromLevel: 2),
        ];
        Children.Add(Gems);
    }

    public Gauge[] Gauges { get; }
    public Label Nickname { get; } = new(Theme.Number) { Plain = true, Size = new(170, 30), Align = At.Left, SmallestSize = 10 };
    public Label Rating { get; } = new(Theme.Number with { Size = 22, Color = Palette.Honey }) { Name = "rating" };
    public Image League { get; } = new() { Anchor = At.Left, Size = new(112, 105), Y = -4 };
    public Pill Gems { get; } = new(Art.Icons.Gem, 190, "gem count") { Height = 64, Y = 4 };
    public RoundButton MoreGems { get; } = new("more gems", Tone.Leaf, Art.Icons.Plus, 46) { Anchor = At.Right, Position = new(-8, 2) };

    Widget Profile()
    {
        var rating = new Row { Anchor = At.Left, Gap = 6, Children = { new Icon(Art.Icons.Trophy, 26), Rating } };
        return new()
        {
            Size = new(294, 88),
            Y = -4,
            Children =
            {
                new Backing(Art.Ui.Board) { Margin = new(44, 0, 0, 0) },
                League,
                new Column { Anchor = At.Left, Position = new(112, 3), Children = { Nickname, rating } },
            },
        };
    }

    /// <summary>
    /// Adds the pill to the row as well as returning the gauge, so each call shows one more pill.
    /// The side margins of 66 and 18 leave 120 of the default width of 204 for the number and its
    /// bar, and 74 of the narrow 158.
    /// </summary>
    Gauge AddGauge(Counter counter, Chamber chamber, Sprite fill, float width = 204, int fromLevel = 1)
    {
        var pill = new Pill(counter.Icon(), width, $"{counter} count".ToLowerInvariant()) { Height = 64, Y = 4 };
        var bar = new Bar(fill, height: 11) { Stretch = Axes.X, Color = Color.Grey(0.55f) };
        (pill.Label.Stretch, pill.Label.Margin, pill.Label.Height, pill.Label.FontSize) = (Axes.X, 0, 26, 24);
        pill.Children.Add(new Column { Stretch = Axes.Both, Margin = new(66, 0, 18, 5), Gap = 1, Children = { pill.Label, bar } });
        Children.Add(pill);
        return new(counter, chamber, fromLevel, pill.Label, bar.Level);
    }
}

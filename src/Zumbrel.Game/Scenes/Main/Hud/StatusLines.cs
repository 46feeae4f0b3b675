/*
 * Shows the alert note at the left and a column of five pills towards the right, and hides the
 * pills that have nothing to say. Other code reaches the texts through the labels exposed as
 * properties. It need not switch a pill on or off, as LayOut works that out from the texts at each
 * pass; an empty string hides the line.
 */
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>Under the top bar: the alert line at the left; the tokens, the enemy's strength and the countdowns beside the minimap.</summary>
sealed class StatusLines : Widget
{
    /// <summary>
    /// Pitch is the distance from one line's top to the next. The column's gap is what the pill's
    /// height leaves of it, so pills 50 high would stand 14 apart.
    /// </summary>
    const float MinimapRoom = 380, FirstLine = -112, Pitch = 64;

    readonly Pill[] lines;
    readonly Pill strength;

    public StatusLines() : base("status")
    {
        Stretch = Axes.Both;
        Pill enemies = new(Art.Icons.RedBee, 150, "enemy count"), tokens = new(Art.Icons.Token, 150, "token count");
        Pill blue = new(Art.Icons.BlueBee, 150, "blue bee count");
        Pill creature = new(Art.Icons.Creature, 330, "creature countdown"), colony = new(Art.Icons.RedBee, 330, "colony countdown");
        (Tokens, EnemyStrength, CreatureCountdown, ColonyCountdown, BlueBees) = (tokens.Label, enemies.Label, creature.Label, colony.Label, blue.Label);
        foreach (var countdown in new[] { creature, colony })
        {
            (countdown.Label.FontSize, countdown.Label.Wraps) = (24, true);
            countdown.Children.Add(new Icon(Art.Icons.Clock, 32) { Anchor = At.BottomLeft, Position = new(38, -2) });
        }

        (strength, lines) = (enemies, [tokens, blue, enemies, colony, creature]);
        Children.Add(AlertNote());
        Children.Add(new Column
        {
            Anchor = At.TopRight,
            Position = new(-MinimapRoom, FirstLine),
            Gap = Pitch - tokens.Height,
            Children = { lines },
        });
        // The pills are 150 or 330 wide; anchoring them at the right lines up their right edges.
        foreach (var line in lines)
            line.Anchor = At.Right;
    }

    public Label AlertLine { get; } = new(Theme.Body with { Size = 24 }) { Name = "alert line", MaxWidth = 640, Height = 40 };
    public Label Tokens { get; }
    public Label EnemyStrength { get; }
    public Label CreatureCountdown { get; }
    public Label ColonyCountdown { get; }

    /// <summary>The blue bees caught today, and the day's limit.</summary>
    public Label BlueBees { get; }

    protected override void LayOut()
    {
        // Each pill first follows its own text, and the &= below can then only switch the strength
        // off. With a strength of 12 and a colony countdown showing, both are active after this
        // loop and the strength is then hidden. It all happens before base.LayOut, so that the
        // pass works with the new state.
        foreach (var line in lines)
            line.Active = line.Label.Text is not "";

        // A conquered colony has no strength to show, only the time until it returns.
        strength.Active &= ColonyCountdown.Text is "";
        base.LayOut();
    }

    WithText AlertNote()
    {
        var words = new Row { Height = 66, Padding = new(76, 0, 26, 8), Children = { AlertLine } };
        var note = new Plate(Art.Ui.Note, words) { Anchor = At.TopLeft, Behaviours = { Motion.Pop() } };
        note.Children.Add(new Icon(Art.Icons.Alert, 76) { Anchor = At.Left, Position = new(-8, 3) });
        return new(AlertLine, note) { Anchor = At.TopLeft, Position = new(Theme.ScreenMargin, FirstLine - 8) };
    }
}

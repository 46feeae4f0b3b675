/*
 * Lays a hint and the typed text over one backing, with the same margins so that both start at the
 * same spot, and decides at each layout whether the hint shows.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A white box to type in, with a hint while it is empty.</summary>
sealed class TextField : InputField
{
    public TextField(string name, Func<Lang, string>? placeholder = null)
        : this(name, placeholder, new Label(Theme.Strong with { Size = 34 })) { }

    /// <summary>
    /// Takes the label as a parameter because the same instance must go both to the base
    /// constructor and into Children.
    /// </summary>
    TextField(string name, Func<Lang, string>? placeholder, Label typed) : base(typed, name)
    {
        Size = new(520, 80);
        Hint = FixedLabel.OrPlain(Theme.Body with { Color = Palette.Bark.Fade(0.55f), Italic = true }, placeholder);
        Children.Add(new Backing(Art.Ui.Field));
        foreach (var label in new[] { Hint, typed })
        {
            (label.Stretch, label.Margin, label.Align, label.Wraps) = (Axes.Both, new(24, 12, 24, 8), At.Left, false);
            Children.Add(label);
        }
    }

    /// <summary>Shown while nothing is typed.</summary>
    public Label Hint { get; }

    protected override void LayOut() => Hint.Active = Text is "";
}

using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A section's name with a rule running on from it.</summary>
sealed class Heading : Row
{
    public Heading(Func<Lang, string>? caption = null)
    {
        (Stretch, Height, Gap) = (Axes.X, 32, Theme.Gap);
        Label = FixedLabel.OrPlain(Theme.Heading, caption);
        Children.Add([Label, new Image(Art.Ui.Capsule) { Color = Palette.Sand, Stretch = Axes.X, Size = new(0, 4) }]);
    }

    public Label Label { get; }
}

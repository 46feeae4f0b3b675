namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A number on dark wood, with an icon that overhangs its left end.</summary>
sealed class Pill : Widget
{
    public Pill(Sprite? icon, float width = 200, string name = "") : base(name)
    {
        Size = new(width, 58);
        Icon = new(icon, 68) { Anchor = At.Left, Position = new(-4, 2) };
        Children.Add([new Backing(Art.Ui.Pill) { Margin = new(16, 0, 0, 0) }, Icon, Label]);
    }

    public Icon Icon { get; }
    public Label Label { get; } = new(Theme.Number) { Stretch = Axes.Both, Margin = new(66, 4, 18, 7), Wraps = false };
}

using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A darker band across a panel, to set one row of things apart.</summary>
class Strip : Image
{
    public Strip(float height = 56) : base(Art.Ui.Rounded)
    {
        Color = Palette.Parchment;
        Stretch = Axes.X;
        Size = new(0, height);
        Line = new() { Stretch = Axes.Both, Padding = new(Theme.Gap, 0), Gap = 12, Align = At.Left };
        Children.Add(Line);
    }

    /// <summary>Its contents, left to right.</summary>
    public Row Line { get; }
}

using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Shop;

/// <summary>One offer of the shop: a cream card with its name, its picture on rays, a line under it and the button that takes it.</summary>
sealed class Offer : Widget
{
    const float CardWidth = 248, CardHeight = 560;

    public Offer(string name, Func<Lang, string>? title, Func<Lang, string>? line, Sprite? picture, Control button) : base(name)
    {
        Size = new(CardWidth, CardHeight);
        Title = FixedLabel.OrPlain(Theme.Strong with { Size = 28 }, title);
        (Title.Stretch, Title.Height) = (Axes.X, 76);
        Showcase = new(picture, size: 170);
        Line = FixedLabel.OrPlain(Theme.Small, line);
        (Line.Stretch, Line.Height) = (Axes.X, 64);
        button.Size = new(CardWidth - 32, 84);
        Children.Add(
        [
            new Backing(Art.Ui.Rounded) { Color = Palette.Parchment },
            new Column { Stretch = Axes.Both, Padding = new(16, 18, 16, 20), Gap = 10, Children = { Title, Showcase, Line, button } },
        ]);
    }

    public Label Title { get; }
    public Showcase Showcase { get; }
    public Label Line { get; }
}

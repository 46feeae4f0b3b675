using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A window that must be answered: it dims the screen and keeps the pointer from all behind it. It starts hidden.</summary>
sealed class Dialog : Widget
{
    public Dialog(string name, Vector2 size, Func<Lang, string>? title = null) : base(name)
    {
        (Stretch, BlocksPointer, Active) = (Axes.Both, true, false);
        Window = new("", size, title) { Y = -16 };
        Window.Content.Children.Add(new Column { Stretch = Axes.Both, Gap = Theme.Gap, Children = { Body, Buttons } });
        Children.Add([new Box(Palette.Dimmer) { Stretch = Axes.Both, Behaviours = { Motion.FadeIn() } }, Window]);
    }

    public Window Window { get; }

    /// <summary>What it says, top to bottom, centred in the room above the buttons.</summary>
    public Column Body { get; } = new() { Stretch = Axes.Both, Gap = Theme.Gap, Padding = new(0, 8, 0, 0) };

    /// <summary>The answers, left to right along its foot.</summary>
    public Row Buttons { get; } = new() { Stretch = Axes.X, Gap = 24 };
}

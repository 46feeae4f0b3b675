using Zumbrel.Engine.Text;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Start;

/// <summary>
/// A panel that stops the start of the game: a picture, the lines that a behaviour writes, and one button. A line without text
/// takes no room.
/// </summary>
sealed class Notice
{
    /// <param name="caption">The button's, unless a behaviour writes it.</param>
    public Notice(string name, Sprite picture, Tone tone, Func<Lang, string>? caption, params TextStyle[] lines)
    {
        Lines = [.. lines.Select(style => new Label(style) { MaxWidth = 760 })];
        Button = new PushButton("ok", tone, caption) { Width = 340 };
        Dialog = new Dialog(name, new(920, 560))
        {
            Body =
            {
                Children = { new Icon(picture, 112), Lines },
                Behaviours = { new Hooks { LateUpdate = HideEmptyLines } },
            },
            Buttons = { Children = { Button } },
        };
    }

    public Dialog Dialog { get; }

    /// <summary>The ribbon across its top.</summary>
    public Label Title => Dialog.Window.Title;

    public Label[] Lines { get; }

    public PushButton Button { get; }

    void HideEmptyLines()
    {
        foreach (var line in Lines)
            line.Active = line.Text is not "";
    }
}

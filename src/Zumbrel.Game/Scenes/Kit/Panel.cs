namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A cream sheet in a studded wooden frame. The pointer does not pass through it.</summary>
class Panel : Widget
{
    public Panel(string name = "") : base(name)
    {
        BlocksPointer = true;
        Children.Add([new Backing(Art.Ui.Shadow) { Margin = new(-28, -14, -28, -42), Hollow = true }, new Backing(Art.Ui.Panel), Content]);
    }

    /// <summary>The room inside the frame.</summary>
    public Widget Content { get; } = new() { Stretch = Axes.Both, Margin = Theme.PanelInset };
}

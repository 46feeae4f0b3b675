using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A panel that pops open, with a close button and either a title ribbon or tabs on its top edge.</summary>
sealed class Window : Panel
{
    readonly Ribbon ribbon;
    readonly Row tabs = new() { Anchor = At.TopLeft, Pivot = At.BottomLeft, Position = new(46, -4), Gap = 8 };

    /// <param name="title">Leave it out for a title that a behaviour writes, or for none.</param>
    public Window(string name, Vector2 size, Func<Lang, string>? title = null) : base(name)
    {
        Size = size;
        ribbon = new(title, maxWidth: size.X - 100);
        Children.Add([new WithText(ribbon.Label, ribbon) { Anchor = At.Top, Y = 10 }, tabs, Close]);
        Behaviours.Add(Motion.Pop());
    }

    public Label Title => ribbon.Label;

    /// <summary>It shows only if it has something to do.</summary>
    public RoundButton Close { get; } = new("close", Tone.Ember, Art.Icons.Close, 78) { Anchor = At.TopRight, Position = new(22, 22) };

    /// <summary>Adds a tab, in place of the title, and its page. The first one is open.</summary>
    public Tab AddTab(string name, Sprite icon, Func<Lang, string>? caption = null)
    {
        var tab = new Tab(name, icon, caption) { IsOn = tabs.Children.Count == 0 };
        ribbon.Parent!.Active = false;
        tabs.Children.Add(tab);
        Content.Children.Add(tab.Page);
        return tab;
    }

    protected override void LayOut()
    {
        Close.Active = Close.Clicked is not null;
        base.LayOut();
    }
}

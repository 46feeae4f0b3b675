using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Colony;

/// <summary>What the workers brought in while the game was closed: honey, nectar, pollen and sap, and the bees lost.</summary>
sealed class OfflineReport
{
    public OfflineReport(Widget layer)
    {
        Window = new Dialog("offline report", new(860, 560), lang => lang.resobtained + ":");
        var lost = new Label(Theme.Body with { Color = Palette.Bad });
        (Honey, Nectar, Pollen, Sap) = (Amount(), Amount(), Amount(), Amount());
        Window.Body.Children.Add(
        [
            new FixedLabel(Theme.Prose, lang => lang.timeaway),
            new Row
            {
                Gap = 24,
                Children = { Item(Counter.Honey.Icon(), Honey), Item(Counter.Nectar.Icon(), Nectar), Item(Counter.Pollen.Icon(), Pollen), Item(Art.Saps.Rose, Sap) },
            },
            lost,
        ]);
        Lost = lost;
        Window.Buttons.Children.Add(Ok);
        layer.Children.Add(Window);
    }

    public Dialog Window { get; }
    public Label Honey { get; }
    public Label Nectar { get; }
    public Label Pollen { get; }
    public Label Sap { get; }
    public Label Lost { get; }
    public PushButton Ok { get; } = new("ok", Tone.Leaf, lang => lang.ok);

    /// <summary>In the order that the tasks' window hands them on: honey, nectar, pollen, sap, losses.</summary>
    public Label[] Lines => [Honey, Nectar, Pollen, Sap, Lost];

    static Label Amount() => new(Theme.Strong with { Size = 34 }) { Wraps = false };

    static Widget Item(Sprite icon, Label amount) => new Column
    {
        Gap = 4,
        Children = { new Widget { Size = new(150, 150), Children = { new Backing(Art.Ui.Card), new Icon(icon, 96) } }, amount },
    };
}

/*
 * Builds the daily pack's confirmation dialog, adds it to the given sheet and returns its pieces
 * as a Parts record. No handler is connected and no question or amount is set here. ShopWindow
 * passes the labels on to ItemShop and connects the buttons.
 */
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Shop;

/// <summary>The question before the daily pack is bought, with what it would add to honey, nectar, pollen and propolis.</summary>
static class PackWindow
{
    public sealed record Parts(Dialog Dialog, Label Question, IReadOnlyList<Label> Amounts, Button Confirm, Button Cancel);

    public static Parts Build(Widget dialogs)
    {
        var dialog = new Dialog("pack window", new(960, 660));
        var question = new Label(Theme.Strong) { Stretch = Axes.X, Height = 76 };
        var amounts = new List<Label>();
        var row = new Row { Gap = 28 };
        // This order fixes what each index of Amounts means: 0 is honey, 1 nectar, 2 pollen and 3
        // propolis.
        foreach (var icon in new[] { Art.Icons.Honey, Art.Icons.Nectar, Art.Icons.Pollen, Art.Icons.Propolis })
        {
            var amount = new Label(Theme.Title with { Size = 34 }) { Wraps = false };
            amounts.Add(amount);
            row.Children.Add(new Column { Size = new(150, 136), Gap = 4, Children = { new Icon(icon, 80), amount } });
        }

        dialog.Body.Children.Add([new Icon(Art.Shop.DailyPack, 130), question, row]);
        var cancel = new PushButton("cancel-pack", Tone.Cream, lang => lang.cancel);
        var confirm = new PushButton("confirm-pack", Tone.Leaf, lang => lang.confirm, Art.Icons.Gem);
        dialog.Buttons.Children.Add([cancel, confirm]);
        dialogs.Children.Add(dialog);
        // Confirm comes before Cancel here, though the dialog lists them the other way round. Both
        // are buttons, so a swap would still compile.
        return new(dialog, question, amounts, confirm, cancel);
    }
}

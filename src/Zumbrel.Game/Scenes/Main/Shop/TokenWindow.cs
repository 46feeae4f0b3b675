/*
 * Builds the dialog that offers three token packs side by side and hands its working parts to the
 * caller. Build turns each entry of ItemShop.TokenPacks into a card through Pack, adds the
 * finished dialog to the given parent and returns the cards, selector and buttons in a Parts
 * record. Nothing here answers a click, so the caller attaches the behaviour to those parts.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Shop;

/// <summary>The three packs of battle tokens, one to choose, and the button that buys it.</summary>
static class TokenWindow
{
    /// <summary>
    /// Matched by index with ItemShop.TokenPacks, so a change of order there needs the same change
    /// here.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Pictures = [Art.Shop.Tokens30, Art.Shop.Tokens100, Art.Shop.Tokens250];

    public sealed record Parts(Dialog Dialog, Widget Selector, IReadOnlyList<CardButton> Packs, Button Buy, Button Cancel);

    public static Parts Build(Widget dialogs)
    {
        var dialog = new Dialog("token window", new(1040, 640), lang => lang.btokens);
        // Starts hidden and without a parent: the caller has to hang it on a card and activate it.
        // Its negative margins push the outline past the card's edges.
        var selector = new Backing(Art.Ui.Outline) { Name = "token selector", Margin = new(-8, -8, -8, -4), Color = Palette.Amber, Active = false };
        var packs = ItemShop.TokenPacks.Select((pack, i) => Pack(i, pack.Tokens, pack.Price)).ToList();
        // The row takes exactly the first three cards, and a shorter pack list would throw here.
        dialog.Body.Children.Add(new Row { Gap = 36, Children = { packs[0], packs[1], packs[2] } });
        dialog.Body.Children.Add(new FixedLabel(Theme.Small, lang => lang.btokensreset) { Stretch = Axes.X, Height = 34 });
        var cancel = new PushButton("cancel-tokens", Tone.Cream, lang => lang.cancel);
        var buy = new PushButton("buy-tokens", Tone.Leaf, lang => lang.buy, Art.Icons.Gem);
        dialog.Buttons.Children.Add([cancel, buy]);
        dialogs.Children.Add(dialog);
        return new(dialog, selector, packs, buy, cancel);
    }

    static CardButton Pack(int i, int tokens, int price)
    {
        var card = new CardButton($"tokens-{tokens.ToText()}") { Size = new(280, 330) };
        card.Face.Children.Add(new Column
        {
            Stretch = Axes.Both,
            Padding = new(12, 16, 12, 20),
            Gap = 8,
            Children =
            {
                new Showcase(Pictures[i], 170),
                new Label(Theme.Title) { Text = $"x{tokens.ToText()}", Wraps = false },
                new Row { Gap = 8, Children = { new Icon(Art.Icons.Gem, 44), new Label(Theme.Strong) { Text = price.ToText(), Wraps = false } } },
            },
        });
        return card;
    }
}

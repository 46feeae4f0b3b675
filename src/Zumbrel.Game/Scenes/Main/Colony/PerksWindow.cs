/*
 * Builds the scrolling perk list and the dialog that asks before a purchase, and ties both to one
 * Perks object. The list starts empty: Perks is given the Row method and the pitch, and so has
 * what it needs to make and place the rows. The dialog is built once, with its texts left open,
 * and its controls are handed over so that it can serve whichever perk is asked about. Cancelling
 * and closing the dialog lead to the same method, confirming to another.
 */
using Zumbrel.Game.Colony;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Colony;

/// <summary>The perk list, a row a perk with its value, level and price, and the question before a purchase.</summary>
static class PerksWindow
{
    /// <summary>
    /// The pitch counts from one row's edge to the same edge of the next, which leaves 152 - 140 =
    /// 12 between rows.
    /// </summary>
    const float RowHeight = 140, RowPitch = 152;

    public static Perks Build(Window panel, Widget dialogs)
    {
        var list = new Widget("perk list");
        panel.Content.Children.Add(new ScrollView(list, "perks"));

        // Created without a title; the title's label goes to Perks as conftitle instead, since it
        // depends on the perk.
        var question = new Dialog("perk window", new(920, 600));
        var (picture, price) = (new Showcase(size: 180), new Label(Theme.Strong with { Size = 34 }) { Wraps = false });
        var description = new Label(Theme.Prose) { Stretch = Axes.X, Height = 110, Align = At.TopLeft };
        // The value now and the value after the purchase are set in the same size, and the second
        // stands out by its colour.
        Label now = new(Theme.Strong with { Size = 36 }) { Wraps = false }, next = new(Theme.Strong with { Size = 36, Color = Palette.Good }) { Wraps = false };
        question.Body.Children.Add(new Row
        {
            Stretch = Axes.Both,
            Gap = 32,
            Children =
            {
                picture,
                new Column
                {
                    Stretch = Axes.Both,
                    Gap = Theme.Gap,
                    Align = At.Left,
                    Children =
                    {
                        description,
                        new Row { Gap = 20, Align = At.Bottom, Children = { Captioned(lang => lang.current, now), new Icon(Art.Icons.Becomes, 48), Captioned(lang => lang.next, next) } },
                        new Row { Gap = 10, Children = { new Icon(Art.Icons.Propolis, 56), price } },
                    },
                },
            },
        });
        var cancel = new PushButton("cancel-perk", Tone.Cream, lang => lang.cancel);
        var confirm = new PushButton("confirm-perk", Tone.Leaf, lang => lang.confirm, Art.Icons.Upgrade);
        question.Buttons.Children.Add([cancel, confirm]);
        // The dialog goes into the shared dialog layer and not into the panel, so it is not a part
        // of the window's own content.
        dialogs.Children.Add(question);

        // The object has to exist before the dialog's buttons are connected below, as their
        // handlers are its methods. The close button shares CancelUpgrade with the cancel button,
        // so both ways out of the question run the same code.
        var perks = new Perks
        {
            perkpanel = panel,
            perkContainer = list,
            primerperk = Row,
            rowpitch = RowPitch,
            confirmpanel = question,
            confico = picture.Picture,
            conftitle = question.Window.Title,
            pricetx = price,
            desctx = description,
            prevtx = now,
            nexttx = next,
        };
        (cancel.Clicked, confirm.Clicked, question.Window.Close.Clicked) = (perks.CancelUpgrade, perks.ConfirmUpgrade, perks.CancelUpgrade);
        return perks;
    }

    /// <summary>A value with what it is over it: the level now, or the one bought.</summary>
    static Column Captioned(Func<Lang, string> caption, Label value) =>
        new() { Gap = 2, Children = { new FixedLabel(Theme.Small, caption) { Height = 30, Wraps = false }, value } };

    /// <summary>
    /// Each call makes a new set of controls and returns them with the row's root. No row is added
    /// to the list here; that is left to the holder of primerperk.
    /// </summary>
    static PerkRow Row()
    {
        // The value is a child of the picture and so stays at its corner wherever the picture is
        // put.
        var (picture, value) = (new Icon(size: 84), new Label(Theme.Outlined with { Size = 26 }) { Anchor = At.BottomRight, Position = new(14, -12), Wraps = false });
        picture.Children.Add(value);
        var title = new Label(Theme.Strong) { Stretch = Axes.X, Height = 40, Align = At.Left, Wraps = false };
        var description = new Label(Theme.Small) { Stretch = Axes.X, Height = 30, Align = At.Left, Wraps = false };
        var level = new Bar(Art.Ui.Fills.Amber, height: 30) { Stretch = Axes.X };
        // Gets no handler here, because the row does not know its perk. The button is handed on in
        // the PerkRow together with its caption, price and currency icon.
        var upgrade = new PriceButton("upgrade", Tone.Leaf, Art.Icons.Propolis) { Size = new(330, 84) };
        // The middle column needs 40 + 30 + 30 for its parts and twice 6 for the gaps, 112 in all,
        // which fits in the row's 140. Check this sum before making a part taller.
        var root = ListCard.Build(RowHeight, 110, picture, new Column { Gap = 6, Children = { title, description, level } }, upgrade);
        return new()
        {
            Root = root,
            Img = picture,
            ValueText = value,
            Bar = level.Level,
            BarText = level.Label,
            Button = upgrade,
            ButtonText = upgrade.Caption,
            PriceText = upgrade.Amount,
            PriceIcon = upgrade.Currency,
            Title = title,
            Description = description,
        };
    }
}

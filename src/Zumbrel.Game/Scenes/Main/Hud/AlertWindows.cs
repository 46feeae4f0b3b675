/*
 * Builds the message plate and four dialogs, then hands their inner parts to one Alerts object,
 * which other code uses to fill and show them. The widgets are made first, because Alerts takes
 * references to them; the OK buttons come after it, because they call its close methods.
 * Everything built here ends up in the given layer, while the alert line belongs to the caller and
 * is only passed on.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>The floating message and the item, result, mini and capture windows.</summary>
static class AlertWindows
{
    /// <param name="windows">The sheets of the guide's talk window and of the windows, which the floating message keeps clear of.</param>
    public static Alerts Build(Widget layer, Label alertLine, IReadOnlyList<Widget> windows)
    {
        var message = new Label(Theme.Number with { Size = 34 }) { Name = "message", MaxWidth = 1200 };
        // The plate wraps its text: a message at the full 1200 width, with 48 of padding on either
        // side, makes a plate 1296 wide.
        var plate = new Plate(Art.Ui.Board, new Row { Padding = new(48, 26, 48, 32), Children = { message } })
        {
            Name = "floating message",
            Active = false,
        };
        // Added after the plate exists, since the behaviour needs a reference to the plate that it
        // sits on.
        plate.Behaviours.Add(new MessagePlace { Plate = plate, Sheets = windows });

        var (itemPrize, itemName) = (new Showcase(size: 230), Line(Theme.Strong with { Size = 34 }, 84));
        // Pivoting on its centre at the picture's bottom right corner, the amount stays centred on
        // the same spot however many digits it has.
        var itemAmount = new Label(Theme.Banner) { Anchor = At.BottomRight, Pivot = At.Centre, Position = new(-30, 36) };
        itemPrize.Children.Add(itemAmount);
        var item = new Dialog("item window", new(640, 580)) { Body = { Children = { itemPrize, itemName } } };

        var (resultPrize, resultText) = (new Showcase(size: 230), Line(Theme.Title, 60));
        var (sap, sapCount) = (new Icon(size: 48), new Label(Theme.Strong));
        Label obtained = new(Theme.Body with { Color = Palette.Good }), lost = new(Theme.Body with { Color = Palette.Bad });
        // The order of the children is the reading order: what was obtained, the sap icon with its
        // count, then the losses.
        var details = new Row { Gap = 12, Children = { obtained, sap, sapCount, lost } };
        var result = new Dialog("result window", new(760, 580)) { Body = { Children = { resultPrize, resultText, details } } };

        var (miniPicture, miniText) = (new Showcase(size: 170), new Label(Theme.Strong) { Stretch = Axes.Both, Align = At.Left });
        var mini = new Dialog("mini window", new(820, 400))
        {
            Body = { Children = { new Row { Stretch = Axes.Both, Gap = 32, Children = { miniPicture, miniText } } } },
        };

        // The sap medal is a child of the creature's showcase, so it keeps to that picture's
        // corner wherever the row places it.
        var (creature, creatureSap) = (new Showcase(size: 290), new Medal(diameter: 84) { Anchor = At.BottomRight });
        creature.Children.Add(creatureSap);
        // The bars are held in variables because each is used twice: the whole bar goes into its
        // row, and its Level goes to Alerts, so that a change to the level shows in the window.
        Bar attack = new(Art.Ui.Fills.Ember, 230), defence = new(Art.Ui.Fills.Sky, 230), health = new(Art.Ui.Fills.Leaf, 230);
        var (rarityBadge, rarity) = (new Icon(), new Label(Theme.Strong with { Size = 34 }));
        var stats = new Column
        {
            Stretch = Axes.Both,
            Gap = 10,
            Children =
            {
                new Row { Gap = 12, Children = { rarityBadge, rarity } },
                Stat(Art.Icons.Sting, lang => lang.attack, attack),
                Stat(Art.Icons.Shield, lang => lang.defense, defence),
                Stat(Art.Icons.Heart, lang => lang.health, health),
            },
        };
        var capture = new Dialog("capture window", new(960, 540))
        {
            Body = { Children = { new Row { Stretch = Axes.Both, Gap = 32, Children = { creature, stats } } } },
        };

        // Alerts gets the inner pictures, levels and title rather than the widgets round them, but
        // the whole dialogs and plate. A part left out here would have no link to the widget on
        // screen.
        var alerts = new Alerts
        {
            alerttext = message,
            alertplate = plate,
            alerttx = alertLine,
            alertitem = item,
            alertitemimg = itemPrize.Picture,
            alertitemtx = itemName,
            alertitemnumtx = itemAmount,
            alertwinpanel = result,
            alertwinspr = resultPrize.Picture,
            alertwinsapspr = sap,
            alertwinsaptx = sapCount,
            alertwintx = resultText,
            alertwinresobttx = obtained,
            alertwinbeeslosttx = lost,
            alertminipanel = mini,
            alertminispr = miniPicture.Picture,
            alertminitx = miniText,
            alertcreatpanel = capture,
            crtitletx = capture.Window.Title,
            crstata = attack.Level,
            crstatd = defence.Level,
            crstath = health.Level,
            crsap = creatureSap.Picture,
            crimg = creature.Picture,
            rarityimg = rarityBadge,
            raritytx = rarity,
        };
        item.Buttons.Children.Add(Ok(alerts.CloseItemAlert));
        result.Buttons.Children.Add(Ok(alerts.CloseWinAlert));
        mini.Buttons.Children.Add(Ok(alerts.CloseMiniAlert));
        capture.Buttons.Children.Add(Ok(alerts.CloseCreatAlert));
        // Later children are drawn over earlier ones, so the message plate comes last to stay
        // above the dialogs.
        layer.Children.Add([capture, result, item, mini, plate]);
        return alerts;
    }

    static Label Line(Engine.Text.TextStyle style, float height) => new(style) { Stretch = Axes.X, Height = height };

    /// <summary>
    /// The caption is a function of the language, not a fixed text, and the action is one of the
    /// close methods of Alerts.
    /// </summary>
    static PushButton Ok(Action close) => new("ok", Tone.Leaf, lang => lang.ok) { Clicked = close };

    /// <summary>
    /// Takes a finished bar instead of making one, because the caller must keep hold of it to pass
    /// on its Level.
    /// </summary>
    static StatRow Stat(Sprite icon, Func<Lang, string> name, Bar bar) => new(icon, name, height: 60) { Line = { Children = { bar } } };
}

using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Services;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Shop;

/// <summary>The rewarded card: a bee at rest beside a fact about bees, and a ring that empties over the five seconds.</summary>
static class AdCard
{
    public static RewardedCard Build(MainScene main)
    {
        var dialog = new Dialog("reward card", new(1180, 620), lang => lang.didyouknow);
        var fact = new Label(Theme.Body with { Size = 32 }) { Name = "bee fact", Stretch = Axes.Both, Align = At.Left };
        var ring = new Image(Art.Ui.Disc) { Size = new(120), Filling = Filling.Clockwise, Color = Palette.Leaf };
        var seconds = new Label(Theme.Outlined with { Size = 44 }) { Wraps = false };
        dialog.Body.Children.Add(new Row
        {
            Stretch = Axes.Both,
            Gap = 40,
            Children =
            {
                new Showcase(Scenes.Skins.All[0][Scenes.Skins.Preview], 260),
                new Column { Stretch = Axes.Both, Gap = Theme.Gap, Children = { fact, new Widget { Size = new(130), Children = { new Icon(Art.Ui.Disc, 130) { Color = Palette.Ink.Fade(0.3f) }, ring, seconds } } } },
            },
        });
        var close = new PushButton("close-card", Tone.Cream, lang => lang.close);
        dialog.Buttons.Children.Add(close);
        // Under the floating message, which tells of the token while the card is still open.
        main.Dialogs.Children.Add(dialog);

        var card = main.Script(new RewardedCard
        {
            card = dialog,
            facttx = fact,
            secondstx = seconds,
            ring = ring,
            facts = lang => [lang.beefact0, lang.beefact1, lang.beefact2, lang.beefact3, lang.beefact4, lang.beefact5],
        });
        close.Clicked = dialog.Window.Close.Clicked = card.Close;
        return card;
    }
}

using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Shop;

/// <summary>The skin window: two bees in the skin shown, one flying and one walking, arrows to go through the skins, and its price.</summary>
static class SkinWindow
{
    public sealed record Parts(Dialog Dialog, Widget Lock, IReadOnlyList<Image> Bees, Label Price, Label Number, Button Left, Button Right, Button Confirm);

    public static Parts Build(Widget dialogs)
    {
        var dialog = new Dialog("skin window", new(1000, 660), lang => lang.skins);
        var flying = new Icon(size: 240) { Name = "flying bee", Behaviours = { Motion.Bob(height: 14, period: 0.9f) } };
        var walking = new Icon(size: 200) { Name = "walking bee", Behaviours = { Motion.Pulse(swell: 0.03f, period: 0.5f) } };
        var number = new Label(Theme.Title) { Name = "skin number", Wraps = false };
        var price = new Label(Theme.Strong with { Size = 34 }) { Wraps = false };
        var padlock = new Row { Name = "skin lock", Gap = 10, Children = { new Icon(Art.Icons.Lock, 52), new Icon(Art.Icons.Gem, 48), price } };
        var left = new RoundButton("skin-left", Tone.Amber, Art.Icons.ArrowLeft, 96);
        var right = new RoundButton("skin-right", Tone.Amber, Art.Icons.ArrowRight, 96);
        dialog.Body.Children.Add(new Row
        {
            Gap = 40,
            Children =
            {
                left,
                new Widget
                {
                    Size = new(560, 300),
                    Children =
                    {
                        new Backing(Art.Ui.Showcase),
                        new Row { Gap = 30, Children = { flying, walking } },
                    },
                },
                right,
            },
        });
        dialog.Body.Children.Add(new Row { Gap = 30, Children = { number, padlock } });
        var confirm = new PushButton("confirm-skin", Tone.Leaf, lang => lang.confirm, Art.Icons.Check);
        dialog.Buttons.Children.Add(confirm);
        dialogs.Children.Add(dialog);
        return new(dialog, padlock, [flying, walking], price, number, left, right, confirm);
    }
}

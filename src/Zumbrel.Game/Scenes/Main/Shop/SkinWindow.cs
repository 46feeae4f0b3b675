using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Scenes.Main.Units;

namespace Zumbrel.Game.Scenes.Main.Shop;

/// <summary>The skin window: two bees in the skin shown, one flying and one walking, arrows to go through the skins, and its price.</summary>
static class SkinWindow
{
    /// <summary>A worker's rig, wings and legs included, is about this many world units across.</summary>
    const float BeeLength = 1.6f;

    public sealed record Parts(
        Dialog Dialog, Widget Lock, IReadOnlyList<SceneObject> Bees, Animator Flying, Animator Walking, Label Price, Label Number, Button Left,
        Button Right, Button Confirm);

    public static Parts Build(Widget dialogs)
    {
        var dialog = new Dialog("skin window", new(1000, 660), lang => lang.skins);
        var (flying, walking) = (Bee(), Bee());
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
                        new Row { Gap = 30, Children = { Stand("flying bee", flying, 240), Stand("walking bee", walking, 200) } },
                    },
                },
                right,
            },
        });
        dialog.Body.Children.Add(new Row { Gap = 30, Children = { number, padlock } });
        var confirm = new PushButton("confirm-skin", Tone.Leaf, lang => lang.confirm, Art.Icons.Check);
        dialog.Buttons.Children.Add(confirm);
        dialogs.Children.Add(dialog);
        return new(dialog, padlock, [flying, walking], flying.Animator, walking.Animator, price, number, left, right, confirm);
    }

    /// <summary>A worker's own body, which poses wherever the field's camera looks.</summary>
    static Rig Bee()
    {
        var rig = Rigs.Worker();
        rig.Animator.Reach = null;
        return rig;
    }

    /// <summary>A bee facing up, about as wide as <paramref name="size"/>.</summary>
    static Widget Stand(string name, Rig bee, float size) => new(name)
    {
        Size = new(size),
        Children = { new Diorama(zoom: size / Sprite.PerWorldUnit / BeeLength) { Rotation = 90, Children = { bee } } },
    };
}

using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Colony;

/// <summary>A row of the missions and perk lists: a picture on a card at the left, what it is about, and its button at the right.</summary>
static class ListCard
{
    public static Widget Build(float height, float pictureRoom, Widget picture, Column about, Widget button)
    {
        about.Stretch = Axes.X;
        return new Widget
        {
            Stretch = Axes.X,
            Height = height,
            Children =
            {
                new Backing(Art.Ui.Rounded) { Color = Palette.Parchment },
                new Row
                {
                    Stretch = Axes.Both,
                    Padding = new(18, 0, 18, 0),
                    Gap = 20,
                    Children = { new Widget { Size = new(pictureRoom), Children = { new Backing(Art.Ui.Card), picture } }, about, button },
                },
            },
        };
    }
}

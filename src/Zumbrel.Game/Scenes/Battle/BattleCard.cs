using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>A coloured card on one of the two shelves: a picture above a name.</summary>
sealed class BattleCard : LiftButton
{
    public BattleCard(string name, Sprite colour, float width) : base(name, new Backing(Art.Ui.Rim) { Margin = -5 })
    {
        Size = colour.Size * width / colour.Size.X;
        Plate = new(colour) { Stretch = Axes.Both };
        Caption = new(Theme.Number with { Size = 24 }) { Anchor = At.Bottom, Y = 25, Size = new(width - 34, 54) };
        Face.Children.Add([Plate, Caption]);
    }

    public Image Plate { get; }

    public Label Caption { get; }

    /// <summary>The wooden shelf for a row of cards, which stick out above it.</summary>
    public static Widget Shelf(string name, Row cards)
    {
        (cards.Anchor, cards.Y) = (At.Bottom, 18);
        var board = new Image(Art.Battle.Hud.Tray) { Anchor = At.Bottom, Height = 170, Y = -4 };
        board.Behaviours.Add(new Hooks { Update = (_, _) => board.Width = cards.ActualSize.X + 72 });
        return new(name) { Anchor = At.Bottom, Children = { board, cards } };
    }
}

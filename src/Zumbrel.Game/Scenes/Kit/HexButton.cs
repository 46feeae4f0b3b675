using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Kit;

/// <summary>A honeycomb cell with an icon, a caption under it and a badge at its shoulder. It shows a padlock while disabled.</summary>
sealed class HexButton : LiftButton
{
    readonly Icon padlock = new(Art.Icons.Lock, 44) { Anchor = At.BottomRight, Y = 8, Active = false };

    public HexButton(string name, Sprite icon, Func<Lang, string> caption) : base(name, new Image(Art.Ui.HexRim))
    {
        Size = new(104, 116);
        Face.Children.Add([new Image(Art.Ui.Hex), new Icon(icon, 66) { Y = 4 }, padlock, Badge]);
        Children.Add(new FixedLabel(Theme.OutlinedSmall with { Size = 20, Color = Palette.Cream }, caption)
        {
            Anchor = At.Bottom,
            Pivot = At.Top,
            Size = new(104, 26),
            Wraps = false,
        });
    }

    public Badge Badge { get; } = new() { Position = new(6, 4) };

    protected override void OnLookChanged()
    {
        base.OnLookChanged();
        padlock.Active = !Enabled;
        if (!Enabled)
            Face.Tint = Color.Grey(0.65f);
    }
}

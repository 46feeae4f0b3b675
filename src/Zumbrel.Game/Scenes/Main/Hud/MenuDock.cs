/*
 * Lays out the row of menu buttons and the shelf behind them. The buttons are made by property
 * initializers, which run before the constructor's body and so are ready for the row. Their clicks
 * are bound in MainInterface, and the guide's cues find them by the names given here.
 */
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>The eight menu buttons, on a wooden shelf in the bottom left corner.</summary>
sealed class MenuDock : Widget
{
    public MenuDock() : base("dock")
    {
        (Anchor, Size) = (At.BottomLeft, new(930, 150));
        // The top margin leaves the shelf 150 - 62 = 88 high, so the buttons rise above it. It
        // blocks the pointer so that a press between two buttons stops there.
        Children.Add(
        [
            new Backing(Art.Ui.Dock) { Margin = new(0, 62, 0, 0), BlocksPointer = true },
            new Row { Anchor = At.TopLeft, X = 14, Gap = 10, Children = { Bee, Hive, Craft, Missions, Battle, Perks, Shop, Options } },
        ]);
    }

    public HexButton Bee { get; } = new("bee", Art.Icons.Worker, lang => lang.menubee);
    public HexButton Hive { get; } = new("hive", Art.Icons.Hive, lang => lang.menucolony);
    public HexButton Craft { get; } = new("craft", Art.Icons.Craft, lang => lang.craft);
    public HexButton Missions { get; } = new("missions", Art.Icons.Missions, lang => lang.menumissions);
    public HexButton Battle { get; } = new("battle", Art.Icons.Battle, lang => lang.battle);
    public HexButton Perks { get; } = new("perks", Art.Icons.Perks, lang => lang.menuperks);
    public HexButton Shop { get; } = new("shop", Art.Icons.Shop, lang => lang.menushop);
    public HexButton Options { get; } = new("options", Art.Icons.Options, lang => lang.menuoptions);
}

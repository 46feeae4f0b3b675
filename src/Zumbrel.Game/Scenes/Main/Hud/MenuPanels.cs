using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>The frames of the eight menu panels, between the top bar and the dock. Each area fills its own.</summary>
sealed class MenuPanels
{
    public Window Bee { get; } = Frame("bee panel", lang => lang.bees);
    public Window Hive { get; } = Frame("hive panel", lang => lang.menucolony);
    public Window Craft { get; } = Frame("craft panel", lang => lang.crafting);
    public Window Missions { get; } = Frame("missions panel", lang => lang.menumissions);
    public Window Battle { get; } = Frame("battle panel", lang => lang.battle);
    public Window Perks { get; } = Frame("perks panel", lang => lang.upgrades);
    public Window Shop { get; } = Frame("shop panel", lang => lang.gemshop);
    public Window Options { get; } = Frame("options panel", lang => lang.options);

    /// <summary>Quietens the world behind an open panel, without taking the pointer from it.</summary>
    public Box Shade { get; } = new(Palette.Dimmer.Fade(0.6f)) { Stretch = Axes.Both, Active = false };

    public Window[] All => [Bee, Hive, Craft, Missions, Battle, Perks, Shop, Options];

    public MenuPanels()
    {
        foreach (var panel in All)
            panel.Behaviours.Add(new Hooks { Enabled = _ => Shade.Active = true, Disabled = _ => Shade.Active = false });
    }

    static Window Frame(string name, Func<Lang, string> title) => new(name, new(1400, 760), title) { Y = -4, Active = false };
}

/*
 * Puts together the fixed interface of the main scene and connects it to the scripts that run it.
 * The constructor adds the status lines, top bar, dock and panel frames to their sheets, then
 * passes the scripts one by one to main.Script. BuildMenus gives a Menus object the widgets that
 * it works on and binds the buttons to its methods, and BuildSounds does the like for the audio
 * sources. The panels' frames and the league card stay public so that other builders, such as
 * BattlePanel, can fill or place them.
 */
using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Scenes.Main.Hud;

/// <summary>Adds the HUD, the menu panels' frames, the alerts, the guide and the sounds to the main scene.</summary>
sealed class MainInterface
{
    readonly MainScene main;
    readonly TopBar top = new();
    readonly StatusLines status = new();

    public MainInterface(MainScene main)
    {
        // Set first, because BuildSounds and its local Source function read the field and not the
        // parameter.
        this.main = main;
        main.Hud.Children.Add(status);

        // The counters and the menu buttons stay bright and in reach while a panel is open.
        main.Panels.Children.Add([Panels.Shade, top, Dock, .. Panels.All]);
        // Each sheet gets a SafeArea of its own. The dialogs' and messages' sheets are not in this
        // list.
        foreach (var sheet in new[] { main.Hud, main.Panels, main.Guide })
            sheet.Behaviours.Add(new SafeArea());

        main.Script(new LoadTexts());
        main.Script(BuildSounds());
        main.Script(AlertWindows.Build(main.Messages, status.AlertLine));
        main.Script(new Timers { creaturetimertx = status.CreatureCountdown, waspstimertx = status.ColonyCountdown });
        main.Script(new Notis());
        main.Script(GuideWindow.Build(main, Dock, top, Panels.All));
        Options = main.Script(OptionsPanel.Build(main, Panels.Options));
        Menus = main.Script(BuildMenus());
    }

    public MenuDock Dock { get; } = new();
    public MenuPanels Panels { get; } = new();

    /// <summary>For the battle panel to place.</summary>
    public LeagueCard League { get; } = new();

    public Menus Menus { get; }

    public Label BlueBeeCount => status.BlueBees;
    public Options Options { get; }

    Menus BuildMenus()
    {
        // The league's values have two homes: elotx and eloimg are on the top bar, while belotx,
        // beloimg and the tier and reward labels are on the league card in the battle panel.
        var menus = new Menus
        {
            beepanel = Panels.Bee,
            hivepanel = Panels.Hive,
            craftpanel = Panels.Craft,
            questpanel = Panels.Missions,
            battlepanel = Panels.Battle,
            optionspanel = Panels.Options,
            perkpanel = Panels.Perks,
            gempanel = Panels.Shop,
            battlebt = Dock.Battle,
            gauges = top.Gauges,
            nicktx = top.Nickname,
            gemtx = top.Gems.Label,
            btokenstx = status.Tokens,
            redbeetx = status.EnemyStrength,
            league = new()
            {
                elotx = top.Rating,
                eloimg = top.League,
                belotx = League.Rating,
                beloimg = League.Badge,
                ranktx = League.Tier,
                brewtx = League.Propolis,
                brsrewtx = League.Resources,
            },
        };
        Dock.Bee.Clicked = menus.ClickBeeMenu;
        Dock.Hive.Clicked = menus.ClickHiveMenu;
        Dock.Craft.Clicked = menus.ClickCraftMenu;
        Dock.Missions.Clicked = menus.ClickQuestMenu;
        Dock.Battle.Clicked = menus.ClickBattleMenu;
        Dock.Perks.Clicked = menus.ClickPerks;
        // The shop button and the top bar's button for more gems share one handler, so both lead
        // the same way.
        Dock.Shop.Clicked = top.MoreGems.Clicked = menus.ClickGemShop;
        Dock.Options.Clicked = menus.ClickOptions;
        // The loop runs over Panels.All, so a panel added there gets its close handler without
        // further wiring, but its dock button still needs a line above.
        foreach (var panel in Panels.All)
            panel.Close.Clicked = menus.CloseAllWins;
        return menus;
    }

    SoundFX BuildSounds()
    {
        // The music has a scene object of its own, so that it can be switched as a whole. It
        // starts inactive and plays on enable, so nothing is heard until bgmain is activated.
        var music = new SceneObject("main music") { Active = false };
        music.Behaviours.Add(new AudioSource(Sounds.MainMusic) { Loop = true, PlaysOnEnable = true });
        main.Scene.Add(music);
        return new()
        {
            click1 = Source(Sounds.MenuClick),
            click2 = Source(Sounds.MenuConfirm),
            alert = Source(Sounds.Alert),
            buzz = Source(Sounds.Buzz, loop: true),
            bubbles = Source(Sounds.Bubbles),
            shoot = Source(Sounds.Shoot),
            drink = Source(Sounds.Drink, loop: true),
            atk = Source(Sounds.Atk),
            bgmain = music,
        };

        // Registers a separate source for each clip. Clips play once unless asked to loop; buzz
        // and drink do loop, and so go on until they are stopped.
        AudioSource Source(Sound clip, bool loop = false) => main.Script(new AudioSource(clip) { Loop = loop });
    }
}

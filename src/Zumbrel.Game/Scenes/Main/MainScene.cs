using Zumbrel.Game.Field;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Scenes.Main.Calendar;
using Zumbrel.Game.Scenes.Main.Colony;
using Zumbrel.Game.Scenes.Main.Crafting;
using Zumbrel.Game.Scenes.Main.Field;
using Zumbrel.Game.Scenes.Main.Hud;
using Zumbrel.Game.Scenes.Main.Shop;
using Zumbrel.Game.Scenes.Main.Units;

namespace Zumbrel.Game.Scenes.Main;

/// <summary>The meadow, the nests and the interface over them. Each area adds its own objects and scripts here.</summary>
sealed class MainScene(RunningGame game, Scene scene)
{
    readonly SceneObject scripter = new("scripter");

    public RunningGame Game => game;
    public Scene Scene => scene;

    // The interface's sheets. The canvas below stacks them.
    public Widget Hud { get; } = Sheet("hud");
    public Widget Panels { get; } = Sheet("panels");
    public Widget Dialogs { get; } = Sheet("dialogs");
    public Widget Guide { get; } = Sheet("guide");
    public Widget Messages { get; } = Sheet("messages");
    public Widget Cover { get; } = Sheet("cover");

    /// <summary>Puts a one-of-a-kind behaviour on the scene's script object. Scripts start in the order in which they are added.</summary>
    public T Script<T>(T behaviour) where T : Behaviour
    {
        scripter.Behaviours.Add(behaviour);
        return behaviour;
    }

    public void Build()
    {
        // The guide talks over the panels, but a window that must be answered comes before her.
        scene.Add(scripter, new Canvas { Children = { Hud, Panels, Guide, Dialogs, Messages, Cover } });

        // The pool comes first: everything else draws from it.
        var pool = Script(new ObjectPooler());
        var nests = new Nests(scene);
        pool.itemsToPool.Add(new(Tags.PlusCont, 8, PlusLabelTemplate.Build));
        pool.itemsToPool.AddRange(new UnitTemplates(nests.Own, nests.Enemy).PoolItems);
        pool.itemsToPool.AddRange(FieldWorld.Loads);
        Script(new TagFinder());
        var enemyPots = NestRooms.EnemyPots(nests.Enemy);
        scene.Add(enemyPots);
        RedColony.Add(this, nests.Enemy, decorations: enemyPots);
        var crs = WildCreatures.Add(scene);

        // The cloud save, the flower field and the first creature read firsttimer.
        var saveData = CloudSave.Add(this, crs);
        FieldWorld.AddFlowers(this, nests);

        // The interface.
        var hud = new MainInterface(this);
        Script(new AcornBees { acorntx = hud.BlueBeeCount });
        FieldWorld.AddPlayer(this, nests, hud);

        // The colony's windows.
        ColonyWindows.Add(this, hud);

        // Crafting, creatures and the shop.
        CraftWindow.Add(this, hud.Panels.Craft, crs);
        ShopWindow.Add(this, hud.Panels.Shop, saveData, hud.Menus);
        CalendarWindow.Add(this, hud.Menus);

        // Battles.
        BattlePanel.Add(this, hud);

        CloudSave.ShowInFront(this, saveData.networkwarn, hud.Panels.Shade);
        BusySign.Add(Cover, "busy", () => game.Puntos.resettingprogress ? game.Lang.resetting : saveData.Quitting ? game.Lang.saving : null);

        // The map loader comes last, on an object of its own: it clears firsttimer.
        MapLoad.Add(this);
    }

    static Widget Sheet(string name) => new(name) { Stretch = Axes.Both };
}

/*
 * Puts the field together in two steps. AddFlowers adds the ground, the landmarks, the nests'
 * rooms and the flowers; AddPlayer adds the controls, the snow and the bee, and then links the
 * menus and maps to what is in the scene. AddPlayer searches the scene for pictures, so those must
 * have been added before it runs.
 */
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Scenes.Main.Hud;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>Adds the meadow, the landmarks, both nests' rooms, the flowers, the player's bee and their controls to the main scene.</summary>
static class FieldWorld
{
    /// <summary>The pool's copies of the loads that the bee carries in its mouth.</summary>
    public static IEnumerable<ObjectPoolItem> Loads =>
    [
        new(Tags.Nectar, 1, () => Load(Art.Icons.Nectar)),
        new(Tags.Pollen, 1, () => Load(Art.Icons.Pollen)),
        new(Tags.Water, 1, () => Load(Art.Icons.Water)),
        new(Tags.Resin, 1, () => Load(Art.Icons.Resin)),
    ];

    public static FlowerManager AddFlowers(MainScene main, Nests nests)
    {
        main.Scene.Add(Meadow.Build());
        main.Scene.Add(Landmarks.Build());
        main.Scene.Add(NestRooms.Own(nests.Own));
        main.Scene.Add(NestRooms.Enemy(nests.Enemy));
        main.Scene.Add(MapViews.Marks(nests));
        return FlowerBeds.Add(main);
    }

    public static PlayerMove AddPlayer(MainScene main, Nests nests, MainInterface ui)
    {
        var controls = new FieldControls();
        main.Hud.Children.Add(controls);
        ui.Options.joycontainer = controls.Joystick;
        var snow = Snow.Build();
        main.Scene.Add(snow);
        var player = PlayerBee.Add(main, nests, controls, snow);
        player.Object.Children.Add(MapViews.Mark(Art.Field.MapPlayer, size: 1.2f));
        MapViews.Add(main, ui.Menus, player.Object);
        // Takes a list of the pictures present at this moment. The next line looks up one fill
        // picture per stock by name, in the order of Counters.Stocks, and First throws if a name
        // is missing.
        var pictures = main.Scene.Roots.SelectMany(root => root.Descendants()).OfType<Picture>().ToList();
        ui.Menus.fills = [.. Counters.Stocks.Select(stock => pictures.First(picture => picture.Name == NestRooms.FillName(stock)))];
        ui.Menus.resfills = NestRooms.FillLevels;
        // Only creatures already in the scene get a map mark here; one added later would need its
        // own.
        foreach (var root in main.Scene.Roots.Where(root => root.Find<MapCreature>() is not null))
            root.Children.Add(MapViews.Mark(Art.Icons.Creature, size: 1.1f));
        return player;
    }

    /// <summary>
    /// Sits one layer above the player, so the load is not hidden behind the bee.
    /// </summary>
    static SceneObject Load(Sprite icon) => new("load")
    {
        Layer = WorldLayer.Player + 1,
        Children = { new Picture(icon) { Zoom = 0.55f } },
        Behaviours = { new LoadFade() },
    };
}

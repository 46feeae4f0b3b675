using Zumbrel.Engine.UI;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>
/// The round minimap in the top right corner, which follows the bee, and the big map of the whole meadow that it opens. Both cameras see
/// only the marks: the flowers, the doors, resin, water, the queen, the wild creature and the player.
/// </summary>
static class MapViews
{
    const float MarkSize = 8, MiniSize = 34, Diameter = 300, BigMapHeight = 690;

    /// <summary>How far the wooden ring reaches beyond the map inside it, all round.</summary>
    const float RingOverhang = 10;

    static readonly Rect Whole = Meadow.Air.Grow(8);

    /// <summary>A mark that only the maps see.</summary>
    public static Picture Mark(Sprite icon, string name = "mark", float size = 1) =>
        new(icon, name) { Zoom = MarkSize * size, SeenBy = Views.Map, Layer = WorldLayer.Bars + 10 };

    public static IEnumerable<SceneObject> Marks(Nests nests) =>
    [
        Place(Mark(Art.Icons.Hive, size: 1.3f), nests.Own.nestentrance.Position),
        Place(Mark(Art.Icons.RedBee, size: 1.1f), nests.Enemy.nestentrance.Position),
        Place(Mark(Art.Icons.Water, size: 1.2f), Landmarks.BirdBath),
        .. Landmarks.Resin.Select(place => Place(Mark(Art.Icons.Resin, size: 0.9f), place)),

        // Inside the nest the minimap would show bare comb: the queen and the way out are there to steer by.
        Place(Mark(Art.Icons.Crown, size: 1.2f), nests.Own.queenbee),
        Place(Mark(Art.Icons.Exit), nests.Own.nestexit.Position),
    ];

    public static void Add(MainScene main, Menus menus, SceneObject player)
    {
        var mini = new Camera { Sees = Views.Map, Size = MiniSize };
        mini.Behaviours.Add(new Hooks { LateUpdate = () => mini.Position = player.Position });
        var big = new Camera { Sees = Views.Map, Size = Whole.Height / 2, Position = Whole.Centre };
        main.Scene.Add(mini, big);

        // Only the ring and the map that it frames take the pointer: a tap beside them, in the corner, is meant for the field.
        var minimap = new Button("minimap")
        {
            Anchor = At.TopRight,
            Position = new(-Theme.ScreenMargin - 16 + RingOverhang, -112 + RingOverhang),
            Size = new(Diameter + 2 * RingOverhang),
            BlocksPointer = true,
            RoundToPointer = true,
            Children =
            {
                new CameraView(mini) { Size = new(Diameter - 26), Round = true },
                new Image(Art.Field.MapRing) { Size = new(Diameter + 2 * RingOverhang) },
            },
            Clicked = () => menus.ClickMap(true),
        };

        // Between the guest's notice under the top bar and the dock, and left of the middle, so that the field's buttons, the status
        // pills and the minimap all stay whole beside it.
        var width = Whole.Width / Whole.Height * BigMapHeight;
        var bigmap = new Button("big map")
        {
            Active = false,
            BlocksPointer = true,
            Size = new(width + 40, BigMapHeight + 40),
            Position = new(-160, -12),
            Children =
            {
                new Backing(Art.Ui.Panel),
                new CameraView(big) { Size = new(width, BigMapHeight) },
            },
            Clicked = () => menus.ClickMap(false),
        };
        main.Hud.Children.Add(minimap);
        main.Panels.Children.Add(bigmap);
        menus.bigmap = bigmap;
    }

    static SceneObject Place(SceneObject mark, Vector2 at)
    {
        mark.Position = at;
        return mark;
    }
}

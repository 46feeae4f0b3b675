using Zumbrel.Engine.Physics;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.Scenes.Main.Units;
using Zumbrel.Game.State;
using static Zumbrel.Game.Art.Nest;

namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>
/// The insides of both nests: dark comb, so that gold bees stand out on it, walls of wood, the light of the doorway, the queen with
/// her thirteen egg slots, and the chambers' pots, filled as far as their stocks.
/// </summary>
static class NestRooms
{
    const int EggSlots = Colony.EggSlots.Count;
    const float SlotRing = 3.6f;

    /// <summary>How far out from the floor's edge the walls stand; and the zoom of the doorway's light.</summary>
    const float WallSpacing = 1.6f, LightZoom = 3;

    /// <summary>The comb shows up to the walls' inner face, and all of it is floor that a tap sends the bee to.</summary>
    static readonly float CombBeyondFloor = WallSpacing - Wall.Size.Y / Sprite.PerWorldUnit / 2;

    static readonly Color[] OwnComb = [Color.Hex(0xB07A3A), Color.Hex(0x9A6A32), Color.Hex(0xC48A40), Color.Hex(0x8A5A2A)];
    static readonly Color[] EnemyComb = [Color.Hex(0xA0503A), Color.Hex(0x8A4232), Color.Hex(0xB05A40), Color.Hex(0x7A3A2A)];

    public static IEnumerable<SceneObject> Own(Nest nest)
    {
        var floor = Area.OwnNest.Bounds;
        return
        [
            .. Room("own nest", floor, OwnComb, seed: 11),
            .. Doorway(nest.nestexit.Position, 1),
            Queen(nest.queenbee),
            .. Enumerable.Range(0, EggSlots).Select(i => Slot(i, nest.queenbee + Geometry.Heading(90 + i * 360f / EggSlots) * SlotRing)),
            Pot(nest.honeych, Chamber.Honey, Counter.Honey, Art.Icons.Honey, Color.Hex(0xFFC21F)),
            Pot(nest.nectarch, Chamber.Nectar, Counter.Nectar, Art.Icons.Nectar, Color.Hex(0xFF80B8)),
            Pot(nest.pollench, Chamber.Pollen, Counter.Pollen, Art.Icons.Pollen, Color.Hex(0xFFD94A)),
            Pot(new(-138, 171), Chamber.Wax, Counter.Wax, Art.Icons.Wax, Color.Hex(0xFFF0C8)),
            Pot(new(-148, 189), Chamber.Propolis, Counter.Propolis, Art.Icons.Propolis, Color.Hex(0xE97E02)),
        ];
    }

    public static IEnumerable<SceneObject> Enemy(Nest nest) =>
        [.. Room("enemy nest", Area.EnemyNest.Bounds, EnemyComb, seed: 12), .. Doorway(nest.nestexit.Position, -1)];

    /// <summary>The enemy's chambers, which go with their queen.</summary>
    public static IReadOnlyList<SceneObject> EnemyPots(Nest nest) =>
        [.. new[] { nest.nectarch, nest.honeych, nest.pollench }.Select(place => new Picture(RedPot) { Position = place, Zoom = 4, Active = false })];

    static IEnumerable<SceneObject> Room(string name, Rect floor, Color[] tones, int seed)
    {
        var dice = new Dice(seed);
        var comb = new Scenery(name) { Backdrop = (floor.Grow(40), Color.Hex(0x3B1E0E)) };
        const float across = 1.15f, down = across * 0.866f;
        int row = 0;
        for (float y = floor.Min.Y; y < floor.Max.Y + 0.5f; y += down, row++)
        {
            for (float x = floor.Min.X + (row % 2) * across / 2; x < floor.Max.X + 0.5f; x += across)
                comb.Stamp(dice.Next(0, 9) == 0 ? CappedCell : Cell, new(x, y), new(0.5f), 0, dice.Pick(tones));
        }

        return
        [
            Seen(comb),
            Seen(Walls(floor)),
            new SceneObject(name + " floor")
            {
                Tag = Tags.Terrain,
                Behaviours = { new BoxCollider(floor.Grow(CombBeyondFloor)) { Notices = ContactKinds.None } },
            },
        ];
    }

    /// <summary>A frame of wood round the comb.</summary>
    static SceneObject Walls(Rect floor)
    {
        var walls = new Scenery("walls") { Layer = WorldLayer.Ground };
        for (float x = floor.Min.X - 1; x <= floor.Max.X + 1; x += 3.2f)
        {
            walls.Stamp(Wall, new(x, floor.Max.Y + WallSpacing), new(1), 0);
            walls.Stamp(Wall, new(x, floor.Min.Y - WallSpacing), new(1), 180);
        }

        for (float y = floor.Min.Y - 1; y <= floor.Max.Y + 1; y += 3.2f)
        {
            walls.Stamp(Wall, new(floor.Min.X - WallSpacing, y), new(1), 90);
            walls.Stamp(Wall, new(floor.Max.X + WallSpacing, y), new(1), -90);
        }

        return walls;
    }

    static SceneObject Seen(SceneObject room)
    {
        room.SeenBy = Meadow.Both;
        return room;
    }

    /// <summary>The four looks of a pot's contents, from nearly empty to full, which the HUD chooses between.</summary>
    public static IReadOnlyList<Sprite> FillLevels { get; } = [PotFillLow, PotFillHalf, PotFillHigh, PotFillFull];

    /// <summary>The contents of the pot that holds a stock.</summary>
    public static string FillName(Counter stock) => $"{stock} fill";

    /// <summary>The name of the pot of a chamber of the own nest.</summary>
    public static string PotName(Chamber chamber) => $"{chamber} pot";

    static float StepHeight => Math.Max(Nests.DoorHeight, Art.Nest.Doorway.Size.Y * LightZoom / Sprite.PerWorldUnit);

    /// <summary>
    /// The light of the doorway, and the step under it where it falls on the wall, as tall as the light: a tap on the light sends the
    /// bee into the door, whose trigger reaches over the step, or onto the light above or below the door.
    /// </summary>
    static IEnumerable<SceneObject> Doorway(Vector2 door, float side) =>
    [
        new Picture(Art.Nest.Doorway) { Position = door + new Vector2(side * 1.2f, 0), Rotation = side > 0 ? 0 : 180, Zoom = LightZoom, Layer = WorldLayer.Ground },
        new SceneObject("doorway step")
        {
            Position = door + new Vector2(side * (Nests.DoorReach + 0.5f) / 2, 0),
            Tag = Tags.Terrain,
            Behaviours = { new BoxCollider(Nests.DoorReach - 0.5f, StepHeight) { Notices = ContactKinds.None } },
        },
    ];

    static SceneObject Queen(Vector2 place)
    {
        var body = Rigs.Queen().WithShadow();
        return new SceneObject("queen")
        {
            Position = place,
            Rotation = 90,
            Layer = WorldLayer.Bees,
            Children = { new Picture(RoyalCell) { Zoom = 2, Layer = WorldLayer.Ground }, body },
        };
    }

    static SceneObject Slot(int number, Vector2 place) => new Picture(BroodCell, $"egg slot {number + 1}")
    {
        Position = place,
        Zoom = 0.55f,
        Layer = WorldLayer.Ground,
        Children = { new Picture(name: "egg") { Zoom = 0.9f } },
    };

    static SceneObject Pot(Vector2 place, Chamber chamber, Counter stock, Sprite icon, Color liquid)
    {
        var fill = new Picture(name: FillName(stock)) { Color = liquid, Y = -0.36f };
        var amount = new Label(Theme.OutlinedSmall) { Size = new(220, 36), Wraps = false };
        var pot = new SceneObject(PotName(chamber))
        {
            Position = place,
            Layer = WorldLayer.Ground,
            Children =
            {
                new SceneObject { Zoom = 3.2f, Children = { new Picture(PotBack), fill, new Picture(PotFront), new Picture(icon) { Zoom = 0.42f } } },
                // On the pot itself, so that the stock is never seen without it under the interface's edge.
                new Billboard { Y = -0.95f, Children = { amount } },
            },
        };
        pot.Behaviours.Add(new ChamberFill { chamber = chamber, stock = stock, amount = amount });
        return pot;
    }
}

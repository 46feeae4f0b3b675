using Zumbrel.Engine.Physics;
using Zumbrel.Game.Field;
using static Zumbrel.Game.Art.Field;

namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>What the player steers by: the home tree with the hive's hole and its resin, the bird bath, resin on two stumps, the old
/// stump of the enemy's nest, and rocks and logs at the meadow's edges, away from where flowers grow.</summary>
static class Landmarks
{
    /// <summary>The shared places that the minimap marks.</summary>
    public static readonly Vector2 BirdBath = new(30, 150);

    public static readonly Vector2[] Resin = [new(-10, 200), new(100, 112), new(100, 258)];

    public static IEnumerable<SceneObject> Build() => Seen(
    [
        HomeTree(),
        EnemyStump(),
        Bath(),
        .. Resin.Select((place, i) => ResinSource(place, onStump: i > 0)),
        Prop(Boulder, new(152, 124), 1.2f, 20),
        Prop(Boulder, new(-28, 248), 1, -35),
        Prop(Boulder, new(22, 252), 0.8f, 70),
        Prop(Log, new(150, 250), 1.1f, 12),
        Prop(Log, new(40, 116), 0.9f, -8),
        Prop(Boulder, new(-30, 122), 0.9f, 140),
    ]);

    /// <summary>Landmarks show on the maps too, for the player to steer by.</summary>
    static IEnumerable<SceneObject> Seen(SceneObject[] landmarks)
    {
        foreach (var landmark in landmarks)
            landmark.SeenBy = Meadow.Both;
        return landmarks;
    }

    /// <summary>The tree stands on the meadow's west side; its ground is one "Terrain" surface, with the hive's hole near its foot.</summary>
    static SceneObject HomeTree() => new("home tree")
    {
        Tag = Tags.Terrain,
        Layer = WorldLayer.Ground,
        Behaviours = { new BoxCollider(new Rect(-20, 170, -4, 226)) { Notices = ContactKinds.None } },
        Children =
        {
            new Picture(TreeRoots) { Position = new(-12, 178.5f), Zoom = 5 },
            new Picture(TreeTrunk) { Position = new(-12, 194), Zoom = 5 },
            new Picture(TreeCrown) { Position = new(-12, 212), Zoom = 5 },
            new Picture(Hole) { Position = new(-10, 180), Zoom = 3 },
        },
    };

    static SceneObject EnemyStump() => new("enemy stump")
    {
        Tag = Tags.Terrain,
        Position = new(165, 185),
        Layer = WorldLayer.Ground,
        Behaviours = { new BoxCollider(12, 12) { Notices = ContactKinds.None } },
        Children = { new Picture(Stump) { Zoom = 5.8f }, new Picture(RedHole) { Zoom = 3 } },
    };

    /// <summary>The water is deep in the middle: a bee that walks in there drowns.</summary>
    static SceneObject Bath() => new("bird bath")
    {
        Tag = Tags.WaterSource,
        Position = BirdBath,
        Layer = WorldLayer.Ground,
        Behaviours = { new CircleCollider(5) { Notices = ContactKinds.None } },
        Children =
        {
            new Picture(Art.Field.Bath) { Zoom = 3.3f },
            new SceneObject("deep water") { Tag = Tags.Drown, Behaviours = { new CircleCollider(2) { Notices = ContactKinds.None } } },
        },
    };

    static SceneObject ResinSource(Vector2 place, bool onStump) => new("resin")
    {
        Tag = Tags.ResinSource,
        Position = place,
        Layer = WorldLayer.Ground + 1,
        Behaviours = { new CircleCollider(2) { Notices = ContactKinds.None } },
        Children = { onStump ? new Picture(Stump) { Zoom = 2.6f } : new(), new Picture(Art.Field.Resin) { Zoom = 2.2f } },
    };

    static SceneObject Prop(Sprite sprite, Vector2 place, float size, float turn) =>
        new Picture(sprite) { Position = place, Zoom = 5 * size, Rotation = turn, Layer = WorldLayer.Ground };
}

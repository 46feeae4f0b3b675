using Zumbrel.Engine.Physics;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;

namespace Zumbrel.Game.Scenes.Main;

/// <summary>The doors of both nests, and the places in them that bees steer by.</summary>
sealed class Nests
{
    public Nests(Scene scene) => scene.Add(Own.nestentrance, Own.nestexit, Enemy.nestentrance, Enemy.nestexit);

    public Nest Own { get; } = new(
        Area.OwnNest,
        Door("NestEntrance", -10, 180),
        Door("NestExit", -110, 180),
        queenbee: new(-142, 180),
        nectarch: new(-126, 172),
        honeych: new(-126, 188),
        pollench: new(-138, 189));

    public Nest Enemy { get; } = new(
        Area.EnemyNest,
        Door("EnemyNestEntrance", 165, 185),
        Door("EnemyNestExit", 250, 185),
        queenbee: new(272, 185),
        nectarch: new(264, 195),
        honeych: new(264, 175),
        pollench: new(284, 185));

    static SceneObject Door(string name, float x, float y) => new(name) { Position = new(x, y), Behaviours = { new BoxCollider(1, 5) } };
}

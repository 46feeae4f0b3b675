using Zumbrel.Engine.Physics;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Scenes.Main.Field;

namespace Zumbrel.Game.Scenes.Main;

/// <summary>The doors of both nests, and the places in them that bees steer by.</summary>
sealed class Nests
{
    /// <summary>How far a nest's inner door reaches into its wall, over the doorway's step; and the height of every door.</summary>
    public const float DoorReach = 4.5f, DoorHeight = 5;

    public Nests(Scene scene) => scene.Add(Own.nestentrance, Own.nestexit, Enemy.nestentrance, Enemy.nestexit);

    public Nest Own { get; } = new(
        Area.OwnNest,
        Door("NestEntrance", -10, 180),
        Door("NestExit", -110, 180, into: 1),
        queenbee: new(-142, 180),
        nectarch: new(-126, 172),
        honeych: new(-126, 188),
        pollench: new(-138, 189));

    public Nest Enemy { get; } = new(
        Area.EnemyNest,
        Door("EnemyNestEntrance", 165, 185),
        Door("EnemyNestExit", 250, 185, into: -1),
        queenbee: new(272, 185),
        nectarch: new(264, 195),
        honeych: new(264, 175),
        pollench: new(284, 185));

    /// <summary>
    /// A door's trigger; an inner one (<paramref name="into"/> the side of its wall) reaches over the doorway's step, and is as tall as
    /// the doorway's light, so that wherever the light shows a tap on it leads out.
    /// </summary>
    static SceneObject Door(string name, float x, float y, float into = 0)
    {
        var reach = into == 0 ? 0.5f : DoorReach;
        var (from, to) = into < 0 ? (-reach, 0.5f) : (-0.5f, reach);
        var height = into == 0 ? DoorHeight : NestRooms.StepHeight;
        return new(name)
        {
            Position = new(x, y),
            Behaviours =
            {
                new BoxCollider(new Rect(from, -height / 2, to, height / 2))
                {
                    Kind = ContactKinds.Door,
                    Notices = ContactKinds.None,
                },
            },
        };
    }
}

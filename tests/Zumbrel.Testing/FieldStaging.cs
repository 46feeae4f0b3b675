using Zumbrel.Engine.Drawing;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;
using Zumbrel.Game.Field.Units;

namespace Zumbrel.Testing;

/// <summary>Sets a scene on the field without the play that would lead to it.</summary>
public static class FieldStaging
{
    /// <summary>Open meadow, out of the reach of all that a new game places.</summary>
    public static readonly Vector2 Clearing = new(25, 225);

    extension(TestGame game)
    {
        /// <summary>The living units with any of these tags.</summary>
        public List<T> Units<T>(params string[] tags) where T : FieldUnit => [.. tags.SelectMany(game.Scene.Tagged).Select(unit => unit.Get<T>())];

        public MapCreature Creature(CreatureType type) =>
            game.Scene.Roots.Select(root => root.Find<MapCreature>()).First(creature => creature?.creaturetype == type)!;

        /// <summary>Puts the player's bee and the camera at a point of any area, with the call of the escort usable outside its own nest.</summary>
        public TestGame PlacePlayer(Vector2 point)
        {
            game.Puntos.insidenest = Area.OwnNest.Bounds.Contains(point);
            game.Puntos.insiderednest = Area.EnemyNest.Bounds.Contains(point);
            game.Get<PlayerMove>().recruitbt.Enabled = !game.Puntos.insidenest;
            game.Scene.Camera.Position = point;
            return game.Step();
        }

        /// <summary>Moves the player's bee itself, and the camera with it, to a point of any area.</summary>
        public TestGame PutPlayer(Vector2 point)
        {
            var bee = game.Get<PlayerMove>();
            (bee.Position, bee.targetPosition, bee.moving) = (point, point, false);
            return game.PlacePlayer(point);
        }

        public Worker AddWorker(WorkerTask task = WorkerTask.Idle)
        {
            var worker = game.Pooled<Worker>(Tags.Worker);
            worker.InitSpawn();
            (worker.Active, worker.changedstatus) = (true, task);
            game.Puntos.Add(Counter.Workers, 1);
            return worker;
        }

        /// <summary>A guard at a point of the meadow.</summary>
        public Guard AddGuard(Vector2 point)
        {
            var guard = game.Pooled<Guard>(Tags.Guard);
            guard.InitSpawn();
            (guard.Position, guard.Active) = (point, true);
            game.Puntos.Add(Counter.Guards, 1);
            return guard;
        }

        /// <summary>A wasp or bumblebee that guards a bare spot.</summary>
        public Wasp AddWasp(Vector2 point, string tag = Tags.Wasp)
        {
            var wasp = game.Pooled<Wasp>(tag);
            wasp.Init(new() { Position = point });
            (wasp.Position, wasp.Active) = (point, true);
            return wasp;
        }

        /// <summary>Makes a creature the one on the map.</summary>
        public MapCreature AddCreature(CreatureType type, Vector2 point)
        {
            var creature = game.Creature(type);
            game.Puntos.mapcr = new(type, sap: 1, xp: 0, lv: 1, atk: 5, def: 5, hp: 5, lineup: false) { name = type.ToString() };
            (creature.Active, creature.Position, creature.Active) = (false, point, true);
            return creature;
        }

        /// <summary>Drops of a shot that all land on one unit in the next step.</summary>
        public TestGame Splash(FieldUnit unit, int drops = 1, string emitter = "shooter")
        {
            var shot = new ParticleEmitter(Art.Units.Effects.Bubble)
            {
                Name = emitter,
                Position = unit.Position,
                Count = drops,
                Speed = 0,
                Hits = touched => touched == unit.Object,
            };
            game.Scene.Add(shot);
            game.Step(2);
            shot.Destroy();
            return game;
        }

        T Pooled<T>(string tag) where T : FieldUnit => game.Get<ObjectPooler>().GetPooledObject(tag)!.Get<T>();
    }
}

/*
 * Gives the object pool a recipe for each kind of unit and health bar. A recipe makes a rig, hands
 * the rig's Animator to the unit's behaviour, and lets Bee join them with a collider and a shadow.
 * The two nests tell workers and guards which colony they belong to. Behaviours hold direct
 * references to the pictures and effects under their unit, so both must come from the same call.
 */
using Zumbrel.Engine.Physics;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>The pooled units of both colonies, the flowers' guards, and the bars over them.</summary>
sealed class UnitTemplates(Nest home, Nest enemy)
{
    /// <summary>
    /// Shared by all the units here, whatever the zoom of their rigs.
    /// </summary>
    const float BeeRadius = 0.5f;

    /// <summary>
    /// The factories are passed on without being called, so reading the list builds no units.
    /// </summary>
    public IEnumerable<ObjectPoolItem> PoolItems =>
    [
        new(Tags.Worker, 20, Worker),
        new(Tags.Guard, 10, Guard),
        new(Tags.Wasp, 4, () => Wasp("wasp", Rigs.Wasp(), FlowerGuard.Wasps)),
        new(Tags.Bumble, 0, () => Wasp("bumblebee", Rigs.Bumble(), FlowerGuard.Bumblebees)),
        new(Tags.RedWorker, 20, RedWorker),
        new(Tags.RedGuard, 3, RedGuard),
        new(Tags.Blue, 2, BlueBee),
        new(Tags.PlayerHP, 10, () => HealthBar(Art.Units.Bars.Friend)),
        new(Tags.EnemyHP, 7, () => HealthBar(Art.Units.Bars.Foe)),
    ];

    /// <summary>
    /// The effects become children of the unit, not of its rig, so the rig's bobbing and leaning
    /// leave them alone.
    /// </summary>
    static SceneObject Bee(string name, Rig body, Collider collider, FieldUnit unit, params SceneObject[] effects) => new(name)
    {
        Layer = WorldLayer.Bees,
        Children = { body.WithShadow(), effects },
        Behaviours = { collider, unit },
    };

    static SceneObject Wasp(string name, Rig body, FlowerGuard kind)
    {
        // The effects are made once here and read back below as children, so the behaviour
        // switches the very objects that are shown. Paralysis also needs the unit as its parent to
        // stay upright.
        var wasp = new Wasp { enemytype = kind, anim = body.Animator, bloodsheet = UnitEffects.Fight(), paraicon = UnitEffects.Paralysis() };
        return Bee(name, body, ContactKinds.Hostile(BeeRadius), wasp, wasp.bloodsheet, wasp.paraicon);
    }

    /// <summary>It hangs a little below its place, close over the unit's back.</summary>
    static SceneObject HealthBar(Sprite fill)
    {
        // Kept apart from the track because the HealthBar behaviour needs this picture itself.
        var bar = new Picture(fill, "bar");
        // The track's place and zoom carry its children along: the heart ends up at 0.06 - 0.86 *
        // 0.75, about 0.59 to the left.
        var track = new Picture(Art.Units.Bars.Track) { Children = { bar, new Picture(Art.Units.Bars.Heart) { X = -0.86f } } };
        (track.Position, track.Zoom) = (new(0.06f, -0.35f), 0.75f);
        return new("health bar") { Layer = WorldLayer.Bars, Children = { track }, Behaviours = { new HealthBar { bar = bar } } };
    }

    SceneObject Worker()
    {
        // One pair serves twice: the rig draws it between legs and body, and the behaviour gets
        // its two halves as the pollen on the legs.
        var load = new Pair(Art.Units.Bee.Load);
        var body = Rigs.Worker(load);
        var worker = new Worker { anim = body.Animator, Home = home, pollenleg1 = load.Left, pollenleg2 = load.Right };
        return Bee("worker", body, ContactKinds.Friendly(BeeRadius), worker);
    }

    SceneObject RedWorker()
    {
        var load = new Pair(Art.Units.Bee.Load);
        var body = Rigs.RedWorker(load);
        // Differs from the friendly worker in its home nest, its rig and its hostile collider.
        var worker = new RedWorker { anim = body.Animator, Home = enemy, pollenleg1 = load.Left, pollenleg2 = load.Right };
        return Bee("red worker", body, ContactKinds.Hostile(BeeRadius), worker);
    }

    SceneObject Guard()
    {
        var body = Rigs.Guard();
        // This guard is given both nests, while the red one knows just its own.
        var guard = new Guard { anim = body.Animator, Home = home, EnemyNest = enemy, bloodsheet = UnitEffects.Fight() };
        return Bee("guard", body, ContactKinds.Friendly(BeeRadius), guard, guard.bloodsheet);
    }

    static SceneObject BlueBee()
    {
        var body = Rigs.Blue();
        // Made by hand instead of through Friendly or Hostile: it senses, but has no kinds to
        // notice.
        var collider = new CircleCollider(BeeRadius) { Senses = true, Notices = ContactKinds.None };
        return Bee("blue bee", body, collider, new BlueBee { anim = body.Animator });
    }

    SceneObject RedGuard()
    {
        var body = Rigs.RedGuard();
        // Unlike the friendly guard, it carries the paralysis effect as well as the fight.
        var guard = new RedGuard { anim = body.Animator, Home = enemy, bloodsheet = UnitEffects.Fight(), paraicon = UnitEffects.Paralysis() };
        return Bee("red guard", body, ContactKinds.Hostile(BeeRadius), guard, guard.bloodsheet, guard.paraicon);
    }
}

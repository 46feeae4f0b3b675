using Zumbrel.Engine.Physics;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Scenes.Kit;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>The five wild creatures. All wait inactive until the collection places one.</summary>
static class WildCreatures
{
    const float Radius = 1.5f;

    /// <summary>The crab spider's stops on the home tree. Neighbours lie within its leash, or it would give up every chase.</summary>
    static readonly Vector2[] Waypoints =
    [
        new(-13.93f, 212), new(-13.93f, 215), new(-11, 215), new(-8, 215),
        new(-13.93f, 217.95f), new(-13.93f, 221), new(-16, 223), new(-12, 223),
    ];

    static readonly Vector2 HighShadow = new(3, -10);

    /// <summary>Where the crab spider appears.</summary>
    public static Vector2 SpiderHome => Waypoints[Branches.Fork];

    /// <summary>Adds them to the scene, and returns them in the order of their types.</summary>
    /// <param name="clear">The interface along the top of the field, which their gauges keep out from under.</param>
    public static IReadOnlyList<MapCreature> Add(Scene scene, TopOfHud clear)
    {
        MapCreature[] creatures =
        [
            Add(scene, clear, "CrabSpider", CreatureType.CrabSpider, new SpiderRig(), speed: 6, new Branches(Waypoints)),
            Add(scene, clear, "Hummingbird", CreatureType.Hummingbird, Rigs.Hummingbird(), speed: 25, new OpenAir(12)),
            Add(scene, clear, "BeeEater", CreatureType.BeeEater, Rigs.BeeEater(), speed: 30, new OpenAir(15)),
            Add(scene, clear, "BeeWolf", CreatureType.Beewolf, Rigs.Beewolf(), speed: 10, new OpenAir(10)),
            Add(scene, clear, "Hornet", CreatureType.Hornet, Rigs.Hornet(), speed: 10, new OpenAir(15)),
        ];
        creatures[0].Object.Position = SpiderHome;
        return creatures;
    }

    static MapCreature Add(Scene scene, TopOfHud clear, string name, CreatureType type, Rig body, float speed, IHaunt haunt)
    {
        var unit = new SceneObject(name) { Active = false, Tag = Tags.Creature, Layer = WorldLayer.Creatures };
        var health = new GaugeBoard("creature health", unit, Art.Ui.Fills.Ember, Art.Units.Bars.Heart, clear);
        var stunned = new Icon(Art.Units.Effects.Bolt, 60) { Name = "icopara", X = GaugeBoard.BarWidth / 2 + 14 };
        health.Face.Children.Add(stunned);

        var resin = new GaugeBoard("mummy", unit, Art.Ui.Fills.Amber, Art.Icons.Resin, clear);
        var time = new Bar(Art.Ui.Fills.Sky, GaugeBoard.BarWidth - 48, height: 16) { Name = "timerback", Y = -26 };
        resin.Face.Children.Add(time);
        var coat = new Picture(Art.Units.Effects.Resin) { Active = false, X = -0.2f, Alpha = 0.85f };

        var creature = new MapCreature
        {
            creaturetype = type,
            fixedspeed = speed,
            Haunt = haunt,
            anim = body.Animator,
            bloodsheet = UnitEffects.Fight(reach: Radius),
            paraicon = UnitEffects.Paralysis(Radius),
            HpCanvas = health.Gauge,
            canvparaico = stunned,
            Mummy = new() { MumCanvas = resin.Gauge, MumTimeBar = time.Level, Coat = coat },
        };
        unit.Children.Add([body.WithShadow(HighShadow), coat, creature.bloodsheet, creature.paraicon]);
        unit.Behaviours.Add(ContactKinds.Hostile(Radius));
        unit.Behaviours.Add(creature);
        scene.Add(unit, health, resin);
        return creature;
    }
}

/*
 * Sets up the enemy queen at her nest's queenbee point, with a health gauge and a burst of dust
 * for her end. All three go into the scene, and a RedBeeManager script receives the queen.
 */
using Zumbrel.Engine.Physics;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Units;

namespace Zumbrel.Game.Scenes.Main.Units;

/// <summary>The enemy queen, who waits inactive until the map loader places her colony.</summary>
static class RedColony
{
    public static void Add(MainScene main, Nest nest, IReadOnlyList<SceneObject> decorations)
    {
        var body = Rigs.RedQueen().WithShadow();
        var queen = new SceneObject("red queen")
        {
            Active = false,
            Tag = Tags.RedQueen,
            Position = nest.queenbee,
            Rotation = 180,
            Layer = WorldLayer.Creatures,
            Children = { body },
            Behaviours = { new CircleCollider(1.5f) { Kind = ContactKinds.Foe, Notices = ContactKinds.None } },
        };
        var health = new GaugeBoard("queen health", queen, Art.Ui.Fills.Ember, Art.Icons.RedBee);
        var downfall = UnitEffects.Burst(nest.queenbee);
        // Added last because the gauge needs the queen as its unit and this behaviour needs the
        // gauge.
        queen.Behaviours.Add(new RedQueen { anim = body.Animator, HpCanvas = health.Gauge, decoratives = decorations, Downfall = downfall });
        // The gauge and the burst stand beside her in the scene, so they neither turn with her nor
        // depend on her being active.
        main.Scene.Add(queen, health, downfall);
        main.Script(new RedBeeManager { redqueen = queen });
    }
}

using Zumbrel.Engine.Physics;
using Zumbrel.Game.Field;
using Zumbrel.Game.Field.Bee;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.Scenes.Main.Units;

namespace Zumbrel.Game.Scenes.Main.Field;

/// <summary>The player's bee with its shots, its bar and its egg, steered through the field's controls.</summary>
static class PlayerBee
{
    const float Radius = 0.5f;

    /// <summary>What the interface covers along the screen's edges, in canvas units: at the left the guide's button, at the top the
    /// counters with the alert line and a guest's notice under them, at the right the minimap with the status lines beside it and the
    /// field's buttons, and at the bottom the menu dock.</summary>
    static readonly Insets Hud = new(160, 180, 560, 170);

    /// <summary>How far round a chamber's pot, with its stock under it, must show to be seen whole.</summary>
    const float PotReach = 1.6f;

    /// <summary>The player's egg lies beside the queen.</summary>
    static readonly Vector2 EggPlace = new(-134, 180);

    public static PlayerMove Add(MainScene main, Nests nests, FieldControls controls, SceneObject snow)
    {
        var body = Rigs.Player().WithShadow();
        var mouth = new SceneObject("mouthpos") { X = 0.62f };
        var bee = new SceneObject("player")
        {
            Tag = Tags.Player,
            Position = EggPlace,
            Layer = WorldLayer.Player,
            Children = { body, mouth, Shots.Water(), Shots.Resin(), UnitEffects.Fight() },
            Behaviours = { new CircleCollider(Radius) { Senses = true, Kind = ContactKinds.Friend } },
        };
        var bar = new GaugeBoard("gather bar", bee, Art.Ui.Fills.Honey, Art.Icons.Extract);
        var eggPicture = new Picture(Art.Nest.EggSmall) { Zoom = 0.8f };
        var egg = new SceneObject("player egg") { Active = false, Position = EggPlace, Layer = WorldLayer.Bees, Children = { eggPicture } };
        var drowning = UnitEffects.Drowning();
        var card = controls.Card;
        var player = new PlayerMove
        {
            anim = body.Animator,
            home = nests.Own,
            enemy = nests.Enemy,
            joystick = controls.Joystick.Stick,
            joy = controls.Joystick.Pin,
            snow = snow,
            mouthpos = mouth,
            extractbt = controls.Extract,
            dropbt = controls.Drop,
            sourcebt = controls.Source,
            recruitbt = controls.Recruit,
            disbandbt = controls.Disband,
            armytx = controls.armytx,
            gatherobj = bar,
            gBar = bar.Gauge.Bar,
            gathertx = bar.Gauge.Title,
            flowtx = card.Title,
            flres = card.Yield,
            flrestx = card.Trips,
            carrytx = card.Carried,
            imgres = card.Load,
            shooter = bee.Children[2],
            rshooter = bee.Children[3],
            bloodsheet = bee.Children[4],
            drownbubble = drowning,
            playeregg = egg,
        };
        bee.Behaviours.Add(player);
        bee.Behaviours.Add(SourceLook(main, player, controls));
        egg.Behaviours.Add(new PlayerEggBorner { player = player, eggsmall = Art.Nest.EggSmall, egglarge = Art.Nest.EggLarge, spr = eggPicture });
        main.Scene.Add(bee, bar, egg, drowning);
        main.Scene.Camera.Behaviours.Add(new FollowPlayer
        {
            player = bee,
            sight = () => HoneyChamberInSight(main, nests.Own),
            sightreach = PotReach,
            covered = Hud,
        });

        controls.Extract.Clicked = player.ExtractBT;
        controls.Drop.Clicked = player.DropBT;
        controls.Source.Clicked = player.SourceBT;
        controls.Recruit.Clicked = player.CallSoldiers;
        controls.Disband.Clicked = player.DisbandBT;
        return player;
    }

    /// <summary>Puts on the extract button the kind of each source that the bee comes to, and keeps it while none is in reach.</summary>
    static Hooks SourceLook(MainScene main, PlayerMove player, FieldControls controls)
    {
        SceneObject? shown = null;
        return new Hooks
        {
            LateUpdate = () =>
            {
                var source = player.selectedobj;
                if (source == shown)
                    return;
                shown = source;
                if (source is not null)
                    controls.ShowSource(source.Tag, main.Scene.Get<FlowerManager>().GetFlower(source)?.source);
            },
        };
    }

    /// <summary>
    /// In the nest the honey chamber stays in sight while the guide speaks of it: from its first build, which she has just ordered, to
    /// the first nectar that she asks to be stored in it.
    /// </summary>
    static Vector2? HoneyChamberInSight(MainScene main, Nest home) =>
        main.Game.Puntos.insidenest && main.Scene.Get<Tutorial>().Step is TutorialStep.LeaveNest or TutorialStep.StoreHoney ? home.honeych : null;
}

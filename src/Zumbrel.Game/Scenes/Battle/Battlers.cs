/*
 * Turns a creature type into a BattleUnit with its figures. Build chooses one or four rigs,
 * gathers their animators into the unit, and has the selected skin dress the scene object that
 * carries both. The rig methods only list data: limbs from back to front with their swing, which
 * BattlerRig poses over time. One limb of each rig must share its joint with the dazed face, or
 * the BattlerRig constructor throws.
 */
using Zumbrel.Game.Battle.Stage;
using Zumbrel.Game.State;
using static Zumbrel.Game.Art.Battle;

namespace Zumbrel.Game.Scenes.Battle;

/// <summary>The six kinds of unit as they appear on stage.</summary>
static class Battlers
{
    /// <summary>
    /// The skin must be a valid index into Skins.All. The caller gets the unit, not the scene
    /// object that carries it.
    /// </summary>
    public static BattleUnit Build(CreatureType type, int skin)
    {
        // A type without an arm of its own becomes four guards. They are listed from the smallest
        // to the largest, so the nearest is drawn last, and their differing phases keep them from
        // moving in step.
        BattlerRig[] rigs = type switch
        {
            CreatureType.CrabSpider => [CrabSpiderRig()],
            CreatureType.Hummingbird => [HummingbirdRig()],
            CreatureType.BeeEater => [BeeEaterRig()],
            CreatureType.Beewolf => [WaspRig(Beewolf.Dazed, Beewolf.Wings, Beewolf.Abdomen, Beewolf.Body, Beewolf.Claws, Beewolf.Head)],
            CreatureType.Hornet => [WaspRig(Hornet.Dazed, Hornet.Wings, Hornet.Abdomen, Hornet.Body, Hornet.Claws, Hornet.Head)],
            _ => [GuardRig(3.9f, 2.2f, 0.5f, 0.55f), GuardRig(-2.7f, 2, 0.64f, 0.2f), GuardRig(-3.7f, -0.8f, 0.72f, 0.9f), GuardRig(1, -0.4f, 1.1f, 0)],
        };
        var unit = new BattleUnit(type) { Animators = [.. rigs.Select(rig => rig.Animator)] };
        Skins.All[skin].Dress(new SceneObject(type.ToString()) { Layer = BattleStage.UnitLayer, Children = { rigs }, Behaviours = { unit } });
        return unit;
    }

    /// <summary>
    /// Only these limbs name slots. Resting height grows with size: at 0.5 it is -2.9 + 0.6 = -2.3,
    /// at 1.1 it is -1.58. Phase also tilts a fallen guard, 0.9 giving 24 + 18 = 42 degrees.
    /// </summary>
    static BattlerRig GuardRig(float x, float y, float size, float phase) => new(
        new(x, y), size, Guard.Dazed,
        new(Guard.Classic.Wings, Sway: 13, Hertz: 11, Slot: Skins.BattleWings),
        new(Guard.Classic.Body, Sway: 2.5f, Slot: Skins.BattleBody),
        new(Guard.Classic.Head, Sway: -3, Strike: -6, Slot: Skins.BattleHead),
        new(Guard.Spear, Sway: 4, Strike: -8),
        new(Guard.Shield, Sway: -5, Strike: 14))
    { Phase = phase, Lies = BattleStage.Floor + size * 1.2f };

    /// <summary>
    /// Neighbouring legs have opposite signs and so swing against each other. Because it walks,
    /// moving raises a leg's sway from 1.5 to 5.25 and its rate from 0.8 to 4.8.
    /// </summary>
    static BattlerRig CrabSpiderRig() => new(
        new(0, -0.7f), 0.98f, Spider.Dazed,
        new(Spider.LegsFar, Sway: 1.5f),
        new(Spider.LegsRear, Sway: -1.5f),
        new(Spider.Body, Sway: 2, Hertz: 0.4f, Strike: -5),
        new(Spider.ClawFar, Sway: -3.5f, Strike: -26),
        new(Spider.LegsNear, Sway: 1.5f),
        new(Spider.ClawNear, Sway: 4, Strike: -34),
        new(Spider.Head, Sway: -2, Hertz: 0.4f, Strike: -5))
    { Walks = true, Lies = -1.5f };

    /// <summary>
    /// Both wings share one rate so that they beat together. The body has no sway or strike and
    /// moves only with the whole figure.
    /// </summary>
    static BattlerRig HummingbirdRig() => new(
        new(0, 0.2f), 0.94f, Hummingbird.Dazed,
        new(Hummingbird.WingFar, Sway: 15, Hertz: 9),
        new(Hummingbird.Tail, Sway: 6, Strike: -16),
        new(Hummingbird.Body),
        new(Hummingbird.WingNear, Sway: 20, Hertz: 9),
        new(Hummingbird.Head, Sway: -3, Strike: 8));

    static BattlerRig BeeEaterRig() => new(
        new(0, 0), 0.9f, BeeEater.Dazed,
        new(BeeEater.WingFar, Sway: 14, Hertz: 2.4f),
        new(BeeEater.Tail, Sway: 5, Strike: -12),
        new(BeeEater.Claws, Sway: 5, Strike: 40),
        new(BeeEater.Body),
        new(BeeEater.WingNear, Sway: 20, Hertz: 2.4f),
        new(BeeEater.Head, Sway: -3, Strike: -6));

    /// <summary>
    /// Beewolf and hornet differ only in sprites, so a change here alters both. Strike counts in
    /// the fall too: the abdomen ends at 32 + 1.4 * 4 = 37.6 degrees.
    /// </summary>
    static BattlerRig WaspRig(Sprite dazed, Sprite wings, Sprite abdomen, Sprite body, Sprite claws, Sprite head) => new(
        new(0, 0.1f), 0.94f, dazed,
        new(wings, Sway: 11, Hertz: 11),
        new(abdomen, Sway: 4, Strike: 32),
        new(body),
        new(claws, Sway: -6, Strike: 22),
        new(head, Sway: -3, Strike: -6))
    { Lies = -1.2f };
}

/*
 * Maps the same eight slot names to a different set of pictures for each bee skin. The constants
 * name the slots, and the list holds one library per skin, put together by the one helper at the
 * bottom. Code that draws a bee can therefore keep its slot names and change only the library.
 */
using static Zumbrel.Game.Art.Skins;
using Battler = Zumbrel.Game.Art.Battle.Guard;

namespace Zumbrel.Game.Scenes;

/// <summary>The seven bee skins by skin number. A rig names its pictures after the slots, and a skin dresses it.</summary>
static class Skins
{
    /// <summary>
    /// These strings are the library's keys, so a rig's picture must carry exactly the same name to
    /// be dressed.
    /// </summary>
    public const string Body = "skin-body", Wing = "skin-wing", Queen = "skin-queen", QueenWing = "skin-queen-wing";

    /// <summary>The whole bee in one picture.</summary>
    public const string Preview = "skin-preview";

    /// <summary>A guard on the battle stage.</summary>
    public const string BattleWings = "skin-battle-wings", BattleBody = "skin-battle-body", BattleHead = "skin-battle-head";

    /// <summary>
    /// Position decides which skin a number gives: Classic is at index 0, Monarch at 2, Holiday at
    /// 6. Inserting or reordering entries would change the look behind the numbers after them. The
    /// list is built once, and every read returns the same libraries.
    /// </summary>
    public static IReadOnlyList<SpriteLibrary> All { get; } =
    [
        Skin(
            Classic.Body, Classic.Wing, Classic.Queen, Classic.QueenWing, Classic.Preview,
            Battler.Classic.Wings, Battler.Classic.Body, Battler.Classic.Head),
        Skin(
            Ladybird.Body, Ladybird.Wing, Ladybird.Queen, Ladybird.QueenWing, Ladybird.Preview,
            Battler.Ladybird.Wings, Battler.Ladybird.Body, Battler.Ladybird.Head),
        Skin(
            Monarch.Body, Monarch.Wing, Monarch.Queen, Monarch.QueenWing, Monarch.Preview,
            Battler.Monarch.Wings, Battler.Monarch.Body, Battler.Monarch.Head),
        Skin(
            Panda.Body, Panda.Wing, Panda.Queen, Panda.QueenWing, Panda.Preview,
            Battler.Panda.Wings, Battler.Panda.Body, Battler.Panda.Head),
        Skin(
            Galaxy.Body, Galaxy.Wing, Galaxy.Queen, Galaxy.QueenWing, Galaxy.Preview,
            Battler.Galaxy.Wings, Battler.Galaxy.Body, Battler.Galaxy.Head),
        Skin(
            Clockwork.Body, Clockwork.Wing, Clockwork.Queen, Clockwork.QueenWing, Clockwork.Preview,
            Battler.Clockwork.Wings, Battler.Clockwork.Body, Battler.Clockwork.Head),
        Skin(
            Holiday.Body, Holiday.Wing, Holiday.Queen, Holiday.QueenWing, Holiday.Preview,
            Battler.Holiday.Wings, Battler.Holiday.Body, Battler.Holiday.Head),
    ];

    /// <summary>
    /// All eight parameters are sprites, so the compiler can't catch two in the wrong order; keep
    /// the calls in step with this signature.
    /// </summary>
    static SpriteLibrary Skin(
        Sprite body, Sprite wing, Sprite queen, Sprite queenWing, Sprite preview, Sprite battleWings, Sprite battleBody, Sprite battleHead) =>
        new(new Dictionary<string, Sprite>
        {
            [Body] = body,
            [Wing] = wing,
            [Queen] = queen,
            [QueenWing] = queenWing,
            [Preview] = preview,
            [BattleWings] = battleWings,
            [BattleBody] = battleBody,
            [BattleHead] = battleHead,
        });
}

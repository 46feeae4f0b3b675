/*
 * Maps counters, leagues and languages to their sprites through extension methods, so that callers
 * such as LeagueDisplay need not name the art themselves. The methods hold no state and differ in
 * how they treat a value without a picture of its own. Icon throws, while Badge and Flag fall back
 * to a default.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>The pictures that stand for things all over the interface.</summary>
public static class Emblems
{
    /// <summary>The icon of any counter but a sap, whose picture belongs to its flower.</summary>
    public static Sprite Icon(this Counter counter) => counter switch
    {
        Counter.Gems => Art.Icons.Gem,
        Counter.Honey => Art.Icons.Honey,
        Counter.Nectar => Art.Icons.Nectar,
        Counter.Pollen => Art.Icons.Pollen,
        Counter.Wax => Art.Icons.Wax,
        Counter.Propolis => Art.Icons.Propolis,
        Counter.BattleTokens => Art.Icons.Token,
        Counter.Workers => Art.Icons.Worker,
        Counter.Guards => Art.Icons.Guard,
        Counter.Rating => Art.Icons.Trophy,
        _ => throw new ArgumentOutOfRangeException(nameof(counter)),
    };

    /// <summary>
    /// A league not listed gets the unranked badge, so a rating with no league still shows a
    /// picture.
    /// </summary>
    public static Sprite Badge(this League league) => league switch
    {
        League.Diamond => Art.Leagues.Diamond,
        League.Platinum => Art.Leagues.Platinum,
        League.Gold => Art.Leagues.Gold,
        League.Silver => Art.Leagues.Silver,
        League.Bronze => Art.Leagues.Bronze,
        _ => Art.Leagues.Unranked,
    };

    /// <summary>
    /// English has no case of its own: it takes the default, as would an undefined value.
    /// </summary>
    public static Sprite Flag(this Language language) => language switch
    {
        Language.Spanish => Art.Flags.Spanish,
        Language.Russian => Art.Flags.Russian,
        Language.Portuguese => Art.Flags.Portuguese,
        Language.French => Art.Flags.French,
        Language.Turkish => Art.Flags.Turkish,
        Language.Filipino => Art.Flags.Filipino,
        Language.German => Art.Flags.German,
        Language.Italian => Art.Flags.Italian,
        _ => Art.Flags.English,
    };
}

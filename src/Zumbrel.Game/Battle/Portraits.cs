/*
 * Maps a creature type to its round sprite: five types have one picture each and ignore the skin,
 * while any other value falls through to the guard bees' table.
 */
using System.Collections.Immutable;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle;

public static class Portraits
{
    /// <summary>
    /// Indexed directly by skin number, so order matters: 0 gives Classic, 6 gives Holiday, and a
    /// number outside 0 to 6 throws.
    /// </summary>
    static readonly ImmutableArray<Sprite> GuardsBySkin =
    [
        Art.Battle.Guard.Classic.Portrait, Art.Battle.Guard.Ladybird.Portrait, Art.Battle.Guard.Monarch.Portrait,
        Art.Battle.Guard.Panda.Portrait, Art.Battle.Guard.Galaxy.Portrait, Art.Battle.Guard.Clockwork.Portrait,
        Art.Battle.Guard.Holiday.Portrait,
    ];

    /// <summary>The round picture of a creature, or of the guard bees in a skin.</summary>
    public static Sprite Of(CreatureType type, int skin = 0) => type switch
    {
        CreatureType.CrabSpider => Art.Creatures.CrabSpider,
        CreatureType.Hummingbird => Art.Creatures.Hummingbird,
        CreatureType.BeeEater => Art.Creatures.BeeEater,
        CreatureType.Beewolf => Art.Creatures.Beewolf,
        CreatureType.Hornet => Art.Creatures.Hornet,
        _ => GuardsBySkin[skin],
    };
}

/*
 * Gives FlowerKind an extension method, so a caller writes kind.Badge() to get the sprite. The
 * discard arm returns the Dahlia badge for any value not listed, so a new kind shows that picture,
 * without an error, until it gets an arm.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>Each flower's round picture, as the windows show it.</summary>
public static class FlowerBadges
{
    public static Sprite Badge(this FlowerKind kind) => kind switch
    {
        FlowerKind.Rose => Art.Flowers.Badges.Rose,
        FlowerKind.MorningGlory => Art.Flowers.Badges.MorningGlory,
        FlowerKind.Sunflower => Art.Flowers.Badges.Sunflower,
        FlowerKind.Pansy => Art.Flowers.Badges.Pansy,
        FlowerKind.Begonia => Art.Flowers.Badges.Begonia,
        FlowerKind.Hellebore => Art.Flowers.Badges.Hellebore,
        FlowerKind.Hibiscus => Art.Flowers.Badges.Hibiscus,
        FlowerKind.Daylily => Art.Flowers.Badges.Daylily,
        _ => Art.Flowers.Badges.Dahlia,
    };
}

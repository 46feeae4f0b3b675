/*
 * Maps a rarity to its badge and to its word in the given language; a value outside the three
 * handled gives null and an empty string instead of throwing.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>The badge and the word for a creature's rarity.</summary>
public static class RarityLooks
{
    public static Sprite? Picture(Rarity rarity) => rarity switch
    {
        Rarity.Common => Art.Ui.Rarities.Common,
        Rarity.Uncommon => Art.Ui.Rarities.Uncommon,
        Rarity.Rare => Art.Ui.Rarities.Rare,
        _ => null,
    };

    public static string Name(Rarity rarity, Lang lang) => rarity switch
    {
        Rarity.Common => lang.common,
        Rarity.Uncommon => lang.uncommon,
        Rarity.Rare => lang.rare,
        _ => "",
    };
}

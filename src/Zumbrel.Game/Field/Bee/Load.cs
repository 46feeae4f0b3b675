using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Bee;

/// <summary>What the player's bee carries in its mouth. The number is what the game has always called it.</summary>
public enum Load
{
    None,
    Nectar,
    Pollen,
    Water,
    Resin,
}

/// <summary>How a load is taken, and what the bee calls it.</summary>
/// <param name="Seconds">The length of the extract bar.</param>
/// <param name="PoolTag">The pool's copy of it that hangs at the bee's mouth.</param>
readonly record struct LoadKind(float Seconds, Func<Lang, string> Caption, Func<Lang, string> Name, string PoolTag)
{
    public static LoadKind Of(Load load) => load switch
    {
        Load.Nectar => new(4, lang => lang.extracting, lang => lang.nectar, Tags.Nectar),
        Load.Pollen => new(4, lang => lang.extracting, lang => lang.pollen, Tags.Pollen),
        Load.Water => new(2, lang => lang.drinking, lang => lang.water, Tags.Water),
        _ => new(2, lang => lang.drinking, lang => lang.resin, Tags.Resin),
    };
}

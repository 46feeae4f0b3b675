using Zumbrel.Game.State;
using static Zumbrel.Game.Art.Moves;

namespace Zumbrel.Game.Battle.Rules;

/// <summary>The six moves' icons of each kind of unit: a badge in the kind's colour, gold-rimmed for the three that are learned.</summary>
public static class MoveIcons
{
    static readonly Sprite[][] Icons =
    [
        [GuardBees.Move1, GuardBees.Move2, GuardBees.Move3, GuardBees.Move4, GuardBees.Move5, GuardBees.Move6],
        [CrabSpider.Move1, CrabSpider.Move2, CrabSpider.Move3, CrabSpider.Move4, CrabSpider.Move5, CrabSpider.Move6],
        [Hummingbird.Move1, Hummingbird.Move2, Hummingbird.Move3, Hummingbird.Move4, Hummingbird.Move5, Hummingbird.Move6],
        [BeeEater.Move1, BeeEater.Move2, BeeEater.Move3, BeeEater.Move4, BeeEater.Move5, BeeEater.Move6],
        [Beewolf.Move1, Beewolf.Move2, Beewolf.Move3, Beewolf.Move4, Beewolf.Move5, Beewolf.Move6],
        [Hornet.Move1, Hornet.Move2, Hornet.Move3, Hornet.Move4, Hornet.Move5, Hornet.Move6],
    ];

    /// <summary>The icon of move <paramref name="num"/>, 1 to 6.</summary>
    public static Sprite Of(CreatureType type, int num) => Icons[(int)type][num - 1];
}

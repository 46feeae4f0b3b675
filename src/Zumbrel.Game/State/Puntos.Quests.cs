using System.Collections.Immutable;

namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>The last step of the tutorial.</summary>
    public const int tutorialmaxindex = 21;

    /// <summary>For each tutorial step, the number of further pages shown before its OK.</summary>
    public static readonly ImmutableArray<int> tutcanttextbeforeok = [2, 1, 2, 0, 0, 1, 1, 2, 1, 1, 1, 0, 0, 2, 2, 0, 1, 1, 1, 2, 0, 2];

    /// <summary>The tutorial step being taught, which is the number of steps completed.</summary>
    public int tutindexcompleted;

    /// <summary>The story quests ("missions"), by the index under which each is saved.</summary>
    public readonly List<Quest> misiones = [];

    /// <summary>The daily quests ("dailies") with today's goals, by <see cref="DailyKind"/>.</summary>
    public readonly List<Quest> diarias = [];

    /// <summary>The four kinds drawn for today.</summary>
    public readonly List<DailyKind> diariasix = [];

    /// <summary>Daily quests claimed today; 5 once the bonus for all four has been claimed too.</summary>
    public int diariascompleted;

    public Quest Daily(DailyKind kind) => diarias[(int)kind];
}

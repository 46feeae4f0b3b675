/*
 * Holds the fixed tables of story quests and turns them into one array of Quest objects. Each
 * table row is a Step that carries its own index, so the tables group quests by subject while the
 * indices interleave the subjects. Build takes FirstNectar, the rows of Raise for each chamber and
 * the seven public series, and puts each quest at its index, whatever the order of filling.
 * Together they cover 0 to 171 without gap or duplicate; a gap would leave a null in the array,
 * and a duplicate would silently overwrite a quest.
 */
using System.Collections.Immutable;
using static Zumbrel.Game.State.QuestReward;

namespace Zumbrel.Game.State;

/// <summary>The story quests, as series of growing goals. A quest's index is the key of its saved progress and must never change.</summary>
public static class StoryQuests
{
    /// <summary>
    /// One more than the highest index, 171. A new quest can take index 172 once Count is 173; with
    /// Count unchanged, Build would throw an IndexOutOfRangeException.
    /// </summary>
    public const int Count = 172;

    /// <summary>The index of the quest to bring the first nectar home.</summary>
    public const int FirstNectar = 1;

    /// <summary>
    /// A row reads index, goal, reward, amount: new(5, 10, Honey, 10) is quest 5, which asks for 10
    /// workers and pays 10 honey. Within a series the goals rise with the index, and the last row
    /// pays gems.
    /// </summary>
    public static readonly ImmutableArray<Step> BreedWorkers =
    [
        new(2, 2, Honey, 5), new(5, 10, Honey, 10), new(8, 15, Honey, 10), new(21, 25, Honey, 30), new(30, 50, Honey, 75),
        new(41, 100, Honey, 120), new(52, 250, Nectar, 150), new(62, 500, Nectar, 200), new(79, 1000, Nectar, 300),
        new(90, 2500, Nectar, 500), new(101, 5000, Nectar, 1500), new(112, 10000, Nectar, 2500), new(125, 50000, Nectar, 5000),
        new(140, 250000, Wax, 500), new(168, 1000000, Gems, 200),
    ];

    public static readonly ImmutableArray<Step> BreedGuards =
    [
        new(10, 5, Honey, 15), new(18, 10, Honey, 50), new(27, 25, Honey, 100), new(37, 50, Honey, 150), new(48, 100, Honey, 300),
        new(59, 250, Honey, 500), new(70, 1000, Honey, 1500), new(81, 2500, Honey, 2000), new(92, 5000, Honey, 2500),
        new(103, 10000, Honey, 5000), new(138, 50000, Wax, 500), new(167, 250000, Gems, 200),
    ];

    public static readonly ImmutableArray<Step> DefeatCreatures =
    [
        new(11, 2, Pollen, 10), new(19, 5, Pollen, 15), new(29, 25, Pollen, 50), new(40, 50, Pollen, 100), new(51, 100, Pollen, 200),
        new(64, 250, Pollen, 500), new(73, 500, Pollen, 1000), new(84, 1000, Pollen, 1500), new(95, 2500, Pollen, 2000),
        new(106, 5000, Pollen, 2500), new(119, 10000, Pollen, 5000), new(148, 25000, Wax, 1000), new(160, 50000, Gems, 150),
    ];

    public static readonly ImmutableArray<Step> WinBattles =
    [
        new(15, 3, Nectar, 20), new(24, 10, Nectar, 50), new(35, 25, Honey, 200), new(46, 50, Honey, 300), new(57, 100, Honey, 500),
        new(68, 250, Honey, 1500), new(77, 500, Honey, 3000), new(88, 1000, Honey, 5000), new(99, 2500, Wax, 750),
        new(110, 5000, Wax, 1000), new(154, 10000, Wax, 2500), new(158, 25000, Gems, 250),
    ];

    public static readonly ImmutableArray<Step> DefeatWasps =
    [
        new(13, 5, Pollen, 10), new(26, 25, Pollen, 50), new(38, 50, Pollen, 100), new(49, 100, Pollen, 200), new(60, 250, Pollen, 500),
        new(71, 500, Pollen, 1000), new(82, 1000, Pollen, 2000), new(93, 2500, Pollen, 5000), new(104, 5000, Gems, 50),
        new(114, 10000, Wax, 100), new(120, 25000, Wax, 250), new(127, 50000, Wax, 500), new(132, 100000, Wax, 750),
        new(142, 250000, Wax, 1000), new(150, 500000, Wax, 2500), new(169, 1000000, Gems, 200),
    ];

    /// <summary>
    /// Goals and rewards match DefeatWasps row for row and only the indices differ, so a change of
    /// balance there has to be repeated here if the two are to stay equal.
    /// </summary>
    public static readonly ImmutableArray<Step> DefeatBumblebees =
    [
        new(23, 5, Pollen, 10), new(33, 25, Pollen, 50), new(44, 50, Pollen, 100), new(55, 100, Pollen, 200), new(67, 250, Pollen, 500),
        new(76, 500, Pollen, 1000), new(87, 1000, Pollen, 2000), new(98, 2500, Pollen, 5000), new(109, 5000, Gems, 50),
        new(115, 10000, Wax, 100), new(122, 25000, Wax, 250), new(128, 50000, Wax, 500), new(134, 100000, Wax, 750),
        new(144, 250000, Wax, 1000), new(152, 500000, Wax, 2500), new(170, 1000000, Gems, 200),
    ];

    public static readonly ImmutableArray<Step> GrowFlowers =
    [
        new(16, 3, Pollen, 10), new(32, 15, Pollen, 50), new(43, 50, Pollen, 100), new(54, 100, Pollen, 200), new(65, 250, Pollen, 500),
        new(74, 500, Pollen, 1000), new(85, 1000, Pollen, 2000), new(96, 2500, Honey, 500), new(107, 5000, Honey, 1000),
        new(117, 10000, Nectar, 500), new(123, 25000, Nectar, 1000), new(130, 50000, Wax, 500), new(136, 100000, Wax, 750),
        new(146, 250000, Wax, 1000), new(156, 500000, Wax, 2500), new(171, 1000000, Gems, 250),
    ];

    /// <summary>The quests of a chamber. The goal of each step is the level to reach.</summary>
    public static ImmutableArray<Step> Raise(Chamber chamber) => chamber switch
    {
        Chamber.Brood =>
        [
            new(9, 2, Pollen, 15), new(28, 3, Pollen, 25), new(53, 4, Pollen, 50), new(69, 5, Pollen, 200), new(83, 6, Pollen, 500),
            new(100, 7, Pollen, 1000), new(116, 8, Pollen, 1500), new(131, 9, Pollen, 2000), new(143, 10, Pollen, 2500),
            new(155, 11, Pollen, 5000), new(164, 12, Gems, 100),
        ],
        Chamber.Nectar =>
        [
            new(3, 1, Honey, 5), new(17, 2, Honey, 10), new(25, 3, Honey, 25), new(45, 4, Honey, 50), new(61, 5, Honey, 200),
            new(78, 6, Honey, 500), new(94, 7, Honey, 1000), new(111, 8, Honey, 1500), new(126, 9, Honey, 2000),
            new(139, 10, Honey, 2500), new(151, 11, Honey, 5000), new(162, 12, Gems, 100),
        ],
        Chamber.Honey =>
        [
            new(0, 1, Gems, 5), new(4, 2, Nectar, 15), new(6, 3, Gems, 5), new(36, 4, Nectar, 50), new(58, 5, Nectar, 250),
            new(75, 6, Nectar, 500), new(91, 7, Nectar, 1000), new(108, 8, Nectar, 1500), new(124, 9, Nectar, 2000),
            new(137, 10, Nectar, 2500), new(149, 11, Nectar, 5000), new(161, 12, Gems, 150),
        ],
        Chamber.Pollen =>
        [
            new(7, 1, Nectar, 10), new(34, 2, Nectar, 10), new(42, 3, Nectar, 25), new(47, 4, Nectar, 50), new(63, 5, Nectar, 200),
            new(80, 6, Nectar, 500), new(97, 7, Nectar, 1000), new(113, 8, Nectar, 1500), new(129, 9, Nectar, 2000),
            new(141, 10, Nectar, 2500), new(153, 11, Nectar, 5000), new(163, 12, Gems, 100),
        ],
        Chamber.Wax =>
        [
            new(12, 1, Wax, 10), new(20, 2, Nectar, 10), new(31, 3, Nectar, 25), new(50, 4, Nectar, 50), new(66, 5, Nectar, 200),
            new(86, 6, Nectar, 500), new(102, 7, Nectar, 1000), new(118, 8, Nectar, 1500), new(133, 9, Nectar, 2000),
            new(145, 10, Nectar, 2500), new(157, 11, Nectar, 5000), new(165, 12, Gems, 100),
        ],
        Chamber.Propolis =>
        [
            new(14, 1, Gems, 5), new(22, 2, Wax, 15), new(39, 3, Honey, 25), new(56, 4, Honey, 50), new(72, 5, Honey, 200),
            new(89, 6, Honey, 500), new(105, 7, Honey, 1000), new(121, 8, Honey, 1500), new(135, 9, Honey, 2000),
            new(147, 10, Honey, 2500), new(159, 11, Honey, 5000), new(166, 12, Gems, 100),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(chamber)),
    };

    /// <summary>Every quest, not yet begun, by index and in the present language.</summary>
    public static Quest[] Build(Lang lang)
    {
        // The texts are filled in from lang during this call, so quests in another language take a
        // new call.
        var quests = new Quest[Count];
        // This quest belongs to no series, so it is set by hand, with goal 1 and a reward of 5
        // gems.
        quests[FirstNectar] = new Quest(1, Gems, 5, lang.q1);

        // Goes through every member of Chamber, so a member without an arm in Raise makes Build
        // throw an ArgumentOutOfRangeException.
        foreach (var chamber in Enum.GetValues<Chamber>())
        {
            foreach (var step in Raise(chamber))
            {
                // Level 1 has a text of its own, q0, into which no number is filled; higher levels
                // put the level into q3. The Brood series starts at level 2 and so uses only q3.
                string text = step.Goal == 1 ? lang.q0 : lang.q3.Fill("$num", step.Goal);
                // The level goes into the text only, while the quest's own goal is 1: Brood's
                // new(28, 3, Pollen, 25) becomes quest 28 with goal 1, a reward of 25 pollen and a
                // 3 in its text.
                quests[step.Index] = new Quest(1, step.Reward, step.Amount, text.Fill("$chamber", lang.NameOf(chamber)));
            }
        }

        AddSeries(BreedWorkers, lang.q2);
        AddSeries(BreedGuards, lang.q4);
        AddSeries(DefeatCreatures, lang.q5);
        AddSeries(WinBattles, lang.q6);
        AddSeries(DefeatWasps, lang.q7);
        AddSeries(DefeatBumblebees, lang.q8);
        // This series takes its text from d3 and not from one of the q texts, so an edit to d3
        // changes these quests too.
        AddSeries(GrowFlowers, lang.d3);
        return quests;

        // Unlike in the chamber quests, the step's goal serves twice, as the quest's own goal and
        // as the number in its text: new(13, 5, Pollen, 10) gives quest 13 the goal 5 and puts 5
        // in place of "$num" in q7.
        void AddSeries(ImmutableArray<Step> series, string template)
        {
            foreach (var step in series)
            {
                quests[step.Index] = new Quest(step.Goal, step.Reward, step.Amount, template.Fill("$num", step.Goal));
            }
        }
    }

    /// <summary>One quest of a series.</summary>
    public readonly record struct Step(int Index, int Goal, QuestReward Reward, int Amount);
}

/*
 * Checks the catalogues of story quests and perks against tables written out here as compact text.
 * Zip splits parallel columns into rows, and the main test turns the rows of Series and Chambers
 * into one array indexed by quest number, with texts filled from the language's own templates.
 * That array is compared with what StoryQuests.Build returns, position by position. Two further
 * tests pin a few quests as literal English sentences and the perks' bonus and price tables.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.State;

/// <summary>The story quests and perks are part of the save format: their order, goals and rewards never change.</summary>
public sealed class CatalogueTests
{
    // reward id : amount, as in the design tables: 0 honey, 1 nectar, 2 pollen, 3 wax, 4 gems.
    const string KillRewards = "2:10 2:50 2:100 2:200 2:500 2:1000 2:2000 2:5000 4:50 3:100 3:250 3:500 3:750 3:1000 3:2500 4:200";
    /// <summary>
    /// Goals and rewards pair up by position, 16 of each: 5000 kills, the ninth goal, pays the
    /// ninth reward, 4:50. Both the q7 and the q8 series use the pair, so a change here touches
    /// both.
    /// </summary>
    const string KillGoals = "5 25 50 100 250 500 1000 2500 5000 10000 25000 50000 100000 250000 500000 1000000";

    /// <summary>Each series as its template, its indexes, its goals and its rewards.</summary>
    static readonly (Func<Lang, string> Template, string Indexes, string Goals, string Rewards)[] Series =
    [
        (lang => lang.q1, "1", "1", "4:5"),
        (lang => lang.q2, "2 5 8 21 30 41 52 62 79 90 101 112 125 140 168",
            "2 10 15 25 50 100 250 500 1000 2500 5000 10000 50000 250000 1000000",
            "0:5 0:10 0:10 0:30 0:75 0:120 1:150 1:200 1:300 1:500 1:1500 1:2500 1:5000 3:500 4:200"),
        (lang => lang.q4, "10 18 27 37 48 59 70 81 92 103 138 167", "5 10 25 50 100 250 1000 2500 5000 10000 50000 250000",
            "0:15 0:50 0:100 0:150 0:300 0:500 0:1500 0:2000 0:2500 0:5000 3:500 4:200"),
        (lang => lang.q5, "11 19 29 40 51 64 73 84 95 106 119 148 160", "2 5 25 50 100 250 500 1000 2500 5000 10000 25000 50000",
            "2:10 2:15 2:50 2:100 2:200 2:500 2:1000 2:1500 2:2000 2:2500 2:5000 3:1000 4:150"),
        (lang => lang.q6, "15 24 35 46 57 68 77 88 99 110 154 158", "3 10 25 50 100 250 500 1000 2500 5000 10000 25000",
            "1:20 1:50 0:200 0:300 0:500 0:1500 0:3000 0:5000 3:750 3:1000 3:2500 4:250"),
        (lang => lang.q7, "13 26 38 49 60 71 82 93 104 114 120 127 132 142 150 169", KillGoals, KillRewards),
        (lang => lang.q8, "23 33 44 55 67 76 87 98 109 115 122 128 134 144 152 170", KillGoals, KillRewards),
        (lang => lang.d3, "16 32 43 54 65 74 85 96 107 117 123 130 136 146 156 171",
            "3 15 50 100 250 500 1000 2500 5000 10000 25000 50000 100000 250000 500000 1000000",
            "2:10 2:50 2:100 2:200 2:500 2:1000 2:2000 0:500 0:1000 1:500 1:1000 3:500 3:750 3:1000 3:2500 4:250"),
    ];

    /// <summary>Each chamber's build quest, and its upgrades to levels 2 to 12.</summary>
    static readonly (Chamber Chamber, string Build, string Indexes, string Rewards)[] Chambers =
    [
        (Chamber.Brood, "", "9 28 53 69 83 100 116 131 143 155 164",
            "2:15 2:25 2:50 2:200 2:500 2:1000 2:1500 2:2000 2:2500 2:5000 4:100"),
        (Chamber.Nectar, "3 0:5", "17 25 45 61 78 94 111 126 139 151 162",
            "0:10 0:25 0:50 0:200 0:500 0:1000 0:1500 0:2000 0:2500 0:5000 4:100"),
        (Chamber.Honey, "0 4:5", "4 6 36 58 75 91 108 124 137 149 161",
            "1:15 4:5 1:50 1:250 1:500 1:1000 1:1500 1:2000 1:2500 1:5000 4:150"),
        (Chamber.Pollen, "7 1:10", "34 42 47 63 80 97 113 129 141 153 163",
            "1:10 1:25 1:50 1:200 1:500 1:1000 1:1500 1:2000 1:2500 1:5000 4:100"),
        (Chamber.Wax, "12 3:10", "20 31 50 66 86 102 118 133 145 157 165",
            "1:10 1:25 1:50 1:200 1:500 1:1000 1:1500 1:2000 1:2500 1:5000 4:100"),
        (Chamber.Propolis, "14 4:5", "22 39 56 72 89 105 121 135 147 159 166",
            "3:15 0:25 0:50 0:200 0:500 0:1000 0:1500 0:2000 0:2500 0:5000 4:100"),
    ];

    /// <summary>
    /// The values come from the enum, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_story_quest_has_its_goal_reward_and_filled_text(Language language)
    {
        var lang = new Lang { lang = language };
        // Entries are nullable so that null can mark a quest number which no table has claimed.
        // The tables fill 172 places, 101 from Series and 71 from Chambers.
        var expected = new (int Goal, string Reward, string Text)?[StoryQuests.Count];
        foreach (var (template, indexes, goals, rewards) in Series)
        {
            // The goal goes into the sentence as the table's own digits, so a million must read
            // 1000000, with no group separators. In the q2 series, for example, quest 5 has goal
            // 10 and pays 0:10.
            foreach (var (index, goal, reward) in Zip(indexes, goals, rewards))
                Expect(index, NumberText.ParseInt(goal), reward, template(lang).Replace("$num", goal));
        }

        foreach (var (chamber, build, indexes, rewards) in Chambers)
        {
            string name = lang.NameOf(chamber);
            // Brood has no build quest: its text splits into a single part, which the two-part
            // pattern does not match. For Honey, "0 4:5" gives quest 0 with 5 gems.
            if (build.Split(' ') is [var index, var pays])
                Expect(NumberText.ParseInt(index), 1, pays, lang.q0.Replace("$chamber", name));
            // The levels take the place of the goals column and go into the text alone, while the
            // goal of an upgrade is always 1. Honey's second column is quest 6, level 3, paying
            // 4:5.
            foreach (var (upgrade, level, reward) in Zip(indexes, "2 3 4 5 6 7 8 9 10 11 12", rewards))
                Expect(upgrade, 1, reward, lang.q3.Replace("$num", level).Replace("$chamber", name));
        }

        var quests = StoryQuests.Build(lang);
        // A gap in the numbering is reported here, before the comparison with the built list.
        Assert.All(expected, entry => Assert.NotNull(entry));
        // The cast gives both sides the same nullable tuple type, so they compare by value. Order
        // and length count as well.
        Assert.Equal(
            expected,
            quests.Select(quest => ((int, string, string)?)(quest.quant, $"{(int)quest.rewardid}:{quest.rewardammount}", quest.texto)));
        Assert.All(quests, quest => Assert.Equal((0, QuestStatus.InProgress, null), (quest.amm, quest.status, quest.boton)));
        // The expected texts come from the same templates, so a placeholder that neither side
        // fills would compare as equal above. This check is what catches it, along with an empty
        // template.
        Assert.DoesNotContain(quests, quest => quest.texto.Contains('$', StringComparison.Ordinal) || quest.texto.Length == 0);

        void Expect(int index, int goal, string reward, string text)
        {
            // Two tables that claim the same quest number fail here, where otherwise the later
            // would silently replace the earlier.
            Assert.Null(expected[index]);
            expected[index] = (goal, reward, text);
        }
    }

    /// <summary>
    /// These sentences are spelled out in full, so they do not depend on the templates and
    /// replacements that the larger test shares with the code it checks. Quest 148 is the twelfth
    /// of the q5 series: goal 25000, reward 3:1000.
    /// </summary>
    [Fact]
    public void The_first_and_last_quests_read_as_designed()
    {
        var quests = StoryQuests.Build(new Lang());
        Assert.Equal(("Build the Honey processing chamber", 1, QuestReward.Gems, 5), Describe(quests[0]));
        Assert.Equal(("Upgrade the Honey processing chamber to level 3", 1, QuestReward.Gems, 5), Describe(quests[6]));
        Assert.Equal(("Defeat 25000 creatures", 25000, QuestReward.Wax, 1000), Describe(quests[148]));
        Assert.Equal(("Grow 1000000 flowers", 1000000, QuestReward.Gems, 250), Describe(quests[171]));

        static (string, int, QuestReward, int) Describe(Quest quest) => (quest.texto, quest.quant, quest.rewardid, quest.rewardammount);
    }

    /// <summary>
    /// A perk is checked by its title, its text, and its bonus as shown at the starting level and
    /// at the end of its table.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_eight_perks_start_at_level_one_with_their_tables(Language language)
    {
        var lang = new Lang { lang = language };
        var perks = PerkCatalogue.Build(lang);

        Assert.Equal(
            [
                (lang.pt0, lang.p0, "+3%", "+12%"), (lang.pt1, lang.p1, "+0%", "+50%"), (lang.pt2, lang.p2, "x5", "x20"),
                (lang.pt3, lang.p3, "+0%", "+50%"), (lang.pt4, lang.p4, "+0%", "+50%"), (lang.pt5, lang.p5, "x10", "x20"),
                (lang.pt6, lang.p6, "5%", "20%"), (lang.pt7, lang.p7, "5%", "50%"),
            ],
            perks.Select(perk => (perk.title, perk.texto, perk.Describe(perk.getBonus()), perk.Describe(perk.bonus[^1]))));
        Assert.All(perks, perk =>
        {
            Assert.Equal((1, 11, 100), (perk.lv, perk.getLength(), perk.getPrice()));
            // The sum pins the rest of the price table without listing it; a change to one price
            // shows unless another makes up for it.
            Assert.Equal(27500, perk.price.Skip(2).Sum());
        });
        // The first two entries of each row are equal, and the rows run to eleven entries, index 0
        // to 10.
        Assert.Equal(
            ["3 3 4 5 6 7 8 9 10 11 12", "0 0 10 15 20 25 30 35 40 45 50", "5 5 6 7 8 10 12 14 16 18 20", "0 0 10 15 20 25 30 35 40 45 50",
             "0 0 10 15 20 25 30 35 40 45 50", "10 10 12 13 14 15 16 17 18 19 20", "5 5 6 7 8 10 12 14 16 18 20",
             "5 5 10 15 20 25 30 35 40 45 50"],
            perks.Select(perk => string.Join(' ', perk.bonus)));

        // Level 10 is the last, matching the highest index of the bonus table. The second perk
        // must stay below it, as each perk keeps its own level.
        perks[0].lv = 10;
        Assert.True(perks[0].IsAtMaxLevel);
        Assert.False(perks[1].IsAtMaxLevel);
    }

    /// <summary>
    /// Splits the columns at single spaces and joins them by position. Goals and rewards stay text,
    /// because callers put the goal into sentences as well as parse it.
    /// </summary>
    static IEnumerable<(int, string, string)> Zip(string indexes, string goals, string rewards)
    {
        string[][] columns = [indexes.Split(' '), goals.Split(' '), rewards.Split(' ')];
        // Without this check, extra goals or rewards would be dropped without notice, since the
        // rows follow the length of the first column.
        Assert.All(columns, column => Assert.Equal(columns[0].Length, column.Length));
        return columns[0].Select((index, n) => (NumberText.ParseInt(index), columns[1][n], columns[2][n]));
    }
}

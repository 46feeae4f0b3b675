/*
 * Writes a fixed set of records and texts twice, first under the computer's own locale and then
 * under a foreign one, and demands the same strings. Written gathers the samples; the test
 * switches the culture around its second call, tries the parsers in the same state, and restores
 * the culture before it checks two results against literal text.
 */
using System.Globalization;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;

namespace Zumbrel.Game.Tests.State;

/// <summary>Saves, messages and the catalogues must not change with the locale of the computer that writes them.</summary>
public sealed class LocaleTests
{
    /// <summary>
    /// Both locales write decimals with a comma, and Turkish also has its own casing of the letter
    /// i.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void Record_texts_and_numbers_are_the_same_under_any_locale(string locale)
    {
        var expected = Written();
        // The culture outlives the test on its thread, so it is kept here and put back in the
        // finally block even when an assertion fails.
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(locale);
            // Makes sure that the locale really took effect; without its culture data the
            // comparisons below would prove nothing.
            Assert.Equal(",", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);

            Assert.Equal(expected, Written());
            Assert.Equal(
                (12.5f, -0.25f, -7, 1L << 40),
                (NumberText.ParseFloat("12.5"), NumberText.ParseFloat("-0.25"), NumberText.ParseInt("-7"),
                    NumberText.ParseLong("1099511627776")));
            // Parsing is checked with the same flower that Written formats first, so both
            // directions meet in one text.
            Assert.Equal(new FlowerRecord(FlowerKind.Sunflower, FlowerYield.Pollen, 12.5f, -3.75f, 80, 3, FlowerGuard.Wasps, true),
                Assert.Single(FlowerRecord.ParseList("3_2_12.5_-3.75_80_3_1_1")));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }

        // Comparing the two lists cannot show an error common to both, as on a computer whose own
        // locale uses a comma. These literals settle the form itself.
        Assert.Equal("3_2_12.5_-3.75_80_3_1_1!9_1_-1000.125_0.5_0_0_0_0", expected[0]);
        Assert.Equal("1_5_-12.5_3.25_7_8_9_-20", expected[1]);
    }

    /// <summary>Everything that a game writes or shows whose form could follow the locale.</summary>
    static List<string> Written()
    {
        var lang = new Lang { lang = Language.Turkish };
        var perks = PerkCatalogue.Build(lang);
        Creatures[] team = [new(CreatureType.Hornet, 2, 1500, 30, 15, 0, 9, lineup: true)];
        // The samples favour negative numbers, fractions and large values, where signs, decimal
        // points and group separators could differ. The test reads the first two entries by index,
        // so new ones belong after them.
        return
        [
            FlowerRecord.Format(
            [
                new(FlowerKind.Sunflower, FlowerYield.Pollen, 12.5f, -3.75f, 80, 3, FlowerGuard.Wasps, true),
                new(FlowerKind.Dahlia, FlowerYield.Nectar, -1000.125f, 0.5f, 0, 0, FlowerGuard.None, false),
            ]),
            new WildCreatureRecord.OnMap(CreatureType.CrabSpider, FlowerKind.Begonia, -12.5f, 3.25f, 7, 8, 9, -20).ToString(),
            new WildCreatureRecord.Gone(2_208_988_801_123).ToString(),
            DailyRecord.Format([new(2, DailyKind.GrowFlowers, QuestStatus.Claimable, 1234567, -1)]),
            new QueueRecord(-5, 1_000_000).ToString(),
            CollectionRecord.Format(team),
            InventoryRecord.Format([new Inv(21, 1_000_000), new Inv(3, -4)]),
            new DefenceRecord(999, 11, 6, team).ToString(),
            new Resource(-1, 1_000_000, 3, 4, 5, int.MinValue).ToJson(),
            new TaskRecord(1, -2, 3, 4).ToString(),
            .. perks.Select(perk => perk.Describe(perk.getNextBonus()) + perk.Describe(2.5f) + perk.price[^1]),
            .. StoryQuests.Build(lang).Select(quest => quest.texto),
        ];
    }
}

/*
 * Exercises the player's state object directly, with no scene or game running. Most of its
 * counters' rules need StartCounters first: a fresh Puntos throws when a counter is read. The
 * tests cover the defaults, the helpers that reach fields by enum, the scrambled form of counters,
 * and the clock, which runs on a TimeProvider so that one test can move time by hand. The rest
 * check small static rules such as leagues, enemy tags and the list of forbidden words.
 */
using Microsoft.Extensions.Time.Testing;
using Zumbrel.Engine;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Tests.State;

public sealed class PuntosTests
{
    [Fact]
    public void A_new_state_holds_the_defaults_and_no_counter()
    {
        var puntos = new Puntos(TimeProvider.System);

        Assert.Equal([1, 0, 0, 0, 0, 0], Enum.GetValues<Chamber>().Select(chamber => puntos.Level(chamber)));
        Assert.Equal(
            (true, -1, -1, -1, "Player"), (puntos.insidenest, puntos.xmasday, puntos.xmasdayclaimed, puntos.xmasdayimg, puntos.nickname));
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], puntos.skinsunlocked);
        Assert.Equal((10, 10f, 5f, 5f, 15), (puntos.maxguardlimit, puntos.sapmult, puntos.critchance, puntos.critmult, puntos.crmax));
        Assert.Equal((true, true, true, false, 0L), (puntos.music, puntos.sfx, puntos.firsttimer, puntos.guest, puntos.nettime));
        // The lists hold different types, so the chain is widened to object to check them with one
        // assertion.
        Assert.Empty(puntos.misiones.Concat(puntos.diarias).Cast<object>().Concat(puntos.mejoras).Concat(puntos.flowers)
            .Concat(puntos.creatures).Concat(puntos.inv));
        // A counter read too early must fail loudly and not pass for a zero.
        Assert.All(Enum.GetValues<Counter>(), counter => Assert.Throws<ArgumentNullException>(() => puntos[counter]));

        puntos.StartCounters();
        Assert.Equal((3, 1000, 0), (puntos[Counter.BattleTokens], puntos[Counter.Rating], puntos[Counter.Sap9]));
    }

    [Fact]
    public void The_helpers_change_the_field_that_they_name()
    {
        var puntos = new Puntos(TimeProvider.System);
        puntos.StartCounters();
        // Level can stand on the left of an assignment because it returns a reference to the
        // chamber's field, so this writes honeychamberlv itself.
        puntos.Level(Chamber.Honey) = 2;
        puntos.Add(Counter.Honey, 70);

        Assert.Equal((2, 100, 30), (puntos.honeychamberlv, puntos.Cap(Counter.Honey), puntos.Room(Counter.Honey)));
        // Store takes what fits and returns that amount: with 70 of 100 filled, 45 offered means
        // 30 stored and the other 15 left out.
        Assert.Equal(30, puntos.Store(Counter.Honey, 45));
        Assert.Equal((100, 0), (puntos[Counter.Honey], puntos.Room(Counter.Honey)));
        Assert.Equal((10, int.MaxValue), (puntos.Cap(Counter.Workers), puntos.Cap(Counter.Gems)));
        Assert.Equal(-5, puntos.Add(Counter.Gems, -5));

        // WorkersOn also returns a reference, here to behav2, and Upgrade must write through to
        // the propolis chamber's own timer field.
        puntos.WorkersOn(WorkerTask.Honey) = 4;
        puntos.Upgrade(Chamber.Propolis).Begin(now: 0, length: 60);
        Assert.Equal((4, 60f), (puntos.behav2, puntos.propupgradetimeleft));
    }

    /// <summary>
    /// The rows probe both sides of a border where they can: 1000, the rating of a new player, is
    /// still unranked and 1001 is Bronze, while 2499 and 2500 part Bronze from Silver.
    /// </summary>
    [Theory]
    [InlineData(1000, League.Unranked)]
    [InlineData(1001, League.Bronze)]
    [InlineData(2499, League.Bronze)]
    [InlineData(2500, League.Silver)]
    [InlineData(4000, League.Gold)]
    [InlineData(14999, League.Platinum)]
    [InlineData(15000, League.Diamond)]
    public void A_rating_falls_in_its_league(int rating, League league) => Assert.Equal(league, Puntos.LeagueOf(rating));

    /// <summary>
    /// Scrambling the same value twice must give different texts of one shape: 71 characters,
    /// framed by exclamation marks, with a colon at index 45. Reading must also accept the text in
    /// quotes or with further exclamation marks around it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(1000)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_scrambled_counter_reads_back_in_any_wrapping_and_is_new_each_time(int value)
    {
        string text = Puntos.Obf(value), again = Puntos.Obf(value);

        Assert.NotEqual(text, again);
        Assert.All(
            new[] { text, again },
            scrambled => Assert.Equal((71, '!', ':', '!'), (scrambled.Length, scrambled[0], scrambled[45], scrambled[70])));
        Assert.Equal([value, value, value], new[] { text, $"\"{text}\"", $"!!{text}!" }.Select(Puntos.Deobf));
    }

    /// <summary>
    /// None of these texts holds the colon that parts the two halves. The exception type is left
    /// open; what matters is that no number comes back.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("!bm9rZXk=!")]
    [InlineData("!!")]
    public void A_scrambled_counter_without_a_key_and_a_cipher_is_refused(string text) =>
        Assert.ThrowsAny<Exception>(() => Puntos.Deobf(text));

    /// <summary>
    /// Hex digits count in either case and several escapes may stand in one name, but a sequence
    /// with a wrong digit, such as the g here, stays as it was saved.
    /// </summary>
    [Theory]
    [InlineData("\\u042Fx", "Яx")]
    [InlineData("plain", "plain")]
    [InlineData("\\u12g4", "\\u12g4")]
    [InlineData("B\\u00e9a\\u00E9", "Béaé")]
    public void Nickname_escapes_become_their_characters(string saved, string shown) => Assert.Equal(shown, Puntos.Decoder(saved));

    /// <summary>
    /// The offset is 2208988801000 ms, which is 25567 whole days and one second. A timestamp of
    /// 86399000 therefore completes day 25568 exactly, and one millisecond less still falls in day
    /// 25567.
    /// </summary>
    [Theory]
    [InlineData(0, 2208988801000, 25567)]
    [InlineData(86399000, 2208988801000 + 86399000, 25568)]
    [InlineData(86398999, 2208988801000 + 86398999, 25567)]
    public void The_server_clock_is_ahead_of_the_timestamp_by_its_offset(long timestamp, long clock, int day)
    {
        var time = new FakeTimeProvider();
        var puntos = new Puntos(time);
        puntos.SetClock(timestamp);

        Assert.Equal((clock, clock / 1000, day), (puntos.nettime, puntos.ClockSecond, puntos.DayNumber));
        // The clock must go on with the time provider after a single SetClock.
        time.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(clock + 2000, puntos.nettime);
    }

    /// <summary>
    /// The tag has to match as a whole, since DeadWasp contains Wasp and is no enemy. An object
    /// without a tag is accepted and counts as none.
    /// </summary>
    [Theory]
    [InlineData("Wasp", true)]
    [InlineData("Bumble", true)]
    [InlineData("DeadWasp", false)]
    [InlineData("Player", false)]
    [InlineData(null, false)]
    public void Only_living_flower_guards_are_enemies(string? tag, bool enemy) =>
        Assert.Equal(enemy, Puntos.CheckTag(new SceneObject { Tag = tag }));

    /// <summary>
    /// Valid indexes run from 0 to 8. Values on either side fall back to English, so a damaged
    /// setting still gives a usable language.
    /// </summary>
    [Theory]
    [InlineData(-1, Language.English)]
    [InlineData(0, Language.English)]
    [InlineData(7, Language.German)]
    [InlineData(8, Language.Italian)]
    [InlineData(9, Language.English)]
    [InlineData(int.MaxValue, Language.English)]
    public void A_stored_language_outside_the_nine_counts_as_english(int stored, Language language) =>
        Assert.Equal(language, Lang.FromIndex(stored));

    [Fact]
    public void Forbidden_words_are_lower_case_and_hidden_in_no_ordinary_name()
    {
        string[] names =
        [
            "Sebastian", "Bastardi", "Dickens", "Hancock", "Cassandra", "Scunthorpe", "Ashley", "Whitcomb", "Shitaye", "Matsushita",
            "Concepción", "Maricruz", "Mariconda", "Couillet", "Culebras", "Penélope", "Jesús", "Couillard", "Salopek", "Conrad",
            "Pétain", "Gaëlle",
            "Sıla", "Kaan", "Yarkın", "Gökçe", "Orhan", "Şükrü", "Мудров", "Блинова", "Гандыбин", "Говоров",
            "Graça", "João", "Ligaya", "Dalisay", "Jürgen", "Großmann", "Giuseppe", "Niccolò", "Chingford", "Kahraman",
        ];

        Assert.Equal(66, Puntos.prohibidos.Length);
        // The list holds 64 different words in its 66 places. Adding or removing a word means
        // adjusting these counts.
        Assert.Equal(2, Puntos.prohibidos.Length - Puntos.prohibidos.Distinct().Count());
        // Names are lowered before the ordinal search below, so a word with a capital could never
        // match.
        Assert.All(Puntos.prohibidos, word => Assert.Equal(word.ToLowerInvariant(), word));
        // The query yields one line for each clash, so a failure names both the person's name and
        // the word found in it.
        Assert.Empty(
            from name in names
            from word in Puntos.prohibidos
            where name.ToLowerInvariant().Contains(word, StringComparison.Ordinal)
            select $"{name} holds {word}");
    }
}

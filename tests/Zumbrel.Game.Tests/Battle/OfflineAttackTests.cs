/*
 * Checks attacks on a stored defence, from the attacker's click to what the defender finds at the
 * next start. The attacker's game changes its own rating and also writes to the defender's
 * entries, since the defender is not playing. The first test runs both players in one world, while
 * the others put a defender called bob1 into the store by hand. Ratings move by 15 either way from
 * 1000, so a result booked twice shows up as 30.
 */
using Zumbrel.Game.Battle;
using Zumbrel.Game.State;
using Zumbrel.Online;
using Zumbrel.Testing.Battle;

namespace Zumbrel.Game.Tests.Battle;

public sealed class OfflineAttackTests
{
    [Fact]
    public void An_offline_attack_reaches_the_defender_at_the_next_start_with_its_rating_report_and_shield()
    {
        using var world = new TestWorld();
        var bob = world.Add("bob").Register("Bob").StoreWeakDefence();
        Assert.Equal("0_1_5_0-1_1_0_0_0-2_1_0_0_0", bob.StoredIn(Instances.Pvp, "PVP/<uid>/Def").Text);

        // An hour later Bob no longer counts as online.
        world.Skip(TimeSpan.FromHours(1));
        var alice = world.Add("alice").EnterMainSignedIn(puntos =>
        {
            Practice.Colony(puntos);
            puntos.nickname = "Alice";
        });
        alice.Click("battle").Click("offline battle").WaitForScene(SceneNames.Battle);
        // The name on the tag shows that the defence has been read and belongs to Bob, before the
        // battle is played.
        alice.WaitUntil(() => alice.Get<PlayerManager>().Enemy.Tag.Name.Text == "Bob");
        Assert.True(new BattlePlayer(alice).PlayToResult());
        // The shield's time is written with the result, before the attacker clicks on. The
        // tolerance of 5 allows for the time since the write.
        Tolerant.Equal(alice.Puntos.ClockSecond, alice.WaitForWrites().StoredIn(Instances.Pvp, "Match/" + bob.Account.UserId + "/sh").Number, tolerance: 5);
        alice.Click("continue").WaitForScene(SceneNames.Main).WaitForWrites();
        Assert.Equal((1015, 1), (alice.Puntos[Counter.Rating], alice.Puntos.pvpoffwins));
        Assert.Equal(1015, alice.StoredIn(Instances.Index, "RankNew/Alice/elo").Number);

        bob.Restart().WaitUntil(() => bob.IsShown("attack report"));
        // Bob's loss mirrors Alice's gain: 1000 - 15 = 985 against 1000 + 15 = 1015.
        Assert.Equal(985, bob.Puntos[Counter.Rating]);
        Assert.Contains("Alice", bob.TextsIn("attack report"));
        Assert.Contains("-15", bob.TextsIn("attack report"));
        bob.WaitUntil(() => bob.Find<Zumbrel.Engine.UI.Widget>("shield").Active, 5);
        // The shield shows slightly under four hours, as a little time has passed since the
        // battle; 58 and 59 minutes are both accepted.
        Assert.Matches("^03h 5[89]m$", bob.TextsIn("shield").Single());
        bob.WaitForWrites();
        // The pending attack must be gone from the store, or the second restart below would report
        // it and take the rating again.
        Assert.False(bob.StoredIn(Instances.Pvp, "PVP/<uid>/PendAttacks").Exists);
        Assert.Equal(985, bob.StoredIn(Instances.Index, "RankNew/Bob/elo").Number);
        bob.Restart();
        Assert.False(bob.IsShown("attack report"));
    }

    [Fact]
    public void A_defender_without_a_name_is_fought_as_Enemy_and_leaves_the_row_of_a_player_of_that_name_alone()
    {
        using var game = TestGame.New().EnterMainSignedIn(Practice.Colony);
        long now = game.Puntos.ClockSecond;
        // There is no Nick here, so the game falls back to "Enemy" for the name on the tag.
        game.Operator.Set(Instances.Pvp, "PVP/bob1", """{"Def":"0_1_1_0-1_1_0_0_0","elo":1000}""");
        game.Operator.Set(Instances.Pvp, "Match/bob1", $$"""{"log":{{now - 3600}},"elo":1000,"pvps":40}""");
        // A real row under the same word as the fallback. A ranking write that used the shown name
        // would change its 1500.
        game.Operator.Set(Instances.Index, "RankNew/Enemy", """{"elo":1500,"wins":3}""");
        game.Click("battle").Click("offline battle").WaitForScene(SceneNames.Battle);
        game.WaitUntil(() => game.Get<PlayerManager>().Enemy.Tag.Name.Text == "Enemy");
        game.Click("surrender").Click("confirm-surrender").WaitUntil(() => game.IsShown("defeat")).WaitForWrites();

        // The attacker surrendered, so the defender gains 15.
        Assert.Equal(1015, game.StoredIn(Instances.Pvp, "Match/bob1/elo").Number);
        Assert.Equal(1500, game.StoredIn(Instances.Index, "RankNew/Enemy/elo").Number);
    }

    [Fact]
    public void A_surrender_before_the_defence_has_been_read_is_booked_once_and_leaves_the_defender_free()
    {
        using var game = TestGame.New().EnterMainSignedIn(Practice.Colony);
        game.Operator.Set(Instances.Pvp, "PVP/bob1", """{"Def":"0_1_1_0-1_1_0_0_0","Nick":"Bob","elo":1000}""");
        game.Operator.Set(Instances.Pvp, "Match/bob1", $$"""{"log":{{game.Puntos.ClockSecond - 3600}},"elo":1000,"pvps":40}""");
        // With this delay on the link the battle scene opens before the defence has come, and the
        // surrender overtakes it.
        game.Account.Link.Delay = TimeSpan.FromSeconds(1.5);
        game.Click("battle").Click("offline battle").WaitForScene(SceneNames.Battle, 30);
        game.Click("surrender").Click("confirm-surrender").Wait(4).WaitForWrites();

        // One loss gives 985 in the game and in the store; booking it again when the defence
        // arrives would give 970.
        Assert.Equal((985, 985L), (game.Puntos[Counter.Rating], game.Stored("pInfo/elonew").Number));
        Assert.Equal(0, game.StoredIn(Instances.Pvp, "Match/bob1/uat").Number);
    }
}

static class Tolerant
{
    /// <summary>
    /// A missing number becomes the smallest long and so fails the range check with a clear message
    /// instead of throwing. Both ends count: 1000 with a tolerance of 5 accepts 995 to 1005.
    /// </summary>
    public static void Equal(long expected, long? actual, long tolerance) =>
        Assert.InRange(actual ?? long.MinValue, expected - tolerance, expected + tolerance);
}

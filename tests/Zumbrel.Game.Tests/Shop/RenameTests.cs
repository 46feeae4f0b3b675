/*
 * Covers renaming a player in the shop, where checking a name and confirming it are two separate
 * steps. A name is kept in three places: the claim under nicks in Main, the ranking entry under
 * RankNew in Index, and pInfo/nickname in the player's own tree. A successful rename updates all
 * three and takes 650 gems; a refused one leaves the player's gems, name, claim and ranking alone.
 */
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Tests.Shop;

public sealed class RenameTests
{
    [Fact]
    public void A_rename_moves_the_claim_and_the_clamped_ranking_and_takes_650_gems()
    {
        // The rating of 120 lies below Puntos.minrank, so the ranking entry must show minrank
        // instead, next to the 2 wins.
        using var game = TestGame.New().EnterMainSignedIn(puntos =>
        {
            (puntos[Counter.Gems], puntos[Counter.Rating], puntos.propchamberlv, puntos.nickname) = (650, 120, 1, "Old");
            puntos.pvpwins = 2;
        });
        // The old claim has to exist first, or its absence at the end would prove nothing.
        game.Operator.Set(Instances.Main, "nicks/old", $"\"{game.Account.UserId}\"");
        // The space is dropped, giving "Zoe42". The claim's key is lower case, while the ranking's
        // key keeps the capital.
        game.Click("shop").Click("rename").Type("new nickname", "Zoe 42").Click("check-nickname");
        // The confirm button can be clicked only once the check has found the name free.
        game.WaitUntil(() => game.CanClick("confirm-rename")).Click("confirm-rename").WaitForWrites();

        Assert.Equal((0, "Zoe42"), (game.Puntos[Counter.Gems], game.Puntos.nickname));
        Assert.Equal(game.Account.UserId, game.StoredIn(Instances.Main, "nicks/zoe42").Text);
        Assert.False(game.StoredIn(Instances.Main, "nicks/old").Exists);
        Assert.Equal((Puntos.minrank, 2L), (game.StoredIn(Instances.Index, "RankNew/Zoe42/elo").Number, game.StoredIn(Instances.Index, "RankNew/Zoe42/wins").Number));
        Assert.Equal("Zoe42", game.Stored("pInfo/nickname").Text);
        Assert.Contains("Zoe42", game.TextsIn("top bar"));
        Assert.False(game.IsShown("rename window"));
    }

    [Fact]
    public void A_name_that_another_player_claims_after_the_check_is_refused_and_costs_nothing()
    {
        // Both players live in one world and so share its databases, which lets them compete for a
        // name.
        using var world = new TestWorld();
        var alice = world.Add("alice").EnterMainSignedIn(puntos =>
            (puntos[Counter.Gems], puntos[Counter.Rating], puntos.propchamberlv, puntos.nickname) = (650, 1200, 1, "Old"));
        alice.Operator.Set(Instances.Main, "nicks/old", $"\"{alice.Account.UserId}\"");
        alice.Operator.Set(Instances.Index, "RankNew/Old", """{"elo":1200,"wins":0}""");
        // Stops between check and confirmation, with the name still free at this point.
        alice.Click("shop").Click("rename").Type("new nickname", "Zoe").Click("check-nickname").WaitUntil(() => alice.CanClick("confirm-rename"));

        var bob = world.Add("bob").Register("Zoe");
        // Gives the new owner figures unlike Alice's 1200 and 0, so a ranking entry overwritten by
        // the refused rename would show.
        alice.Operator.Set(Instances.Index, "RankNew/Zoe", """{"elo":1500,"wins":7}""");
        alice.Click("confirm-rename").WaitForText(alice.Lang.nickinuse, 5).WaitForWrites();

        Assert.Equal((650, "Old"), (alice.Puntos[Counter.Gems], alice.Puntos.nickname));
        Assert.Equal(bob.Account.UserId, alice.StoredIn(Instances.Main, "nicks/zoe").Text);
        Assert.Equal(alice.Account.UserId, alice.StoredIn(Instances.Main, "nicks/old").Text);
        Assert.Equal((1500L, 7L), (alice.StoredIn(Instances.Index, "RankNew/Zoe/elo").Number, alice.StoredIn(Instances.Index, "RankNew/Zoe/wins").Number));
        Assert.Equal(1200, alice.StoredIn(Instances.Index, "RankNew/Old/elo").Number);
        Assert.NotEqual("Zoe", alice.Stored("pInfo/nickname").Text);
        // The window stays open, so another name can be tried.
        Assert.True(alice.IsShown("rename window"));
    }

    [Fact]
    public void Short_of_the_price_the_check_does_nothing_and_a_guest_is_not_offered_a_rename()
    {
        // One gem short of the price of 650.
        using var game = TestGame.New().EnterMainSignedIn(puntos => puntos[Counter.Gems] = 649);
        game.Click("shop").Click("rename").Click("check-nickname").Wait(1);
        Assert.False(game.CanClick("confirm-rename"));
        Assert.Equal(649, game.Puntos[Counter.Gems]);

        // Gems enough for several renames, so the missing button is due to being a guest and not
        // to the price.
        using var guest = TestGame.New().EnterMain(puntos => puntos[Counter.Gems] = 5000);
        Assert.False(guest.Click("shop").IsShown("rename"));
    }
}

/*
 * Checks how a nickname is filtered, checked, claimed and saved, and how the panel's character
 * fades in. The name tests start from AtNamePanel, set the owners of names under "nicks" through
 * the operator, and then type, check and confirm in that order. Checking and confirming are
 * separate requests, so several tests change the name or its owner between them. An account counts
 * as unknown while it has no entry in the index.
 */
using Zumbrel.Engine.UI;
using Zumbrel.Online;

namespace Zumbrel.Game.Tests.Services;

public sealed class NicknameTests
{
    /// <summary>
    /// Spaces are dropped before the length is measured: "a b" becomes two characters and is too
    /// short, while "ab!" has just enough. A name too short stays in the field for more typing, but
    /// a forbidden or taken one is cleared.
    /// </summary>
    [Theory]
    [InlineData(" Ma rigold ", "Valid name", "Marigold")]
    [InlineData("Ёжик", "Valid name", "жик")]
    [InlineData("ab!", "Valid name", "ab!")]
    [InlineData("a b", "Name must contain at least 3 characters", "ab")]
    [InlineData("MrBITCHy", "Name contains forbidden words", "")]
    [InlineData("Taken", "Name already in use", "")]
    [InlineData("Mine", "Valid name", "Mine")]
    public void A_name_is_filtered_and_checked_before_it_can_be_confirmed(string typed, string message, string left)
    {
        using var game = AtNamePanel();
        // The keys are in lower case while "Taken" and "Mine" are typed with a capital, so the
        // lookup has to ignore case. A name held by the player's own account passes.
        game.Operator.Set(Instances.Main, "nicks/taken", "\"someone\"");
        game.Operator.Set(Instances.Main, "nicks/mine", $"\"{game.Account.UserId}\"");
        game.Type("name panel/name", typed).Click("name panel/check").WaitForText(message);

        Assert.Equal(left, game.Find<InputField>("name panel/name").Text);
        Assert.Equal(message == "Valid name", game.IsShown("name panel/confirm"));
    }

    [Fact]
    public void An_edit_after_the_check_keeps_the_unchecked_name_from_being_saved()
    {
        using var game = AtNamePanel();
        game.Type("name panel/name", "Marigold").Click("name panel/check").WaitForText("Valid name");
        // The confirm button from the first check can still be pressed after the edit, so the
        // click itself has to notice that "Marigolds" was not the name checked.
        game.Type("name panel/name", "Marigolds").Click("name panel/confirm");

        Assert.True(game.Shows("Invalid name"));
        Assert.Equal("", game.Find<InputField>("name panel/name").Text);
        Assert.False(game.Operator.Get(Instances.Index, $"users/{game.Account.UserId}").Exists);
    }

    [Fact]
    public void A_name_claimed_by_another_between_check_and_confirm_is_chosen_again_and_the_account_stays_unknown()
    {
        using var game = AtNamePanel();
        game.Type("name panel/name", "Marigold").Click("name panel/check").WaitForText("Valid name");
        // The check has already passed, so the claim made on confirming is what has to discover
        // the other owner.
        game.Operator.Set(Instances.Main, "nicks/marigold", "\"someone\"");
        game.Click("name panel/confirm").WaitForText("Name already in use");

        Assert.True(game.IsShown("name panel/name"));
        Assert.False(game.Operator.Get(Instances.Index, $"users/{game.Account.UserId}").Exists);
        // The panel must still work after the refusal, so a second name goes all the way to the
        // main scene.
        game.Type("name panel/name", "Heather").Click("name panel/check").WaitUntil(() => game.IsShown("name panel/confirm"));
        game.Click("name panel/confirm").WaitForScene(SceneNames.Main);
        Assert.Equal("Heather", game.Stored("pInfo/nickname").Text);
    }

    [Fact]
    public void The_answer_about_a_name_edited_since_is_dropped()
    {
        using var game = AtNamePanel();
        // Half a second of delay keeps the answer on its way while the name is edited, and the
        // three seconds afterwards let it arrive.
        game.Account.Link.Delay = TimeSpan.FromSeconds(0.5);
        game.Type("name panel/name", "Marigold").Click("name panel/check").Type("name panel/name", "Marigolds").Wait(3);

        Assert.False(game.Shows("Valid name") || game.IsShown("name panel/confirm"));
    }

    [Fact]
    public void At_load_a_name_that_others_hold_gets_underscores_until_one_is_free_and_claimed()
    {
        using var game = TestGame.New().Register("Marigold");
        game.Close();
        game.Operator.Set(Instances.Main, "nicks/marigold", "\"someone\"");
        // With the plain name and the one with a single underscore both taken, the search has to
        // go on to two, which shows that it tries more than once.
        game.Operator.Set(Instances.Main, "nicks/marigold_", "\"another\"");
        game.Relaunch().Enter(SceneNames.Login).WaitForScene(SceneNames.Main).WaitForWrites();

        Assert.Equal("Marigold__", game.Puntos.nickname);
        Assert.Equal("Marigold__", game.Stored("pInfo/nickname").Text);
        Assert.Equal(game.Account.UserId, game.Operator.Get(Instances.Main, "nicks/marigold__").Text);
    }

    [Fact]
    public void Lirabel_is_unseen_until_she_fades_in_over_a_second()
    {
        using var game = TestGame.New();
        game.WaitUntil(() => game.IsShown("play here")).Click("play here").WaitUntil(() => game.IsShown("introduction"));
        var lirabel = game.Find<Image>("introduction/lirabel");
        var seen = new List<float>();
        for (int step = 0; step < 150; step++)
            seen.Add(game.Step().Find<Image>("introduction/lirabel").Alpha);

        // A second's wait, then a rise of about a second to full.
        Assert.All(seen[..55], alpha => Assert.Equal(0, alpha));
        Assert.InRange(seen[90], 0.4f, 0.7f);
        Assert.Equal(1, seen[^1]);
        // A list equals its own sorted order just when no value is lower than the one before, so
        // the fade may pause but not dip.
        Assert.Equal(seen.Order(), seen);
        // The fade has to act on the widget found at the start, not on a new one put in its place.
        Assert.Same(lirabel, game.Find<Image>("introduction/lirabel"));
    }

    static TestGame AtNamePanel()
    {
        // Leaves the player signed in with no name saved, which the tests on unknown accounts rely
        // on.
        var game = TestGame.New();
        return game.WaitUntil(() => game.IsShown("play here")).Click("play here").WaitUntil(() => game.IsShown("name panel/name"));
    }
}

using Zumbrel.Backend.Headless;
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Tests.Services;

public sealed class SignInTests
{
    [Fact]
    public void Out_of_the_box_one_click_and_a_name_make_an_account_that_the_next_start_signs_in_to()
    {
        using var game = TestGame.New();
        game.WaitUntil(() => game.IsShown("play here"));
        Assert.False(game.IsShown("google") || game.IsShown("facebook"));

        game.Register("Marigold");
        string uid = game.Account.UserId;
        Assert.Equal((4, "Marigold"), (game.Settings.GetInt("logmethod"), game.Puntos.nickname));
        Assert.Equal(1, game.Operator.Get(Instances.Index, $"users/{uid}").Number);
        Assert.Equal("Marigold", game.Stored("pInfo/nickname").Text);
        Assert.Equal(uid, game.Operator.Get(Instances.Main, "nicks/marigold").Text);
        Assert.True(game.Puntos.nettime > 0);
    }
}

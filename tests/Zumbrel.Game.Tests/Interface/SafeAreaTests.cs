/*
 * Checks that SafeArea leaves a panel's span alone while the loading panel is active, and
 * stretches it over the whole window afterwards.
 */
using Zumbrel.Engine;
using Zumbrel.Engine.UI;
using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Tests.Interface;

public sealed class SafeAreaTests
{
    [Fact]
    public void A_panel_is_fitted_to_the_whole_window_only_once_the_loading_panel_has_gone()
    {
        var loading = new Widget("loading");
        var panel = new Widget("panel") { Span = new(0.25f, 0.25f, 0.75f, 0.75f), Behaviours = { new SafeArea { loadpanel = loading } } };
        using var game = TestGame.New();
        game.Runtime.DefineScene("Bench", scene => scene.Add(new Canvas { Children = { loading, panel } }));

        // Time alone must not trigger the fitting: after 450 steps the span is unchanged, yet one
        // step after the loading panel goes it is full.
        game.Enter("Bench").Step(450);
        Assert.Equal(new Rect(0.25f, 0.25f, 0.75f, 0.75f), panel.Span);

        loading.Active = false;
        game.Step();
        Assert.Equal(Rect.Unit, panel.Span);
    }
}

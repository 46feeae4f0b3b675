/*
 * Builds one +N label for the object pool, with the number ending just left of the icon and an
 * Animator that works out zoom, height and alpha afresh from the seconds passed to Rise.
 */
using Zumbrel.Engine.UI;
using Zumbrel.Game.Field;
using Zumbrel.Game.Scenes.Kit;

namespace Zumbrel.Game.Scenes.Main;

/// <summary>The +N label: it pops up, rises, and fades before it is retired.</summary>
static class PlusLabelTemplate
{
    public static SceneObject Build()
    {
        var icon = new Image(Art.Icons.Honey, "ico") { Size = new(60), Pivot = At.Left, X = 4 };
        var amount = new Label(Theme.Banner) { Name = "numtx", Size = new(200, 64), Pivot = At.Right, Align = At.Right, Wraps = false };
        var plus = new Widget("plus") { Children = { amount, icon } };
        var timer = new AutoDeactivate();
        return new("plus label")
        {
            Layer = WorldLayer.Bars,
            Children = { new Billboard { Children = { plus } } },
            Behaviours = { new PlusLabel { ico = icon, numtx = amount }, timer, new Animator { Idle = Rise } },
        };

        void Rise(float seconds)
        {
            plus.Zoom = Ease.OutBack.At(seconds / 0.25f);
            plus.Y = 20 + 60 * Ease.Out.At(seconds / 0.7f);
            // The fade takes the last 0.4 seconds of the timer's delay. With a delay of 1, alpha
            // is 1 up to 0.6 seconds, 0.5 at 0.8 and 0 at 1; the clamp holds it at 1 before that.
            plus.Alpha = Math.Clamp((timer.Delay - seconds) / 0.4f, 0, 1);
        }
    }
}

/*
 * Runs tweens on a bench of 60 steps a second and records each arrival in a list through Then. The
 * list shows order as well as number, so a tween that arrives twice, late or after being stopped
 * changes the comparison.
 */
namespace Zumbrel.Engine.Tests.Play;

/// <summary>Tweens: values on their way, and what happens when they arrive or do not.</summary>
public sealed class TweenTests
{
    [Fact]
    public void A_tween_arrives_exactly_once_on_its_last_step_and_a_new_one_of_the_property_replaces_it()
    {
        var bee = new SceneObject("bee");
        var bench = Bench.Of(bee);
        var arrivals = new List<string>();

        bee.MoveTo(new(60, 0), 1).Then(() => arrivals.Add($"first at {bee.X}"));
        bench.Step(30);
        Assert.Equal(30, bee.X, 0.01);

        // Sent elsewhere halfway, it sets out from where it is; the first tween never arrives.
        bee.MoveTo(new(30, 30), 0.5, Ease.InOut).Then(() => arrivals.Add($"second at {bee.Position}"));
        // The fade is of another property, so it leaves the move alone and arrives first, after 15
        // steps against 30.
        bee.FadeTo(0, 0.25).Then(() => arrivals.Add($"faded at {bench.Clock.Steps}"));
        long sent = bench.Clock.Steps;
        // Sixty steps outlast the 30 that the replaced move still had, so it would show in the
        // list if it were alive.
        bench.Step(60);

        Assert.Equal([$"faded at {sent + 15}", $"second at {new Vector2(30, 30)}"], arrivals);
        Assert.Equal(0, bee.Alpha);
    }

    [Fact]
    public void A_paused_game_holds_its_tweens_but_not_those_in_real_time_and_a_cancelled_or_destroyed_one_never_arrives()
    {
        SceneObject board = new("board"), menu = new("menu"), spark = new("spark");
        var bench = Bench.Of(board, menu, spark);
        var arrivals = new List<string>();
        // With game time standing still, only tweens marked InRealTime advance.
        bench.Clock.TimeScale = 0;

        board.ScaleTo(2, 0.5).Then(() => arrivals.Add("board"));
        menu.FadeTo(0, 0.5).InRealTime().Then(() => arrivals.Add("menu"));
        spark.MoveTo(new(10, 0), 0.5).InRealTime().Then(() => arrivals.Add("spark"));
        // Delay and duration add up to one real second, so this one is still under way when the
        // menu's fade arrives at step 30.
        var late = menu.Animate(0.5, Ease.Linear, _ => { }).Delayed(0.5).InRealTime().Then(() => arrivals.Add("late menu"));
        bench.Step(20);
        // After 20 of its 30 steps the spark is destroyed, before its arrival is due.
        spark.Destroy();
        bench.Step(20);

        Assert.Equal(["menu"], arrivals);
        Assert.Equal(Vector2.One, board.Scale);

        bench.Clock.TimeScale = 1;
        bench.Step(20);
        // The board has had 20 of 30 steps in game time, about two thirds of the way from 1 to 2.
        // Cancelling leaves the scale there, neither finished nor set back.
        board.CancelTweens();
        bench.Step(60);
        Assert.Equal(["menu", "late menu"], arrivals);
        Assert.False(late.IsRunning);
        Assert.InRange(board.Zoom, 1.5f, 1.8f);
    }
}

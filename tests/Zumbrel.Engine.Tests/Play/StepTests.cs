using Zumbrel.Engine.Physics;
using Zumbrel.Engine.UI;

namespace Zumbrel.Engine.Tests.Play;

/// <summary>What one step does, and in which order: behaviours count on seeing the others' work of the same step.</summary>
public sealed class StepTests
{
    [Fact]
    public void A_step_runs_its_phases_in_order_and_a_new_scene_comes_in_at_its_end()
    {
        var log = new List<string>();
        var bee = new SceneObject("bee") { Active = false, Behaviours = { new CircleCollider(1) { Senses = true }, new Diary(log) } };
        var flower = new SceneObject("flower") { Behaviours = { new CircleCollider(1) } };
        var hud = new Canvas { Children = { new Measured(log) } };
        var bench = Bench.Of(flower, hud, bee);
        bench.Runtime.StepBegan += () => log.Add("began");
        bench.Runtime.StepEnded += () => log.Add("ended");

        string Step(Action? before = null)
        {
            before?.Invoke();
            log.Clear();
            bench.Step();
            return string.Join(" ", log);
        }

        // What a behaviour starts in a step moves from the next one on.
        Assert.Equal("began start enter update late layout ended", Step(() => bee.Active = true));
        Assert.Equal("began stay update sequence tween late layout ended", Step());

        // The scene that is left has its last step to the end; the next is built and laid out before the step ends.
        Assert.Equal("began stay update sequence tween late destroy ended", Step(() => bench.Runtime.LoadScene("next")));
        Assert.Equal("next", bench.Scene.Name);
        Assert.Equal("began ended", Step());
    }

    sealed class Diary(List<string> log) : Behaviour
    {
        protected override void OnStart()
        {
            log.Add("start");
            Run(Forever());
            Object.Animate(10, Ease.Linear, _ => log.Add("tween"));
        }

        protected override void OnEnter(SceneObject other) => log.Add("enter");

        protected override void OnStay(SceneObject other) => log.Add("stay");

        protected override void OnUpdate() => log.Add("update");

        protected override void OnLateUpdate() => log.Add("late");

        protected override void OnDestroy() => log.Add("destroy");

        IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.NextStep;
                log.Add("sequence");
            }
        }
    }

    sealed class Measured(List<string> log) : Widget("measured")
    {
        protected override void LayOut()
        {
            log.Add("layout");
            base.LayOut();
        }
    }
}

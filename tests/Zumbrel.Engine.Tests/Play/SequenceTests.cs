/*
 * Checks sequences against a bench whose steps are a sixtieth of a second, so one second of
 * waiting is 60 steps at normal speed. Each test gets a fresh bench and an empty behaviour from
 * Scripted, starts waits or enumerators on that behaviour, and then steps the bench by hand.
 * Nothing moves between calls to Step, which is why exact step numbers can be asserted.
 */
namespace Zumbrel.Engine.Tests.Play;

/// <summary>Sequences: scripted moments of play that wait on game time, real time or a condition.</summary>
public sealed class SequenceTests
{
    [Fact]
    public void Game_time_waits_follow_the_time_scale_and_a_sleep_while_real_time_waits_follow_the_clock_on_the_wall()
    {
        var (bench, script) = Scripted();
        bench.Clock.TimeScale = 0.5f;
        var game = script.After(Wait.Seconds(1), () => { });
        var real = script.After(Wait.RealSeconds(1), () => { });

        // At half speed a game second takes 120 steps, so the real wait ends after 60 and the game
        // wait needs 60 more.
        Assert.Equal(60, bench.StepsUntil(() => !real.IsRunning));
        Assert.True(game.IsRunning);
        Assert.Equal(60, bench.StepsUntil(() => !game.IsRunning));

        // Ten minutes asleep: a game that comes back has not played them.
        game = script.After(Wait.Seconds(60), () => { });
        real = script.After(Wait.RealSeconds(60), () => { });
        // The gap counts as real time only: one step later the real minute is over, while the game
        // minute has barely begun.
        bench.Runtime.SkipGap(TimeSpan.FromMinutes(10));
        bench.Step();
        Assert.False(real.IsRunning);
        Assert.True(game.IsRunning);
    }

    [Fact]
    public void Many_short_waits_add_up_to_their_sum_and_nested_steps_run_in_their_place()
    {
        var (bench, script) = Scripted();
        var log = new List<string>();
        bool open = false;

        IEnumerator<Wait> Ticks(string name, int count)
        {
            for (int i = 0; i < count; i++)
                yield return Wait.Seconds(0.025);
            log.Add($"{name} at {bench.Clock.Steps}");
        }

        IEnumerator<Wait> Visit()
        {
            yield return Wait.For(Ticks("forty ticks", 40));
            yield return Wait.Until(() => open);
            log.Add($"in at {bench.Clock.Steps}");
            yield return Wait.Until(() => open);
            log.Add($"on at {bench.Clock.Steps}");
        }

        long start = bench.Clock.Steps;
        var visit = script.Run(Visit());
        // Forty waits of 0.025 s are 60 steps only if the half step left over is carried on;
        // rounding each wait up to two steps would take 80. The other ten steps hold Visit at its
        // closed condition.
        bench.Step(70);
        open = true;
        bench.Step();

        // A wait of a step and a half, forty times over, is a second; a condition that holds already does not wait.
        Assert.Equal([$"forty ticks at {start + 60}", $"in at {start + 71}", $"on at {start + 71}"], log);
        Assert.False(visit.IsRunning);
    }

    [Fact]
    public void A_sequence_ends_with_its_object_s_life_and_never_begins_while_it_is_inactive()
    {
        var (bench, script) = Scripted();
        int rings = 0;
        IEnumerator<Wait> Bell()
        {
            while (true)
            {
                rings++;
                yield return Wait.Seconds(0.5);
            }
        }

        var ringing = script.Run(Bell());
        bench.Step(60);
        // One ring comes from Run itself, which runs the body up to its first wait, then one at 30
        // steps and one at 60.
        Assert.Equal(3, rings);

        // Switching off ends the sequence for good; switching on again does not resume it.
        script.Active = false;
        script.Active = true;
        bench.Step(60);
        Assert.False(ringing.IsRunning);
        Assert.Equal(3, rings);

        script.Active = false;
        Assert.False(script.Run(Bell()).IsRunning);
        script.Active = true;
        var again = script.Run(Bell());
        script.StopSequences();
        bench.Step(60);
        Assert.False(again.IsRunning);
        // The fourth ring is the one Run gave before StopSequences; the attempt while inactive
        // added none.
        Assert.Equal(4, rings);
    }

    static (Bench, Script) Scripted()
    {
        var script = new Script();
        return (Bench.Of(new SceneObject("stage") { Behaviours = { script } }), script);
    }

    sealed class Script : Behaviour;
}

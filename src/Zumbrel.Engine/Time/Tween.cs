/*
 * Moves values over time by handing an eased progress to a callback. Tweener.Start lists a tween,
 * and its Advance, called once per step, moves the listed ones on and then drops those that
 * finished, were cancelled or lost their object. Cancelling only sets a flag, so a callback may
 * cancel tweens during the pass.
 */
namespace Zumbrel.Engine;

/// <summary>A value on its way, in game time unless told otherwise. It runs while its object is inactive too, and ends with it.</summary>
public sealed class Tween
{
    const double Tolerance = 1e-6;

    readonly double seconds;
    readonly Ease ease;
    readonly Action<float> apply;
    readonly long startedInStep;
    Action? completed;
    double elapsed;
    bool real, over;

    internal Tween(SceneObject target, string? property, double seconds, Ease ease, Action<float> apply)
    {
        Target = target;
        Property = property;
        this.seconds = seconds;
        this.ease = ease;
        this.apply = apply;
        startedInStep = target.Scene.Runtime.Clock.Steps;
    }

    public bool IsRunning => !over && !Target.IsDestroyed;

    internal SceneObject Target { get; }
    internal string? Property { get; }

    /// <summary>Adds something to do on arrival; a cancelled tween never arrives.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public Tween Delayed(double delay)
    {
        // Time starts below zero, so after Delayed(0.5) nothing is applied until half a second has
        // been counted.
        elapsed -= delay;
        return this;
    }

    public Tween InRealTime()
    {
        real = true;
        return this;
    }

    public void Cancel() => over = true;

    internal void Advance()
    {
        var clock = Target.Scene.Runtime.Clock;
        // A tween started earlier in this step first moves in the next.
        if (!IsRunning || clock.Steps == startedInStep)
            return;

        elapsed += Clock.Step * (real ? 1 : clock.TimeScale);
        if (elapsed < 0)
            return;

        // The tolerance absorbs rounding in the summed steps. The last call gets exactly 1, and a
        // length of zero ends here without reaching the division.
        over = elapsed >= seconds - Tolerance;
        apply(over ? 1 : ease.At((float)(elapsed / seconds)));
        if (over)
            completed?.Invoke();
    }
}

sealed class Tweener(Runtime runtime)
{
    readonly List<Tween> running = [];

    public Tween Start(Tween tween)
    {
        // Goes before the Add, or the new tween would cancel itself.
        if (tween.Property is not null)
            Cancel(tween.Target, tween.Property);
        running.Add(tween);
        return tween;
    }

    public void Cancel(SceneObject target, string? property)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target && (property is null || tween.Property == property))
                tween.Cancel();
        }
    }

    public void Advance()
    {
        // By index, since a callback may append a tween.
        for (int i = 0; i < running.Count; i++)
            runtime.Guard(running[i], static tween => tween.Advance());
        running.RemoveAll(static tween => !tween.IsRunning);
    }
}

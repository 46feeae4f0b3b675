using Microsoft.Extensions.Logging;
using Zumbrel.Engine.Drawing;
using Zumbrel.Engine.Hosting;
using Zumbrel.Engine.Input;

namespace Zumbrel.Engine;

/// <summary>One running engine. It owns all of its state and needs no window: a host posts input, steps it and asks for frames.</summary>
public sealed class Runtime
{
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(Clock.Step), LongestStall = TimeSpan.FromSeconds(2);

    readonly Dictionary<string, Action<Scene>> builders = [];
    string? nextScene;
    (long Timestamp, DateTimeOffset Wall)? lastCatchUp;
    TimeSpan owed;

    public Runtime(Platform platform)
    {
        Platform = platform;
        Dice = new(platform.Seed);
        CosmeticDice = new(~platform.Seed);
        Input = new(this);
        Sequences = new(this);
        Tweens = new(this);
        Scene = new(this, "");
    }

    /// <summary>Raised after a step's input, before any behaviour runs: the moment to deliver answers from outside.</summary>
    public event Action? StepBegan;

    public event Action? StepEnded;

    public Platform Platform { get; }

    /// <summary>The game that it runs, which is how that game's behaviours find their way to it.</summary>
    public object? Owner { get; init; }

    public Clock Clock { get; } = new();
    public Screen Screen { get; } = new();
    public InputRouter Input { get; }
    public Scene Scene { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>The chances of the rules.</summary>
    public Dice Dice { get; }

    /// <summary>Chances for looks alone, so that a new sparkle does not change how a seed plays.</summary>
    public Dice CosmeticDice { get; }

    internal Sequencer Sequences { get; }
    internal Tweener Tweens { get; }
    internal HandlerCatalogue Handlers { get; } = new();

    public void DefineScene(string name, Action<Scene> build) => builders.Add(name, build);

    /// <summary>Replaces the scene at the end of this step.</summary>
    public void LoadScene(string name) =>
        nextScene = builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Makes this step the last.</summary>
    public void Quit() => HasQuit = true;

    /// <summary>Runs the steps that have fallen due since the last call, and tells how many they were.</summary>
    public int CatchUp()
    {
        var time = Platform.Time;
        var now = (Timestamp: time.GetTimestamp(), Wall: time.GetUtcNow());
        var last = lastCatchUp ?? now;
        lastCatchUp = now;

        // The monotonic clock may stand still while the computer sleeps; the wall clock does not.
        TimeSpan elapsed = time.GetElapsedTime(last.Timestamp, now.Timestamp), onTheWall = now.Wall - last.Wall;
        if (elapsed > LongestStall || onTheWall > LongestStall)
        {
            SkipGap(elapsed > onTheWall ? elapsed : onTheWall);
            elapsed = StepLength;
        }

        int steps = 0;
        for (owed += elapsed; owed >= StepLength; owed -= StepLength, steps++)
            Step();
        return steps;
    }

    /// <summary>Time has passed without steps: behaviours hear of it as focus lost and regained, and game time skips it.</summary>
    public void SkipGap(TimeSpan gap)
    {
        Scene.Each(static behaviour => behaviour.OnFocus(false));
        Clock.Skip(gap);
        Scene.Each(static behaviour => behaviour.OnFocus(true));
    }

    public void Step()
    {
        if (HasQuit)
            return;

        Clock.Tick();
        Input.Dispatch();
        Guard(StepBegan);
        Scene.RunStarts();
        Scene.Contacts.Detect();
        Scene.Update();
        Sequences.Advance();
        Tweens.Advance();
        Scene.LateUpdate();
        if (nextScene is { } name)
            Enter(name);
        Scene.Settle();
        Guard(StepEnded);
    }

    public void Draw(DrawList list) => Scene.Draw(list);

    /// <summary>Runs a handler so that an exception is logged and ends that handler alone.</summary>
    public void Guard(Action? handler) => Guard(handler, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    public void Guard<T>(T argument, Action<T> handler)
    {
        try
        {
            handler(argument);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void Report(Exception error) => Platform.Log.LogError(error, "A handler failed in {Scene}", Scene.Name);

    void Enter(string name)
    {
        nextScene = null;
        Platform.Log.LogInformation("scene {Name}", name);
        var survivors = Scene.End();
        Scene = new(this, name);
        Scene.Begin(survivors, builders[name]);
    }
}

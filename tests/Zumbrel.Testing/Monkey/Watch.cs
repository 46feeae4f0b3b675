namespace Zumbrel.Testing.Monkey;

/// <summary>What must hold at every moment of play: counters in their bounds, and always a control that leads on.</summary>
sealed class Watch(TestGame game, FaultBook faults)
{
    /// <summary>How long a scene may show no control that can be pressed, as while it loads or a battle's turn plays.</summary>
    static readonly TimeSpan StuckScene = TimeSpan.FromSeconds(45);

    /// <summary>How long a window may show no control of its own that can be pressed, as while it opens or waits for an answer.</summary>
    static readonly TimeSpan StuckWindow = TimeSpan.FromSeconds(20);

    static readonly Counter[] Capped =
        [Counter.Honey, Counter.Nectar, Counter.Pollen, Counter.Wax, Counter.Propolis, Counter.Workers, Counter.Guards];

    readonly Dictionary<Counter, (int Value, int Cap)> last = [];
    readonly Dictionary<SceneObject, TimeSpan> windowsStuckSince = [];
    TimeSpan? sceneStuckSince;

    TimeSpan Now => game.World.Time.GetUtcNow() - DateTimeOffset.UnixEpoch;

    /// <summary>A new run of the game, whose counters and screens owe nothing to the last one's.</summary>
    public void Reset()
    {
        last.Clear();
        windowsStuckSince.Clear();
        sceneStuckSince = null;
    }

    public void Counters()
    {
        var puntos = game.Puntos;
        if (puntos.gems is null)
            return;

        foreach (var counter in Enum.GetValues<Counter>())
        {
            int value = puntos[counter];
            if (value < 0)
                faults.Note($"negative {counter}", $"the counter {counter} is {value}");
        }

        foreach (var item in puntos.inv.Concat(puntos.loadedinv).Where(item => item.amm < 0))
            faults.Note($"negative item {item.id}", $"the inventory holds {item.amm} of item {item.id}");

        foreach (var stock in Capped)
        {
            var now = (Value: puntos[stock], Cap: puntos.Cap(stock));
            if (last.TryGetValue(stock, out var before) && now.Value > now.Cap && now.Value > before.Value && now.Cap <= before.Cap)
                faults.Note($"over cap {stock}", $"{stock} was raised from {before.Value} to {now.Value}, above its cap {now.Cap}");
            last[stock] = now;
        }
    }

    /// <summary>Every open window has a control of its own that can be pressed, and the scene has at least one.</summary>
    public void WaysOut()
    {
        var live = game.Scene.Roots.SelectMany(root => root.Descendants().Prepend(root)).Where(thing => thing.IsLive).ToList();
        bool any = live.OfType<Control>().Any(control => game.Aim(control) is not null);
        sceneStuckSince = any ? null : sceneStuckSince ?? Now;
        if (Now - sceneStuckSince > StuckScene)
            faults.Note($"stuck {game.Scene.Name}", $"the scene {game.Scene.Name} has had no control to press for {StuckScene.TotalSeconds} s; it shows: {Shown()}");

        var windows = live.OfType<Widget>().Where(IsOpenWindow).ToList();
        foreach (var gone in windowsStuckSince.Keys.Except(windows).ToList())
            windowsStuckSince.Remove(gone);
        foreach (var window in windows)
        {
            if (window.Descendants().OfType<Control>().Any(control => game.Aim(control) is not null))
            {
                windowsStuckSince.Remove(window);
                continue;
            }

            var since = windowsStuckSince.TryAdd(window, Now) ? Now : windowsStuckSince[window];
            if (Now - since > StuckWindow)
                faults.Note($"no way out {Path(window)}", $"the window {Path(window)} has had no control to press for {StuckWindow.TotalSeconds} s; it shows: {Shown()}");
        }
    }

    /// <summary>A window of the interface kit that is shown, at rest and on the screen, and not covered by another.</summary>
    bool IsOpenWindow(Widget widget) =>
        widget.GetType().Name == "Window" && IsShown(widget) && game.Runtime.Screen.Area.Contains(widget.ScreenBounds.At(At.Centre))
        && game.Runtime.Input.WidgetAt(widget.ScreenBounds.At(At.Centre)) is { } front && Lineage(front).Contains(widget);

    string Shown() => string.Join(" | ", game.Texts.Take(30));

    static bool IsShown(SceneObject thing) => Lineage(thing).All(outer => outer.IsLive && outer.Alpha > 0 && outer.Scale.X != 0);

    static string Path(SceneObject thing) => string.Join('/', Lineage(thing).Reverse().Select(outer => outer.Name).Where(name => name is not ""));

    static IEnumerable<SceneObject> Lineage(SceneObject? inner)
    {
        for (; inner is not null; inner = inner.Parent)
            yield return inner;
    }
}

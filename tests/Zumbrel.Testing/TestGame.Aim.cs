namespace Zumbrel.Testing;

// Finds the point at which a player would press a control, or says why there is none.
public sealed partial class TestGame
{
    /// <summary>A player gives a window this many seconds to open and come to rest.</summary>
    const double Patience = 1;

    /// <summary>Canvas units a step, below which a control counts as at rest.</summary>
    const float RestingSpeed = 1.5f;

    const int MostNotches = 400;

    /// <summary>Where on a control to try, as shares of it: a badge may cover its middle.</summary>
    static readonly Vector2[] Aims = [At.Centre, new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.03f, 0.03f)];

    /// <summary>Whether a click at this moment, without scrolling, would reach a control at the path.</summary>
    public bool CanClick(string path) => Named(path).OfType<Widget>().Any(widget => Aim(widget) is not null);

    /// <summary>The point of the canvas at which a press reaches a widget just now, if there is one.</summary>
    public Vector2? Aim(Widget widget)
    {
        var control = ControlOf(widget);
        if (!IsVisible(widget) || control is { Enabled: false })
            return null;

        var bounds = (control is null || Lineage(widget).Contains(control) ? widget : control).ScreenBounds;
        return Aims.Select(bounds.At).Where(Runtime.Screen.Area.Contains).Cast<Vector2?>().FirstOrDefault(point => Reaches(point!.Value));

        bool Reaches(Vector2 point) =>
            control is null ? Lineage(Runtime.Input.WidgetAt(point)).Contains(widget) : Runtime.Input.ControlAt(point) == control;
    }

    /// <summary>The control meant by a widget: itself, the one that it is a part of, or the first that it holds.</summary>
    static Control? ControlOf(Widget widget) => widget as Control
        ?? (Control.Around(widget) is { } outer and not ScrollList ? outer : widget.Descendants().OfType<Control>().FirstOrDefault(IsVisible));

    static string PathOf(SceneObject thing) =>
        $"{thing.GetType().Name} \"{string.Join('/', Lineage(thing).SkipLast(1).Reverse().Select(outer => outer.Name).Where(name => name is not ""))}\"";

    Vector2 Reach(string path) => Reach(() => [.. Named(path).OfType<Widget>()], $"\"{path}\"");

    Vector2 Reach(Widget widget) => Reach(() => [widget], PathOf(widget));

    Vector2 Reach(Func<List<Widget>> candidates, string what)
    {
        Widget? target = null;
        if (!StepUntil(() => (target = candidates().Find(widget => Aim(widget) is not null) ?? candidates().Find(ScrollTo)) is not null, Patience))
            throw Failure($"Cannot press {what}: {Obstacle(candidates().OrderByDescending(IsVisible).FirstOrDefault())}");

        var last = new Vector2(float.MaxValue);
        StepUntil(() => Vector2.Distance(last, last = target!.WorldPosition) < RestingSpeed, Patience);
        return Aim(target!) ?? throw Failure($"Cannot press {what}: {Obstacle(target)}");
    }

    /// <summary>Turns the wheel until a widget is in sight in its list, and tells whether it can be pressed then.</summary>
    bool ScrollTo(Widget widget)
    {
        if (Lineage(widget.Parent).OfType<ScrollList>().FirstOrDefault() is not { IsUsable: true } list
            || !Lineage(Runtime.Input.WidgetAt(list.WorldPosition)).Contains(list))
            return false;

        for (int notches = 0; notches < MostNotches && !list.Bounds.Contains(list.ToLocal(widget.WorldPosition)); notches++)
        {
            var place = list.ToLocal(widget.WorldPosition);
            float before = list.Offset;
            Wheel(list.WorldPosition, Math.Sign(list.Along == Axes.Y ? place.Y : -place.X)).Step(8);
            if (list.Offset == before)
                break;
        }

        return Aim(widget) is not null;
    }

    string Obstacle(Widget? widget) => widget switch
    {
        null => "nothing has that name. Within reach are "
            + string.Join(", ", Everything.OfType<Control>().Where(control => control.Name is not "" && Aim(control) is not null).Select(c => c.Name)),
        _ when !IsVisible(widget) => "it is hidden",
        _ when ControlOf(widget) is { Enabled: false } => "it is disabled",
        _ when !Runtime.Screen.Area.Contains(widget.WorldPosition) => "it is off the screen",
        _ => Runtime.Input.WidgetAt(widget.WorldPosition) is { } cover ? $"it is covered by {PathOf(cover)}" : "it does not take the pointer",
    };
}

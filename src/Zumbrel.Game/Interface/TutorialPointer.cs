namespace Zumbrel.Game.Interface;

/// <summary>Keeps the guide's arrow on the control that a step asks for, and the talk window off it, while panels open and close.</summary>
public sealed class TutorialPointer : Behaviour
{
    const int NoArrow = -1, FromAbove = -90;
    const float Clearance = 8, Easing = 0.2f;

    /// <summary>Where each step's arrow points, in degrees anticlockwise from the right.</summary>
    static readonly int[] tutrot = [180, 0, -45, -1, 180, 180, 0, -45, -1, 0, 180, -1, -45, -1, 180, 180, -1, -1, 180, 180, -1, -1];

    public required IReadOnlyDictionary<TutorialStep, TutorialCue> cues;
    public required Image imgicon;

    /// <summary>A point-sized widget at the arrow's tip; unturned, it points to the right.</summary>
    public required Widget tutarrow;

    /// <summary>The window with its guide, and the places where it may stand, best first.</summary>
    public required Widget talk;
    public required IReadOnlyList<Widget> stands;

    /// <summary>The menu buttons stand shoulder to shoulder in this, so an arrow can only come at them from above.</summary>
    public required Widget dock;

    /// <summary>The menu panels. She stands clear of an open one's controls where she can.</summary>
    public required IReadOnlyList<Widget> panels;

    readonly List<Widget> asked = [];
    int angle = NoArrow;
    Widget? stand;

    public void Show(TutorialStep step)
    {
        var cue = cues[step];
        imgicon.Sprite = cue.Icon;
        angle = tutrot[(int)step];

        var widgets = Scene.Roots.OfType<Canvas>().SelectMany(canvas => canvas.Descendants()).OfType<Widget>().ToLookup(found => found.Name);
        asked.Clear();
        asked.AddRange(cue.Controls.SelectMany(name => widgets[name]));
        bool appearing = stand is null;
        Aim();
        stand = FreeStand();
        if (appearing)
            talk.WorldPosition = stand.WorldPosition;
    }

    protected override void OnDisable() => stand = null;

    protected override void OnLateUpdate()
    {
        Aim();
        stand = FreeStand();
        talk.WorldPosition = Vector2.Lerp(talk.WorldPosition, stand.WorldPosition, Easing);
    }

    void Aim()
    {
        var target = angle == NoArrow ? null : asked.Find(static control => control.IsLive);
        tutarrow.Active = target is not null;
        if (target is null)
            return;

        var bounds = target.ScreenBounds.Grow(Clearance);
        tutarrow.Rotation = dock.ScreenBounds.Contains(bounds.Centre) ? FromAbove : angle;
        tutarrow.WorldPosition = bounds.Centre - Geometry.Heading(tutarrow.Rotation) * bounds.Size / 2;
    }

    Widget FreeStand()
    {
        var others = panels.Where(static panel => panel.IsLive).SelectMany(static panel => panel.Descendants())
            .OfType<Control>().Where(static control => control.IsLive).ToList();
        return stands.FirstOrDefault(place => !Covers(place) && !others.Exists(control => control.ScreenBounds.Overlaps(place.ScreenBounds)))
            ?? stands.FirstOrDefault(place => !Covers(place))
            ?? stands[0];
    }

    bool Covers(Widget place)
    {
        var area = place.ScreenBounds;
        foreach (var control in asked)
        {
            if (control.IsLive && control.ScreenBounds.Overlaps(area))
                return true;
        }

        return tutarrow is { Active: true, Children: [Widget shaft] } && shaft.ScreenBounds.Overlaps(area);
    }
}

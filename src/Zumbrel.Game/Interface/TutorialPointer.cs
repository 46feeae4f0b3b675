namespace Zumbrel.Game.Interface;

/// <summary>
/// Keeps the guide's arrow on the control that a step asks for, and the talk window off it, off the player's bee and off the field's
/// buttons, while panels open and close.
/// </summary>
public sealed class TutorialPointer : MainBehaviour
{
    const int NoArrow = -1, FromAbove = -90;
    const float Clearance = 8, Easing = 0.2f;

    /// <summary>The room that the bee takes on the screen round its middle, in world units: its wings and its halo.</summary>
    const float BeeReach = 1.1f;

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

    /// <summary>The menu panels. Over an open one she stands where she hides the fewest of its controls, and then of its texts.</summary>
    public required IReadOnlyList<Widget> panels;

    /// <summary>The HUD over the nest and the meadow, with the field's buttons; while no panel is open she keeps off its controls.</summary>
    public required Widget hud;

    /// <summary>A point at the nest's door, which the arrow can show only while the bee is in the nest.</summary>
    public required Widget wayout;

    readonly List<Widget> asked = [], aside = [];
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
        aside.Clear();
        if (cue.Aside is { } part)
            aside.AddRange(widgets[part]);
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
        wayout.Active = Puntos.insidenest;

        // A button that cannot be pressed yet, such as Source in the nest, gives way to the next place, such as the door.
        var target = angle == NoArrow ? null : asked.Find(static control => control.IsLive && control is not Control { Enabled: false });
        tutarrow.Active = target is not null;
        if (target is null)
            return;

        var bounds = target.ScreenBounds.Grow(Clearance);
        tutarrow.Rotation = dock.ScreenBounds.Contains(bounds.Centre) ? FromAbove : angle;
        tutarrow.WorldPosition = bounds.Centre - Geometry.Heading(tutarrow.Rotation) * bounds.Size / 2;
    }

    Widget FreeStand()
    {
        var open = panels.Where(static panel => panel.IsLive).ToList();
        var shown = (open.Count == 0 ? [hud] : open).SelectMany(Readable).ToList();

        // Under a panel the bee does not show; out in the nest or the meadow it is what the player steers.
        var bee = open.Count == 0 ? BeeArea() : default;
        return stands.Where(place => !Covers(place) && !place.ScreenBounds.Overlaps(bee))
            .MinBy(place => Hidden(shown, place))
            ?? stands.FirstOrDefault(place => !Covers(place))
            ?? stands[0];
    }

    /// <summary>How many of the controls, and then of the texts, a place would hide.</summary>
    static (int Controls, int Texts) Hidden(List<Widget> shown, Widget place)
    {
        var hidden = shown.Where(widget => widget.ScreenBounds.Overlaps(place.ScreenBounds)).ToList();
        return (hidden.Count(static widget => widget is Control), hidden.Count(static widget => widget is not Control));
    }

    /// <summary>What a panel shows the player to read or press: its controls, and the texts outside them, but for the step's aside.</summary>
    IEnumerable<Widget> Readable(SceneObject holder) => holder.Children.OfType<Widget>().Where(child => child.IsLive && !aside.Contains(child))
        .SelectMany(child => child switch
        {
            Control => [child],
            Label { Text.Length: > 0 } => [child],
            _ => Readable(child),
        });

    Rect BeeArea()
    {
        var camera = Scene.Camera;
        return Rect.Around(camera.WorldToScreen(PlayerMove.Object.WorldPosition), new Vector2(BeeReach * Screen.Height / camera.Size));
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

namespace Zumbrel.Game.Interface;

/// <summary>
/// Keeps the guide's arrow on the control that a step asks for, and the talk window off it, off what her words are about, off the
/// player's bee and off the field's buttons, while panels open and close. Where her full size finds no such room, she stands smaller.
/// </summary>
public sealed class TutorialPointer : MainBehaviour
{
    const int NoArrow = -1, FromAbove = -90;
    const float Clearance = 8, Easing = 0.2f;

    /// <summary>The room that the bee takes on the screen round its middle, in world units: its wings and its halo.</summary>
    const float BeeReach = 1.1f;

    /// <summary>How far apart the places are that she tries beyond her corners.</summary>
    const float Pitch = 40;

    /// <summary>How many steps apart she looks for her place again.</summary>
    const int LookEvery = 6;

    /// <summary>Her sizes, largest first; a smaller one only where it hides less.</summary>
    static readonly float[] Sizes = [1, 0.8f, 0.66f];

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

    /// <summary>The counters at the top, which stay in sight over every panel, as the dock does.</summary>
    public required Widget topbar;

    /// <summary>The menu panels. Over an open one she stands where she hides the fewest of its controls, and then of its texts.</summary>
    public required IReadOnlyList<Widget> panels;

    /// <summary>The HUD over the nest and the meadow, with the field's buttons; while no panel is open she keeps off its controls.</summary>
    public required Widget hud;

    /// <summary>A point at the nest's door, which the arrow can show only while the bee is in the nest.</summary>
    public required Widget wayout;

    readonly List<Widget> asked = [], about = [], aside = [];
    int angle = NoArrow, looks;
    (Vector2 Centre, float Size)? stand;

    public void Show(TutorialStep step)
    {
        var cue = cues[step];
        imgicon.Sprite = cue.Icon;
        angle = tutrot[(int)step];

        var widgets = Scene.Roots.OfType<Canvas>().SelectMany(canvas => canvas.Descendants()).OfType<Widget>().ToLookup(found => found.Name);
        asked.Clear();
        asked.AddRange(cue.Controls.SelectMany(name => widgets[name]));
        about.Clear();
        about.AddRange(cue.About.SelectMany(name => widgets[name]));
        aside.Clear();
        if (cue.Aside is { } part)
            aside.AddRange(widgets[part]);
        bool appearing = stand is null;
        Aim();
        stand = FreeStand();
        if (appearing)
            (talk.WorldPosition, talk.Zoom) = (stand.Value.Centre, stand.Value.Size);
    }

    protected override void OnDisable() => stand = null;

    protected override void OnLateUpdate()
    {
        Aim();

        // The place is looked for anew a few times a second; she eases towards it at every step.
        if (stand is null || ++looks % LookEvery == 0)
            stand = FreeStand();
        var (centre, size) = stand.Value;
        talk.WorldPosition = Vector2.Lerp(talk.WorldPosition, centre, Easing);
        talk.Zoom = float.Lerp(talk.Zoom, size, Easing);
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

    /// <summary>
    /// Her corners first, then the rest of the screen: the first place at her largest size that keeps clear of what the step is about
    /// and hides the fewest of the controls, and then of the texts, that are shown; a smaller size only where it hides fewer.
    /// </summary>
    (Vector2 Centre, float Size) FreeStand()
    {
        var open = panels.Where(static panel => panel.IsLive).ToList();
        var shown = (open.Count == 0 ? [hud] : open).Append(dock).Append(topbar).SelectMany(Readable)
            .Select(static widget => (widget is Control, widget.ScreenBounds)).ToList();
        var kept = KeptClear(open.Count == 0).ToList();
        var area = ((Widget)talk.Parent!).ScreenBounds;
        var whole = talk.Size;

        var best = (Place: (Centre: talk.WorldPosition, Size: 1f), Cost: (int.MaxValue, int.MaxValue, int.MaxValue));
        foreach (float size in Sizes)
        {
            foreach (var centre in Places(area, whole * size))
            {
                var cost = Cost(Rect.Around(centre, whole * size), kept, shown);
                if (cost.CompareTo(best.Cost) < 0)
                    best = ((centre, size), cost);
                if (cost == default)
                    return best.Place;
            }
        }

        return best.Place;
    }

    /// <summary>The middles of her corners, then of places a <see cref="Pitch"/> apart over the whole of the area.</summary>
    IEnumerable<Vector2> Places(Rect area, Vector2 size)
    {
        foreach (var corner in stands)
        {
            var bounds = corner.ScreenBounds;
            yield return area.Shrink(new Insets(size.X / 2, size.Y / 2)).Clamp(bounds.At(corner.Anchor) - (corner.Anchor - new Vector2(0.5f)) * size);
        }

        for (float y = area.Min.Y + size.Y / 2; y <= area.Max.Y - size.Y / 2; y += Pitch)
        {
            for (float x = area.Min.X + size.X / 2; x <= area.Max.X - size.X / 2; x += Pitch)
                yield return new(x, y);
        }
    }

    /// <summary>What a place would hide: of the step's own, then of the controls and then of the texts shown; a smaller size last.</summary>
    static (int Kept, int Controls, int Texts) Cost(Rect place, List<Rect> kept, List<(bool Control, Rect Bounds)> shown)
    {
        var (controls, texts) = (0, 0);
        foreach (var (control, bounds) in shown)
        {
            if (bounds.Overlaps(place))
                _ = control ? controls++ : texts++;
        }

        return (kept.Count(place.Overlaps), controls, texts);
    }

    /// <summary>The step's controls and the parts of the screen that it talks about, the arrow, and out on the field the bee.</summary>
    IEnumerable<Rect> KeptClear(bool onField)
    {
        foreach (var widget in asked.Concat(about))
        {
            if (widget.IsLive)
                yield return widget.ScreenBounds;
        }

        if (tutarrow is { Active: true, Children: [Widget shaft] })
            yield return shaft.ScreenBounds;

        // Under a panel the bee does not show; out in the nest or the meadow it is what the player steers.
        if (onField)
            yield return BeeArea();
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
}

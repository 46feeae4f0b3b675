namespace Zumbrel.Engine.UI;

/// <summary>A clipped window onto taller or wider content, moved by dragging or by the wheel. Rows out of sight cost nothing to draw.</summary>
public class ScrollList : Control
{
    const float NotchLength = 140, Easing = 0.25f, GlideSteps = 10;

    float offset, goal, lastMovement;

    /// <summary>What to bring into sight once the content has been laid out, for rows just added have no place yet.</summary>
    SceneObject? revealing;

    /// <param name="content">Usually a column or a grid. The list anchors it, and stretches it across.</param>
    public ScrollList(Widget content, Axes along = Axes.Y, string name = "") : base(name)
    {
        Content = content;
        Along = along;
        ClipsChildren = true;
        content.Anchor = along == Axes.Y ? At.Top : At.Left;
        content.Stretch = Axes.Both & ~along;
        Children.Add(content);
        Behaviours.Add(new Hooks { Update = (_, _) => Glide() });
    }

    public Widget Content { get; }
    public Axes Along { get; }

    /// <summary>How far it can scroll.</summary>
    public float Range => Math.Max(0, Length(Content.ActualSize - ActualSize));

    /// <summary>The share of the content that is in sight.</summary>
    public float VisibleShare => Length(ActualSize) / (Length(ActualSize) + Range);

    /// <summary>How far it has scrolled from the start. Setting it jumps there.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            revealing = null;
            Show(goal = Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>Glides until something inside it is in the middle, or as near as it gets, from where it is laid out next.</summary>
    public void Reveal(SceneObject inner) => revealing = inner;

    protected internal override void LayOut()
    {
        base.LayOut();
        if (revealing is not { } inner)
            return;

        revealing = null;
        goal = offset - Forward(ToLocal(inner.WorldPosition));
    }

    protected internal override bool TakesDrag(Vector2 travel) => Range > 0;

    protected override void OnHeldAt(Vector2 point) => goal = offset;

    protected override void OnDrag(Vector2 movement)
    {
        lastMovement = Forward(movement) / ToWorld.Magnification();
        Offset += lastMovement;
    }

    protected internal override void OnDragEnd() => goal = offset + lastMovement * GlideSteps;

    protected internal override bool OnWheel(float notches)
    {
        goal = Math.Clamp(goal - notches * NotchLength, 0, Range);
        return true;
    }

    float Length(Vector2 size) => Along == Axes.Y ? size.Y : size.X;

    /// <summary>How far a movement of the content brings later parts into sight.</summary>
    float Forward(Vector2 movement) => Along == Axes.Y ? movement.Y : -movement.X;

    void Glide()
    {
        lastMovement *= 1 - Easing;
        goal = Math.Clamp(goal, 0, Range);
        Show(Math.Abs(goal - offset) < 0.5f ? goal : Math.Min(float.Lerp(offset, goal, Easing), Range));
    }

    void Show(float at)
    {
        offset = at;
        Content.Position = Along == Axes.Y ? new(0, at) : new(-at, 0);
    }
}

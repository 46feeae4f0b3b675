namespace Zumbrel.Engine.UI;

/// <summary>Something that can be clicked or picked up. What moves, and where it may land, is up to its callbacks.</summary>
public class Draggable(string name = "") : Button(name)
{
    /// <summary>The directions in which a drag picks it up. A drag that sets out otherwise scrolls the list around it.</summary>
    public Axes PicksUpAlong { get; set; } = Axes.Both;

    public Action? DragBegan { get; set; }

    /// <summary>Gets the pointer's movement in screen units.</summary>
    public Action<Vector2>? Dragged { get; set; }

    /// <summary>Also raised when it is hidden or disabled in mid-drag.</summary>
    public Action? DragEnded { get; set; }

    protected internal override bool TakesDrag(Vector2 travel) =>
        (PicksUpAlong & (Math.Abs(travel.X) > Math.Abs(travel.Y) ? Axes.X : Axes.Y)) != 0;

    protected internal override void OnDragBegin() => DragBegan?.Invoke();

    protected override void OnDrag(Vector2 movement) => Dragged?.Invoke(movement);

    protected internal override void OnDragEnd() => DragEnded?.Invoke();
}

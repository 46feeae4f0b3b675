namespace Zumbrel.Game.Interface;

/// <summary>
/// Drags a copy of a control: the copy is made when the drag begins, follows the pointer over a layer, and is handed over where it is
/// let go, with the place among the drop targets that it is over.
/// </summary>
public sealed class CopyDrag
{
    /// <summary>The squared distance in world units within which a copy is over a target.</summary>
    const float Reach = 2;

    readonly Draggable source;
    readonly Widget layer;
    readonly Func<Widget> copy;
    readonly Func<IReadOnlyList<Widget>> targets;
    readonly Action<Widget, int> dropped;
    readonly Action? lifted;
    Widget? carried;

    CopyDrag(
        Draggable source, Widget layer, Func<Widget> copy, Func<IReadOnlyList<Widget>> targets, Action<Widget, int> dropped, Action? lifted)
    {
        (this.source, this.layer, this.copy, this.targets, this.dropped, this.lifted) = (source, layer, copy, targets, dropped, lifted);
        (source.DragBegan, source.Dragged, source.DragEnded) = (Lift, Move, Drop);
    }

    /// <summary>Makes a control's drags carry copies.</summary>
    /// <param name="dropped">Gets the copy, still on the layer, and the index of the target it is over, or -1.</param>
    /// <param name="lifted">Called once the copy is on the layer, where the control was.</param>
    public static void Attach(
        Draggable source, Widget layer, Func<Widget> copy, Func<IReadOnlyList<Widget>> targets, Action<Widget, int> dropped,
        Action? lifted = null) => _ = new CopyDrag(source, layer, copy, targets, dropped, lifted);

    void Lift()
    {
        carried = copy();
        carried.BlocksPointer = false;
        layer.Children.Add(carried);
        carried.WorldPosition = source.WorldPosition;
        lifted?.Invoke();
    }

    // The interface is drawn in screen units.
    void Move(Vector2 movement) => carried?.Position += movement;

    void Drop()
    {
        if (carried is not { } copied)
            return;

        carried = null;
        var camera = source.Scene.Camera;
        var at = camera.ScreenToWorld(copied.WorldPosition);
        var places = targets();
        int over = -1;
        for (int i = 0; i < places.Count && over < 0; i++)
        {
            if (Vector2.DistanceSquared(camera.ScreenToWorld(places[i].WorldPosition), at) < Reach)
                over = i;
        }

        dropped(copied, over);
    }
}

namespace Zumbrel.Game.Battle.Collection;

/// <summary>Lets a collection card be dragged onto the battle team's free place.</summary>
public sealed class DraggerCR : GameBehaviour
{
    /// <summary>The squared distance in world units within which a card lands on the free place.</summary>
    const float Reach = 2;

    Widget? drag;

    public required CreatureManager scripter { get; init; }

    /// <summary>Where the dragged copy is carried.</summary>
    public required Widget lineupslot { get; init; }

    /// <summary>The team's free place.</summary>
    public required Widget vacio { get; init; }

    /// <summary>Makes the copy that follows the pointer.</summary>
    public required Func<Widget> copy { get; init; }

    protected override void OnCreate()
    {
        var card = (Draggable)Object;
        (card.DragBegan, card.Dragged, card.DragEnded) = (BeginDrag, Drag, EndDrag);
    }

    void BeginDrag()
    {
        drag = copy();
        (drag.BlocksPointer, drag.Zoom) = (false, 1.08f);
        lineupslot.Children.Add(drag);
        drag.WorldPosition = Object.WorldPosition;
        scripter.PickUp((Button)Object);
    }

    // The interface is drawn in screen units.
    void Drag(Vector2 movement) => drag?.Position += movement;

    void EndDrag()
    {
        if (drag is null)
            return;

        var camera = Scene.Camera;
        var (slot, card) = (camera.ScreenToWorld(vacio.WorldPosition), camera.ScreenToWorld(drag.WorldPosition));
        drag.Destroy();
        drag = null;
        if (vacio.IsLive && Vector2.DistanceSquared(slot, card) < Reach)
            scripter.ClickLineUp();
    }
}

namespace Zumbrel.Game.Colony;

/// <summary>Lets a material's tile be dragged: a copy of its icon follows the pointer and lands in the crafting slot that it is dropped on.</summary>
public sealed class Dragger : MainBehaviour
{
    /// <summary>The squared distance in world units within which a copy lands on a slot.</summary>
    const float Reach = 2;

    SlotCopy? drag;

    public required Widget slot1 { get; init; }
    public required Widget slot2 { get; init; }

    /// <summary>Where the copy is carried, over the window.</summary>
    public required Widget draglayer { get; init; }

    /// <summary>Makes the copy of the tile's icon.</summary>
    public required Func<SlotCopy> copy { get; init; }

    /// <summary>The material id, which is the tile's name.</summary>
    public int type { get; private set; }

    protected override void OnCreate()
    {
        type = int.Parse(Object.Name.Trim('"'), System.Globalization.CultureInfo.InvariantCulture);
        var tile = (Draggable)Object;
        (tile.DragBegan, tile.Dragged, tile.DragEnded) = (BeginDrag, Drag, EndDrag);
    }

    void BeginDrag()
    {
        drag = copy();
        drag.Root.BlocksPointer = false;
        drag.Portion.Active = false;
        draglayer.Children.Add(drag.Root);
        drag.Root.WorldPosition = Object.WorldPosition;
    }

    // The interface is drawn in screen units.
    void Drag(Vector2 movement) => drag?.Root.Position += movement;

    void EndDrag()
    {
        if (drag is not { } dropped)
            return;

        drag = null;
        var camera = Scene.Camera;
        var at = camera.ScreenToWorld(dropped.Root.WorldPosition);
        int slot = Vector2.DistanceSquared(camera.ScreenToWorld(slot1.WorldPosition), at) < Reach ? 1
            : Vector2.DistanceSquared(camera.ScreenToWorld(slot2.WorldPosition), at) < Reach ? 2 : 0;
        if (slot == 0)
        {
            dropped.Root.Destroy();
            return;
        }

        var target = slot == 1 ? slot1 : slot2;
        target.Children.Add(dropped.Root);
        dropped.Root.Position = Vector2.Zero;
        CraftManager.Fill(slot, type, dropped);
    }
}

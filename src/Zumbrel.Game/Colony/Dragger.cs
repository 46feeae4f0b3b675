using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Colony;

/// <summary>Lets a material's tile be dragged: a copy of its icon follows the pointer and lands in the crafting slot that it is dropped on.</summary>
public sealed class Dragger : MainBehaviour
{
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
        CopyDrag.Attach((Draggable)Object, draglayer, Lift, () => [slot1, slot2], Drop);
    }

    Widget Lift()
    {
        drag = copy();
        drag.Portion.Active = false;
        return drag.Root;
    }

    void Drop(Widget icon, int over)
    {
        var dropped = drag!;
        drag = null;
        if (over < 0)
        {
            icon.Destroy();
            return;
        }

        (over == 0 ? slot1 : slot2).Children.Add(icon);
        icon.Position = Vector2.Zero;
        CraftManager.Fill(over + 1, type, dropped);
    }
}

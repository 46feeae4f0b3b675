using Zumbrel.Game.Interface;

namespace Zumbrel.Game.Battle.Collection;

/// <summary>Lets a collection card be dragged onto the battle team's free place.</summary>
public sealed class DraggerCR : GameBehaviour
{
    public required CreatureManager scripter { get; init; }

    /// <summary>Where the dragged copy is carried.</summary>
    public required Widget lineupslot { get; init; }

    /// <summary>The team's free place.</summary>
    public required Widget vacio { get; init; }

    /// <summary>Makes the copy that follows the pointer.</summary>
    public required Func<Widget> copy { get; init; }

    protected override void OnCreate() =>
        CopyDrag.Attach((Draggable)Object, lineupslot, Lift, () => [vacio], Drop, lifted: () => scripter.PickUp((Button)Object));

    Widget Lift()
    {
        var card = copy();
        card.Zoom = 1.08f;
        return card;
    }

    void Drop(Widget card, int over)
    {
        card.Destroy();
        if (over == 0 && vacio.IsLive)
            scripter.ClickLineUp();
    }
}

using Zumbrel.Engine.Drawing;

namespace Zumbrel.Engine;

// Which cameras see an object, and what a camera's walk may pass over.
public partial class SceneObject
{
    Views? seenBy;

    /// <summary>The cameras that see it. Unset, it is the parent's.</summary>
    public Views? SeenBy
    {
        get => seenBy;
        set
        {
            if (seenBy.HasValue != value.HasValue)
                CountViewChoices(value.HasValue ? 1 : -1);
            seenBy = value;
        }
    }

    /// <summary>
    /// The objects in its branch, itself among them, that set the cameras that see them. In a branch without any, every object is seen
    /// by the cameras that see the branch's parent, so a camera that does not see the parent passes the branch over.
    /// </summary>
    internal int ViewChoices { get; private set; }

    /// <summary>Whether its class draws anything itself, once a camera's walk has asked.</summary>
    internal bool? DrawsItself { get; set; }

    /// <summary>Counts the choices of a branch that has joined it or left it in those above.</summary>
    internal void CountViewChoices(int change)
    {
        for (var holder = this; holder is not null && change != 0; holder = holder.Parent)
            holder.ViewChoices += change;
    }
}

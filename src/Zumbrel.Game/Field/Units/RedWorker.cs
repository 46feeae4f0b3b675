using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Units;

/// <summary>A worker of the enemy colony. Its trips are for show: it takes nothing and stores nothing.</summary>
public sealed class RedWorker : Forager
{
    readonly List<SceneObject> choices = [];

    /// <summary>It is out on the meadow on a task, where a red guard may escort it.</summary>
    public bool IsOnATrip => status != WorkerTask.Idle && !insidenest && !dead;

    public override void Die()
    {
        if (dead)
            return;

        Puntos.redworkerskilled++;
        Puntos.redworkerpop--;
        status = WorkerTask.Idle;
        Perish(Tags.DeadWasp);
        Menus.UpdateResources();
    }

    protected override SceneObject? Source() => selectedobj ?? GetFlower();

    /// <summary>Any flower but the rose, which is left to a new player.</summary>
    SceneObject? GetFlower()
    {
        choices.Clear();
        foreach (var flower in Puntos.flowers)
        {
            if (flower.type != FlowerKind.Rose)
                choices.Add(flower.obj);
        }

        return choices.Count > 0 ? Dice.Pick(choices) : null;
    }
}

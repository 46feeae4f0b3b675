using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Bee;

// Putting a load down: near its chamber a bar stores it, water and resin are spat as shots, and anything else fades away.
public sealed partial class PlayerMove
{
    const float StoreSeconds = 4, StoreReachSquared = 20;

    /// <summary>The load that a running store bar is putting away.</summary>
    SceneObject? stored;

    /// <summary>Fades a load away, after which it goes back to the pool.</summary>
    public static void Dropped(SceneObject load) => load.Get<LoadFade>().Fade();

    void Place(SceneObject load)
    {
        var at = load.WorldPosition;
        switch (carrying)
        {
            case Load.Water or Load.Resin:
                SoundFX.Shoot();
                var shot = carrying == Load.Water ? shooter : rshooter;
                shot.Active = false;
                shot.Active = true;
                load.Active = false;
                return;
            case Load.Nectar when Reaches(at, home.honeych, Chamber.Honey):
                StoreOrWaste(load, Store.Honey);
                return;
            case Load.Nectar when Reaches(at, home.nectarch, Chamber.Nectar):
                StoreOrWaste(load, Store.Nectar);
                return;
            case Load.Pollen when Reaches(at, home.pollench, Chamber.Pollen):
                StoreOrWaste(load, Store.Pollen);
                return;
            default:
                Dropped(load);
                return;
        }
    }

    bool Reaches(Vector2 load, Vector2 marker, Chamber chamber) =>
        Vector2.DistanceSquared(load, marker) < StoreReachSquared && Puntos.Level(chamber) > 0;

    void StoreOrWaste(SceneObject load, Store target)
    {
        if (Puntos[target.Stock] < Puntos.Cap(target.Stock))
            Run(StoreBar(target, load));
        else
            Dropped(load);
    }

    IEnumerator<Wait> StoreBar(Store target, SceneObject load)
    {
        stored = load;
        load.Reparent(null);
        yield return Wait.For(RunBar(target.Stock == Counter.Honey ? Lang.processinghoney : Lang.storing, StoreSeconds));
        if (dead)
            yield break;

        // The chamber may have filled while the bar ran. Unlike a worker's, the player's load at a full chamber is wasted.
        if (Puntos[target.Stock] < Puntos.Cap(target.Stock))
        {
            target.Put(Puntos, Scene, load.WorldPosition);
            if (target.Stock == Counter.Honey)
            {
                Tutorial.Complete(TutorialStep.StoreHoney);
                Quests.UpdateQuest(1, true, 1);
            }
        }

        stored = null;
        Dropped(load);
        Menus.UpdateResources();
    }
}

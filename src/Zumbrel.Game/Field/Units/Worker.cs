using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Units;

/// <summary>A worker of the player's colony, whose trips empty the source flowers and fill the chambers.</summary>
public sealed class Worker : Forager
{
    protected override Vector2 DoorStep => new(3, 0);

    /// <summary>Readies a worker from the save; the caller then activates it.</summary>
    public void InitSpawn() => InitBorn(Home.queenbee);

    /// <summary>Readies a worker that hatches at a place; the caller then activates it.</summary>
    public void InitBorn(Vector2 pos) => Position = pos;

    public override void Die()
    {
        if (dead)
            return;

        Puntos.Add(Counter.Workers, -1);
        Puntos.workerslost++;
        Unemploy();
        Perish(Tags.Dead);
        Menus.UpdateResources();
        BehavMenu.UpdateBeesAfterDie();
        Alerts.ShowAlertTx(Lang.wunderattack);
    }

    /// <summary>Takes back the alert of a death that the player did not witness.</summary>
    public void ForceNoTx()
    {
        Alerts.ShowAlertTx("");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Unemploy();
        WearSelectedSkin();
    }

    protected override float GetSpeed(float n) => base.GetSpeed(n + n * Puntos.Bonus(Perk.WorkerSpeed) / 100);

    protected override SceneObject? Source() => status == WorkerTask.Pollen ? Puntos.sourcepollen : Puntos.sourceflower;

    protected override void OnGathered()
    {
        if (FlowerManager.GetFlower(selectedobj!) is not { } flower)
            return;

        flower.res--;
        if (Puntos.sapmult >= Dice.Next(1, 101))
        {
            PlusLabel.Take(Scene)?.Show(Position, flower.sapspr, "+1");
            FlowerManager.SapGetter(flower.obj);
            Puntos.totalsap++;
        }

        if (flower.res <= 0)
            FlowerManager.DepleteFlower(flower.obj);
    }

    protected override void OnStored()
    {
        var (stock, icon) = status switch
        {
            WorkerTask.Nectar => (Counter.Nectar, Art.Icons.Nectar),
            WorkerTask.Honey => (Counter.Honey, Art.Icons.Honey),
            _ => (Counter.Pollen, Art.Icons.Pollen),
        };
        Puntos.Store(stock, 1);
        Quests.UpdateDaily(DailyKind.Forage, 1);
        Menus.UpdateResources();
        PlusLabel.Take(Scene)?.Show(Position, icon, "+1");
    }
}

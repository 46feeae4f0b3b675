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

    /// <summary>A worker's sap chance is the sap perk's, and its saps count in the workers' statistic, as the player's do not.</summary>
    protected override void OnGathered()
    {
        if (FlowerManager.GetFlower(selectedobj!) is not { } flower)
            return;

        bool sap = Puntos.sapmult >= Dice.Next(1, 101);
        if (sap)
            Puntos.totalsap++;
        FlowerManager.TakeTrip(flower, Position, sap);
    }

    /// <summary>The load of the trip's task, not of a task given since. A full chamber still shows "+1" and counts for the daily.</summary>
    protected override void OnStored()
    {
        Store.Of(status).Put(Puntos, Scene, Position);
        Quests.UpdateDaily(DailyKind.Forage, 1);
        Menus.UpdateResources();
    }
}

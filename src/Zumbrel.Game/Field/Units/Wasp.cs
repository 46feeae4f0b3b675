/*
 * Keeps a hostile flyer wandering around one flower and settles the accounts when it dies. Init
 * must supply the flower before roaming starts, since Roam reads its position without a null
 * check. Die then lowers that flower's enemy count and adds to the kill statistics.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Units;

/// <summary>A wasp or a bumblebee, which guards one flower.</summary>
public sealed class Wasp : Hunter
{
    const float fixedspeed = 6, RoamReach = 7;

    public required FlowerGuard enemytype { get; init; }

    /// <summary>Its flower.</summary>
    public SceneObject? selectedobj { get; private set; }

    /// <summary>
    /// With a table value of 12, a bumblebee gets 14.4, rounded to 14, and a wasp 9.6, rounded to
    /// 10.
    /// </summary>
    protected override int FullHealth => (int)MathF.Round(Puntos.guardshp[Puntos.broodchamberlv] * (IsBumblebee ? 1.2f : 0.8f));
    protected override string BarTag => Tags.EnemyHP;
    protected override float FreeSpeed => fixedspeed;
    protected override DeathMotive Motive => IsBumblebee ? DeathMotive.Bees : DeathMotive.Wasp;

    bool IsBumblebee => enemytype == FlowerGuard.Bumblebees;

    /// <summary>Binds it to its flower; the caller then places and activates it.</summary>
    public void Init(SceneObject obj) => selectedobj = obj;

    public override void Die()
    {
        if (dead)
            return;

        SetParalysed(false);
        Fall(Tags.DeadWasp);
        if (FlowerManager.GetFlower(selectedobj!) is { } flower)
        {
            // Lowered first, so that EnemiesCleared, called at each such death, sees the new
            // count.
            flower.enemies--;
            FlowerManager.EnemiesCleared(flower);
        }

        if (IsBumblebee)
        {
            Puntos.bumbskilled++;
        }
        else
        {
            Puntos.waspskilled++;
            Quests.UpdateDaily(DailyKind.DefeatWasps, 1);
        }
    }

    protected override void OnEnable()
    {
        SetFlying(true);
        base.OnEnable();
    }

    protected override void Roam() => Wander(selectedobj!.Position, RoamReach, pace: 0.5f);
}

/*
 * Runs a wild creature through two phases. Alive, it roams between stops supplied by its Haunt and
 * chases prey with the Hunter logic, until Die lays it down and starts LieDefeated. From then on
 * resin hits fill the Mummy while the countdown runs. Whichever finishes first leads either to
 * CaptureSelf, which deactivates the creature, or to Revive, which clears the resin and returns it
 * to roaming.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Units;

/// <summary>The wild creature. Once defeated it lies for a while, and is captured if the player mummifies it with resin in time.</summary>
public sealed class MapCreature : Hunter
{
    /// <summary>So many creatures get up again rather than escape, so that a new player cannot lose the first ones.</summary>
    const int Forgiving = 2;

    /// <summary>
    /// Game time at which its pause between stops ends. CancelAllAttacks zeroes it, which cuts a
    /// pause short.
    /// </summary>
    double restsUntil;

    public required CreatureType creaturetype { get; init; }
    public required float fixedspeed { get; init; }
    public required IHaunt Haunt { get; init; }
    public required Mummy Mummy { get; init; }
    public required Gauge HpCanvas { get; init; }

    /// <summary>The sign of paralysis on its health bar.</summary>
    public required SceneObject canvparaico { get; init; }

    protected override int FullHealth => Puntos.WildHealth(creaturetype);
    protected override string? BarTag => null;
    protected override float FreeSpeed => fixedspeed;
    protected override DeathMotive Motive => DeathMotive.Creature;
    protected override float SightSquared => Haunt.SightSquared;

    public override void CancelAllAttacks()
    {
        base.CancelAllAttacks();
        (restsUntil, anim["walk"]) = (0, false);
    }

    public override void Die()
    {
        // A second call would start the countdown over.
        if (dead)
            return;

        (dead, Object.Tag, anim["dead"], HpCanvas.Active) = (true, Tags.DeadWasp, true, false);
        (paralyzed, paraicon.Active) = (false, true);
        CancelAllAttacks();
        // Comes before Run, or it would stop the new countdown too.
        StopSequences();
        Haunt.NoteDefeat(Position);
        Alerts.ShowAlert(Lang.mummifyenemy);
        Run(LieDefeated());
    }

    public void Revive()
    {
        // Resin can revive it mid-countdown; left running, the countdown could still end its stay
        // later.
        StopSequences();
        (dead, Object.Tag, anim["dead"]) = (false, Tags.Creature, false);
        // Also puts out paraicon, which Die lights although paralyzed is false.
        SetParalysed(false);
        Mummy.Clear();
        Refresh();
    }

    /// <summary>Ends its stay on the map: captured, or else escaped.</summary>
    public void CaptureSelf(bool capt)
    {
        Puntos.creaturesdefeated++;
        if (capt)
            Quests.UpdateDaily(DailyKind.DefeatCreatures, 1);
        CreatureManager.Capture(capt);
        Quests.UpdateSeries(StoryQuests.DefeatCreatures, true, 1);
        Active = false;
    }

    protected override void OnEnable()
    {
        SetFlying(Haunt.IsAirborne);
        // Reads Position, so the creature must be placed before it is activated.
        Haunt.Settle(Position);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HpCanvas.Active = false;
        Mummy.Clear();
    }

    protected override void Roam()
    {
        anim["walk"] = Clock.Game >= restsUntil;
        if (Clock.Game < restsUntil)
            return;

        // Asks only when there is no target, because Branches moves on to another waypoint at each
        // call.
        targetPos ??= Haunt.NextStop(Dice);
        if (Wander(pace: 0.5f))
            restsUntil = Clock.Game + Dice.Between(2, 3);
    }

    protected override void Hunt(SceneObject prey)
    {
        anim["walk"] = !eating;
        base.Hunt(prey);
        // Branches ends a chase beyond a squared distance of 10 from its waypoint, about 3.2
        // units; OpenAir never does.
        if (!eating && !Haunt.Holds(Position))
            CancelAllAttacks();
    }

    protected override void OnParticleHit(SceneObject emitter)
    {
        if (dead && emitter.Name == "rshooter")
            TakeResin();
        base.OnParticleHit(emitter);
    }

    protected override void ShowHealth(float share) => HpCanvas.Show(Puntos.mapcr?.name ?? "", share);

    protected override void SetParalysed(bool stunned)
    {
        base.SetParalysed(stunned);
        canvparaico.Active = stunned;
    }

    void TakeResin()
    {
        Mummy.AddResin();
        // At 5 points a drop, the twentieth reaches 100.
        if (!Mummy.mummified)
            return;

        if (Puntos.creatures.Count < Puntos.crmax)
        {
            CaptureSelf(true);
        }
        else
        {
            Revive();
            Alerts.ShowAlert(Lang.armyfull);
        }
    }

    IEnumerator<Wait> LieDefeated()
    {
        yield return Wait.For(Mummy.CountDown(Lang.mummify));
        // Revive leaves this count alone, so at 0 or 1 it gets up however often it falls; from 2
        // on it escapes.
        if (Puntos.creaturesdefeated < Forgiving)
            Revive();
        else
            CaptureSelf(false);
    }
}

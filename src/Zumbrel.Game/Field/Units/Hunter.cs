namespace Zumbrel.Game.Field.Units;

/// <summary>
/// An enemy that preys on the player's bees: it chases one that comes within reach, and from the first touch kills the player's bee
/// in two seconds, a worker in one, and wears a guard down. A shot paralyses it.
/// </summary>
public abstract class Hunter : Combatant
{
    const float ParalysisSeconds = 10;

    public bool paralyzed;

    /// <summary>It has made its first move at its prey.</summary>
    bool attacking;

    /// <summary>The sign of its paralysis.</summary>
    public required SceneObject paraicon { get; init; }

    /// <summary>What the player's bee dies of when this hunter kills it.</summary>
    protected abstract DeathMotive Motive { get; }

    /// <summary>The squared distance within which it notices prey.</summary>
    protected virtual float SightSquared => ReachSquared;

    /// <summary>Whether it turns to face prey that breaks contact.</summary>
    protected virtual bool FacesBreakaway => true;

    public override void CancelAllAttacks()
    {
        base.CancelAllAttacks();
        attacking = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetParalysed(false);
    }

    protected sealed override void Act()
    {
        if (paralyzed)
            return;

        if (target is null)
            Roam();
        else if (IsPrey(target))
            Hunt(target);
        else
            CancelAllAttacks();
    }

    /// <summary>One step of what it does while it has no prey.</summary>
    protected abstract void Roam();

    /// <summary>One step after its prey: it opens with a lunge, and stays where it first touches.</summary>
    protected virtual void Hunt(SceneObject prey)
    {
        if (eating)
            return;

        if (!attacking)
            Object.Steer(prey.Position, 1.1f * moveSpeed, turn: 9);
        attacking = true;
        Chase(prey);
    }

    protected override void OnExit(SceneObject other)
    {
        base.OnExit(other);
        if (other == target && FacesBreakaway)
            Object.Face(other.Position);
    }

    protected override void OnParticleHit(SceneObject emitter)
    {
        if (!dead && !paralyzed)
            Paralyse();
    }

    /// <summary>The last of the prey list in reach, so guards draw it off the workers and the player.</summary>
    protected sealed override SceneObject? PickTarget()
    {
        var bees = TagFinder.GetObjs();
        float sight = SightSquared;
        for (int i = bees.Length - 1; i >= 0; i--)
        {
            if (Object.SquaredDistanceTo(bees[i].Position) <= sight && IsPrey(bees[i]))
                return bees[i];
        }

        return null;
    }

    protected sealed override IEnumerator<Wait> Fight(SceneObject opponent) => opponent.Find<FieldUnit>() switch
    {
        Guard guard => FightGuard(guard),
        Worker worker => FightWorker(worker),
        _ => FightPlayer(),
    };

    protected virtual void SetParalysed(bool stunned) => paralyzed = paraicon.Active = stunned;

    // The prey list may be five seconds old.
    bool IsPrey(SceneObject bee) => bee.IsLive && !(bee.Find<FieldUnit>()?.dead ?? PlayerMove.dead);

    void Paralyse()
    {
        SetParalysed(true);
        StopSequences();
        CancelAllAttacks();
        After(Wait.RealSeconds(ParalysisSeconds), () =>
        {
            SetParalysed(false);
            RestartWatch();
        });
    }

    IEnumerator<Wait> FightPlayer()
    {
        PlayerMove.FightBack(Object);
        yield return Wait.Seconds(2);
        PlayerMove.Die(Motive);
        CancelAllAttacks();
    }

    IEnumerator<Wait> FightWorker(Worker worker)
    {
        yield return Wait.Seconds(1);
        worker.Die();
        CancelAllAttacks();
    }

    IEnumerator<Wait> FightGuard(Guard guard)
    {
        while (!guard.dead)
        {
            bloodsheet.Active = true;
            yield return Wait.Seconds(1);
            Object.Face(guard.Position);
            guard.GettingHit(1);
        }
    }
}

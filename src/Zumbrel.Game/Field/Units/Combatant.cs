namespace Zumbrel.Game.Field.Units;

/// <summary>A unit with hit points that looks round once a second for something to attack.</summary>
public abstract class Combatant : FieldUnit
{
    /// <summary>The squared distance within which a target is noticed, and beyond which it is given up.</summary>
    protected const float ReachSquared = 35;

    const float RegainSeconds = 8;

    /// <summary>Its hit points, and how many it has when whole.</summary>
    public int hp, fixedhp;

    /// <summary>It has touched its target, and the fight is on.</summary>
    protected bool eating;

    /// <summary>It is touching its target now.</summary>
    protected bool hitting
    {
        get => anim["fight"];
        private set => anim["fight"] = value;
    }

    Sequence? scan, fight, regain;
    HealthBar? HpCanvas;
    bool regainhp;

    /// <summary>The effect that shows while it fights.</summary>
    public required SceneObject bloodsheet { get; init; }

    /// <summary>What it is chasing or fighting.</summary>
    public SceneObject? target { get; private set; }

    /// <summary>The hit points that it starts a life with, at the brood chamber's present level.</summary>
    protected abstract int FullHealth { get; }

    /// <summary>The pool tag of the bar over it; none if it shows its health in another way.</summary>
    protected abstract string? BarTag { get; }

    /// <summary>The speed that it has whenever no fight holds it.</summary>
    protected abstract float FreeSpeed { get; }

    public virtual void GettingHit(int amm)
    {
        if (dead)
            return;

        hp -= amm;
        Flinch();
        ShowHealth(Math.Max(0, hp) / (float)fixedhp);
        if (hp <= 0)
            Die();
        else if (!regainhp)
            regain = Run(Regain());
    }

    public abstract void Die();

    /// <summary>Lets go of its target. A fight that has begun stops here, so it cannot run into the next one.</summary>
    public virtual void CancelAllAttacks()
    {
        fight?.Stop();
        (target, targetPos, eating, hitting, bloodsheet.Active) = (null, null, false, false, false);
        moveSpeed = FreeSpeed;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        fixedhp = FullHealth;
        HpCanvas = BarTag is null ? null : ObjectPooler.GetPooledObject(BarTag)?.Get<HealthBar>();
        HpCanvas?.ShowOver(Object);
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        target = null;
        ReturnBar();
    }

    protected override void Touch(SceneObject other)
    {
        if (other != target)
            return;

        hitting = true;
        if (eating)
            return;

        (eating, moveSpeed, bloodsheet.Active) = (true, 0, true);
        Object.Face(other.Position);
        fight = Run(Fight(other));
    }

    protected override void OnExit(SceneObject other)
    {
        if (other == target && !dead)
            (hitting, moveSpeed, bloodsheet.Active) = (false, FreeSpeed, false);
    }

    /// <summary>What it would attack now, if anything.</summary>
    protected abstract SceneObject? PickTarget();

    /// <summary>The fight that begins at the first touch. It runs on without contact, until the attack is cancelled.</summary>
    protected abstract IEnumerator<Wait> Fight(SceneObject opponent);

    protected virtual void ShowHealth(float share) => HpCanvas?.Share = share;

    /// <summary>Makes it whole and watchful, as at the start of a life.</summary>
    protected void Refresh()
    {
        (hp, regainhp) = (fixedhp, false);
        CancelAllAttacks();
        RestartWatch();
    }

    /// <summary>Starts its looking round afresh, and its healing if it was healing.</summary>
    protected void RestartWatch()
    {
        scan?.Stop();
        regain?.Stop();
        if (dead)
            return;

        scan = Run(Scan());
        if (regainhp)
            regain = Run(Regain());
    }

    /// <summary>One step after its target. It does not follow one that has passed a door: the areas lie far apart.</summary>
    protected void Chase(SceneObject quarry)
    {
        if ((quarry.Find<FieldUnit>()?.Area ?? Puntos.PlayerArea) == Area)
            MoveTo(quarry.Position);
        else
            CancelAllAttacks();
    }

    protected void Fall(string dyingTag)
    {
        dead = true;
        CancelAllAttacks();
        ReturnBar();
        Perish(dyingTag);
    }

    void ReturnBar()
    {
        HpCanvas?.Active = false;
        HpCanvas = null;
    }

    IEnumerator<Wait> Scan()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (target is null)
                target = PickTarget();
            else if (Object.SquaredDistanceTo(target.Position) > ReachSquared)
                CancelAllAttacks();
        }
    }

    IEnumerator<Wait> Regain()
    {
        regainhp = true;
        while (hp < fixedhp)
        {
            yield return Wait.Seconds(RegainSeconds);
            ShowHealth(++hp / (float)fixedhp);
        }

        regainhp = false;
    }
}

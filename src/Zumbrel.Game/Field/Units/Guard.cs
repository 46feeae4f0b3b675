using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Units;

public enum GuardState
{
    /// <summary>Hatched, and on its way out of the nest.</summary>
    New = 0,
    Patrol = 1,
    Escort = 2,
    Attack = 6,
}

/// <summary>A guard bee of the player's colony. It patrols at the nest's door or escorts the player, and attacks what comes near.</summary>
public sealed class Guard : Combatant
{
    /// <summary>Its flying and its walking speed, before the perk.</summary>
    const float fixedflyspeed = 8, fixedspeed = 3;

    /// <summary>How far from the player's bee an escort strays.</summary>
    const float rangomovimiento = 5;

    const float NearHomeSquared = 80, LeftBehindSquared = 40;

    static readonly Rect Beat = new(1, -8, 8, 8);
    static readonly Vector2 DoorStep = new(2, 0);
    static readonly string[] EnemyTags = [Tags.Wasp, Tags.Creature, Tags.Bumble, Tags.RedWorker, Tags.RedGuard];

    readonly List<SceneObject> near = [];

    public required Nest Home { get; init; }
    public required Nest EnemyNest { get; init; }

    public GuardState status =>
        dead || insidenest ? GuardState.New : target is not null ? GuardState.Attack : Escorts ? GuardState.Escort : GuardState.Patrol;

    public bool insidenest => Area == Area.OwnNest;
    public bool insiderednest => Area == Area.EnemyNest;

    protected override int FullHealth => Puntos.guardshp[Puntos.broodchamberlv];
    protected override string BarTag => Tags.PlayerHP;
    protected override float FreeSpeed => GetSpeed(flying ? fixedflyspeed : fixedspeed);

    bool Escorts => Object.Tag == Tags.GuardArmy;

    /// <summary>Readies a guard from the save, at its post; the caller then activates it.</summary>
    public void InitSpawn() => PassDoor(Area.Meadow, Home.nestentrance.Position);

    /// <summary>Readies a guard that hatches at a place in the nest; the caller then activates it.</summary>
    public void InitBorn(Vector2 pos) => PassDoor(Area.OwnNest, pos);

    public void Recruit()
    {
        Object.Tag = Tags.GuardArmy;
        CancelAllAttacks();
    }

    public void Release()
    {
        Object.Tag = Tags.Guard;
        CancelAllAttacks();
        targetPos = Home.nestentrance.Position + new Vector2(0, Dice.Next(-3, 3));
    }

    public override void GettingHit(int amm)
    {
        SoundFX.Atk();
        base.GettingHit(amm);
    }

    public override void Die()
    {
        if (Object.Tag == Tags.Dead)
            return;

        // It leaves the escort first, so that disbanding the escort cannot release it to its post.
        bool escorted = Escorts;
        Puntos.Add(Counter.Guards, -1);
        Puntos.guardsdeaths++;
        Fall(Tags.Dead);
        if (escorted)
            PlayerMove.ArmySoldierDie();
        Menus.UpdateResources();
    }

    public override void CancelAllAttacks()
    {
        base.CancelAllAttacks();
        RestartWatch();
    }

    protected override void OnEnable()
    {
        SetFlying(true);
        base.OnEnable();
        WearSelectedSkin();
    }

    protected override void Act()
    {
        if (target is not null && !IsAlive(target))
            CancelAllAttacks();

        if (insidenest)
            MoveTo(Home.nestexit.Position);
        else if (Escorts && insiderednest != Puntos.insiderednest)
            MoveTo((insiderednest ? EnemyNest.nestexit : EnemyNest.nestentrance).Position);
        else if (target is not null)
            Attack(target);
        else if (Escorts)
            Escort();
        else if (insiderednest)
            MoveTo(EnemyNest.nestexit.Position);
        else
            Patrol();
    }

    protected override void Touch(SceneObject other)
    {
        if (other == Home.nestexit && insidenest)
            PassDoor(Area.Meadow, Home.nestentrance.Position);
        else if (other == EnemyNest.nestentrance && !insiderednest && Puntos.insiderednest)
            PassEnemyDoor(Area.EnemyNest, EnemyNest.nestexit.Position + DoorStep);
        else if (other == EnemyNest.nestexit && insiderednest && !(Escorts && Puntos.insiderednest))
            PassEnemyDoor(Area.Meadow, EnemyNest.nestentrance.Position - DoorStep + new Vector2(0, Dice.Between(-2, 2)));
        else
            base.Touch(other);
    }

    protected override void OnParticleHit(SceneObject emitter)
    {
        if (dead)
            return;

        dead = true;
        CancelAllAttacks();
        After(Wait.Seconds(1.2), Die);
    }

    protected override SceneObject? PickTarget()
    {
        near.Clear();
        foreach (string tag in EnemyTags)
            NoteNear(Scene.Tagged(tag));
        if (Puntos.redworkerpop + Puntos.redsoldierpop <= 0)
            NoteNear(Scene.Tagged(Tags.RedQueen));
        return near.Count > 0 ? Dice.Pick(near) : null;
    }

    protected override IEnumerator<Wait> Fight(SceneObject opponent)
    {
        var enemy = opponent.Get<FieldUnit>();
        do
        {
            bloodsheet.Active = true;
            yield return Wait.Seconds(1);
            Object.Face(opponent.Position);
            if (enemy is RedWorker)
                yield return Wait.RealSeconds(1);
            Sting(enemy);
        }
        while (IsAlive(opponent));
    }

    static bool IsAlive(SceneObject enemy) => enemy.IsLive && !IsDying(enemy);

    /// <summary>
    /// A target is dropped once it is dying: a flower guard (as <see cref="Puntos.CheckTag"/> tells them), a red bee, the queen or
    /// the wild creature once marked dead, and anything else once tagged as fallen.
    /// </summary>
    static bool IsDying(SceneObject enemy) => enemy.Tag == Tags.DeadWasp
        || ((Puntos.CheckTag(enemy) || enemy.Tag is Tags.RedGuard or Tags.RedWorker or Tags.RedQueen or Tags.Creature)
            && enemy.Get<FieldUnit>().dead);

    static void Sting(FieldUnit enemy)
    {
        switch (enemy)
        {
            case Hunter hunter: hunter.GettingHit(1); break;
            case RedQueen queen: queen.GettingHit(); break;
            case RedWorker worker: worker.Die(); break;
        }
    }

    float GetSpeed(float n) => n + n * Puntos.Bonus(Perk.GuardSpeed) / 100;

    void NoteNear(IReadOnlyList<SceneObject> enemies)
    {
        for (int i = 0; i < enemies.Count; i++)
        {
            if (Object.SquaredDistanceTo(enemies[i].Position) <= ReachSquared)
                near.Add(enemies[i]);
        }
    }

    void Attack(SceneObject enemy)
    {
        if (!hitting)
            Chase(enemy);
    }

    void Patrol()
    {
        var post = Home.nestentrance.Position;
        targetPos ??= post + Dice.Inside(Beat);
        Wander(pace: Object.SquaredDistanceTo(post) <= NearHomeSquared ? 0.25f : 1);
    }

    void Escort()
    {
        var player = PlayerMove.Position;
        Wander(player, rangomovimiento, pace: 1 / 1.2f);
        if (Object.SquaredDistanceTo(player) > LeftBehindSquared)
            targetPos = null;
    }

    void PassEnemyDoor(Area into, Vector2 arrival)
    {
        PassDoor(into, arrival);
        SetFlying(into == Area.Meadow);
        if (Escorts)
            CancelAllAttacks();
        else
            Release();
    }
}

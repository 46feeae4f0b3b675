using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Units;

/// <summary>What a red guard does while it has no prey.</summary>
public enum RedDuty
{
    Entrance,
    Escort,
    Queen,
}

/// <summary>A guard bee of the enemy colony.</summary>
public sealed class RedGuard : Hunter
{
    /// <summary>Its walking and its flying speed.</summary>
    const float fixedspeed = 3, fixedflyspeed = 6;

    const float PatrolReach = 7, SearchSeconds = 5;
    const int EscortReach = 4, QueenReach = 10;

    /// <summary>The duty wanted of it. It takes it up as soon as it has no prey.</summary>
    public RedDuty changedstatus;

    readonly List<RedWorker> candidates = [];
    RedWorker? escorting;
    double nextSearch;

    public required Nest Home { get; init; }

    /// <summary>Its present duty, which it comes back to after an attack.</summary>
    public RedDuty status { get; private set; }

    public bool insidenest => Area == Home.Inside;

    protected override int FullHealth => (int)MathF.Round(Puntos.guardshp[Puntos.broodchamberlv] * 1.5f);
    protected override string BarTag => Tags.EnemyHP;
    protected override float FreeSpeed => fixedflyspeed;
    protected override DeathMotive Motive => DeathMotive.Bees;
    protected override bool FacesBreakaway => false;

    public override void Die()
    {
        if (dead)
            return;

        SetParalysed(false);
        Fall(Tags.DeadWasp);
        Puntos.redguardskilled++;
        Puntos.redsoldierpop--;
        Menus.UpdateResources();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (Area, status, changedstatus, escorting) = (Home.Inside, RedDuty.Queen, RedDuty.Queen, null);
        SetGait(fly: false);
    }

    protected override void Roam()
    {
        if (status != changedstatus)
            (status, targetPos) = (changedstatus, null);

        if (status == RedDuty.Queen && insidenest)
            MillAround(Home.queenbee, QueenReach);
        else if (status == RedDuty.Queen)
            MoveTo(Home.nestentrance.Position);
        else if (insidenest)
            Leave();
        else if (status == RedDuty.Entrance)
            Wander(Home.nestentrance.Position, PatrolReach, pace: 0.5f);
        else if (escorting is { IsOnATrip: true })
            MillAround(escorting.Position, EscortReach);
        else
            FindWorkers();
    }

    /// <summary>Unlike the other hunters it makes no lunge, and goes after prey that breaks away.</summary>
    protected override void Hunt(SceneObject prey)
    {
        if (!hitting)
            Chase(prey);
    }

    protected override void Touch(SceneObject other)
    {
        bool withQueen = status == RedDuty.Queen && target is null;
        if (other == Home.nestexit && insidenest && !withQueen)
            Pass(Area.Meadow, Home.nestentrance);
        else if (other == Home.nestentrance && !insidenest && withQueen)
            Pass(Home.Inside, Home.nestexit);
        else
            base.Touch(other);
    }

    void SetGait(bool fly)
    {
        SetFlying(fly);
        moveSpeed = fly ? fixedflyspeed : fixedspeed;
    }

    void Pass(Area into, SceneObject door)
    {
        PassDoor(into, door.Position);
        SetGait(fly: into == Area.Meadow);
    }

    void Leave()
    {
        SetGait(fly: true);
        HeadOut(Home);
    }

    void MillAround(Vector2 centre, int reach)
    {
        targetPos ??= centre + new Vector2(Dice.Next(-reach, reach), Dice.Next(-reach, reach));
        Wander(pace: 1);
    }

    /// <summary>Picks a worker to escort, or holds its place for a while if none is out.</summary>
    void FindWorkers()
    {
        (escorting, targetPos) = (null, null);
        if (Clock.Game < nextSearch)
            return;

        candidates.Clear();
        var workers = Scene.Tagged(Tags.RedWorker);
        for (int i = 0; i < workers.Count; i++)
        {
            if (workers[i].Get<RedWorker>() is { IsOnATrip: true } worker)
                candidates.Add(worker);
        }

        if (candidates.Count > 0)
            escorting = Dice.Pick(candidates);
        else
            nextSearch = Clock.Game + SearchSeconds;
    }
}

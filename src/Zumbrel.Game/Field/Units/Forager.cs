using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Units;

/// <summary>A worker of either colony. It idles round its queen, or makes trips: out to a flower, home to a chamber, and out again.</summary>
public abstract class Forager : FieldUnit
{
    const float PlainSpeed = 2, FlightFactor = 1.5f, LoadFactor = 1.5f;
    const float IdleReach = 4, HoverReach = 8, AtFlowerSquared = 12, StoreSeconds = 5;

    /// <summary>
    /// The task it has been given. This is the task of the bee: the bee window counts it, offline gathering pays for it and the
    /// losses take from it. Only the window, the map loader and the enemy colony give one.
    /// </summary>
    public WorkerTask changedstatus;

    /// <summary>
    /// The task of the trip that it makes now. It takes the given task over as soon as it carries nothing, so a load is always
    /// finished under the task for which it was gathered; until then the two differ, and only the trip itself reads this one.
    /// </summary>
    public WorkerTask status { get; protected set; }

    /// <summary>The flower of its trip.</summary>
    protected SceneObject? selectedobj;

    bool returning;

    /// <summary>It is busy gathering or storing.</summary>
    bool stalling;

    /// <summary>The centre of its hovering, once it has been at a flower on this task.</summary>
    Vector2? origPos;

    public required Nest Home { get; init; }

    /// <summary>The load on its legs.</summary>
    public required SceneObject pollenleg1 { get; init; }

    public required SceneObject pollenleg2 { get; init; }

    public bool insidenest => Area == Home.Inside;

    public bool Carrying
    {
        get => pollenleg1.Active;
        private set => pollenleg1.Active = pollenleg2.Active = value;
    }

    /// <summary>How far beyond a door it comes out, counted from the nest towards the meadow.</summary>
    protected virtual Vector2 DoorStep => Vector2.Zero;

    public abstract void Die();

    /// <summary>Leaves it without a task, given or running: at activation and at death.</summary>
    protected void Unemploy() => status = changedstatus = WorkerTask.Idle;

    protected override void OnEnable()
    {
        base.OnEnable();
        (Area, Carrying, returning, stalling, selectedobj, origPos) = (Home.Inside, false, false, false, null, null);
        Land();
    }

    /// <summary>The flower that its task sends it to, if there is one.</summary>
    protected abstract SceneObject? Source();

    protected virtual void OnGathered() { }

    protected virtual void OnStored() { }

    protected virtual float GetSpeed(float n) => n * (flying ? FlightFactor : 1) / (Carrying ? LoadFactor : 1);

    protected sealed override void Act()
    {
        if (status != changedstatus && !Carrying)
            TakeTask();

        var source = status == WorkerTask.Idle ? null : Source();
        selectedobj = source ?? selectedobj;
        if (insidenest)
            ActInside(source);
        else
            ActOutside(source);
    }

    protected sealed override void Touch(SceneObject other)
    {
        bool homeward = returning || status == WorkerTask.Idle;
        if (other == Home.nestexit && insidenest && !homeward)
            PassDoor(Area.Meadow, Home.nestentrance.Position + DoorStep);
        else if (other == Home.nestentrance && !insidenest && homeward)
            PassDoor(Home.Inside, Home.nestexit.Position - DoorStep);
    }

    void TakeTask()
    {
        (status, selectedobj, origPos, targetPos) = (changedstatus, null, null, null);
        DrawSpeed();
    }

    void ActInside(SceneObject? source)
    {
        if (returning && status != WorkerTask.Idle)
            MoveIn();
        else if (source is not null)
            MoveOut();
        else
            Idle();
    }

    void ActOutside(SceneObject? source)
    {
        if (returning || status == WorkerTask.Idle)
            MoveTo(Home.nestentrance.Position);
        else if (source is null)
            returning = true;
        else if (stalling)
            Wander(origPos!.Value, HoverReach, pace: 0.5f);
        else
            Move(source.Position);
    }

    void Idle()
    {
        anim["walk"] = true;
        if (!Wander(Home.queenbee, IdleReach, pace: 0.5f))
            return;

        returning = false;
        if (flying)
            Land();
    }

    void MoveOut()
    {
        if (!flying)
        {
            SetFlying(true);
            DrawSpeed();
        }

        HeadOut(Home);
    }

    void Move(Vector2 flower)
    {
        MoveTo(flower);
        if (Object.SquaredDistanceTo(flower) >= AtFlowerSquared)
            return;

        (origPos, targetPos) = (origPos is null ? Position : flower, null);
        Run(Gather());
    }

    void MoveIn()
    {
        // It is storing, or its flower ran dry under it and it waits at the door for the end of its gathering time.
        if (stalling)
            return;

        var goal = Carrying ? Home.ChamberFor(status) : Home.queenbee;
        MoveTo(goal);
        if (Dice.Between(4, 12) <= Object.SquaredDistanceTo(goal))
            return;

        Land();
        if (Carrying)
            Run(Store());
        else
            returning = false;
    }

    IEnumerator<Wait> Gather()
    {
        (stalling, Carrying) = (true, true);
        yield return Wait.RealSeconds(Dice.Between(10, 15));
        (returning, stalling) = (true, false);
        OnGathered();
    }

    IEnumerator<Wait> Store()
    {
        (stalling, anim["walk"]) = (true, false);
        yield return Wait.RealSeconds(StoreSeconds);
        (Carrying, returning, stalling) = (false, false, false);
        DrawSpeed();
        OnStored();
    }

    void Land()
    {
        SetFlying(false);
        moveSpeed = GetSpeed(PlainSpeed);
    }

    void DrawSpeed() => moveSpeed = GetSpeed(Dice.Between(2, 3));
}

using Zumbrel.Engine.Physics;

namespace Zumbrel.Game.Field.Units;

/// <summary>What all units on the map share: an area, a body that shows only there, wandering, flight and the way they die.</summary>
public abstract class FieldUnit : MainBehaviour
{
    /// <summary>It is dying, or lies defeated.</summary>
    public bool dead;

    /// <summary>World units a second.</summary>
    protected float moveSpeed;

    protected bool flying;

    /// <summary>The point that it is wandering to, if it has picked one.</summary>
    protected Vector2? targetPos;

    string? liveTag;

    /// <summary>Whether its body is shown, as it last set that; nothing else shows or hides the body of a unit.</summary>
    bool bodyShown;

    /// <summary>The animator of its body, which is a child object.</summary>
    public required Animator anim { get; init; }

    public Area Area { get; protected set; }

    protected Collider Collider => field ??= Object.Get<Collider>();

    public void ChangeSkin(SpriteLibrary sp) => sp.Dress(anim.Object);

    protected override void OnCreate() => liveTag = Object.Tag;

    protected override void OnEnable()
    {
        (dead, targetPos, Collider.Enabled, bodyShown) = (false, null, true, anim.Active);
        anim["dead"] = false;
    }

    // The pool knows its copies by their tags.
    protected override void OnDisable() => Object.Tag = liveTag;

    protected sealed override void OnUpdate()
    {
        // Most units are where the player is not, and their bodies need not be looked at each step to be kept hidden.
        if ((Area == Puntos.PlayerArea) != bodyShown)
            anim.Active = bodyShown = !bodyShown;
        if (!dead)
            Act();
    }

    // An overlap that is already there counts like a new one: a unit may change its mind while it stands in a door or on its prey.
    protected sealed override void OnEnter(SceneObject other) => OnStay(other);

    protected sealed override void OnStay(SceneObject other)
    {
        if (!dead)
            Touch(other);
    }

    /// <summary>One step of a living unit.</summary>
    protected virtual void Act() { }

    /// <summary>Each step in which a living unit overlaps a door, a surface or another unit.</summary>
    protected virtual void Touch(SceneObject other) { }

    /// <summary>Also for the first skin: a pooled copy may still wear the one that was selected in its last life.</summary>
    protected void WearSelectedSkin() => ChangeSkin(ItemShop.GetSkin());

    protected void SetFlying(bool inTheAir) => (flying, anim["fly"], anim["walk"]) = (inTheAir, inTheAir, !inTheAir);

    /// <summary>One step towards a goal at a share of its speed. Returns whether it has arrived.</summary>
    protected bool MoveTo(Vector2 goal, float pace = 1) => Object.Steer(goal, moveSpeed * pace, turn: moveSpeed);

    /// <summary>One step towards a random point of a square round a centre. Returns whether it has arrived, and will pick anew.</summary>
    protected bool Wander(Vector2 centre, float reach, float pace)
    {
        targetPos ??= Dice.Inside(Rect.Around(centre, new(2 * reach)));
        return Wander(pace);
    }

    /// <summary>The same for a point that it has picked in its own way. The point is kept within its area.</summary>
    protected bool Wander(float pace)
    {
        bool arrived = MoveTo(Area.Bounds.Clamp(targetPos!.Value), pace);
        if (arrived)
            targetPos = null;
        return arrived;
    }

    /// <summary>One step towards a nest's exit. The aim wavers, so that a swarm spreads over the doorway.</summary>
    protected void HeadOut(Nest nest) => MoveTo(nest.nestexit.Position + new Vector2(0, Dice.Next(-2, 2)));

    protected void PassDoor(Area into, Vector2 arrival) => (Area, Position, targetPos) = (into, arrival, null);

    protected void Flinch() => anim.Object.FlashWith(Color.White, 0.16);

    /// <summary>Stops all it was doing and plays its death, at the end of which it goes back to the pool.</summary>
    protected void Perish(string dyingTag)
    {
        (dead, Collider.Enabled, Object.Tag) = (true, false, dyingTag);
        anim["dead"] = true;
        StopSequences();
        Run(Disappear());
    }

    IEnumerator<Wait> Disappear()
    {
        yield return Wait.For(Object.DeathSpin());
        yield return Wait.Seconds(0.7);
        anim.Object.FadeTo(0, 0.25);
        yield return Wait.Seconds(0.3);
        Active = false;
    }
}

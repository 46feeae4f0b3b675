using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle.Stage;

/// <summary>The figure of a unit on stage: it enters, attacks, flinches, and falls or walks back.</summary>
public sealed class BattleUnit(CreatureType crtype) : GameBehaviour
{
    /// <summary>The states of its animators.</summary>
    public const string Dead = "dead", Attacking = "atk", Flinching = "hit", Moving = "move";

    /// <summary>Seconds from the start of an attack until it strikes, and until the unit is back in its place.</summary>
    public const float ImpactTime = 1.2f, AttackTime = 1.75f;

    public const float FlinchTime = 0.4f, FallTime = 3;

    StageSpot spot;

    /// <summary>One for a creature; one for each bee of a swarm.</summary>
    public required IReadOnlyList<Animator> Animators { get; init; }

    public bool HasArrived { get; private set; }

    BattleSounds Sound => Scene.Get<BattleSounds>();

    bool IsBird => crtype is CreatureType.Hummingbird or CreatureType.BeeEater;

    float MoveSpeed => crtype switch
    {
        CreatureType.Hummingbird => 15,
        CreatureType.BeeEater => 12,
        CreatureType.Beewolf => 10,
        CreatureType.Hornet => 9,
        _ => 8,
    };

    public void Enter(StageSpot side, float underway = 0)
    {
        (spot, Position) = (side, side.Start.MoveTowards(side.Place, MoveSpeed * underway));
        if (crtype == CreatureType.CrabSpider)
            Sound.Crawl();
        else
            BeatWings(birdDelay: 0);
        Run(Travel(spot.Place, () => HasArrived = true));
    }

    public void GoBack()
    {
        StopSequences();
        Run(Travel(spot.Start, Object.Destroy));
    }

    public void AtkAnim()
    {
        if (crtype != CreatureType.CrabSpider)
            BeatWings(birdDelay: 1);

        // The attacker passes in front of its target.
        Object.Layer++;
        Pulse(Attacking, AttackTime);
        After(Wait.Seconds(AttackTime), () => Object.Layer--);
    }

    public void Flinch()
    {
        Object.FlashWith(Color.White, 0.25);
        Pulse(Flinching, FlinchTime);
    }

    public void DieAnim()
    {
        Set(Dead, true);
        Object.FadeTo(0, 0.6, Ease.In).Delayed(FallTime - 0.6);
        After(Wait.Seconds(FallTime), Object.Destroy);
    }

    IEnumerator<Wait> Travel(Vector2 goal, Action arrived)
    {
        Object.Scale = new(goal.X >= Position.X ? 1 : -1, 1);
        Set(Moving, true);
        while (Position != goal)
        {
            yield return Wait.NextStep;
            Position = Position.MoveTowards(goal, MoveSpeed * Clock.Delta);
        }

        Set(Moving, false);
        arrived();
    }

    void BeatWings(float birdDelay)
    {
        if (IsBird)
            Sound.Wbeat(birdDelay);
        else
            Sound.Buzz();
    }

    void Pulse(string state, float seconds)
    {
        Set(state, true);
        After(Wait.Seconds(seconds), () => Set(state, false));
    }

    void Set(string state, bool on)
    {
        foreach (var animator in Animators)
            animator[state] = on;
    }
}

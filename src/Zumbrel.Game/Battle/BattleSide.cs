using Zumbrel.Game.Battle.Hud;
using Zumbrel.Game.Battle.Rules;
using Zumbrel.Game.Battle.Stage;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Battle;

/// <summary>One side of a battle: its unit on the field, what happens to that unit, and how it shows.</summary>
public sealed class BattleSide : GameBehaviour
{
    public const int LossesToLose = 3;

    Fighter? fighter;
    BattleUnit? body;

    public required bool IsPlayer { get; init; }

    public required StageSpot Spot { get; init; }

    /// <summary>Makes the figure for a type of unit, in a bee skin.</summary>
    public required Func<CreatureType, int, BattleUnit> NewBody { get; init; }

    public required HealthPanel Health { get; init; }

    public required StatusIcons Icons { get; init; }

    public required PlayerTag Tag { get; init; }

    /// <summary>Shows this side's losses, as the other side's score.</summary>
    public required Label LossCount { get; init; }

    /// <summary>The unit on the field, or the one that last fell there.</summary>
    public Fighter Fighter => fighter ?? throw new InvalidOperationException("No unit has been placed yet.");

    public BattleUnit Body => body ?? throw new InvalidOperationException("No unit has been placed yet.");

    public int Losses { get; private set; }

    public bool HasLivingUnit => fighter is { IsAlive: true };

    /// <summary>A living unit has reached its place.</summary>
    public bool IsStanding => HasLivingUnit && Body.HasArrived;

    /// <summary>Nobody is on its place, not even a fallen unit.</summary>
    public bool IsVacant => body is not { IsDestroyed: false };

    /// <summary>Its health bar has caught up with its health.</summary>
    public bool IsSettled => !Health.IsDraining;

    HitEffects Effects => Scene.Get<HitEffects>();

    /// <summary>Sends a unit in, <paramref name="underway"/> seconds into its entrance; a living one that it replaces walks back.</summary>
    public void Place(Creatures unit, int skin, float underway = 0)
    {
        if (HasLivingUnit)
            Body.GoBack();

        var moves = MoveTable.CreateAttacks(unit.type, unit.lv, Lang, opponent: !IsPlayer);
        fighter = new(unit, moves, unit.Speed(Puntos.Bonus(Perk.GuardSpeed)));
        body = NewBody(unit.type, skin);
        Scene.Add(body.Object);
        body.Enter(Spot, underway);
        Health.Show(unit, skin);
        Icons.Show(fighter);
    }

    public void TakeHit(Hit hit, StatusId status)
    {
        Effects.ShowHit(Spot, hit);
        Body.Flinch();
        DoDmg(hit.Damage);
        if (hit.Afflicts && status != StatusId.None)
            Put(Status.FromHit(status));
    }

    public void TakeTactic(StatusId status)
    {
        Effects.ShowTactic(Spot, status);
        Put(Status.FromTactic(status));
    }

    /// <summary>A poison or a burn bites. <paramref name="row"/> keeps the labels of several apart.</summary>
    public void TakeTick(StatusId status, int damage, int row)
    {
        Effects.ShowTick(Spot, status, damage, row);
        DoDmg(damage);
    }

    public void RefreshStun()
    {
        Fighter.RefreshStun();
        Icons.Show(Fighter);
        if (Fighter.IsStunned)
            ShowStunned();
    }

    public void ShowStunned() => Effects.ShowParalysis(Spot);

    public void CountDownStatuses()
    {
        Fighter.CountDownStatuses();
        Icons.Show(Fighter);
    }

    public void ShowStatus(string text, Sprite? chosenMove = null) => Tag.ShowStatus(text, chosenMove);

    public void HideChosenMove() => Tag.ShowStatus("", chosenMove: null);

    void Put(Status status)
    {
        Fighter.Put(status);
        Icons.Show(Fighter);
    }

    /// <summary>Every damage counts, however close together; a fallen unit takes no more, and falls only once.</summary>
    void DoDmg(int damage)
    {
        if (!HasLivingUnit)
            return;

        Fighter.Take(damage);
        Losses += Fighter.IsAlive ? 0 : 1;
        Health.DmgBar(Fighter.Health, emptied: CurrentCreatureDies);
    }

    void CurrentCreatureDies()
    {
        LossCount.Text = Losses.ToText();
        LossCount.Zoom = 1.8f;
        LossCount.ScaleTo(1, 0.4, Ease.OutBack);
        Icons.Show(Fighter);
        Icons.MovesFirst = false;
        Health.Hide();
        Body.DieAnim();
    }
}

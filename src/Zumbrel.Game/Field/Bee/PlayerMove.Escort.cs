/*
 * Calls guards to the player, counts them and lets them go. CallSoldiers recruits the nearest free
 * guards up to the perk's limit, ArmySoldierDie counts losses, and ReleaseArmy frees whoever is
 * tagged GuardArmy. The count in currentarmy and its label change together.
 */
using Zumbrel.Engine.UI;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Bee;

// The guard bees that the player calls to follow and fight for it.
public sealed partial class PlayerMove
{
    /// <summary>The escort is out.</summary>
    public bool armymode;

    public int currentarmy;

    readonly List<SceneObject> guards = [];

    public required Button recruitbt { get; init; }
    public required SceneObject disbandbt { get; init; }

    /// <summary>The escort's size, empty when there is none.</summary>
    public required Label armytx { get; init; }

    public void CallSoldiers()
    {
        if (Puntos[Counter.Guards] <= 0)
        {
            Alerts.ShowAlert(Lang.nosoldiers);
            return;
        }

        if (InNest)
        {
            Alerts.ShowAlert(Lang.callfromoutside);
            return;
        }

        SoundFX.MenuClick2();
        Alerts.ShowAlert(Lang.assemble);
        (armymode, disbandbt.Active) = (true, true);
        int limit = (int)Puntos.Bonus(Perk.EscortSize);
        if (currentarmy < limit)
        {
            // With a limit of 10, 4 already following and 3 free, min(3, 6) recruits 3 and the
            // escort becomes 7.
            int recruits = Math.Min(Scene.Tagged(Tags.Guard).Count, limit - currentarmy);
            currentarmy += recruits;
            // Each turn searches afresh, so Recruit() must take the guard out of the Guard tag, or
            // the same one would be found again.
            for (int i = 0; i < recruits; i++)
                NearestFreeGuard().Recruit();
            armytx.Text = currentarmy.ToText();
        }

        if (Puntos.tutindexcompleted == (int)TutorialStep.Recruit && currentarmy > 4)
            Tutorial.TriggerNextTut();
    }

    public void DisbandBT()
    {
        (disbandbt.Active, armymode) = (false, false);
        ReleaseArmy();
    }

    /// <summary>
    /// Leaves the disband button alone; callers hide it themselves.
    /// </summary>
    public void ReleaseArmy()
    {
        // The guards are copied first, so that tag changes during Release() cannot disturb the
        // loop.
        guards.Clear();
        guards.AddRange(Scene.Tagged(Tags.GuardArmy));
        foreach (var guard in guards)
            guard.Get<Guard>().Release();
        (currentarmy, armytx.Text, armymode) = (0, "", false);
    }

    /// <summary>A member of the escort has died; the last one's death disbands it.</summary>
    public void ArmySoldierDie()
    {
        currentarmy--;
        armytx.Text = currentarmy > 0 ? currentarmy.ToText() : "";
        // DisbandBT also resets the count to 0.
        if (currentarmy <= 0)
            DisbandBT();
    }

    /// <summary>
    /// Needs at least one free guard, as free[0] fails on an empty list; the caller's Math.Min sees
    /// to that. On a tie the earlier guard wins.
    /// </summary>
    Guard NearestFreeGuard()
    {
        var free = Scene.Tagged(Tags.Guard);
        var nearest = free[0];
        foreach (var guard in free)
        {
            if (Object.SquaredDistanceTo(guard.Position) < Object.SquaredDistanceTo(nearest.Position))
                nearest = guard;
        }

        return nearest.Get<Guard>();
    }
}

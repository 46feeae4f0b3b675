/*
 * Counts down the queen's health hit by hit and, when it runs out, ends the enemy colony in one
 * pass. GettingHit lowers hp and redraws the gauge; at zero, Conquer kills the workers and guards
 * still in the scene, pays the reward, saves, and swaps the queen for Downfall. Conquer sets dead
 * first, so later hits return at once.
 */
using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Units;

/// <summary>The enemy queen. Guards attack her once she stands alone, and her death conquers the colony.</summary>
public sealed class RedQueen : FieldUnit
{
    public const int fixedhp = 50;

    public int hp { get; private set; } = fixedhp;

    public required Gauge HpCanvas { get; init; }

    /// <summary>The decorations of her nest, which go with her.</summary>
    public required IReadOnlyList<SceneObject> decoratives { get; init; }

    /// <summary>The burst that is left where she stood.</summary>
    public required SceneObject Downfall { get; init; }

    public void GettingHit()
    {
        if (dead)
            return;

        Flinch();
        // The hit is taken off before the division, so the first one shows 49 / 50 = 0.98.
        HpCanvas.Show(Lang.queenbee, --hp / (float)fixedhp);
        if (hp <= 0)
            Conquer();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Area = Area.EnemyNest;
        ShowDecorations(true);
    }

    void Conquer()
    {
        (dead, Object.Tag, HpCanvas.Active) = (true, Tags.DeadWasp, false);
        // Cleared before the workers die, because each death calls Menus.UpdateResources, which
        // rewrites the enemy's strength only while this is 1.
        Puntos.redqueen = 0;
        foreach (var worker in Scene.Tagged(Tags.RedWorker).ToList())
            worker.Get<RedWorker>().Die();
        foreach (var guard in Scene.Tagged(Tags.RedGuard).ToList())
            guard.Get<RedGuard>().Die();
        // Each RedWorker.Die has already taken one off the workers' count; this clears whatever
        // remains.
        Puntos.redworkerpop = Puntos.redsoldierpop = 0;

        PayReward();
        Quests.UpdateDaily(DailyKind.ConquerNest, 1);
        SaveData.SaveColonyKilled(true);
        SaveData.SaveGems();
        Menus.UpdateResources();
        ShowDecorations(false);
        (Downfall.Active, Active) = (true, false);
    }

    void PayReward()
    {
        int gems = Dice.Next(5, 11);
        if (!SaveData.Connected())
            return;

        Puntos.redqueenskilled++;
        Puntos.Add(Counter.Gems, gems);
        PlusLabel.Take(Scene)?.Show(Position, Art.Icons.Gem, "+" + gems.ToText());
    }

    void ShowDecorations(bool shown)
    {
        foreach (var decoration in decoratives)
            decoration.Active = shown;
    }
}

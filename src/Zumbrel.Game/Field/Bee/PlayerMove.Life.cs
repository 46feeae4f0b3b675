using Zumbrel.Engine.UI;
using Zumbrel.Game.Field.Units;
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Field.Bee;

// Outside the nest the bee is prey: it fights back when engaged, dies, and is reborn from the egg in its own nest.
public sealed partial class PlayerMove
{
    const float BoutSeconds = 0.2f;

    /// <summary>From its death until it is reborn.</summary>
    public bool dead;

    /// <summary>Engaged by an attacker: it neither moves nor gathers.</summary>
    public bool fighting;

    public required SceneObject bloodsheet { get; init; }
    public required SceneObject drownbubble { get; init; }

    /// <summary>The egg in the own nest.</summary>
    public required SceneObject playeregg { get; init; }

    /// <summary>An enemy has engaged the bee: it loses its load, and fights back until the attacker is dead, stunned or gone.</summary>
    public void FightBack(SceneObject attacker)
    {
        LoseLoad();
        if (fighting)
            return;

        if (gathering)
            StopExtraction();
        Run(Bout(attacker));
    }

    public void CancelAllAttacks() => (bloodsheet.Active, fighting) = (false, false);

    /// <summary>Kills the bee once.</summary>
    public void Die(DeathMotive motive)
    {
        if (dead)
            return;

        Puntos.playerdeaths++;
        extractbt.Enabled = false;
        DisbandBT();
        SoundFX.StopDrink();
        SoundFX.StopBuzz();
        (gatherobj.Active, gBar.Fill, gathering) = (false, 0, false);
        (recruitbt.Enabled, bloodsheet.Active, dead, Object.Tag) = (false, false, true, Tags.Dead);
        anim["dead"] = true;
        StopSequences();
        if (stored is { } load)
            Dropped(load);
        stored = null;
        switchpos = false;
        Run(Death(motive));
        LoseLoad();
    }

    /// <summary>The end of the egg.</summary>
    public void AfterBorn()
    {
        (dead, anim.Object.Active, targetPosition, moving) = (false, true, Position, false);
        anim["dead"] = false;
        if (Puntos.tutindexcompleted > 0)
            Alerts.ShowAlert(Lang.reborned);
        Land();
        Object.Tag = Tags.Player;
        LoseHoney();
    }

    void Drown()
    {
        drownbubble.Reparent(null);
        (drownbubble.Position, drownbubble.Active) = (Position, true);
        SoundFX.Bubbles();
        Die(DeathMotive.Drowned);
    }

    void LoseLoad()
    {
        if (carrying == Load.None)
            return;

        extractbt.Tint = Color.White;
        if (resobj is { } load)
            Dropped(load);
        (carrying, resobj, imgres.Active, dropbt.Enabled, carrytx.Text) = (Load.None, null, false, false, "");
    }

    IEnumerator<Wait> Bout(SceneObject attacker)
    {
        while (true)
        {
            (fighting, bloodsheet.Active) = (true, true);
            SoundFX.Atk();
            yield return Wait.Seconds(BoutSeconds);
            if (!attacker.IsLive)
                break;

            Object.Face(attacker.Position);

            // A red guard holds the bee for one bout; a hunter that is stunned, dead or drawn off by another frees it.
            bool flowerGuardOrCreature = State.Puntos.CheckTag(attacker) || attacker.Tag == Tags.Creature;
            if (!flowerGuardOrCreature || attacker.Find<Hunter>() is not { } hunter || hunter.dead || hunter.paralyzed || hunter.target != Object)
                break;
            if (dead)
                yield break;
        }

        CancelAllAttacks();
    }

    IEnumerator<Wait> Death(DeathMotive motive)
    {
        for (float elapsed = 0.2f; elapsed <= 2.01f; elapsed += 0.2f)
        {
            yield return Wait.Seconds(0.2);
            Object.Rotation = elapsed * 40;
        }

        drownbubble.Active = false;
        if (DeathText(motive) is { } text)
            Alerts.ShowMiniWin(Art.Icons.Grave, text);
        yield return Wait.Seconds(1);
        Object.Tag = Tags.Player;
        Reborn();
    }

    string? DeathText(DeathMotive motive) => motive switch
    {
        DeathMotive.Wasp => Lang.killedbywasp,
        DeathMotive.Drowned => Lang.drowned,
        DeathMotive.Creature => Lang.killedbycreature,
        DeathMotive.Bees => Lang.killedbybee,
        _ => null,
    };

    void Reborn()
    {
        (fighting, Puntos.insiderednest, Puntos.insidenest) = (false, false, true);
        anim.Object.Active = false;
        playeregg.Active = true;
        (Position, Object.Rotation, targetPosition, moving) = (playeregg.Position, 0, playeregg.Position, false);
        camara.Position = playeregg.Position;
    }

    /// <summary>A tenth of the honey, rounded up, is the price of a new life.</summary>
    void LoseHoney()
    {
        int honey = Puntos[Counter.Honey];
        if (honey < 3)
            return;

        int loss = (int)MathF.Ceiling(honey * 10f / 100f);
        Puntos.Add(Counter.Honey, -loss);
        Menus.UpdateResources();
        if (PlusLabel.Take(Scene) is not { } label)
            return;

        label.Object.Tag = Tags.FxTemporaire;
        label.numtx.Color = Palette.Bad;
        label.Show(Position, Art.Icons.Honey, $"- {loss.ToText()}");
    }
}

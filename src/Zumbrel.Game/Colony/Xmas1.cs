using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>
/// The holiday calendar: while the event is on, ten days to claim in order, one a server day at most. Days one to nine pay propolis
/// within the free storage; the tenth pays gems.
/// </summary>
public sealed class Xmas1 : MainBehaviour
{
    public const int LastDay = 9, DayTenGems = 100;

    /// <summary>The propolis of day d is entry d + 1.</summary>
    public static readonly IReadOnlyList<int> bonuses = [0, 25, 50, 75, 100, 125, 150, 175, 200, 250, 0];

    /// <summary>The event's button on the HUD, with its "!" while a day waits, and the calendar panel.</summary>
    public required Widget evtbt, xmaspanel;
    public required Label exclamtx;

    /// <summary>The ten days' cards, each with its tick, and the claim button.</summary>
    public required IReadOnlyList<Widget> rewicons, rewchecks;
    public required Control claimbt;

    /// <summary>The gems that rise from the tenth day's card.</summary>
    public required Widget gemraise;

    int resitoget;
    bool showanim;
    Sequence? pulse;

    bool Claimable => Puntos.xmasday is >= 0 and <= LastDay && Puntos.xmasday < Puntos.xmasdayclaimed;

    public void LoadEvent()
    {
        if (Puntos.evento != 1 || Puntos.guest)
            return;

        evtbt.Active = true;
        if (Puntos.xmasdayimg is >= 1 and <= LastDay + 1)
        {
            for (int day = 0; day < Puntos.xmasdayimg; day++)
                rewchecks[day].Active = true;
        }

        claimbt.Enabled = Claimable;
        if (Claimable)
        {
            resitoget = bonuses[Puntos.xmasday + 1];
            exclamtx.Text = "!";
        }
    }

    public void ClaimDaily()
    {
        if (!Claimable || !SaveData.Connected())
            return;

        int day = Puntos.xmasday;
        if (day == LastDay)
        {
            Run(RaiseGems());
            Puntos.Add(Counter.Gems, DayTenGems);
        }
        else
        {
            if (Puntos.propchamberlv == 0)
            {
                Alerts.ShowAlert(Lang.cantstore);
                return;
            }

            Puntos.Store(Counter.Propolis, resitoget);
        }

        rewchecks[day].Active = true;
        exclamtx.Text = "";
        claimbt.Enabled = false;
        SaveData.SaveXmas1Daily();
        Menus.UpdateResources();
        SaveData.SaveResources();
        Alerts.ShowAlert(Lang.rewobtained);
    }

    protected override void OnUpdate()
    {
        if (Puntos.evento != 1)
            return;

        if (xmaspanel.Active && !showanim)
        {
            showanim = true;
            pulse?.Stop();
            pulse = Run(Pulse());
        }
        else if (!xmaspanel.Active)
        {
            showanim = false;
        }
    }

    /// <summary>The day that can be claimed swells and shrinks until it is claimed.</summary>
    IEnumerator<Wait> Pulse()
    {
        var icon = rewicons[Math.Clamp(Puntos.xmasday, 0, LastDay)];
        for (float age = 0; Claimable && claimbt.Enabled; age += Clock.Delta)
        {
            float t = age % 1.2f / 0.6f;
            icon.Zoom = 1 + 0.5f * Ease.InOut.At(t < 1 ? t : 2 - t);
            yield return Wait.NextStep;
        }

        icon.Zoom = 1;
    }

    IEnumerator<Wait> RaiseGems()
    {
        float start = gemraise.Y;
        gemraise.Active = true;
        for (float age = 0; age < 2.5f; age += Clock.Delta)
        {
            gemraise.Y = start + (age < 1 ? 42 * Ease.Out.At(age) : 42 + 12 * Ease.Out.At((age - 1) / 1.5f));
            gemraise.Zoom = age < 0.6f ? MathF.Abs(MathF.Cos(age / 0.6f * 2 * MathF.Tau)) : 1;
            yield return Wait.NextStep;
        }

        (gemraise.Active, gemraise.Y, gemraise.Zoom) = (false, start, 1);
    }
}

using Zumbrel.Game.State;

namespace Zumbrel.Game.Services;

public sealed partial class SaveData
{
    /// <summary>How long after a periodic save the next one waits, in real time.</summary>
    const double ResaveSeconds = 45;

    /// <summary>The periodic save has been armed after this visit's map load.</summary>
    bool saving;

    /// <summary>The wait after a periodic save, at whose end the next one may run.</summary>
    Sequence? rearm;

    /// <summary>Everything that changes often, and the flowers: before a battle, before leaving the scene, and before quitting.</summary>
    public void SaveAll3()
    {
        if (tree is null)
            return;

        SaveSrvTime();
        SaveBeePop();
        SaveBehavs();
        SaveResources();
        SaveSaps();
        SaveFlowers();
        SaveRedBees();
        SavePVPData();
        SaveStats();
        PlayerMove.SavePrefZoom();
    }

    /// <summary>The periodic save, which closing the panels asks for while no other has run in the last 45 seconds.</summary>
    public void SaveAll()
    {
        if (tree is not null)
            SaveAll2();
    }

    public void SaveGems() => Node("Resources/Gems")?.Set(Puntos[Counter.Gems]);

    /// <summary>The enemy colony has been conquered now (<paramref name="start"/>), or a new one has appeared.</summary>
    public void SaveColonyKilled(bool start)
    {
        if (tree is null)
            return;

        if (start)
        {
            long second = Puntos.ClockSecond;
            Node("RedBees/LastKill")?.Set(second);
            Puntos.wasptimelast = second;
            Timers.ShowWaspTimer();
            Notis.ShowNoti(Lang.bees, Lang.newredcolony, Puntos.wasptimer, Interface.Notis.ColonyReturned);
        }
        else
        {
            Node("RedBees/LastKill")?.Set(0);
        }

        SaveRedBees();
    }

    /// <summary>Marks the player as online for offline matchmaking, once they have a colony and a team worth fighting.</summary>
    public void ForceOnline()
    {
        if (Holding || refpvp is null || Puntos.propchamberlv < 1 || Puntos.creatures.Count < 2)
            return;

        refpvp.Child("Match").Child(Puntos.fbid).Child("log").Set(Puntos.ClockSecond);
    }

    protected override void OnUpdate()
    {
        // After a battle the first save of the visit need not wait for the 45 seconds that began before it.
        if (saving || !Puntos.cansavenow)
            return;

        saving = true;
        Puntos.alreadysaved = Puntos.cansavenow = false;
    }

    void SaveAll2()
    {
        if (tree is null)
            return;

        rearm?.Stop();
        Puntos.alreadysaved = true;
        CheckConnection();
        rearm = After(Wait.RealSeconds(ResaveSeconds), () => Puntos.alreadysaved = false);
        SaveSrvTime();
        SaveBeePop();
        SaveBehavs();
        SaveResources();
        SaveSaps();
        SaveRedBees();
        SavePVPData();
        SaveStats();
    }
}

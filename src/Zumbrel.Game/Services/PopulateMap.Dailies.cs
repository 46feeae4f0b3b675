using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;
using Zumbrel.Online;
using static Zumbrel.Game.Services.TreeValue;

namespace Zumbrel.Game.Services;

public sealed partial class PopulateMap
{
    /// <summary>The holiday calendar's last day.</summary>
    const int LastCalendarDay = 10;

    /// <summary>
    /// Today's daily quests, the calendar and the time away. A tree without its day number is set up as on a new day, so that it has
    /// daily quests and a day to compare with.
    /// </summary>
    void LoadDailies(Snapshot dailies)
    {
        int? saved = dailies.HasChild("CurrentDay") ? Int(dailies.Child("CurrentDay")) : null;
        int today = Puntos.DayNumber;
        if (saved == today && Puntos.evento == 1)
        {
            if (Puntos.xmasday == -1)
                (Puntos.xmasday, Puntos.xmasdayclaimed) = (0, 1);
            Puntos.xmasdayimg = Puntos.xmasday;
        }

        if (saved is null || saved < today)
            NewServerDay(today);
        else
            RestoreDailies(dailies);
        AcornBees.RespawnBee();
        ItemShop.CheckDPack();
        BarStep();

        if (dailies.HasChild("log") && Long(dailies.Child("log")) is var log and > 0)
        {
            Puntos.secsoff = Puntos.ClockSecond - log;
            Node("Dailies/log")?.Set(Puntos.ClockSecond);
        }
    }

    /// <summary>The daily resets: new quests, blue bees and pack, tokens topped up to three, and the calendar's next day.</summary>
    void NewServerDay(int today)
    {
        if (Puntos.evento == 1)
            AdvanceCalendar();

        Puntos.diariasix.Clear();
        Puntos.diariascompleted = Puntos.bluebees = Puntos.dpack = 0;
        if (Puntos[Counter.BattleTokens] < Puntos.StartTokens)
        {
            Puntos[Counter.BattleTokens] = Puntos.StartTokens;
            Node("Dailies/Tokens")?.Set(Puntos.StartTokens);
        }

        Node("Dailies/CurrentDay")?.Set(today);
        Node("Dailies/Blue")?.Set(0);
        Node("Dailies/DPack")?.Set(0);
        Quests.GenerateDailies(true);
    }

    /// <summary>A day is unlocked only once every unlocked day has been claimed.</summary>
    void AdvanceCalendar()
    {
        if (Puntos.xmasday == LastCalendarDay)
        {
            (Puntos.xmasday, Puntos.xmasdayimg) = (LastCalendarDay + 1, LastCalendarDay);
        }
        else if (Puntos.xmasday <= 0)
        {
            (Puntos.xmasday, Puntos.xmasdayclaimed, Puntos.xmasdayimg) = (0, 1, 0);
        }
        else
        {
            Puntos.xmasdayimg = Puntos.xmasday;
            if (Puntos.xmasday != Puntos.xmasdayclaimed)
                return;

            Puntos.xmasdayclaimed++;
            Node("Event/Xmas1/BDClaim")?.Set(Puntos.xmasdayclaimed);
        }
    }

    /// <summary>
    /// The first visit of the day brings back today's four quests; a return from a battle still holds them. A day without its draw
    /// gets a new one, as a new game does.
    /// </summary>
    void RestoreDailies(Snapshot dailies)
    {
        if (Puntos.diariasix.Count == 0 && !dailies.HasChild("Q"))
        {
            Quests.GenerateDailies(true);
        }
        else if (Puntos.diariasix.Count == 0)
        {
            foreach (var record in DailyRecord.ParseList(Unquoted(dailies.Child("Q"))))
            {
                Puntos.diariascompleted = record.ClaimedToday;
                Puntos.diariasix.Add(record.Kind);
                if ((int)record.Kind < Puntos.diarias.Count)
                    (Puntos.Daily(record.Kind).amm, Puntos.Daily(record.Kind).status, Puntos.Daily(record.Kind).quant) =
                        (record.Progress, record.Status, record.Goal);
            }
        }

        Quests.ShowDailies();
    }
}

/*
 * Draws the day's different daily kinds, counts progress on them, and pays for each and then for
 * the set. GenerateDailies fills Puntos.diarias with a quest per kind and Puntos.diariasix with
 * the kinds drawn; UpdateDaily takes a drawn quest from InProgress to Claimable, ClaimDaily pays
 * it and ClaimAll pays the bonus. Puntos.diariascompleted holds the stage: 0 to 4 count the
 * claims, and 5 means the bonus is paid too. Slot p of days shows diariasix[p], so the two must
 * keep the same order.
 */
using Zumbrel.Game.Interface;
using Zumbrel.Game.State;
using Zumbrel.Game.State.Records;

namespace Zumbrel.Game.Colony;

// Today's four daily quests, and the bonus for claiming all of them.
public sealed partial class Quests
{
    const int BonusPropolis = 10, BonusGems = 10, DailyRecordsPerDay = DailyRecord.PerDay;

    public required Label exclamd;

    /// <summary>The four slots, for the kinds in the order drawn.</summary>
    public required QuestRow[] days;

    public required Button claimallbt;
    public required Label claimalltx;

    /// <summary>How many of today's four are claimed: a bar and its text.</summary>
    public required Image allslider;
    public required Label allslidertx;

    /// <summary>The bonus's pictures, and the tick that replaces them once it is claimed.</summary>
    public required Widget rewgroup, checkcomplete;

    /// <summary>Adds progress to one of today's dailies, unless the day's four are all claimed.</summary>
    public void UpdateDaily(DailyKind questindex, int amm)
    {
        if (Puntos.diariascompleted > 3 || !Puntos.diariasix.Contains(questindex))
            return;

        var quest = Puntos.Daily(questindex);
        if (quest.status == QuestStatus.InProgress)
        {
            // Progress stops at the goal: 4 of 5 plus 3 gives 5, not 7. The lower bound of 1 needs
            // a goal of at least 1, as Math.Clamp throws when its minimum exceeds its maximum.
            quest.amm = Math.Clamp(amm + quest.amm, 1, quest.quant);
            if (quest.amm >= quest.quant)
            {
                quest.status = QuestStatus.Claimable;
                exclamd.Text = "!";
                if (SlotOf(questindex) is { } slot)
                    Claimable(slot.BTClaim, () => ClaimDaily(questindex));
            }

            if (SlotOf(questindex) is { } shown)
                ShowProgress(shown, quest);
        }

        SaveData.SaveDailies();
    }

    /// <summary>Makes the eight dailies with new goals, and with <paramref name="save"/> draws today's four and shows them.</summary>
    public void GenerateDailies(bool save)
    {
        Puntos.diarias.Clear();
        Puntos.diariascompleted = 0;
        foreach (var kind in Enum.GetValues<DailyKind>())
        {
            // Dice.Next leaves out its upper bound, as the draw by kinds.Length below relies on,
            // so max + 1 lets max itself be a goal.
            var (min, max) = DailyGoals.Range(kind);
            Puntos.diarias.Add(new Quest(Dice.Next(min, max + 1), QuestReward.Honey, DailyGoals.Reward, Lang.Text(kind)));
        }

        // Without save the goals are new and the count is 0, but diariasix keeps its kinds and
        // nothing is stored or redrawn.
        if (!save)
            return;

        Puntos.diariasix.Clear();
        var kinds = Enum.GetValues<DailyKind>();
        // A kind drawn twice is thrown again, so the loop ends only while there are at least as
        // many kinds as places.
        while (Puntos.diariasix.Count < DailyRecordsPerDay)
        {
            var kind = kinds[Dice.Next(0, kinds.Length)];
            if (!Puntos.diariasix.Contains(kind))
                Puntos.diariasix.Add(kind);
        }

        SaveData.SaveDailies();
        ShowDailies();
    }

    /// <summary>Draws the four slots and the bonus under them.</summary>
    public void ShowDailies()
    {
        exclamd.Text = "";
        foreach (var (p, kind) in Puntos.diariasix.Take(days.Length).Index())
        {
            var (slot, quest) = (days[p], Puntos.Daily(kind));
            // Fill disables the claim button and hides the tick, so it must run before the status
            // branches below set them.
            Fill(slot, quest, Lang.claim);
            slot.QuestText.Text = quest.texto.Fill("$num", quest.quant);
            if (quest.status == QuestStatus.Claimed)
            {
                ShowClaimed(slot, raise: false);
            }
            else if (quest.status == QuestStatus.Claimable)
            {
                exclamd.Text = "!";
                Claimable(slot.BTClaim, () => ClaimDaily(kind));
            }
        }

        ShowBonus();
    }

    public void ClaimDaily(DailyKind questindex)
    {
        var quest = Puntos.Daily(questindex);
        // The status test stops a second payment. For the Honey quests made here, CanStore comes
        // down to the connection check.
        if (quest.status != QuestStatus.Claimable || !CanStore(quest))
            return;

        SoundFX.MenuClick1();
        exclamd.Text = "";
        quest.status = QuestStatus.Claimed;
        Pay(quest);
        if (SlotOf(questindex) is { } slot)
            ShowClaimed(slot, raise: false);
        // Counted before ShowBonus, so that the fourth claim enables the bonus button at once.
        Puntos.diariascompleted++;
        ShowBonus();
        Menus.UpdateResources();
        SaveData.SaveDailies();
        SaveData.SaveResources();
    }

    /// <summary>The bonus for all four of the day's dailies.</summary>
    public void ClaimAll()
    {
        // Turns away both 0 to 3, not yet earned, and 5, already paid.
        if (Puntos.diariascompleted != DailyRecordsPerDay)
            return;

        if (!SaveData.Connected())
            return;

        SoundFX.MenuClick2();
        Puntos.diariascompleted = DailyRecordsPerDay + 1;
        exclamd.Text = "";
        Puntos.drewarded++;
        Alerts.ShowItemAlert(Art.Icons.Check, Alerts.NoAmount, Lang.rewclaimed);
        if (Puntos.propchamberlv > 0)
            Puntos.Store(Counter.Propolis, BonusPropolis);
        Puntos.Add(Counter.Gems, BonusGems);
        foreach (int pheromone in new[] { 21, 22, 23 })
            CraftManager.AddCraftedItemtoInv(pheromone, 3, false);
        ShowBonus();
        SaveData.SaveResources();
        SaveData.SaveInv();
        SaveData.SaveDailies();
        Menus.UpdateResources();
    }

    /// <summary>
    /// Null when the kind is not drawn today (IndexOf gives -1) or its place has no slot.
    /// </summary>
    QuestRow? SlotOf(DailyKind kind) => Puntos.diariasix.IndexOf(kind) is var p and >= 0 && p < days.Length ? days[p] : null;

    void ShowBonus()
    {
        int claimed = Puntos.diariascompleted;
        // With 2 claimed the bar is at 0.5 and reads 2/4; the stage 5 is cut to 4, so it stays
        // full at 4/4.
        allslider.Fill = Math.Min(claimed, DailyRecordsPerDay) / (float)DailyRecordsPerDay;
        allslidertx.Text = $"{Math.Min(claimed, DailyRecordsPerDay).ToText()}/{DailyRecordsPerDay.ToText()}";
        claimallbt.Enabled = claimed == DailyRecordsPerDay;
        (rewgroup.Active, checkcomplete.Active) = (claimed <= DailyRecordsPerDay, claimed > DailyRecordsPerDay);
        claimalltx.Text = claimed > DailyRecordsPerDay ? Lang.completed : Lang.claim;
        if (claimed == DailyRecordsPerDay)
            exclamd.Text = "!";
    }
}

using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>
/// The story quests and the daily quests: their progress, which the owner of each event reports, their rewards, and the missions
/// window. The list of today's dailies is the other half of this class.
/// </summary>
public sealed partial class Quests : MainBehaviour
{
    const float KillFeedSeconds = 10, RaiseSeconds = 4;

    public required Label exclamsolapa;

    /// <summary>The story list, its content and the maker of its rows.</summary>
    public required ScrollList scroll;
    public required Widget questContainer;
    public required Func<QuestRow> primerquest;

    /// <summary>The height of a row of the story list, gap included.</summary>
    public required float rowpitch;

    public required Toggle storytab, daytab;

    readonly Dictionary<int, QuestRow> rows = [];
    readonly List<QuestRow> questobjs = [];
    bool finishload;
    int frames;

    /// <summary>The kill statistics as last counted.</summary>
    int waspsk, bumbk;

    /// <summary>Adds progress to a story quest that is under way.</summary>
    public void UpdateQuest(int questindex, bool save, int amm)
    {
        var quest = Puntos.misiones[questindex];
        if (quest.status != QuestStatus.InProgress)
            return;

        quest.amm = Math.Clamp(amm + quest.amm, 0, quest.quant);
        if (quest.amm >= quest.quant)
        {
            quest.status = QuestStatus.Claimable;
            exclamsolapa.Text = "!";
            if (rows.TryGetValue(questindex, out var row))
                Claimable(row.BTClaim, () => ClaimQuest(questindex));
            scroll.Offset = 0;
            MoveUp(questindex);
            SaveData.SaveQuests(questindex);
        }
        else if (save)
        {
            SaveData.SaveQuests(questindex);
        }

        if (rows.TryGetValue(questindex, out var shown))
            ShowProgress(shown, quest);
    }

    /// <summary>Adds to every quest of a series, each of which goes on counting from where the last one left.</summary>
    public void UpdateSeries(IEnumerable<StoryQuests.Step> series, bool save, int amm)
    {
        foreach (var step in series)
            UpdateQuest(step.Index, save, amm);
    }

    public void UpdateQWorkers(bool strue, int amm) => UpdateSeries(StoryQuests.BreedWorkers, strue, amm);

    public void UpdateQGuards(bool save, int amm) => UpdateSeries(StoryQuests.BreedGuards, save, amm);

    public void UpdateQWasps(bool save, int amm) => UpdateSeries(StoryQuests.DefeatWasps, save, amm);

    public void UpdateQBumb(bool save, int amm) => UpdateSeries(StoryQuests.DefeatBumblebees, save, amm);

    public void ClaimQuest(int i)
    {
        var quest = Puntos.misiones[i];
        if (quest.status != QuestStatus.Claimable || !CanStore(quest))
            return;

        SoundFX.MenuClick2();
        exclamsolapa.Text = "";
        quest.status = QuestStatus.Claimed;
        Pay(quest);
        if (rows.TryGetValue(i, out var row))
            ShowClaimed(row, raise: true);
        Menus.UpdateResources();
        SaveData.SaveQuests(i);
        SaveData.SaveResources();
    }

    public void ClickStoryTab()
    {
        SoundFX.MenuClick1();
        storytab.IsOn = true;
        scroll.Offset = 0;
    }

    public void ClickDayTab()
    {
        SoundFX.MenuClick1();
        daytab.IsOn = true;
    }

    protected override void OnStart()
    {
        (waspsk, bumbk) = (Puntos.waspskilled, Puntos.bumbskilled);
        Run(SaveEnemyQuests());
        ShowQuests();
        if (Puntos.diarias.Count > 0 && Puntos.diariasix.Count > 0)
            ShowDailies();
    }

    protected override void OnUpdate()
    {
        if (!finishload || !scroll.IsLive || ++frames % 10 != 0)
            return;

        foreach (var row in questobjs)
        {
            float y = row.Root.ScreenBounds.Centre.Y;
            row.Root.Active = y is >= -20 and <= 1300;
        }
    }

    /// <summary>The kills of the last moments before the scene is left count too.</summary>
    protected override void OnDestroy() => CountKills();

    IEnumerator<Wait> SaveEnemyQuests()
    {
        while (true)
        {
            yield return Wait.RealSeconds(KillFeedSeconds);
            CountKills();
        }
    }

    void CountKills()
    {
        if (Puntos.waspskilled > waspsk)
            UpdateQWasps(true, Puntos.waspskilled - waspsk);
        waspsk = Puntos.waspskilled;
        if (Puntos.bumbskilled > bumbk)
            UpdateQBumb(true, Puntos.bumbskilled - bumbk);
        bumbk = Puntos.bumbskilled;
    }

    /// <summary>Draws the story list once: first what can be claimed, then what is under way, then perhaps what was claimed.</summary>
    void ShowQuests()
    {
        questobjs.Clear();
        var passes = new List<QuestStatus> { QuestStatus.Claimable, QuestStatus.InProgress };
        if (Puntos.showcompletedq)
            passes.Add(QuestStatus.Claimed);

        foreach (var status in passes)
        {
            foreach (var (i, quest) in Puntos.misiones.Index().Where(entry => entry.Item.status == status))
                AddRow(i, quest);
        }

        questContainer.Height = questobjs.Count * rowpitch;
        finishload = true;
    }

    void AddRow(int i, Quest quest)
    {
        var row = primerquest();
        (row.Root.Name, row.Root.Anchor, row.Root.Y) = ($"quest-{i.ToText()}", At.Top, -questobjs.Count * rowpitch);
        questContainer.Children.Add(row.Root);
        Fill(row, quest, Lang.claim);
        row.QuestText.Text = quest.texto;
        if (quest.status == QuestStatus.Claimable)
        {
            Claimable(row.BTClaim, () => ClaimQuest(i));
            exclamsolapa.Text = "!";
        }
        else if (quest.status == QuestStatus.Claimed)
        {
            ShowClaimed(row, raise: false);
        }

        rows[i] = row;
        questobjs.Add(row);
    }

    /// <summary>A quest that has just become claimable changes places with the first still under way, if that one is higher.</summary>
    void MoveUp(int questindex)
    {
        int first = Puntos.misiones.FindIndex(quest => quest.status == QuestStatus.InProgress);
        if (first < 0 || !rows.TryGetValue(questindex, out var row) || !rows.TryGetValue(first, out var other))
            return;

        if (row.Root.Y < other.Root.Y)
            (row.Root.Y, other.Root.Y) = (other.Root.Y, row.Root.Y);
    }

    static void Fill(QuestRow row, Quest quest, string claim)
    {
        (row.RewCheck.Active, row.Img.Active, row.Img.Sprite) = (false, true, quest.rewardid.ToCounter().Icon());
        row.ImgText.Text = quest.rewardammount.ToText();
        (row.BTClaim.Enabled, row.ClaimText.Text) = (false, claim);
        quest.boton = row.BTClaim;
        ShowProgress(row, quest);
    }

    static void ShowProgress(QuestRow row, Quest quest)
    {
        row.Bar.Fill = (float)quest.amm / quest.quant;
        row.BarText.Text = $"{quest.amm.ToText()}/{quest.quant.ToText()}";
    }

    static void Claimable(Button button, Action claim) => (button.Enabled, button.Clicked) = (true, claim);

    void ShowClaimed(QuestRow row, bool raise)
    {
        row.BTClaim.Enabled = false;
        row.ClaimText.Text = Lang.completed;
        row.ImgText.Text = "";
        row.RewCheck.Active = true;
        if (!raise)
        {
            row.Img.Active = false;
            return;
        }

        row.Img.MoveTo(row.Img.Position + new Vector2(0, 60), RaiseSeconds / 4, Ease.Out);
        row.Img.FadeTo(0, RaiseSeconds / 4, Ease.In).Then(() => row.Img.Active = false);
    }

    /// <summary>A wax reward needs a wax chamber; without a connection nothing is paid.</summary>
    bool CanStore(Quest quest)
    {
        if (quest.rewardid == QuestReward.Wax && Puntos.waxchamberlv == 0)
        {
            Alerts.ShowAlert(Lang.cantstore);
            return false;
        }

        return SaveData.Connected();
    }

    /// <summary>Resources go in within their caps; gems have no cap.</summary>
    void Pay(Quest quest) => Puntos.Store(quest.rewardid.ToCounter(), quest.rewardammount);
}

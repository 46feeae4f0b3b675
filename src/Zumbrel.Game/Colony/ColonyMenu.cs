using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>
/// The six chambers: building and upgrading them on countdowns that survive restarts and sleeps, finishing those for gems, and
/// what a new level brings. The chambers window that shows it all is the other half of this class.
/// </summary>
public sealed partial class ColonyMenu : Resyncing
{
    /// <summary>What is left of a countdown that gems or a resync bring to its end: it then ends in a step of its own.</summary>
    const double LastMoment = 0.1;

    const int SecondsPerGem = 30, NotificationGrace = 5;

    /// <summary>The order in which the chambers are counted down, and in which those resumed after a load are turned on.</summary>
    static readonly Chamber[] CountingOrder =
        [Chamber.Brood, Chamber.Honey, Chamber.Nectar, Chamber.Pollen, Chamber.Wax, Chamber.Propolis];

    static readonly Chamber[] ResumingOrder =
        [Chamber.Honey, Chamber.Brood, Chamber.Nectar, Chamber.Pollen, Chamber.Wax, Chamber.Propolis];

    readonly Dictionary<Chamber, ChamberCountdown> countdowns = Enum.GetValues<Chamber>().ToDictionary(c => c, _ => new ChamberCountdown());

    /// <summary>The chamber shown in the window, on which its buttons act.</summary>
    public Chamber selectedch;

    /// <summary>A gem finish lets a completion through a pending resync, until the next completion.</summary>
    bool gemmed;

    /// <summary>What finishing the selected chamber's countdown costs just now.</summary>
    public int finishgemprice = 99;

    /// <summary>The busy mark, shown while any chamber counts down.</summary>
    public required Widget hammer;

    /// <summary>Whether a chamber's countdown runs.</summary>
    public bool IsUpgrading(Chamber chamber) => countdowns[chamber].Running;

    /// <summary>The time left on a chamber's countdown.</summary>
    public TimeSpan TimeLeft(Chamber chamber) =>
        TimeSpan.FromSeconds(Math.Max(0, Puntos.UpgradeLength(chamber) - countdowns[chamber].Timer));

    /// <summary>The build or upgrade button: checks what the selected chamber's next step needs, and starts its countdown.</summary>
    public void BuildUpgradeNew()
    {
        var chamber = selectedch;
        int level = Puntos.Level(chamber);
        bool freeHoney = chamber == Chamber.Honey && level == 0;
        if (freeHoney)
        {
            Tutorial.Complete(TutorialStep.BuildHoneyChamber);
            StartCountdown(chamber, []);
        }
        else if (level >= Puntos.MaxChamberLevel)
        {
            Alerts.ShowAlert(Lang.maxbuild);
        }
        else if (Puntos.UpgradeCost(chamber, level) is var cost && !cost.All(Puntos.CanPay))
        {
            Alerts.ShowAlert(Lang.notenough);
        }
        else
        {
            StartCountdown(chamber, [.. cost.Where(price => price.Amount > 0)]);
        }

        LoadChambers();
    }

    /// <summary>The gem-finish button. The chamber is the one selected now, whatever is selected when the probe answers.</summary>
    public void FinishwithGems()
    {
        var chamber = selectedch;
        if (Puntos[Counter.Gems] < finishgemprice)
        {
            Alerts.ShowAlert(Lang.nogems);
            return;
        }

        SoundFX.MenuClick1();
        SaveData.TestC(() => FinishwithGemsnew(chamber));
    }

    /// <summary>Pays for a chamber's countdown and brings it to its last moment, if it still counts down and the gems still suffice.</summary>
    public void FinishwithGemsnew(Chamber chamber)
    {
        var countdown = countdowns[chamber];
        double left = Puntos.UpgradeLength(chamber) - countdown.Timer;
        int price = Durations.GemPrice(left, SecondsPerGem);
        if (!countdown.Running || left <= LastMoment || Puntos[Counter.Gems] < price)
            return;

        gemmed = true;
        countdown.Timer = Puntos.UpgradeLength(chamber) - LastMoment;
        Puntos.Add(Counter.Gems, -price);
        Puntos.gemsspent += price;
        SaveData.SaveResources();
        Menus.UpdateResources();
    }

    /// <summary>Records the clock second at which a chamber's countdown started; the saver and the map loader hand it over.</summary>
    public void SaveStartTime(int chmb, long seg)
    {
        if (Enum.IsDefined((Chamber)chmb))
            countdowns[(Chamber)chmb].StartSecond = seg;
    }

    /// <summary>After a load restored a countdown: the busy mark, the resync, and the honey chamber in the window.</summary>
    public void UpdateWindowsAfterLoadData()
    {
        hammer.Active = true;
        RecoverTime();
        Select(Chamber.Honey, click: true);
    }

    /// <summary>Sets each countdown to the time that the server clock says has passed since its start.</summary>
    public override void RecoverTime()
    {
        long now = Puntos.ClockSecond;
        if (Puntos.nettime >= 1000 && SaveData.Connected())
        {
            foreach (var (chamber, countdown) in countdowns)
            {
                if (!countdown.Running || countdown.StartSecond < 1)
                    continue;

                long elapsed = now - countdown.StartSecond;
                countdown.Timer = elapsed < 0 ? 0 : Math.Min(elapsed, Puntos.UpgradeLength(chamber) - LastMoment);
            }
        }

        // A countdown that ran out meanwhile completes now that the hold is lifted, even if the clock could not be asked.
        returnedfrombg = false;
    }

    protected override void OnStart() => StartWindow();

    protected override void OnUpdate()
    {
        foreach (var chamber in ResumingOrder)
        {
            ref float resume = ref Puntos.UpgradeToResume(chamber);
            if (resume <= 0)
                continue;

            // The loader's count of the time since the start stands in for the resync's if the clock cannot be asked now.
            var countdown = countdowns[chamber];
            (countdown.Running, countdown.Timer, resume) = (true, Math.Min(resume, Puntos.UpgradeLength(chamber) - LastMoment), 0);
            UpdateWindowsAfterLoadData();
        }

        foreach (var chamber in CountingOrder)
            Step(chamber);
    }

    void Step(Chamber chamber)
    {
        var countdown = countdowns[chamber];
        if (!countdown.Running)
            return;

        countdown.Timer += Clock.Delta;
        // Until the resync, the game time has not counted the time away, so completions wait for it.
        if (countdown.Timer >= Puntos.UpgradeLength(chamber) && (!returnedfrombg || Puntos.guest || gemmed))
            Complete(chamber);

        if (chamber != selectedch)
            return;

        if (countdown.Running)
            ShowCountdown(chamber);
        else
            buildbarobj.Active = false;
    }

    void StartCountdown(Chamber chamber, Price[] cost)
    {
        SoundFX.MenuClick2();
        int level = Puntos.Level(chamber);
        float length = Puntos.UpgradeLength(chamber) = Puntos.UpgradeTime(chamber, level);
        string text = $"{Lang.NameOf(chamber)} {Lang.level}{(level + 1).ToText()}";
        Notis.ShowNoti(Lang.upgradecomplete, text, (int)length + NotificationGrace, (int)chamber);
        hammer.Active = true;
        SaveData.SaveTimes((int)chamber, starting: true);
        (countdowns[chamber].Timer, countdowns[chamber].Running) = (0, true);
        if (cost.Length > 0)
        {
            foreach (var price in cost)
                Puntos.Pay(price);
            SaveData.SaveResources();
            Menus.UpdateResources();
        }

        btbuildobj.Active = false;
        buildtx.Text = level == 0 ? Lang.building : Lang.upgrading;
        buildbarobj.Active = true;
    }

    void Complete(Chamber chamber)
    {
        countdowns[chamber].Running = false;
        int level = ++Puntos.Level(chamber);
        Notis.CancelNoti((int)chamber);
        CheckQuestCompletion(chamber, level);
        SaveData.SaveTimes((int)chamber, starting: false);
        Select(chamber, click: true);
        buildbarobj.Active = false;
        BuildingCompleteMSG(chamber);
        btbuildobj.Active = Puntos.Level(chamber) < Puntos.MaxChamberLevel;
        countdowns[chamber].StartSecond = 0;
        Puntos.UpgradeLength(chamber) = 0;
        LoadChambers();
        Menus.UpdateResources();
    }

    /// <summary>What a chamber's new level does for the quests and the guide.</summary>
    void CheckQuestCompletion(Chamber chamber, int newlevel)
    {
        if (chamber == Chamber.Brood)
        {
            CreatureManager.UpdateGuardBeeLvsTX();
            if (newlevel == 2)
                Tutorial.CompleteUpTo(TutorialStep.RaiseBroodChamber);
        }
        else if (chamber == Chamber.Propolis && newlevel == 1)
        {
            Tutorial.CheckReadyForBattle();
        }

        foreach (var step in StoryQuests.Raise(chamber).Where(step => step.Goal == newlevel))
            Quests.UpdateQuest(step.Index, true, 1);
    }

    void BuildingCompleteMSG(Chamber chamber)
    {
        DisableHammer();
        PlayerMove.CheckTriggersFromOutsideScript();
        SaveData.SaveChambers();
        Alerts.ShowAlertWin(ChamberLooks.Icon(chamber), null, 0, Lang.upgradecomplete, "", "");
    }

    void DisableHammer()
    {
        gemmed = false;
        hammer.Active = countdowns.Values.Any(countdown => countdown.Running);
    }
}

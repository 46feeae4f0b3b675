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

    /// <summary>The chamber shown in the window, on which its buttons act.</summary>
    public Chamber selectedch;

    /// <summary>A gem finish lets a completion through a pending resync, until the next completion.</summary>
    bool gemmed;

    /// <summary>What finishing the selected chamber's countdown costs just now.</summary>
    public int finishgemprice = 99;

    /// <summary>The busy mark, shown while any chamber counts down.</summary>
    public required Widget hammer;

    /// <summary>Whether a chamber's countdown runs.</summary>
    public bool IsUpgrading(Chamber chamber) => Puntos.Upgrade(chamber).Running;

    /// <summary>The time left on a chamber's countdown.</summary>
    public TimeSpan TimeLeft(Chamber chamber) => TimeSpan.FromSeconds(Puntos.Upgrade(chamber).Left(Clock.Game));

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
        var countdown = Puntos.Upgrade(chamber);
        double left = countdown.Left(Clock.Game);
        int price = Durations.GemPrice(left, SecondsPerGem);
        if (!countdown.Running || left <= LastMoment || Puntos[Counter.Gems] < price)
            return;

        gemmed = true;
        countdown.MoveTo(Clock.Game, countdown.Length - LastMoment);
        Puntos.Add(Counter.Gems, -price);
        Puntos.gemsspent += price;
        SaveData.SaveResources();
        Menus.UpdateResources();
    }

    /// <summary>Records the clock second at which a chamber's countdown started; the saver and the map loader hand it over.</summary>
    public void SaveStartTime(int chmb, long seg)
    {
        if (Enum.IsDefined((Chamber)chmb))
            Puntos.Upgrade((Chamber)chmb).StartSecond = seg;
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
            foreach (var countdown in Chambers.InOrder.Select(Puntos.Upgrade))
            {
                if (!countdown.Running || countdown.StartSecond < 1)
                    continue;

                long elapsed = now - countdown.StartSecond;
                countdown.MoveTo(Clock.Game, elapsed < 0 ? 0 : Math.Min(elapsed, countdown.Length - LastMoment));
            }
        }

        // A countdown that ran out meanwhile completes now that the hold is lifted, even if the clock could not be asked.
        returnedfrombg = false;
    }

    /// <summary>A visit of the main scene starts with no countdown running: the map loader brings back those that the save holds.</summary>
    protected override void OnCreate()
    {
        foreach (var chamber in Chambers.InOrder)
            Puntos.Upgrade(chamber).Stop();
    }

    protected override void OnStart() => StartWindow();

    protected override void OnUpdate()
    {
        // The loader's count of the time since the start stands in for the resync's if the clock cannot be asked now. A plain loop:
        // this runs every step, and a query over the chambers would allocate each time.
        foreach (var chamber in Chambers.InOrder)
        {
            var countdown = Puntos.Upgrade(chamber);
            if (!countdown.Resumed)
                continue;

            countdown.Resumed = false;
            countdown.MoveTo(Clock.Game, Math.Min(countdown.Elapsed(Clock.Game), countdown.Length - LastMoment));
            UpdateWindowsAfterLoadData();
        }

        foreach (var chamber in Chambers.InOrder)
            Step(chamber);
    }

    void Step(Chamber chamber)
    {
        var countdown = Puntos.Upgrade(chamber);
        if (!countdown.Running)
            return;

        // Until the resync, the game time has not counted the time away, so completions wait for it.
        if (countdown.Elapsed(Clock.Game) >= countdown.Length && (!returnedfrombg || Puntos.guest || gemmed))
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
        float length = Puntos.UpgradeTime(chamber, level);
        string text = $"{Lang.NameOf(chamber)} {Lang.level}{(level + 1).ToText()}";
        Notis.ShowNoti(Lang.upgradecomplete, text, (int)length + NotificationGrace, (int)chamber);
        hammer.Active = true;
        Puntos.Upgrade(chamber).Begin(Clock.Game, length);
        SaveData.SaveTimes((int)chamber, starting: true);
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
        Puntos.Upgrade(chamber).Stop();
        int level = ++Puntos.Level(chamber);
        Notis.CancelNoti((int)chamber);
        CheckQuestCompletion(chamber, level);
        SaveData.SaveTimes((int)chamber, starting: false);
        Select(chamber, click: true);
        buildbarobj.Active = false;
        BuildingCompleteMSG(chamber);
        btbuildobj.Active = Puntos.Level(chamber) < Puntos.MaxChamberLevel;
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
        hammer.Active = Chambers.InOrder.Any(IsUpgrading);
    }
}

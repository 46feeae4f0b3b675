using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>Owns the HUD and keeps at most one menu panel open. Closing the panels is what paces the periodic save.</summary>
public sealed partial class Menus : MainBehaviour
{
    public required Widget beepanel, hivepanel, craftpanel, questpanel, battlepanel, optionspanel, perkpanel, gempanel;
    public required Button battlebt;

    /// <summary>The holiday calendar and the big map, which may show over a panel.</summary>
    public SceneObject? xmaspanel, bigmap;

    Widget? openPanel;

    public void ClickBeeMenu()
    {
        if (openPanel == beepanel)
            return;

        SaveData.SaveSrvTime();
        Open(beepanel, prepare: BehavMenu.ClickForaging);
        CheckIfForageWinisOpen();
    }

    public void ClickHiveMenu() => Open(hivepanel);

    public void ClickCraftMenu() => Open(craftpanel, prepare: CraftManager.ShowInv);

    public void ClickQuestMenu() => Open(questpanel);

    public void ClickBattleMenu()
    {
        if (Puntos[Counter.Guards] > 0)
            Open(battlepanel);
        else
            Alerts.ShowAlert(Lang.nosoldiers);
    }

    public void ClickOptions() => Open(optionspanel, prepare: Options.CheckJoystickOnOff);

    public void ClickPerks() => Open(perkpanel);

    public void ClickGemShop() => Open(gempanel);

    /// <summary>Toggles the big map, or with <paramref name="open"/> false only hides it.</summary>
    public void ClickMap(bool open)
    {
        SoundFX.MenuClick1();
        bigmap?.Active = open && !bigmap.Active;
    }

    /// <summary>Toggles the holiday calendar.</summary>
    public void ClickXmas1() => xmaspanel?.Active = !xmaspanel.Active;

    public void CloseAllWins()
    {
        SoundFX.MenuClick1();

        if (openPanel == craftpanel)
        {
            CraftManager.Clear();
            CraftManager.HideInv();
            if (Puntos.creatures.Count > 0)
                CreatureManager.RefreshList();
            CreatureManager.CloseInfoPanels();
        }

        CraftManager.infopanel.Active = false;
        bigmap?.Active = false;
        xmaspanel?.Active = false;
        openPanel?.Active = false;
        openPanel = null;

        SaveData.ForceOnline();
        if (!Puntos.alreadysaved)
            SaveData.SaveAll();
    }

    /// <summary>Ends the tutorial's step that asks for the bee panel, if that is open.</summary>
    public void CheckIfForageWinisOpen()
    {
        if (beepanel.Active)
            Tutorial.Complete(TutorialStep.OpenBeeMenu);
    }

    protected override void OnStart()
    {
        UpdateRank();
        UpdateResources();
        if (Puntos.returnfrompvpwin || Puntos.returnfrombotwin)
        {
            Tutorial.CompleteUpTo(TutorialStep.WinBattle);
            Run(CountWin());
        }

        Puntos.botpvp = Puntos.offpvp = Puntos.currentenemyinactive = false;
    }

    void Open(Widget panel, Action? prepare = null)
    {
        if (openPanel == panel)
            return;

        CloseAllWins();
        openPanel = panel;
        prepare?.Invoke();
        panel.Active = true;
    }

    /// <summary>Waits for the quests to be loaded; no new battle can begin before this one has been counted.</summary>
    IEnumerator<Wait> CountWin()
    {
        battlebt.Enabled = false;
        yield return Wait.RealSeconds(3);

        Quests.UpdateDaily(DailyKind.WinBattles, 1);
        Quests.UpdateSeries(StoryQuests.WinBattles, true, 1);
        Puntos.returnfrombotwin = Puntos.returnfrompvpwin = false;
        battlebt.Enabled = true;
    }
}

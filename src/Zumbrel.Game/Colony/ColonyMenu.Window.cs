using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

// The chambers window: one chamber at a time, with what its next level brings, costs and takes, or its running countdown.
public sealed partial class ColonyMenu
{
    public required Label chambertx, lvtx, chamberinfo, nextlvtx, reqtimetx;

    /// <summary>The chamber's picture.</summary>
    public required Image chamberimg;

    /// <summary>The two rows of what the next level brings, each with a picture and a text.</summary>
    public required Widget[] nextlvrows;
    public required Image[] nextlvimgs;
    public required Label[] nextlvtxs;

    /// <summary>The two cost rows, each with a picture and an amount.</summary>
    public required Widget[] reqrows;
    public required Image[] reqimgs;
    public required Label[] reqtxs;

    /// <summary>The time of the next step, with its caption.</summary>
    public required Widget reqtimerow;

    public required Button btbuildobj;
    public required Label btbuildtx;

    /// <summary>The countdown: the group, its bar, what it does, the time left and the gem price.</summary>
    public required Widget buildbarobj;
    public required Image buildBar;
    public required Label buildtx, timertext, finishgemtx;

    /// <summary>The six tabs, by chamber.</summary>
    public required Toggle[] tabs;

    /// <summary>The chambers' own objects in the nest, by chamber, shown once built. The brood chamber, which has none, is always there.</summary>
    public IReadOnlyList<SceneObject?> chamberobjs = [];

    public void ClickBroodRoom() => Select(Chamber.Brood, click: true);

    public void ClickNectarRoom() => Select(Chamber.Nectar, click: true);

    public void ClickHoneyRoom() => Select(Chamber.Honey, click: true);

    public void ClickPollenRoom() => Select(Chamber.Pollen, click: true);

    public void ClickWaxRoom() => Select(Chamber.Wax, click: true);

    public void ClickPropRoom() => Select(Chamber.Propolis, click: true);

    /// <summary>Writes the chosen chamber's window again, in the language now in force.</summary>
    public void Relabel() => Select(selectedch, click: false);

    /// <summary>Shows the built chambers.</summary>
    public void LoadChambers()
    {
        for (int i = 0; i < chamberobjs.Count; i++)
            chamberobjs[i]?.Active = i == (int)Chamber.Brood || Puntos.Level((Chamber)i) > 0;
    }

    void StartWindow() => Select(Chamber.Honey, click: false);

    void Select(Chamber chamber, bool click)
    {
        if (click)
            SoundFX.MenuClick1();
        selectedch = chamber;
        bool running = IsUpgrading(chamber);
        (btbuildobj.Active, buildbarobj.Active) = (!running, running);
        DisableAllimgs();
        int level = Puntos.Level(chamber);
        ShowUpgradeMats(chamber, level);
        if (level < Puntos.MaxChamberLevel)
        {
            nextlvtx.Text = Lang.nextlv;
            foreach (var (row, (icon, text)) in ChamberLooks.NextLevel(chamber, level, Lang).Index())
                (nextlvrows[row].Active, nextlvimgs[row].Sprite, nextlvtxs[row].Text) = (true, icon, text);
        }

        bool unbuilt = level == 0 && chamber != Chamber.Brood;
        lvtx.Text = unbuilt ? "" : Lang.level + level.ToText();
        btbuildtx.Text = unbuilt ? Lang.build : Lang.upgrade;
        (chamberimg.Sprite, chambertx.Text) = (ChamberLooks.Icon(chamber), Lang.NameOf(chamber));
        LoadChambers();
        tabs[(int)chamber].IsOn = true;
        if (running)
            ShowCountdown(chamber);
    }

    /// <summary>The description, and the costs and time of the next step if there is one.</summary>
    void ShowUpgradeMats(Chamber chamber, int level)
    {
        chamberinfo.Text = Lang.Info(chamber);
        if (level >= Puntos.MaxChamberLevel || (chamber == Chamber.Brood && level == 0))
        {
            btbuildobj.Active = false;
            nextlvtx.Text = Lang.max.TrimEnd();
            DisableAllimgs();
            return;
        }

        var cost = chamber == Chamber.Honey && level == 0 ? [] : Puntos.UpgradeCost(chamber, level).Where(price => price.Amount > 0).ToArray();
        foreach (var (row, price) in cost.Index())
        {
            (reqrows[row].Active, reqimgs[row].Sprite, reqtxs[row].Text) = (true, price.Counter.Icon(), price.Amount.ToText());
            reqtxs[row].Color = Puntos.CanPay(price) ? Color.White : Palette.Ember;
        }

        reqtimerow.Active = true;
        reqtimetx.Text = Durations.ReqTime(TimeSpan.FromSeconds(Puntos.UpgradeTime(chamber, level)), Lang);
    }

    void DisableAllimgs()
    {
        foreach (var (row, text) in nextlvrows.Zip(nextlvtxs))
            (row.Active, text.Text) = (false, "");
        foreach (var row in reqrows)
            row.Active = false;
        reqtimerow.Active = false;
    }

    /// <summary>Each step while the selected chamber counts down: its bar, the time left and what finishing it costs.</summary>
    void ShowCountdown(Chamber chamber)
    {
        var left = TimeLeft(chamber);
        buildtx.Text = Puntos.Level(chamber) == 0 ? Lang.building : Lang.upgrading;
        buildbarobj.Active = true;
        var countdown = Puntos.Upgrade(chamber);
        buildBar.Fill = (float)(countdown.Elapsed(Clock.Game) / Math.Max(1, countdown.Length));
        timertext.Text = Durations.Countdown(left);
        finishgemprice = Durations.GemPrice(left.TotalSeconds, SecondsPerGem);
        finishgemtx.Text = finishgemprice.ToText();
    }
}

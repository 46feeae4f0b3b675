using Zumbrel.Game.State;

namespace Zumbrel.Game.Interface;

/// <summary>The ways to tell the player something: a floating message, the HUD's alert line, and four windows.</summary>
public sealed class Alerts : MainBehaviour
{
    /// <summary>The amount of an item that is not counted.</summary>
    public const int NoAmount = -1;

    const float HoldSeconds = 3, FadeSeconds = 1, BestIndividualValue = 15;

    /// <summary>The floating message, and the plate that fades with it.</summary>
    public required Label alerttext;
    public required Widget alertplate;

    /// <summary>The HUD's alert line.</summary>
    public required Label alerttx;

    // The item window.
    public required Widget alertitem;
    public required Image alertitemimg;
    public required Label alertitemtx, alertitemnumtx;

    // The result window.
    public required Widget alertwinpanel;
    public required Image alertwinspr, alertwinsapspr;
    public required Label alertwinsaptx, alertwintx, alertwinresobttx, alertwinbeeslosttx;

    // The mini window.
    public required Widget alertminipanel;
    public required Image alertminispr;
    public required Label alertminitx;

    // The capture window.
    public required Widget alertcreatpanel;
    public required Image crstata, crstatd, crstath, crsap, crimg, rarityimg;
    public required Label crtitletx, raritytx;

    /// <summary>A floating message is showing.</summary>
    bool floatingtext;

    /// <summary>Floats a message for a few seconds. It is dropped if another is still showing.</summary>
    public void ShowAlert(string msg) => Run(ShowMessage(msg, HoldSeconds));

    /// <summary>Sets the HUD's alert line; the empty text clears it.</summary>
    public void ShowAlertTx(string tx) => alerttx.Text = tx;

    public void ShowItemAlert(Sprite spr, int amm, string tx)
    {
        SoundFX.MenuClick2();
        alertitemimg.Sprite = spr;
        alertitemtx.Text = tx;
        alertitemnumtx.Text = amm == NoAmount ? "" : amm.ToText();
        alertitem.Active = true;
    }

    public void CloseItemAlert() => Close(alertitem);

    /// <summary>The result window: a picture and a text, and perhaps a sap, what was obtained and what was lost.</summary>
    public void ShowAlertWin(Sprite? spr, Sprite? sprsap, int sapamm, string txmain, string txres, string txlost)
    {
        SoundFX.Alert();
        (alertwinspr.Sprite, alertwinspr.Active) = (spr, spr is not null);
        (alertwinsapspr.Sprite, alertwinsapspr.Active) = (sprsap, sprsap is not null);
        alertwinsaptx.Text = sprsap is null ? "" : $"x{sapamm.ToText()}";
        (alertwintx.Text, alertwinresobttx.Text, alertwinbeeslosttx.Text) = (txmain, txres, txlost);
        alertwinpanel.Active = true;
    }

    public void CloseWinAlert() => Close(alertwinpanel);

    public void ShowMiniWin(Sprite spr, string tx)
    {
        SoundFX.Alert();
        (alertminispr.Sprite, alertminitx.Text) = (spr, tx);
        alertminipanel.Active = true;
    }

    public void CloseMiniAlert() => Close(alertminipanel);

    /// <summary>The capture window: a creature's name, its attack, defence and health values, its sap's picture and its own.</summary>
    public void ShowCreatWin(string tx, int a, int d, int h, Sprite spr, Sprite cr, CreatureType t)
    {
        SoundFX.Alert();
        if (t.Rarity != Rarity.None)
            (rarityimg.Sprite, raritytx.Text) = (RarityLooks.Picture(t.Rarity), RarityLooks.Name(t.Rarity, Lang));
        crtitletx.Text = Lang.captured.Fill("$name", tx);
        (crstata.Fill, crstatd.Fill, crstath.Fill) = (a / BestIndividualValue, d / BestIndividualValue, h / BestIndividualValue);
        (crsap.Sprite, crimg.Sprite) = (spr, cr);
        alertcreatpanel.ScaleTo(1.15f, 1, Ease.OutBack);
        alertcreatpanel.Active = true;
    }

    public void CloseCreatAlert()
    {
        Close(alertcreatpanel);
        alertcreatpanel.CancelTweens();
        alertcreatpanel.Zoom = 1;
        Tutorial.CompleteUpTo(TutorialStep.Capture);
        Tutorial.CheckReadyForBattle();
    }

    IEnumerator<Wait> ShowMessage(string message, float delay)
    {
        if (floatingtext)
            yield break;

        floatingtext = true;
        alerttext.Text = message;
        FadeTextToFullAlpha();
        yield return Wait.Seconds(delay);
        FadeTextToZeroAlpha();
    }

    void FadeTextToFullAlpha()
    {
        (alertplate.Alpha, alertplate.Active) = (0, true);
        alertplate.FadeTo(1, FadeSeconds, Ease.Out);
    }

    void FadeTextToZeroAlpha() => alertplate.FadeTo(0, FadeSeconds, Ease.In).Then(() => floatingtext = alertplate.Active = false);

    void Close(Widget window)
    {
        SoundFX.MenuClick1();
        window.Active = false;
    }
}

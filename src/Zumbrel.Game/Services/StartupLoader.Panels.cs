namespace Zumbrel.Game.Services;

// The panels that end the loading scene. Nothing closes them: each offers only its button, which quits.
public sealed partial class StartupLoader
{
    public required Widget errorpanel, updpanel, maintpanel, banpanel;
    public required Label errorpaneltitle, errorpanellongtx, errorpaneltx, errorpanelbttx;
    public required Label updatetext, ratetext, updatebt, mainttext, maintbttext, bantext1, bantext2;

    /// <summary>The load error panel; 0 stands for no connection. A later error overwrites the texts of an earlier one.</summary>
    public void ShowError(int netcode)
    {
        errorpanelbttx.Text = Lang.ok;
        errorpaneltitle.Text = netcode != 0 ? Lang.faildata : Lang.netstatus;
        errorpanellongtx.Text = netcode != 0 ? Game.WithSupport(Lang.ifpersists) : Lang.failnetwork;
        errorpaneltx.Text = netcode != 0 ? $"{Lang.errorcode} # {netcode}" : Lang.netstatus;
        stopload = true;
        errorpanel.Active = true;
    }

    public void ShowBan()
    {
        bantext1.Text = Lang.banned1;
        bantext2.Text = Game.WithSupport(Lang.banned2);
        banpanel.Active = true;
    }

    /// <summary>The update panel's button: the store page, then quit.</summary>
    public void ClickUpdate()
    {
        if (Game.Device.Links.Store is { } store)
            Game.Device.Open(store);
        ExitGame();
    }

    public void ClickMaintOK() => ExitGame();

    public void ExitGame() => Game.Quit();

    void ShowUpdate()
    {
        updatetext.Text = Lang.updatetext;
        ratetext.Text = Lang.ratestars;
        updatebt.Text = Lang.update;
        updpanel.Active = true;
    }

    void ShowMaint()
    {
        mainttext.Text = Lang.mainttext;
        maintbttext.Text = Lang.ok;
        maintpanel.Active = true;
    }
}

using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

public sealed partial class SaveData
{
    /// <summary>How long the game shows the scene after a remote switch before it returns to the loading scene.</summary>
    const double ReturnSeconds = 3;

    /// <summary>The remote switches, and this account's device id, which the listeners of play watch.</summary>
    Reference? updcheck, upddevid;

    IDisposable? switches, device;

    /// <summary>The last values of the three remote switches that end play.</summary>
    int maint;
    float forcever, blockver;

    /// <summary>The app's own version as a number.</summary>
    static readonly float curver = NumberText.ParseFloat(RunningGame.Version);

    /// <summary>A remote switch is taking the game back to the loading scene.</summary>
    bool returning;

    /// <summary>Enforces one device to an account: watches the id that each new start writes.</summary>
    public void CheckID()
    {
        if (!Puntos.resettingprogress && upddevid is not null)
            device ??= upddevid.OnValue(WhileAlive<Snapshot>(Checkdevid));
    }

    /// <summary>Removes both listeners.</summary>
    public void Unsusc()
    {
        switches?.Dispose();
        device?.Dispose();
        (switches, device) = (null, null);
    }

    protected override void OnStart()
    {
        if (tree is null)
            return;

        SaveSrvTime();
        CheckConnection();
        (updcheck, upddevid) = (rootref!.Child("MyVars"), tree.At("pInfo/ID"));
        switches = updcheck.OnValue(WhileAlive<Snapshot>(CheckUpdates));
        CheckID();
    }

    protected override void OnDestroy()
    {
        Unsusc();
        if (Game.Closing == closing)
            Game.Closing = null;
    }

    /// <summary>Maintenance, or a version that must update: the game saves and goes back to the loading scene, which says why.</summary>
    void CheckUpdates(Snapshot vars)
    {
        try
        {
            maint = NumberText.ParseInt(TreeValue.Raw(vars.Child("Maint")));
            forcever = NumberText.ParseFloat(TreeValue.Raw(vars.Child("ForceUpdate")));
            blockver = NumberText.ParseFloat(TreeValue.Raw(vars.Child("BlockVer")));
        }
        catch (FormatException)
        {
            return;
        }

        if (returning || !(curver < forcever || maint == 1 || curver == blockver))
            return;

        returning = true;
        SaveAll3();
        After(Wait.RealSeconds(ReturnSeconds), () => Runtime.LoadScene(SceneNames.WelcomeLoading));
    }

    /// <summary>Another device has started with this account: this one ends at once, and saves nothing more.</summary>
    void Checkdevid(Snapshot id)
    {
        if (Puntos.resettingprogress || !id.Exists || TreeValue.Unquoted(id) == Game.Device.Id)
            return;

        Game.Online.Abandon();
        Game.Quit();
    }
}

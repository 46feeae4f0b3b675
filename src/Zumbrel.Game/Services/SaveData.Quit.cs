using Zumbrel.Online;

namespace Zumbrel.Game.Services;

public sealed partial class SaveData
{
    /// <summary>How long the game goes on showing after Save &amp; Exit or Log out, and after a reset, in real time.</summary>
    const double QuitSeconds = 3, ResetSeconds = 4;

    /// <summary>The longest that a reset waits for the index database to forget the account, before it gives up.</summary>
    const double ResetPatience = 10;

    Action? closing;

    /// <summary>Save &amp; Exit or Log out has begun: the game saves and quits, and nothing more can be done in it.</summary>
    public bool Quitting { get; private set; }

    /// <summary>From now on the window's close button saves the game and quits, as Save &amp; Exit does.</summary>
    public void MapLoaded()
    {
        closing = SaveBeforeQuitting;
        Game.Closing = closing;
    }

    public void SaveAfterQuit(Button bt)
    {
        (bt.Enabled, Quitting) = (false, true);
        Clock.TimeScale = 0;
        SaveBeforeQuitting();
        After(Wait.RealSeconds(QuitSeconds), Game.Quit);
    }

    /// <summary>Signs out once the full save is stored, and quits. A guest has no account to leave, so Log out only quits.</summary>
    public void LogOut(Button bt)
    {
        (bt.Enabled, Quitting) = (false, true);
        Clock.TimeScale = 0;
        Run(LogOutDelay());
    }

    /// <summary>Deletes all that is stored for the account, and quits. Nothing is saved from here on.</summary>
    public void ResetProgress()
    {
        if (tree is null)
            return;

        StopSequences();
        connectionwindow = checkingsrvtime = false;
        Puntos.resettingprogress = true;
        Unsusc();
        if (Puntos.nickname is "")
            Puntos.nickname = "tempNick";

        // The index entry goes first, and the rest only once it has: an account that still has its entry also still has its tree.
        bool forgotten = false;
        refix!.Child("users").Child(Puntos.fbid).Remove(WhileAlive<OnlineError?>(error =>
        {
            if (error is null)
                RemoveTheRest();
            forgotten = true;
        }));
        Game.Settings.Remove("logmethod");
        Run(WaitProgress(() => forgotten));
    }

    void SaveBeforeQuitting()
    {
        Scene.Find<Battle.FindBattle>()?.Cancel();
        BreedMenu.SaveWhenExit();
        SaveAll3();
    }

    IEnumerator<Wait> LogOutDelay()
    {
        double deadline = Clock.Real + QuitSeconds;
        if (tree is not null)
        {
            Scene.Find<Battle.FindBattle>()?.Cancel();
            SaveAll3();
            Game.Settings.Remove("logmethod");
            Unsusc();
            yield return Wait.Until(() => Game.Online.PendingWrites == 0 || Clock.Real >= deadline);
            Game.Online.Auth.SignOut();
        }

        yield return Wait.Until(() => Clock.Real >= deadline);
        Clock.TimeScale = 1;
        Game.Quit();
    }

    /// <summary>The save tree, the name's claim and leaderboard row, and the defence and match entries, so that nothing is inherited.</summary>
    void RemoveTheRest()
    {
        string uid = Puntos.fbid!;
        rootref!.Child("nicks").Child(Puntos.nickname.ToLower(System.Globalization.CultureInfo.GetCultureInfo("en-US"))).Remove();
        tree!.Remove();
        if (Puntos.propchamberlv > 0)
            refix!.Child("RankNew").Child(Puntos.nickname).Remove();
        refpvp!.Child("PVP").Child(uid).Remove();
        refpvp.Child("Match").Child(uid).Remove();
    }

    IEnumerator<Wait> WaitProgress(Func<bool> forgotten)
    {
        double patience = Clock.Real + ResetPatience;
        yield return Wait.RealSeconds(ResetSeconds);
        yield return Wait.Until(() => forgotten() || Clock.Real >= patience);
        Game.Quit();
    }
}

using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>
/// The loading scene: a chain of reads that gets the game state ready for a signed-in player, each step going on when its answer
/// has come. It ends in "Main" after 3 s and once the server clock is known, or in a panel that only quits; a new account is
/// handed to <see cref="Nickname"/> first. A guest passes straight through.
/// </summary>
public sealed partial class StartupLoader : GameBehaviour
{
    const float Totalloads = 24;

    /// <summary>The loading bar's fill.</summary>
    public required Image loadbar;

    /// <summary>The intro of the nickname registration.</summary>
    public required Widget tutpanel;

    public required Label betatx, warntx;

    /// <summary>Bar steps done.</summary>
    int loading;

    /// <summary>A load error panel is up: "Main" must not be loaded.</summary>
    bool stopload;

    string Uid => Puntos.fbid!;

    Reference Rootref => Game.Online.Database(Instances.Main);

    Reference Dbix => Game.Online.Database(Instances.Index);

    /// <summary>The account's user database, or the one that registration chooses.</summary>
    Reference Refuser => SaveTree.Database(Game.Online, Puntos.userdb);

    /// <summary>Sets the server clock from a timestamp written and read back.</summary>
    public void GetServerTime()
    {
        var time = Refuser.Child("users").Child(Uid).Child("Time");
        var asked = ClockMark.Now(Clock);
        time.SetServerTime();
        time.Get(WhileAlive<Snapshot>(stamp =>
        {
            if (stamp.Number is not { } serverTimestamp)
            {
                LoadFailed();
                return;
            }

            // Stamped before a sleep, it would set the clock back by the sleep's length.
            if (asked.Slept(Clock))
                GetServerTime();
            else
                Puntos.SetClock(serverTimestamp);
        }), WhileAlive<OnlineError>(LoadFailed));
    }

    /// <summary>"Main", once the server clock is known: every saved time depends on it.</summary>
    public void EnterMain() => Run(EnterWhenClockKnown());

    protected override void OnCreate()
    {
        betatx.Text = GoogleLogin.VersionLabel;
        warntx.Text = Lang.cheat1;
        Puntos.mejoras.Clear();
        Puntos.mejoras.AddRange(PerkCatalogue.Build(Lang));
        Puntos.misiones.Clear();
        Puntos.misiones.AddRange(StoryQuests.Build(Lang));
    }

    protected override void OnStart()
    {
        if (Puntos.guest)
        {
            Runtime.LoadScene(SceneNames.Main);
            return;
        }
        BarStep();
        CheckDeviceBan();
    }

    void CheckDeviceBan()
    {
        var device = Rootref.Child("BanDevices").Child(Game.Device.Id);
        device.Get(Answer<Snapshot>(listed =>
        {
            if (!listed.Exists)
            {
                CheckVars();
                return;
            }
            device.Child(listed.Children.Count).Set(Uid);
            ShowBan();
        }), Answer<OnlineError>(LoadFailed));
    }

    void CheckVars() => Rootref.Child("MyVars").Get(Answer<Snapshot>(vars =>
    {
        var switches = RemoteSwitches.Read(vars);
        switches.ApplyTo(Puntos);
        BarStep();
        if (switches.UpdateNeeded)
            ShowUpdate();
        else if (switches.UnderMaintenance)
            ShowMaint();
        else
            CheckUserDB();
    }), Answer<OnlineError>(LoadFailed));

    void CheckUserDB() => Dbix.Child("users").Child(Uid).Get(Answer<Snapshot>(entry =>
    {
        if (!entry.Exists)
        {
            StartRegistration();
            return;
        }

        Puntos.userdb = NumberText.ParseInt(entry.Json);
        BarStep();
        Puntos.firsttimer = false;
        GetServerTime();
        LoadData();
    }), Answer<OnlineError>(LoadFailed));

    void LoadData() => Refuser.Child("users").Child(Uid).Get(Answer<Snapshot>(tree =>
    {
        // Registration writes the index entry only once the tree holds the nickname, so without one it was cut short.
        if (!tree.At("pInfo/nickname").Exists && !tree.At("pInfo/Bned").Exists)
        {
            Puntos.firsttimer = true;
            StartRegistration();
            return;
        }
        ReadTree(tree);
    }), Answer<OnlineError>(LoadFailed));

    /// <summary>Hands the tree to the reader, which reads every area it can; the last damaged one's code is shown.</summary>
    void ReadTree(Snapshot tree)
    {
        var reader = new LoadPuntos(Game) { BarStep = BarStep, CheckNickname = new NicknameClaim(Game).CheckDupNicknames };
        var read = reader.Read(tree);
        if (read.Banned)
        {
            ShowBan();
            return;
        }
        if (read.ErrorCode is { } code)
            ShowError(code);
        Run(LoadMainScene());
    }

    void StartRegistration()
    {
        tutpanel.Active = true;
        Object.Get<Nickname>().StartTut();
    }

    /// <summary>The final wait: 3 s of game time, and the server clock.</summary>
    IEnumerator<Wait> LoadMainScene()
    {
        if (stopload)
            yield break;

        BarStep();
        yield return Wait.Seconds(3);
        yield return Wait.For(EnterWhenClockKnown());
    }

    IEnumerator<Wait> EnterWhenClockKnown()
    {
        yield return Wait.Until(() => Puntos.nettime > 0 || stopload);
        if (stopload)
            yield break;

        BarStep();
        Runtime.LoadScene(SceneNames.Main);
    }

    void BarStep() => loadbar.Fill = ++loading / Totalloads;

    /// <summary>
    /// An answer of the chain, dropped once the scene has been left. A record that cannot be read shows the load error panel
    /// with the code of a damaged account record, as a failed read does, rather than leave the screen hanging.
    /// </summary>
    Action<T> Answer<T>(Action<T> handle) => WhileAlive<T>(answer =>
    {
        try
        {
            handle(answer);
        }
        catch (FormatException)
        {
            LoadFailed();
        }
    });

    void LoadFailed(OnlineError? error = null) => ShowError(NetworkStatus.ErrorCode(Game.Online, LoadPuntos.AccountCode));
}

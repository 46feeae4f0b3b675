using Microsoft.Extensions.Logging;
using Zumbrel.Game.State;
using Zumbrel.Online;

namespace Zumbrel.Game.Services;

/// <summary>
/// The map loader: at every entry to the main scene it rebuilds the map from the game state and the save tree. A new game is set
/// up instead; a returning player's six map areas are read and handled in the order of asking, each handed to the part of the game
/// that owns it. Until the load has succeeded nothing is saved, so a failed read cannot cost stored progress.
/// </summary>
public sealed partial class PopulateMap : MainBehaviour
{
    /// <summary>The loading bar's steps: the loading scene has made the first ones.</summary>
    const int FirstStep = 15;
    const float TotalLoads = 24;

    /// <summary>The load error codes of its own steps.</summary>
    public const int InventoryCode = 12, CreaturesCode = 13, BehavioursCode = 18;

    /// <summary>The loading panel over the map, its bar, and its version and warning labels.</summary>
    public required Widget loadpanel;
    public required Image loadbar;
    public required Label betatx, warntx;

    /// <summary>The load error panel, its texts and its one button, which quits.</summary>
    public required Widget errorpanel;
    public required Label errorpaneltx, errorpanelttitle, errorpaneltip, errorpanelbt;
    public required Button errorbt;

    int loading = FirstStep;

    /// <summary>The player's save tree; none for a guest.</summary>
    Reference? refuser;

    /// <summary>The load has ended: the loading panel is gone, or, after a failed last step, stays under the error panel.</summary>
    public bool Loaded { get; private set; }

    /// <summary>A step of the load has failed in this visit.</summary>
    public bool Failed { get; private set; }

    /// <summary>Shows the load error panel, with the code, or with the connection's trouble for code 0. Nothing is saved any more.</summary>
    public void ShowError(int netcode)
    {
        Failed = true;
        SaveData.HoldBack();
        errorpanelbt.Text = Lang.ok;
        (errorpanelttitle.Text, errorpaneltip.Text, errorpaneltx.Text) = netcode != 0
            ? (Lang.faildata, ReportTo(Game.Device.Links.Support), $"{Lang.errorcode} # {netcode.ToText()}")
            : (Lang.netstatus, Lang.failnetwork, Lang.netstatus);
        errorpanel.Active = true;
    }

    public void ExitGame() => Game.Quit();

    /// <summary>Where to report a lasting fault; nothing without a support address.</summary>
    string ReportTo(string? support) => support is null ? "" : Lang.ifpersists.Replace("$email", support);

    protected override void OnCreate()
    {
        betatx.Text = $"v{RunningGame.Version} - Beta";
        warntx.Text = Lang.cheat1;
        refuser = SaveTree.Of(Game);
        errorbt.Clicked = ExitGame;
        BarStep();
        Guarded(InventoryCode, LoadInventory);
        BarStep();
        Guarded(CreaturesCode, LoadCreatures);
        BarStep();
    }

    protected override void OnStart()
    {
        if (Puntos.firsttimer)
        {
            NewGame();
            return;
        }

        if (Puntos.diarias.Count == 0)
            Quests.GenerateDailies(false);
        BarStep();
        BreedMenu.SpawnBees(Puntos[Counter.Workers], Puntos[Counter.Guards]);
        BarStep();
        IssueReads();
    }

    /// <summary>Sets up a new game: there is nothing stored to read. A guest's game is new at every visit, but keeps its bees.</summary>
    void NewGame()
    {
        SaveData.AllAreasRead();
        SaveData.InitialWrite();
        Quests.GenerateDailies(true);
        BreedMenu.SpawnBees(Puntos[Counter.Workers], Puntos[Counter.Guards]);
        AcornBees.RespawnBee();
        ItemShop.CheckDPack();
        RedBeeManager.SpawnRedAntsFirstTime();
        LoadHolidayEvent();
        Finish();
    }

    /// <summary>Moves the inventory read at start-up into the live one.</summary>
    void LoadInventory() => CraftManager.LoadInventory();

    /// <summary>Moves the creatures read at start-up into the collection.</summary>
    void LoadCreatures() => CreatureManager.LoadCreatures();

    void LoadHolidayEvent()
    {
        if (Puntos.evento != 1)
            return;
        Xmas1.LoadEvent();
    }

    /// <summary>The load is done for the player. From now on the window's close button saves before quitting.</summary>
    void Finish()
    {
        loadpanel.Active = false;
        Loaded = true;
        ColonyMenu.LoadChambers();
        if (!Failed)
            SaveData.MapLoaded();
    }

    /// <summary>A node of the save tree for the loader's own writes: none for a guest, nor once the load has failed.</summary>
    Reference? Node(string path) => Failed ? null : refuser?.At(path);

    void BarStep()
    {
        loading++;
        loadbar.Fill = Math.Min(1, loading / TotalLoads);
    }

    /// <summary>Runs a step of the load; a failure shows the error panel with the step's code, and the load goes on.</summary>
    /// <returns>Whether the step got through.</returns>
    bool Guarded(int code, Action step, bool testConnection = false)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (TreeValue.IsDamage(error) || error is InvalidOperationException)
        {
            Game.Runtime.Platform.Log.LogWarning("The map's load failed at step {Code}: {Message}", code, error.Message);
            ShowError(testConnection ? NetworkStatus.ErrorCode(Game.Online, code) : code);
            return false;
        }
    }
}

namespace Zumbrel.Game.Interface;

/// <summary>What the guide is teaching. The number is the saved progress.</summary>
public enum TutorialStep
{
    BuildHoneyChamber,
    LeaveNest,
    FetchNectar,
    StoreHoney,
    BreedWorker,
    OpenBeeMenu,
    AssignWorker,
    ChooseSource,
    AboutSources,
    RaiseBroodChamber,
    BreedGuard,
    BreedFiveGuards,
    Recruit,
    Capture,
    GatherSaps,
    Craft,
    AboutCrafting,
    PrepareForBattle,
    FormTeam,
    WinBattle,
    AboutBattles,
    Farewell,
}

namespace Zumbrel.Game.State;

/// <summary>The nineteen counters that are kept scrambled in memory.</summary>
public enum Counter
{
    Gems,
    Honey,
    Nectar,
    Pollen,
    Wax,
    Propolis,
    Sap1,
    Sap2,
    Sap3,
    Sap4,
    Sap5,
    Sap6,
    Sap7,
    Sap8,
    Sap9,
    BattleTokens,
    Workers,
    Guards,
    Rating,
}

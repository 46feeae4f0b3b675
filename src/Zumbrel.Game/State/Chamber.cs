namespace Zumbrel.Game.State;

/// <summary>The six chambers of the nest. The number is also the id of the chamber's notification.</summary>
public enum Chamber
{
    Brood,
    Nectar,
    Honey,
    Pollen,
    Wax,
    Propolis,
}

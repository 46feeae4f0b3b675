namespace Zumbrel.Game.State;

/// <summary>The tiers of the rating, lowest first.</summary>
public enum League
{
    Unranked,
    Bronze,
    Silver,
    Gold,
    Platinum,
    Diamond,
}

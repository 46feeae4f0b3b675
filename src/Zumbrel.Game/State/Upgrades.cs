using System.Collections.Immutable;

namespace Zumbrel.Game.State;

/// <summary>One perk.</summary>
public sealed class Upgrades(string title, ImmutableArray<float> bonus, string mult, ImmutableArray<int> price, string mult2, string texto)
{
    public readonly string title = title;

    /// <summary>Its level, from 1.</summary>
    public int lv = 1;

    /// <summary>The bonus at each level.</summary>
    public readonly ImmutableArray<float> bonus = bonus;

    /// <summary>What is shown before a bonus, and after it.</summary>
    public readonly string mult = mult, mult2 = mult2;

    /// <summary>The propolis that reaching each level costs.</summary>
    public readonly ImmutableArray<int> price = price;

    /// <summary>Its description.</summary>
    public readonly string texto = texto;

    /// <summary>The upgrade button of its row, once drawn.</summary>
    public Button? boton;

    public bool IsAtMaxLevel => lv >= getLength() - 1;

    public float getBonus() => bonus[lv];

    public float getNextBonus() => bonus[lv + 1];

    /// <summary>The price of the next level.</summary>
    public int getPrice() => price[lv + 1];

    /// <summary>One more than the highest level.</summary>
    public int getLength() => bonus.Length;

    /// <summary>A bonus as the player reads it: "+3%", "x5".</summary>
    public string Describe(float value) => mult + value.ToText() + mult2;
}

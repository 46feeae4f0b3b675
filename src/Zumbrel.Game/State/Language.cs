namespace Zumbrel.Game.State;

/// <summary>The nine languages. The number is the one kept in the device settings.</summary>
public enum Language
{
    English,
    Spanish,
    Russian,
    Portuguese,
    French,
    Turkish,
    Filipino,
    German,
    Italian,
}

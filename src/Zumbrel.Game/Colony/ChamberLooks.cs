using Zumbrel.Game.Interface;
using Zumbrel.Game.State;

namespace Zumbrel.Game.Colony;

/// <summary>What stands for each chamber in the windows, and what its next level brings.</summary>
public static class ChamberLooks
{
    public static Sprite Icon(Chamber chamber) => chamber.Stock()?.Icon() ?? Art.Icons.Egg;

    public static string Info(this Lang lang, Chamber chamber) => chamber switch
    {
        Chamber.Brood => lang.chamberinfobrood,
        Chamber.Nectar => lang.chamberinfonectar,
        Chamber.Honey => lang.chamberinfohoney,
        Chamber.Pollen => lang.chamberinfopollen,
        Chamber.Wax => lang.chamberinfowax,
        _ => lang.chamberinfoprop,
    };

    /// <summary>The one or two rows of what a chamber at a level below the highest will offer at the next.</summary>
    public static (Sprite Icon, string Text)[] NextLevel(Chamber chamber, int level, Lang lang)
    {
        int next = level + 1;
        return chamber switch
        {
            Chamber.Brood => [(Art.Icons.Egg, Max(level + 2)), (Art.Icons.Guard, $"{lang.level} {level.ToText()}")],
            Chamber.Honey => [(Art.Icons.Honey, Max(Puntos.honeymaxammount[next])), (Art.Icons.Worker, Max(Puntos.maxbeelimit[next]))],
            Chamber.Nectar => [(Art.Icons.Nectar, Max(Puntos.nectarmaxammount[next]))],
            Chamber.Pollen => [(Art.Icons.Pollen, Max(Puntos.pollenmaxammount[next]))],
            Chamber.Wax => [(Art.Icons.Wax, Max(Puntos.waxmaxammount[next]))],
            _ => [(Art.Icons.Propolis, Max(Puntos.propmaxammount[next]))],
        };

        // The word already ends in a blank in some languages.
        string Max(int amount) => $"{lang.max.TrimEnd()} {amount.ToText()}";
    }
}

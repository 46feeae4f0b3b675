using System.Text.Json;

namespace Zumbrel.Game.State.Records;

/// <summary>The stocks and the gems, saved as one JSON object with these names as its keys.</summary>
public sealed record Resource(int Honey, int Nectar, int Pollen, int Wax, int Prop, int Gems)
{
    public static Resource Of(Puntos puntos) => new(
        puntos[Counter.Honey], puntos[Counter.Nectar], puntos[Counter.Pollen], puntos[Counter.Wax], puntos[Counter.Propolis],
        puntos[Counter.Gems]);

    /// <summary>Sets the counters from the value saved under each key.</summary>
    public static void Restore(Func<string, int> saved, Puntos puntos)
    {
        puntos[Counter.Honey] = saved(nameof(Honey));
        puntos[Counter.Nectar] = saved(nameof(Nectar));
        puntos[Counter.Pollen] = saved(nameof(Pollen));
        puntos[Counter.Wax] = saved(nameof(Wax));
        puntos[Counter.Propolis] = saved(nameof(Prop));
        puntos[Counter.Gems] = saved(nameof(Gems));
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}

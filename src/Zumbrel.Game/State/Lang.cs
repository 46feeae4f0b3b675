using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Text.Json;

namespace Zumbrel.Game.State;

/// <summary>The game's texts in the player's language. Each key of content/lang/en.json is a generated property of this class.</summary>
public sealed partial class Lang
{
    /// <summary>The name of each language's file, by <see cref="Language"/>.</summary>
    public static readonly ImmutableArray<string> Codes = ["en", "es", "ru", "pt", "fr", "tr", "fil", "de", "it"];

    static readonly ImmutableArray<FrozenDictionary<string, string>> Tables = [.. Codes.Select(Load)];

    /// <summary>The language in which texts are looked up.</summary>
    public Language lang;

    /// <summary>The language that a stored index stands for; English when it stands for none.</summary>
    public static Language FromIndex(int index) => Enum.IsDefined((Language)index) ? (Language)index : Language.English;

    /// <summary>The language for a system locale such as "pt-BR". French, German and Filipino are only ever chosen by the player.</summary>
    public static Language FromLocale(string locale) => locale.Split('-', '_', '.')[0] switch
    {
        "es" or "eu" or "ca" => Language.Spanish,
        "ru" => Language.Russian,
        "pt" => Language.Portuguese,
        "tr" => Language.Turkish,
        "it" => Language.Italian,
        _ => Language.English,
    };

    public string NameOf(Chamber chamber) => chamber switch
    {
        Chamber.Brood => broodchamber,
        Chamber.Nectar => nectarchamber,
        Chamber.Honey => honeychamber,
        Chamber.Pollen => pollenchamber,
        Chamber.Wax => waxchamber,
        Chamber.Propolis => propchamber,
        _ => throw new ArgumentOutOfRangeException(nameof(chamber)),
    };

    public string NameOf(FlowerKind kind) => kind switch
    {
        FlowerKind.Rose => rose,
        FlowerKind.MorningGlory => mglory,
        FlowerKind.Sunflower => sunflower,
        FlowerKind.Pansy => pansy,
        FlowerKind.Begonia => begonia,
        FlowerKind.Hellebore => hellebore,
        FlowerKind.Hibiscus => hibiscus,
        FlowerKind.Daylily => daylily,
        FlowerKind.Dahlia => dahlia,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    public string NameOf(CreatureType creature) => creature switch
    {
        CreatureType.GuardBees => guards,
        CreatureType.CrabSpider => crabspider,
        CreatureType.Hummingbird => hummingbird,
        CreatureType.BeeEater => beeeater,
        CreatureType.Beewolf => beewolf,
        CreatureType.Hornet => hornet,
        _ => "Enemy",
    };

    string Text(string key) => Tables[(int)lang].GetValueOrDefault(key) ?? Tables[(int)Language.English][key];

    static FrozenDictionary<string, string> Load(string code)
    {
        using var file = typeof(Lang).Assembly.GetManifestResourceStream($"lang/{code}.json");
        if (file is null)
        {
            return FrozenDictionary<string, string>.Empty;
        }

        using var texts = JsonDocument.Parse(file);
        return texts.RootElement.EnumerateObject().ToFrozenDictionary(text => text.Name, text => text.Value.GetString()!);
    }
}

using System.Collections.Immutable;

namespace Zumbrel.Game.State;

public sealed partial class Puntos
{
    /// <summary>The tags of the insects that guard flowers.</summary>
    public static readonly ImmutableArray<string> enemytags = ["Wasp", "Bumble"];

    /// <summary>The player's bee is inside its own nest.</summary>
    public bool insidenest = true;

    /// <summary>The player's bee is inside the enemy nest.</summary>
    public bool insiderednest;

    /// <summary>The flowers on the map, at most one of a kind.</summary>
    public readonly List<Flower> flowers = [];

    /// <summary>The flowers chosen as the workers' nectar source and pollen source.</summary>
    public SceneObject? sourceflower, sourcepollen;

    /// <summary>The enemy colony's living workers and guards.</summary>
    public int redworkerpop, redsoldierpop;

    /// <summary>1 while the enemy queen lives.</summary>
    public int redqueen;

    /// <summary>The wild creature on the map, if one is out.</summary>
    public Creatures? mapcr;

    /// <summary>Whether an object is a living wasp or bumblebee.</summary>
    public static bool CheckTag(SceneObject obj) => obj.Tag is { } tag && enemytags.Contains(tag);
}

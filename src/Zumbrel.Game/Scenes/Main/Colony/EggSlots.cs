namespace Zumbrel.Game.Scenes.Main.Colony;

/// <summary>The thirteen egg cells of the brood, a honeycomb cluster beside the queen. An empty cell shows nothing.</summary>
sealed class EggSlots
{
    const float Pitch = 1.7f;

    /// <summary>The middle of the cluster: west of the queen, clear of the player's egg and of the chambers' markers.</summary>
    static readonly Vector2 Middle = new(-146.5f, 180);

    public EggSlots(Scene scene)
    {
        var cells = Cells().Select((place, i) => new Picture(name: $"egg slot {i}") { Position = place, Layer = WorldLayer.Shadows - 1 }).ToArray();
        (First, Others) = (cells[0], cells[1..]);
        scene.Add(cells);
    }

    public Picture First { get; }
    public Picture[] Others { get; }

    /// <summary>The middle cell, its six neighbours, then six more on the next ring, in the order that eggs are laid.</summary>
    static IEnumerable<Vector2> Cells()
    {
        yield return Middle;
        for (int ring = 1; ring <= 2; ring++)
        {
            for (int side = 0; side < 6; side++)
                yield return Middle + Geometry.Heading(side * 60 + (ring == 2 ? 30 : 0)) * Pitch * (ring == 2 ? MathF.Sqrt(3) : 1);
        }
    }
}
